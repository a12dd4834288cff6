/*
 * Checks the built valley against its map: ground, lanes, fences, water, level plots, townsfolk
 * and the rider's start. BuiltValley makes the scenery once and xUnit hands that one instance to
 * each test, so the tests must only read it. Lane checks walk LanePoints metre by metre, and
 * Covers decides whether a prop's solid lies over a point.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Game.World.Ambient;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.OpenWorld.Valley.Life;
using Canterbrook.Tests.Art.Scenery;
using Canterbrook.Tests.Support;

namespace Canterbrook.Tests.Scenes;

/// <summary>The valley, built once in a run of its own for all the tests that look at it.</summary>
public sealed class BuiltValley
{
    /// <summary>
    /// The test game lives only while the valley is built; the scenery is kept and read after the
    /// game is disposed.
    /// </summary>
    public BuiltValley()
    {
        using TestGame game = new();
        Valley = ValleyScenery.Build(new Scene("OpenWorld"));
    }

    public ValleyScenery Valley { get; }
}

public sealed class ValleyTests(BuiltValley built) : IClassFixture<BuiltValley>
{
    private ValleyScenery Valley => built.Valley;

    /// <summary>Every metre of every lane, but where it crosses the river on the bridge.</summary>
    private static IEnumerable<Vector2> LanePoints =>
        ValleyMap.Lanes.SelectMany(lane => lane.Every(1)).Where(point => Vector2.Distance(point, ValleyMap.Bridge.At) > 12);

    [Fact]
    public void The_ground_that_is_drawn_is_the_ground_that_is_ridden_on()
    {
        // The fixed seed gives the same 200 points on each run, so a failure can be repeated.
        Random random = new(4);
        for (int i = 0; i < 200; i++)
        {
            Vector2 point = random.Within(ValleyLand.RideableReach);
            float? drawn = GroundChunksTests.DrawnHeightAt(Valley.Ground, point);
            Assert.NotNull(drawn);
            Assert.Equal(Valley.Heights.HeightAt(point), drawn.Value, 0.002f);
        }
    }

    [Fact]
    public void Nothing_solid_stands_in_the_middle_of_a_lane_and_no_fence_crosses_one()
    {
        // Floors are left out, since a lane may run over them. The list is made once because each
        // lane point is tried against all of it.
        List<(PlacedProp Placed, PropSolid Solid)> solids =
            [.. Valley.Props.SelectMany(placed => placed.Prop.Solids.Where(solid => !solid.IsFloor).Select(solid => (placed, solid)))];
        foreach (Vector2 point in LanePoints)
        {
            foreach ((PlacedProp placed, PropSolid solid) in solids)
                Assert.False(Covers(placed, solid, point), $"Something of {placed.Prop.Footprint.Size} at {placed.Position} blocks the lane at {point}.");
        }

        foreach ((Vector2 from, Vector2 to) in ValleyFences.All.SelectMany(fence => fence.Spans))
        {
            // Only the middle of a span is measured: one from (0, 0) to (4, 0) is tested at (2,
            // 0), which must lie more than 1.75 m from the lanes.
            Vector2 middle = (from + to) / 2;
            Assert.True(Valley.Land.Lanes.Distance(middle) > 1.75f, $"A fence crosses a lane at {middle}.");
        }
    }

    [Fact]
    public void Lanes_meet_one_another_and_stay_dry_but_at_the_ford()
    {
        Curve[] branches = [ValleyMap.EastLane, ValleyMap.OrchardLane, ValleyMap.WestLane, ValleyMap.VillageEastLane, ValleyMap.MineLane];
        foreach (Curve branch in branches)
            Assert.True(ValleyMap.Lanes.Where(lane => lane != branch).Min(lane => lane.Distance(branch.Start)) < 2.5f, $"The lane from {branch.Start} starts on no other.");

        Assert.True(ValleyMap.MineLane.Distance(ValleyMap.EastLane.End) < 2.5f);
        Assert.True(ValleyMap.EastLane.Distance(ValleyMap.VillageEastLane.End) < 2.5f);

        // Points within 10 m of the ford are passed over here; the ford's own depth is checked
        // below, where it must be wet but shallow.
        foreach (Vector2 point in LanePoints.Where(point => Vector2.Distance(point, ValleyMap.Ford.At) > 10))
            Assert.True(Valley.Heights.WaterDepthAt(point) == 0, $"The lane is under water at {point}.");

        Assert.InRange(Valley.Heights.WaterDepthAt(ValleyMap.Ford.At), 0.05f, 0.4f);
    }

    [Fact]
    public void Buildings_and_trees_stand_out_of_the_water_and_places_are_level()
    {
        foreach (PlacedProp placed in Valley.Props.Where(placed => placed.Prop.Solids.Any(solid => !solid.IsFloor)))
        {
            // The bridge stands in the river, and a boat floats on the pond.
            Vector2 foot = placed.Position.OnMap();
            // A prop passes at once near the bridge, or when its foot is no more than 5 cm below
            // the water level; the rest must stand in less than 0.3 m of water.
            if (Vector2.Distance(foot, ValleyMap.Bridge.At) < 12 || placed.Position.Y >= Valley.Heights.WaterLevelAt(foot) - 0.05f)
                continue;

            // Stones may stand at the water's edge, where it is only ankle deep.
            Assert.True(Valley.Heights.WaterDepthAt(foot) < 0.3f, $"Something of {placed.Prop.Footprint.Size} stands in the water at {foot}.");
        }

        foreach (Place place in ValleyMap.LevelPlots)
        {
            // Samples a 5 by 5 grid: i % 5 - 2 and i / 5 - 2 both run from -2 to 2, in steps of a
            // fifth of the plot. A side of 10 m is read at -4, -2, 0, 2 and 4, so the outermost
            // metre is not tested.
            float[] heights = [.. Enumerable.Range(0, 25).Select(i => Valley.Heights.HeightAt(place.Local((i % 5 - 2) * place.Size.X / 5, (i / 5 - 2) * place.Size.Y / 5)))];
            Assert.True(heights.Max() - heights.Min() < 0.6f, $"{place.Name} rises {heights.Max() - heights.Min():F2} m across.");
        }
    }

    [Fact]
    public void Forty_townsfolk_and_more_do_every_kind_of_work_and_walk()
    {
        IReadOnlyList<Civilian> townsfolk = Valley.Places.Folk!.Townsfolk;
        Assert.True(townsfolk.Count >= 40, $"Only {townsfolk.Count} townsfolk.");
        // A runner sets off as a jogger, since only walkers and joggers take up a loop, and breaks into a run after.
        IEnumerable<CivilianAnimType> doing = townsfolk.Select(person => person.Owner.Get<RunsAbout>() is null ? person.civilianAnimType : CivilianAnimType.Run);
        // Compares with the whole enum, so a kind added to CivilianAnimType fails here until
        // someone in the valley does it.
        CivilianAnimType[] missing = [.. Enum.GetValues<CivilianAnimType>().Except(doing)];
        Assert.Empty(missing);
    }

    [Fact]
    public void The_rider_starts_on_the_main_lane_in_the_farmyard()
    {
        Assert.True(ValleyMap.MainLane.Distance(Valley.Start.OnMap()) < 0.5f);
        Assert.True(ValleyMap.FarmYard.Plot.Contains(Valley.Start.OnMap()));
        Assert.Equal(Valley.Heights.HeightAt(Valley.Start), Valley.Start.Y, 0.001f);
    }

    /// <summary>
    /// Tells whether a solid lies over a map point, by bringing the point into the solid's own axes
    /// and comparing X and Z alone. A point exactly on the edge is not covered.
    /// </summary>
    private static bool Covers(PlacedProp placed, PropSolid solid, Vector2 point)
    {
        Matrix4x4 toWorld = placed.ToPlacement(Colour.White).ToWorld;
        // Order matters: the solid is turned, moved to its centre within the prop, then placed in
        // the world with the prop. The inverse takes a world point back to the solid.
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(solid.Rotation) * Matrix4x4.CreateTranslation(solid.Centre) * toWorld, out Matrix4x4 toSolid);
        // The point is lifted to the height of the solid's centre, so that a tilted solid is
        // tested at its middle and not at its foot.
        Vector3 local = Vector3.Transform(point.AtHeight(placed.Position.Y + solid.Centre.Y * placed.Scale), toSolid);
        Vector3 half = solid.Size / 2;
        // For a round solid, Size.X is the diameter, so half of it is the radius.
        return solid.IsRound
            ? new Vector2(local.X, local.Z).Length() < half.X
            : MathF.Abs(local.X) < half.X && MathF.Abs(local.Z) < half.Z;
    }
}
