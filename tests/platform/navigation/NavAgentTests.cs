/*
 * Walks agents over a baked navigation mesh and checks their arrival, facing, avoidance and
 * recovery when something interrupts them. NavField bakes the mesh and makes the walkers; a test
 * then runs a frame, sets a destination and steps the game until the agent arrives or has had time
 * to react. SetDestination only takes the request, and the path is planned in later frames, so
 * path results are read after stepping. The mesh must be baked before an agent can take a
 * destination, and one test leaves it out to show what happens then.
 */
using Canterbrook.Platform.Navigation;

namespace Canterbrook.Tests.Platform.Navigation;

public sealed class NavAgentTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the frame rate test replaces the game for each rate; Dispose then
    /// closes whichever game came last.
    /// </summary>
    private TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_walks_round_the_wall_and_stands_within_its_stopping_distance_at_20_60_and_144_frames_a_second()
    {
        List<(float Seconds, Vector3 At)> runs = [];
        foreach (int fps in new[] { 20, 60, 144 })
        {
            // The previous game is closed before its successor is made, so that two are never open
            // together.
            game.Dispose();
            game = new TestGame { FramesPerSecond = fps };
            NavField.Bake(game.Scene);
            NavAgent agent = NavField.Walker(game.Scene, new Vector3(-20, 0, 0), stopping: 0.5f);
            game.Frames(1);
            // True means that the request was taken, not that a way exists. Until the path is
            // planned the remaining distance is infinite, so it cannot be mistaken for an arrival.
            Assert.True(agent.SetDestination(new Vector3(0, 0, 0)));
            Assert.True(agent.PathPending);
            Assert.Equal(float.PositiveInfinity, agent.RemainingDistance);

            // Waiting for a near-zero speed as well as arrival means that the resting place is
            // measured, not a point passed while still slowing down.
            float seconds = game.Until(() => NavField.Arrived(agent) && agent.Velocity.Length() < 0.01f, withinSeconds: 30);
            runs.Add((seconds, agent.Owner.Position));
            Assert.InRange(Vector3.Distance(agent.Owner.Position, Vector3.Zero), 0.45f, 0.55f);
            Assert.Equal(0, agent.Motion.ForwardSpeed, 0.01f);
        }

        // 23 m at 1.5 m/s, with the turns: the same walk, a frame or so apart.
        Assert.InRange(runs[0].Seconds, 14, 18);
        // The run at 20 frames a second is the yardstick for time and place alike, so the two
        // faster rates must match it within 0.1 s and 5 cm.
        Assert.All(runs, run => Assert.Equal(runs[0].Seconds, run.Seconds, 0.1f));
        Assert.All(runs, run => Assert.True(Vector3.Distance(runs[0].At, run.At) < 0.05f));
    }

    [Fact]
    public void While_walking_it_faces_its_way_and_its_motion_reading_shows_the_pace_and_the_turns()
    {
        NavField.Bake(game.Scene);
        NavAgent agent = NavField.Walker(game.Scene, new Vector3(-20, 0, 0));
        game.Frames(1);
        agent.SetDestination(new Vector3(0, 0, 0));
        float fastest = 0, turning = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            game.Frames(1);
            fastest = MathF.Max(fastest, agent.Motion.ForwardSpeed);
            turning = MathF.Max(turning, MathF.Abs(agent.Motion.TurnRate));
            // A dot product above 0.5 keeps the heading within 60 degrees of the movement. Slower
            // frames are left out, since an agent setting off or stopping may still be turning.
            if (agent.Velocity.Length() > 1)
                Assert.True(Vector3.Dot(agent.Owner.Forward, agent.Velocity.Unit()) > 0.5f, "It walks sideways.");
        }

        Assert.Equal(1.5f, fastest, 0.05f);
        // The lower bound shows that it did turn on its way round the wall, and the upper one that
        // it kept to its own turning limit, with a degree to spare.
        Assert.InRange(turning, 20, agent.AngularSpeed + 1);
    }

    [Fact]
    public void Two_walkers_meeting_head_on_in_a_gap_pass_each_other_and_an_obstacle_is_stepped_round()
    {
        NavField.Bake(game.Scene);
        NavField.Solid(game.Scene, "North wall", new Vector3(-30, 1, 3), new Vector3(20, 2, 1));
        NavField.Solid(game.Scene, "South wall", new Vector3(-30, 1, -3), new Vector3(20, 2, 1));
        game.Scene.Add("Barrow", new Vector3(-24, 0, 0.2f)).Add(new NavObstacle { Radius = 0.5f });
        // Bake is called before the two walls exist. This second Navigation is added after them
        // and ahead of the walkers, so keep that order.
        game.Scene.Add("Navigation again").Add(new Canterbrook.Platform.Navigation.Navigation());
        NavAgent east = NavField.Walker(game.Scene, new Vector3(-38, 0, 0));
        // Ten centimetres off the other's line, so the two do not meet in perfect symmetry.
        NavAgent west = NavField.Walker(game.Scene, new Vector3(-22, 0, 0.1f));
        game.Frames(1);
        east.SetDestination(new Vector3(-21, 0, 0));
        west.SetDestination(new Vector3(-38, 0, 0));
        float closest = float.MaxValue;
        game.Until(() =>
        {
            // The condition also takes the measurement, so the closest approach is sampled each
            // time arrival is tested.
            closest = MathF.Min(closest, Vector3.Distance(east.Position, west.Position));
            return NavField.Arrived(east) && NavField.Arrived(west);
        }, withinSeconds: 25);

        // Closer than 0.4 m would mean that they walked through each other; more than 1.5 m would
        // mean that they never had to give way.
        Assert.InRange(closest, 0.4f, 1.5f);
    }

    [Fact]
    public void A_crowd_standing_in_the_way_slows_it_for_a_moment_and_then_it_goes_through_rather_than_freezing()
    {
        NavField.Bake(game.Scene);
        // Integer division makes four rows of two: i = 5 stands at x = -29.4, z = 0.3. Neighbours
        // are 0.6 m apart, twice their radius, so they touch and leave no gap across the agent's
        // straight line along z = 0.
        for (int i = 0; i < 8; i++)
            game.Scene.Add("Bystander", new Vector3(-30 + i % 2 * 0.6f, 0, (i / 2 - 1.5f) * 0.6f)).Add(new NavObstacle { Radius = 0.3f });

        NavAgent agent = NavField.Walker(game.Scene, new Vector3(-38, 0, 0));
        game.Frames(1);
        agent.SetDestination(new Vector3(-22, 0, 0));

        // Sixteen metres at 1.5 m/s is eleven seconds; the crowd may cost a few more, not a lifetime.
        game.Until(() => NavField.Arrived(agent), withinSeconds: 18);
    }

    [Fact]
    public void Pushed_off_its_way_it_plans_again_and_disabled_it_stands_until_enabled_back_onto_the_mesh()
    {
        NavField.Bake(game.Scene);
        NavAgent agent = NavField.Walker(game.Scene, new Vector3(-20, 0, 0));
        game.Frames(1);
        agent.SetDestination(new Vector3(0, 0, 0));
        game.Seconds(2);
        // Moved six metres sideways without a new destination. Two frames later the first corner
        // must lie near the new place, which a path kept from before the push would not give.
        agent.Owner.Position += new Vector3(0, 0, -6);
        game.Frames(2);
        Assert.True(agent.Corners[0].Z < -4, "It did not plan from where it was pushed.");

        agent.Enabled = false;
        Vector3 held = agent.Owner.Position;
        game.Seconds(2);
        Assert.Equal(held, agent.Owner.Position);

        // Put down inside the wall while switched off, it comes back on the mesh beside it and walks on.
        agent.Owner.Position = new Vector3(-10.2f, 0, -1);
        agent.Enabled = true;
        // Checked with no frame in between: enabling puts the agent back on the mesh at once,
        // about 0.8 m west of where it was left.
        Assert.True(agent.IsOnNavMesh);
        Assert.Equal(-11, agent.Owner.Position.X, 0.3f);
        Assert.True(agent.SetDestination(new Vector3(0, 0, 0)));
        game.Until(() => NavField.Arrived(agent), withinSeconds: 20);
    }

    [Fact]
    public void Hidden_on_its_way_it_stands_and_shown_again_it_goes_on_to_where_it_was_going()
    {
        NavField.Bake(game.Scene);
        NavAgent agent = NavField.Walker(game.Scene, new Vector3(-20, 0, 0));
        game.Frames(1);
        agent.SetDestination(new Vector3(0, 0, 0));
        game.Seconds(2);
        agent.Owner.Hide();
        game.Seconds(2);
        // No destination is set again after this, so arriving proves that the old one outlasted
        // the time spent hidden.
        agent.Owner.Show();
        game.Until(() => NavField.Arrived(agent), withinSeconds: 20);
        Assert.Equal(0, Vector3.Distance(agent.Owner.Position.Flat(), Vector3.Zero), 0.5f);
    }

    [Fact]
    public void With_no_navigation_in_the_scene_it_is_off_the_mesh_and_leaves_its_object_where_it_is_put()
    {
        NavAgent agent = NavField.Walker(game.Scene, new Vector3(3, 0, 4));
        game.Frames(2);
        // Moved by hand after the agent has started. The exact comparison below shows that an
        // agent without a mesh does not pull its object back or nudge it.
        agent.Owner.Position = new Vector3(-5, 0, 1);
        game.Frames(3);

        Assert.False(agent.IsOnNavMesh);
        Assert.False(agent.SetDestination(Vector3.Zero));
        Assert.Equal(new Vector3(-5, 0, 1), agent.Owner.Position);
    }

    [Fact]
    public void Off_the_mesh_it_takes_no_destination_and_a_destination_over_the_river_gives_no_path()
    {
        NavField.Bake(game.Scene);
        NavAgent stranded = NavField.Walker(game.Scene, new Vector3(12, 0, 0));
        NavAgent walker = NavField.Walker(game.Scene, new Vector3(0, 0, 0));
        game.Frames(1);

        Assert.False(stranded.IsOnNavMesh);
        Assert.False(stranded.SetDestination(new Vector3(0, 0, 0)));
        // The walker is on the mesh, so the request is taken although the goal lies across the
        // river. The failure shows only after planning: nothing pending, no path, and a distance
        // still infinite. Infinity alone therefore does not tell a path being planned from one
        // that cannot be found; PathPending does.
        Assert.True(walker.SetDestination(new Vector3(20, 0, 0)));
        game.Frames(2);
        Assert.False(walker.PathPending);
        Assert.False(walker.HasPath);
        Assert.Equal(float.PositiveInfinity, walker.RemainingDistance);
    }
}
