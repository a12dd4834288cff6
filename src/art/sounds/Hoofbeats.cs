using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Physics;
using NAudio.Dsp;

namespace Canterbrook.Art.Sounds;

/// <summary>
/// A hoof coming down, in the voice of what it lands on: a soft thud on grass, a crunch on dirt, a ringing clip on
/// stone, a hollow knock on planks, a hiss in sand and a splash in a ford. They are short, quiet and unlike each other
/// in only small ways, since a gallop plays eight of them a second.
/// </summary>
internal static class Hoofbeats
{
    private const float Seconds = 0.22f;
    private const float Loudness = 0.07f;

    public static Sound Make(Footing footing, int variant) =>
        Effect.Make($"Hoof on {footing} {variant}", footing == Footing.Water ? 0.4f : Seconds, 2000 + 10 * (int)footing + variant,
            Loudness, (canvas, random) => canvas.Add(0, Strike(footing, random)), room: 0.03f);

    private static float[] Strike(Footing footing, Random random) => footing switch
    {
        Footing.Grass => Mix(Thud(random.Between(70, 90), 0.06f), 1, Noise(0.05f, 500, 0.012f, random), 0.5f),
        Footing.Dirt => Mix(Thud(random.Between(85, 105), 0.05f), 1, Noise(0.07f, 1400, 0.018f, random), 0.8f),
        Footing.Stone => Mix(Thud(random.Between(140, 170), 0.03f), 0.6f, Ring(random.Between(2400, 2900), 0.035f, random), 0.7f),
        Footing.Wood => Mix(Thud(random.Between(170, 200), 0.09f), 0.9f, Ring(random.Between(420, 480), 0.07f, random), 0.6f),
        Footing.Sand => Mix(Thud(random.Between(60, 75), 0.04f), 0.6f, Noise(0.11f, 2200, 0.04f, random), 0.9f),
        _ => Mix(Thud(60, 0.04f), 0.4f, Noise(0.3f, 3500, 0.09f, random), 1),
    };

    /// <summary>A low sine that falls in pitch as it dies away: the weight of the horse arriving.</summary>
    private static float[] Thud(float hertz, float decay)
    {
        float[] thud = new float[Canvas.FrameAt(Seconds)];
        double phase = 0;
        for (int i = 0; i < thud.Length; i++)
        {
            float seconds = (float)i / Canvas.Rate;
            phase += MathF.Tau * hertz * (1 + 0.6f * MathF.Exp(-seconds / 0.01f)) / Canvas.Rate;
            float attack = MathF.Min(seconds / 0.002f, 1);
            thud[i] = (float)Math.Sin(phase) * attack * MathF.Exp(-seconds / decay);
        }

        return thud;
    }

    /// <summary>Noise through a low-pass filter, dying away: grit, crumbs and sprays.</summary>
    private static float[] Noise(float seconds, float hertz, float decay, Random random)
    {
        float[] noise = new float[Canvas.FrameAt(seconds)];
        BiQuadFilter filter = BiQuadFilter.LowPassFilter(Canvas.Rate, hertz, 0.9f);
        for (int i = 0; i < noise.Length; i++)
        {
            float time = (float)i / Canvas.Rate;
            noise[i] = filter.Transform(random.NextSingle() * 2 - 1) * MathF.Exp(-time / decay);
        }

        return noise;
    }

    /// <summary>A struck resonance: the iron shoe on stone, or a plank under it.</summary>
    private static float[] Ring(float hertz, float decay, Random random)
    {
        float[] ring = new float[Canvas.FrameAt(Seconds)];
        BiQuadFilter band = BiQuadFilter.BandPassFilterConstantPeakGain(Canvas.Rate, hertz, 12);
        for (int i = 0; i < ring.Length; i++)
        {
            float time = (float)i / Canvas.Rate;
            float excite = time < 0.003f ? random.NextSingle() * 2 - 1 : 0;
            ring[i] = band.Transform(excite) * 4 * MathF.Exp(-time / decay);
        }

        return ring;
    }

    private static float[] Mix(float[] first, float firstGain, float[] second, float secondGain)
    {
        float[] mixed = new float[Math.Max(first.Length, second.Length)];
        for (int i = 0; i < mixed.Length; i++)
        {
            float a = i < first.Length ? first[i] : 0;
            float b = i < second.Length ? second[i] : 0;
            mixed[i] = a * firstGain + b * secondGain;
        }

        return mixed;
    }
}
