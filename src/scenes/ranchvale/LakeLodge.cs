using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Art.Scenery.Wild;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// The lakeside lodge: a long timber-coloured lodge with dormers, a round tower house for guests beside it, a jetty
/// out over the lake with a rowing boat tied up, a campfire ring on the shore, benches, lamps and flowers.
/// </summary>
internal static class LakeLodge
{
    public static void Build(RanchSite site, float waterLevel)
    {
        site.FlowersAtGate();
        Colour logs = Colour.Mix(Palette.Wood, Palette.Butter, 0.35f);
        site.Plant(TownHouse.Make(TownHouses.LongDormers(41) with { Wall = logs, Roof = Palette.Russet, Shutters = Palette.Teal, Door = Palette.Berry }), 0, -9);
        site.Plant(TowerHouse.Make(Palette.Mist, Palette.Slate, Palette.Cornflower, 42), 11.5f, -7, -20);

        // Lamps either side of the yard, clear of the way in; flowers along the lodge's front.
        foreach (float right in (float[])[-9.5f, 9.5f])
            site.Plant(StreetFurniture.LampPost(), right, 4, right < 0 ? 90 : -90);

        for (int i = 0; i < 3; i++)
            site.Plant(MarketGoods.FlowerPot(i == 1 ? Palette.Lavender : Palette.Rose, 50 + i, 0.8f), -4 + i * 5, -3.4f);

        site.Plant(StreetFurniture.Bench(), -12, -1, -70);
        site.Plant(StreetFurniture.Bench(), -10.5f, 4, -110);
        site.Plant(Camp.Campfire(), -13.5f, 8.5f);
        Jetty(site, waterLevel);
    }

    /// <summary>From the shore straight out over the water, with the boat moored alongside and reeds either side.</summary>
    private static void Jetty(RanchSite site, float waterLevel)
    {
        Vector2 outward = -Angles.Heading(RanchesMap.JettyBearing).OnMap();
        Vector2 foot = RanchesMap.JettyFoot;
        float yaw = Angles.YawOf(outward.AtHeight(0));
        site.Buildings.Plant(Pond.Jetty(RanchesMap.JettyLength), foot, yaw);
        Vector2 side = new(outward.Y, -outward.X);
        site.Buildings.PlantAt(Pond.RowingBoat(), (foot + outward * 6 + side * 2.1f).AtHeight(waterLevel), yaw + 8);

        Random random = new(43);
        Prop[] reeds = [Pond.Reeds(5), Pond.Cattails(6), Pond.LilyPads(7)];
        for (int i = 0; i < 10; i++)
        {
            float across = (i % 2 == 0 ? 1 : -1) * random.Between(3, 9);
            Vector2 at = foot + outward * random.Between(-0.5f, 3) + side * across;
            site.Buildings.PlantAt(reeds[i % 3], at.AtHeight(waterLevel), random.Yaw());
        }
    }
}
