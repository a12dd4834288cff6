using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Art.Horses.Gaits;

/// <summary>What the horse does besides going: grazing, dozing, flying.</summary>
public sealed partial class HorseAnimator
{
    private Carriage ActivityCarriage(Carriage body)
    {
        float into = Blend.Smooth(0, 1.2f, Reading.ActivitySeconds);
        return Reading.Activity switch
        {
            // Neck and head right down, the muzzle at the grass, with a slow chew.
            Activity.Eating => Carriage.Lerp(body, body with
            {
                Neck = 62,
                Head = 18 + 4 * MathF.Sin(alive * 5),
                Look = body.Look * 0.3f,
                Rise = body.Rise - 0.02f,
            }, into),

            // Dozing on its feet: head low, hip dropped on the side of the resting hind leg.
            Activity.Sleeping => Carriage.Lerp(body, body with { Neck = 22, Head = 8, Look = 0, Roll = body.Roll - 2 }, into),
            _ => body,
        };
    }

    private void PoseWings()
    {
        bool flying = Reading.Activity == Activity.Flying;
        float beat = MathF.Sin(alive * MathF.Tau * 1.6f);
        for (int side = -1; side <= 1; side += 2)
        {
            int first = side < 0 ? HorseSkeleton.LeftWing : HorseSkeleton.RightWing;
            if (flying)
            {
                // Down hard and up soft, the hand lagging the arm.
                float lagged = MathF.Sin(alive * MathF.Tau * 1.6f - 0.7f);
                Pose.Rotations[first] = Angles.Euler(0, side * -8 * beat, side * (10 + 38 * beat));
                Pose.Rotations[first + 1] = Angles.Euler(0, side * 6 * beat, side * 14 * lagged);
                Pose.Rotations[first + 2] = Angles.Euler(0, 0, side * 18 * lagged);
            }
            else
            {
                // Folded along the body above the shoulder.
                Pose.Rotations[first] = Angles.Euler(0, side * 78, side * -10);
                Pose.Rotations[first + 1] = Angles.Euler(0, side * -155, 0);
                Pose.Rotations[first + 2] = Angles.Euler(0, side * 150, 0);
            }
        }
    }
}
