namespace Canterbrook.Game.Profile;

/// <summary>The graphics tier of a run.</summary>
public enum QualityLevel
{
    Low = 0,
    Medium = 1,
    High = 2,
}
