using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>Watering a plant from a can held out in the right hand, tipped forward to pour and back to rest.</summary>
public static class Watering
{
    public const float Length = 6;

    private static readonly float[] Times = [0, 1.2f, 2, 4.2f, 5.1f, 6];
    private static readonly float[] Tips = [8, 8, 50, 56, 8, 8];

    /// <summary>Degrees that the can is tipped forward at a moment of the loop: past 25 the water runs.</summary>
    public static float Tip(float seconds) => WorkKeys.At(Times, Tips, seconds) + 3 * MathF.Sin(seconds * 5.3f) * Blend.Share(25, 40, WorkKeys.At(Times, Tips, seconds));

    /// <summary>The can's grip and turn in the person's space: held out to the front right, the spout ahead.</summary>
    public static (Vector3 Grip, Quaternion Turn) Can(PersonBuild build, float seconds)
    {
        float tip = Tip(seconds);
        Vector3 grip = new Vector3(0.2f, 0.95f + 0.001f * tip, 0.5f) * build.Stature;
        Quaternion level = Posing.Aim(Vector3.UnitY, Vector3.UnitZ, new Vector3(0.12f, 0, 1).Unit(), -Vector3.UnitY);
        return (grip, Angles.Pitch(tip) * level);
    }

    public static void WaterThePlant(Pose pose, Moment moment)
    {
        PersonBuild build = WorkKeys.Build(moment);
        OnFootMotions.Idle(pose, moment);
        float tip = Tip(moment.Seconds);
        pose.Rotations[PersonSkeleton.Hips] *= Angles.Pitch(5);
        pose.Rotations[Spine] = Angles.Euler(8 + 0.1f * tip, 6, 0);
        pose.Rotations[Chest] = Angles.Euler(5, 6, -3);
        pose.Rotations[Neck] = Angles.Euler(10, 8, 0);
        pose.Rotations[PersonSkeleton.Head] = Angles.Euler(14, 6, 0);
        pose.Resolve();

        (Vector3 grip, Quaternion turn) = Can(build, moment.Seconds);
        ToolGrip.Hold(pose, build, 1, grip, turn, new Vector3(0.9f, -0.2f, -0.4f));

        // The free arm hangs easy.
        Posing.Arm(pose, -1, -4, 22, 5);
        Posing.Hand(pose, -1, 0.35f);
    }
}
