using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Art.Scenery.Crops;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Valley.Places;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// The dairy: a red barn with its milking corner, the farmhouse of blush plaster across the yard, a loaded hay
/// cart, churns and the hen coop, and the cows' pasture railed off on the right.
/// </summary>
internal static class DairyRanch
{
    public static readonly (float Right0, float Ahead0, float Right1, float Ahead1) Pasture = (12.5f, -16, 24.5f, 15);

    public static void Build(RanchSite site, CountryProps props)
    {
        site.FlowersAtGate();
        site.Plant(props.Barn, 0, -9);
        site.Plant(MilkingCorner.Make(), 7, -4.5f, -20);
        site.Plant(TownHouse.Make(TownHouses.Cottage(31) with { Wall = Palette.Blush, Roof = Palette.Terracotta, Door = Palette.Teal }), -12.5f, -11);
        site.Plant(Pens.HenCoop(), -19, 9, 90);
        site.Field(Pasture.Right0, Pasture.Ahead0, Pasture.Right1, Pasture.Ahead1, Palette.Wood);

        site.Plant(HayCart.Make(loaded: true), 5.5f, 4.5f, -70);
        site.Buildings.Add(Fitted.At(HayCart.Wheel(), HayCart.WheelHubs, site.Buildings.Props[^1]));
        for (int i = 0; i < 4; i++)
            site.Plant(MarketGoods.Barrel(40 + i), 5.8f + i % 2 * 0.8f, -1.6f - i / 2 * 0.8f, i * 30, 0.8f);

        for (int i = 0; i < 2; i++)
            site.Plant(HayYard.RoundBale(), -18 + i * 1.9f, -2, 90);

        site.Plant(FarmDressing.PumpkinCart(), 10, 2, -30);
        site.Plant(FarmDressing.Sunflowers(7), -12.5f, -7.4f);
        site.Plant(props.Maples[0], -20, -14);
        site.Plant(props.Oaks[2], 20, -22, 0, 1.05f);
    }
}
