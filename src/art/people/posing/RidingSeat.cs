using Canterbrook.Art.Horses;
using Canterbrook.Art.Sculpting;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People.Posing;

/// <summary>
/// Sits a person on a horse, every frame: the seat in the saddle, the trunk at its own angle to the ground, the balls
/// of the feet on the irons and the fists on the reins. The gait sets the seat: upright at walk, rising at trot, sitting
/// the canter, forward at gallop, crouched for racing and folded over a jump. Getting on and off pass through the
/// same solving, between the spot beside the horse and the saddle.
/// </summary>
public sealed class RidingSeat(PersonAnimator person)
{
    /// <summary>Metres from the lowest point of the seat to the hips' joint, on a grown person; low and close.</summary>
    private const float SeatDepth = 0.058f;

    private float trotPhase;
    private float lean;
    private float lift;
    private float handsForward;
    private float crouch;

    /// <summary>
    /// Metres by which this rider wants the irons taken up, as a race rider rides short. Whoever poses the horse
    /// shifts its stirrup bones up by so much; the feet follow the irons wherever they are.
    /// </summary>
    public float IronsRaised => 0.2f * crouch;

    /// <summary>This frame's aims, for those who check them.</summary>
    public SeatTargets Targets { get; private set; }

    /// <summary>The seat for the base layer while riding; the solving in <see cref="Apply"/> puts the limbs in place.</summary>
    public static void Trunk(Pose pose, Moment moment)
    {
        pose.Reset();
        for (int side = -1; side <= 1; side += 2)
        {
            Posing.Hand(pose, side, 0.85f, 0.4f);
            Posing.Arm(pose, side, -25, 45);
        }
    }

    public void Advance(float seconds)
    {
        MotionReading? horse = person.Rider?.HorseMotion;
        float speed = MathF.Abs(horse?.ForwardSpeed ?? 0);
        float rate = 1.35f * (horse?.AnimationSpeed ?? 1);
        trotPhase = (trotPhase + seconds * rate) % 1;

        (float Lean, float Lift, float Hands, float Crouch) aim = Style(speed, horse);
        float closing = Blend.Closing(5, seconds);
        lean = float.Lerp(lean, aim.Lean, closing);
        lift = float.Lerp(lift, aim.Lift, Blend.Closing(14, seconds));
        handsForward = float.Lerp(handsForward, aim.Hands, closing);
        crouch = float.Lerp(crouch, aim.Crouch, closing);
    }

    public void Apply(Pose pose, IRiderReading rider)
    {
        HorseFrame horse = new(rider.HorsePose!, rider.Horse!, person.Owner);
        pose.Resolve();
        SeatTargets seated = Seated(pose, horse, rider);
        SeatTargets targets = rider.Stage switch
        {
            RiderStage.Mounting => Mounting.Between(person.Build, horse, seated, rider.Side, rider.StageShare),
            RiderStage.Dismounting => Mounting.Between(person.Build, horse, seated, rider.Side, 1 - rider.StageShare),
            _ => seated,
        };
        Targets = targets;
        Solve(pose, targets);
        FreeHands(pose, targets);
    }

    private (float Lean, float Lift, float Hands, float Crouch) Style(float speed, MotionReading? horse)
    {
        string race = person.RaceState;
        if (race is "MoveFast" or "HitBack" || speed > 13.5f)
            return (60, 0.17f, 0.95f, 1);

        if (race == "Celebrate")
            return (-4, 0.11f, 0.2f, 0);

        if (horse is { Activity: Activity.Jumping } jumping)
        {
            float over = MathF.Sin(MathF.PI * Blend.Clamp01(jumping.ActivitySeconds / MathF.Max(jumping.JumpSeconds, 0.2f)));
            return (8 + 34 * over, 0.03f + 0.06f * over, 0.4f + 0.5f * over, 0);
        }

        float rising = MathF.Max(0, MathF.Sin(trotPhase * MathF.Tau * 2));
        float trot = Blend.Share(2.6f, 3.3f, speed) * (1 - Blend.Share(4.8f, 5.6f, speed));
        float gallop = Blend.Share(8, 10, speed);
        float leanAim = float.Lerp(6 + 5 * Blend.Share(1, 6, speed) + 5 * trot, 28, gallop);
        float liftAim = trot * 0.07f * rising + gallop * 0.07f;
        return (leanAim, liftAim, 0.15f + 0.2f * Blend.Share(4, 8, speed) + 0.35f * gallop, 0);
    }

    private SeatTargets Seated(Pose pose, HorseFrame horse, IRiderReading rider)
    {
        float s = person.Build.Stature;
        Vector3 seat = horse.Point(HorseSkeleton.Chest, HorseSkeleton.Seat);
        SeatTargets targets = new()
        {
            Hips = seat + horse.Up * (SeatDepth * s + lift) - horse.Forward * (0.12f * crouch - 0.03f * lift),
            Pelvis = Quaternion.Slerp(horse.Heading, horse.Chest, 0.7f) * Angles.Pitch(lean * 0.45f),
            Trunk = horse.Heading * Angles.Pitch(lean),
        };

        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 tread = horse.Tread(side);
            Quaternion foot = horse.Chest * Angles.Euler(-14 + 6 * crouch, side * 9, 0);
            targets.SetFoot(side, tread + horse.Up * 0.012f, foot, (horse.Forward + horse.Right * side * 0.7f).Unit());

            Vector3 back = HorseSkeleton.OnSide(new Vector3(0.075f, 1.84f, 0.43f), side);
            Vector3 ahead = HorseSkeleton.OnSide(new Vector3(0.085f, 1.89f, 0.66f), side);
            Vector3 low = HorseSkeleton.OnSide(new Vector3(0.075f, 1.83f, 0.68f), side);
            Vector3 grip = Vector3.Lerp(
                Vector3.Lerp(horse.Point(HorseSkeleton.Chest, back), horse.Point(HorseSkeleton.Neck, ahead), handsForward),
                horse.Point(HorseSkeleton.Neck, low), crouch);
            bool holds = side < 0 ? rider.LeftHandOnRein : rider.RightHandOnRein && person.RaceState is not ("HitBack" or "Celebrate");
            targets.SetHand(side, grip, holds, Fist(horse, side), (-horse.Forward * 0.6f + horse.Right * side * 0.8f - horse.Up * 0.3f).Unit());
        }

        return targets;
    }

    /// <summary>A fist on a rein: knuckles forward, thumb on top, the palm turned in.</summary>
    internal static Quaternion Fist(HorseFrame horse, int side)
    {
        (Vector3 restAlong, Vector3 restPalm) = Posing.HandAtRest(side);
        Vector3 along = (horse.Forward * 0.6f - horse.Up * 0.55f - horse.Right * side * 0.3f).Unit();
        return Posing.Aim(restAlong, restPalm, along, -horse.Right * side);
    }

    private void Solve(Pose pose, in SeatTargets targets)
    {
        Skeleton bones = pose.Skeleton;
        pose.Rotations[Hips] = targets.Pelvis;
        pose.Shifts[Hips] = targets.Hips - bones[Hips].Joint;
        pose.ResolveBone(Hips);
        pose.Orient(Spine, Quaternion.Slerp(targets.Pelvis, targets.Trunk, 0.5f));
        pose.Orient(Chest, targets.Trunk);
        pose.Orient(Neck, targets.Trunk * Angles.Pitch(-MathF.Min(lean, 60) * 0.45f));
        pose.Orient(PersonSkeleton.Head, targets.Trunk * Angles.Pitch(-MathF.Min(lean, 60) * 0.8f - 3));
        for (int bone = Head + 1; bone < Left; bone++)
            pose.ResolveBone(bone);

        for (int side = -1; side <= 1; side += 2)
        {
            pose.ResolveBone(On(side, Clavicle));
            int foot = On(side, PersonSkeleton.Foot);
            Vector3 ball = bones[On(side, Toes)].Joint - bones[foot].Joint;
            Vector3 ankle = targets.Ball(side) - Vector3.Transform(ball, targets.Foot(side));
            Leg(side).Reach(pose, ankle, targets.Knee(side));
            pose.Orient(foot, targets.Foot(side));
            pose.ResolveBone(On(side, Toes));

            if (!targets.Holds(side))
                continue;

            int hand = On(side, PersonSkeleton.Hand);
            Vector3 grip = Posing.Grip(person.Build, side) - bones[hand].Joint;
            Vector3 wrist = targets.Grip(side) - Vector3.Transform(grip, targets.Hand(side));
            Arm(side).Reach(pose, wrist, targets.Elbow(side));
            pose.Orient(hand, targets.Hand(side));
            Posing.Hand(pose, side, 0.85f, 0.4f);
        }
    }

    /// <summary>A hand off the rein whips, punches the air or waves.</summary>
    private void FreeHands(Pose pose, in SeatTargets targets)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            if (targets.Holds(side))
                continue;

            float t = person.RaceSeconds;
            if (person.RaceState == "HitBack" && side > 0)
            {
                float stroke = Blend.Smooth(0.1f, 0.45f, t);
                Posing.Arm(pose, side, float.Lerp(-120, 30, stroke), float.Lerp(70, 15, stroke), 25);
                Posing.Hand(pose, side, 0.95f);
            }
            else
            {
                // A fist punched up at the finish; any other free hand waves.
                float wave = MathF.Sin(t * MathF.Tau * 1.6f);
                Posing.Arm(pose, side, -165, 25 + 15 * wave, 20 + 12 * wave);
                Posing.Hand(pose, side, person.RaceState == "Celebrate" ? 0.95f : 0.05f);
            }
        }
    }
}
