using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>Kneeling to set a sapling into its hole, and scattering seed from a bag at the hip.</summary>
public static class Planting
{
    /// <summary>Where the sapling stands, in the person's space as a share of height: just ahead of the knees.</summary>
    public static readonly Vector3 SaplingSpot = new(-0.02f, 0, 0.56f);

    /// <summary>Where the spade lies, on the grass to the right, and the way its handle points.</summary>
    public static readonly (Vector3 At, float Yaw) SpadeSpot = (new Vector3(0.5f, 0.02f, 0.25f), 100);

    /// <summary>
    /// Down on the right knee, the left foot planted ahead: the left hand steadies the stem while the right presses
    /// the earth down round it, patting in three places.
    /// </summary>
    public static void PlantTree(Pose pose, Moment moment)
    {
        PersonBuild build = WorkKeys.Build(moment);
        float s = build.Stature;
        float t = WorkKeys.Breath(moment);
        float breath = MathF.Sin(t * MathF.Tau / 4.2f);
        OnFootMotions.Idle(pose, moment);
        ToolGrip.Trunk(pose, build, new Vector3(0, 0.56f + 0.004f * breath, -0.06f) * s, 10, 16, 10);
        pose.Rotations[Neck] = Angles.Pitch(16);
        pose.Rotations[PersonSkeleton.Head] = Angles.Euler(14, 4 * MathF.Sin(t * 0.4f), 0);
        pose.Resolve();

        ToolGrip.Stand(pose, 1, new Vector3(0.12f, 0.13f, -0.42f) * s, new Vector3(0, -0.6f, 1), Angles.Pitch(62));
        ToolGrip.Stand(pose, -1, new Vector3(-0.15f, 0.075f, 0.3f) * s, new Vector3(-0.1f, 0.7f, 1), Angles.Yaw(-8));

        Vector3 stem = SaplingSpot * s;
        Vector3 steady = stem + new Vector3(0, 0.38f, 0) * s;
        ToolGrip.Hold(pose, build, -1, steady, Posing.Aim(Vector3.UnitY, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX), new Vector3(-0.8f, -0.2f, -0.5f), 0.8f);

        // The right hand pats the earth down on the near side of the stem, then to its right, then ahead of it.
        float pat = moment.Seconds % 1.2f / 1.2f;
        int place = (int)(moment.Seconds / 1.2f) % 3;
        Vector3 around = place switch { 0 => new(0.1f, 0, -0.13f), 1 => new(0.16f, 0, 0.02f), _ => new(0.05f, 0, 0.14f) };
        float lift = 0.07f * MathF.Max(0, MathF.Sin(pat * MathF.Tau));
        Vector3 palm = stem + (around + new Vector3(0, 0.065f + lift, 0)) * s;
        ToolGrip.Touch(pose, build, 1, palm, new Vector3(-0.2f, -0.15f, 1).Unit(), -Vector3.UnitY, new Vector3(0.8f, 0.1f, -0.6f));
    }

    /// <summary>
    /// Scattering seed: the right hand dips into the bag at the left hip, swings out and round to the right at waist
    /// height and opens, and comes back for more, the shoulders turning with it.
    /// </summary>
    public static void Seeding(Pose pose, Moment moment)
    {
        PersonBuild build = WorkKeys.Build(moment);
        float s = build.Stature;
        float t = moment.Seconds % SeedingLength;
        float dip = 1 - Blend.Smooth(0.5f, 0.8f, t) + Blend.Smooth(1.6f, 2, t);
        float cast = Blend.Smooth(0.7f, 1.3f, t) * (1 - Blend.Smooth(1.5f, 2, t));
        OnFootMotions.Idle(pose, moment);
        pose.Rotations[Spine] = Angles.Euler(4, -10 * dip + 14 * cast, 0);
        pose.Rotations[Chest] = Angles.Euler(3, -8 * dip + 12 * cast, 0);
        pose.Rotations[Neck] = Angles.Euler(6, 10 * cast, 0);
        pose.Resolve();

        Vector3 bag = new Vector3(-0.17f, 0.99f, 0.12f) * s;
        Vector3 arc = Vector3.Lerp(new Vector3(0.05f, 1.05f, 0.42f), new Vector3(0.58f, 1.24f, 0.3f), cast) * s;
        Vector3 hand = Vector3.Lerp(arc, bag, dip * (1 - cast));
        Vector3 along = Vector3.Lerp(new Vector3(0.5f, -0.2f, 0.8f), new Vector3(-0.2f, -1, 0.1f), dip).Unit();
        ToolGrip.Touch(pose, build, 1, hand, along, Vector3.Lerp(-Vector3.UnitY, Vector3.UnitX, dip * 0.5f).Unit(), new Vector3(0.8f, -0.5f, -0.3f), 0.75f * (1 - cast));
        Posing.Arm(pose, -1, -6, 28, 4);
    }

    public const float SeedingLength = 2;
}
