using Canterbrook.Platform.Audio;
using NAudio.Dsp;

namespace Canterbrook.Art.Sounds;

/// <summary>
/// The valley's air, as a loop: wind that swells and drops, birds here and there, and a stream a field away.
/// Every slow change turns a whole number of times in the loop, and every filter runs round it twice, so the
/// end meets the start.
/// </summary>
internal static class Ambience
{
    private const float Seconds = 48;
    private const float Loudness = 0.05f;
    private const float Ceiling = 0.5f;

    // Filters are retuned this often, in samples, and hear this much of the loop's end before its start.
    private const int TuningStep = 256;
    private const int WarmingFrames = Canvas.Rate / 2;

    public static Sound Valley() => new("Valley air", Seconds, 2, () =>
    {
        Random random = new(5);
        Canvas air = Canvas.ForSeconds(Seconds, loops: true);
        Wind(air, random);
        Stream(air, random);
        Birds(air, random);
        return air.Reverberated(wet: 0.15f, size: 0.5f).Mastered(Loudness, Ceiling).Interleaved();
    });

    private static void Wind(Canvas air, Random random)
    {
        for (int side = 0; side < 2; side++)
        {
            float[] noise = Noise(air.Frames, random);
            float offset = side * 0.7f;
            float[] blown = Circular(noise, TuningStep, (filter, share) =>
            {
                float hertz = 300 + 250 * Swell(share, [2, 5], offset);
                filter.UpdateLowPassFilter(Canvas.Rate, hertz, 0.8f);
            });

            for (int i = 0; i < blown.Length; i++)
            {
                float gust = 0.35f + 0.65f * Swell((float)i / blown.Length, [3, 4, 7], offset);
                blown[i] *= gust * gust;
            }

            air.Add(0, blown, 0.5f, side == 0 ? -0.8f : 0.8f);
        }
    }

    /// <summary>Water over stones: a hiss that babbles, and bubbles that rise in pitch as they burst.</summary>
    private static void Stream(Canvas air, Random random)
    {
        float[] noise = Noise(air.Frames, random);
        float[] babble = Noise(air.Frames / TuningStep + 1, random);
        for (int i = 1; i < babble.Length; i++)
            babble[i] = babble[i - 1] + (babble[i] - babble[i - 1]) * 0.3f;

        float[] hiss = Circular(noise, TuningStep, (filter, share) =>
        {
            float chatter = babble[(int)(share * (babble.Length - 1))];
            filter.UpdateBandPassFilter(Canvas.Rate, 1300 + 600 * chatter, 1.1f);
        });

        // Far off, the water's hiss has lost its top.
        hiss = Circular(hiss, TuningStep, (filter, _) => filter.UpdateLowPassFilter(Canvas.Rate, 2500, 0.7f));
        for (int i = 0; i < hiss.Length; i++)
            hiss[i] *= 0.7f + 0.3f * babble[i / TuningStep];

        air.Add(0, hiss, 0.2f, 0.5f);

        int bubbles = (int)(Seconds * 14);
        for (int i = 0; i < bubbles; i++)
        {
            int at = random.Next(air.Frames);
            air.Add(at, Bubble(random), random.Between(0.03f, 0.08f), random.Between(0.3f, 0.7f));
        }
    }

    private static void Birds(Canvas air, Random random)
    {
        for (float at = random.Between(1, 3); at < Seconds; at += random.Between(2.5f, 6))
        {
            float distance = random.Between(0.06f, 0.2f);
            air.Add(Canvas.FrameAt(at), Birdsong.Call(random), distance, random.Spread(0.9f));
        }
    }

    private static float[] Bubble(Random random)
    {
        float[] bubble = new float[Canvas.FrameAt(0.04f)];
        float hertz = random.Between(500, 1300);
        float phase = 0;
        for (int i = 0; i < bubble.Length; i++)
        {
            float seconds = (float)i / Canvas.Rate;
            phase += MathF.Tau * hertz * (1 + seconds * 12) / Canvas.Rate;
            bubble[i] = MathF.Sin(phase) * MathF.Exp(-seconds / 0.008f) * Math.Min(1, seconds / 0.001f);
        }

        return bubble;
    }

    /// <summary>A slow rise and fall from 0 to 1 made of waves that each turn a whole number of times.</summary>
    private static float Swell(float share, int[] turns, float offset)
    {
        float sum = 0;
        foreach (int turn in turns)
            sum += MathF.Sin(MathF.Tau * turn * share + offset * turn);

        return 0.5f + 0.5f * sum / turns.Length;
    }

    private static float[] Noise(int length, Random random)
    {
        float[] noise = new float[length];
        for (int i = 0; i < length; i++)
            noise[i] = random.NextSingle() * 2 - 1;

        return noise;
    }

    /// <summary>
    /// Filters a loop, retuned as it goes, after letting the filter hear the loop's last moment: then it enters
    /// the start of the loop as it left the end.
    /// </summary>
    private static float[] Circular(float[] input, int step, Action<BiQuadFilter, float> tune)
    {
        BiQuadFilter filter = BiQuadFilter.LowPassFilter(Canvas.Rate, 1000, 1);
        float[] output = new float[input.Length];
        for (int pass = 0; pass < 2; pass++)
        {
            int first = pass == 0 ? Math.Max(0, input.Length - WarmingFrames) / step * step : 0;
            for (int i = first; i < input.Length; i++)
            {
                if (i % step == 0)
                    tune(filter, (float)i / input.Length);

                output[i] = filter.Transform(input[i]);
            }
        }

        return output;
    }
}
