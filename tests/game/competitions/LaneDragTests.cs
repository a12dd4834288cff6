/*
 * Checks how a drag shifts a path's waypoints sideways, both by calling OnDrag directly and by
 * holding a key. Each test builds a straight path with Line, attaches a UIDragController for one
 * event type and compares the waypoints' X before and after. Walls, the start of the race and the
 * pointer's place each get a case in which the line must not move.
 */
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Game.Competitions.Steering;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Game.Competitions;

public sealed class LaneDragTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // A straight line of waypoints along +Z, each turned to face along it, so each one's right is +X.
    private SceneObject Line()
    {
        SceneObject path = game.Scene.Add("Path");
        for (int i = 0; i < 4; i++)
            game.Scene.Add($"Waypoint {i}", new Vector3(0, 0, i * 10)).MoveUnder(path);

        return path;
    }

    [Fact]
    public void A_wall_beside_any_waypoint_blocks_that_side_only_and_racing_waits_for_the_start()
    {
        SceneObject path = Line();
        // The rail stands beside the third waypoint alone, yet it must stop the whole line from
        // moving right; that is why the first waypoint is the one checked.
        SceneObject wall = game.Scene.Add("Rail", new Vector3(0.4f, 0, 20));
        wall.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(0.05f, 1, 1))));
        RankManager director = game.Add(new RankManager());
        UIDragController drag = game.Add(new UIDragController
        {
            eventType = UIDragController.EventType.Racing,
            rankManager = director,
            path = path,
            pointerEntered = true,
        });
        game.Frames(2);

        // The left side is free, so the race not having started is the only thing that holds the
        // line here.
        drag.OnDrag(-5);
        Assert.Equal(0, path.Children[0].Position.X);

        director.raceStarted = true;
        drag.OnDrag(8);
        Assert.Equal(0, path.Children[0].Position.X);

        // Left is free: every waypoint moves by the clamped step, at dragSpeed per second of the frame.
        drag.OnDrag(-5);
        float step = -drag.dragSpeed / game.FramesPerSecond;
        Assert.All(path.Children, waypoint => Assert.Equal(step, waypoint.Position.X, 4));
    }

    [Fact]
    public void Holding_a_key_drags_the_jump_events_line_and_a_pointer_outside_the_area_moves_nothing()
    {
        SceneObject path = Line();
        UIDragController drag = game.Add(new UIDragController
        {
            eventType = UIDragController.EventType.ShowJumping,
            path = path,
            dragSpeed = 2,
        });
        game.Frames(2);

        // Half a second at a dragSpeed of 2 should move the line about 1 m; the range allowed
        // below leaves room for a few frames either way.
        InputQueue.SetKey(Key.D, true);
        game.Seconds(0.5f);
        InputQueue.SetKey(Key.D, false);
        game.Frames();
        Assert.InRange(path.Children[3].Position.X, 0.9f, 1.1f);

        float before = path.Children[3].Position.X;
        // pointerEntered was not set on this controller, so the direct drag is ignored although
        // the key has just moved the same line.
        drag.OnDrag(-4);
        Assert.Equal(before, path.Children[3].Position.X);
    }
}
