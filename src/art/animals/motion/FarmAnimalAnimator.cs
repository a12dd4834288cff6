using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;
using static Canterbrook.Art.Animals.AnimalSkeleton;

namespace Canterbrook.Art.Animals.Motion;

/// <summary>
/// Poses a farm animal or boar from how its locomotion says it moves, and plays the idle movements that cues ask
/// for while it stands (see <see cref="AnimalGraph"/>). The object is at the animal's feet, facing +Z. The feet step
/// in the order of the gait that suits the speed; each stays where it came down while it carries weight, and the
/// legs reach for it.
/// </summary>
public sealed class FarmAnimalAnimator : AnimationController
{
    private readonly Foot[] feet;
    private readonly FootSteps steps;
    private readonly Platform.Animation.Limb[] limbs;
    private readonly Vector3[] footShifts;
    private readonly float twitchSeed;
    private GaitMix mix;
    private bool placed;
    private string? lastState;
    private float drop;
    private float slopePitch;
    private float lean;
    private float look;
    private float clock;
    private float flapping;

    public FarmAnimalAnimator(AnimalKind kind, int seed = 0)
        : this(FarmAnimals.Design(kind), seed)
    {
    }

    private FarmAnimalAnimator(AnimalDesign design, int seed)
        : base(AnimalGraph.For(design), new Pose(design.Skeleton.Bones))
    {
        Design = design;
        feet = [.. design.Skeleton.Legs.Select(leg => new Foot(leg))];
        limbs = [.. design.Skeleton.Legs.Select(leg => new Platform.Animation.Limb(leg.Upper, leg.Lower, leg.Foot, leg.Hinge))];
        footShifts = new Vector3[feet.Length];
        steps = new FootSteps(this, feet);
        twitchSeed = seed % 97 * 1.37f;
        clock = seed % 13;
        SavesEffortFarAway = true;
        mix = GaitMix.At(design.Gaits, 0, false);
    }

    public AnimalDesign Design { get; }

    /// <summary>Written by whatever moves the animal: a navigation agent, or its locomotion.</summary>
    public MotionReading Reading { get; set; } = new();

    /// <summary>Heard at each touchdown of a foot, with where it came down.</summary>
    public event Action<AnimalLeg, Vector3>? FootDown
    {
        add => steps.FootDown += value;
        remove => steps.FootDown -= value;
    }

    /// <summary>Share of the stride, from 0 to 1, at which the first leg comes down.</summary>
    public float Phase => steps.Phase;

    public IReadOnlyList<Foot> Feet => feet;

    /// <summary>The gaits it is between, and the stride's rate.</summary>
    public GaitMix Stride => mix;

    /// <summary>Seconds that it has kept still, in any state.</summary>
    public float StillSeconds { get; private set; }

    /// <summary>Seconds in the state it is in.</summary>
    public float StateSeconds { get; private set; }

    internal bool Moves => MathF.Abs(Reading.ForwardSpeed) > 0.05f || MathF.Abs(Reading.SideSpeed) > 0.05f;

    internal bool IsLeaping => StateOf() == AnimalGraph.Jump;

    internal bool ShouldRun => !IsLeaping && Moves && Reading.ForwardSpeed > RunFrom;

    internal bool ShouldWalk => !IsLeaping && Moves && StateOf() != AnimalGraph.Run && Reading.ForwardSpeed <= RunFrom;

    internal bool ShouldStand => StillSeconds > 0.4f && StateOf() switch
    {
        AnimalGraph.Walk => true,
        AnimalGraph.Run => StateSeconds > 1.5f,
        _ => false,
    };

    /// <summary>Metres a second above which it runs: the middle of its two fastest gaits.</summary>
    private float RunFrom => (Design.Gaits[^1].Speed + Design.Gaits[^2].Speed) / 2;

    protected override void Prepare(float seconds)
    {
        if (!placed)
        {
            placed = true;
            steps.Place();
        }

        string? state = StateOf();
        StateSeconds = ReferenceEquals(state, lastState) ? StateSeconds + seconds : 0;
        lastState = state;
        StillSeconds = Moves ? 0 : StillSeconds + seconds;
        clock += seconds;
        if (Reading.Activity == Activity.Jumping && Reading.ActivitySeconds < 0.1f && state != AnimalGraph.Jump)
            Fire(AnimalGraph.Jump);

        mix = GaitMix.At(Design.Gaits, Reading.ForwardSpeed, state == AnimalGraph.Run);
        bool runs = state == AnimalGraph.Run && Moves;
        flapping = Blend.Towards(flapping, runs ? 1 : 0, seconds * 4);
        UpdateCarriage(seconds);
        steps.Step(seconds, mix);
    }

    /// <summary>Puts the feet back under the body where it stands, as after it was carried somewhere at once.</summary>
    public void Settle()
    {
        placed = false;
        drop = 0;
        slopePitch = 0;
    }

    private void UpdateCarriage(float seconds)
    {
        float speed = Reading.ForwardSpeed;
        float turn = Reading.TurnRate;
        float settle = Blend.Closing(5, seconds);
        float wantedLean = Math.Clamp(-MathF.Atan2(speed * turn * Angles.ToRadians, 9.81f) * Angles.ToDegrees * 0.6f, -12, 12);
        lean = float.Lerp(lean, wantedLean, settle);
        look = float.Lerp(look, Math.Clamp(turn * 0.2f, -25, 25), Blend.Closing(3, seconds));

        // The body follows the ground under its planted feet: their mean height, and the slope from hind to fore.
        (float fore, int fores, float hind, int hinds) = (0, 0, 0, 0);
        (float low, float high) = (float.MaxValue, float.MinValue);
        foreach (Foot foot in feet)
        {
            if (!foot.IsPlanted)
                continue;

            float height = foot.Sole.Y - Owner.Position.Y;
            (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
            if (foot.Leg.IsFore)
                (fore, fores) = (fore + height, fores + 1);
            else
                (hind, hinds) = (hind + height, hinds + 1);
        }

        if (fores + hinds == 0)
            return;

        // On uneven ground the lowest foot has further to reach, so the body crouches a little.
        float mean = (fore + hind) / (fores + hinds);
        float most = Design.Skeleton.Legs[0].Reach * 0.3f;
        float crouch = MathF.Min((high - low) * 0.5f, most);
        drop = float.Lerp(drop, Math.Clamp(mean, -most, most) - crouch, settle);
        if (fores > 0 && hinds > 0)
        {
            float length = Design.Skeleton.Legs[1].Sole.Z - Design.Skeleton.Legs[0].Sole.Z;
            float pitch = MathF.Atan2(hind / hinds - fore / fores, length) * Angles.ToDegrees;
            slopePitch = float.Lerp(slopePitch, Math.Clamp(pitch, -25, 25), settle);
        }
    }

    protected override void Finish()
    {
        Pose pose = Pose;
        bool airborne = IsLeaping;
        for (int i = 0; i < feet.Length; i++)
        {
            footShifts[i] = pose.Shifts[feet[i].Leg.Foot];
            pose.Shifts[feet[i].Leg.Foot] = Vector3.Zero;
        }

        PoseBody(pose);
        pose.ResolveBone(Body);
        pose.ResolveBone(Hips);
        if (!airborne)
            PoseLegs(pose);
    }

    /// <summary>How much of the gait's own movement shows: none standing, all at a walk and faster.</summary>
    private float Going() => Blend.Smooth(0.05f, Design.Gaits[0].Speed, MathF.Abs(Reading.ForwardSpeed));

    private void PoseBody(Pose pose)
    {
        float going = Going();
        float beat = MathF.Cos(Phase * mix.Beats * MathF.Tau);
        float rise = mix.Rise * (beat - 1) * going;
        float pitch = (mix.Pitch + mix.Pitch * 0.5f * beat) * going;
        float roll = mix.Roll * MathF.Sin(Phase * MathF.Tau) * going;
        float nod = mix.Nod * MathF.Cos((Phase - 0.1f) * mix.Beats * MathF.Tau) * going;

        pose.Shifts[Body] += new Vector3(0, drop + rise, 0);
        pose.Rotations[Body] = Angles.Euler(slopePitch + pitch, 0, lean + roll) * pose.Rotations[Body];
        pose.Rotations[Neck] = Angles.Euler(nod * 0.5f - slopePitch * 0.5f, look * 0.6f, 0) * pose.Rotations[Neck];
        pose.Rotations[Head] = Angles.Euler(nod * 0.5f, look * 0.4f, 0) * pose.Rotations[Head];

        // Ears twitch now and then, and the tail sways with the stride and on its own.
        float twitch = Noise.At(clock * 0.8f, twitchSeed);
        float flick = 18 * Blend.Smooth(0.72f, 0.85f, twitch);
        pose.Rotations[RightEar] = Angles.Roll(flick) * pose.Rotations[RightEar];
        pose.Rotations[LeftEar] = Angles.Roll(-flick * Blend.Smooth(0.8f, 0.9f, twitch)) * pose.Rotations[LeftEar];
        float sway = 6 * MathF.Sin(clock * 1.3f + twitchSeed) + 10 * MathF.Sin(Phase * MathF.Tau) * going;
        pose.Rotations[Tail] = Angles.Yaw(sway) * pose.Rotations[Tail];
        pose.Rotations[TailTip] = Angles.Yaw(sway * 0.8f) * pose.Rotations[TailTip];

        // A bird running half opens its wings and beats them.
        float flap = Design.RunFlap * flapping;
        if (flap > 0)
            IdleMotions.WingsOut(pose, flap * (0.6f + 0.4f * MathF.Sin(clock * MathF.Tau * 5)));
    }

    private void PoseLegs(Pose pose)
    {
        for (int i = 0; i < feet.Length; i++)
        {
            Foot foot = feet[i];
            AnimalLeg leg = foot.Leg;
            Vector3 sole = Owner.PointToLocal(foot.Sole) + footShifts[i];
            Vector3 ankle = sole + leg.Ankle - leg.Sole;
            Vector3 hinge = leg.Hinge.Rotated(pose.ModelRotations[leg.Parent]);
            limbs[i].Reach(pose, ankle, hinge);

            // A swinging foot points its toe down, and a planted one lies flat on the ground.
            float droop = foot.IsPlanted ? 0 : 35 * MathF.Sin(MathF.PI * foot.Swing);
            pose.Orient(leg.Foot, Angles.Pitch(droop));
            // A leg that can't reach its planted foot picks it up from where it got to, rather than let it hang.
            foot.IsOverreached = foot.IsPlanted && Vector3.Distance(pose.Joints[leg.Foot], ankle) > 0.01f;
            if (foot.IsOverreached)
                foot.LiftFrom(Owner.PointToWorld(pose.Carry(leg.Foot, leg.Sole)));
        }
    }

}
