/*
 * Checks where a camera brain puts its camera for two kinds of body, one that follows at an offset
 * and one that looks over the shoulder. Each test builds a brain, a target and a virtual camera,
 * then moves the target or changes a setting and compares the camera's place or aim after some
 * frames. The first frame puts the camera straight at its place, and lag shows only in later
 * changes.
 */
using Canterbrook.Platform.Cameras;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Platform.Cameras;

public sealed class CameraBodyTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_stands_at_its_offset_in_the_targets_heading_and_glides_to_a_new_offset_set_while_running()
    {
        CameraBrain brain = Rigs.Brain(game.Scene);
        SceneObject target = game.Scene.Add("Target", new Vector3(3, 1, 4));
        target.Yaw = 90;
        FollowBody body = new() { FollowOffset = new Vector3(0, 2, -5), Lag = 0.2f };
        Rigs.Add(game.Scene, "Follow", new VirtualCamera { Follow = target, Body = body });
        game.Frames();

        // Facing east, behind is west and its right is south.
        Assert.Equal(new Vector3(-2, 3, 4), brain.Camera.Owner.Position, new NearlyEqual(0.001f));

        body.FollowOffset = new Vector3(1.5f, 3, -8);
        // From the target at (3, 1, 4), 8 m west gives X -5, 3 m up gives Y 4, and 1.5 m south
        // gives Z 2.5.
        Vector3 wanted = new(-5, 4, 2.5f);
        game.Frames();
        float left = Vector3.Distance(brain.Camera.Owner.Position, wanted);
        // The two places are 3.5 m apart, so one frame must close some of that distance but not
        // the greater part.
        Assert.InRange(left, 2, 3.5f);
        game.Seconds(1.5f);
        Assert.Equal(wanted, brain.Camera.Owner.Position, new NearlyEqual(0.01f));
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(0, -0.5f)]
    [InlineData(0.5f, 0)]
    public void Over_the_shoulder_it_stands_on_the_chosen_side_behind_the_hand_and_looks_the_targets_way(float side, float right)
    {
        CameraBrain brain = Rigs.Brain(game.Scene);
        SceneObject target = game.Scene.Add("Target", new Vector3(0, 0, 10));
        target.Rotation = Angles.Euler(20, 90, 0);
        ThirdPersonBody body = new() { ShoulderOffset = new Vector3(0.5f, 1.6f, 0), VerticalArmLength = 0.4f, CameraDistance = 3 };
        Rigs.Add(game.Scene, "Shoulder", new VirtualCamera { Follow = target, Body = body });
        body.CameraSide = side;
        game.Frames(2);

        // The side runs from -0.5 at 0 to 0.5 at 1, with the middle at 0. The height of 2 is the
        // shoulder's 1.6 plus the arm's 0.4, and the target's 20° pitch tilts the whole offset.
        Vector3 expected = target.PointToWorld(new Vector3(right, 2, -3));
        Assert.Equal(expected, brain.Camera.Owner.Position, new NearlyEqual(0.01f));
        Assert.True(Vector3.Dot(target.Forward, brain.Camera.Owner.Forward) > 0.9999f);
    }

    [Fact]
    public void It_goes_straight_to_a_teleported_target_but_trails_an_ordinary_step_and_its_aim_lags_if_asked()
    {
        CameraBrain brain = Rigs.Brain(game.Scene);
        SceneObject target = game.Scene.Add("Target");
        FollowBody body = new() { FollowOffset = new Vector3(0, 2, -5), Lag = 0.3f };
        Rigs.Add(game.Scene, "Follow", new VirtualCamera { Follow = target, Body = body, LookAt = target, AimLag = 0.3f });
        game.Frames();

        target.Position = new Vector3(0, 0, 1);
        game.Frames();
        // The camera is bound for Z -4 but may cover only 0.01 to 0.2 m of that metre in the first
        // frame.
        Assert.InRange(brain.Camera.Owner.Position.Z, -5 + 0.01f, -5 + 0.2f);

        target.Position = new Vector3(60, 0, 0);
        game.Frames();
        // A jump of 60 m is taken as a teleport, so there is no lag at all.
        Assert.Equal(new Vector3(60, 2, -5), brain.Camera.Owner.Position, new NearlyEqual(0.001f));

        // Looking at the target, it turns after it when it steps aside.
        target.Position = new Vector3(62, 0, 0);
        game.Frames();
        Vector3 toTarget = (target.Position - brain.Camera.Owner.Position).Unit();
        // Below 0.995 the aim is still more than about 5.7° off the target; three seconds later it
        // must be within about 0.3°.
        Assert.True(Vector3.Dot(toTarget, brain.Camera.Owner.Forward) < 0.995f);
        game.Seconds(3);
        toTarget = (target.Position - brain.Camera.Owner.Position).Unit();
        Assert.True(Vector3.Dot(toTarget, brain.Camera.Owner.Forward) > 0.99999f);
    }
}
