/*
 * Writes poses for a person idling, walking, running, jumping, falling and flying, as clip
 * functions that PersonGraph puts on its states. Each function gets a Moment, looks for a
 * PersonAnimator behind it, and sets hips, trunk, head, arms and legs from sines of time or phase.
 * With another controller the clip's own time and fixed defaults stand in. Walk and Run share
 * Stride, whose phase PersonAnimator.Prepare has already advanced by the distance covered. Limbs
 * go through the Posing helpers, where a negative swing is forward and the left side is mirrored.
 */
using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;
using static Canterbrook.Art.People.Posing.Posing;

namespace Canterbrook.Art.People.Posing;

/// <summary>Standing, walking, running and being in the air. Strides are timed by the distance covered, so feet don't slide.</summary>
public static class OnFootMotions
{
    /// <summary>Breathing, a slow shift of weight from foot to foot, and now and then a look round.</summary>
    public static void Idle(Pose pose, Moment moment)
    {
        // Breath starts at a random point for each seed, so people with different seeds don't
        // breathe and sway in step.
        float t = Person(moment)?.Breath ?? moment.Seconds;
        float s = Stature(moment);
        float breath = MathF.Sin(t * MathF.Tau / 4.2f);
        float sway = MathF.Sin(t * MathF.Tau / 9.5f);
        pose.Shifts[Hips] = new Vector3(0.012f * sway, -0.004f, 0) * s;
        pose.Rotations[Hips] = Angles.Euler(0, 2 * sway, -1.8f * sway);
        pose.Rotations[Spine] = Angles.Euler(1 + 0.6f * breath, -1.5f * sway, 1.2f * sway);
        pose.Rotations[Chest] = Angles.Euler(-0.8f * breath, 0, 0.6f * sway);
        float look = Noise.At(t * 0.13f, 3.1f) * 2 - 1;
        pose.Rotations[Neck] = Angles.Euler(2, 10 * look, 0);
        pose.Rotations[Head] = Angles.Euler(-1 + 1.5f * MathF.Sin(t * 0.37f), 8 * look, 2 * MathF.Sin(t * 0.23f));
        for (int side = -1; side <= 1; side += 2)
        {
            float lean = side * sway;
            Arm(pose, side, -3 + 1.2f * breath, 14 + 2 * breath, 3);
            Hand(pose, side, 0.3f);
            // The leg that bears the weight stays straighter. With sway at 1 the hips shift right,
            // the right knee bends 3 degrees and the left 6.
            Leg(pose, side, -1, 3 + 3 * MathF.Max(-lean, 0), 0, 2 - 1.6f * lean);
            // Leg has already set the foot, so this must follow it: it levels the pitch and turns
            // the toes out 7 degrees.
            Set(pose, side, Foot, 0, 7);
        }
    }

    public static void Walk(Pose pose, Moment moment) => Stride(pose, moment, running: false);

    public static void Run(Pose pose, Moment moment) => Stride(pose, moment, running: true);

    /// <summary>From take-off: arms thrown up, knees drawn in over the top, legs reaching down to land.</summary>
    public static void Jump(Pose pose, Moment moment)
    {
        PersonAnimator? person = Person(moment);
        // The floor of 0.2 seconds prevents a division by zero, and the clamp holds the landing
        // pose if the jump outlasts its time. At 0.3 of 0.6 seconds the share is 0.5 and the tuck
        // is full.
        float share = person?.Motion is { } motion ? Blend.Clamp01(motion.ActivitySeconds / MathF.Max(motion.JumpSeconds, 0.2f)) : moment.Share;
        float tuck = MathF.Sin(MathF.PI * share);
        pose.Shifts[Hips] = Vector3.Zero;
        pose.Rotations[Hips] = Angles.Pitch(-4 * tuck);
        pose.Rotations[Spine] = Angles.Pitch(6 * tuck);
        pose.Rotations[Chest] = Angles.Pitch(4);
        pose.Rotations[Neck] = Angles.Pitch(-4 * tuck);
        pose.Rotations[Head] = Angles.Pitch(-3);
        for (int side = -1; side <= 1; side += 2)
        {
            // The left leg leads and the right does 0.7 of the move: at full tuck the thighs swing
            // to -60 and -42 degrees.
            float lead = side < 0 ? 1 : 0.7f;
            Arm(pose, side, float.Lerp(-70, -20, share), 40 + 20 * tuck, 12 * tuck);
            Hand(pose, side, 0.25f);
            Leg(pose, side, -(20 + 40 * tuck) * lead, 20 + 75 * tuck * lead, 15 * (1 - share));
        }
    }

    /// <summary>Arms out and paddling, legs bent, the head up.</summary>
    public static void Fall(Pose pose, Moment moment)
    {
        float wave = moment.Wave();
        pose.Shifts[Hips] = Vector3.Zero;
        pose.Rotations[Hips] = Angles.Euler(-8, 0, 3 * wave);
        pose.Rotations[Spine] = Angles.Pitch(-6);
        pose.Rotations[Chest] = Angles.Pitch(-4);
        pose.Rotations[Neck] = Angles.Pitch(-8);
        pose.Rotations[Head] = Angles.Pitch(-10);
        for (int side = -1; side <= 1; side += 2)
        {
            // The sign differs by side, so the limbs alternate: at a wave of 1 the right arm
            // swings to -10 degrees and the left to -70.
            float paddle = side * wave;
            Arm(pose, side, -40 + 30 * paddle, 30, 85 + 20 * paddle);
            Hand(pose, side, 0.1f);
            Leg(pose, side, -25 - 20 * paddle, 45 + 25 * paddle, 10, 8);
        }
    }

    /// <summary>Laid out along the way of flight, arms spread, rising and falling a little.</summary>
    public static void Fly(Pose pose, Moment moment)
    {
        float wave = moment.Wave();
        pose.Shifts[Hips] = new Vector3(0, 0.03f * wave, 0);
        pose.Rotations[Hips] = Angles.Euler(55 + 3 * wave, 0, 2 * wave);
        pose.Rotations[Spine] = Angles.Pitch(-8);
        pose.Rotations[Chest] = Angles.Pitch(-6);
        pose.Rotations[Neck] = Angles.Pitch(-20);
        // The bends from spine to head add up to -54 degrees against the hips' 55, so the face
        // looks ahead, not at the ground.
        pose.Rotations[Head] = Angles.Pitch(-20);
        for (int side = -1; side <= 1; side += 2)
        {
            Arm(pose, side, -10, 8, 95 + 6 * wave);
            Hand(pose, side, 0.05f);
            Leg(pose, side, 6 + 3 * side * wave, 12 + 4 * side * wave, 25);
        }
    }

    /// <summary>
    /// Poses one instant of a stride of two steps. Walk and Run read the same phase, so the feet
    /// keep their place in the cycle when one gives way to the other.
    /// </summary>
    private static void Stride(Pose pose, Moment moment, bool running)
    {
        PersonAnimator? person = Person(moment);
        float phase = person?.StridePhase ?? moment.Share;
        // The default walk of 1.4 gives a reach of 1, as StrideShare is then 0.6 + 0.84 = 1.44;
        // the default run of 4.5 gives 1.075.
        float speed = person?.GroundSpeed ?? (running ? 4.5f : 1.4f);
        float s = Stature(moment);
        // A walking stride's swing follows its length, which shortens as the pace slows: a stroll takes small steps.
        float reach = running ? Blend.Clamp01(speed / 6) * 0.5f + 0.7f : Math.Clamp(PersonAnimator.StrideShare(speed, false) / 1.44f, 0.5f, 1.35f);
        // Beats twice a stride, once for each footfall, while swing beats once and peaks as the
        // left heel strikes.
        float step = MathF.Cos(phase * MathF.Tau * 2);
        float swing = MathF.Cos(phase * MathF.Tau);

        // Both gaits are lowest at a heel strike and highest midway between strikes: -0.024 to 0
        // walking, -0.035 to -0.005 running, before scaling by stature.
        float bob = running ? 0.03f * MathF.Abs(MathF.Sin(phase * MathF.Tau)) - 0.035f : -0.012f * step - 0.012f;
        pose.Shifts[Hips] = new Vector3(0.008f * swing * (running ? 0.5f : 1), bob, 0) * s;
        pose.Rotations[Hips] = Angles.Euler(running ? 6 : 1, 6 * swing * reach, 2.5f * MathF.Sin(phase * MathF.Tau));
        // Spine and chest turn back 8 degrees against the pelvis's 6, so the shoulders twist
        // against the hips as the arms do against the legs.
        pose.Rotations[Spine] = Angles.Euler(running ? 6 : 2, -4 * swing * reach, 0);
        pose.Rotations[Chest] = Angles.Euler(running ? 3 : 1, -4 * swing * reach, 0);
        pose.Rotations[Neck] = Angles.Euler(running ? -4 : 0, 2 * swing, 0);
        pose.Rotations[Head] = Angles.Euler(running ? -5 : -1, 2 * swing, 0);
        for (int side = -1; side <= 1; side += 2)
        {
            // This leg's own phase: 0 as its heel strikes, forward; 0.5 as it leaves the ground behind.
            float own = (phase + (side < 0 ? 0 : 0.5f)) % 1;
            float forward = MathF.Cos(own * MathF.Tau);
            // Walking, each foot is lifted from 0.55 to 0.98 of its own phase, so both are down
            // for a moment around each strike. Running starts the lift at 0.42, which leaves both
            // feet off the ground for 0.06 of the cycle, twice a stride.
            float lift = Bump(own, running ? 0.42f : 0.55f, running ? 0.98f : 0.98f);
            float thigh = running ? -(30 * forward + 12) * reach - 25 * lift : -22 * forward * reach - 8 * lift;
            // The last walking term is a slight give of the knee just after the heel takes the
            // weight.
            float knee = running ? 22 + 95 * lift * reach : 6 + 58 * lift * reach + 6 * Bump(own, 0.02f, 0.3f);
            // Walking, the toes rise 12 degrees around the strike, in a range that runs past 1 and
            // relies on Bump to wrap, then point down 18 for the push-off.
            float ankle = running ? -10 + 25 * Bump(own, 0.3f, 0.55f) : -12 * Bump(own, 0.9f, 1.1f) + 18 * Bump(own, 0.4f, 0.65f);
            Leg(pose, side, thigh, knee, ankle, 1.5f);
            // Repeats the pitch that Leg gave the foot, to add 5 degrees of turnout; the two
            // formulas must stay equal.
            Set(pose, side, Foot, ankle - knee * 0.1f, 5);

            // Each arm swings with the opposite leg.
            float arm = forward * (running ? 38 : 17) * reach;
            // A positive swing is backward, so the arm goes back as the leg on its side comes
            // forward.
            Arm(pose, side, arm - (running ? 12 : 2), running ? 85 - 20 * forward : 16 - 8 * forward, running ? 6 : 4, running ? -side * 12 : 0);
            Hand(pose, side, running ? 0.7f : 0.35f);
        }
    }

    /// <summary>A smooth rise and fall between two shares of a cycle, and nothing outside them.</summary>
    private static float Bump(float share, float from, float to)
    {
        // Needs from below to. A share before the range is tried again one cycle later: 0.05 in
        // 0.9 to 1.1 gives -4.25, then 0.75, so a height of 0.71.
        float within = (share - from) / (to - from);
        if (within < 0)
            within = (share + 1 - from) / (to - from);

        return within is > 0 and < 1 ? MathF.Sin(MathF.PI * within) : 0;
    }

    /// <summary>
    /// Null for any other controller, so callers need a fallback.
    /// </summary>
    internal static PersonAnimator? Person(Moment moment) => moment.Controller as PersonAnimator;

    internal static float Stature(Moment moment) => Person(moment)?.Build.Stature ?? 1;
}
