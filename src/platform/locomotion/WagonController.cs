using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// A two-wheeled cart drawn by an animal in its shafts, as a geometric trailer: no joint and no forces, only where
/// the axle must be for the shafts to reach the animal. Each physics step after the animal has moved, the axle
/// follows the hitch on the animal's back at <see cref="AxleToHitch"/> metres, the bed settles on the ground under
/// its wheels, and the wheels turn by the distance each one rolled. Backing up, the cart swings in line behind the
/// animal rather than jackknifing; in a corner it swings out of the way of what it meets. It can't tip over, since
/// its lean is only the ground's, and it can't stick, since nothing ever holds it.
/// It sits on the cart's object, which carries the bed's kinematic body.
/// </summary>
public sealed class WagonController : Component
{
    // Degrees by which a cart that meets something tries swinging nearer the line of its animal, each try.
    private const float SwingStep = 6;

    // The steepest lean across the axle that the ground may give the bed, in degrees.
    private const float MostRoll = 10;

    private readonly List<Collider> overlapping = [];
    private readonly HashSet<Collider> metBefore = [];
    private readonly HashSet<Collider> metNow = [];
    private Vector3 axle, lastHitch;
    private bool placed;

    // The animal's move comes first, then the cart's.
    public WagonController() => Order = 50;

    /// <summary>The animal in the shafts.</summary>
    public required Animal Team { get; init; }

    /// <summary>Metres from the axle to the hitch, the point on the animal's middle line that the shafts pivot on.</summary>
    public float AxleToHitch { get; init; } = 3.2f;

    /// <summary>Metres behind the animal's feet of the hitch.</summary>
    public float HitchBehind { get; init; }

    /// <summary>Metres from the middle of the axle to each wheel, and the wheels' radius.</summary>
    public float HalfTrack { get; init; } = 1.05f;

    public float WheelRadius { get; init; } = 0.75f;

    /// <summary>The greatest angle between the cart and its animal, in degrees; the shafts allow no more.</summary>
    public float MostHitchAngle { get; init; } = 40;

    /// <summary>The bed's box, in the cart's space with the axle's middle on the ground at the origin.</summary>
    public required Shape Bed { get; init; }

    /// <summary>The left and right wheels, children of the cart centred on their hubs, which turn about X.</summary>
    public IReadOnlyList<SceneObject> Wheels { get; init; } = [];

    /// <summary>
    /// How hard the brakes hold, per second, as a body's drag: 0 rolls free; at 10 or more the team stands still,
    /// held at once, until it is let go.
    /// </summary>
    public float Drag { get; set; }

    /// <summary>Metres a second of the axle's middle over the last physics step.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Degrees clockwise from +Z that the cart faces, and its angle to its animal (positive: the animal turned right).</summary>
    public float Yaw { get; private set; }

    public float HitchAngle => Angles.Difference(Yaw, Team.Yaw);

    /// <summary>How far each wheel has turned, in degrees, left first.</summary>
    public (float Left, float Right) WheelTurn { get; private set; }

    /// <summary>The cart's body: the bed, kinematic, which moves triggers and loose things and meets scenery.</summary>
    public Collider Body { get; private set; } = null!;

    /// <summary>Told of every collider the bed begins to overlap, triggers included; not of the team or the cart's own.</summary>
    public event Action<Collider>? Met;

    public static WagonController? Instance => Singleton<WagonController>.Current;

    /// <summary>Puts the cart straight behind its animal, as at a scene's start or after the animal was placed by hand.</summary>
    public void PutBehindTeam()
    {
        Yaw = Team.Yaw;
        lastHitch = Hitch();
        axle = lastHitch - Angles.Heading(Yaw) * AxleToHitch;
        axle.Y = GroundAt(axle, Team.Mover.Position.Y);
        placed = true;
        Velocity = Vector3.Zero;
        Owner.Position = axle;
        Owner.Rotation = Lean(axle, Yaw);
    }

    protected internal override void OnCreated()
    {
        Singleton<WagonController>.Current ??= this;
        Body = Owner.Add(new Collider(Bed) { Motion = BodyMotion.Kinematic, ContinuousCollision = true });
    }

    protected internal override void OnDestroyed()
    {
        if (Singleton<WagonController>.Current == this)
            Singleton<WagonController>.Current = null;
    }

    protected internal override void OnPhysicsStep()
    {
        if (!placed)
            PutBehindTeam();

        Brake();
        Vector3 hitch = Hitch();
        Vector3 before = axle;
        float yaw = Follow(hitch);
        yaw = Clear(hitch, yaw);
        axle = hitch - Angles.Heading(yaw) * AxleToHitch;
        axle.Y = GroundAt(axle, hitch.Y);
        Quaternion lean = Lean(axle, yaw);
        Body.MoveTo(axle, lean);
        Roll(before, axle, Yaw, yaw);
        Yaw = yaw;
        float seconds = MathF.Max(GameTime.Delta, 1e-4f);
        Velocity = (axle - before) / seconds;
        lastHitch = hitch;
        TellWhatItMeets(axle, lean);
    }

    protected internal override void OnLateFrame()
    {
        // The wheels' own turn, drawn as the physics last left it.
        if (Wheels.Count < 2)
            return;

        Wheels[0].LocalRotation = Angles.Pitch(WheelTurn.Left);
        Wheels[1].LocalRotation = Angles.Pitch(WheelTurn.Right);
    }

    private Vector3 Hitch() => Team.Mover.Position - Angles.Heading(Team.Yaw) * HitchBehind;

    /// <summary>
    /// Going on, the axle is drawn along the line to the hitch; backing, the cart swings towards the animal's line by
    /// the share of its length the hitch went back, so that it is pushed straight.
    /// </summary>
    private float Follow(Vector3 hitch)
    {
        Vector3 moved = (hitch - lastHitch).Flat();
        float along = Vector3.Dot(moved, Angles.Heading(Yaw));
        float yaw = along >= 0
            ? Angles.YawOf((hitch - axle).Flat())
            : Yaw + Angles.Difference(Yaw, Team.Yaw) * MathF.Min(1, -along / AxleToHitch * 2);

        float off = Math.Clamp(Angles.Difference(Team.Yaw, yaw), -MostHitchAngle, MostHitchAngle);
        return Team.Yaw + off;
    }

    /// <summary>A bed that would stand in something swings nearer its animal's line, as far as that clears it.</summary>
    private float Clear(Vector3 hitch, float yaw)
    {
        float off = Angles.Difference(Team.Yaw, yaw);
        for (float tried = off; MathF.Abs(tried) > 0.01f; tried -= MathF.Sign(off) * MathF.Min(SwingStep, MathF.Abs(tried)))
        {
            if (!Blocked(hitch, Team.Yaw + tried))
                return Team.Yaw + tried;
        }

        return Blocked(hitch, Team.Yaw) ? yaw : Team.Yaw;
    }

    private bool Blocked(Vector3 hitch, float yaw)
    {
        Vector3 at = hitch - Angles.Heading(yaw) * AxleToHitch;
        at.Y = hitch.Y;
        Solids(at, Angles.Yaw(yaw));
        return overlapping.Count > 0;
    }

    /// <summary>Solid scenery and bodies, not triggers, that the bed would overlap there.</summary>
    private void Solids(Vector3 at, Quaternion rotation)
    {
        overlapping.Clear();
        PhysicsWorld.Overlap(Placed(at, rotation), Layer.Default | Layer.Loose, overlapping, seesTriggers: false);
        overlapping.RemoveAll(Own);
    }

    private void TellWhatItMeets(Vector3 at, Quaternion rotation)
    {
        overlapping.Clear();
        PhysicsWorld.Overlap(Placed(at, rotation), Layer.World | Layer.Sensors, overlapping, seesTriggers: true);
        overlapping.RemoveAll(Own);
        metNow.Clear();
        metNow.UnionWith(overlapping);
        foreach (Collider other in overlapping)
        {
            if (!metBefore.Contains(other))
                Met?.Invoke(other);
        }

        metBefore.Clear();
        metBefore.UnionWith(metNow);
    }

    private Shape Placed(Vector3 at, Quaternion rotation) => Bed.Placed(at, rotation, Vector3.One);

    private bool Own(Collider collider) =>
        collider == Body || collider.Owner.IsWithin(Owner) || collider.Owner.IsWithin(Team.Owner);

    /// <summary>Level along the line to the hitch's height, and leaning across by the ground under each wheel.</summary>
    private Quaternion Lean(Vector3 at, float yaw)
    {
        Vector3 right = Angles.Heading(yaw + 90);
        float hitchRise = Hitch().Y - at.Y;
        float left = GroundAt(at - right * HalfTrack, at.Y), rightY = GroundAt(at + right * HalfTrack, at.Y);
        float roll = Math.Clamp(MathF.Atan2(rightY - left, HalfTrack * 2) * Angles.ToDegrees, -MostRoll, MostRoll);
        float pitch = -MathF.Atan2(hitchRise, AxleToHitch) * Angles.ToDegrees;
        return Angles.Euler(pitch, yaw, roll);
    }

    /// <summary>Each wheel turns by the ground it covered, the outer one further in a bend.</summary>
    private void Roll(Vector3 from, Vector3 to, float fromYaw, float toYaw)
    {
        float along = Vector3.Dot((to - from).Flat(), Angles.Heading(toYaw));
        float turned = Angles.Difference(fromYaw, toYaw) * Angles.ToRadians;
        float perDegree = Angles.ToDegrees / WheelRadius;
        (float left, float right) = WheelTurn;
        WheelTurn = ((left + (along + turned * HalfTrack) * perDegree) % 360, (right + (along - turned * HalfTrack) * perDegree) % 360);
    }

    /// <summary>Drag slows the team as it would a body; a strong one holds it still.</summary>
    private void Brake()
    {
        bool held = Drag >= 10;
        Team.FreezePosition = held;
        if (Drag > 0)
            Team.Halt();
    }

    private static float GroundAt(Vector3 point, float otherwise) =>
        PhysicsWorld.RayCast(point with { Y = point.Y + 3 }, -Vector3.UnitY, 8, Layer.Ground, out Hit hit) ? hit.Point.Y : otherwise;
}
