/*
 * Plants the vale's scenery in one pass, started by PlantAll. Old houses, signposts and lane
 * fences go first and enter their ground in the planting's Taken; the lakeside, the woods and the
 * boulders follow. What must vanish with a purchase goes into a site's Ruin, and the rest into the
 * shared planting. Every step draws from the same random generator, so the order of the steps is
 * part of the result. Trees and boulders are also tested by IsClear, which knows lanes, ranch
 * plots and the lake but not Taken.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Art.Scenery.Crops;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Art.Scenery.Wild;
using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// What stands in the vale whether or not a ranch is bought: the old houses, each ranch's signpost, the lane's
/// fences, woods all round on the hills, copses and single trees in the open, willows and reeds round the lake,
/// boulders and bushes.
/// </summary>
internal sealed class RanchesPlanting(CountryProps props, Planting planting, RanchesLand land)
{
    /// <summary>
    /// The fixed seed gives the same sequence of draws on each run. One draw added, removed or
    /// moved shifts everything planted after it, so expect the whole vale to change with a small
    /// edit.
    /// </summary>
    private readonly Random random = new(17);

    // Each made once and planted many times: strips of wild flowers, the ruins' weeds, and the old house itself.
    private readonly Prop[] verges = [.. Enumerable.Range(0, 5).Select(i => FarmDressing.FlowerBed(1.8f + i * 0.3f, 200 + i))];
    private readonly Prop[] brambles = [.. Enumerable.Range(0, 3).Select(Woodland.Bramble)];
    private readonly Prop[] ferns = [.. Enumerable.Range(0, 3).Select(Woodland.Fern)];
    private readonly Prop oldHouse = OldHouse.Make();

    public void PlantAll(IReadOnlyList<RanchSite> sites)
    {
        foreach (RanchSite site in sites)
        {
            site.Ruin.Plant(oldHouse, site.OldHouseAt, site.Facing);
            // The house is planted in the Ruin, but its shade and its 5 m of taken ground go to
            // the shared planting, so they outlast it.
            planting.Shade.Add(oldHouse, site.OldHouseAt, site.Facing);
            planting.Taken.Take(site.OldHouseAt, 5);
            planting.Plant(Signpost.Make((site.Place.Name, Angles.YawOf((site.Place.At - site.SignAt).AtHeight(0)))), site.SignAt, 0, 1, 0.6f);
            Overgrown(site);
        }

        for (int i = 0; i < LaneFences.All.Count; i++)
        {
            Fence fence = LaneFences.All[i];
            fence.Shade(planting.Shade);
            foreach (Vector2 post in fence.Posts)
                planting.Taken.Take(post, 0.6f);

            planting.Add(fence.Build(land.Heights, 40 + i));
            Verge(fence);
        }

        Lakeside();
        Woods();
        Boulders();
    }

    /// <summary>Brambles, nettles and a fallen log round an old house, which go with it.</summary>
    private void Overgrown(RanchSite site)
    {
        for (int i = 0; i < 6; i++)
        {
            // Sides alternate while the three bramble props repeat, so each prop comes up once on
            // either side: prop 0 on the left at i = 0 and on the right at i = 3.
            float right = (i % 2 == 0 ? -1 : 1) * random.Between(5, 9);
            site.Ruin.Plant(brambles[i % brambles.Length], site.Place.Local(right, random.Between(-11, -4)), random.Yaw(), random.Between(0.9f, 1.3f));
        }

        site.Ruin.Plant(Woodland.FallenLog(3.2f, site.Id), site.Place.Local(6, -2), site.Facing + 70);
        site.Ruin.Plant(random.Pick(props.Bushes), site.Place.Local(-6.5f, 1), random.Yaw(), 1.1f);

        // Nobody has kept the yard: ferns and nettles come up through it, thickest by the house.
        for (int i = 0; i < 9; i++)
        {
            Vector2 at = site.Place.Local(random.Between(-7, 7), random.Between(-5.5f, 5));
            // A fern within 1.6 m of the yard's middle line is dropped, not moved, so there can be
            // fewer than nine.
            if (MathF.Abs(site.Place.Plot.ToLocal(at).X) > 1.6f)
                site.Ruin.Plant(ferns[i % ferns.Length], at, random.Yaw(), random.Between(0.8f, 1.2f));
        }
    }

    /// <summary>Wild flowers in the long grass along the outside of a lane's fence, every dozen metres or so.</summary>
    private void Verge(Fence fence)
    {
        Curve line = fence.Line;
        // The side is judged once, at the fence's middle: 0.9 to the right of a fence on the
        // lane's right, -0.9 for one on its left.
        float outward = MathF.Sign(RanchesMap.Lane.Locate(line.At(line.Length / 2)).Right) * 0.9f;
        for (float along = 4; along < line.Length - 4; along += random.Between(9, 15))
        {
            Vector2 at = line.Beside(along, outward);
            // An upward part of 0.96 is a slope of about 16 degrees; steeper spots get no flowers.
            if (land.Heights.NormalAt(at).Y > 0.96f)
                planting.Plant(random.Pick(verges), at, line.YawAt(along) + 90);
        }
    }

    private void Lakeside()
    {
        for (float bearing = 0; bearing < 360; bearing += 9)
        {
            float reach = RanchesMap.LakeRadius + random.Between(4, 9);
            Vector2 at = RanchesMap.Lake + Angles.Heading(bearing).OnMap() * reach;
            // These spots lie 34 to 39 m from the lake's middle, beyond IsClear's limit of 32, so
            // only lanes and ranch plots can turn a tree away.
            if (IsClear(at, 4))
                Tree(random.Chance(0.5f) ? props.Willow : random.Pick(props.Birches), at, random.Between(0.9f, 1.15f));
        }

        Prop[] reeds = [Pond.Reeds(1), Pond.Reeds(2), Pond.Cattails(3), Pond.LilyPads(4)];
        for (float bearing = 0; bearing < 360; bearing += 6)
        {
            Vector2 at = RanchesMap.Lake + Angles.Heading(bearing + random.Spread(2)).OnMap() * (RanchesMap.LakeRadius - random.Between(0.5f, 3));
            // Set at the water's level and not on the ground, because the bed 27 m out is already
            // about 0.3 m under water.
            if (random.Chance(0.6f) && RanchesLand.ToYard(at) > 12)
                planting.PlantAt(random.Pick(reeds), at.AtHeight(land.LakeLevel), random.Yaw());
        }
    }

    private void Woods()
    {
        const float Step = 6.5f;
        float edge = RanchesLand.Extent - 6;
        for (float x = -edge; x < edge; x += Step)
        {
            for (float z = -edge; z < edge; z += Step)
            {
                Vector2 point = new Vector2(x, z) + new Vector2(random.Spread(2.6f), random.Spread(2.6f));
                // The rim rises from 0 at a reach of 128 to 1 at 160, where a spot has an 85%
                // chance of a tree. The wall in RanchesBounds stands at 168 and relies on that
                // cover, so thinning the rim would expose it.
                float rim = Blend.Smooth(128, 160, RanchesLand.Reach(point));
                float copse = Blend.Smooth(0.74f, 0.84f, Noise.At(point.X * 0.022f + 40, point.Y * 0.022f)) * 0.6f;
                // The stronger of rim and copse decides, and a copse gives at most 0.6. A room of
                // 6 keeps trunks over 7.75 m from a lane's middle.
                if (!random.Chance(MathF.Max(rim * 0.85f, copse)) || !IsClear(point, 6))
                    continue;

                bool isPiney = Noise.At(point.X * 0.015f + 9, point.Y * 0.015f) > 0.55f;
                // One roll is tried against the arms in order. Piney rim gets 85% pines and 15%
                // oaks; other rim 22% birches and 78% oaks; open ground 22% birches, 10% maples
                // and 68% oaks.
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

    private void Boulders()
    {
        for (int knot = 0; knot < 60; knot++)
        {
            Vector2 centre = random.Within(RanchesLand.Extent - 30);
            // The limit is drawn again before each stone, so a knot tries one, two or three stones
            // with chances of 3/9, 4/9 and 2/9.
            for (int i = 0; i < random.Next(1, 4); i++)
            {
                Vector2 point = centre + random.Within(2.5f + i);
                // Entry 2 is in both ranges, so it can be a knot's first stone or a later one.
                Prop boulder = i == 0 ? random.Pick(props.Boulders[2..]) : random.Pick(props.Boulders[..3]);
                if (IsClear(point, 3) && land.Heights.NormalAt(point).Y > 0.96f)
                    planting.Plant(boulder, point, random.Yaw(), random.Between(0.8f, 1.2f), boulder.Footprint.Size.X * 0.6f);
            }
        }
    }

    private void Tree(Prop tree, Vector2 point, float scale)
    {
        Colour tint = new(random.Between(0.93f, 1.06f), random.Between(0.96f, 1.04f), random.Between(0.92f, 1.06f));
        planting.Plant(tree, point, random.Yaw(), scale, tree.ShadeReach / 1.1f * scale * 0.5f, tint);
    }

    /// <summary>Far enough from every lane, ranch and the water that a crown overhangs none of them.</summary>
    private bool IsClear(Vector2 point, float room) =>
        land.Lanes.Distance(point) > 1.75f + room
        && RanchesMap.LevelPlots.All(plot => plot.Distance(point) > room)
        && RanchesLand.ToLake(point) > RanchesMap.LakeRadius + 2;
}
