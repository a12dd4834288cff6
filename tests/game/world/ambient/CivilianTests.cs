/*
 * Puts Civilian townsfolk on a flat field and checks the trigger, speed and waypoint they end up
 * with. A test lays the field, adds a path if it needs one, builds people through Townsperson,
 * then lets game time pass directly or inside AmbientStage.Watch, which returns the triggers
 * heard. Watch reports only changes that happen while it runs, so tests that want one trigger
 * alone first let the start-up trigger play out.
 */
using Canterbrook.Game.World.Ambient;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Navigation;

namespace Canterbrook.Tests.Game.World.Ambient;

public sealed class CivilianTests : IDisposable
{
    /// <summary>
    /// Corners in walking order, 16 m apart; AmbientStage.Path makes its children in this order, so
    /// a waypoint index is also an index into this array.
    /// </summary>
    private static readonly Vector3[] Square = [new(-8, 0, -8), new(8, 0, -8), new(8, 0, 8), new(-8, 0, 8)];
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Walkers_on_one_path_start_at_their_own_random_waypoints_and_speeds_and_loop_it_in_order()
    {
        AmbientStage.Field(game.Scene);
        SceneObject path = AmbientStage.Path(game.Scene, Square);
        Civilian[] walkers = [.. Enumerable.Range(0, 6).Select(_ => Townsperson(CivilianAnimType.Walk, path))];
        game.Frames(1);

        Assert.All(walkers, walker => Assert.InRange(walker.walkSpeed, 0.25f, 0.55f));
        Assert.All(walkers, walker => Assert.Equal(walker.walkSpeed, walker.agent!.Speed));
        Assert.True(walkers.Select(walker => walker.walkSpeed).Distinct().Count() > 1);
        Assert.True(walkers.Select(walker => walker.currentWaypointIndex).Distinct().Count() > 1);
        Assert.All(walkers, walker =>
            Assert.True(Vector3.Distance(walker.Owner.Position, Square[walker.currentWaypointIndex]) < 0.01f));

        // At 0.25 to 0.55 m/s, a 16 m side takes 30 to 64 s: three minutes is three to six sides.
        Civilian first = walkers[0];
        List<int> visits = [first.currentWaypointIndex];
        // Sampling once a second misses no corner, because even at 0.55 m/s a side takes about 29
        // s.
        for (int second = 0; second < 180; second++)
        {
            game.Seconds(1);
            if (first.currentWaypointIndex != visits[^1])
                visits.Add(first.currentWaypointIndex);
        }

        // The list begins with the starting index, so four entries mean three changes.
        Assert.InRange(visits.Count, 4, 9);
        for (int i = 1; i < visits.Count; i++)
            Assert.Equal((visits[i - 1] + 1) % Square.Length, visits[i]);
    }

    [Fact]
    public void A_walker_with_a_manual_speed_keeps_it_and_a_jogger_goes_at_its_jogging_speed_after_its_trigger()
    {
        AmbientStage.Field(game.Scene);
        SceneObject path = AmbientStage.Path(game.Scene, Square);
        Civilian manual = Townsperson(CivilianAnimType.Walk, path);
        // No frame has run since the component was added, so the manual speed is in place before
        // the walker's first one.
        manual.useManualSpeed = true;
        manual.walkSpeed = 0.9f;
        Civilian jogger = Townsperson(CivilianAnimType.Jogging, path);
        List<string> heard = AmbientStage.Watch(game, jogger.Owner.Get<AnimationController>()!, 0.2f);

        Assert.Equal(0.9f, manual.walkSpeed);
        Assert.Equal(0.9f, manual.agent!.Speed);
        Assert.Equal(1.5f, jogger.agent!.Speed);
        Assert.Equal(1, jogger.currentSpeed);
        Assert.Equal(["Jogging"], heard);
    }

    [Fact]
    public void Sitting_stops_the_loop_at_the_waypoint_being_walked_to_and_walking_again_draws_a_new_speed_and_goes_on()
    {
        AmbientStage.Field(game.Scene);
        SceneObject path = AmbientStage.Path(game.Scene, Square);
        Civilian walker = Townsperson(CivilianAnimType.Walk, path);
        // Five seconds cover at most 2.75 m of a 16 m side, so the walker is still between
        // corners.
        game.Seconds(5);
        int walkingTo = walker.currentWaypointIndex;
        float speed = walker.walkSpeed;

        walker.SetAnimation(CivilianAnimType.Sit);
        // A whole side takes at most 64 s at 0.25 m/s, so 90 s are enough to reach the corner and
        // show that the walker stays there.
        Assert.Equal(["Sit"], AmbientStage.Watch(game, walker.Owner.Get<AnimationController>()!, 90));
        Assert.Equal(walkingTo, walker.currentWaypointIndex);
        Assert.True(Vector3.Distance(walker.Owner.Position, Square[walkingTo]) <= 0.25f);

        walker.SetAnimation(CivilianAnimType.Walk);
        // Compared before another frame runs, so the new speed must come from SetAnimation itself.
        Assert.NotEqual(speed, walker.walkSpeed);
        Assert.Equal(["Walk"], AmbientStage.Watch(game, walker.Owner.Get<AnimationController>()!, 1));
        Assert.Equal((walkingTo + 1) % Square.Length, walker.currentWaypointIndex);
    }

    /// <summary>
    /// The value 18 has no trigger: the expected list is empty, yet the kind is still stored and
    /// the speed is 0.
    /// </summary>
    [Theory]
    [InlineData(CivilianAnimType.Idle, "Idle")]
    [InlineData(CivilianAnimType.Run, "Run")]
    [InlineData(CivilianAnimType.PlantTree, "PlantTree")]
    [InlineData(CivilianAnimType.Fishing, "Fishing")]
    [InlineData(CivilianAnimType.CheckHorse1, "Check1")]
    [InlineData(CivilianAnimType.CheckHorse3, "Check3")]
    [InlineData(CivilianAnimType.Sit3, "Sit3")]
    [InlineData(CivilianAnimType.Seeding, "Seeding")]
    [InlineData((CivilianAnimType)18, null)]
    public void Each_kind_sets_its_own_trigger_and_a_value_beyond_the_table_is_only_stored(CivilianAnimType kind, string? trigger)
    {
        AmbientStage.Field(game.Scene);
        Civilian standing = Townsperson(CivilianAnimType.Fishing, path: null);
        // Lets the start-up Fishing state fall back to Rest; otherwise the Fishing row would
        // repeat a state and Watch would see no change.
        AmbientStage.Watch(game, standing.Owner.Get<AnimationController>()!, 0.2f);

        standing.SetAnimation(kind);
        Assert.Equal(kind, standing.civilianAnimType);
        Assert.Equal(trigger is null ? [] : [trigger], AmbientStage.Watch(game, standing.Owner.Get<AnimationController>()!, 0.2f));
        Assert.Equal(kind == CivilianAnimType.Run ? 2 : 0, standing.currentSpeed);
    }

    [Fact]
    public void Walk_takes_back_an_idle_trigger_not_yet_heard()
    {
        AmbientStage.Field(game.Scene);
        Civilian standing = Townsperson(CivilianAnimType.Idle, path: null);
        AmbientStage.Watch(game, standing.Owner.Get<AnimationController>()!, 0.2f);

        // Both calls come before the next frame, so the Idle trigger is still pending when Walk is
        // set.
        standing.SetAnimation(CivilianAnimType.Idle);
        standing.SetAnimation(CivilianAnimType.Walk);
        Assert.Equal(["Walk"], AmbientStage.Watch(game, standing.Owner.Get<AnimationController>()!, 0.2f));
    }

    /// <summary>
    /// The Civilian is handed neither animator nor agent, so they go on the object before it does.
    /// Kind and path are set before it is added.
    /// </summary>
    private Civilian Townsperson(CivilianAnimType kind, SceneObject? path)
    {
        SceneObject body = game.Scene.Add("Townsperson");
        AmbientStage.Animator(body);
        AmbientStage.Agent(body);
        body.Add(new NavObstacle());
        return body.Add(new Civilian { civilianAnimType = kind, wayPath = path });
    }
}
