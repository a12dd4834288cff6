namespace Canterbrook.Platform.Physics;

/// <summary>
/// Walks a horse or a person over the world as an upright kinematic capsule whose feet are at its object's origin.
/// Each <see cref="Move"/> sweeps up a step's height, forward with slides along what it meets, and down again, and
/// always stops a skin short of a surface; so it climbs kerbs and slopes, slides along walls and keeps to the ground
/// going downhill. Call it from <c>OnPhysicsStep</c> with so many metres a step, so that play is the same at any
/// frame rate; the object is drawn between steps. Its body pushes loose things it walks into.
/// </summary>
public sealed class CharacterMover : Component
{
    private const int Slides = 3;

    private readonly HashSet<SceneObject> metBefore = [];
    private readonly Dictionary<SceneObject, Hit> metNow = [];
    private Collider body = null!;
    private Vector3 position;
    private bool startedInGround;
    private float height = 1.8f;

    public float Radius { get; init; } = 0.4f;

    /// <summary>From the soles to the top of the head, or of the rider.</summary>
    public float Height
    {
        get => height;
        init => height = value;
    }

    /// <summary>The highest ledge it walks up without a jump.</summary>
    public float StepHeight { get; init; } = 0.35f;

    /// <summary>Degrees from level of the steepest ground it stands on; steeper is a wall.</summary>
    public float SteepestSlope { get; init; } = 45;

    /// <summary>How far it reaches down in a move to keep to ground that falls away beneath it.</summary>
    public float SnapDistance { get; init; } = 0.3f;

    /// <summary>The margin its sweeps keep, so that none starts inside a surface.</summary>
    public float Skin { get; init; } = 0.02f;

    /// <summary>What stops it. Loose things are left out: its body pushes them instead.</summary>
    public Layer BlockedBy { get; init; } = Layer.Solid | Layer.Characters;

    /// <summary>Where its feet are in the simulation, a little ahead of the drawn object.</summary>
    public Vector3 Position => position;

    /// <summary>
    /// Degrees clockwise from +Z. The capsule is round, so this only turns the drawn object; set it rather than the
    /// object's rotation, which the physics draws.
    /// </summary>
    public float Yaw { get; set; }

    /// <summary>Stood on walkable ground at the end of the last move.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Out of the ground it stands on; straight up when it stands on nothing.</summary>
    public Vector3 GroundNormal { get; private set; } = Vector3.UnitY;

    public Footing Footing { get; private set; } = Footing.Grass;

    /// <summary>The kinematic capsule it drives, on its object's layer.</summary>
    public Collider Body => body;

    /// <summary>Moves by so many metres, as far as the world lets it, and returns how far it went.</summary>
    public Vector3 Move(Vector3 metres)
    {
        FollowHandMoves();
        startedInGround = false;
        Vector3 start = position;
        bool wasGrounded = IsGrounded;
        Go(metres, wasGrounded ? StepHeight : 0);

        // A step up that leaves it on no walkable ground was onto the edge of something too high: walk without it.
        if (wasGrounded && !IsGrounded)
        {
            (position, IsGrounded) = (start, true);
            metNow.Clear();
            Go(metres, 0);
        }

        if (startedInGround)
            ClimbOutOfGround();

        TellContacts();
        body.MoveTo(position, Angles.Yaw(Yaw));
        return position - start;
    }

    /// <summary>
    /// Takes another shape, as a rider who falls and lies down does: its sweeps reach <paramref name="sweptHeight"/>
    /// up from the feet, and its body, as long as it was made, has its middle at <paramref name="bodyCentre"/> in the
    /// object's space, upright or lying along its facing, solid or a trigger.
    /// </summary>
    public void Reshape(float sweptHeight, Vector3 bodyCentre, bool lying, bool isTrigger)
    {
        height = sweptHeight;
        Shape capsule = Shape.Capsule(bodyCentre, Radius, body.Shapes[0].HalfSize.Y * 2);
        if (lying)
            capsule = capsule with { Rotation = Angles.Pitch(90) };

        body.Remove();
        body = Owner.Add(new Collider(capsule) { Motion = BodyMotion.Kinematic, ContinuousCollision = true, IsTrigger = isTrigger });
        body.MoveTo(position, Angles.Yaw(Yaw));
    }

    /// <summary>Puts the feet somewhere at once, sweeping nothing and touching no trigger on the way.</summary>
    public void Teleport(Vector3 feet)
    {
        Owner.Position = feet;
        position = feet;
        Land(SnapDistance, fallWithoutGround: 0);
        body.JumpTo(position, Angles.Yaw(Yaw));
    }

    protected internal override void OnCreated()
    {
        Yaw = Owner.Yaw;
        Shape capsule = Shape.Capsule(new Vector3(0, Height / 2, 0), Radius, Height);
        body = Owner.Add(new Collider(capsule) { Motion = BodyMotion.Kinematic, ContinuousCollision = true });
        position = Owner.Position;
    }

    protected internal override void OnShown() => Teleport(Owner.Position);

    /// <summary>Up by a step, along with slides, and down again.</summary>
    private void Go(Vector3 metres, float step)
    {
        // Only the step's share of the rise is given back on the way down; a move upwards, a jump, keeps its own.
        float up = MathF.Max(0, metres.Y);
        float rise = Reach(Vector3.UnitY * (step + up));
        position.Y += rise;
        Slide(metres.Flat());
        float stepBack = MathF.Max(0, rise - up);
        bool clings = IsGrounded && metres.Y <= 0;
        float fall = stepBack + MathF.Max(0, -metres.Y) + (clings ? SnapDistance : 0);
        Land(fall, fallWithoutGround: stepBack + MathF.Max(0, -metres.Y));
    }

    /// <summary>
    /// The capsule it sweeps is a skin thinner all round than its body, and stops a skin short, so the body meets
    /// surfaces exactly and no sweep starts inside one, not even after a move straight down beside a wall.
    /// </summary>
    private Shape SweptAt(Vector3 feet) =>
        Shape.Capsule(feet + new Vector3(0, Height / 2, 0), Radius - Skin, Height - 2 * Skin);

    private void FollowHandMoves()
    {
        if (Owner.PlacementVersion != body.KnownPlacement && body.Body is not null)
            Teleport(Owner.Position);
    }

    /// <summary>How far it can go along a motion, a skin short of what it would meet.</summary>
    private float Reach(Vector3 motion) => Sweep(motion, out Hit hit) ? MathF.Max(0, hit.Distance - Skin) : motion.Length();

    private bool Sweep(Vector3 motion, out Hit hit)
    {
        hit = default;
        float length = motion.Length();
        if (length < 1e-6f)
            return false;

        Casting cast = PhysicsWorld.CastFor(BlockedBy, body);
        cast.SkipsStartingOverlaps = true;
        bool found = PhysicsWorld.Sweep(SweptAt(position), motion / length * (length + Skin), cast, out hit);
        startedInGround |= cast.StartedInGround;
        return found && hit.Distance < length + Skin;
    }

    private void Slide(Vector3 motion)
    {
        float walkable = MathF.Cos(SteepestSlope * Angles.ToRadians);
        for (int slide = 0; slide < Slides && motion.LengthSquared() > 1e-10f; slide++)
        {
            if (!Sweep(motion, out Hit hit))
            {
                position += motion;
                return;
            }

            float length = motion.Length();
            float travelled = MathF.Max(0, hit.Distance - Skin);
            position += motion / length * travelled;
            metNow.TryAdd(hit.Object, hit);

            // What is left goes along the surface; up a walkable one, round a wall without climbing it.
            Vector3 left = motion / length * (length - travelled);
            Vector3 normal = NormalAt(hit.Point);
            Vector3 across = normal.Y >= walkable ? normal : normal.Flat().Unit();
            motion = left - across * Vector3.Dot(left, across);
        }
    }

    /// <summary>
    /// A capsule put partly into the ground, on a steep bank say, would fall through it, since sweeps that start
    /// inside something don't stop. Above a height field is always clear, so it comes down onto it from there.
    /// </summary>
    private void ClimbOutOfGround()
    {
        Casting cast = PhysicsWorld.CastFor(Layer.Ground, body);
        Vector3 above = position + new Vector3(0, Height, 0);
        if (!PhysicsWorld.Sweep(SweptAt(above), new Vector3(0, -2 * Height, 0), cast, out Hit ground) || ground.Distance <= 0)
            return;

        position.Y = above.Y - MathF.Max(0, ground.Distance - Skin);
        GroundNormal = PhysicsWorld.Simulation.GroundUnder(ground.Point)?.Field.NormalAt(ground.Point) ?? Vector3.UnitY;
        IsGrounded = GroundNormal.Y >= MathF.Cos(SteepestSlope * Angles.ToRadians);
    }

    /// <summary>Comes down by up to <paramref name="fall"/> onto ground, or by the other amount when there is none.</summary>
    private void Land(float fall, float fallWithoutGround)
    {
        // It reaches a little further than it falls, to know the ground it already stands on.
        float walkable = MathF.Cos(SteepestSlope * Angles.ToRadians);
        if (Sweep(-Vector3.UnitY * (fall + 2 * Skin), out Hit ground))
        {
            position.Y -= Math.Clamp(ground.Distance - Skin, 0, fall);
            GroundNormal = ground.Collider is null && PhysicsWorld.Simulation.GroundUnder(ground.Point) is { } field
                ? field.Field.NormalAt(ground.Point)
                : NormalAt(ground.Point);
            IsGrounded = GroundNormal.Y >= walkable;
            Footing = ground.Footing;

            // Ground too steep to stand on takes the rest of the fall down along itself.
            float rest = fall - Math.Clamp(ground.Distance - Skin, 0, fall);
            if (!IsGrounded && rest > 1e-4f)
            {
                Vector3 down = -Vector3.UnitY * rest;
                Slide(down - GroundNormal * Vector3.Dot(down, GroundNormal));
            }

            return;
        }

        position.Y -= fallWithoutGround;
        IsGrounded = false;
        GroundNormal = Vector3.UnitY;
    }

    /// <summary>
    /// Out of what the capsule touches at a point, as the capsule feels it: an edge met by its rounded foot is
    /// a slope, however flat the top of the thing is.
    /// </summary>
    private Vector3 NormalAt(Vector3 touching)
    {
        float lowest = position.Y + Radius, highest = position.Y + Height - Radius;
        Vector3 axis = new(position.X, Math.Clamp(touching.Y, lowest, highest), position.Z);
        Vector3 normal = (axis - touching).Unit();
        return normal == Vector3.Zero ? Vector3.UnitY : normal;
    }

    private void TellContacts()
    {
        foreach ((SceneObject met, Hit hit) in metNow)
        {
            if (metBefore.Contains(met))
                continue;

            Touches.Tell(Owner, new Touch(met, hit.Collider, hit.Point, hit.Normal) { Footing = hit.Footing }, TouchPhase.Contact);
            Touches.Tell(met, new Touch(Owner, body, hit.Point, -hit.Normal), TouchPhase.Contact);
        }

        metBefore.Clear();
        metBefore.UnionWith(metNow.Keys);
        metNow.Clear();
    }
}
