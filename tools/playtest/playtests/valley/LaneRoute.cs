using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Playtests.Valley;

/// <summary>A way through the valley along its lanes, as points two metres apart, for a rider to follow.</summary>
internal sealed class LaneRoute
{
    /// <summary>Metres between the route's points.</summary>
    public const float Spacing = 2;
    private readonly List<Vector2> points = [];

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Along a lane from the point nearest one place to the point nearest another.</summary>
    public LaneRoute Along(Curve lane, Vector2 from, Vector2 to)
    {
        float start = lane.Locate(from).Along;
        float end = lane.Locate(to).Along;
        int steps = Math.Max(1, (int)(MathF.Abs(end - start) / Spacing));
        for (int i = 0; i <= steps; i++)
            points.Add(lane.At(float.Lerp(start, end, (float)i / steps)));

        return this;
    }

    public LaneRoute Along(Curve lane, Place from, Place to) => Along(lane, from.At, to.At);

    /// <summary>Where the route begins, off any lane.</summary>
    public LaneRoute From(Vector2 start)
    {
        points.Add(start);
        return this;
    }

    /// <summary>Straight across open ground, as into a paddock through its gate.</summary>
    public LaneRoute Straight(Vector2 to)
    {
        Vector2 from = points[^1];
        int steps = Math.Max(1, (int)(Vector2.Distance(from, to) / Spacing));
        for (int i = 1; i <= steps; i++)
            points.Add(Vector2.Lerp(from, to, (float)i / steps));

        return this;
    }

    /// <summary>The point of the route nearest a place, by its index.</summary>
    public int NearestTo(Vector2 place) =>
        Enumerable.Range(0, points.Count).MinBy(i => Vector2.DistanceSquared(points[i], place));

    /// <summary>Farm to market by the east lane, for the benchmark.</summary>
    public static LaneRoute FarmToMarket() => new LaneRoute()
        .Along(ValleyMap.MainLane, ValleyMap.FarmYard.At, ValleyMap.FarmYard.At + new Vector2(0, -9))
        .Along(ValleyMap.EastLane, ValleyMap.EastLane.Start, ValleyMap.EastLane.End);

    /// <summary>Farm north over the bridge, through the village and up the west lane into the woods.</summary>
    public static LaneRoute FarmToWoods() => new LaneRoute()
        .Along(ValleyMap.MainLane, ValleyMap.FarmYard, ValleyMap.Village)
        .Along(ValleyMap.WestLane, ValleyMap.WestLane.Start, ValleyMap.WestLane.End);
}
