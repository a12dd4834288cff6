using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// Carries a horse, a person or a boar over the world on its <see cref="CharacterMover"/>, in physics steps, so that
/// play is the same at any frame rate. What it should do comes as wishes (from <see cref="PlayerInput"/>, an
/// <see cref="AnimalAI"/>, a quest or a cheat): a gait in the active speed set that it holds until told otherwise,
/// a turn or a direction, sprint, jump, fly, eat or sleep. It answers a wish in its next step and reaches the new
/// pace with the weight its speed entry gives it. It writes its <see cref="Reading"/> every step.
/// </summary>
public sealed partial class Animal : Component, IRiddenAnimal
{
    // How fast a turn closes on the one wished for: three quarters of the way in a tenth of a second.
    private const float TurnResponse = 14;

    // A heading is turned to in proportion to how far off it is, degrees a second per degree, so it never overshoots.
    private const float HeadingGain = 6;

    // A move that gets less than this share of the way it wanted has been stopped rather than deflected.
    private const float HeadOnShare = 0.35f;

    // Metres a second at which it is still on its way to a fence's take-off spot.
    private const float ApproachingSpeed = 0.5f;

    // Over a crest the feet leave the ground for a step or two without it counting as a fall.
    private const float AirborneGrace = 0.12f;

    private readonly SpeedSet[] sets;
    private int activeSet;
    private Vector3? headingWish;
    private float steerWish, climbWish;
    private bool backWish, sprintWish, knockedDown;
    private double jumpAskedAt = double.NegativeInfinity;
    private float jumpLookAhead;
    private float speed, turnRate, verticalSpeed, airborneSeconds;
    private JumpPlan jump;
    private SpeedEntry? lastEntry;

    /// <param name="speedSets">Its own sets, as <see cref="Gaits"/> makes them; set 0 is on the ground.</param>
    public Animal(params SpeedSet[] speedSets)
    {
        sets = speedSets.Length > 0 ? speedSets : throw new ArgumentException("An animal needs a speed set.", nameof(speedSets));
    }

    /// <summary>The capsule it walks on, on its own object.</summary>
    public required CharacterMover Mover { get; init; }

    /// <summary>How far its head reaches beyond the capsule, for a long body; none for a person.</summary>
    public ForwardReach? Reach { get; init; }

    /// <summary>Its own speed sets; their entries' settings may be written while it runs.</summary>
    public IReadOnlyList<SpeedSet> SpeedSets => sets;

    /// <summary>The set its gaits come from now: 0 on the ground, <see cref="Gaits.Air"/> while flying.</summary>
    public int ActiveSetIndex => activeSet;

    public SpeedSet ActiveSet => sets[activeSet];

    /// <summary>How it moves, written every physics step for its animation.</summary>
    public MotionReading Reading { get; } = new();

    /// <summary>Health and stamina, from 0 to 100.</summary>
    public Stats Stats { get; } = new();

    /// <summary>The ground set's speed index at first and when reset: 0 stands, 1 walks, and so on.</summary>
    public int StartSpeedIndex
    {
        get => sets[0].StartIndex;
        set => sets[0].StartIndex = value;
    }

    /// <summary>The gait asked for in the active set: 0 halts, 1 is entry 0. It is held until changed.</summary>
    public int SpeedIndex
    {
        get => ActiveSet.SpeedIndex;
        set => ActiveSet.SpeedIndex = value;
    }

    /// <summary>On foot, jumping, falling, recovering, flying, eating or sleeping.</summary>
    public Activity Activity => Reading.Activity;
    /// <summary>Stood on walkable ground after its last step.</summary>
    public bool IsGrounded => Mover.IsGrounded;

    /// <summary>Degrees clockwise from +Z.</summary>
    public float Yaw => Mover.Yaw;

    /// <summary>Metres a second along its facing; negative while it backs up.</summary>
    public float Speed => speed;

    /// <summary>Its last step ran nearly head on into something that stopped it.</summary>
    public bool IsBlocked { get; private set; }

    /// <summary>Running on its set's sprint entry: wished, and stamina lasts.</summary>
    public bool IsSprinting { get; private set; }

    /// <summary>It may be made to fly; without this, <see cref="ActivateFly"/> does nothing.</summary>
    public bool HasFly { get; set; }

    /// <summary>A flight may end, by <see cref="LeaveFly"/> or by touching the ground.</summary>
    public bool AllowFlyExit { get; set; } = true;

    /// <summary>Holds it where it is, as for a cut-scene or a tack-up: it neither moves nor falls.</summary>
    public bool FreezePosition { get; set; }

    /// <summary>Holds its facing: wishes to turn are let go.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>Metres a second squared, pulling down while it is off the ground.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Metres a second when it backs up from a halt.</summary>
    public float BackSpeed { get; set; } = 1;

    /// <summary>What sprinting costs and rest gives back.</summary>
    public SprintCost Sprinting { get; } = new();

    /// <summary>How high, far and soon it jumps.</summary>
    public JumpStyle Jumping { get; } = new();

    /// <summary>Metres a second at which running straight into a wall stops it hard, to recover; only a gallop does.</summary>
    public float StumbleSpeed { get; set; } = 10;

    /// <summary>Metres a second downwards at which a fall ends in recovering rather than landing on its feet.</summary>
    public float HardLandingSpeed { get; set; } = 8;

    /// <summary>Seconds it stands, recovering, after a hard landing or stop.</summary>
    public float RecoverSeconds { get; set; } = 1.5f;

    /// <summary>Seconds it lies where it fell after running hard into a wall, before it gets up.</summary>
    public float KnockedDownSeconds { get; set; } = 0.8f;

    /// <summary>Metres a second up or down at a full climb wish while flying.</summary>
    public float ClimbSpeed { get; set; } = 4;

    /// <summary>
    /// The speed index of the active set that its gait comes from now: the one asked for, or, when it goes by
    /// <see cref="Go"/>, at least a walk while it has somewhere to go and none when it hasn't.
    /// </summary>
    public int GaitIndex => headingWish is { } heading
        ? (heading.LengthSquared() > 0.01f ? Math.Max(1, SpeedIndex) : 0)
        : SpeedIndex;

    /// <summary>The entry it is moving by: the sprint entry while sprinting, none at a halt.</summary>
    public SpeedEntry? CurrentEntry => IsSprinting ? ActiveSet.Sprint : ActiveSet.EntryAt(GaitIndex);

    /// <summary>The gait of a set, counted from 0 for the slowest; the sprint entry while it sprints.</summary>
    public int SpeedIndexIn(int speedSet)
    {
        if (speedSet < 0 || speedSet >= sets.Length)
            return 0;

        if (speedSet == activeSet && IsSprinting)
            return sets[speedSet].SprintEntry;

        return Math.Max(0, (speedSet == activeSet ? GaitIndex : sets[speedSet].SpeedIndex) - 1);
    }

    /// <summary>Turns by rein, -1 full left to 1 full right, from now on; it keeps its gait. Ends <see cref="Go"/>.</summary>
    public void Steer(float turn)
    {
        headingWish = null;
        steerWish = Math.Clamp(turn, -1, 1);
    }

    /// <summary>
    /// Goes along a level direction in the world, at its gait but at least a walk, turning to face it; a zero
    /// direction stands. This is how a person on foot is moved, and it ends <see cref="Steer"/>.
    /// </summary>
    public void Go(Vector3 direction)
    {
        Vector3 level = direction.Flat();
        headingWish = level.LengthSquared() > 1 ? level.Unit() : level;
    }

    /// <summary>One gait faster, up to the fastest below sprinting; from a halt it walks.</summary>
    public void Faster()
    {
        backWish = false;
        SpeedIndex = Math.Min(SpeedIndex + 1, Math.Max(SpeedIndex, ActiveSet.TopGaitIndex));
    }

    /// <summary>One gait slower; from a walk it halts.</summary>
    public void Slower() => SpeedIndex = Math.Max(0, SpeedIndex - 1);

    /// <summary>Walks on from a halt or a back-up, and keeps any faster gait.</summary>
    public void AtLeastWalk()
    {
        backWish = false;
        SpeedIndex = Math.Max(1, SpeedIndex);
    }

    /// <summary>Asks for a halt; it slows to it with its weight.</summary>
    public void Halt()
    {
        SpeedIndex = 0;
        backWish = false;
    }

    /// <summary>Stands at once, for a cut-scene or a teleport.</summary>
    public void StopAtOnce()
    {
        Halt();
        (speed, turnRate, verticalSpeed) = (0, 0, 0);
    }

    /// <summary>While wished, at a halt, it backs up.</summary>
    public void BackUp(bool wished) => backWish = wished;

    /// <summary>Sprints while wished and its stamina lasts.</summary>
    public void SetSprint(bool wished) => sprintWish = wished;

    /// <summary>
    /// Asks for a jump. It is taken as soon as it stands on the ground, within <see cref="JumpStyle.WaitSeconds"/>.
    /// With a fence ahead, within a second's travel or <paramref name="lookAhead"/> metres if that is further, it
    /// waits for the take-off spot and lands as far beyond; with none, it hops where it is.
    /// </summary>
    public void Jump(float lookAhead = 0)
    {
        jumpAskedAt = GameTime.Now;
        jumpLookAhead = lookAhead;
    }

    /// <summary>Forgets a jump asked for and not yet taken.</summary>
    public void CancelJump() => jumpAskedAt = double.NegativeInfinity;

    /// <summary>Takes off into the air, if it has fly, on the air speed set.</summary>
    public void ActivateFly()
    {
        if (!HasFly || Activity is Activity.Flying or Activity.Eating or Activity.Sleeping || sets.Length <= Gaits.Air)
            return;

        activeSet = Gaits.Air;
        verticalSpeed = ClimbSpeed;
        Reading.Begin(Activity.Flying);
    }

    /// <summary>Stops flying, if the flight allows it, and falls.</summary>
    public void LeaveFly()
    {
        if (Activity != Activity.Flying || !AllowFlyExit)
            return;

        activeSet = 0;
        Reading.Begin(Activity.Falling);
    }

    /// <summary>While flying, -1 descends, 1 rises.</summary>
    public void Climb(float wish) => climbWish = Math.Clamp(wish, -1, 1);

    /// <summary>Puts its head down to graze, from standing or walking on the ground; wishes to move wait until it stands up.</summary>
    public void Eat() => Settle(Activity.Eating);

    /// <summary>Lies down to sleep, as <see cref="Eat"/> puts its head down.</summary>
    public void Sleep() => Settle(Activity.Sleeping);

    /// <summary>Ends eating or sleeping.</summary>
    public void StandUp()
    {
        if (Activity is Activity.Eating or Activity.Sleeping)
            Reading.Begin(Activity.OnFoot);
    }

    /// <summary>Puts it somewhere at once, facing a way, standing.</summary>
    public void Teleport(Vector3 feet, float yaw)
    {
        StopAtOnce();
        Mover.Yaw = yaw;
        Mover.Teleport(feet);
    }

    /// <summary>Every speed set back to its start index, and no wishes.</summary>
    public void ResetSpeeds()
    {
        foreach (SpeedSet set in sets)
            set.SpeedIndex = set.StartIndex;

        (steerWish, climbWish, backWish, sprintWish, headingWish) = (0, 0, false, false, null);
        CancelJump();
    }

    /// <summary>Switched off, as a rider's own feet are in the saddle, it reads as standing still.</summary>
    protected internal override void OnHidden()
    {
        StopAtOnce();
        (Reading.ForwardSpeed, Reading.SideSpeed, Reading.VerticalSpeed, Reading.TurnRate) = (0, 0, 0, 0);
    }

    protected internal override void OnPhysicsStep()
    {
        float seconds = GameTime.Delta;
        Reading.ActivitySeconds += seconds;
        IsBlocked = false;
        knockedDown &= Activity == Activity.Falling;
        UpdateSprint(seconds);
        SpeedEntry? entry = CurrentEntry;
        lastEntry = entry ?? lastEntry ?? ActiveSet.Entries[0];
        Vector3 start = Mover.Position;
        float speedBefore = speed;

        if (FreezePosition)
            speed = 0;
        else
            Step(entry, seconds);

        Vector3 moved = Mover.Position - start;
        if (Activity == Activity.OnFoot)
            StumbleIfStoppedHard(speedBefore);

        WriteReading(entry, moved, seconds);
    }

    private void Step(SpeedEntry? entry, float seconds)
    {
        switch (Activity)
        {
            case Activity.OnFoot:
                if (!TryTakeOff())
                    Walk(entry, seconds, pace: 1);
                break;
            case Activity.Jumping:
                Fly(seconds);
                break;
            case Activity.Falling when knockedDown:
                Stand(seconds);
                break;
            case Activity.Falling:
                Walk(entry, seconds, pace: 0.2f);
                break;
            case Activity.Flying:
                Soar(entry, seconds);
                break;
            default:
                Stand(seconds);
                break;
        }
    }

    private void Settle(Activity activity)
    {
        if (Activity != activity && Activity is Activity.OnFoot or Activity.Eating or Activity.Sleeping)
        {
            Halt();
            Reading.Begin(activity);
        }
    }

    private void UpdateSprint(float seconds)
    {
        bool onItsFeet = Activity is Activity.OnFoot or Activity.Jumping or Activity.Flying;
        bool allowed = Sprinting.Allows(Stats);
        IsSprinting = sprintWish && allowed && onItsFeet && ActiveSet.Sprint is not null && GaitIndex >= 1;
        if (IsSprinting)
            Sprinting.Spend(Stats, seconds);
        else if (MathF.Abs(speed) <= ActiveSet.Entries[0].PositionSpeed.Value * 1.1f && Activity != Activity.Flying)
            Sprinting.Rest(Stats, seconds);
    }

    private void WriteReading(SpeedEntry? entry, Vector3 moved, float seconds)
    {
        SpeedEntry smoothing = entry ?? lastEntry!;
        Vector3 velocity = moved / seconds;
        Vector3 forward = Angles.Heading(Yaw), right = Angles.Heading(Yaw + 90);
        float positionShare = Blend.Closing(smoothing.PositionAnimationSmoothing.Value, seconds);
        Reading.ForwardSpeed += (Vector3.Dot(velocity, forward) - Reading.ForwardSpeed) * positionShare;
        Reading.SideSpeed += (Vector3.Dot(velocity, right) - Reading.SideSpeed) * positionShare;
        Reading.VerticalSpeed = velocity.Y;
        Reading.TurnRate += (turnRate - Reading.TurnRate) * Blend.Closing(smoothing.RotationAnimationSmoothing.Value, seconds);
        float stride = entry?.AnimationSpeed.Value ?? 1;
        Reading.AnimationSpeed += (stride - Reading.AnimationSpeed) * Blend.Closing(smoothing.AnimationSpeedSmoothing.Value, seconds);
        Reading.IsGrounded = Mover.IsGrounded;
        Reading.SpeedIndex = activeSet == 0 ? GaitIndex : sets[0].SpeedIndex;
        Reading.IsSprinting = IsSprinting;
    }
}
