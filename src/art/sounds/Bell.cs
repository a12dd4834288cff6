namespace Canterbrook.Art.Sounds;

/// <summary>A small struck bar or bell: sine partials that each fade on their own, the high ones first.</summary>
internal sealed record Bell(float[] Ratios, float[] Levels, float RingSeconds = 1.2f) : IInstrument
{
    // A glockenspiel's bars, softened; and a glass chime whose partials sit nearly an octave apart.
    public static readonly Bell Glock = new([1, 2.76f, 5.4f], [1, 0.25f, 0.08f], 1.4f);
    public static readonly Bell Glass = new([1, 2.0f, 3.01f, 4.17f], [1, 0.3f, 0.12f, 0.06f], 2.2f);
    public static readonly Bell Wood = new([1, 2.57f, 4.2f], [1, 0.3f, 0.1f], 0.12f);

    public float[] Play(float hertz, float heldSeconds, float loudness, Random random)
    {
        float[] output = new float[Canvas.FrameAt(RingSeconds)];
        for (int p = 0; p < Ratios.Length; p++)
        {
            float partial = hertz * Ratios[p];
            if (partial > Canvas.Rate * 0.45f)
                continue;

            // RingSeconds is the time to fall 60 dB, which is 6.9 time constants.
            float fade = RingSeconds / 6.9f / (1 + 1.5f * p);
            float phase = random.NextSingle() * MathF.Tau;
            float step = MathF.Tau * partial / Canvas.Rate;
            for (int i = 0; i < output.Length; i++)
            {
                float seconds = (float)i / Canvas.Rate;
                float strike = Math.Min(1, seconds / 0.002f);
                output[i] += Levels[p] * strike * MathF.Exp(-seconds / fade) * MathF.Sin(phase + step * i);
            }
        }

        for (int i = 0; i < output.Length; i++)
            output[i] *= loudness * 0.5f;

        return output;
    }
}
