/*
 * Checks how three cameras and a look-at marker place and turn themselves relative to a target.
 * Each test builds a target and an object carrying the component, steps frames, and compares the
 * result with values worked out from the test's own numbers. Facing is checked by a dot product
 * above 0.9999, which allows less than one degree of error. Counter and FakeGyroscope serve the
 * tests that count shows or supply a device reading.
 */
using Canterbrook.Game.World.Props;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Game.World.Props;

public sealed class CameraTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void The_follow_camera_closes_a_share_of_its_gaps_each_frame_turning_the_short_way_and_settles_behind(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        SceneObject target = game.Scene.Add("Target", new Vector3(5, 2, 5));
        target.Yaw = 170;
        SceneObject camera = game.Scene.Add("Camera", new Vector3(5, 0, 15));
        camera.Yaw = -170;
        camera.Add(new CameraFollow { target = target });
        game.Frames();

        // From -170° to 170° is 20° the short way, and it closes 3 × the frame's seconds of it; the height 2 ×.
        float seconds = 1f / framesPerSecond;
        // At 20 frames a second this is -173°, closing 3° of the 20°; at 60 it is -171°.
        float yaw = -170 - 20 * 3 * seconds;
        // The goal is 5 above the target's 2, so the gap from 0 is 7: the first frame gives 0.7 at
        // 20 frames a second and 0.23 at 60.
        float height = 7 * 2 * seconds;
        Vector3 expected = target.Position - Angles.Heading(yaw) * 10;
        Assert.Equal(expected with { Y = height }, camera.Position, new NearlyEqual(0.01f));
        Assert.True(Vector3.Dot(camera.Forward, (target.Position - camera.Position).Unit()) > 0.9999f);

        game.Seconds(6);
        Assert.Equal(target.PointToWorld(new Vector3(0, 5, -10)), camera.Position, new NearlyEqual(0.01f));
    }

    [Fact]
    public void The_orbit_camera_circles_at_its_own_height_at_radians_a_second_looking_at_the_target()
    {
        SceneObject target = game.Scene.Add("Target", new Vector3(2, 0, 3));
        SceneObject camera = game.Scene.Add("Camera", new Vector3(0, 4, 0));
        camera.Add(new CameraOrbit { target = target, orbitSpeed = 1, distance = 6 });
        game.Frames(30);

        // 30 frames make half a second, which at 1 radian a second is 0.5 radians from the +X
        // side: about (7.27, 4, 5.88).
        Vector3 expected = new(2 + 6 * MathF.Cos(0.5f), 4, 3 + 6 * MathF.Sin(0.5f));
        Assert.Equal(expected, camera.Position, new NearlyEqual(0.001f));
        Assert.True(Vector3.Dot(camera.Forward, (target.Position - camera.Position).Unit()) > 0.9999f);
    }

    [Fact]
    public void The_tilt_camera_sits_behind_its_target_and_rolls_with_the_gyroscope_up_to_its_limit()
    {
        SceneObject target = game.Scene.Add("Target", new Vector3(0, 1, 0));
        target.Yaw = 90;
        SceneObject camera = game.Scene.Add("Camera");
        camera.Rotation = target.Rotation;
        CameraTilt tilt = camera.Add(new CameraTilt { target = target, maxTiltAngleZ = 20 });
        game.Frames();
        Assert.False(tilt.gyroEnabled);
        // The target faces +X, so 3 behind it is x -3, and 3 above its height of 1 is 4. The
        // placing works without a gyroscope.
        Assert.Equal(new Vector3(-3, 4, 0), camera.Position, new NearlyEqual(0.001f));

        // Tilted 60°, the attitude's z component is 0.5, which reads as a tilt of -28.6°: it rolls only -20°.
        FakeGyroscope device = new() { Attitude = Angles.Roll(60) };
        Gyroscope.Device = device;
        // A new camera is added once the device is in place, because the first one started without
        // any and reported gyroEnabled false.
        SceneObject second = game.Scene.Add("Second camera");
        second.Rotation = target.Rotation;
        second.Add(new CameraTilt { target = target, maxTiltAngleZ = 20 });
        game.Seconds(3);
        Assert.True(device.Enabled);
        Quaternion wanted = target.Rotation * Angles.Roll(-20);
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(second.Rotation, wanted)) > 0.9999f);
        Assert.Contains(game.Log.Lines, line => line.Contains(" angles "));
    }

    [Fact]
    public void A_look_at_marker_shows_its_hidden_child_once_keeps_facing_a_moving_target_and_hides_it_without_one()
    {
        SceneObject marker = game.Scene.Add("Marker", new Vector3(0, 2, 0));
        SceneObject arrow = marker.AddChild("Arrow");
        arrow.Hide();
        // Added while the arrow is hidden, so the count runs from 0, and a marker that hid and
        // showed its child again would push it past 1.
        Counter shows = arrow.Add(new Counter());
        SceneObject target = game.Scene.Add("Target", new Vector3(10, 2, 0));
        LookAtTarget look = marker.Add(new LookAtTarget());
        game.Frames(3);
        Assert.False(arrow.IsShown);

        look.SetLookAtTarget(target);
        game.Frames(3);
        target.Position = new Vector3(0, 2, -10);
        game.Frames();
        Assert.True(arrow.IsShown);
        Assert.Equal(1, shows.Shows);
        Assert.True(Vector3.Dot(marker.Forward, -Vector3.UnitZ) > 0.9999f);

        look.SetLookAtTargetNull();
        game.Frames();
        Assert.False(arrow.IsShown);
    }

    private sealed class Counter : Component
    {
        public int Shows { get; private set; }

        protected override void OnShown() => Shows++;
    }

    private sealed class FakeGyroscope : IGyroscope
    {
        public bool Enabled { get; set; }
        public Quaternion Attitude { get; set; } = Quaternion.Identity;
        public Vector3 RotationRateUnbiased { get; set; }
    }
}
