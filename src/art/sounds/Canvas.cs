namespace Canterbrook.Art.Sounds;

/// <summary>
/// Stereo samples being made. On a looping canvas whatever runs past the end comes round to the start, so the loop
/// has no seam; on any other, it is cut.
/// </summary>
internal sealed class Canvas(int frames, bool loops)
{
    public const int Rate = Canterbrook.Platform.Audio.Sound.SampleRate;

    private static readonly float Sqrt2 = MathF.Sqrt(2);

    public int Frames { get; } = frames;
    public bool Loops { get; } = loops;
    public float[] Left { get; } = new float[frames];
    public float[] Right { get; } = new float[frames];

    public static Canvas ForSeconds(float seconds, bool loops) => new((int)Math.Round((double)seconds * Rate), loops);

    public static int FrameAt(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Adds a mono sound from <paramref name="start"/>, placed from -1 (left) to 1 (right).</summary>
    public void Add(int start, ReadOnlySpan<float> sound, float gain = 1, float pan = 0)
    {
        // Equal power: a sound keeps its loudness as it moves across.
        float angle = (pan + 1) * MathF.PI / 4;
        float left = MathF.Cos(angle) * Sqrt2 * gain;
        float right = MathF.Sin(angle) * Sqrt2 * gain;
        if (!Loops)
        {
            int first = Math.Max(0, -start);
            int end = Math.Min(sound.Length, Frames - start);
            for (int i = first; i < end; i++)
            {
                Left[start + i] += sound[i] * left;
                Right[start + i] += sound[i] * right;
            }

            return;
        }

        int at = ((start % Frames) + Frames) % Frames;
        for (int i = 0; i < sound.Length; i++)
        {
            Left[at] += sound[i] * left;
            Right[at] += sound[i] * right;
            at = at + 1 == Frames ? 0 : at + 1;
        }
    }

    /// <summary>Scales it to an average loudness (root mean square), unless a peak would pass the ceiling.</summary>
    public Canvas Mastered(float loudness, float ceiling = 0.8f)
    {
        float loudest = 1e-6f;
        double power = 0;
        for (int i = 0; i < Frames; i++)
        {
            loudest = Math.Max(loudest, Math.Max(MathF.Abs(Left[i]), MathF.Abs(Right[i])));
            power += Left[i] * Left[i] + Right[i] * Right[i];
        }

        float average = (float)Math.Sqrt(power / (2 * Math.Max(1, Frames))) + 1e-9f;
        float scale = Math.Min(loudness / average, ceiling / loudest);
        for (int i = 0; i < Frames; i++)
        {
            Left[i] *= scale;
            Right[i] *= scale;
        }

        return this;
    }

    /// <summary>A short fade at each end of a sound that doesn't loop, so that it can't click on or off.</summary>
    public Canvas Faded(float seconds = 0.01f)
    {
        if (Loops)
            return this;

        int length = Math.Min(Frames / 2, FrameAt(seconds));
        for (int i = 0; i < length; i++)
        {
            float share = (float)i / length;
            Left[i] *= share;
            Right[i] *= share;
            Left[Frames - 1 - i] *= share;
            Right[Frames - 1 - i] *= share;
        }

        return this;
    }

    /// <summary>Left and right taking turns, as a sound wants them.</summary>
    public float[] Interleaved()
    {
        float[] samples = new float[Frames * 2];
        for (int i = 0; i < Frames; i++)
        {
            samples[2 * i] = Left[i];
            samples[2 * i + 1] = Right[i];
        }

        return samples;
    }
}
