namespace Canterbrook.Platform.Cameras;

/// <summary>
/// Orbits its follow target on a surface through three rigs, top, middle and bottom. Dragging the mouse looks
/// round; once the player lets go and the target moves on, it drifts back behind the target's heading. It looks a
/// little above and ahead of the target, so that a horse's head shows past its rider, and it keeps out of walls
/// and the ground. As a virtual camera, it is live by its priority like any other; its rigs give its lens, and its
/// orbit its place, in place of a body.
/// </summary>
public sealed class FreeLookCamera : VirtualCamera
{
    // Metres a second below which the target counts as standing.
    private const float Moving = 0.5f;

    private Vector3 pivot, targetBefore;
    private float headingBefore;
    private float vertical = 0.5f;

    // Seconds since the player last dragged or the target last stood.
    private float idle;

    public FreeLookCamera()
    {
        Clearance = new Clearance();
        AimOffset = new Vector3(0, 1.2f, 1.4f);
    }

    public OrbitRig Top { get; } = new(5.2f, 3.4f);
    public OrbitRig Middle { get; } = new(3.2f, 3.6f);
    public OrbitRig Bottom { get; } = new(0.8f, 4.4f);

    /// <summary>
    /// Degrees clockwise from +Z of the way it looks; it stands on the far side of the target from there, so the
    /// target's own yaw puts it straight behind. Any value may be set; dragging and recentring keep it in -180..180.
    /// </summary>
    public float HorizontalAxisValue { get; set; }

    /// <summary>0 on the bottom rig, 0.5 on the middle and 1 on the top.</summary>
    public float VerticalAxisValue
    {
        get => vertical;
        set => vertical = Blend.Clamp01(value);
    }

    /// <summary>
    /// Metres to the right that the camera and its aim stand, so that the target sits left of the middle and a
    /// horse's head shows past its rider on the right.
    /// </summary>
    public float ShoulderOffset { get; set; } = 0.6f;

    /// <summary>Degrees turned by a drag across the height of the screen.</summary>
    public float DragTurn { get; set; } = 240;

    /// <summary>How far up the orbit a drag across the height of the screen takes it.</summary>
    public float DragClimb { get; set; } = 1.5f;

    public bool Recentres { get; set; } = true;

    /// <summary>Seconds after the last drag, with the target moving, before it turns back behind it.</summary>
    public float RecentreWait { get; set; } = 1.2f;

    /// <summary>Seconds of lag in turning back behind the target.</summary>
    public float RecentreLag { get; set; } = 0.9f;

    /// <summary>Seconds of lag behind the target as it moves.</summary>
    public float Lag { get; set; } = 0.12f;

    /// <summary>Seconds of lag behind the target's rise and fall, longer so that a jump or a kerb doesn't jolt the view.</summary>
    public float HeightLag { get; set; } = 0.3f;

    /// <summary>Off where a drag means something else, as changing lane in a race.</summary>
    public bool LooksRoundByDrag { get; set; } = true;

    /// <summary>The player is looking round with this camera.</summary>
    public bool IsDragging => LooksRoundByDrag && IsLive && Pointer.IsHeld() && !Pointer.IsOnInterface;

    /// <summary>Sets the far clip of every rig, in metres.</summary>
    public void SetFarClip(float metres) => Top.FarClip = Middle.FarClip = Bottom.FarClip = metres;

    protected override CameraPlace Place(float seconds, bool snap)
    {
        if (Follow is not { } target)
            return base.Place(seconds, snap);

        LookRound();
        Recentre(target, seconds, snap);
        pivot = snap ? target.Position : Trail(target.Position, seconds);
        targetBefore = target.Position;

        float height = OrbitRig.Across(Bottom.Height, Middle.Height, Top.Height, vertical);
        float radius = OrbitRig.Across(Bottom.Radius, Middle.Radius, Top.Radius, vertical);
        Vector3 place = pivot + Vector3.UnitY * height - Angles.Heading(HorizontalAxisValue) * radius + Shoulder;
        return new CameraPlace(place, Angles.Yaw(HorizontalAxisValue));
    }

    /// <summary>Ahead in the way the camera looks, rather than the target's, so that a horse turning on the spot doesn't swing the view.</summary>
    protected override Vector3? AimPoint() =>
        (LookAt ?? Follow) is { } seen ? seen.Position + AimOffset.Rotated(Angles.Yaw(HorizontalAxisValue)) + Shoulder : base.AimPoint();

    protected override float LensFieldOfView => OrbitRig.Across(Bottom.FieldOfView, Middle.FieldOfView, Top.FieldOfView, vertical);

    protected override float LensFarClip => OrbitRig.Across(Bottom.FarClip, Middle.FarClip, Top.FarClip, vertical);

    private Vector3 Shoulder => Angles.Heading(HorizontalAxisValue + 90) * ShoulderOffset;

    private Vector3 Trail(Vector3 target, float seconds)
    {
        Vector3 level = Damping.Chase(pivot, targetBefore, target, Lag, seconds);
        level.Y = Damping.Chase(pivot.Y, targetBefore.Y, target.Y, HeightLag, seconds);
        return level;
    }

    /// <summary>Right turns it right, up raises the view, as the pointer's pixels count from the bottom left.</summary>
    private void LookRound()
    {
        if (!IsDragging)
            return;

        Vector2 moved = Pointer.Movement / Device.ScreenSize.Y;
        HorizontalAxisValue = Angles.Difference(0, HorizontalAxisValue + moved.X * DragTurn);
        VerticalAxisValue -= moved.Y * DragClimb;
    }

    private void Recentre(SceneObject target, float seconds, bool snap)
    {
        bool moving = !snap && seconds > 0 && (target.Position - targetBefore).Flat().Length() > Moving * seconds;
        idle = IsDragging || !moving ? 0 : idle + seconds;

        // Only the part of the frame after the wait counts, so that a slow frame rate doesn't start it late.
        float heading = target.Yaw;
        float turning = MathF.Min(idle - RecentreWait, seconds);
        if (Recentres && turning > 0)
        {
            float from = headingBefore + Angles.Difference(headingBefore, heading) * (1 - turning / seconds);
            float turned = Damping.ChaseAngle(HorizontalAxisValue, from, heading, RecentreLag, turning);
            HorizontalAxisValue = Angles.Difference(0, turned);
        }

        headingBefore = heading;
    }
}
