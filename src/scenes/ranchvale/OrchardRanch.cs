using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Art.Scenery.Crops;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// The orchard farm: a timber-framed farmhouse behind the yard, apple trees in rows on the left and orange trees on
/// the right, vegetable beds and a treat stall at the front for passers-by, with pumpkins and sunflowers.
/// </summary>
internal static class OrchardRanch
{
    // The vegetable beds either side of the gateway, by the metres right of the middle at which each stands.
    private static readonly (Feed Feed, float Right)[] Beds = [(Feed.Carrot, -10.6f), (Feed.Strawberry, -7.2f), (Feed.Celery, 5.4f)];

    public static void Build(RanchSite site)
    {
        site.FlowersAtGate();
        Random random = new(71);
        site.Plant(Farmhouse.Make(), -1.5f, -10);
        Prop[] apples = [OrchardTrees.AppleTree(4.6f, 11), OrchardTrees.AppleTree(5, 12)];
        Prop[] oranges = [OrchardTrees.OrangeTree(4.4f, 13), OrchardTrees.OrangeTree(4.8f, 14)];
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 2; column++)
            {
                float ahead = -13 + row * 8 + random.Spread(0.5f);
                site.Plant(apples[(row + column) % 2], -15 - column * 7 + random.Spread(0.5f), ahead, random.Yaw(), random.Between(0.9f, 1.1f));
                site.Plant(oranges[(row + column) % 2], 15 + column * 7 + random.Spread(0.5f), ahead, random.Yaw(), random.Between(0.9f, 1.1f));
            }
        }

        foreach ((Feed feed, float right) in Beds)
            site.Plant(GardenBeds.Make(feed), right, 11.5f);

        site.Plant(TreatStall.Make(), 10, 12, 0);
        site.Plant(FarmDressing.PumpkinRows(2, 4), 8, 5.5f);
        site.Plant(FarmDressing.PumpkinCart(), -8.5f, 3.5f, 25);
        site.Plant(FarmDressing.Sunflowers(9), -8, -6);
        site.Plant(FarmDressing.FlowerBed(4, 7), 4.5f, -6.2f);
        site.Fences.Add(FrontFence(site, -24, -3));
        site.Fences.Add(FrontFence(site, 3, 24));
        foreach (Fence fence in site.Fences)
        {
            fence.Shade(site.Buildings.Shade);
            site.Buildings.Add(fence.Build(site.Buildings.Heights, 120 + site.Fences.IndexOf(fence)));
        }
    }

    // A low white fence along the front, either side of the gateway.
    private static Fence FrontFence(RanchSite site, float from, float to) =>
        new(Curve.Straight(site.Place.Local(from, 16.5f), site.Place.Local(to, 16.5f)), Palette.Trim);
}
