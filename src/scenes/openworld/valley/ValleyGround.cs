using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;

namespace Canterbrook.Scenes.OpenWorld.Valley;

/// <summary>How the valley's ground is painted: earth in the yards, cobbles in the town and the market, wheat in the field.</summary>
internal static class ValleyGround
{
    private static readonly Plot[] BareEarth =
    [
        new(ValleyMap.FarmYard.At + new Vector2(2, 2), new Vector2(30, 22), 0, 9),
        ValleyMap.HayYard.Plot.Grown(-3),
        ValleyMap.LoadingYard.Plot,
        new(ValleyMap.Pens.At, new Vector2(30, 12), ValleyMap.Pens.Yaw, 5),
        Plot.Round(ValleyMap.Hideout.At, 10),
        new(ValleyMap.Mine.Local(0, 1), new Vector2(16, 14), ValleyMap.Mine.Yaw, 6),
        Plot.Round(ValleyMap.Windmill.At, 6),

        // Under the floors that are walked on, where grass would come up through the boards.
        new(ValleyMap.FarmHouse.Local(2.1f, 0), new Vector2(14.2f, 6.8f), ValleyMap.FarmHouse.Yaw),
        new(ValleyMap.Stable.At, new Vector2(12.4f, 7.6f), ValleyMap.Stable.Yaw),
    ];

    private static readonly Plot[] Paving =
    [
        new(ValleyMap.Town.At, new Vector2(52, 34), 0, 12),
        ValleyMap.Market.Plot.Grown(-4),
        Plot.Round(Places.TownPlaces.VillageGreen, 8),
    ];

    private static readonly Plot Wheat = ValleyMap.CropField.Plot.Grown(-4);

    public static float ToBareEarth(Vector2 point) => Nearest(BareEarth, point);

    public static float ToPaving(Vector2 point) => Nearest(Paving, point);

    public static Colour ColourAt(Vector2 point)
    {
        Colour grass = GrassColour.At(point);
        float field = Blend.Smooth(1, -2, Wheat.Distance(point));
        if (field > 0)
        {
            // Stubble between the rows shows as a warmer, paler ground.
            grass = Colour.Mix(grass, Colour.Mix(Palette.Wheat, Palette.GrassDry, 0.45f), field * 0.8f);
        }

        float shore = Blend.Smooth(10, 6, ValleyMap.River.Locate(point, 12).Distance);
        shore = MathF.Max(shore, Blend.Smooth(25, 21, Vector2.Distance(point, ValleyMap.Pond.At)));
        return Colour.Mix(grass, Palette.GrassDeep, shore * 0.5f);
    }

    private static float Nearest(Plot[] plots, Vector2 point)
    {
        float nearest = 99;
        foreach (Plot plot in plots)
            nearest = MathF.Min(nearest, plot.Distance(point));

        return nearest;
    }
}
