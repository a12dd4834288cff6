using Canterbrook.Platform.Animation;
using static Canterbrook.Art.Animals.AnimalSkeleton;

namespace Canterbrook.Art.Animals.Motion;

/// <summary>
/// A leap over a low fence in about a second: a crouch, the push off the hind legs with the forelegs folded up, the
/// body arching over with everything tucked, the forelegs reaching down to land and the hinds following. The legs
/// take their angles from here rather than from the ground while it lasts.
/// </summary>
public static class LeapMotion
{
    public const float Seconds = 1.0f;

    /// <summary>Shares of the leap at which the feet leave the ground and meet it again.</summary>
    public const float TakeOff = 0.16f;

    public const float Landing = 0.86f;

    public static Clip Clip { get; } = new(Seconds, Leap);

    /// <summary>How high the body is, from 0 on the ground to 1 at the top, over the share of the leap.</summary>
    public static float Height(float share)
    {
        float flight = Blend.Share(TakeOff, Landing, share);
        float crouch = IdleMotions.Bump(share, 0.08f, 0.08f) + IdleMotions.Bump(share, 0.93f, 0.07f);
        return (flight > 0 && flight < 1 ? 4 * flight * (1 - flight) : 0) - 0.12f * crouch;
    }

    private static void Leap(Pose pose, Moment moment)
    {
        FarmAnimalAnimator animator = (FarmAnimalAnimator)moment.Controller;
        AnimalDesign design = animator.Design;
        float share = moment.Share;
        float lift = design.LeapHeight;
        float pitch = -16 * IdleMotions.Bump(share, 0.25f, 0.2f) + 14 * IdleMotions.Bump(share, 0.72f, 0.18f);
        pose.Shifts[Body] += new Vector3(0, lift * Height(share), 0);
        pose.Turn(Body, pitch);
        pose.Turn(Neck, -pitch * 0.6f);
        pose.Turn(Tail, -25 * IdleMotions.Bump(share, 0.5f, 0.4f));
        IdleMotions.WingsOut(pose, 70 * IdleMotions.Bump(share, 0.45f, 0.35f));

        float tuck = IdleMotions.Bump(share, 0.45f, 0.3f);
        float reachDown = IdleMotions.Bump(share, 0.78f, 0.14f);
        float push = IdleMotions.Bump(share, 0.2f, 0.12f);
        IReadOnlyList<AnimalLeg> legs = design.Skeleton.Legs;
        for (int i = 0; i < legs.Count; i++)
        {
            AnimalLeg leg = legs[i];
            // Degrees from standing, positive swinging a bone forwards; the lower bone's is its own, not its parent's.
            (float upper, float lower) = leg.IsFore
                ? (45 * tuck + 25 * reachDown, -100 * tuck + 10 * reachDown)
                : (-40 * push + 25 * tuck, 20 * push + 45 * tuck);
            pose.Rotations[leg.Upper] = Angles.Pitch(-upper);
            pose.Rotations[leg.Lower] = Angles.Pitch(-(lower - upper));
            pose.Rotations[leg.Foot] = Angles.Pitch(lower * 0.5f);
        }
    }
}
