using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;
using static Canterbrook.Art.People.Posing.Posing;

namespace Canterbrook.Art.People.Posing;

/// <summary>What townsfolk do while they stand about: talk, listen, fish and sit.</summary>
public static class TownsfolkMotions
{
    /// <summary>Standing at ease, the right hand turning in the air to make a point, the head nodding along.</summary>
    public static void Talk(Pose pose, Moment moment)
    {
        OnFootMotions.Idle(pose, moment);
        float point = MathF.Sin(moment.Share * MathF.Tau * 2);
        float beat = MathF.Sin(moment.Share * MathF.Tau * 5);
        pose.Rotations[Head] *= Angles.Euler(3 * beat, 4 * point, 2);
        pose.Rotations[Jaw] = Angles.Pitch(5 * MathF.Abs(MathF.Sin(moment.Seconds * 9.5f)) * (0.6f + 0.4f * beat));
        pose.Rotations[Chest] *= Angles.Yaw(-4 * point);
        Arm(pose, 1, -38 - 12 * point, 78 + 10 * beat, 8, 12);
        Hand(pose, 1, 0.15f + 0.1f * beat, 0.1f);
        Arm(pose, -1, -10 + 6 * MathF.Max(point, 0), 30 + 25 * MathF.Max(point, 0), 4);
    }

    /// <summary>Arms folded, weight on one leg, the head tipped and nodding slowly.</summary>
    public static void Listen(Pose pose, Moment moment)
    {
        OnFootMotions.Idle(pose, moment);
        float nod = MathF.Max(0, MathF.Sin(moment.Share * MathF.Tau * 2));
        pose.Rotations[Head] = Angles.Euler(4 + 6 * nod, 6, 7);
        pose.Rotations[Hips] *= Angles.Roll(-3);
        for (int side = -1; side <= 1; side += 2)
        {
            Arm(pose, side, -30, 115, -18, -35);
            Hand(pose, side, 0.45f);
        }
    }

    /// <summary>Both hands on a rod held out over the water, casting again now and then.</summary>
    public static void Fishing(Pose pose, Moment moment)
    {
        OnFootMotions.Idle(pose, moment);
        float cast = Blend.Smooth(0.62f, 0.7f, moment.Share) * (1 - Blend.Smooth(0.72f, 0.85f, moment.Share));
        float bob = 0.5f + 0.5f * MathF.Sin(moment.Seconds * 2.3f);
        pose.Rotations[Spine] *= Angles.Pitch(6 - 8 * cast);
        Arm(pose, 1, -48 - 50 * cast + 2 * bob, 55 - 25 * cast, -6, -30);
        Arm(pose, -1, -35 - 45 * cast, 85 - 25 * cast, -14, -20);
        Hand(pose, 1, 0.9f);
        Hand(pose, -1, 0.9f);
    }

    /// <summary>On a bench or a wall about 0.45 m high, hands resting on the thighs.</summary>
    public static void Sit(Pose pose, Moment moment)
    {
        float s = OnFootMotions.Stature(moment);
        float breath = MathF.Sin(moment.Share * MathF.Tau);
        pose.Shifts[Hips] = new Vector3(0, -0.44f, -0.08f) * s;
        pose.Rotations[Hips] = Angles.Pitch(-6);
        pose.Rotations[Spine] = Angles.Pitch(8 + breath);
        pose.Rotations[Chest] = Angles.Pitch(4 - breath * 0.6f);
        pose.Rotations[Neck] = Angles.Pitch(-2);
        pose.Rotations[Head] = Angles.Euler(-2, 10 * MathF.Sin(moment.Share * MathF.Tau), 0);
        for (int side = -1; side <= 1; side += 2)
        {
            Leg(pose, side, -84, 86, 4, 6);
            Arm(pose, side, -42, 38, -4, -20);
            Hand(pose, side, 0.35f);
        }
    }

    /// <summary>On the grass with the knees drawn up and the arms round them.</summary>
    public static void SitOnGround(Pose pose, Moment moment)
    {
        float s = OnFootMotions.Stature(moment);
        float rock = MathF.Sin(moment.Share * MathF.Tau);
        pose.Shifts[Hips] = new Vector3(0, -0.82f, -0.05f) * s;
        pose.Rotations[Hips] = Angles.Pitch(-22 + rock);
        pose.Rotations[Spine] = Angles.Pitch(18);
        pose.Rotations[Chest] = Angles.Pitch(10);
        pose.Rotations[Neck] = Angles.Pitch(-8);
        pose.Rotations[Head] = Angles.Euler(-6, 6 * rock, 0);
        for (int side = -1; side <= 1; side += 2)
        {
            Arm(pose, side, -62, 62, -10, -32);
            Hand(pose, side, 0.6f);
        }

        // The soles rest flat on the grass before the seat, the knees drawn up between the arms.
        pose.Resolve();
        for (int side = -1; side <= 1; side += 2)
            Work.ToolGrip.Stand(pose, side, new Vector3(side * 0.13f, 0.075f, 0.4f) * s, new Vector3(side * 0.15f, 1, 0.3f), Angles.Yaw(side * 6));

        // The hands clasp in front of the shins, just below the knees.
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 shin = Vector3.Lerp(pose.Joints[On(side, Shin)], pose.Joints[On(side, PersonSkeleton.Foot)], 0.3f);
            Vector3 clasp = shin + new Vector3(-side * 0.06f, 0, 0.07f) * s;
            Work.ToolGrip.Touch(pose, OnFootMotions.Person(moment)?.Build ?? PersonBuild.Slim, side, clasp, new Vector3(-side, -0.3f, 0).Unit(), -Vector3.UnitZ, new Vector3(side * 0.8f, -0.4f, -0.2f), 0.7f);
        }
    }
}
