using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>Wiping a window with a cloth, and milking a cow from a low stool.</summary>
public static class Chores
{
    /// <summary>Metres ahead of the person's toes' line to the pane or board that is wiped.</summary>
    public const float SurfaceAhead = 0.46f;

    /// <summary>Where the bucket of water stands while wiping, as shares of height.</summary>
    public static readonly Vector3 BucketSpot = new(0.42f, 0, 0.18f);

    /// <summary>Where the stool and the pail stand, in metres: the stool under the milker, the pail under the udder.</summary>
    public static readonly Vector3 StoolSpot = new(0, 0, -0.05f);

    public static readonly Vector3 PailSpot = new(0.02f, 0, 0.52f);

    /// <summary>Where the cow stands, in the person's space, and its yaw: side-on, its udder over the pail, head to the left.</summary>
    public static readonly (Vector3 At, float Yaw) CowSpot = (new Vector3(-0.55f, 0, 0.85f), -90);

    /// <summary>The right hand circles flat on the pane with the cloth; the left rests against the frame beside it.</summary>
    public static void Wipe(Pose pose, Moment moment)
    {
        PersonBuild build = WorkKeys.Build(moment);
        float s = build.Stature;
        float turn = moment.Seconds * MathF.Tau / 1.1f;
        OnFootMotions.Idle(pose, moment);
        pose.Rotations[Spine] = Angles.Euler(3, 4 * MathF.Cos(turn), 0);
        pose.Rotations[Chest] = Angles.Euler(2, 3 * MathF.Cos(turn), 0);
        pose.Rotations[Neck] = Angles.Euler(-2, 4, 0);
        pose.Resolve();

        Vector3 middle = new Vector3(0.14f, 1.3f, 0) * s + Vector3.UnitZ * SurfaceAhead;
        Vector3 palm = middle + new Vector3(0.13f * MathF.Cos(turn), 0.1f * MathF.Sin(turn), -0.02f) * s;
        ToolGrip.Touch(pose, build, 1, palm, new Vector3(-0.2f, 1, 0).Unit(), Vector3.UnitZ, new Vector3(0.7f, -0.7f, -0.1f), 0.3f);
        Vector3 rest = new Vector3(-0.26f, 1.22f, 0) * s + Vector3.UnitZ * (SurfaceAhead - 0.02f);
        ToolGrip.Touch(pose, build, -1, rest, new Vector3(0.1f, 1, 0).Unit(), Vector3.UnitZ, new Vector3(-0.7f, -0.7f, -0.1f), 0.2f);
    }

    /// <summary>On the stool with knees apart round the pail, head near the cow's flank, the fists drawing down in turn.</summary>
    public static void Milking(Pose pose, Moment moment)
    {
        PersonBuild build = WorkKeys.Build(moment);
        float pull = moment.Seconds * MathF.Tau / 0.7f;
        OnFootMotions.Idle(pose, moment);
        ToolGrip.Trunk(pose, build, StoolSpot + new Vector3(0, 0.39f, 0.02f), -4, 24, 14);
        pose.Rotations[Neck] = Angles.Pitch(8);
        pose.Rotations[PersonSkeleton.Head] = Angles.Euler(6, 10, 8);
        pose.Resolve();
        ToolGrip.Stand(pose, 1, new Vector3(0.27f, 0.075f, 0.34f), new Vector3(0.5f, 0.4f, 1), Angles.Yaw(20));
        ToolGrip.Stand(pose, -1, new Vector3(-0.27f, 0.075f, 0.34f), new Vector3(-0.5f, 0.4f, 1), Angles.Yaw(-20));

        for (int side = -1; side <= 1; side += 2)
        {
            float draw = 0.5f + 0.5f * MathF.Sin(pull + (side < 0 ? MathF.PI : 0));
            Vector3 teat = PailSpot + new Vector3(side * 0.06f, 0.52f - 0.07f * draw, 0.02f);
            Quaternion fist = Posing.Aim(Vector3.UnitY, Vector3.UnitZ, Vector3.UnitY, new Vector3(-side * 0.5f, 0, 1).Unit());
            ToolGrip.Hold(pose, build, side, teat, fist, new Vector3(side * 0.8f, -0.5f, -0.2f), 0.5f + 0.4f * draw);
        }
    }
}
