/*
 * Drives a horse along waypoints with a NavMeshWaypointController and checks how its pace, jumps,
 * arrival and walking off the mesh behave over game time. The Horse helper lays the field and path
 * and wires agent, animator and collider before the controller is added. Tests then press inputs
 * or set currentSpeed directly, let time pass, and compare the controller's own state with that of
 * its agent, animator and body.
 */
using Canterbrook.Game.World.Ambient;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Game.World.Ambient;

public sealed class NavMeshWaypointControllerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Four_speed_ups_reach_full_pace_where_the_agent_gallops_at_one_and_a_half_times_its_speed_and_a_fifth_keeps_it()
    {
        NavMeshWaypointController horse = Horse(new Vector3(0, 0, -20), new Vector3(0, 0, 25));
        // A stopped agent keeps the horse from reaching its waypoint, where arrival would bring
        // the speed down to 0 and spoil the long waits below.
        horse.agent!.IsStopped = true;
        // The pace times the agent's speed of 2, raised at the two fastest paces: 0.25 gives 0.5,
        // 0.5 gives 1, 0.75 gives 1.5 times 1.25, and 1 gives 2 times 1.5.
        float[] agentSpeeds = [0.5f, 1, 1.25f * 0.75f * 2, 3, 3];
        for (int press = 0; press < 5; press++)
        {
            horse.Input_Up();
            // The pace changes gradually, and 40 s let it settle on its target so that it can be
            // compared exactly.
            game.Seconds(40);
            Assert.Equal(MathF.Min(1, (press + 1) * 0.25f), horse.currentSpeed);
            Assert.Equal(agentSpeeds[press], horse.agent!.Speed, 0.001f);
            Assert.Equal(horse.currentSpeed, horse.animator!.Number("Speed"));
        }
    }

    [Fact]
    public void A_slow_down_while_a_speed_up_is_under_way_takes_over_from_it_rather_than_pulling_against_it_for_ever()
    {
        NavMeshWaypointController horse = Horse(new Vector3(0, 0, -20), new Vector3(0, 0, 25));
        horse.agent!.IsStopped = true;
        horse.Input_Up();
        game.Seconds(40);
        horse.Input_Up();
        game.Seconds(1);
        // The slow-down counts from the pace reached so far, not from the 0.5 being aimed at: one
        // second after 0.25 the pace may be 0.3, and a step of 0.25 down leaves 0.05.
        float down = horse.currentSpeed - horse.speedStep;
        Assert.InRange(down, 0.02f, 0.1f);
        horse.Input_Down();
        game.Seconds(40);

        // Two changes at once each pull towards their own target and settle between them, reaching neither.
        Assert.Equal(down, horse.currentSpeed);
        Assert.Equal(down * horse.agentMoveSpeed, horse.agent.Speed, 0.001f);
        Assert.Equal(down, horse.animator!.Number("Speed"));
    }

    [Fact]
    public void A_jump_at_a_quarter_pace_does_nothing_and_at_half_pace_plays_once_until_half_a_second_or_the_clips_event_ends_it()
    {
        NavMeshWaypointController horse = Horse(new Vector3(0, 0, -20), new Vector3(0, 0, 25));
        // The model is a child with an animator of its own, so its jump event has to find the
        // controller on the parent.
        SceneObject model = horse.Owner.AddChild("Model");
        AnimationController clip = model.Add(new AnimationController(new AnimationGraph([new AnimationLayer("Base").State("Rest", Clip.Nothing)])));
        model.Add(new HorseAnimationEvents());
        horse.currentSpeed = 0.25f;
        horse.Jump();
        Assert.False(horse.isJumping);
        Assert.Empty(AmbientStage.Watch(game, horse.animator!, 0.6f));

        horse.currentSpeed = 0.5f;
        horse.Jump();
        Assert.True(horse.isJumping);
        // A second call during a jump must not restart it: 0.4 s later it is still on, and at 0.6
        // s the half second is over.
        horse.Jump();
        game.Seconds(0.4f);
        Assert.True(horse.isJumping);
        game.Seconds(0.2f);
        Assert.False(horse.isJumping);
        Assert.False(horse.agent!.IsStopped);

        horse.Jump();
        Assert.True(horse.isJumping);
        // No frame passes between the event and the check, so the event itself ends the jump, not
        // the half-second limit.
        clip.Owner.Get<HorseAnimationEvents>()!.JumpAnimationEvent();
        Assert.False(horse.isJumping);
        // Watch starts after the first jump has played, so it can hear only the last one; Prepend
        // supplies the entry for the first.
        Assert.Equal(["Jump", "Jump"], AmbientStage.Watch(game, horse.animator!, 0.2f).Prepend("Jump"));
    }

    [Fact]
    public void It_goes_through_its_waypoints_in_order_and_at_the_last_stops_its_agent_and_holds_its_body()
    {
        NavMeshWaypointController horse = Horse(new Vector3(0, 0, -20), new Vector3(0, 0, -10), new Vector3(10, 0, -10), new Vector3(10, 0, 5));
        game.Frames(1);
        horse.Input_Up();
        // The legs are 10, 10 and 15 m, which take 70 s at the 0.5 m/s of a quarter pace; the rest
        // of the 120 s allows for getting up to speed.
        game.Until(() => horse.currentWaypointIndex == 2 && horse.agent!.IsStopped, withinSeconds: 120);

        Assert.True(Vector3.Distance(horse.Owner.Position, new Vector3(10, 0, 5)) < horse.remainingDistance + 0.1f);
        game.Seconds(3);
        Assert.Equal(0, horse.currentSpeed);
        Assert.Equal(5, horse.speedSmoothTime);
        // The Horse helper makes the body Dynamic, so Kinematic here shows that arrival changed
        // it.
        Assert.Equal(BodyMotion.Kinematic, horse.rb!.Motion);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Put_down_off_the_mesh_it_walks_straight_on_and_hands_over_to_the_agent_only_if_never_on_the_mesh(
        bool startedOnNavMesh, bool handsOver)
    {
        // Ground west of x = -10 is under water and off the mesh, so the horse and its first
        // waypoint at -14 start there while the other two waypoints are on the mesh.
        NavMeshWaypointController horse = Horse(new Vector3(-20, 0, 0), dryFrom: -10, waypoints: [new Vector3(-14, 0, 0), new Vector3(5, 0, 0), new Vector3(5, 0, 20)]);
        horse.startedOnNavMesh = startedOnNavMesh;
        horse.currentSpeed = 1;
        game.Frames(1);
        Assert.False(horse.onNavMesh);
        Assert.False(horse.agent!.Enabled);

        game.Until(() => horse.onNavMesh, withinSeconds: 10);
        // The waypoint at -14 is passed before the mesh begins at about -10, so the horse is
        // already heading for index 1.
        Assert.Equal(1, horse.currentWaypointIndex);
        Assert.Equal(handsOver, horse.agent.Enabled);
        game.Seconds(20);
        // With the agent in charge the horse gets past x = 5 and on to index 2; without it the
        // index stays at 1.
        Assert.Equal(handsOver ? 2 : 1, horse.currentWaypointIndex);
    }

    /// <summary>
    /// The field begins at x = -30, so a limit of -100 leaves it dry throughout.
    /// </summary>
    private NavMeshWaypointController Horse(Vector3 at, params Vector3[] waypoints) => Horse(at, -100, waypoints);

    /// <summary>
    /// The initializer adds agent, animator and collider to the body first, and the controller goes
    /// on last with its references already set. The agent's Speed of 2 is the base for the speeds
    /// the tests expect.
    /// </summary>
    private NavMeshWaypointController Horse(Vector3 at, float dryFrom, Vector3[] waypoints)
    {
        AmbientStage.Field(game.Scene, dryFrom);
        SceneObject path = AmbientStage.Path(game.Scene, waypoints);
        SceneObject body = game.Scene.Add("Horse", at);
        return body.Add(new NavMeshWaypointController
        {
            agent = body.Add(new NavAgent { Speed = 2 }),
            animator = AmbientStage.Animator(body),
            rb = body.Add(new Collider(Shape.Capsule(new Vector3(0, 1.2f, 0), 0.6f, 2.4f)) { Motion = BodyMotion.Dynamic }),
            waypoints = [.. path.Children],
        });
    }
}
