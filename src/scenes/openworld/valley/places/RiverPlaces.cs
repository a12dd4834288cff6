using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Wild;

namespace Canterbrook.Scenes.OpenWorld.Valley.Places;

/// <summary>The stone bridge on the main lane, the ford on the east lane, and the fishing pond with its jetty and boat.</summary>
internal sealed class RiverPlaces(Planting planting, ValleyLand land)
{
    private readonly Random random = new(23);

    // A few of each, placed many times: each one made is drawn and kept on its own.
    private readonly Prop[] reeds = [.. Enumerable.Range(0, 4).Select(Pond.Reeds)];
    private readonly Prop[] cattails = [.. Enumerable.Range(0, 3).Select(Pond.Cattails)];
    private readonly Prop[] pads = [.. Enumerable.Range(0, 3).Select(Pond.LilyPads)];
    private readonly Prop[] stones = [.. Enumerable.Range(0, 3).Select(seed => Rocks.Boulder(0.5f, 70 + seed))];

    public void Build()
    {
        BridgeOver();
        FordAcross();
        PondSide();
        Banks();
    }

    /// <summary>Metres along the main lane where it crosses the river.</summary>
    public static float BridgeAlong => ValleyMap.MainLane.Locate(ValleyMap.Bridge.At).Along;

    private void BridgeOver()
    {
        Curve lane = ValleyMap.MainLane;
        float along = BridgeAlong;

        // It stands on its banks: the lower of the two ends, so that neither end is left in the air.
        Vector2 middle = lane.At(along);
        float ends = MathF.Min(land.Heights.HeightAt(lane.At(along - Bridge.Length / 2)), land.Heights.HeightAt(lane.At(along + Bridge.Length / 2)));
        planting.PlantAt(Bridge.Make(), middle.AtHeight(ends), lane.YawAt(along));
        planting.Taken.Take(middle, 11);
    }

    private void FordAcross()
    {
        Curve lane = ValleyMap.EastLane;
        float along = lane.Locate(ValleyMap.Ford.At).Along;
        float yaw = lane.YawAt(along);
        planting.Plant(Ford.SteppingStones(6, 3), lane.Beside(along, 4.2f), yaw + 90);
        planting.Plant(Ford.GravelBar(12, 4), lane.At(along), yaw);
        planting.Plant(Ford.Marker(), lane.Beside(along - 9, -3), yaw);
        planting.Plant(Ford.Marker(), lane.Beside(along + 9, 3), yaw + 180);
    }

    private void PondSide()
    {
        Vector2 pond = ValleyMap.Pond.At;
        Vector2 toJetty = Angles.Heading(ValleyBounds.JettyBearing).OnMap();

        // The jetty starts on the bank and runs out over the water towards the middle.
        Vector2 foot = pond + toJetty * 21;
        planting.Plant(Pond.Jetty(7), foot, ValleyBounds.JettyBearing + 180);
        float deck = land.Heights.HeightAt(foot) + Pond.JettyDeck;
        planting.PlantAt(Pond.StoolAndBucket(), (foot - toJetty * 5.6f + Perpendicular(toJetty) * 0.45f).AtHeight(deck), ValleyBounds.JettyBearing + 180);
        planting.PlantAt(Pond.RowingBoat(), (foot - toJetty * 5 + Perpendicular(toJetty) * 2.1f).AtHeight(land.WaterLevelAt(pond)), ValleyBounds.JettyBearing + 100);

        for (int i = 0; i < 14; i++)
        {
            Vector2 pad = pond + Angles.Heading(random.Yaw()).OnMap() * random.Between(7, 15);
            planting.PlantAt(random.Pick(pads), pad.AtHeight(land.WaterLevelAt(pond)), random.Yaw());
        }

        for (float bearing = 0; bearing < 360; bearing += random.Between(9, 16))
        {
            if (MathF.Abs(Angles.Difference(bearing, ValleyBounds.JettyBearing)) < 14)
                continue;

            Vector2 edge = pond + Angles.Heading(bearing).OnMap() * random.Between(17.5f, 19.5f);
            planting.Plant(random.Chance(0.4f) ? random.Pick(cattails) : random.Pick(reeds), edge, random.Yaw());
        }
    }

    /// <summary>Reeds and flat stones along the water's edge, thickest where the banks are walled.</summary>
    private void Banks()
    {
        Curve river = ValleyMap.River;
        for (float along = 0; along < river.Length; along += random.Between(4, 9))
        {
            foreach (float side in (float[])[-1, 1])
            {
                // Inside the hills' ring of woods, where a rider can come; stones a little further up the bank.
                bool isStone = random.Next(5) == 0;
                Vector2 edge = river.Beside(along, side * (isStone ? random.Between(6, 6.8f) : random.Between(4.8f, 5.8f)));
                if (ValleyBounds.IsCrossing(edge) || ValleyLand.Reach(edge) > 315)
                    continue;

                Prop prop = isStone ? random.Pick(stones) : random.Chance(0.25f) ? random.Pick(cattails) : random.Pick(reeds);
                planting.Plant(prop, edge, random.Yaw());
            }
        }
    }

    private static Vector2 Perpendicular(Vector2 direction) => new(direction.Y, -direction.X);
}
