using System.Runtime.CompilerServices;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The lie of the carter's countryside: gently rolling farmland some 480 m across, rising all round into wooded
/// hills whose crests stand about 300 m out, level wherever a place is built, with the castle's ground raised a
/// little over the rest. Also how the ground is painted and what a hoof comes down on.
/// </summary>
public sealed class CountryLand
{
    /// <summary>Metres from the middle to the edge of the height field, each way.</summary>
    public const float Extent = 340;

    public const float CellSize = 2;

    private readonly float[] plotLevels;

    public CountryLand()
    {
        Lanes = new CurveField(CountryMap.Lanes, new Vector2(-Extent), new Vector2(Extent * 2), 1, 40);
        plotLevels = [.. CountryMap.LevelPlots.Select(plot => Rolling(plot.Centre))];
        Heights = new HeightField(new Vector2(-Extent), new Vector2(Extent * 2), CellSize, HeightAt) { FootingAt = FootingAt };
        Paint = new GroundPaint
        {
            AcrossLane = Lanes.Distance,
            ToBareEarth = ToYard,
            ToPaving = ToSquare,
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

    /// <summary>The bare yards where carts turn and load: farm, sheds, godown and the station's forecourt.</summary>
    public static IReadOnlyList<Plot> Yards { get; } =
    [
        Plot.Round(CountryMap.FarmYard, 11), Plot.Round(CountryMap.FarmShedDoor, 12), Plot.Round(CountryMap.ShedYard, 11),
        Plot.Round(CountryMap.GodownDock, 11),
    ];

    /// <summary>The cobbled squares of the city, the castle's market, the food court and the station.</summary>
    public static IReadOnlyList<Plot> Squares { get; } =
    [
        Plot.Round(CountryMap.MarketSquare, 17), Plot.Round(CountryMap.CastleMarketSquare, 14), Plot.Round(CountryMap.FoodCourtFront, 10),
        Plot.Round(CountryMap.StationYard, 12),
    ];

    public static float ToYard(Vector2 point) => Nearest(Yards, point);

    public static float ToSquare(Vector2 point) => Nearest(Squares, point);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float HeightAt(Vector2 point)
    {
        float land = Rolling(point);
        for (int i = 0; i < plotLevels.Length; i++)
        {
            float outside = CountryMap.LevelPlots[i].Distance(point);
            if (outside < 22)
                land = float.Lerp(land, plotLevels[i], Blend.Smooth(22, 0, outside));
        }

        // Lanes lie a hand's breadth below the turf either side of them.
        return land - Blend.Smooth(2.6f, 1.2f, Lanes.Distance(point)) * 0.09f;
    }

    /// <summary>The gentle swell of the farmland, the castle's rise and the hills all round.</summary>
    private static float Rolling(Vector2 point)
    {
        float rolling = (Noise.Layered(point * 0.009f, 3, 14) - 0.5f) * 6 + (Noise.At(point.X * 0.04f, point.Y * 0.04f, 15) - 0.5f) * 1.0f;
        float castle = Blend.Smooth(110, 30, Vector2.Distance(point, CountryMap.Castle.At)) * 5;
        float reach = Reach(point);
        float hills = Blend.Smooth(260, 330, reach) * 30;
        hills += (Noise.Layered(point * 0.016f, 3, 16) - 0.35f) * 14 * Blend.Smooth(250, 335, reach);
        return rolling + castle + hills;
    }

    private Footing FootingAt(Vector2 point)
    {
        if (ToSquare(point) < 0)
            return Footing.Stone;

        return Lanes.Distance(point) < 1.75f || ToYard(point) < 0 ? Footing.Dirt : Footing.Grass;
    }

    // By index: every ray at the ground asks for the footing, and a foreach over the list's interface makes garbage.
    private static float Nearest(IReadOnlyList<Plot> plots, Vector2 point)
    {
        float nearest = 99;
        for (int i = 0; i < plots.Count; i++)
            nearest = MathF.Min(nearest, plots[i].Distance(point));

        return nearest;
    }
}
