/*
 * Checks the characters that move by themselves: Jones, Francis, the thief, a looping walker, a
 * patrolling guard and the missing horse. Each test lays a level field, builds one character with
 * its path or end points, and steps the game until a place or index is reached or the time limit
 * runs out. Positions are compared with a tolerance, because walkers stop near a point and not
 * exactly on it.
 */
using Canterbrook.Game.World.Actors;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using Canterbrook.Tests.Game.World.Ambient;

namespace Canterbrook.Tests.Game.World.Actors;

public sealed class WalkerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Jones_stands_idle_at_his_start_with_his_step_at_rest_and_still_walks_away_when_sent_and_is_gone()
    {
        AmbientStage.Field(game.Scene);
        SceneObject jones = game.Scene.Add("Jones", new Vector3(0, 0, -10));
        jones.Add(new NavAgent { Speed = 2 });
        AmbientStage.Animator(jones);
        JonesMove move = jones.Add(new JonesMove
        {
            startPos = game.Scene.Add("Start", new Vector3(0, 0, 0)),
            awayPos = game.Scene.Add("Away", new Vector3(10, 0, 10)),
        });
        // The first frame lets JonesMove start; the test reads its animator field afterwards
        // without having set it.
        game.Frames(1);

        move.SendJonesToStartPos();
        // 10 m at 2 m/s take 5 s, so the 12 s also cover a good while at rest. The exact list
        // shows that no cue is fired again while he stands.
        List<string> heard = AmbientStage.Watch(game, move.animator!, 12);
        Assert.Equal(["Walk", "Idle"], heard);
        Assert.False(move.Enabled);
        Assert.Null(move.currentDestination);
        Assert.InRange(Vector3.Distance(jones.Position, Vector3.Zero), 0, 0.3f);

        // The component switched itself off on arrival, so being sent away has to switch it on
        // again.
        move.SendJonesAway();
        Assert.True(move.Enabled);
        // About 14 m at 2 m/s, so some 7 of the 15 s are needed.
        game.Until(() => !jones.IsShown, withinSeconds: 15);
        Assert.InRange(Vector3.Distance(jones.Position, new Vector3(10, 0, 10)), 0, 0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Jones_found_on_a_later_step_stands_at_his_start_at_once_but_one_on_his_way_walks_on(bool onHisWay)
    {
        AmbientStage.Field(game.Scene);
        SceneObject jones = game.Scene.Add("Jones", new Vector3(0, 0, -20));
        jones.Add(new NavAgent { Speed = 2 });
        AmbientStage.Animator(jones);
        JonesMove move = jones.Add(new JonesMove { startPos = game.Scene.Add("Start", Vector3.Zero), awayPos = game.Scene.Add("Away") });
        game.Frames(1);
        if (onHisWay)
            move.SendJonesToStartPos();

        // Gives a Jones who was sent off a little time to be under way before he is asked to
        // stand.
        game.Frames(2);
        move.StandAtStartPosUnlessOnTheWay();
        game.Frames(2);

        float fromStart = Vector3.Distance(jones.Position, Vector3.Zero);
        // He begins 20 m from his start and covers only centimetres in these few frames. More than
        // 15 m therefore means he is still walking, and under 0.3 m that he was put there at once.
        Assert.True(onHisWay ? fromStart > 15 : fromStart < 0.3f, $"{fromStart:0.0} m from his start");
        Assert.Equal(onHisWay, move.Enabled);
    }

    [Fact]
    public void Francis_walks_his_path_stops_for_someone_he_knows_and_on_a_new_path_finishes_his_leg_then_takes_its_second_point()
    {
        AmbientStage.Field(game.Scene);
        SceneObject path = AmbientStage.Path(game.Scene, new(0, 0, -5), new(0, 0, 5), new(0, 0, 15));
        SceneObject francis = game.Scene.Add("Francis", new Vector3(0, 0, -15));
        francis.Add(new NavAgent { Speed = 2, StoppingDistance = 0.2f });
        francis.Add(new Collider(Shape.Capsule(new Vector3(0, 0.9f, 0), 0.3f, 1.8f)) { Motion = BodyMotion.Kinematic });
        SceneObject talk = game.Scene.Add("Talk");
        talk.Hide();
        FracisMove walk = francis.Add(new FracisMove { path = path, enableDialogue = talk });
        SceneObject friend = game.Scene.Add("Friend", new Vector3(0, 1, 10));
        // Francis stops for this tag; the trigger round it reports him without blocking his way.
        friend.Tag = "npc";
        friend.Add(new Collider(Shape.Sphere(Vector3.Zero, 1)) { IsTrigger = true });

        // Index 2 means that he has left the second point for the third, at z = 15, the leg on
        // which the friend stands at z = 10.
        game.Until(() => walk.currentIndex == 2, withinSeconds: 15);
        game.Until(() => walk.isStoppedByNPC, withinSeconds: 5);
        Assert.True(talk.IsShown);
        Vector3 stopped = francis.Position;
        game.Seconds(2);
        Assert.InRange(Vector3.Distance(francis.Position, stopped), 0, 0.3f);

        SceneObject onwards = AmbientStage.Path(game.Scene, new(-10, 0, -10), new(15, 0, 15));
        // Set in the middle of a leg, which he must finish before he turns to the new path.
        walk.SetPath(onwards);
        game.Until(() => walk.currentIndex == 1, withinSeconds: 10);
        // Index 1 appears at the old path's z = 15, not at (-10, -10): he finished his leg and the
        // new path's first point was skipped.
        Assert.InRange(Vector3.Distance(francis.Position, new Vector3(0, 0, 15)), 0, 0.3f);
        // The new path has two points, so index 2 is one past its end and is reached on arrival at
        // the second.
        game.Until(() => walk.currentIndex == 2, withinSeconds: 15);
        Assert.InRange(Vector3.Distance(francis.Position, new Vector3(15, 0, 15)), 0, 0.3f);
    }

    [Theory]
    [InlineData(false, 4, "Run")]
    [InlineData(true, 0, "Idle")]
    public void The_thief_runs_at_a_metre_more_than_his_run_once_the_player_is_near_and_keeps_running_unless_busted(
        bool busted, float speed, string cue)
    {
        AmbientStage.Field(game.Scene);
        SceneObject path = AmbientStage.Path(game.Scene, new(-10, 0, -10), new(10, 0, -10), new(10, 0, 10), new(-10, 0, 10));
        SceneObject thief = game.Scene.Add("Thief", new Vector3(-10, 0, -10));
        thief.Add(new NavAgent());
        // The trigger that notices the player reaches 4 m, while the player waits about 50 m away.
        thief.Add(new Collider(Shape.Sphere(new Vector3(0, 1, 0), 4)) { IsTrigger = true });
        AmbientStage.Animator(thief);
        WaypointFollower runner = thief.Add(new WaypointFollower
        {
            agentType = AgentType.NpcThief,
            animationType = animationType.Walk,
            wayPath = path,
            isBusted = busted,
        });
        SceneObject player = game.Scene.Add("Player", new Vector3(0, 1, 40));
        player.Tag = "Player";
        player.Add(new Collider(Shape.Sphere(Vector3.Zero, 0.4f)) { Motion = BodyMotion.Kinematic });
        game.Seconds(2);
        // Both cases start at a walk of 1 m/s, so the difference below comes from meeting the
        // player.
        Assert.Equal(1, runner.agent!.Speed);

        // Puts the player inside the trigger, then takes him away again for two seconds to show
        // that the thief runs on without him.
        player.Position = thief.Position + Vector3.UnitY;
        List<string> heard = AmbientStage.Watch(game, runner.animator!, 0.5f);
        player.Position = new Vector3(0, 1, 40);
        game.Seconds(2);

        Assert.Contains(cue, heard);
        // A current speed of 0 stands for itself, and the agent's speed is compared only while he
        // moves: 4 when running, 0 when busted.
        Assert.Equal(speed, runner.currentSpeed == 0 ? 0 : runner.agent.Speed);
        Assert.Equal(busted, runner.agent.IsStopped);
        Assert.Equal(busted ? animationType.Idle : animationType.Run, runner.animationType);
    }

    [Fact]
    public void A_looping_walker_goes_round_its_waypoints_in_order_and_back_to_the_first()
    {
        AmbientStage.Field(game.Scene);
        Vector3[] square = [new(-6, 0, -6), new(6, 0, -6), new(6, 0, 6), new(-6, 0, 6)];
        SceneObject walker = game.Scene.Add("Walker", square[0]);
        walker.Add(new NavAgent { StoppingDistance = 0.3f });
        WaypointFollower loop = walker.Add(new WaypointFollower { animationType = animationType.Run, wayPath = AmbientStage.Path(game.Scene, square) });
        List<int> visits = [];
        for (int i = 0; i < 40 * 60; i++)
        {
            game.Frames(1);
            // Records an index when it changes, so the list is the order of visits and not one
            // entry a frame.
            if (visits.Count == 0 || visits[^1] != loop.currentWaypointIndex)
                visits.Add(loop.currentWaypointIndex);
        }

        Assert.True(visits.Count >= 7);
        // Each index must be followed by the next, wrapping at four: after 3 comes (3 + 1) % 4 =
        // 0.
        Assert.All(visits.Zip(visits.Skip(1)), pair => Assert.Equal((pair.First + 1) % 4, pair.Second));
    }

    [Fact]
    public void The_patrol_walks_to_the_last_checkpoint_and_back_and_something_in_its_way_turns_it_without_changing_its_checkpoint()
    {
        AmbientStage.Field(game.Scene);
        SceneObject[] points = [.. new[] { -10f, 0, 10 }.Select(x => game.Scene.Add("Checkpoint", new Vector3(x, 0, 0)))];
        SceneObject guard = game.Scene.Add("Guard", new Vector3(-10, 0, 0));
        guard.Layer = Layer.Characters;
        guard.Add(new CharacterMover());
        HumanAI patrol = guard.Add(new HumanAI { checkPoints = points });
        List<int> targets = [];
        for (int i = 0; i < 20 * 60; i++)
        {
            game.Frames(1);
            if (targets.Count == 0 || targets[^1] != patrol.currentTargetIndex)
                targets.Add(patrol.currentTargetIndex);
        }

        // 3.5 m/s over 10 m legs: 0, 1, 2, then back through 1 to 0 and out again within 20 s.
        Assert.Equal([0, 1, 2, 1, 0, 1, 2], targets.Take(7));

        // Waits 50 m off the route until the guard is well on his way.
        SceneObject wall = game.Scene.Add("Wall", new Vector3(0, 0, 50));
        wall.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(0.2f, 4, 6))));
        // Direction 1 with index 2 means he is walking towards +X, so the wall can be set down in
        // front of him.
        game.Until(() => patrol.direction == 1 && patrol.currentTargetIndex == 2 && guard.Position.X > -5, withinSeconds: 30);
        // The wall is 0.2 m thick, so its near face is 0.8 m ahead of the guard's centre.
        wall.Position = guard.Position + new Vector3(0.9f, 0, 0);
        game.Frames(3);
        Assert.Equal(-1, patrol.direction);
        // The index stays at 2 though he now walks the other way: direction and checkpoint are
        // separate state.
        Assert.Equal(2, patrol.currentTargetIndex);
    }

    [Fact]
    public void The_missing_horse_sets_off_along_its_path_at_the_players_first_touch_and_stopped_is_the_players_to_ride()
    {
        AmbientStage.Field(game.Scene);
        SceneObject horse = game.Scene.Add("Pride", new Vector3(0, 0, 0));
        horse.Layer = Layer.Characters;
        Animal animal = horse.Add(new Animal(Gaits.Horse()) { Mover = horse.Add(new CharacterMover { Radius = 0.55f, Height = 2.4f }) });
        PlayerInput input = horse.Add(new PlayerInput { Animal = animal });
        horse.Add(new Collider(Shape.Sphere(new Vector3(0, 1, 0), 3)) { IsTrigger = true });
        AnimalAI driver = horse.AddChild("Driver").Add(new AnimalAI { Animal = animal });
        SceneObject path = game.Scene.Add("Way home");
        Waypoint first = path.AddChild("Point", new Vector3(0, 0, 15)).Add(new Waypoint());
        // Then links the second waypoint after the first, which makes (15, 0, 15) the end of the
        // way.
        first.Then(path.AddChild("Point", new Vector3(15, 0, 15)).Add(new Waypoint()));
        MissingHorseAction missing = horse.Add(new MissingHorseAction { path = path });
        SceneObject player = game.Scene.Add("Player", new Vector3(0, 1, -20));
        player.Tag = "Player";
        player.Add(new Collider(Shape.Sphere(Vector3.Zero, 0.4f)) { Motion = BodyMotion.Kinematic });
        game.Seconds(1);
        // The test never turned the input off, so the horse's own components did; the player can't
        // steer it until it is stopped.
        Assert.False(input.Enabled);
        Assert.False(missing.isPathSet);

        // 1 m from the horse's centre and inside its 3 m trigger, where it was 20 m off before.
        player.Position = new Vector3(0, 1, -1);
        game.Frames(3);
        Assert.True(missing.isPathSet && driver.IsFollowing);
        game.Until(() => driver.HasArrived, withinSeconds: 40);
        Assert.InRange(Vector3.Distance(horse.Position.Flat(), new Vector3(15, 0, 15)), 0, 2.5f);

        missing.StopHorse();
        Assert.True(input.Enabled);
        // Both must be false: a driver left on or still following would share the horse with the
        // player's input.
        Assert.False(driver.Enabled || driver.IsFollowing);
    }
}
