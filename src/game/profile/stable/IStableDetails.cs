namespace Canterbrook.Game.Profile;

/// <summary>The stable's panel about the horse on display: its name, breed, story, best rank and four bars.</summary>
public interface IStableDetails
{
    /// <param name="horse">The scene's entry, whose stats run from 0 to 100.</param>
    void Show(Horse horse);
}

/// <summary>How many levels the hub lists in each mode, and how many ranches: the profile keeps the totals.</summary>
public readonly record struct LevelTotals(int ShowJumping, int CrossCountry, int Racing, int Transport, int Ranches);
