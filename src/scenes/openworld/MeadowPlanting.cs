/*
 * Fills a Planting with the meadow's fences, barn, trees, boulders and bushes. PlantAll runs the
 * steps in a fixed order, and the scattered ones draw from one seeded random stream, so an extra
 * draw anywhere shifts what comes after it. Trees, boulders and bushes are each tested against the
 * lane and isWanted before they reach the planting. The fence lines and the barn's place are
 * static, so that other code can read them without planting anything.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Scenes.OpenWorld;

/// <summary>
/// Where the meadow's trees, bushes, rocks and fences stand: woods all round on the hills, copses and single trees in
/// the open, boulders in knots. Trees keep their trunks two metres and more off the lane's dirt.
/// </summary>
internal sealed class MeadowPlanting(CountryProps props, Planting planting, Func<Vector2, bool> isWanted)
{
    /// <summary>Metres between a trunk and the nearest edge of the lane's dirt, at the least.</summary>
    public const float LaneClearance = 2;

    /// <summary>
    /// Places on the map in metres. These go through Tree like the rest, so one set too near the
    /// lane, or outside isWanted, is left out without a word.
    /// </summary>
    private static readonly (float X, float Z, TreeKind Kind)[] Landmarks =
    [
        (28, 18, TreeKind.Oak), (-40, -36, TreeKind.Oak), (48, -70, TreeKind.Oak), (-90, -10, TreeKind.Oak),
        (90, 80, TreeKind.Oak), (-14, 44, TreeKind.Maple), (20, -20, TreeKind.Blossom), (80, -20, TreeKind.Blossom),
        (-70, -90, TreeKind.Maple), (-62, 44, TreeKind.Apple), (-52, 60, TreeKind.Apple), (-44, 48, TreeKind.Apple),
        (60, 30, TreeKind.Birch), (65, 37, TreeKind.Birch), (57, 41, TreeKind.Birch), (-24, 110, TreeKind.Oak),
        (40, 120, TreeKind.Maple), (-48, -120, TreeKind.Oak), (36, -130, TreeKind.Birch),
    ];

    private readonly Random random = new(5);

    public void PlantAll()
    {
        // Fences go first, so that their posts are already entered as taken when the rest is
        // planted.
        Fences();
        planting.Plant(props.Barn, BarnAt, -152, 1, 8);
        foreach ((float x, float z, TreeKind kind) in Landmarks)
            Tree(kind, new Vector2(x, z), random.Between(1, 1.15f));

        Woods();
        Boulders();
        Bushes();
    }

    /// <summary>The lane's fence and the paddock's, for whatever needs their posts and rails.</summary>
    /// <summary>The middle of the barn's floor, on the map.</summary>
    public static readonly Vector2 BarnAt = new(26, 62);

    /// <summary>
    /// Meadow passes these same lines to PlantedSolids, which keeps the walls on the drawn fences.
    /// The order matters: the lane's fence is promised first, and the index goes into each fence's
    /// Build.
    /// </summary>
    public static IReadOnlyList<Fence> FenceLines { get; } = [new(MeadowLand.LaneFence, Palette.Wood), new(MeadowLand.Paddock, Palette.Trim)];

    private void Fences()
    {
        IReadOnlyList<Fence> fences = FenceLines;
        for (int i = 0; i < fences.Count; i++)
        {
            Fence fence = fences[i];
            // Shade and post room are recorded for the whole fence. Only the built sections are
            // filtered by isWanted.
            fence.Shade(planting.Shade);
            foreach (Vector2 post in fence.Posts)
                planting.Taken.Take(post, 0.6f);

            planting.Add(fence.Build(planting.Heights, 70 + i).Where(section => isWanted(section.ToWorld.Translation.OnMap())));
        }
    }

    private void Woods()
    {
        // A jittered grid: from -282 to 282 in steps of 6.5 gives 87 points each way, 7,569 in
        // all, each with one chance of a tree.
        const float Step = 6.5f;
        float edge = MeadowLand.Extent - 6;
        for (float x = -edge; x < edge; x += Step)
        {
            for (float z = -edge; z < edge; z += Step)
            {
                Vector2 point = new Vector2(x, z) + new Vector2(random.Spread(2.6f), random.Spread(2.6f));
                // The rim is 0 up to a reach of 128 and 1 from 152, where a point has a 0.8 chance
                // of a tree. Inside it only copses count, at 0.6 or less.
                float rim = Blend.Smooth(128, 152, MeadowLand.Reach(point));
                // Copses stand well back from the lane, so that a rider sees across open grass.
                float copse = Blend.Smooth(0.76f, 0.84f, Noise.At(point.X * 0.02f + 40, point.Y * 0.02f));
                copse *= Blend.Smooth(14, 30, MeadowLand.Lane.Locate(point, 30).Distance) * 0.6f;
                if (!random.Chance(MathF.Max(rim * 0.8f, copse)))
                    continue;

                bool isPiney = Noise.At(point.X * 0.015f + 9, point.Y * 0.015f) > 0.55f;
                // The first matching arm wins. Piney rim gives 85% pine and 15% oak; other rim 22%
                // birch and 78% oak; the open 22% birch, 10% maple and 68% oak, piney or not.
                TreeKind kind = (rim > 0.5f, isPiney, random.NextSingle()) switch
                {
                    (true, true, < 0.85f) => TreeKind.Pine,
                    (_, _, < 0.22f) => TreeKind.Birch,
                    (false, _, > 0.9f) => TreeKind.Maple,
                    _ => TreeKind.Oak,
                };
                Tree(kind, point, random.Between(0.8f, 1.25f));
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
            _ => random.Pick(props.Oaks),
        };
        float crown = prop.ShadeReach / 1.1f * scale;
        // The dirt reaches 1.75 m from the lane's middle. A crown of 4 therefore needs more than
        // 1.75 + 2 + 2 = 5.75 m, so wide trees stand further back.
        bool isOffLane = MeadowLand.Lane.Locate(point, 30).Distance > 1.75f + LaneClearance + crown * 0.5f;
        if (!isOffLane || !isWanted(point))
            return false;

        Colour tint = new(random.Between(0.93f, 1.06f), random.Between(0.96f, 1.04f), random.Between(0.92f, 1.06f));
        return planting.Plant(prop, point, random.Yaw(), scale, crown * 0.5f, tint);
    }

    private void Boulders()
    {
        for (int knot = 0; knot < 90; knot++)
        {
            Vector2 centre = random.Within(MeadowLand.Extent - 20);
            // The upper bound is exclusive, so a knot has one to four stones.
            int count = random.Next(1, 5);
            for (int i = 0; i < count; i++)
            {
                Vector2 point = centre + random.Within(2.5f + i);
                // Boulders run from small to large: the first stone comes from the three largest,
                // the others from the three smallest, and the middle size is in both.
                Prop boulder = i == 0 ? random.Pick(props.Boulders[2..]) : random.Pick(props.Boulders[..3]);
                float size = boulder.Footprint.Size.X / 1.8f;
                if (MeadowLand.Lane.Locate(point, 10).Distance > 1.75f + size + 1 && IsGentle(point) && isWanted(point))
                    planting.Plant(boulder, point, random.Yaw(), random.Between(0.8f, 1.2f), size * 1.1f);
            }
        }
    }

    private void Bushes()
    {
        for (int i = 0; i < 160; i++)
        {
            float bearing = random.Yaw();
            float reach = random.Between(118, 140);
            Vector2 point = Angles.Heading(bearing).OnMap() * reach;
            // Moves the bush out to the hills' rounded square, so that the belt follows their
            // foot. On a diagonal with a reach of 120, Reach gives about 101 for the circle's
            // point, which is pushed out to about 143 m.
            point *= reach / MathF.Max(MeadowLand.Reach(point), 1);
            Plant(random.Pick(props.Bushes), point);
        }

        // The fence lies 3.4 m from the lane and the bushes about 2.2 m further east. Where the
        // lane slants, some may fall within Plant's 4.5 m limit and are dropped.
        foreach (Vector2 post in MeadowLand.LaneFence.Every(9))
            Plant(random.Pick(props.Bushes), post + random.Within(1) + new Vector2(2.2f, 0));
    }

    // Rocks and bushes sit low and wide, so on steep ground one side of them would lift clear of it.
    private bool IsGentle(Vector2 point) => planting.Heights.NormalAt(point).Y > 0.96f;

    /// <summary>
    /// Steep ground is refused too: IsGentle's 0.96 allows a slope of about 16 degrees.
    /// </summary>
    private void Plant(Prop bush, Vector2 point)
    {
        if (MeadowLand.Lane.Locate(point, 10).Distance > 4.5f && IsGentle(point) && isWanted(point))
            planting.Plant(bush, point, random.Yaw(), random.Between(0.8f, 1.3f), bush.Footprint.Size.X * 0.6f);
    }
}
