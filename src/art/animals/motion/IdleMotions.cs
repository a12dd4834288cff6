/*
 * Builds the clips an animal plays while standing, each pairing a length with a function that
 * bends a pose for one moment. For makes a new clip for a requested idle movement, while Eating
 * and Standing are loops made once and shared. The pose functions keep nothing between calls: they
 * work out angles and shifts from the moment's share and seconds, and scale them by Held, for a
 * movement that is kept up, or Bump, for a brief one. Those that depend on the animal's build read
 * its design through the moment's controller.
 */
using Canterbrook.Platform.Animation;
using static Canterbrook.Art.Animals.AnimalSkeleton;

namespace Canterbrook.Art.Animals.Motion;

/// <summary>
/// The movements of an animal standing. Each bends the neck, head, ears, tail or wings from where the layers below
/// left them, fading in and out within its clip; a foot is moved by shifting its foot bone, which the animator reads
/// as a lift from where the foot stands, and the body is lowered by shifting it down, which the legs fold under.
/// </summary>
public static class IdleMotions
{
    /// <summary>
    /// Paw has no arm of its own: it comes from the last one, as does any value not listed, so a
    /// new idle movement left out here would paw the ground.
    /// </summary>
    public static Clip For(Idle idle) => idle switch
    {
        Idle.Graze => new Clip(7, Graze),
        Idle.LookRound => new Clip(5, LookRound),
        Idle.Swish => new Clip(3, Swish),
        Idle.LookUp => new Clip(3.5f, LookUp),
        Idle.Shake => new Clip(1.8f, Shake),
        Idle.Root => new Clip(5, Root),
        Idle.LieDown => new Clip(9, LieDown),
        Idle.Snort => new Clip(1.6f, Snort),
        Idle.Peck => new Clip(2.4f, Peck),
        Idle.Scratch => new Clip(3.2f, Scratch),
        Idle.Flap => new Clip(1.6f, Flap),
        Idle.Preen => new Clip(4, Preen),
        Idle.Call => new Clip(2.5f, Call),
        _ => new Clip(2.5f, Paw),
    };

    /// <summary>Rooting that goes on until something else is asked for, as a boar at its feeding.</summary>
    public static Clip Eating { get; } = Clip.Loop(2.5f, static (pose, moment) => RootAt(pose, moment, 1));

    /// <summary>Breathing, and a slow shift of the head.</summary>
    public static Clip Standing { get; } = Clip.Loop(6, static (pose, moment) =>
    {
        pose.Turn(Body, 0.6f * moment.Wave());
        pose.Turn(Neck, 2 * moment.Wave(1, 0.2f), 3 * moment.Wave(1, 0.6f));
    });

    /// <summary>Fades in over the first share and out over the last.</summary>
    public static float Held(float share, float fadeIn = 0.15f, float fadeOut = 0.15f) =>
        Blend.Smooth(0, fadeIn, share) * Blend.Smooth(1, 1 - fadeOut, share);

    /// <summary>0 away from a moment, rising to 1 at it and back, over <paramref name="width"/> either side.</summary>
    public static float Bump(float share, float at, float width)
    {
        // The distance is measured in widths, so the cosine runs from 1 at the moment to -1 at the
        // edge and meets the 0 outside without a jump. With a width of 0.08 around 0.3, a share of
        // 0.34 is half a width off and gives 0.5. The width must be above 0.
        float off = MathF.Abs(share - at) / width;
        return off >= 1 ? 0 : 0.5f + 0.5f * MathF.Cos(off * MathF.PI);
    }

    /// <summary>
    /// The cast throws for any controller but a FarmAnimalAnimator, so clips that read the design
    /// can play only on one.
    /// </summary>
    private static AnimalDesign DesignOf(Moment moment) => ((FarmAnimalAnimator)moment.Controller).Design;

    private static void Graze(Pose pose, Moment moment)
    {
        (float neck, float head, float sink) = DesignOf(moment).Grazing;
        float down = Held(moment.Share, 0.12f, 0.12f);
        // Chewing starts between shares 0.15 and 0.25, after the head has come fully down at 0.12.
        float chew = 3 * MathF.Sin(moment.Seconds * MathF.Tau * 1.6f) * Blend.Smooth(0.15f, 0.25f, moment.Share);
        pose.Turn(Body, AnimalDesign.GrazingPitch * down);
        pose.Shifts[Body] += new Vector3(0, -sink * down, 0);
        pose.Turn(Neck, neck * down, 6 * MathF.Sin(moment.Seconds * 0.7f) * down);
        pose.Turn(Head, (head + chew) * down);
    }

    private static void LookRound(Pose pose, Moment moment)
    {
        float held = Held(moment.Share, 0.1f, 0.2f);
        // One full sine looks to one side at share 0.25 and the other at 0.75. Neck and head split
        // the angle 0.6 to 0.4, so 50 degrees becomes 30 and 20.
        float yaw = 50 * MathF.Sin(moment.Share * MathF.Tau) * held;
        pose.Turn(Neck, -8 * held, yaw * 0.6f);
        pose.Turn(Head, 0, yaw * 0.4f, yaw * 0.15f);
        EarsForward(pose, 20 * held);
    }

    private static void Swish(Pose pose, Moment moment)
    {
        float held = Held(moment.Share, 0.1f, 0.2f);
        float swish = MathF.Sin(moment.Seconds * MathF.Tau * 1.5f) * held;
        pose.Turn(Tail, 0, 35 * swish);
        pose.Turn(TailTip, 0, 30 * swish);
        // The ears flick at different moments, with opposite signs because they mirror each other.
        pose.Turn(RightEar, 0, 0, 25 * Bump(moment.Share, 0.3f, 0.08f));
        pose.Turn(LeftEar, 0, 0, -25 * Bump(moment.Share, 0.6f, 0.08f));
        float toss = Bump(moment.Share, 0.5f, 0.2f);
        pose.Turn(Neck, 5 * toss, 30 * toss);
        pose.Turn(Head, 0, 25 * toss, -10 * toss);
    }

    private static void LookUp(Pose pose, Moment moment)
    {
        float held = Held(moment.Share, 0.15f, 0.25f);
        pose.Turn(Neck, -22 * held, 10 * MathF.Sin(moment.Seconds * 1.5f) * held);
        pose.Turn(Head, -12 * held);
        EarsForward(pose, 25 * held);
    }

    private static void Shake(Pose pose, Moment moment)
    {
        float fading = Blend.Smooth(0, 0.1f, moment.Share) * Blend.Smooth(1, 0.5f, moment.Share);
        float shake = MathF.Sin(moment.Seconds * MathF.Tau * 5) * fading;
        pose.Turn(Body, 0, 0, 7 * shake);
        pose.Turn(Neck, 0, 12 * shake, 14 * shake);
        pose.Turn(Head, 0, 10 * shake, 18 * shake);
        // Both ears take the same sign here, so they swing to one side together instead of
        // mirroring each other.
        pose.Turn(RightEar, 0, 0, 30 * shake);
        pose.Turn(LeftEar, 0, 0, 30 * shake);
        pose.Turn(Tail, 0, 30 * shake);
    }

    private static void Root(Pose pose, Moment moment) => RootAt(pose, moment, Held(moment.Share, 0.15f, 0.15f));

    /// <summary>
    /// Root passes a fade as the depth, while Eating passes a constant 1 so that its loop stays
    /// down throughout.
    /// </summary>
    private static void RootAt(Pose pose, Moment moment, float down)
    {
        (float neck, float head, float sink) = DesignOf(moment).Grazing;
        float push = MathF.Sin(moment.Seconds * MathF.Tau * 1.2f);
        pose.Turn(Body, AnimalDesign.GrazingPitch * down);
        pose.Shifts[Body] += new Vector3(0, -sink * down, 0);
        // The push is added to the neck and taken from the head, so the head tips up as the neck
        // drives down.
        pose.Turn(Neck, (neck + 4 * push) * down, 8 * MathF.Sin(moment.Seconds * 0.9f) * down);
        pose.Turn(Head, (head - 10 * push) * down);
        pose.Turn(Tail, 0, 20 * MathF.Sin(moment.Seconds * 4) * down);
    }

    private static void LieDown(Pose pose, Moment moment)
    {
        AnimalSkeleton skeleton = DesignOf(moment).Skeleton;
        float down = Held(moment.Share, 0.2f, 0.2f);
        // This fade is full from 0.16 to 0.82, the other from 0.2 to 0.8. The body tips by their
        // difference, so it is level with its usual pitch while lying and tilts only on the way
        // down and up.
        float hindFirst = Blend.Smooth(0.02f, 0.16f, moment.Share) * Blend.Smooth(1, 0.82f, moment.Share);
        float depth = skeleton.Legs[0].Reach * 0.55f;
        pose.Shifts[Body] += new Vector3(0, -depth * down, 0);
        pose.Turn(Body, -6 * (hindFirst - down));
        pose.Turn(Neck, 12 * down);
        pose.Turn(Head, -8 * down);
        pose.Turn(RightEar, 0, 0, -15 * down);
        pose.Turn(LeftEar, 0, 0, 15 * down);
    }

    private static void Snort(Pose pose, Moment moment)
    {
        float toss = Bump(moment.Share, 0.35f, 0.25f);
        float shake = MathF.Sin(moment.Seconds * MathF.Tau * 4) * Bump(moment.Share, 0.6f, 0.3f);
        pose.Turn(Neck, -14 * toss + 6 * Bump(moment.Share, 0.7f, 0.2f), 8 * shake);
        pose.Turn(Head, -18 * toss, 0, 10 * shake);
        pose.Turn(RightEar, 0, 0, 20 * toss);
        pose.Turn(LeftEar, 0, 0, -20 * toss);
    }

    private static void Peck(Pose pose, Moment moment)
    {
        (float neck, float head, float sink) = DesignOf(moment).Grazing;
        // The three bumps end before the next begins, at 0.35 and 0.58, so their sum never passes
        // 1.
        float pecks = Bump(moment.Share, 0.25f, 0.1f) + Bump(moment.Share, 0.48f, 0.1f) + Bump(moment.Share, 0.72f, 0.1f);
        float low = Held(moment.Share, 0.15f, 0.15f) * 0.5f;
        // Between pecks the head stays half down instead of rising fully: at share 0.36 the pecks
        // give 0 and the low hold 0.5.
        float down = MathF.Max(pecks, low);
        pose.Turn(Body, AnimalDesign.GrazingPitch * down);
        pose.Shifts[Body] += new Vector3(0, -sink * down, 0);
        pose.Turn(Neck, neck * down);
        pose.Turn(Head, head * down);
    }

    private static void Scratch(Pose pose, Moment moment)
    {
        IReadOnlyList<AnimalLeg> legs = DesignOf(moment).Skeleton.Legs;
        float reach = legs[0].Reach;
        // The last leg rakes first, then the first leg from share 0.4, once the other has finished
        // at 0.35. The look down follows from 0.73.
        Rake(pose, legs[^1], Blend.Share(0.05f, 0.35f, moment.Share), reach);
        Rake(pose, legs[0], Blend.Share(0.4f, 0.7f, moment.Share), reach);

        float look = Bump(moment.Share, 0.85f, 0.12f);
        (float neck, float head, _) = DesignOf(moment).Grazing;
        pose.Turn(Body, 6 * look);
        pose.Turn(Neck, neck * 0.8f * look);
        pose.Turn(Head, head * look);
    }

    /// <summary>Two strokes of a foot raking back, over a share running from 0 to 1.</summary>
    private static void Rake(Pose pose, AnimalLeg leg, float within, float reach)
    {
        // The quarter-turn offset starts the sine at its lowest, so the rake is 0 at 0, 0.5 and 1
        // and fullest at 0.25 and 0.75, where the lift peaks too. Outside that span the foot is
        // left where it was.
        float rake = within > 0 && within < 1 ? MathF.Sin(within * MathF.Tau * 2 - MathF.PI / 2) * 0.5f + 0.5f : 0;
        float lift = Bump(within, 0.25f, 0.2f) + Bump(within, 0.75f, 0.2f);
        pose.Shifts[leg.Foot] += new Vector3(0, 0.2f * reach * lift, -0.5f * reach * rake);
    }

    private static void Flap(Pose pose, Moment moment)
    {
        float held = Held(moment.Share, 0.1f, 0.2f);
        float beat = (0.5f + 0.5f * MathF.Sin(moment.Seconds * MathF.Tau * 4)) * held;
        // With the hold full, the wings beat between 15 and 115 degrees and do not close until it
        // fades.
        WingsOut(pose, 100 * beat + 15 * held);
        pose.Turn(Body, -12 * held);
        pose.Turn(Neck, -15 * held);
        pose.Turn(Tail, -20 * held);
    }

    private static void Preen(Pose pose, Moment moment)
    {
        // The side flips at share 0.5, when both bumps are 0 (they cover 0.03 to 0.47 and 0.53 to
        // 0.97), so the neck does not snap across.
        float side = moment.Share < 0.5f ? 1 : -1;
        float held = Bump(moment.Share, 0.25f, 0.22f) + Bump(moment.Share, 0.75f, 0.22f);
        float nibble = 6 * MathF.Sin(moment.Seconds * MathF.Tau * 3);
        pose.Turn(Neck, 30 * held, 70 * side * held);
        pose.Turn(Head, (30 + nibble) * held, 60 * side * held);
        WingsOut(pose, 12 * held);
    }

    private static void Call(Pose pose, Moment moment)
    {
        float held = Held(moment.Share, 0.2f, 0.3f);
        float call = Bump(moment.Share, 0.5f, 0.25f);
        pose.Turn(Neck, -10 * held - 8 * call);
        pose.Turn(Head, -20 * call, 0, 0);
        // A negative angle turns the ears the opposite way from looking round or up.
        EarsForward(pose, -15 * call);
        pose.Turn(Tail, -15 * call);
    }

    private static void Paw(Pose pose, Moment moment)
    {
        AnimalLeg leg = DesignOf(moment).Skeleton.Legs[^1];
        float reach = leg.Reach;
        float scrape = Held(moment.Share, 0.1f, 0.15f);
        float stroke = 0.5f + 0.5f * MathF.Sin(moment.Seconds * MathF.Tau * 1.4f);
        // Height and reach share one stroke: at 1 the foot is 0.15 of the leg's reach forward and
        // 0.12 up, at 0 it is 0.2 back and not lifted.
        pose.Shifts[leg.Foot] += new Vector3(0, reach * 0.12f * scrape * stroke, reach * (0.15f - 0.35f * (1 - stroke)) * scrape);
        pose.Turn(Neck, 15 * scrape);
        pose.Turn(Head, 10 * scrape);
    }

    private static void EarsForward(Pose pose, float degrees)
    {
        pose.Turn(RightEar, 0, -degrees);
        pose.Turn(LeftEar, 0, degrees);
    }

    /// <summary>Lifts both wings away from the body, their tips swinging out as well as up.</summary>
    public static void WingsOut(Pose pose, float degrees)
    {
        // The two wings take opposite signs to move as mirror images; 100 degrees of lift brings
        // 50 of outward swing.
        pose.Turn(RightWing, 0, -degrees * 0.5f, degrees);
        pose.Turn(LeftWing, 0, degrees * 0.5f, -degrees);
    }
}
