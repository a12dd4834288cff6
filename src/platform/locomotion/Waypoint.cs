namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// A place on a path that an <see cref="AnimalAI"/> follows, linked to the ones after it. With several next
/// waypoints the animal picks one by the run's dice; with none, the path ends here and the animal halts.
/// </summary>
public sealed class Waypoint : Component
{
    public List<Waypoint> Next { get; } = [];

    /// <summary>Metres from it at which an animal passing on to the next counts as having reached it.</summary>
    public float Radius { get; set; } = 2;

    /// <summary>
    /// Asks for a jump on reaching it, over the first fence before the next waypoint: put it a few strides before
    /// the fence, and the jump waits for the take-off spot.
    /// </summary>
    public bool AsksForJump { get; set; }

    /// <summary>The speed index to go at on the way to it, and on from it, in place of the driver's own.</summary>
    public int? SpeedIndex { get; set; }

    public bool IsEnd => Next.Count == 0;

    /// <summary>Links this waypoint to another and returns the other, so that a path reads as a chain.</summary>
    public Waypoint Then(Waypoint next)
    {
        Next.Add(next);
        return next;
    }

    /// <summary>The waypoint to go on to; null at the end.</summary>
    public Waypoint? PickNext() => Next.Count switch
    {
        0 => null,
        1 => Next[0],
        _ => Dice.Pick(Next),
    };
}
