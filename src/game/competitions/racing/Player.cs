using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>A racer's place on the player's path at one moment, as its marker measured it: the standings' entry.</summary>
public sealed class Player(string name, int activeWaypointIndex)
{
    public string name { get; set; } = name;

    /// <summary>The segment of the player's path on which the racer's marker stands.</summary>
    public int activeWaypointIndex { get; } = activeWaypointIndex;

    /// <summary>Metres from the marker to the end of that segment.</summary>
    public float distanceToWaypoint { get; set; }

    public int rank;

    public int horseNumber { get; set; }

    public Icon? outfitIcon { get; set; }

    public override string ToString() => $"{activeWaypointIndex}__{name}";
}
