/*
 * Layers small idle movements and swinging hair over a horse's gait pose, using timers, random
 * draws and damped springs. Advance moves the clock, picks new blinks, ear aims and swishes, and
 * steps the springs; Apply then turns their values into bone rotations. State passes both ways:
 * Apply measures how fast the chest rises, and the next Advance swings the mane and forelock by
 * it. Call Advance, then Apply, once a frame on a pose that the gait has freshly set.
 */
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Art.Horses.Motion;

/// <summary>
/// What a live horse does on top of its gait: blinks, ear flicks, tail swishes, small shifts of weight and glances,
/// and hair that swings with the body's movement.
/// </summary>
public sealed class HorseLife
{
    /// <summary>
    /// The fixed seed gives each horse the same run of draws, so the same inputs repeat the same
    /// movements.
    /// </summary>
    private readonly Random random = new(7);
    private readonly Spring[] tail = [.. Enumerable.Range(0, HorseSkeleton.TailBones).Select(_ => new Spring(60, 6))];
    private readonly Spring[] tailSide = [.. Enumerable.Range(0, HorseSkeleton.TailBones).Select(_ => new Spring(50, 5))];
    private readonly Spring mane = new(90, 5);
    private readonly Spring forelock = new(110, 6);
    /// <summary>
    /// Stiffer and more heavily damped than the tail and hair, so an ear reaches its aim quickly
    /// with little overshoot.
    /// </summary>
    private readonly Spring[] ears = [new(260, 22), new(260, 22)];
    private readonly float[] earAims = [0, 0];
    private float seconds;
    private const float BlinkSeconds = 0.16f;

    private float nextBlink = 2;
    private float lastBlink = -1;
    private float nextEar = 1.5f;
    private float nextSwish = 3;
    private float swishUntil;
    private float lastRise;
    private float riseSpeed;

    /// <summary>0 with the eyes open, 1 shut.</summary>
    public float Eyes { get; private set; }

    public void Advance(MotionReading reading, float elapsed)
    {
        seconds += elapsed;
        if (seconds > nextBlink)
        {
            lastBlink = seconds;
            nextBlink = seconds + random.Between(2.5f, 7);
        }

        float sinceBlink = seconds - lastBlink;
        // Half a sine wave shuts and reopens the eyes: 0 at the start, 1 after 0.08 s and 0 again
        // at 0.16 s.
        Eyes = sinceBlink < BlinkSeconds ? MathF.Sin(MathF.PI * sinceBlink / BlinkSeconds) : 0;

        if (seconds > nextEar)
        {
            int ear = random.Next(2);
            earAims[ear] = random.Chance(0.5f) ? random.Between(-60, -20) : random.Between(-10, 15);
            nextEar = seconds + random.Between(0.8f, 4);
        }

        float pace = MathF.Abs(reading.ForwardSpeed);
        for (int i = 0; i < ears.Length; i++)
        {
            float alert = Blend.Share(0, 6, pace);
            ears[i].Follow(float.Lerp(earAims[i], 5, alert), elapsed);
        }

        if (seconds > nextSwish)
        {
            swishUntil = seconds + random.Between(0.8f, 2);
            // Counting the pause from the end of this swish keeps the next from starting during
            // it.
            nextSwish = swishUntil + random.Between(2, 9);
        }

        // The faster it goes, the more the tail streams out behind; at rest it swishes at flies.
        float streaming = Blend.Share(0, 14, pace) * 70;
        float swish = seconds < swishUntil ? 28 * MathF.Sin(seconds * 9) : 0;
        float turn = Math.Clamp(reading.TurnRate * 0.1f, -15, 15);
        for (int i = 0; i < tail.Length; i++)
        {
            float lead = i == 0 ? streaming * 0.3f : tail[i - 1].Value;
            // Each bone is drawn partly to the one before it, just stepped, so movement runs down
            // the tail. With streaming at 70 the first bone settles at 40.6, from 21 and 70, and
            // the second at 52.4.
            tail[i].Follow(float.Lerp(lead, streaming, 0.4f), elapsed);
            float sideLead = i == 0 ? swish * 0.4f + turn : tailSide[i - 1].Value;
            tailSide[i].Follow(sideLead, elapsed);
        }

        forelock.Follow(Blend.Share(0, 14, pace) * -40 + Math.Clamp(-riseSpeed * 30, -25, 25), elapsed);
        mane.Follow(Math.Clamp(-riseSpeed * 40, -30, 30), elapsed);
    }

    /// <summary>Adds its movements to the pose that the gait has set.</summary>
    public void Apply(Pose pose, MotionReading reading, float elapsed)
    {
        float rise = pose.Shifts[HorseSkeleton.Chest].Y;
        // A frame of no length would divide by zero, so it keeps the last speed.
        if (elapsed > 0)
            riseSpeed = float.Lerp(riseSpeed, (rise - lastRise) / elapsed, Blend.Closing(20, elapsed));

        lastRise = rise;
        float standing = 1 - Blend.Share(0, 1, MathF.Abs(reading.ForwardSpeed));

        // Weight shifts and glances at rest, slow and never quite repeating.
        float shift = standing * 1.4f * MathF.Sin(seconds * 0.37f) * MathF.Sin(seconds * 0.13f + 1);
        // This and the neck turns below multiply what the gait set; on a pose not set afresh they
        // would pile up.
        pose.Rotations[HorseSkeleton.Chest] *= Angles.Roll(shift);
        float glance = standing * 10 * MathF.Sin(seconds * 0.21f + 2) * MathF.Sin(seconds * 0.09f);
        float nod = standing * 4 * MathF.Sin(seconds * 0.31f + 0.5f);
        for (int i = 0; i < 4; i++)
            pose.Rotations[HorseSkeleton.Neck + i] *= Angles.Euler(nod / 4, glance / 4, 0);

        pose.Rotations[HorseSkeleton.LeftEar] = Angles.Euler(-ears[0].Value * 0.5f, ears[0].Value, 0);
        pose.Rotations[HorseSkeleton.RightEar] = Angles.Euler(-ears[1].Value * 0.5f, -ears[1].Value, 0);

        // Turns add up along the chain, so dividing by the bone count keeps the whole bend at 1.6
        // times the springs' mean, however many bones there are.
        for (int i = 0; i < tail.Length; i++)
            pose.Rotations[HorseSkeleton.Tail + i] = Angles.Euler(tail[i].Value / tail.Length * 1.6f, tailSide[i].Value / tail.Length * 1.6f, 0);

        for (int i = 0; i < HorseSkeleton.ManeBones; i++)
            pose.Rotations[HorseSkeleton.Mane + i] = Angles.Roll(mane.Value * (0.5f + i * 0.1f));

        pose.Rotations[HorseSkeleton.Forelock] = Angles.Pitch(forelock.Value * 0.6f);
        pose.Rotations[HorseSkeleton.Forelock + 1] = Angles.Pitch(forelock.Value * 0.4f);
        HorseSkeleton.CloseEyes(pose, Eyes);
    }
}
