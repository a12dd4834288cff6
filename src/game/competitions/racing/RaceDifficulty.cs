namespace Canterbrook.Game.Competitions.Racing;

/// <summary>The pace of a race's AI horses: the value is the tier they are given.</summary>
public enum RaceDifficulty
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
    VeryHard = 3,
    Extreme = 4,
}
