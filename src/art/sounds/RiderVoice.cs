using Canterbrook.Platform.Audio;
using NAudio.Dsp;

namespace Canterbrook.Art.Sounds;

/// <summary>
/// What a rider says to a horse without words: clucks of the tongue to walk on, a falling hum to ease off, and a
/// whistle to keep going.
/// </summary>
internal static class RiderVoice
{
    private const float Loudness = 0.08f;

    /// <summary>Clucks of the tongue, <paramref name="gaps"/> seconds apart.</summary>
    public static Sound Clucks(string name, int seed, params float[] gaps) =>
        Effect.Make(name, gaps.Sum() + 0.15f, seed, Loudness, (canvas, random) =>
        {
            float at = 0.01f;
            foreach (float gap in gaps.Prepend(0))
            {
                at += gap;
                canvas.Add(Canvas.FrameAt(at), Cluck(random), random.Between(0.8f, 1));
            }
        }, room: 0.05f);

    /// <summary>A hum through closed lips for each of <paramref name="contours"/>: hertz, glided through.</summary>
    public static Sound Hum(string name, int seed, float seconds, params float[][] contours) =>
        Effect.Make(name, seconds, seed, Loudness, (canvas, random) =>
        {
            float at = 0.02f;
            float each = (seconds - 0.1f) / contours.Length;
            foreach (float[] contour in contours)
            {
                canvas.Add(Canvas.FrameAt(at), Hummed(each * 0.9f, contour, random));
                at += each;
            }
        }, room: 0.08f);

    /// <summary>Whistled notes, each gliding along its own contour (hertz, evenly spaced), one after another.</summary>
    public static Sound Whistle(string name, int seed, float noteSeconds, params float[][] contours) =>
        Effect.Make(name, contours.Length * noteSeconds + 0.2f, seed, Loudness, (canvas, random) =>
        {
            for (int i = 0; i < contours.Length; i++)
                canvas.Add(Canvas.FrameAt(0.02f + i * noteSeconds), Whistled(noteSeconds * 0.92f, contours[i], random));
        }, room: 0.15f);

    /// <summary>The tongue leaving the roof of the mouth: a snap that rings in the mouth for a moment.</summary>
    private static float[] Cluck(Random random)
    {
        float[] cluck = new float[Canvas.FrameAt(0.05f)];
        BiQuadFilter mouth = BiQuadFilter.BandPassFilterConstantPeakGain(Canvas.Rate, random.Between(1600, 2100), 7);
        BiQuadFilter throat = BiQuadFilter.BandPassFilterConstantPeakGain(Canvas.Rate, random.Between(550, 700), 4);
        BiQuadFilter softening = BiQuadFilter.LowPassFilter(Canvas.Rate, 5000, 0.7f);
        int snap = Canvas.FrameAt(0.0015f);
        for (int i = 0; i < cluck.Length; i++)
        {
            float seconds = (float)i / Canvas.Rate;
            float pulse = i < snap ? MathF.Sin(MathF.PI * i / snap) : 0;
            float hiss = (random.NextSingle() * 2 - 1) * MathF.Exp(-seconds / 0.004f) * 0.3f;
            float excitation = pulse + hiss;
            cluck[i] = softening.Transform(mouth.Transform(excitation) * 3 + throat.Transform(excitation) * 1.5f);
        }

        return cluck;
    }

    /// <summary>
    /// A voiced hum made harmonic by harmonic: each is weighted by the shape of a nose-and-mouth hollow, strong near
    /// 250 Hz, hollow in the middle, with a faint ring higher up; so nothing but the voice is ever there.
    /// </summary>
    private static float[] Hummed(float seconds, float[] contour, Random random)
    {
        float[] hum = new float[Canvas.FrameAt(seconds)];
        float[] phases = new float[40];
        float wobble = random.NextSingle() * MathF.Tau;
        for (int i = 0; i < hum.Length; i++)
        {
            float share = (float)i / hum.Length;
            float hertz = Along(contour, share) * (1 + 0.008f * MathF.Sin(wobble + MathF.Tau * 5.5f * i / Canvas.Rate));
            float sample = 0;
            for (int h = 0; h < phases.Length && (h + 1) * hertz < 3500; h++)
            {
                float partial = (h + 1) * hertz;
                phases[h] += MathF.Tau * partial / Canvas.Rate;
                if (phases[h] > MathF.Tau)
                    phases[h] -= MathF.Tau;

                sample += MathF.Sin(phases[h]) * HumShape(partial) / (h + 1);
            }

            float swell = MathF.Min(1, share / 0.15f) * MathF.Min(1, (1 - share) / 0.3f);
            hum[i] = sample * swell * swell;
        }

        return hum;
    }

    private static float HumShape(float hertz) =>
        Resonance(hertz, 260, 110) + 0.12f * Resonance(hertz, 2200, 400) + 0.05f;

    private static float Resonance(float hertz, float centre, float width)
    {
        float off = (hertz - centre) / width;
        return 1 / (1 + off * off);
    }

    /// <summary>A pure tone through pursed lips, with a little breath around it and a slight tremble.</summary>
    private static float[] Whistled(float seconds, float[] contour, Random random)
    {
        float[] whistle = new float[Canvas.FrameAt(seconds)];
        BiQuadFilter breath = BiQuadFilter.BandPassFilterConstantPeakGain(Canvas.Rate, contour[0], 6);
        float phase = 0;
        for (int i = 0; i < whistle.Length; i++)
        {
            float share = (float)i / whistle.Length;
            float hertz = Along(contour, share) * (1 + 0.006f * MathF.Sin(MathF.Tau * 6 * i / Canvas.Rate));
            if (i % 64 == 0)
                breath.UpdateBandPassFilter(Canvas.Rate, hertz, 6);

            phase += MathF.Tau * hertz / Canvas.Rate;
            if (phase > MathF.Tau)
                phase -= MathF.Tau;

            float swell = MathF.Min(1, share / 0.12f) * MathF.Min(1, (1 - share) / 0.25f);
            float tone = MathF.Sin(phase) + 0.04f * MathF.Sin(2 * phase);
            whistle[i] = (tone + breath.Transform(random.NextSingle() * 2 - 1) * 0.25f) * swell * swell;
        }

        return whistle;
    }

    /// <summary>The value a share of the way along evenly spaced points, eased between them.</summary>
    private static float Along(float[] points, float share)
    {
        if (points.Length == 1)
            return points[0];

        float at = share * (points.Length - 1);
        int from = Math.Min((int)at, points.Length - 2);
        float t = at - from;
        t = t * t * (3 - 2 * t);
        return points[from] + (points[from + 1] - points[from]) * t;
    }
}
