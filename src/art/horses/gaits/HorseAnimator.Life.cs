/*
 * Gives the horse its small movements on top of the gait: blinking, idle weight shifts, ear turns,
 * and hair and tail that trail the body. Prepare calls AdvanceLife, which only moves the clock and
 * picks new targets; Finish then adds IdleCarriage to the body and calls PoseNeck and PoseHair to
 * write the rotations. PoseHair reads the chest joint from Pose, so Finish runs it after
 * PoseTrunk.
 */
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Art.Horses.Gaits;

/// <summary>Life at rest and on the move: blinks, ears, head, tail, mane and forelock.</summary>
public sealed partial class HorseAnimator
{
    /// <summary>
    /// The fixed seed gives each animator the same sequence of draws; adding or reordering one
    /// shifts all the later ones.
    /// </summary>
    private readonly Random chance = new(7);
    private float alive;
    private float nextBlink = 2;
    /// <summary>
    /// Below zero means no blink has begun, which PoseNeck tests for.
    /// </summary>
    private float blinkStarted = -1;
    private float nextEarFlick = 1;
    private float nextSwish = 3;
    /// <summary>
    /// Ten seconds back is past the 1.2-second fade in PoseHair, so no swish shows at the start.
    /// </summary>
    private float swishStarted = -10;
    private (float Turn, float Tip) leftEarAim = (0, 0);
    private (float Turn, float Tip) rightEarAim = (0, 0);
    private Spring leftEar;
    private Spring rightEar;
    private Spring leftEarTip;
    private Spring rightEarTip;
    private Spring withersHeight;
    private Spring tailLift;
    private Spring tailSwing;
    /// <summary>
    /// Sums the steps since the last Finish, which hands the total to the springs as poseSeconds
    /// and clears it.
    /// </summary>
    private float lastSeconds;

    private void AdvanceLife(float seconds)
    {
        alive += seconds;
        lastSeconds += seconds;
        if (alive >= nextBlink)
        {
            blinkStarted = alive;
            nextBlink = alive + 2 + 4 * chance.NextSingle();
        }

        if (alive >= nextEarFlick)
        {
            // Ears turn to whatever it hears; on the move they mostly point ahead, where it is going.
            float roam = MathF.Abs(speed) > 4 ? 0.4f : 1;
            leftEarAim = (roam * (chance.NextSingle() * 70 - 15), roam * (chance.NextSingle() * 30 - 10));
            // Three times in five both ears share one aim; PoseHair mirrors it by negating the
            // left turn.
            rightEarAim = chance.NextSingle() < 0.6f ? leftEarAim : (roam * (chance.NextSingle() * 70 - 15), roam * chance.NextSingle() * 20);
            nextEarFlick = alive + 0.8f + 3.5f * chance.NextSingle();
        }

        if (alive >= nextSwish)
        {
            swishStarted = alive;
            nextSwish = alive + 4 + 8 * chance.NextSingle();
        }
    }

    /// <summary>At rest the weight shifts and the head wanders.</summary>
    private Carriage IdleCarriage()
    {
        float still = 1 - moving;
        return new Carriage
        {
            Roll = 1.2f * (Noise.At(alive * 0.15f, 3) - 0.5f) * still,
            Neck = (6 * (Noise.At(alive * 0.12f, 7) - 0.5f) + 3) * still,
            Head = 8 * (Noise.At(alive * 0.2f, 11) - 0.5f) * still,
            Look = 24 * (Noise.At(alive * 0.1f, 13) - 0.5f) * still,
        };
    }

    private void PoseNeck(Carriage body)
    {
        // Neck's shares sum to 1, as do Head's: Neck 10 and Head 8 give 6, 3, 3.8 and 5.2, which
        // total 18.
        float[] bend = [body.Neck * 0.6f, body.Neck * 0.3f, body.Neck * 0.1f + body.Head * 0.35f, body.Head * 0.65f];

        // The head stays nearer level than the body pitches.
        bend[3] -= body.Pitch * 0.5f;
        for (int i = 0; i < bend.Length; i++)
            Pose.Rotations[HorseSkeleton.Neck + i] = Angles.Euler(bend[i], body.Look / 4, 0);

        // Closure rises to 1 at 0.08 seconds and is back to 0 at 0.16.
        float blink = blinkStarted < 0 ? 0 : Blend.Clamp01(1 - MathF.Abs(alive - blinkStarted - 0.08f) / 0.08f);
        float sleepy = Reading.Activity == Activity.Sleeping ? Blend.Smooth(0, 1.5f, Reading.ActivitySeconds) : 0;
        // Taking the largest keeps a blink from adding to sleep, and 0.15 is the least closure.
        HorseSkeleton.CloseEyes(Pose, MathF.Max(blink, MathF.Max(sleepy, 0.15f)));
    }

    private void PoseHair()
    {
        float seconds = poseSeconds;

        // Ears: quick, springy turns towards each new sound; laid back a little when asleep or flat out.
        float back = Reading.Activity == Activity.Sleeping ? 35 : Reading.IsSprinting ? 20 : 0;
        leftEar.Follow(leftEarAim.Turn + back, seconds, 3, 0.55f);
        rightEar.Follow(rightEarAim.Turn + back, seconds, 3, 0.55f);
        leftEarTip.Follow(leftEarAim.Tip + back * 0.5f, seconds, 2.5f, 0.5f);
        rightEarTip.Follow(rightEarAim.Tip + back * 0.5f, seconds, 2.5f, 0.5f);
        Pose.Rotations[HorseSkeleton.LeftEar] = Angles.Euler(leftEarTip.Value, -leftEar.Value, 0);
        Pose.Rotations[HorseSkeleton.RightEar] = Angles.Euler(rightEarTip.Value, rightEar.Value, 0);

        // Hair lags behind the withers' bounce and the turn.
        float withers = Pose.Joints[HorseSkeleton.Chest].Y;
        withersHeight.Follow(withers, seconds, 2.2f, 0.35f);
        // Positive while the chest drops below its spring; a gap of 0.05 gives 15 degrees.
        float lag = Math.Clamp((withersHeight.Value - withers) * 300, -35, 35);
        float turnLag = Math.Clamp(Reading.TurnRate * 0.12f, -20, 20);
        for (int i = 0; i < HorseSkeleton.ManeBones; i++)
        {
            float stir = 4 * (Noise.At(alive * 0.7f + i * 0.6f, 17) - 0.5f);
            // Sway grows along the mane, from half at the first bone by a tenth for each one
            // after.
            Pose.Rotations[HorseSkeleton.Mane + i] = Angles.Euler(0, 0, -(lag * 0.6f + stir + turnLag) * (0.5f + i * 0.1f));
        }

        for (int i = 0; i < HorseSkeleton.ForelockBones; i++)
            Pose.Rotations[HorseSkeleton.Forelock + i] = Angles.Pitch(lag * 0.4f + 3 * (Noise.At(alive * 0.8f, 19) - 0.5f));

        // The tail lifts with speed and swings with the quarters, and swishes at flies now and then.
        float pace = MathF.Abs(speed);
        tailLift.Follow(-Math.Clamp(pace * 2.2f, 0, 28) + lag * 0.5f, seconds, 1.6f, 0.45f);
        // Sine starts at zero, so a swish begins without a jump and dies out by 1.2 seconds.
        float swish = MathF.Sin((alive - swishStarted) * 9) * 30 * Blend.Clamp01(1 - (alive - swishStarted) / 1.2f);
        float sway = 5 * MathF.Sin(alive * 0.9f) * (1 - moving) + swish;
        tailSwing.Follow(sway - turnLag * 0.8f, seconds, 1.4f, 0.4f);
        for (int i = 0; i < HorseSkeleton.TailBones; i++)
        {
            float share = i == 0 ? 1 : 0.55f;
            float wave = MathF.Sin(alive * 1.7f - i * 0.8f) * 2 * (i + 1) * moving;
            // Bones after the first take 0.55 of the swing but only 0.33 of the lift.
            Pose.Rotations[HorseSkeleton.Tail + i] = Angles.Euler(tailLift.Value * share * (i == 0 ? 1 : 0.6f), tailSwing.Value * share + wave, 0);
        }
    }
}
