using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Crops;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// What grows between the places: woods all round on the hills, copses and single trees in the fields, hedges and
/// wild flowers along the lanes and boulders in the grass, none of it on a lane or in a place.
/// </summary>
internal sealed class CountryPlanting(CountryProps props, Planting planting, CountryLand land)
{
    private readonly Random random = new(19);
    private readonly Prop[] verges = [.. Enumerable.Range(0, 5).Select(i => FarmDressing.FlowerBed(1.8f + i * 0.3f, 300 + i))];

    public void PlantAll()
    {
        Woods();
        Verges();
        Boulders();
    }

    private void Woods()
    {
        const float Step = 7;
        float edge = CountryLand.Extent - 8;
        for (float x = -edge; x < edge; x += Step)
        {
            for (float z = -edge; z < edge; z += Step)
            {
                Vector2 point = new Vector2(x, z) + new Vector2(random.Spread(2.8f), random.Spread(2.8f));
                float rim = Blend.Smooth(250, 285, CountryLand.Reach(point));
                float copse = Blend.Smooth(0.74f, 0.84f, Noise.At(point.X * 0.02f + 70, point.Y * 0.02f)) * 0.55f;
                if (!random.Chance(MathF.Max(rim * 0.85f, copse)) || !IsClear(point, 7))
                    continue;

                bool isPiney = Noise.At(point.X * 0.015f + 19, point.Y * 0.015f) > 0.55f;
                Prop tree = (rim > 0.5f, isPiney, random.NextSingle()) switch
                {
                    (true, true, < 0.85f) => random.Pick(props.Pines),
                    (_, _, < 0.22f) => random.Pick(props.Birches),
                    (false, _, > 0.9f) => random.Pick(props.Maples),
                    _ => random.Pick(props.Oaks),
                };
                Tree(tree, point, random.Between(0.8f, 1.25f));
            }
        }
    }

    /// <summary>Flowers and bushes in the long grass either side of the lanes, every dozen metres or so.</summary>
    private void Verges()
    {
        foreach (Curve lane in CountryMap.Lanes)
        {
            for (float along = 6; along < lane.Length - 6; along += random.Between(10, 18))
            {
                float side = random.Chance(0.5f) ? -1 : 1;
                Vector2 at = lane.Beside(along, side * random.Between(4.2f, 5.5f));
                if (!IsClear(at, 2.2f) || land.Heights.NormalAt(at).Y < 0.96f)
                    continue;

                if (random.Chance(0.7f))
                    planting.Plant(random.Pick(verges), at, lane.YawAt(along) + 90);
                else
                    planting.Plant(random.Pick(props.Bushes), at, random.Yaw(), random.Between(0.9f, 1.2f), 1.5f);
            }
        }
    }

    private void Boulders()
    {
        for (int knot = 0; knot < 70; knot++)
        {
            Vector2 centre = random.Within(CountryLand.Extent - 40);
            for (int i = 0; i < random.Next(1, 4); i++)
            {
                Vector2 point = centre + random.Within(2.5f + i);
                Prop boulder = i == 0 ? random.Pick(props.Boulders[2..]) : random.Pick(props.Boulders[..3]);
                if (IsClear(point, 4) && land.Heights.NormalAt(point).Y > 0.96f)
                    planting.Plant(boulder, point, random.Yaw(), random.Between(0.8f, 1.2f), boulder.Footprint.Size.X * 0.6f);
            }
        }
    }

    private void Tree(Prop tree, Vector2 point, float scale)
    {
        Colour tint = new(random.Between(0.93f, 1.06f), random.Between(0.96f, 1.04f), random.Between(0.92f, 1.06f));
        planting.Plant(tree, point, random.Yaw(), scale, tree.ShadeReach / 1.1f * scale * 0.5f, tint);
    }

    /// <summary>Far enough from every lane, yard and place that nothing stands in a cart's way or overhangs it.</summary>
    private bool IsClear(Vector2 point, float room) =>
        land.Lanes.Distance(point) > 1.75f + room
        && CountryLand.ToYard(point) > room && CountryLand.ToSquare(point) > room
        && CountryMap.LevelPlots.All(plot => plot.Distance(point) > room);
}
