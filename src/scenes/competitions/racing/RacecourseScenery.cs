/*
 * Builds the whole racecourse and keeps only its land for later height queries. Build starts the
 * land, the props and the sky on worker tasks, then waits for each where its result is first
 * needed. Rails and plants add their shade before the ground is built, and the ground's placements
 * in turn feed the far land behind the course. Rail and Plant do the laying out, and NearStand
 * keeps growth away from the grandstand.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Art.Scenery.Sky;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.OpenWorld.Valley.Life;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// A racecourse as a scene object: the land, white rails either side of the track, the grandstand and its crowd by
/// the finish, bunting, the winning post, the hurdles of a country course, woods round about, the light and the sky.
/// </summary>
public sealed class RacecourseScenery
{
    private static readonly Colour RailWhite = Colour.Hex(0xF6F3EA);

    private RacecourseScenery(RacecourseLand land) => Land = land;

    public RacecourseLand Land { get; }

    public float GroundAt(Vector2 point) => Land.Heights.HeightAt(point);

    public static RacecourseScenery Build(Scene scene, RaceCourse course)
    {
        Task<RacecourseLand> making = Task.Run(() => new RacecourseLand(course));
        Task<CountryProps> propping = Task.Run(() => new CountryProps());
        // Made before the painting task starts, because the skyline reads its sun direction and
        // fog; it joins the scene only further down.
        Atmosphere atmosphere = new();
        Task<Backdrop> painting = Task.Run(() => new Backdrop
        {
            Wisps = Clouds.Wisps,
            Clouds = Clouds.Build(Clouds.Scattered(4)),
            Skyline = new Skyline(atmosphere.ToSun, atmosphere.Fog) { HighBearing = -40 }.Build(),
        });
        // Result blocks until the task ends and rethrows its failure wrapped in an
        // AggregateException.
        RacecourseLand land = making.Result;
        CountryProps props = propping.Result;
        scene.BuildProgress = 0.35f;

        Planting planting = new(land.Heights);
        // Each rail stands 0.3 m outside the track's edge, the left one at a negative offset.
        Fence[] rails = [Rail(course, -course.HalfWidth - 0.3f), Rail(course, course.HalfWidth + 0.3f)];
        foreach (Fence rail in rails)
            rail.Shade(planting.Shade);

        // Must come before GroundChunks, which takes the shade gathered in planting; plants added
        // later would be missing from it.
        Plant(planting, props, land, course);
        Grassland grass = new(land.Heights, land.Paint) { Growth = land.Growth };
        IReadOnlyList<Placement> ground = new GroundChunks(land.Heights, land.Paint, planting.Shade) { Sow = grass.Sow, Seed = 29 }.Build();
        scene.BuildProgress = 0.8f;

        SceneObject root = scene.Add("Racecourse");
        root.AddChild("Ground").Add(new Terrain(land.Heights)).Owner.Layer = Layer.Ground;
        PlantedSolids.Add(root, planting.Props, rails, land.Heights);
        StillScenery scenery = root.Add(new StillScenery());
        foreach (Placement placement in ground.Concat(planting.Placements))
            scenery.Place(placement);

        foreach (Fence rail in rails)
        {
            foreach (Placement section in rail.Build(land.Heights, 5))
                scenery.Place(section);
        }

        RacecourseStands.Add(root, scenery, course, land);
        root.Add(atmosphere);
        // The painted backdrop has no far land, since that needs the ground and planting
        // placements, so its three parts are carried into a new backdrop that has it.
        Backdrop backdrop = painting.Result;
        root.Add(new Backdrop
        {
            Wisps = backdrop.Wisps,
            Clouds = backdrop.Clouds,
            Skyline = backdrop.Skyline,
            FarLand = FarLand.From(ground, planting.Placements, props.TreeModels),
        });
        scene.BuildProgress = 1;
        return new RacecourseScenery(land);
    }

    /// <summary>A rail so far to the right of the middle (left when negative), all round a loop or along the course.</summary>
    private static Fence Rail(RaceCourse course, float right)
    {
        // One step for about every 2 m: a middle line of 401 m gives 200 steps and 201 points,
        // 2.005 m apart. The extra point puts the last one exactly at the full length.
        int steps = (int)(course.Middle.Length / 2);
        IEnumerable<Vector2> points = Enumerable.Range(0, steps + 1).Select(i => course.Middle.Beside(course.Middle.Length * i / steps, right));
        return new Fence(Curve.Straight(points), RailWhite) { Spacing = 2.6f };
    }

    /// <summary>Woods and single trees on the rolling ground, clear of the track, the stand and the infield's middle.</summary>
    private static void Plant(Planting planting, CountryProps props, RacecourseLand land, RaceCourse course)
    {
        // The fixed seed gives a course the same trees every time. A rejected point uses fewer
        // draws than a planted one, so changing any test below also moves the trees after it.
        Random random = new(11);
        // Oaks are listed twice to weight the pick towards them.
        Prop[] trees = [.. props.Oaks, .. props.Oaks, .. props.Birches, .. props.Pines, .. props.Maples];
        for (int i = 0; i < 600; i++)
        {
            Vector2 point = new(random.Spread(RacecourseLand.Extent - 20), random.Spread(RacecourseLand.Extent - 20));
            float fromTrack = land.Track.Distance(point);
            float reach = RacecourseLand.Reach(point);
            // Beyond 150 m from the centre on either axis everything counts as woods; nearer in,
            // only patches where the noise is high.
            bool woods = reach > 150 || Noise.Layered(point * 0.02f, 2, 3) > 0.62f;
            if (fromTrack < course.HalfWidth + 14 || !woods || NearStand(course, point))
                continue;

            planting.Plant(random.Pick(trees), point, random.Yaw(), random.Between(0.85f, 1.2f), room: 3);
        }

        // Bushes skip the woods test and may stand nearer the track, 6 m from its edge instead of
        // 14.
        for (int i = 0; i < 80; i++)
        {
            Vector2 point = new(random.Spread(200), random.Spread(200));
            if (land.Track.Distance(point) > course.HalfWidth + 6 && !NearStand(course, point))
                planting.Plant(random.Pick(props.Bushes), point, random.Yaw(), random.Between(0.8f, 1.3f), room: 1.5f);
        }
    }

    /// <summary>
    /// True within 45 m of a point 14 m beyond the track's edge, level with the stand.
    /// </summary>
    private static bool NearStand(RaceCourse course, Vector2 point) =>
        Vector2.Distance(point, course.At(course.StandAlong, course.HalfWidth + 14)) < 45;
}
