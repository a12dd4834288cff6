/*
 * Checks a character rig's crouch, jump and mouse look, and the smoothing of keys into animator
 * values. Rig puts the components on one body with a camera as its child, and the tests drive it
 * through held keys, single presses or direct calls to Look. They then step the game for a set
 * time or until the body reaches a place, and read the components and positions.
 */
using Canterbrook.Game.World.Props;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Physics;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Game.World.Props;

public sealed class CharacterRigTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Crouched_under_a_low_beam_it_stays_down_when_the_key_is_let_go_and_stands_once_clear()
    {
        Scenery.Ground(game.Scene);
        // The beam's underside is at 1.9 - 0.3 = 1.6 m: a crouched capsule 1 m high passes, a
        // standing one of 2 m does not. Along Z it covers 5.5 to 6.5.
        Scenery.Box(game.Scene, "Beam", new Vector3(0, 1.9f, 6), new Vector3(4, 0.6f, 1));
        (SceneObject body, OPC_Crouch crouch, SceneObject camera) = Rig(new Vector3(0, 1, 0));
        game.Seconds(0.5f);
        Assert.Equal(0.7f, camera.LocalPosition.Y, 2);

        // D walks along the rig's own forward here: "Horizontal" drives its Z.
        InputQueue.SetKey(Key.C, true);
        game.Seconds(0.5f);
        Assert.True(crouch.isCrouching);
        InputQueue.SetKey(Key.D, true);
        game.Until(() => body.Position.Z > 6);
        InputQueue.SetKey(Key.D, false);
        InputQueue.SetKey(Key.C, false);
        // At about z 6 the body is under the middle of the beam, so letting go of C must not raise
        // it; the camera stays 1 m lower, at 0.7 - 1 = -0.3.
        game.Seconds(1);
        Assert.True(crouch.isCrouching);
        Assert.Equal(1, crouch.capsule!.height);
        Assert.InRange(camera.LocalPosition.Y, -0.31f, -0.29f);

        InputQueue.SetKey(Key.D, true);
        // Past z 8 the beam is well behind, and the body must rise without another touch of C.
        game.Until(() => body.Position.Z > 8);
        InputQueue.SetKey(Key.D, false);
        game.Seconds(3);
        Assert.False(crouch.isCrouching);
        Assert.Equal(2, crouch.capsule!.height);
        Assert.Equal(0.7f, camera.LocalPosition.Y, 2);
        Assert.InRange(body.Position.Y, 0.95f, 1.05f);
        Assert.InRange(MathF.Abs(body.Position.X), 0, 0.01f);
    }

    [Fact]
    public void The_jump_key_hops_only_from_the_ground_and_a_second_press_in_the_air_adds_nothing()
    {
        Scenery.Ground(game.Scene);
        (SceneObject body, _, _) = Rig(new Vector3(0, 1, 0));
        game.Seconds(0.5f);
        float single = Peak(body, presses: 1);
        float twice = Peak(body, presses: 2);

        // 2.5 m/s up on a body of 1 kg rises v² / 2g, about a third of a metre.
        Assert.InRange(single, 0.25f, 0.4f);
        Assert.Equal(single, twice, 2);
    }

    [Fact]
    public void Mouse_look_turns_the_body_level_and_the_camera_within_its_pitch_limits_until_the_cursor_is_freed()
    {
        (SceneObject body, _, SceneObject camera) = Rig(new Vector3(0, 1, 0));
        OPC_MouseLook look = body.Get<OPC_MouseLook>()!;
        for (int i = 0; i < 60; i++)
        {
            look.Look(1, -2);
            game.Frames();
        }

        // 60 calls of 1 give 300°, so 5° a call. The pitch has been stopped at its limit of 90°.
        Assert.Equal(300, look.YRotation, 3);
        Assert.Equal(90, look.XRotation, 3);
        Assert.InRange(look.currentYRotation, 200, 295);

        // Still, the view catches up within a few tenths of a second.
        for (int i = 0; i < 30; i++)
        {
            look.Look(0, 0);
            game.Frames();
        }

        // Precision 0 rounds both sides to whole degrees, so 299.6 would pass.
        Assert.Equal(300, look.currentYRotation, 0);
        Assert.True(Quaternion.Dot(body.Rotation, Angles.Yaw(look.currentYRotation)) is > 0.9999f or < -0.9999f);
        Assert.True(MathF.Abs(Quaternion.Dot(camera.Rotation, Angles.Euler(look.currentXRotation, look.currentYRotation, 0))) > 0.9999f);

        look.SetCursorState(true);
        // With the cursor free, Look must ignore its input: YRotation stays at 300.
        look.Look(1, 1);
        Assert.Equal(300, look.YRotation, 3);
        Assert.True(Cursor.IsVisible);
        Assert.False(Cursor.IsLocked);
    }

    [Fact]
    public void The_animator_hears_the_keys_smoothed_from_nothing_at_the_start()
    {
        SceneObject walker = game.Scene.Add("Walker");
        AnimationController animator = walker.Add(new AnimationController());
        AnimatorSmoothDamp smoothing = walker.Add(new AnimatorSmoothDamp { m_Animator = animator });
        InputQueue.SetKey(Key.D, true);
        InputQueue.SetKey(Key.S, true);
        game.Seconds(0.1f);
        float early = animator.Number("Horizontal");
        Assert.InRange(early, 0.05f, 0.6f);
        // Both axes start at 0 and are smoothed alike, so they mirror each other: D pulls
        // Horizontal up while S pulls Vertical down.
        Assert.Equal(-early, animator.Number("Vertical"), 3);
        game.Seconds(1);
        Assert.Equal(1, smoothing.currentHorizontal, 2);
        Assert.Equal(-1, animator.Number("Vertical"), 2);
    }

    /// <summary>The rig as a scene would put it together, with a driver that crouches while C is held.</summary>
    private (SceneObject Body, OPC_Crouch Crouch, SceneObject Camera) Rig(Vector3 at)
    {
        SceneObject body = game.Scene.Add("Rig", at);
        body.Layer = Layer.Characters;
        SceneObject camera = body.AddChild("Camera", new Vector3(0, 0.7f, 0));
        body.Add(new ResizableCapsule { Mass = 1 });
        body.Add(new OPC_Locomotion());
        body.Add(new OPC_Jump());
        body.Add(new OPC_MouseLook { CameraObj = camera });
        OPC_Crouch crouch = body.Add(new OPC_Crouch());
        body.Add(new OPC_Manager());
        body.Add(new CrouchKey(crouch));
        return (body, crouch, camera);
    }

    /// <summary>
    /// Gives the rise above the starting height, so the body must be standing on the ground when
    /// this is called. The second press comes six frames in, while the body is still rising, and
    /// the 90 frames outlast the hop, so a following call starts from the ground again.
    /// </summary>
    private float Peak(SceneObject body, int presses)
    {
        float ground = body.Position.Y;
        float peak = ground;
        game.Press(Key.Space);
        for (int frame = 0; frame < 90; frame++)
        {
            if (frame == 6 && presses > 1)
                game.Press(Key.Space);

            game.Frames();
            peak = MathF.Max(peak, body.Position.Y);
        }

        return peak - ground;
    }

    /// <summary>
    /// Passes the key's state on in each frame, so after C is let go the wish to stand is repeated
    /// until there is room for it.
    /// </summary>
    private sealed class CrouchKey(OPC_Crouch crouch) : Component
    {
        protected override void OnFrame() => crouch.SetCrouch(Keyboard.IsHeld(Key.C));
    }
}
