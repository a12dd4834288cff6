using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>
/// Makes its object solid, or a trigger, while the object is active. Its shapes lie in the object's own space and
/// grow with its scale. A hidden or destroyed object leaves the world at once, and any trigger it was in hears it go.
/// </summary>
public sealed class Collider(params Shape[] shapes) : Component
{
    // Wood and packed earth: what a rail, a crate or a bale weighs, near enough.
    private const float DefaultDensity = 600;

    private readonly List<RigidBodyShape> parts = [];
    private Vector3 target;
    private Quaternion targetRotation = Quaternion.Identity;
    private bool hasTarget;

    public IReadOnlyList<Shape> Shapes { get; } = shapes.Length > 0
        ? shapes
        : throw new ArgumentException("A collider needs at least one shape.", nameof(shapes));
    /// <summary>Changed while in the world, the body keeps its place and, made kinematic, stops where it is.</summary>
    public BodyMotion Motion
    {
        get;
        set
        {
            field = value;
            hasTarget = false;
            if (Body is not { } body)
                return;

            // A body made still keeps where it is, and stops being looked at every step.
            body.MotionType = MotionTypeOf(value);
            LastPosition = body.Position.ToNumerics();
            LastRotation = body.Orientation.ToNumerics();
            PhysicsWorld.Simulation.Recast(this);
        }
    } = BodyMotion.Static;

    /// <summary>Solids pass through a trigger, which tells both sides when they come, stay and go.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Kilograms. Unset, it follows from the volume at the density of wood.</summary>
    public float? Mass { get; init; }

    public float Friction { get; init; } = 0.5f;

    /// <summary>0 stops dead, 1 bounces back as fast as it came.</summary>
    public float Bounciness { get; init; }

    /// <summary>
    /// Looks ahead along its motion, for thin or fast bodies. A thin body knocked by a fast one needs it on both.
    /// </summary>
    public bool ContinuousCollision { get; init; }

    /// <summary>Where the simulation has the body now: a little ahead of the drawn object, which lies between steps.</summary>
    public Vector3 BodyPosition => Body is null ? Owner.Position : Body.Position.ToNumerics();

    public Quaternion BodyRotation => Body is null ? Owner.Rotation : Body.Orientation.ToNumerics();

    /// <summary>Metres a second. Only a dynamic body takes a new one.</summary>
    public Vector3 Velocity
    {
        get => Body?.Velocity.ToNumerics() ?? Vector3.Zero;
        set
        {
            if (Body is not null && Motion == BodyMotion.Dynamic)
                Body.Velocity = value.ToJitter();
        }
    }

    internal RigidBody? Body { get; private set; }

    /// <summary>Where the body was before the last step, for drawing between steps and for sweeping triggers.</summary>
    internal Vector3 LastPosition { get; set; }

    internal Quaternion LastRotation { get; set; } = Quaternion.Identity;

    /// <summary>The object's placement as the physics last left it; any other means it was moved by hand.</summary>
    internal int KnownPlacement { get; set; }

    /// <summary>A still body whose object has moved by hand, waiting for the next step to take up the move.</summary>
    internal bool IsMovedWhileStill { get; set; }

    /// <summary>The physics draws the object between steps, rather than following it.</summary>
    internal bool DrawsObject => Motion == BodyMotion.Dynamic || (Motion == BodyMotion.Kinematic && hasTarget);

    /// <summary>Drives a kinematic body to this place over the next physics step. Call it each step.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        if (Motion != BodyMotion.Kinematic)
            throw new InvalidOperationException($"Only a kinematic body is driven; '{Owner.Name}' is {Motion}.");

        (target, targetRotation, hasTarget) = (position, rotation, true);
    }

    /// <summary>Puts a kinematic body straight at a place, with no blend from where it was: a teleport, not a move.</summary>
    public void JumpTo(Vector3 position, Quaternion rotation)
    {
        MoveTo(position, rotation);
        if (Body is not { } body)
            return;

        body.Position = position.ToJitter();
        body.Orientation = rotation.ToJitter();
        LastPosition = position;
        LastRotation = rotation;
    }

    /// <summary>A sudden shove, in newton-seconds, at a point in the world or at the centre.</summary>
    public void Push(Vector3 impulse, Vector3? at = null)
    {
        if (Body is null || Motion != BodyMotion.Dynamic)
            return;

        JVector push = impulse.ToJitter();
        if (at is { } point)
            Body.ApplyImpulse(push, point.ToJitter());
        else
            Body.ApplyImpulse(push);
    }

    internal Footing FootingOf(RigidBodyShape part) => Shapes[Math.Max(0, parts.IndexOf(part))].Footing;

    protected internal override void OnShown() => PhysicsWorld.Simulation.Add(this);

    protected internal override void OnHidden() => PhysicsWorld.Simulation.Remove(this);

    internal void Build(Jitter2.World world)
    {
        RigidBody body = world.CreateRigidBody();
        Matrix4x4.Decompose(Owner.ToWorld, out Vector3 scale, out _, out _);
        foreach (Shape shape in Shapes)
        {
            RigidBodyShape part = ShapeParts.Make(shape.Placed(Vector3.Zero, Quaternion.Identity, scale));
            parts.Add(part);
            body.AddShape(part, Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
        }

        body.SetMassInertia();
        body.SetMassInertia(Mass ?? body.Mass * DefaultDensity);
        body.Friction = Friction;
        body.Restitution = Bounciness;
        body.EnableCcd = ContinuousCollision;
        body.Tag = this;
        body.MotionType = MotionTypeOf(Motion);
        Body = body;
        hasTarget = false;
        PlaceBodyAtObject();
    }

    internal void Unbuild(Jitter2.World world)
    {
        if (Body is { } body)
            world.Remove(body);

        Body = null;
        parts.Clear();
    }

    /// <summary>Before a step: takes up a move by hand, and sets a kinematic body's velocity for its drive.</summary>
    internal void BeforeStep(float seconds)
    {
        RigidBody body = Body!;
        bool movedByHand = Owner.PlacementVersion != KnownPlacement;
        if (movedByHand && (DrawsObject || Motion == BodyMotion.Static))
            PlaceBodyAtObject();
        else if (movedByHand && Motion == BodyMotion.Kinematic)
            (target, targetRotation) = (Owner.Position, Owner.Rotation);

        if (Motion == BodyMotion.Kinematic)
            Drive(body, seconds);

        LastPosition = body.Position.ToNumerics();
        LastRotation = body.Orientation.ToNumerics();
    }

    /// <summary>After a step: a kinematic body has arrived, and waits for its next drive.</summary>
    internal void AfterStep()
    {
        RigidBody body = Body!;
        if (Motion == BodyMotion.Kinematic)
        {
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
        }

        if (!DrawsObject)
            KnownPlacement = Owner.PlacementVersion;
    }

    /// <summary>Puts the object between the last two steps, <paramref name="blend"/> of the way to the latest.</summary>
    internal void Draw(float blend)
    {
        if (!DrawsObject || Body is not { } body)
            return;

        Owner.Position = Vector3.Lerp(LastPosition, body.Position.ToNumerics(), blend);
        Owner.Rotation = Quaternion.Slerp(LastRotation, body.Orientation.ToNumerics(), blend);
        KnownPlacement = Owner.PlacementVersion;
    }

    private static MotionType MotionTypeOf(BodyMotion motion) => motion switch
    {
        BodyMotion.Dynamic => MotionType.Dynamic,
        BodyMotion.Kinematic => MotionType.Kinematic,
        _ => MotionType.Static,
    };

    private void PlaceBodyAtObject()
    {
        RigidBody body = Body!;
        body.Position = Owner.Position.ToJitter();
        body.Orientation = Owner.Rotation.ToJitter();
        (target, targetRotation) = (Owner.Position, Owner.Rotation);
        LastPosition = Owner.Position;
        LastRotation = Owner.Rotation;
        KnownPlacement = Owner.PlacementVersion;
    }

    private void Drive(RigidBody body, float seconds)
    {
        body.Velocity = ((target - body.Position.ToNumerics()) / seconds).ToJitter();
        Quaternion turn = targetRotation * Quaternion.Conjugate(body.Orientation.ToNumerics());
        if (turn.W < 0)
            turn = -turn;

        float angle = 2 * MathF.Acos(Math.Clamp(turn.W, -1, 1));
        Vector3 axis = new Vector3(turn.X, turn.Y, turn.Z).Unit();
        body.AngularVelocity = (axis * (angle / seconds)).ToJitter();
    }
}
