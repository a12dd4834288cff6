using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Scenes.OpenWorld.Valley;

/// <summary>
/// The valley's trees, bushes and rocks: thick woods on the hills all round and in the north-west, willows along the
/// river, copses in the open, and something beside every stretch of lane. Nothing grows on a lane, in the water or
/// on ground that a place has taken.
/// </summary>
internal sealed class ValleyPlanting(CountryProps props, Planting planting, ValleyLand land)
{
    /// <summary>Metres between a trunk and the nearest edge of a lane's dirt, at the least.</summary>
    private const float LaneClearance = 2;

    private readonly Random random = new(17);

    public void PlantAll()
    {
        Woods();
        Riverside();
        LaneSides();
        Boulders();
    }

    /// <summary>Whether a thing of that radius may stand at a point: off the lanes, out of the water and the places.</summary>
    public bool IsOpen(Vector2 point, float radius)
    {
        if (land.Lanes.Distance(point) < 1.75f + LaneClearance + radius)
            return false;

        if (land.Heights.WaterDepthAt(point) > 0 || ValleyMap.River.Locate(point, 12).Distance < ValleyMap.RiverHalfWidth + 2 + radius)
            return false;

        if (Vector2.Distance(point, ValleyMap.Pond.At) < 24 + radius)
            return false;

        foreach (Place place in ValleyMap.Places.Concat(ValleyMap.Fields))
        {
            if (place != ValleyMap.Woods && place.Plot.Distance(point) < radius + 3)
                return false;
        }

        return true;
    }

    private void Woods()
    {
        const float Step = 6.5f;
        float edge = ValleyLand.Extent - 40;
        for (float x = -edge; x < edge; x += Step)
        {
            for (float z = -edge; z < edge; z += Step)
            {
                Vector2 point = new Vector2(x, z) + new Vector2(random.Spread(2.6f), random.Spread(2.6f));
                float reach = ValleyLand.Reach(point);
                if (reach > 350)
                    continue;

                float rim = Blend.Smooth(255, 285, reach);
                float woods = Blend.Smooth(20, -10, ValleyMap.Woods.Plot.Distance(point)) * 0.85f;
                float copse = Blend.Smooth(0.77f, 0.85f, Noise.At(point.X * 0.02f + 40, point.Y * 0.02f)) * 0.6f;
                copse *= Blend.Smooth(14, 30, land.Lanes.Distance(point));
                if (!random.Chance(MathF.Max(rim * 0.85f, MathF.Max(woods, copse))))
                    continue;

                bool isPiney = Noise.At(point.X * 0.015f + 9, point.Y * 0.015f) > 0.52f || reach > 300;
                TreeKind kind = (rim + woods > 0.5f, isPiney, random.NextSingle()) switch
                {
                    (true, true, < 0.8f) => TreeKind.Pine,
                    (_, _, < 0.2f) => TreeKind.Birch,
                    (false, _, > 0.9f) => TreeKind.Maple,
                    _ => TreeKind.Oak,
                };
                Tree(kind, point, random.Between(0.8f, 1.3f));
            }
        }
    }

    /// <summary>Willows and bushes along both banks, thick enough to say that the river can't be crossed but at the bridge and the ford.</summary>
    private void Riverside()
    {
        Curve river = ValleyMap.River;
        for (float along = 0; along < river.Length; along += random.Between(5, 11))
        {
            foreach (float side in (float[])[-1, 1])
            {
                Vector2 point = river.Beside(along, side * (ValleyMap.RiverHalfWidth + random.Between(3.5f, 6)));
                if (Vector2.Distance(point, ValleyMap.Bridge.At) < 16 || Vector2.Distance(point, ValleyMap.Ford.At) < 14)
                    continue;

                if (random.Chance(0.3f))
                    Tree(TreeKind.Willow, point, random.Between(0.85f, 1.15f));
                else
                    Bush(random.Pick(props.Bushes), point, 0.9f);
            }
        }
    }

    /// <summary>Every forty metres or so of lane, on one side or the other: a tree, a knot of bushes or a rock.</summary>
    private void LaneSides()
    {
        TreeKind[] kinds = [TreeKind.Oak, TreeKind.Maple, TreeKind.Birch, TreeKind.Blossom, TreeKind.Oak, TreeKind.Apple];
        foreach (Curve lane in ValleyMap.Lanes)
        {
            float side = 1;
            for (float along = 12; along < lane.Length - 8; along += random.Between(30, 46))
            {
                side = -side;
                Vector2 point = lane.Beside(along, side * random.Between(6, 10));
                switch (random.Next(4))
                {
                    case 0 or 1:
                        Tree(random.Pick(kinds), point, random.Between(0.9f, 1.2f));
                        break;
                    case 2:
                        for (int i = 0; i < 3; i++)
                            Bush(random.Pick(props.Bushes), point + random.Within(2.5f), 1);
                        break;
                    default:
                        Tree(TreeKind.Oak, point + lane.DirectionAt(along) * 3, 1.1f);
                        Bush(random.Pick(props.Bushes), point - lane.DirectionAt(along) * 3, 1);
                        break;
                }
            }
        }
    }

    private void Boulders()
    {
        for (int knot = 0; knot < 140; knot++)
        {
            Vector2 centre = random.Within(ValleyLand.RideableReach);
            int count = random.Next(1, 5);
            for (int i = 0; i < count; i++)
            {
                Vector2 point = centre + random.Within(2.5f + i);
                Prop boulder = i == 0 ? random.Pick(props.Boulders[2..]) : random.Pick(props.Boulders[..3]);
                float size = boulder.Footprint.Size.X / 1.8f;
                if (IsOpen(point, size) && IsGentle(point))
                    planting.Plant(boulder, point, random.Yaw(), random.Between(0.8f, 1.2f), size * 1.1f);
            }
        }
    }

    private bool Tree(TreeKind kind, Vector2 point, float scale)
    {
        Prop prop = kind switch
        {
            TreeKind.Pine => random.Pick(props.Pines),
            TreeKind.Birch => random.Pick(props.Birches),
            TreeKind.Maple => random.Pick(props.Maples),
            TreeKind.Apple => props.Apple,
            TreeKind.Blossom => props.Blossom,
            TreeKind.Willow => props.Willow,
            _ => random.Pick(props.Oaks),
        };
        float crown = prop.ShadeReach / 1.1f * scale;
        if (!IsOpen(point, crown * 0.5f))
            return false;

        Colour tint = new(random.Between(0.93f, 1.06f), random.Between(0.96f, 1.04f), random.Between(0.92f, 1.06f));
        return planting.Plant(prop, point, random.Yaw(), scale, crown * 0.5f, tint);
    }

    // Rocks and bushes sit low and wide, so on steep ground one side of them would lift clear of it.
    private bool IsGentle(Vector2 point) => planting.Heights.NormalAt(point).Y > 0.96f;

    private void Bush(Prop bush, Vector2 point, float scale)
    {
        if (IsOpen(point, 0.5f) && IsGentle(point))
            planting.Plant(bush, point, random.Yaw(), random.Between(0.8f, 1.3f) * scale, bush.Footprint.Size.X * 0.6f);
    }
}
