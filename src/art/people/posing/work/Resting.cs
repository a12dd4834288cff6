using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>Sitting up on a fence's top rail, hands on the rail either side, legs dangling and swinging.</summary>
public static class Resting
{
    /// <summary>Metres from the ground to the top of the rail sat on: a field fence's top rail.</summary>
    public const float RailHeight = 0.98f;

    public static void SitOnRail(Pose pose, Moment moment)
    {
        PersonBuild build = WorkKeys.Build(moment);
        float s = build.Stature;
        float t = WorkKeys.Breath(moment);
        float breath = MathF.Sin(t * MathF.Tau / 4.2f);
        OnFootMotions.Idle(pose, moment);
        ToolGrip.Trunk(pose, build, new Vector3(0, RailHeight + 0.09f * s, -0.02f * s), -8, 10 + breath, 6);
        pose.Rotations[Neck] = Angles.Euler(-2, 12 * MathF.Sin(t * 0.21f), 0);
        pose.Rotations[PersonSkeleton.Head] = Angles.Euler(-3, 10 * MathF.Sin(t * 0.21f), 0);
        for (int side = -1; side <= 1; side += 2)
        {
            float swing = MathF.Sin(t * MathF.Tau / 1.9f + (side < 0 ? 0 : 2.2f));
            Posing.Leg(pose, side, -84, 70 + 18 * swing, 12, 5);
        }

        pose.Resolve();
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 rail = new(side * 0.24f * s, RailHeight + 0.025f, 0.02f);
            Quaternion grip = Posing.Aim(Vector3.UnitY, Vector3.UnitZ, new Vector3(0, 0, 1), new Vector3(side * 0.3f, -1, 0).Unit());
            ToolGrip.Hold(pose, build, side, rail, grip, new Vector3(side * 0.6f, 0, -1), 0.8f);
        }
    }
}
