using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>Sweeping with a besom: the left fist high on the handle, the right lower, the head swept across the ground.</summary>
public static class Sweeping
{
    /// <summary>Metres along the broom's handle from the left fist down to the twigs' ends.</summary>
    public const float Reach = 1.32f;

    /// <summary>Metres from the left fist down the handle to the right one.</summary>
    public const float HandsApart = 0.42f;

    /// <summary>The broom's grip (the left fist) and turn, in the person's space, at a moment of a stroke.</summary>
    public static (Vector3 Grip, Quaternion Turn) Broom(PersonBuild build, float seconds)
    {
        float s = build.Stature;

        // A quick stroke from right to left with the twigs on the ground, and a lighter swing back just above it.
        float phase = seconds % 1.5f / 1.5f;
        float across = phase < 0.55f ? float.Lerp(0.45f, -0.25f, Blend.Smooth(0, 0.55f, phase)) : float.Lerp(-0.25f, 0.45f, Blend.Smooth(0.55f, 1, phase));
        float lifted = phase < 0.55f ? 0 : 0.05f * MathF.Sin(MathF.PI * Blend.Share(0.55f, 1, phase));
        Vector3 twigs = new(across * s, lifted, 0.95f * s);
        Vector3 pivot = new Vector3(-0.16f, 1.05f, 0.22f) * s;
        Vector3 handle = (pivot - twigs).Unit();
        Vector3 front = Vector3.Cross(handle, Vector3.UnitX).Unit();
        Quaternion turn = Posing.Aim(Vector3.UnitY, Vector3.UnitZ, handle, -front);
        return (twigs + handle * Reach, turn);
    }

    public static void Clean(Pose pose, Moment moment)
    {
        PersonBuild build = WorkKeys.Build(moment);
        OnFootMotions.Idle(pose, moment);
        (Vector3 grip, Quaternion turn) = Broom(build, moment.Seconds);
        float stroke = MathF.Sin(moment.Seconds % 1.5f / 1.5f * MathF.Tau);
        pose.Rotations[Spine] = Angles.Euler(12, 6 * stroke, 0);
        pose.Rotations[Chest] = Angles.Euler(8, 8 * stroke, 0);
        pose.Rotations[Neck] = Angles.Pitch(10);
        pose.Rotations[PersonSkeleton.Head] = Angles.Euler(12, -6 * stroke, 0);
        Posing.Leg(pose, -1, -10, 8, 2, 3);
        Posing.Leg(pose, 1, 6, 6, -4, 5);
        pose.Resolve();

        ToolGrip.Hold(pose, build, -1, grip, turn, new Vector3(-0.8f, -0.4f, -0.4f));
        ToolGrip.AlsoHold(pose, build, 1, grip, turn, -HandsApart, new Vector3(0.7f, -0.5f, -0.5f), 180);
    }
}
