namespace Canterbrook.Platform.Cameras;

/// <summary>
/// A way of filming: where a camera would stand, what it would look at and through which lens. The
/// <see cref="CameraBrain"/> puts the drawn camera where the live one says, the running virtual camera of highest
/// <see cref="Priority"/>. A virtual camera runs only while its object is shown, so one on a dialogue's object films
/// the dialogue and gives way again when the dialogue is hidden.
/// </summary>
public class VirtualCamera : Component
{
    private static readonly PerRun<long> timesShown = new(() => 0);

    private long placedInFrame = -1;
    private bool snaps = true;
    private Vector3 followBefore, aim, aimGoalBefore;

    // Each frame's place is worked out before the brain reads it.
    public VirtualCamera() => Order = FrameOrder.Cameras - 1;

    /// <summary>The highest of the running cameras is live; of equals, the one shown most recently.</summary>
    public int Priority { get; set; } = 10;

    /// <summary>What the body stands in relation to. With no body or no target the camera stands at its own object.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>What it looks at, lifted by <see cref="AimOffset"/>. With none it looks the way its body says.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>Metres from the looked-at object's origin to the point looked at: X right, Y up, Z ahead of it.</summary>
    public Vector3 AimOffset { get; set; }

    public CameraBody? Body { get; set; }

    /// <summary>Keeps it out of walls and the ground, between it and its <see cref="Follow"/> target.</summary>
    public Clearance? Clearance { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Metres.</summary>
    public float FarClip { get; set; } = 190;

    /// <summary>Seconds of lag in turning after the point looked at; 0 keeps it in the middle of the view.</summary>
    public float AimLag { get; set; }

    /// <summary>
    /// Metres the follow target may go in one frame before the camera takes it for a teleport and goes straight to
    /// its new place, rather than sweeping across the land after it.
    /// </summary>
    public float JumpDistance { get; set; } = 12;

    /// <summary>How the brain passes to this camera when it goes live; unset, the brain's own default.</summary>
    public CameraBlend? BlendIn { get; set; }

    /// <summary>Where it films from this frame.</summary>
    public CameraPose Pose { get; private set; }

    /// <summary>The drawn camera follows this one, or is blending to it.</summary>
    public bool IsLive { get; internal set; }

    internal long ShownOrder { get; private set; }

    /// <summary>The next frame takes its place at once, without lag: after a teleport, say.</summary>
    public void Snap() => snaps = true;

    /// <summary>Works out this frame's pose, once a frame however often it is asked.</summary>
    internal void Refresh()
    {
        if (placedInFrame == GameTime.Frame)
            return;

        placedInFrame = GameTime.Frame;
        if (Follow is { } followed)
        {
            snaps |= Vector3.Distance(followed.Position, followBefore) > JumpDistance;
            followBefore = followed.Position;
        }

        float seconds = snaps ? 0 : GameTime.Delta;
        CameraPlace place = Place(seconds, snaps);
        Vector3 position = place.Position;
        if (Clearance is { } clearance && Follow is { } target)
            position = clearance.Keep(target.Position, position, seconds, snaps);

        Quaternion rotation = place.Rotation;
        if (AimPoint() is { } goal)
        {
            aim = snaps ? goal : Damping.Chase(aim, aimGoalBefore, goal, AimLag, seconds);
            aimGoalBefore = goal;
            rotation = Angles.Facing(aim - position);
        }

        Pose = new CameraPose(position, rotation, LensFieldOfView, LensFarClip);
        snaps = false;
    }

    /// <summary>Where it would stand and how it would turn, before keeping clear and aiming.</summary>
    protected virtual CameraPlace Place(float seconds, bool snap) =>
        Body is { } body && Follow is { } target ? body.Place(target, seconds, snap) : new CameraPlace(Owner.Position, Owner.Rotation);

    /// <summary>The point it looks at, if it looks at one.</summary>
    protected virtual Vector3? AimPoint() =>
        LookAt is { } seen ? seen.Position + AimOffset.Rotated(Angles.Yaw(seen.Yaw)) : null;

    protected virtual float LensFieldOfView => FieldOfView;

    protected virtual float LensFarClip => FarClip;

    protected internal override void OnLateFrame() => Refresh();

    protected internal override void OnShown()
    {
        ShownOrder = ++timesShown.Value;
        snaps = true;
        Roster<VirtualCamera>.Join(this);
    }

    protected internal override void OnHidden()
    {
        IsLive = false;
        Roster<VirtualCamera>.Leave(this);
    }
}
