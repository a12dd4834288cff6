namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// How a body moves, as its locomotion writes it every physics step and its animation reads it every frame. One
/// reading belongs to one body; the animation never writes it.
/// </summary>
public sealed class MotionReading
{
    /// <summary>Metres a second along its facing; negative while it backs up.</summary>
    public float ForwardSpeed { get; set; }

    /// <summary>Metres a second to its right, as when it steps sideways.</summary>
    public float SideSpeed { get; set; }

    /// <summary>Metres a second upwards.</summary>
    public float VerticalSpeed { get; set; }

    /// <summary>Degrees a second, clockwise seen from above.</summary>
    public float TurnRate { get; set; }

    public bool IsGrounded { get; set; } = true;

    public Activity Activity { get; set; }

    /// <summary>Game seconds since <see cref="Activity"/> last changed.</summary>
    public float ActivitySeconds { get; set; }

    /// <summary>For a jump, the seconds from take-off to touch-down that the locomotion has planned.</summary>
    public float JumpSeconds { get; set; } = 0.9f;

    /// <summary>The gait it asks for in its first speed set: 0 halts, 1 is the slowest entry, and so on.</summary>
    public int SpeedIndex { get; set; }

    public bool IsSprinting { get; set; }

    /// <summary>How much faster than usual its stride plays, from the speed entry it is in.</summary>
    public float AnimationSpeed { get; set; } = 1;

    /// <summary>Goes up by one at every change of <see cref="Activity"/>, so a reader can't miss a short one.</summary>
    public int ActivityCount { get; private set; }

    /// <summary>Starts an activity afresh, even the one it is in.</summary>
    public void Begin(Activity activity)
    {
        Activity = activity;
        ActivitySeconds = 0;
        ActivityCount++;
    }
}
