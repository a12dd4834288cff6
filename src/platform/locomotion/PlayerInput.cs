using Canterbrook.Platform.Ui;

namespace Canterbrook.Platform.Locomotion;

/// <summary>How the stick moves an animal for the player.</summary>
public enum PlayerSteering
{
    /// <summary>Mounted: left and right turn, forward walks on, back slows, and the gait is held without a key.</summary>
    Reins,

    /// <summary>On foot: the stick points the way to go, as seen from the camera.</summary>
    CameraRelative,
}

/// <summary>
/// Turns the keys (W A S D or the arrows as the stick, Shift sprint, Space jump, Z slower, X faster), an optional
/// on-screen <see cref="Joystick"/> and on-screen buttons into the wishes of its <see cref="Animal"/>. Held keys are
/// read in each physics step, so that even at a low frame rate the animal answers in the step after the key goes
/// down. Switched off, the animal stands. Flying, Space rises and Control sinks.
/// </summary>
public sealed class PlayerInput : Component
{
    // The stick counts as pulled back or pushed on past this.
    private const float Pulled = 0.5f;

    private bool wasPulledBack, backsUp, sprintButton;

    public PlayerInput() => Order = FrameOrder.Controls;

    /// <summary>The animal the keys move.</summary>
    public required Animal Animal { get; init; }

    public PlayerSteering Steering { get; set; } = PlayerSteering.Reins;

    /// <summary>The on-screen stick, which also answers to the keys; without one, the keys alone steer.</summary>
    public Joystick? Joystick { get; set; }

    /// <summary>The stick, -1 to 1 each way, X right and Y forward.</summary>
    public Vector2 Stick => Joystick?.Value ?? Keyboard.Stick.LimitedTo(1);

    /// <summary>For a jump button.</summary>
    public void Jump() => Animal.Jump();

    /// <summary>For a faster-gait button, as X.</summary>
    public void Faster() => Animal.Faster();

    /// <summary>For a slower-gait button, as Z.</summary>
    public void Slower() => Animal.Slower();

    /// <summary>For a sprint button that is held: on while it is down.</summary>
    public void SetSprint(bool on) => sprintButton = on;

    /// <summary>For a sprint button that is tapped: on, and off again.</summary>
    public void ToggleSprint() => sprintButton = !sprintButton;

    /// <summary>Takes off, or comes down out of a flight.</summary>
    public void ToggleFly()
    {
        if (Animal.Activity == Activity.Flying)
            Animal.LeaveFly();
        else
            Animal.ActivateFly();
    }

    protected internal override void OnPhysicsStep()
    {
        TakePresses();
        Vector2 stick = Stick;
        Animal.SetSprint(sprintButton || Keyboard.IsHeld(Key.Shift));
        if (Steering == PlayerSteering.CameraRelative)
            Animal.Go(ViewRelative(stick));
        else
        {
            Animal.Steer(stick.X);
            Animal.BackUp(backsUp);
        }

        if (Animal.Activity == Activity.Flying)
            Animal.Climb((Keyboard.IsHeld(Key.Space) ? 1 : 0) - (Keyboard.IsHeld(Key.Control) ? 1 : 0));
    }

    /// <summary>In a frame with no physics step a press still counts, once.</summary>
    protected internal override void OnFrame() => TakePresses();

    protected internal override void OnHidden()
    {
        sprintButton = false;
        (wasPulledBack, backsUp) = (false, false);
        Animal.SetSprint(false);
        Animal.Climb(0);
        if (Steering == PlayerSteering.CameraRelative)
            Animal.Go(Vector3.Zero);
        else
            Animal.Steer(0);

        Animal.Halt();
    }

    /// <summary>Presses, and the stick's pushes and pulls, each count once, whether or not the frame has a physics step.</summary>
    private void TakePresses()
    {
        if (Keyboard.TakePress(Key.Space) && Animal.Activity != Activity.Flying)
            Animal.Jump();

        if (Keyboard.TakePress(Key.X))
            Animal.Faster();

        if (Keyboard.TakePress(Key.Z))
            Animal.Slower();

        if (Steering == PlayerSteering.Reins)
            Rein(Stick);
    }

    /// <summary>
    /// Forward keeps at least a walk. Each pull back slows a gait; a pull that begins at a halt backs up while held,
    /// so a pull that brings it to a halt doesn't carry on into backing.
    /// </summary>
    private void Rein(Vector2 stick)
    {
        bool pulledBack = stick.Y <= -Pulled;
        if (stick.Y >= Pulled)
            Animal.AtLeastWalk();
        else if (pulledBack && !wasPulledBack)
        {
            backsUp = Animal.SpeedIndex == 0;
            Animal.Slower();
        }

        backsUp &= pulledBack;
        wasPulledBack = pulledBack;
    }

    /// <summary>The stick laid on the ground as the camera looks at it; the world's axes without a camera.</summary>
    private static Vector3 ViewRelative(Vector2 stick)
    {
        float yaw = Camera.Main is { } camera ? Angles.YawOf(camera.Owner.Forward) : 0;
        return new Vector3(stick.X, 0, stick.Y).Rotated(Angles.Yaw(yaw));
    }
}
