using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Art.Horses.Gaits;

/// <summary>What the horse does besides going: jumping, falling and getting up, grazing, dozing, flying.</summary>
public sealed partial class HorseAnimator
{
    /// <summary>Seconds that getting up takes, as the locomotion allows for it.</summary>
    private const float RecoverSeconds = 1.5f;

    private static readonly float[] ForeUnder = [0, -18, 88, -85, -90, -95];
    private static readonly float[] HindUnder = [-75, 80, -85, -80, -80];
    private static readonly float[] ForePropped = [-8, -30, -70, -45, -30, -20];
    private static readonly float[] ForeTucked = [-10, -20, -80, 30, 70, 85];
    private static readonly float[] HindStreaming = [25, 20, 35, 60, 80];
    private static readonly float[] HindResting = [-4, 10, -14, 40, 62];

    private readonly ActivityPose acting = new();
    private float actingShare;

    /// <summary>Grazing and dozing only carry the head and body differently; the gaits still hold the legs.</summary>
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

            // Dozing on its feet: head low, the hip dropped on the side of the resting hind leg.
            Activity.Sleeping => Carriage.Lerp(body, body with { Neck = 22, Head = 8, Look = 0, Roll = body.Roll - 2.5f }, into),
            _ => body,
        };
    }

    /// <summary>Takes over the body and legs as the activity asks, easing in and out of it.</summary>
    private Carriage Act(Carriage body, float seconds)
    {
        float wanted = ActivityPoseFor(body) ? acting.Share : 0;
        float rate = wanted > actingShare ? 9 : 4;
        actingShare = Blend.Towards(actingShare, wanted, seconds * rate);
        return Carriage.Lerp(body, acting.Body, actingShare);
    }

    private bool ActivityPoseFor(Carriage body)
    {
        float seconds = Reading.ActivitySeconds;
        switch (Reading.Activity)
        {
            case Activity.Jumping:
                {
                    float share = Blend.Clamp01(seconds / MathF.Max(Reading.JumpSeconds, 0.2f));
                    acting.Body = JumpMotion.BodyAt(share) + slope + turning * 0.5f;
                    acting.Share = 1;
                    for (int leg = 0; leg < 4; leg++)
                        JumpMotion.LegAt(HorseSkeleton.Legs[leg], share, acting.Hold(leg));

                    return true;
                }

            case Activity.Falling:
                {
                    // Stumbles onto its knees and down onto its side.
                    float down = Blend.Smooth(0, 0.7f, seconds);
                    acting.Body = new Carriage { Rise = -0.78f * down, Pitch = 14 * MathF.Sin(MathF.PI * down), Roll = -14 * down, Neck = 10 * down, Head = -8 };
                    acting.Share = 1;
                    HoldAll(ForeUnder, HindUnder);
                    return true;
                }

            case Activity.Recovering:
                {
                    // Forelegs out first and the forehand up, then the quarters heave up after it.
                    float share = Blend.Clamp01(seconds / RecoverSeconds);
                    float fore = Blend.Smooth(0.05f, 0.5f, share);
                    float hind = Blend.Smooth(0.45f, 0.95f, share);
                    acting.Body = new Carriage
                    {
                        Rise = float.Lerp(-0.78f, 0, 0.55f * fore + 0.45f * hind),
                        Pitch = -16 * fore * (1 - hind),
                        Roll = -14 * (1 - fore),
                        Neck = float.Lerp(10, -10, fore) * (1 - hind),
                        Head = -8,
                    };
                    acting.Share = 1 - Blend.Smooth(0.75f, 1, share);
                    Span<float> forelegs = stackalloc float[6];
                    Span<float> hindlegs = stackalloc float[5];
                    for (int i = 0; i < 6; i++)
                        forelegs[i] = float.Lerp(ForeUnder[i], ForePropped[i], fore) * (1 - hind);

                    for (int i = 0; i < 5; i++)
                        hindlegs[i] = HindUnder[i] * (1 - hind);

                    HoldAll(forelegs, hindlegs);
                    return true;
                }

            case Activity.Flying:
                acting.Body = body with { Rise = 0, Pitch = -4 + 2 * MathF.Sin(alive * MathF.Tau * 1.6f), Tuck = 4, Neck = -2, Head = -4, Roll = turning.Roll };
                acting.Share = 1;
                HoldAll(ForeTucked, HindStreaming);
                return true;

            case Activity.Sleeping:
                acting.Body = body;
                acting.Share = Blend.Smooth(0.3f, 1.5f, seconds);
                for (int leg = 0; leg < 4; leg++)
                    acting.Free(leg);

                HindResting.CopyTo(acting.Hold(2));
                return true;

            default:
                return false;
        }
    }

    private void HoldAll(ReadOnlySpan<float> fore, ReadOnlySpan<float> hind)
    {
        for (int leg = 0; leg < 4; leg++)
            (HorseSkeleton.Legs[leg].IsFore ? fore : hind).CopyTo(acting.Hold(leg));
    }

    /// <summary>Eases a leg from what the gaits gave it towards what the activity holds it in.</summary>
    private void ActOnLeg(int leg, Carriage body, Span<float> pitches, ref float splay)
    {
        float[]? held = acting.Legs[leg];
        if (held is null || actingShare <= 0)
            return;

        float trunk = HorseSkeleton.Legs[leg].IsFore ? body.Pitch : body.Pitch - body.Tuck;
        for (int i = 0; i < pitches.Length; i++)
            pitches[i] = float.Lerp(pitches[i], held[i] + trunk, actingShare);

        splay *= 1 - actingShare;
    }

    private void PoseWings()
    {
        bool flying = Reading.Activity == Activity.Flying;
        float beat = MathF.Sin(alive * MathF.Tau * 1.6f);
        float lagged = MathF.Sin(alive * MathF.Tau * 1.6f - 0.7f);
        for (int side = -1; side <= 1; side += 2)
        {
            int first = side < 0 ? HorseSkeleton.LeftWing : HorseSkeleton.RightWing;
            if (flying)
            {
                // Down hard and up soft, the hand lagging the arm.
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
