using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;
using static Canterbrook.Art.People.Posing.Posing;

namespace Canterbrook.Art.People.Posing;

/// <summary>What the story asks of the player: carrying, sleeping and waking, taking and placing.</summary>
public static class ActionMotions
{
    /// <summary>A bucket or a box held in front in both hands, elbows in; only the arms, so the legs walk on.</summary>
    public static void Carry(Pose pose, Moment moment)
    {
        float bounce = 2 * MathF.Sin(moment.Share * MathF.Tau * 6);
        for (int side = -1; side <= 1; side += 2)
        {
            Set(pose, side, Clavicle, 0, 0, -3);
            Arm(pose, side, -28 + bounce, 72, -6, -30);
            Hand(pose, side, 0.65f, 0.3f);
        }
    }

    /// <summary>Lying on the back, slowly breathing, the head turned a little to one side.</summary>
    public static void Sleep(Pose pose, Moment moment)
    {
        float s = OnFootMotions.Stature(moment);
        float breath = MathF.Sin(moment.Share * MathF.Tau);
        LyingDown(pose, s, breath);
    }

    /// <summary>From lying down up to standing.</summary>
    public static void Wake(Pose pose, Moment moment)
    {
        float s = OnFootMotions.Stature(moment);
        Pose up = moment.Controller.Sketch;
        up.CopyFrom(pose);
        OnFootMotions.Idle(up, moment);
        LyingDown(pose, s, 0);
        pose.BlendTowards(up, Blend.Smooth(0.1f, 1, moment.Share));
    }

    public static void Take(Pose pose, Moment moment) => Reach(pose, moment, low: true, taking: true);

    public static void Place(Pose pose, Moment moment) => Reach(pose, moment, low: true, taking: false);

    public static void TakeFromCart(Pose pose, Moment moment) => Reach(pose, moment, low: false, taking: true);

    public static void PlaceOnCart(Pose pose, Moment moment) => Reach(pose, moment, low: false, taking: false);

    private static void LyingDown(Pose pose, float s, float breath)
    {
        pose.Shifts[Hips] = new Vector3(0, -0.8f, 0) * s;
        pose.Rotations[Hips] = Angles.Pitch(-88);
        pose.Rotations[Spine] = Angles.Pitch(1.5f * breath);
        pose.Rotations[Chest] = Angles.Pitch(-1.5f * breath);
        pose.Rotations[Neck] = Angles.Pitch(8);
        pose.Rotations[Head] = Angles.Euler(6, 24, 0);
        for (int side = -1; side <= 1; side += 2)
        {
            Arm(pose, side, -5, 18, 6);
            Hand(pose, side, 0.35f);
            Leg(pose, side, -4 + (side < 0 ? -12 : 0), side < 0 ? 20 : 4, 20, 4);
        }
    }

    /// <summary>
    /// Bends to the ground, or leans to a cart's bed, and straightens again with the thing held in front (taking) or
    /// with empty hands (placing).
    /// </summary>
    private static void Reach(Pose pose, Moment moment, bool low, bool taking)
    {
        float down = MathF.Sin(MathF.PI * Blend.Smooth(0, 1, moment.Share));
        float holding = taking ? Blend.Smooth(0.45f, 0.9f, moment.Share) : 1 - Blend.Smooth(0.3f, 0.55f, moment.Share);
        float s = OnFootMotions.Stature(moment);
        OnFootMotions.Idle(pose, moment);
        if (low)
        {
            pose.Shifts[Hips] = new Vector3(0, -0.22f * down, -0.1f * down) * s;
            pose.Rotations[Hips] = Angles.Pitch(30 * down);
            pose.Rotations[Spine] = Angles.Pitch(22 * down);
            pose.Rotations[Chest] = Angles.Pitch(12 * down);
            pose.Rotations[Neck] = Angles.Pitch(-14 * down);
            for (int side = -1; side <= 1; side += 2)
                Leg(pose, side, -(62 * down) - 2, 84 * down, 4 * down, 6 * down);
        }
        else
        {
            pose.Rotations[Spine] = Angles.Pitch(14 * down);
            pose.Rotations[Chest] = Angles.Pitch(8 * down);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            float reach = low ? -30 * down : -70 * down;
            Arm(pose, side, float.Lerp(reach, -28, holding * (1 - down * 0.7f)), float.Lerp(low ? 12 : 15, 72, holding * (1 - down)), -6, -25 * holding);
            Hand(pose, side, 0.2f + 0.45f * holding, 0.3f);
        }
    }
}
