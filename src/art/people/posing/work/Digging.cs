using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>
/// Digging with a spade, over a loop of 3.2 s: the blade set in, the right foot treading it down, the handle levered
/// back, a spadeful lifted and thrown to the right, and back to the cut.
/// </summary>
public static class Digging
{
    public const float Length = 3.2f;

    /// <summary>Metres along the spade from the right fist, under the grip, to the blade's point.</summary>
    public const float Reach = 1.18f;

    private static readonly float[] Times = [0, 0.5f, 1.1f, 1.7f, 2.3f, 2.75f, 3.2f];

    // The blade's point and the way up the handle, in metres.
    private static readonly Vector3[] Points =
    [
        new(0.06f, -0.1f, 0.5f), new(0.06f, -0.14f, 0.5f), new(0.06f, -0.24f, 0.48f), new(0.06f, -0.2f, 0.52f),
        new(0.12f, 0.2f, 0.82f), new(0.55f, 0.3f, 0.62f), new(0.06f, -0.1f, 0.5f),
    ];

    private static readonly Vector3[] Handles =
    [
        new(0, 1, -0.3f), new(0, 1, -0.28f), new(0, 1, -0.26f), new(0.02f, 1, -0.45f),
        new(0.12f, 0.75f, -0.62f), new(-0.25f, 0.8f, -0.3f), new(0, 1, -0.3f),
    ];

    /// <summary>How far the right foot is up on the blade's tread, 0 on the ground to 1 treading.</summary>
    private static readonly float[] Treading = [0.6f, 1, 1, 0, 0, 0, 0.6f];

    /// <summary>How far the back bends over the work.</summary>
    private static readonly float[] Bending = [0.3f, 0.25f, 0.3f, 0.5f, 0.9f, 0.6f, 0.3f];

    /// <summary>The spade's grip (the right fist, under its D) and turn, in the person's space.</summary>
    public static (Vector3 Grip, Quaternion Turn) Spade(PersonBuild build, float seconds)
    {
        // The keys are for a grown-up of average height: others hold the grip as high for their size, and the
        // blade, which is the same for all, goes in as far as it then reaches.
        Vector3 point = WorkKeys.At(Times, Points, seconds);
        Vector3 handle = WorkKeys.At(Times, Handles, seconds).Unit();
        Vector3 facing = Vector3.Cross(Vector3.UnitX, handle).Unit();
        return ((point + handle * Reach) * build.Stature, Posing.Aim(Vector3.UnitY, Vector3.UnitZ, handle, facing));
    }

    public static void Dig(Pose pose, Moment moment)
    {
        PersonBuild build = WorkKeys.Build(moment);
        float s = build.Stature;
        float t = moment.Seconds;
        float bend = WorkKeys.At(Times, Bending, t);
        float tread = WorkKeys.At(Times, Treading, t);
        float throwing = Blend.Smooth(2.3f, 2.7f, t) * (1 - Blend.Smooth(2.8f, 3.1f, t));
        OnFootMotions.Idle(pose, moment);
        ToolGrip.Trunk(pose, build, new Vector3(-0.03f, 0.93f - 0.06f * bend + 0.05f * tread, -0.1f * bend) * s, 8 + 20 * bend, 10 + 18 * bend, 6 + 8 * bend, 12 * throwing);
        pose.Rotations[Chest] *= Angles.Yaw(20 * throwing);
        pose.Rotations[Neck] = Angles.Pitch(12 + 8 * bend);
        pose.Rotations[PersonSkeleton.Head] = Angles.Pitch(8);
        pose.Resolve();

        (Vector3 grip, Quaternion turn) = Spade(build, t);
        Vector3 bladeTop = grip - Vector3.Transform(Vector3.UnitY * (Reach - 0.28f), turn);
        Vector3 ground = new Vector3(0.14f, 0.075f, 0.04f) * s;
        Vector3 onTread = bladeTop + new Vector3(0.02f, 0.07f, -0.09f) * s;
        Vector3 rightAnkle = Vector3.Lerp(ground, onTread, tread);
        ToolGrip.Stand(pose, 1, rightAnkle, new Vector3(0.1f, 0.2f, 1), Angles.Yaw(10) * Angles.Pitch(-6 * tread));
        ToolGrip.Stand(pose, -1, new Vector3(-0.15f, 0.075f, -0.2f) * s, new Vector3(-0.1f, 0, 1), Angles.Yaw(-15));

        ToolGrip.Hold(pose, build, 1, grip, turn, new Vector3(0.8f, -0.3f, -0.5f));
        ToolGrip.SlideHold(pose, build, -1, grip, turn, 0.08f, -0.6f, new Vector3(-0.7f, -0.6f, -0.2f), 180);
    }
}
