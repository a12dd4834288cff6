using Canterbrook.Platform.Audio;
using NAudio.Dsp;

namespace Canterbrook.Art.Sounds;

/// <summary>The short sounds of the interface: soft chimes for gains, a wooden tick, a low knock for "no".</summary>
internal static class Effects
{
    /// <summary>Two quick notes on little bars, the second a fourth or fifth above, over a plucked echo.</summary>
    public static Sound Coin(int variant, string low, string high) =>
        Effect.Make($"Coin {variant}", 0.8f, seed: 100 + variant, loudness: 0.09f, (canvas, random) =>
        {
            canvas.Note(Bell.Glock, 0, low, 0.1f, 0.8f, random, pan: -0.1f);
            canvas.Note(Bell.Glock, 0.075f, high, 0.3f, 1, random, pan: 0.1f);
            canvas.Note(Pluck.Harp, 0.075f, OctaveDown(high), 0.3f, 0.4f, random);
        });

    /// <summary>A sparkle of glass climbing a chord, with a quieter shimmer a hair out of tune.</summary>
    public static Sound Diamond(int variant, params string[] chord) =>
        Effect.Make($"Diamond {variant}", 1.4f, seed: 200 + variant, loudness: 0.08f, (canvas, random) =>
        {
            canvas.Run(Bell.Glass, 0, 0.055f, 0.5f, 0.8f, random, chord);
            canvas.Run(new Bell([1.004f, 2.01f], [0.5f, 0.1f], 1.2f), 0.02f, 0.055f, 0.5f, 0.4f, random, chord);
        });

    /// <summary>A bright broken chord that settles on its top note: bought, found, given.</summary>
    public static Sound Reward(int variant, params string[] chord) =>
        Effect.Make($"Reward {variant}", 1.6f, seed: 300 + variant, loudness: 0.1f, (canvas, random) =>
        {
            canvas.Run(Pluck.Harp, 0, 0.07f, 0.8f, 0.9f, random, chord);
            canvas.Note(Bell.Glock, 0.07f * (chord.Length - 1), chord[^1], 0.5f, 0.7f, random);
        });

    /// <summary>A breath drawn in, rising, and a piped fifth on top of it.</summary>
    public static Sound Stamina(int variant, string low, string high) =>
        Effect.Make($"Stamina {variant}", 1.1f, seed: 400 + variant, loudness: 0.08f, (canvas, random) =>
        {
            canvas.Add(0, Breath(0.45f, 400, 1800, random), 0.5f);
            canvas.Note(Pipe.Flute, 0.2f, low, 0.12f, 0.6f, random);
            canvas.Note(Pipe.Flute, 0.34f, high, 0.35f, 0.7f, random);
        });

    /// <summary>Two low soft knocks, falling: noticed, never scolding.</summary>
    public static Sound Error() =>
        Effect.Make("Not allowed", 0.5f, seed: 500, loudness: 0.08f, (canvas, random) =>
        {
            canvas.Note(Pluck.Muted, 0, "E4", 0.12f, 0.9f, random);
            canvas.Note(Pluck.Muted, 0.14f, "C4", 0.2f, 0.9f, random);
            canvas.Note(Bell.Wood, 0, "E5", 0.1f, 0.3f, random);
            canvas.Note(Bell.Wood, 0.14f, "C5", 0.1f, 0.3f, random);
        }, room: 0.08f);

    /// <summary>A light wooden tick.</summary>
    public static Sound Click() =>
        Effect.Make("Click", 0.09f, seed: 600, loudness: 0.06f, (canvas, random) =>
        {
            canvas.Note(Bell.Wood, 0, "G6", 0.02f, 1, random);
            canvas.Note(Bell.Wood, 0, "D6", 0.02f, 0.5f, random);
        }, room: 0.04f);

    /// <summary>Noise through a band that sweeps from one pitch to another, swelling and falling.</summary>
    internal static float[] Breath(float seconds, float fromHertz, float toHertz, Random random)
    {
        float[] breath = new float[Canvas.FrameAt(seconds)];
        BiQuadFilter band = BiQuadFilter.BandPassFilterConstantPeakGain(Canvas.Rate, fromHertz, 2);
        for (int i = 0; i < breath.Length; i++)
        {
            float share = (float)i / breath.Length;
            if (i % 64 == 0)
                band.UpdateBandPassFilter(Canvas.Rate, fromHertz * MathF.Pow(toHertz / fromHertz, share), 2);

            float swell = MathF.Sin(MathF.PI * share);
            breath[i] = band.Transform(random.NextSingle() * 2 - 1) * swell * swell;
        }

        return breath;
    }

    private static string OctaveDown(string pitch) => pitch[..^1] + (char)(pitch[^1] - 1);
}
