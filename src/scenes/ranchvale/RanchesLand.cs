using System.Runtime.CompilerServices;
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// The lie of the ranches' vale: gently rolling ground some 300 m across, rising all round into wooded hills whose
/// crests stand about 190 m out, with a lake sunk in its western end and level ground wherever a ranch is built.
/// Also how the ground is painted and what a hoof comes down on.
/// </summary>
public sealed class RanchesLand
{
    /// <summary>Metres from the middle to the edge of the height field, each way.</summary>
    public const float Extent = 260;

    public const float CellSize = 2;

    private const float LakeDepth = 2.2f;

    private readonly float lakeLevel;
    private readonly float[] plotLevels;

    public RanchesLand()
    {
        Lanes = new CurveField(RanchesMap.Lanes, new Vector2(-Extent), new Vector2(Extent * 2), 1, 40);
        lakeLevel = Rolling(RanchesMap.Lake) - 1.2f;
        plotLevels = [.. RanchesMap.LevelPlots.Select(plot => Rolling(plot.Centre))];
        Heights = new HeightField(new Vector2(-Extent), new Vector2(Extent * 2), CellSize, HeightAt)
        {
            FootingAt = FootingAt,
            WaterLevelAt = point => ToLake(point) < RanchesMap.LakeRadius + 4 ? lakeLevel : float.NegativeInfinity,
        };
        Paint = new GroundPaint
        {
            AcrossLane = Lanes.Distance,
            ToBareEarth = ToYard,
            ColourAt = ColourAt,
        };
    }

    public HeightField Heights { get; }
    public GroundPaint Paint { get; }

    /// <summary>Metres to the nearest lane's or drive's middle.</summary>
    public CurveField Lanes { get; }

    public float LakeLevel => lakeLevel;

    /// <summary>Metres from the middle as the hills see it: a rounded square, so the corners reach further.</summary>
    public static float Reach(Vector2 point)
    {
        Vector2 squared = point * point;
        return MathF.Pow(squared.X * squared.X + squared.Y * squared.Y, 0.25f);
    }

    public static float ToLake(Vector2 point) => Vector2.Distance(point, RanchesMap.Lake);

    /// <summary>Metres to the edge of the nearest yard, negative inside.</summary>
    public static float ToYard(Vector2 point)
    {
        // By index: the footing under every ray asks, and a foreach over the list's interface makes garbage.
        float nearest = 99;
        IReadOnlyList<Place> ranches = RanchesMap.Ranches;
        for (int i = 0; i < ranches.Count; i++)
            nearest = MathF.Min(nearest, RanchesMap.YardOf(ranches[i]).Distance(point));

        return nearest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float HeightAt(Vector2 point)
    {
        float land = Rolling(point);
        for (int i = 0; i < plotLevels.Length; i++)
        {
            float outside = RanchesMap.LevelPlots[i].Distance(point);
            if (outside < 18)
                land = float.Lerp(land, plotLevels[i], Blend.Smooth(18, 0, outside));
        }

        land = Lake(point, land);

        // Lanes lie a hand's breadth below the turf either side of them.
        return land - Blend.Smooth(2.6f, 1.2f, Lanes.Distance(point)) * 0.09f;
    }

    /// <summary>The gentle swell of the vale and the hills all round, lower towards the lake.</summary>
    private static float Rolling(Vector2 point)
    {
        float rolling = (Noise.Layered(point * 0.011f, 3, 4) - 0.5f) * 5 + (Noise.At(point.X * 0.045f, point.Y * 0.045f, 5) - 0.5f) * 1.1f;
        float reach = Reach(point);
        float hills = Blend.Smooth(150, 215, reach) * 24;
        hills += (Noise.Layered(point * 0.018f, 3, 6) - 0.35f) * 12 * Blend.Smooth(140, 225, reach);
        return rolling + hills;
    }

    /// <summary>A bed that falls from a low bank to its depth in the middle; the land slopes down to the shore.</summary>
    private float Lake(Vector2 point, float land)
    {
        float distance = ToLake(point);
        float bank = RanchesMap.LakeRadius + 1.5f;
        if (distance < bank)
        {
            float share = distance / bank;
            return lakeLevel - LakeDepth + (LakeDepth + 0.4f) * share * share;
        }

        float bankTop = lakeLevel + 0.4f + (distance - bank) * 0.05f;
        return float.Lerp(bankTop, land, Blend.Smooth(0, 12, distance - bank));
    }

    private Colour ColourAt(Vector2 point)
    {
        Colour grass = GrassColour.At(point);
        float shore = Blend.Smooth(RanchesMap.LakeRadius + 8, RanchesMap.LakeRadius + 3, ToLake(point));
        return Colour.Mix(grass, Palette.GrassDeep, shore * 0.5f);
    }

    private Footing FootingAt(Vector2 point)
    {
        if (Heights.WaterDepthAt(point) > 0.05f)
            return Footing.Water;

        return Lanes.Distance(point) < 1.75f || ToYard(point) < 0 ? Footing.Dirt : Footing.Grass;
    }
}
