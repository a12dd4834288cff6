using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>
/// Sweeping with a besom: the left fist high on the handle across the chest, the right sliding lower down it to where
/// it reaches, the twigs swept across the ground ahead.
/// </summary>
public static class Sweeping
{
    /// <summary>Metres along the broom's handle from the left fist down to the twigs' ends.</summary>
    public const float Reach = 1.36f;

    /// <summary>
    /// The broom's grip (the left fist) and turn, in the person's space, at a moment of a stroke. The right fist
    /// keeps low in front, and the handle leans from it so that the twigs just meet the ground out ahead.
    /// </summary>
    public static (Vector3 Grip, Quaternion Turn) Broom(PersonBuild build, float seconds)
    {
        float s = build.Stature;

        // A quick stroke from right to left with the twigs on the ground, and a lighter swing back just above it.
        float phase = seconds % 1.5f / 1.5f;
        float across = phase < 0.55f ? float.Lerp(0.5f, -0.3f, Blend.Smooth(0, 0.55f, phase)) : float.Lerp(-0.3f, 0.5f, Blend.Smooth(0.55f, 1, phase));
        float lifted = phase < 0.55f ? 0 : 0.05f * MathF.Sin(MathF.PI * Blend.Share(0.55f, 1, phase));
        // The left fist, high on the handle across the chest, sets the lean: the twigs reach the ground ahead of it.
        Vector3 upper = new Vector3(-0.08f + 0.06f * across, 1.06f, 0.24f) * s;
        float length = Reach;
        Vector3 ahead = (new Vector3(across * s, 0, 1) - upper).Flat().Unit();
        Vector3 twigs = upper + ahead * MathF.Sqrt(MathF.Max(length * length - upper.Y * upper.Y, 0)) - Vector3.UnitY * (upper.Y - lifted);
        Vector3 handle = (upper - twigs).Unit();
        Vector3 front = Vector3.Cross(handle, Vector3.UnitX).Unit();
        Quaternion turn = Posing.Aim(Vector3.UnitY, Vector3.UnitZ, handle, -front);
        return (upper, turn);
    }

    public static void Clean(Pose pose, Moment moment)
    {
        PersonBuild build = WorkKeys.Build(moment);
        OnFootMotions.Idle(pose, moment);
        (Vector3 grip, Quaternion turn) = Broom(build, moment.Seconds);
        float stroke = MathF.Sin(moment.Seconds % 1.5f / 1.5f * MathF.Tau);
        pose.Rotations[PersonSkeleton.Hips] *= Angles.Pitch(8);
        pose.Rotations[Spine] = Angles.Euler(16, 6 * stroke, 0);
        pose.Rotations[Chest] = Angles.Euler(10, 8 * stroke, 0);
        pose.Rotations[Neck] = Angles.Pitch(10);
        pose.Rotations[PersonSkeleton.Head] = Angles.Euler(12, -6 * stroke, 0);
        Posing.Leg(pose, -1, -10, 8, 2, 3);
        Posing.Leg(pose, 1, 6, 6, -4, 5);
        pose.Resolve();

        ToolGrip.Hold(pose, build, -1, grip, turn, new Vector3(-0.8f, -0.5f, -0.2f));
        ToolGrip.SlideHold(pose, build, 1, grip, turn, -0.14f, -0.55f, new Vector3(0.7f, -0.5f, -0.5f), 180);
    }
}
