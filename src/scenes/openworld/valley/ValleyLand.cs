using System.Runtime.CompilerServices;
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.OpenWorld.Valley;

/// <summary>
/// The lie of the valley: rolling ground about 600 m across, rising all round into hills whose crests stand some
/// 360 m from the middle, with the river sunk in a shallow vale of its own, a pond in the west and level ground
/// wherever something is built. Also how the ground is painted and what a hoof comes down on.
/// </summary>
public sealed class ValleyLand
{
    /// <summary>Metres from the middle to the edge of the height field, each way.</summary>
    public const float Extent = 400;

    /// <summary>Metres between the height field's points.</summary>
    public const float CellSize = 2;

    /// <summary>Where the woods on the hills are thick enough that nobody rides on, measured as <see cref="Reach"/>.</summary>
    public const float RideableReach = 300;

    private const float PondRadius = 19;
    private const float RiverDepth = 1.5f;
    private const float FordDepth = 0.28f;
    private const float BridgeDepth = 1.0f;

    private readonly float pondLevel;
    private readonly float[] plotLevels;

    public ValleyLand()
    {
        Lanes = new CurveField(ValleyMap.Lanes, new Vector2(-Extent), new Vector2(Extent * 2), 1, 40);
        pondLevel = Rolling(ValleyMap.Pond.At) - 0.9f;
        plotLevels = [.. ValleyMap.LevelPlots.Select(place => Unlevelled(place.At))];
        Heights = new HeightField(new Vector2(-Extent), new Vector2(Extent * 2), CellSize, HeightAt)
        {
            FootingAt = FootingAt,
            WaterLevelAt = WaterLevelAt,
        };
        Paint = new GroundPaint
        {
            AcrossLane = Lanes.Distance,
            ToBareEarth = ValleyGround.ToBareEarth,
            ToPaving = ValleyGround.ToPaving,
            ColourAt = ValleyGround.ColourAt,
        };
    }

    public HeightField Heights { get; }
    public GroundPaint Paint { get; }

    /// <summary>Metres to the nearest lane's middle.</summary>
    public CurveField Lanes { get; }

    /// <summary>Metres from the middle as the hills see it: a rounded square, so the corners reach further.</summary>
    public static float Reach(Vector2 point)
    {
        Vector2 squared = point * point;
        return MathF.Pow(squared.X * squared.X + squared.Y * squared.Y, 0.25f);
    }

    /// <summary>The river's surface, a few centimetres lower for every metre it has run.</summary>
    public static float RiverLevel(float along) => -3.2f - along * 0.003f;

    public float WaterLevelAt(Vector2 point)
    {
        if (Vector2.Distance(point, ValleyMap.Pond.At) < PondRadius + 4)
            return pondLevel;

        CurveOffset river = ValleyMap.River.Locate(point, 12);
        return river.Distance < ValleyMap.RiverHalfWidth + 3 ? RiverLevel(river.Along) : float.NegativeInfinity;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float HeightAt(Vector2 point)
    {
        float land = Unlevelled(point);
        for (int i = 0; i < plotLevels.Length; i++)
        {
            float outside = ValleyMap.LevelPlots[i].Plot.Distance(point);
            if (outside < 16)
                land = float.Lerp(land, plotLevels[i], Blend.Smooth(16, 0, outside));
        }

        // Lanes lie a hand's breadth below the turf either side of them.
        return land - Blend.Smooth(2.6f, 1.2f, Lanes.Distance(point)) * 0.09f;
    }

    private float Unlevelled(Vector2 point)
    {
        float land = Rolling(point);
        land = Pond(point, land);
        return River(point, land);
    }

    /// <summary>The gentle swell of the land, the windmill's rise and the hills all round, parted where the river runs.</summary>
    private static float Rolling(Vector2 point)
    {
        float rolling = (Noise.Layered(point * 0.009f, 3, 1) - 0.5f) * 9 + (Noise.At(point.X * 0.04f, point.Y * 0.04f, 2) - 0.5f) * 1.4f;
        float reach = Reach(point);
        float gap = 1 - 0.8f * Blend.Smooth(60, 12, ValleyMap.River.Locate(point, 70).Distance);
        float hills = Blend.Smooth(285, 370, reach) * 34 * gap;
        hills += (Noise.Layered(point * 0.016f, 3, 3) - 0.35f) * 16 * Blend.Smooth(270, 390, reach) * gap;
        float rise = 5.5f * MathF.Exp(-Vector2.DistanceSquared(point, ValleyMap.Windmill.At) / (34 * 34));
        return rolling + hills + rise;
    }

    private static float River(Vector2 point, float land)
    {
        CurveOffset river = ValleyMap.River.Locate(point, 45);
        if (river.Distance >= 44)
            return land;

        float level = RiverLevel(river.Along);
        // Shallow at the ford for wading, and under the bridge, whose arches stand on the bed.
        float depth = float.Lerp(FordDepth, RiverDepth, Blend.Smooth(7, 15, Vector2.Distance(point, ValleyMap.Ford.At)));
        depth = float.Lerp(BridgeDepth, depth, Blend.Smooth(9, 18, Vector2.Distance(point, ValleyMap.Bridge.At)));
        return Channel(river.Distance, ValleyMap.RiverHalfWidth, level, depth, 38, land);
    }

    private float Pond(Vector2 point, float land) =>
        Channel(Vector2.Distance(point, ValleyMap.Pond.At), PondRadius, pondLevel, 1.7f, 22, land);

    /// <summary>
    /// A bed that falls from a low bank to its depth in the middle, and land that slopes down to the bank within
    /// <paramref name="vale"/> metres of the water's edge.
    /// </summary>
    private static float Channel(float distance, float half, float level, float depth, float vale, float land)
    {
        float bank = half + 1.5f;
        if (distance < bank)
        {
            float share = distance / bank;
            return level - depth + (depth + 0.4f) * share * share;
        }

        float bankTop = level + 0.4f + (distance - bank) * 0.05f;
        return float.Lerp(bankTop, land, Blend.Smooth(0, vale, distance - bank));
    }

    private Footing FootingAt(Vector2 point)
    {
        if (Heights.WaterDepthAt(point) > 0.05f)
            return Footing.Water;

        if (ValleyGround.ToPaving(point) < 0)
            return Footing.Stone;

        return Lanes.Distance(point) < 1.75f || ValleyGround.ToBareEarth(point) < 0 ? Footing.Dirt : Footing.Grass;
    }
}
