using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Horses.Motion;

/// <summary>
/// Poses a horse from how its locomotion says it moves. The object is at the horse's feet, facing +Z. Every gait
/// shares one stride phase whose rate follows the speed; each hoof is kept where it came down while it carries
/// weight, so it neither slides nor sinks, and the legs reach for it.
/// </summary>
public sealed class HorseAnimator : AnimationController
{
    /// <summary>Metres above a hoof's place that the ground is looked for.</summary>
    private const float LookAbove = 1.5f;

    private readonly Hoof[] hooves = [.. HorseSkeleton.Legs.Select(leg => new Hoof(leg))];

    // Each leg's bone angles, solved anew every frame into the same place.
    private readonly float[][] legAngles = [.. HorseSkeleton.Legs.Select(leg => new float[leg.BoneCount])];
    private readonly HorseLife life = new();
    private readonly ActivityPoses activities = new();
    private bool placed;
    private float lean;
    private float look;
    private float slopePitch;
    private float slopeRoll;
    private float drop;
    private float lastSeconds;

    public HorseAnimator(MotionReading reading)
        : base(null, new Pose(HorseSkeleton.Bones))
    {
        Reading = reading;
    }

    public MotionReading Reading { get; }

    /// <summary>Heard at each touchdown of a hoof on the ground.</summary>
    public event Action<Footfall>? HoofDown;

    /// <summary>Share of the stride, from 0 to 1, at which the left hind comes down at a walk.</summary>
    public float Phase { get; private set; }

    /// <summary>1 while a canter or gallop leads with the left fore, 0 with the right.</summary>
    public float LeftLead { get; private set; }

    public IReadOnlyList<Hoof> Hooves => hooves;

    /// <summary>The gaits it is between, for the speed that it reads.</summary>
    public StrideMix Stride => StrideMix.At(Reading.ForwardSpeed);

    protected override void Prepare(float seconds)
    {
        if (!placed)
            PlaceHooves();

        float turn = Reading.TurnRate;
        float speed = Reading.ForwardSpeed;
        UpdateLead(turn, seconds);
        UpdateCarriage(speed, turn, seconds);
        activities.Advance(Reading, seconds);
        life.Advance(Reading, seconds);
        lastSeconds = seconds;
        StepHooves(seconds);
    }

    protected override void Finish()
    {
        Pose pose = Pose;
        StrideMix mix = Stride;
        PoseBody(pose, mix);
        PoseLegs(pose, mix);
        life.Apply(pose, Reading, lastSeconds);
        activities.Apply(pose, Reading);
    }

    private void PlaceHooves()
    {
        placed = true;
        foreach (Hoof hoof in hooves)
        {
            Vector3 rest = Owner.PointToWorld(hoof.Leg.Toe with { Y = 0 });
            hoof.Facing = Owner.Forward;
            hoof.PlantAt(rest, 0);
            hoof.Lift();
            hoof.Carry(1, rest, GroundUnder(rest));
        }
    }

    private void UpdateLead(float turn, float seconds)
    {
        float wanted = turn < -12 ? 1 : turn > 12 ? 0 : LeftLead;
        LeftLead = Blend.Towards(LeftLead, wanted, 1.5f * seconds);
    }

    private void UpdateCarriage(float speed, float turn, float seconds)
    {
        // A body leans in by the angle whose tangent is its sideways acceleration over gravity, less a little.
        float across = speed * turn * Angles.ToRadians;
        float wantedLean = Math.Clamp(-MathF.Atan2(across, 9.81f) * Angles.ToDegrees * 0.8f, -22, 22);
        float settle = Blend.Closing(4, seconds);
        lean = float.Lerp(lean, wantedLean, settle);
        look = float.Lerp(look, Math.Clamp(turn * 0.12f, -18, 18), Blend.Closing(3, seconds));

        // The body follows the ground under its fore and hind feet, but keeps itself nearly level across a slope.
        float fore = GroundHeight(new Vector3(0, 0, 0.6f));
        float hind = GroundHeight(new Vector3(0, 0, -0.6f));
        float left = GroundHeight(new Vector3(-0.3f, 0, 0));
        float right = GroundHeight(new Vector3(0.3f, 0, 0));
        slopePitch = float.Lerp(slopePitch, MathF.Atan2(hind - fore, 1.2f) * Angles.ToDegrees, settle);
        slopeRoll = float.Lerp(slopeRoll, MathF.Atan2(right - left, 0.6f) * Angles.ToDegrees * 0.3f, settle);
        // On a slope the lower legs have further to reach, so the body crouches a little.
        float crouch = 0.05f * Blend.Share(0, 15, MathF.Abs(slopePitch));
        drop = float.Lerp(drop, MathF.Min((fore + hind + left + right) / 4, 0) - crouch, settle);
    }

    /// <summary>The ground's height under a point of the model, relative to the object.</summary>
    private float GroundHeight(Vector3 onModel)
    {
        Vector3 world = Owner.PointToWorld(onModel);
        return GroundUnder(world) is { } hit ? hit.Point.Y - Owner.Position.Y : 0;
    }

    private static Hit? GroundUnder(Vector3 world)
    {
        Vector3 from = world + Vector3.UnitY * LookAbove;
        return PhysicsWorld.RayCast(from, -Vector3.UnitY, LookAbove * 2, Layer.Ground | Layer.Solid, out Hit hit) ? hit : null;
    }

    private void StepHooves(float seconds)
    {
        float speed = Reading.ForwardSpeed;
        float rate = StrideMix.RateAt(speed);
        bool keyed = activities.HoldsLegs;
        bool moving = !keyed && IsStepping();
        float phaseStep = moving ? rate * seconds : 0;
        Phase = (Phase + phaseStep) % 1;

        StrideMix mix = Stride;
        float duty = mix.Duty;
        foreach (Hoof hoof in hooves)
        {
            hoof.Facing = Owner.Forward;
            hoof.Arc = 0.03f + 0.07f * mix.Fold;
            if (keyed)
            {
                hoof.LiftFrom(activities.ToeInWorld(hoof, Owner, Pose));
                continue;
            }

            int leg = Array.IndexOf(hooves, hoof);
            float touchdown = mix.Touchdown(leg, LeftLead);
            float since = Fract(Phase - touchdown);
            if (hoof.IsPlanted)
            {
                // Lifts on the frame nearest its lift-off, rather than the first frame after it.
                bool due = since > duty - phaseStep / 2 && since < duty + (1 - duty) / 2;
                bool trailing = since > duty / 2 && since <= duty;
                if (moving && (due || (trailing && hoof.IsOverreached)))
                    hoof.Lift();

                continue;
            }

            // Signed seconds to touchdown: a little negative when this frame has just passed it.
            float ahead = StrideMix.Around(touchdown - Phase);
            // Only a touchdown passed a moment ago lands it; a hoof picked up early waits for its next one.
            bool passed = since <= duty / 2 && hoof.Swing > 0.5f;
            float toLand = passed ? -since : 1 - since;
            float secondsAhead = moving ? toLand / rate : MathF.Max(ahead, 0) / StrideMix.SteppingRate;
            Vector3 aim = WhereItLands(hoof, secondsAhead, mix, rate);
            float progress = passed || toLand <= 0 ? 1 : (moving ? phaseStep : StrideMix.SteppingRate * seconds) / toLand;
            if (!moving && toLand > 0)
                progress = MathF.Max(progress, seconds * 3);

            if (hoof.Carry(progress, aim, GroundUnder(aim)))
                HoofDown?.Invoke(new Footfall(hoof.Leg, hoof.Toe, Strength(speed), hoof.Footing));
        }
    }

    private static float Strength(float speed) => Blend.Clamp01(0.15f + MathF.Abs(speed) / 17);

    /// <summary>Whether the legs need to step: moving or turning, or standing stretched after it.</summary>
    private bool IsStepping()
    {
        if (MathF.Abs(Reading.ForwardSpeed) > 0.05f || MathF.Abs(Reading.SideSpeed) > 0.05f || MathF.Abs(Reading.TurnRate) > 8)
            return true;

        foreach (Hoof hoof in hooves)
        {
            if (!hoof.IsPlanted)
                return true;

            Vector3 onModel = Owner.PointToLocal(hoof.Toe);
            if (Vector2.Distance(onModel.OnMap(), hoof.Leg.Toe.OnMap()) > 0.3f)
                return true;
        }

        return false;
    }

    /// <summary>Where a hoof's place will be when it lands, half a stance ahead of the rest place in the way of travel.</summary>
    private Vector3 WhereItLands(Hoof hoof, float secondsAhead, StrideMix mix, float rate)
    {
        Vector3 velocity = new(Reading.SideSpeed, 0, Reading.ForwardSpeed);
        float pace = velocity.Length();
        float sweep = pace * mix.Duty / MathF.Max(rate, 0.1f);
        Vector3 onModel = StanceMiddle(hoof.Leg);
        if (pace > 0.01f)
            onModel += velocity / pace * sweep / 2;

        Quaternion facing = Owner.Rotation;
        Quaternion later = Angles.Yaw(Reading.TurnRate * secondsAhead) * facing;
        Vector3 body = Owner.Position + velocity.Rotated(facing) * secondsAhead;
        return body + onModel.Rotated(later);
    }

    /// <summary>
    /// Where a leg's stance is centred: a foreleg carries weight a little behind its place at rest, a hind leg a little
    /// in front, which keeps both within reach at a long stride.
    /// </summary>
    private static Vector3 StanceMiddle(HorseLeg leg) => leg.Toe with { Y = 0, Z = leg.Toe.Z + (leg.IsFore ? -0.08f : 0.10f) };

    private void PoseBody(Pose pose, StrideMix mix)
    {
        float phase = Phase;
        float rise = mix.Value(gait => gait.Rise, phase) * Moving() + drop;
        float pitch = mix.Value(gait => gait.Pitch, phase) * Moving() + slopePitch;
        float tuck = mix.Value(gait => gait.Tuck, phase) * Moving();
        float neck = float.Lerp(10, mix.Value(gait => gait.Neck, phase), Moving());
        float head = float.Lerp(-4, mix.Value(gait => gait.Head, phase), Moving());

        pose.Shifts[HorseSkeleton.Chest] = new Vector3(0, rise, 0);
        pose.Rotations[HorseSkeleton.Chest] = Angles.Euler(pitch, 0, lean + slopeRoll);
        pose.Rotations[HorseSkeleton.Pelvis] = Angles.Pitch(-tuck);

        // A neck on a slope holds the head nearer level; the bend into a turn is spread along it.
        neck -= slopePitch * 0.5f;
        Span<float> bend = [neck * 0.6f, neck * 0.3f, neck * 0.1f + head * 0.35f, head * 0.65f];
        for (int i = 0; i < bend.Length; i++)
            pose.Rotations[HorseSkeleton.Neck + i] = Angles.Euler(bend[i], look / 4, -look / 12);

        pose.ResolveBone(HorseSkeleton.Chest);
        pose.ResolveBone(HorseSkeleton.Pelvis);
    }

    /// <summary>How much of the gait's own movement shows: none standing, all at a walk and faster.</summary>
    private float Moving() => Blend.Smooth(0.05f, 1.2f, MathF.Abs(Reading.ForwardSpeed));

    private void PoseLegs(Pose pose, StrideMix mix)
    {
        float duty = mix.Duty;
        foreach (Hoof hoof in hooves)
        {
            HorseLeg leg = hoof.Leg;
            int parent = leg.Parent;
            Vector3 onModel = Owner.PointToLocal(hoof.Toe);
            Quaternion frame = pose.ModelRotations[parent];
            Vector3 inParent = (onModel - pose.Joints[parent]).Rotated(Quaternion.Conjugate(frame)) + HorseSkeleton.Bones[parent].Joint;
            float bodyPitch = PitchOf(frame);
            float ground = hoof.GroundAngle + bodyPitch;

            LegShape shape;
            int index = Array.IndexOf(hooves, hoof);
            float since = Fract(Phase - mix.Touchdown(index, LeftLead));
            if (hoof.IsPlanted)
            {
                // A hoof that came down a moment before its phase has just begun its stance.
                float stance = since > (1 + duty) / 2 ? 0 : Blend.Clamp01(since / duty);
                if (MathF.Abs(Reading.ForwardSpeed) < 0.05f)
                    stance = 0.5f;

                float load = MathF.Sin(MathF.PI * stance) * mix.Fold * Moving();
                float breakover = Blend.Smooth(0.62f, 1.1f, stance) * Moving();
                hoof.Breakover = breakover;
                shape = LegSolver.Solve(leg, inParent, ground, load, breakover, 0, 0, legAngles[index]);
            }
            else
            {
                float swing = hoof.Swing;
                // It leaves the ground rolled over its toe as far as the stance ended, and straightens in the air.
                float breakover = hoof.Breakover * (1 - Blend.Smooth(0, 0.35f, swing));
                shape = LegSolver.Solve(leg, inParent, ground * (1 - swing), 0, breakover, mix.Fold, swing, legAngles[index]);
            }

            LegSolver.Apply(pose, leg, shape);
            for (int bone = leg.FirstBone; bone <= leg.HoofBone; bone++)
                pose.ResolveBone(bone);

            // A leg that can't reach its hoof any more picks it up rather than let it drag.
            float miss = Vector3.Distance(pose.Carry(leg.HoofBone, leg.Toe), onModel);
            hoof.IsOverreached = hoof.IsPlanted && miss > 0.003f;
        }
    }

    /// <summary>Degrees that a rotation dips the nose, seen from the side.</summary>
    private static float PitchOf(Quaternion rotation)
    {
        Vector3 forward = Vector3.UnitZ.Rotated(rotation);
        return Angles.PitchOf(forward);
    }

    private static float Fract(float value) => value - MathF.Floor(value);
}
