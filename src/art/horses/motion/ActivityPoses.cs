using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Art.Horses.Motion;

/// <summary>
/// Whole-body movements besides going over the ground: the jump, falling and getting up, grazing, dozing and flight.
/// Each fades in and out over a moment, on top of the gait's pose.
/// </summary>
public sealed class ActivityPoses
{
    /// <summary>Seconds that getting up takes, from lying on the side to standing.</summary>
    public const float GettingUpSeconds = 2.2f;

    private const float FadeSeconds = 0.25f;
    private const float JumpFadeSeconds = 0.06f;

    // Leg shapes in each leg's own plane, degrees from standing, positive forwards.
    private static readonly float[] ForeLifting = [6, 10, 62, -30, -70, -85];
    private static readonly float[] ForeFolded = [12, 22, 98, -36, -85, -105];
    private static readonly float[] ForeReaching = [12, 26, 62, 44, 26, 14];
    private static readonly float[] HindPushing = [-20, -10, -30, -30, -40];
    private static readonly float[] HindTrailing = [-28, -24, -34, -75, -90];
    private static readonly float[] HindFolded = [-10, -50, 6, -66, -88];
    private static readonly float[] HindGathering = [30, -8, 42, -10, -25];
    private static readonly float[] ForeLying = [5, 30, 110, -60, -90, -100];
    private static readonly float[] HindLying = [40, -40, 60, -40, -60];
    private static readonly float[] ForeLoose = [5, 15, 30, -10, -20, -25];
    private static readonly float[] HindLoose = [10, -15, 15, -20, -25];
    private static readonly float[] ForeStanding = new float[ForeLoose.Length];
    private static readonly float[] HindStanding = new float[HindLoose.Length];

    private readonly Dictionary<Activity, float> weights = [];

    // Each activity's own seconds, which run on while it fades out after the next has begun.
    private readonly Dictionary<Activity, float> clocks = [];
    // Listed once: asking the enum for its values makes a new array each time.
    private static readonly Activity[] Activities = Enum.GetValues<Activity>();

    private Pose? keyed;

    // The legs' shapes of the moment, worked out anew each frame into the same place.
    private readonly float[] foreShape = new float[ForeLoose.Length];
    private readonly float[] hindShape = new float[HindLoose.Length];
    private float wingClock;

    /// <summary>Whether the legs follow this pose rather than the ground.</summary>
    public bool HoldsLegs { get; private set; }

    public void Advance(MotionReading reading, float seconds)
    {
        foreach (Activity activity in Activities)
        {
            float wanted = activity == reading.Activity ? 1 : 0;
            // A jump is over in well under a second, so its shape takes hold at once.
            float fade = activity == Activity.Jumping && wanted > 0 ? JumpFadeSeconds : FadeSeconds;
            weights[activity] = Blend.Towards(weights.GetValueOrDefault(activity), wanted, seconds / fade);
            clocks[activity] = activity == reading.Activity ? reading.ActivitySeconds : clocks.GetValueOrDefault(activity) + seconds;
        }

        float legs = Weight(Activity.Jumping) + Weight(Activity.Falling) + Weight(Activity.Flying);
        legs += Weight(Activity.Recovering) * (1 - Blend.Smooth(1.4f, GettingUpSeconds, Clock(Activity.Recovering)));
        HoldsLegs = legs > 0.5f;
        wingClock += seconds;
    }

    /// <summary>Where the toe was in the last pose, for a hoof that takes over from this one.</summary>
    public Vector3 ToeInWorld(Hoof hoof, SceneObject owner, Pose pose) =>
        owner.PointToWorld(pose.Carry(hoof.Leg.HoofBone, hoof.Leg.Toe));

    public void Apply(Pose pose, MotionReading reading)
    {
        keyed ??= new Pose(pose.Skeleton);
        FoldWings(pose, 1 - Weight(Activity.Flying));
        Blended(pose, Activity.Jumping, reading);
        Blended(pose, Activity.Falling, reading);
        Blended(pose, Activity.Recovering, reading);
        Blended(pose, Activity.Eating, reading);
        Blended(pose, Activity.Sleeping, reading);
        Blended(pose, Activity.Flying, reading);
    }

    private float Weight(Activity activity) => weights.GetValueOrDefault(activity);

    private float Clock(Activity activity) => clocks.GetValueOrDefault(activity);

    private void Blended(Pose pose, Activity activity, MotionReading reading)
    {
        float weight = Blend.Smooth(0, 1, Weight(activity));
        if (weight <= 0)
            return;

        Pose key = keyed!;
        key.CopyFrom(pose);
        Strike(key, activity, reading);
        pose.BlendTowards(key, weight);
    }

    // Chosen by a switch rather than handed in as a lambda, which would be a new closure every frame.
    private void Strike(Pose key, Activity activity, MotionReading reading)
    {
        switch (activity)
        {
            case Activity.Jumping:
                Jump(key, Blend.Clamp01(Clock(Activity.Jumping) / MathF.Max(reading.JumpSeconds, 0.2f)));
                break;
            case Activity.Falling:
                Fall(key, Clock(Activity.Falling));
                break;
            case Activity.Recovering:
                GetUp(key, Clock(Activity.Recovering));
                break;
            case Activity.Eating:
                Graze(key, Clock(Activity.Eating));
                break;
            case Activity.Sleeping:
                Doze(key, Clock(Activity.Sleeping));
                break;
            case Activity.Flying:
                Fly(key, reading);
                break;
        }
    }

    /// <summary>
    /// From take-off to touchdown, a share from 0 to 1: the forehand rises, the forelegs fold tight under the chest,
    /// the back rounds over the fence, the forelegs reach for the ground and the hind legs fold up after them.
    /// </summary>
    private void Jump(Pose pose, float share)
    {
        float pitch = Keys(share, [-25, -18, -3, 14, 24]);
        float tuck = Keys(share, [-4, -6, 8, 4, 0]);
        float neck = Keys(share, [22, 36, 38, 22, 6]);
        pose.Rotations[HorseSkeleton.Chest] = Angles.Pitch(pitch);
        pose.Rotations[HorseSkeleton.Pelvis] = Angles.Pitch(-tuck);
        Bend(pose, neck, -10);

        Mix(foreShape, share, (0, ForeLifting), (0.1f, ForeFolded), (0.55f, ForeFolded), (0.85f, ForeReaching), (1, ForeReaching));
        Mix(hindShape, share, (0, HindPushing), (0.25f, HindTrailing), (0.6f, HindFolded), (0.8f, HindFolded), (1, HindGathering));
        Legs(pose, foreShape, hindShape);
    }

    /// <summary>Going down on the left side, legs loose.</summary>
    private void Fall(Pose pose, float seconds)
    {
        float down = Blend.Smooth(0, 0.8f, seconds);
        pose.Shifts[HorseSkeleton.Chest] = new Vector3(0, -0.85f * down, 0);
        pose.Rotations[HorseSkeleton.Chest] = Angles.Euler(8 * down, 0, 78 * down);
        Bend(pose, 10 - 30 * down, 0);
        Scale(foreShape, ForeLoose, 0.5f + down);
        Scale(hindShape, HindLoose, 0.5f + down);
        Legs(pose, foreShape, hindShape);
    }

    /// <summary>Rolls up onto the chest, puts the forelegs out and pushes up behind.</summary>
    private void GetUp(Pose pose, float seconds)
    {
        float share = Blend.Clamp01(seconds / GettingUpSeconds);
        float roll = Keys(share, [78, 20, 0, 0, 0]);
        float rise = Keys(share, [-0.85f, -0.82f, -0.55f, -0.35f, 0]);
        float pitch = Keys(share, [8, 4, -14, 6, 0]);
        pose.Shifts[HorseSkeleton.Chest] = new Vector3(0, rise, 0);
        pose.Rotations[HorseSkeleton.Chest] = Angles.Euler(pitch, 0, roll);
        Bend(pose, Keys(share, [-20, 0, -10, 20, 10]), 0);
        Mix(foreShape, share, (0, ForeLoose), (0.25f, ForeLying), (0.5f, ForeReaching), (0.75f, ForeStanding), (1, ForeStanding));
        Mix(hindShape, share, (0, HindLoose), (0.25f, HindLying), (0.6f, HindLying), (1, HindStanding), (1, HindStanding));
        Legs(pose, foreShape, hindShape);
    }

    /// <summary>Head down to the grass, lips working and the head moving on a little now and then.</summary>
    private static void Graze(Pose pose, float seconds)
    {
        float chew = 2 * MathF.Sin(seconds * 7);
        float reach = 3 * MathF.Sin(seconds * 0.4f);
        pose.Rotations[HorseSkeleton.Neck] *= Angles.Pitch(116 + reach);
        pose.Rotations[HorseSkeleton.Neck + 1] *= Angles.Pitch(-17);
        pose.Rotations[HorseSkeleton.Neck + 2] *= Angles.Pitch(-23);
        pose.Rotations[HorseSkeleton.Head] *= Angles.Pitch(-40 + chew);
    }

    /// <summary>Head low, ears dropped to the side, eyes shut, and a hind leg rested on its toe with the hip let down.</summary>
    private static void Doze(Pose pose, float seconds)
    {
        float breath = 0.6f * MathF.Sin(seconds * 1.3f);
        pose.Rotations[HorseSkeleton.Neck] *= Angles.Pitch(18 + breath);
        pose.Rotations[HorseSkeleton.Neck + 1] *= Angles.Pitch(10);
        pose.Rotations[HorseSkeleton.Pelvis] *= Angles.Roll(-4);
        pose.Rotations[HorseSkeleton.LeftEar] = Angles.Euler(-40, 30, 0);
        pose.Rotations[HorseSkeleton.RightEar] = Angles.Euler(-40, -30, 0);
        HorseLeg rested = HorseSkeleton.Legs[2];
        LegSolver.Apply(pose, rested, new LegShape(RestedHind, 0));
        HorseSkeleton.CloseEyes(pose, 1);
    }

    /// <summary>Wings beating, slower as it climbs less, and all four legs tucked up.</summary>
    private void Fly(Pose pose, MotionReading reading)
    {
        float beat = MathF.Sin(wingClock * MathF.Tau * 1.4f);
        float lag = MathF.Sin(wingClock * MathF.Tau * 1.4f - 0.7f);
        float climb = Math.Clamp(reading.VerticalSpeed * 3, -10, 10);
        pose.Rotations[HorseSkeleton.Chest] = Angles.Pitch(-climb);
        Bend(pose, 14, -6);
        SpreadWings(pose, 38 * beat, 20 * lag, 14 * lag);
        Legs(pose, ForeFolded, HindFolded);
    }

    /// <summary>Wings folded along the sides when not in the air.</summary>
    private static void FoldWings(Pose pose, float share)
    {
        if (share <= 0)
            return;

        for (int side = -1; side <= 1; side += 2)
        {
            int first = side > 0 ? HorseSkeleton.RightWing : HorseSkeleton.LeftWing;
            Span<Quaternion> folded = [Angles.Euler(-40, 80 * side, -20 * side), Angles.Yaw(-155 * side), Angles.Yaw(150 * side)];
            for (int i = 0; i < folded.Length; i++)
                pose.Rotations[first + i] = Quaternion.Slerp(pose.Rotations[first + i], folded[i], share);
        }
    }

    private static void SpreadWings(Pose pose, float arm, float forearm, float hand)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            int first = side > 0 ? HorseSkeleton.RightWing : HorseSkeleton.LeftWing;
            pose.Rotations[first] = Angles.Roll(arm * side);
            pose.Rotations[first + 1] = Angles.Roll(forearm * side);
            pose.Rotations[first + 2] = Angles.Roll(hand * side);
        }
    }

    private static void Bend(Pose pose, float neck, float head)
    {
        Span<float> bend = [neck * 0.6f, neck * 0.3f, neck * 0.1f + head * 0.35f, head * 0.65f];
        for (int i = 0; i < bend.Length; i++)
            pose.Rotations[HorseSkeleton.Neck + i] = Angles.Pitch(bend[i]);
    }

    private static void Legs(Pose pose, float[] fore, float[] hind)
    {
        foreach (HorseLeg leg in HorseSkeleton.Legs)
            LegSolver.Apply(pose, leg, new LegShape(leg.IsFore ? fore : hind, 0));
    }

    /// <summary>A hind leg resting on its toe, its hip dropped, as a horse dozes.</summary>
    private static readonly float[] RestedHind = [8, -14, 10, 30, 30];

    private static void Scale(float[] into, float[] angles, float share)
    {
        for (int i = 0; i < into.Length; i++)
            into[i] = angles[i] * share;
    }

    /// <summary>Eases between shapes at given shares, into a leg's shape of the same length.</summary>
    private static void Mix(float[] into, float share, params ReadOnlySpan<(float At, float[] Shape)> keys)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].At < share)
            next++;

        (float at, float[] from) = keys[next - 1];
        float[] to = keys[next].Shape;
        float blend = Blend.Smooth(at, keys[next].At, share);
        for (int i = 0; i < into.Length; i++)
            into[i] = float.Lerp(from[i], to[i], blend);
    }

    /// <summary>Eases through evenly spaced keys.</summary>
    private static float Keys(float share, ReadOnlySpan<float> keys)
    {
        float along = Blend.Clamp01(share) * (keys.Length - 1);
        int at = Math.Min((int)along, keys.Length - 2);
        return float.Lerp(keys[at], keys[at + 1], Blend.Smooth(0, 1, along - at));
    }
}
