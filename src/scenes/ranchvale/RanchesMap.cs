using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// Where the four ranches lie, in metres from the middle of their vale: +X east, +Z north. One lane runs from the
/// east, where the player arrives, westwards to the lake. The stud and the orchard lie north of it, facing south
/// over it; the dairy lies south of it, facing north; the lodge stands on the lake's eastern shore, facing the lane.
/// </summary>
public static class RanchesMap
{
    public static readonly Place Stud = new("Meadowlark Stud", new Vector2(62, 28), 180, new Vector2(50, 36));
    public static readonly Place Dairy = new("Clover Dairy", new Vector2(14, -30), 0, new Vector2(50, 36));
    public static readonly Place Orchard = new("Applegate Orchard", new Vector2(-38, 30), 180, new Vector2(50, 36));
    public static readonly Place Lodge = new("Lakeside Lodge", new Vector2(-78, -36), -20, new Vector2(34, 28));

    /// <summary>The ranches in the profile's order: entry i is ranch i + 1.</summary>
    public static IReadOnlyList<Place> Ranches { get; } = [Stud, Dairy, Orchard, Lodge];

    public static readonly Vector2 Lake = new(-126, -8);
    public const float LakeRadius = 30;

    /// <summary>Degrees of bearing from the lake's middle to the lodge's jetty, which lies on the line to the lodge.</summary>
    public static float JettyBearing => Angles.YawOf((Lodge.At - Lake).AtHeight(0));

    public const float JettyLength = 9;

    /// <summary>Where the jetty leaves the shore, on the map.</summary>
    public static Vector2 JettyFoot => Lake + Angles.Heading(JettyBearing).OnMap() * (LakeRadius + 1.2f);

    /// <summary>
    /// Out of the woods in the north-east, where the player comes in round a bend, westwards between the ranches to
    /// the lake's shore.
    /// </summary>
    public static readonly Curve Lane = new(
        (166, 52), (146, 30), (124, 14), (100, 6), (70, -6), (40, -2), (14, 6), (-14, 4), (-44, -4), (-70, -6), (-92, -12));

    /// <summary>Metres along the lane where the player and their horse stand on arriving, out in the open.</summary>
    public static float StartAlong { get; } = Lane.Locate(new Vector2(99, 5.5f)).Along;

    /// <summary>A short drive from the lane into each ranch's yard, in ranch order.</summary>
    public static IReadOnlyList<Curve> Drives { get; } = [.. Ranches.Select(Drive)];

    public static IReadOnlyList<Curve> Lanes { get; } = [Lane, .. Drives];

    /// <summary>Ground levelled for building: each ranch with room round it.</summary>
    public static IReadOnlyList<Plot> LevelPlots { get; } = [.. Ranches.Select(ranch => ranch.Plot)];

    /// <summary>Each ranch's bare yard, in front of its main building.</summary>
    public static Plot YardOf(Place ranch) => new(ranch.Local(0, 2.5f), new Vector2(13, 7), ranch.Yaw, 3.5f);

    // From the yard's front edge straight out to the lane.
    private static Curve Drive(Place ranch)
    {
        Vector2 gate = ranch.Local(0, 8);
        Vector2 lane = Lane.At(Lane.Locate(ranch.Local(0, ranch.Size.Y)).Along);
        return Curve.Straight(gate, lane);
    }
}
