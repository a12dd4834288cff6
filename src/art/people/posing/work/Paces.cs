using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;
using static Canterbrook.Art.People.Posing.Posing;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>
/// The jog: short strides at a quick, even beat, a little flight between footfalls, elbows bent near square and the
/// fists carried at the waist. Timed by the distance covered, as the walk and the run are.
/// </summary>
public static class Paces
{
    /// <summary>The easy speed of a jog, in metres a second, for one who jogs by cue alone.</summary>
    public const float JogSpeed = 1.5f;

    public static void Jog(Pose pose, Moment moment)
    {
        PersonAnimator? person = OnFootMotions.Person(moment);
        float phase = person?.StridePhase ?? moment.Share;
        float speed = person?.GroundSpeed ?? JogSpeed;
        float s = OnFootMotions.Stature(moment);
        float reach = Math.Clamp(speed / JogSpeed, 0.6f, 1.3f);
        float swing = MathF.Cos(phase * MathF.Tau);

        // Lowest as each foot takes the weight, highest in the short flight between.
        float bob = 0.022f * MathF.Abs(MathF.Sin(phase * MathF.Tau)) - 0.03f;
        pose.Shifts[Hips] = new Vector3(0.006f * swing, bob, 0) * s;
        pose.Rotations[Hips] = Angles.Euler(4, 5 * swing * reach, 2 * MathF.Sin(phase * MathF.Tau));
        pose.Rotations[Spine] = Angles.Euler(4, -4 * swing * reach, 0);
        pose.Rotations[Chest] = Angles.Euler(1, -5 * swing * reach, 0);
        pose.Rotations[Neck] = Angles.Euler(-3, 2 * swing, 0);
        pose.Rotations[PersonSkeleton.Head] = Angles.Euler(-3, 2 * swing, 0);
        for (int side = -1; side <= 1; side += 2)
        {
            // This leg's own phase: 0 as it lands ahead; it is on the ground until about 0.38.
            float own = (phase + (side < 0 ? 0 : 0.5f)) % 1;
            float forward = MathF.Cos(own * MathF.Tau);
            float lift = Bump(own, 0.36f, 0.98f);
            float thigh = -(20 * forward + 6) * reach - 16 * lift;
            float knee = 16 + 60 * lift * reach;
            float ankle = -6 + 22 * Bump(own, 0.25f, 0.5f) - 8 * Bump(own, 0.9f, 1.05f);
            Leg(pose, side, thigh, knee, ankle, 1.5f);

            float arm = forward * 26 * reach;
            Arm(pose, side, arm - 8, 88 - 14 * forward, 8, -side * 10);
            Hand(pose, side, 0.6f);
        }
    }

    private static float Bump(float share, float from, float to)
    {
        float within = (share - from) / (to - from);
        if (within < 0)
            within = (share + 1 - from) / (to - from);

        return within is > 0 and < 1 ? MathF.Sin(MathF.PI * within) : 0;
    }
}
