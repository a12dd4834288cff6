/*
 * Runs prop motion components on a simulated clock and checks how far each has turned, slid or
 * scrolled. Prop puts one component on a fresh object beside a model view, the test advances the
 * game by frames or seconds, and the object's rotation, position or texture offset is then read
 * back. Expected values come from elapsed time, except for the cutter, whose angle follows the
 * number of frames.
 */
using Canterbrook.Game.World.Props;

namespace Canterbrook.Tests.Game.World.Props;

public sealed class PropMotionTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Props_turn_by_degrees_a_second_at_any_frame_rate_but_the_cutter_by_a_step_each_frame(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        SceneObject coin = Prop(new CoinRoation());
        SceneObject vane = Prop(new ConstantRotation());
        SceneObject sails = Prop(new Rotate());
        SceneObject backwards = Prop(new ReverseRotate());
        SceneObject wheel = Prop(new WheelRotation());
        SceneObject gate = Prop(new moveObstacle());
        SceneObject cutter = Prop(new Cutter_Rotate());
        // Half the rate in frames is half a second: 10, 30 or 72 of them. At 30° a frame the
        // cutter comes to 300°, 900° (180° after the remainder) or 2160° (0°).
        game.Frames(framesPerSecond / 2);

        // Half a second: 50° for the coin and the wheel, 5° for the vane, 40° either way for the sails.
        AssertTurned(coin, Vector3.UnitY, 50);
        AssertTurned(vane, Vector3.UnitY, 5);
        AssertTurned(gate, Vector3.UnitY, 2.5f);
        AssertTurned(sails, Vector3.UnitZ, 40);
        AssertTurned(backwards, Vector3.UnitZ, -40);
        AssertTurned(wheel, Vector3.UnitZ, 50);
        AssertTurned(cutter, Vector3.UnitZ, 30 * (framesPerSecond / 2) % 360);
    }

    [Fact]
    public void A_tilted_wheel_turns_about_its_own_axle_and_a_mover_slides_along_the_worlds_forward()
    {
        SceneObject wheel = Prop(new WheelRotation());
        wheel.Rotation = Angles.Yaw(90);
        SceneObject drifting = Prop(new ObjectMove { timeToReachTarget = 2 });
        drifting.Yaw = 90;
        game.Seconds(0.5f);

        // The axle is the wheel's forward, which points east after the yaw.
        Vector3 spoke = Vector3.UnitY.Rotated(wheel.Rotation);
        // Turning about the axle keeps the spoke square to east, so its X stays 0, and 50° of turn
        // leaves it cos 50°, about 0.64, of its height.
        Assert.Equal(0, Vector3.Dot(spoke, Vector3.UnitX), 3);
        Assert.Equal(MathF.Cos(50 * Angles.ToRadians), spoke.Y, 3);
        Assert.Equal(1, drifting.Position.Z, 1);
        // With a yaw of 90° a mover that followed its own heading would show up here as a change
        // in X.
        Assert.Equal(0, drifting.Position.X, 3);
    }

    [Fact]
    public void Scrolling_pictures_follow_the_game_clock_one_way_or_the_other_and_stop_with_a_pause()
    {
        ModelView water = Prop(new OffsetMovement { scrollSpeed = 0.2f }).Get<ModelView>()!;
        ModelView belt = Prop(new TexturePan { scrollSpeed = 0.3f }).Get<ModelView>()!;
        game.Seconds(2);
        float elapsed = (float)GameTime.Now;
        // At about 2 s the water stands near -0.4 and the belt near 0.6; the remainder keeps each
        // within one picture.
        Assert.Equal(-(elapsed * 0.2f % 1), water.TextureOffset.Y, 3);
        Assert.Equal(elapsed * 0.3f % 1, belt.TextureOffset.Y, 3);
        Assert.Equal(0, water.TextureOffset.X);

        Vector2 before = belt.TextureOffset;
        GameTime.Paused = true;
        game.Seconds(1);
        Assert.Equal(before, belt.TextureOffset);
    }

    private static readonly Model Block = new(new DetailLevel(float.PositiveInfinity, []));

    private SceneObject Prop(Component motion)
    {
        SceneObject prop = game.Scene.Add(motion.GetType().Name);
        prop.Add(new ModelView { Model = Block });
        prop.Add(motion);
        return prop;
    }

    /// <summary>Degrees about one axis, -180 to 180, from how the other two axes have swung.</summary>
    private static void AssertTurned(SceneObject prop, Vector3 axis, float degrees)
    {
        Quaternion expected = Angles.About(axis, degrees);
        // A quaternion and its negative are the same rotation, hence the absolute value. The dot
        // is the cosine of half the angle between the two, so 0.99999 allows about half a degree
        // of error.
        float agreement = MathF.Abs(Quaternion.Dot(Quaternion.Normalize(prop.LocalRotation), expected));
        Assert.True(agreement > 0.99999f, $"{prop.Name}: {prop.LocalRotation}, wanted {degrees}° about {axis}");
    }
}
