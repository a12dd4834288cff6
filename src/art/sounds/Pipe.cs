using NAudio.Dsp;

namespace Canterbrook.Art.Sounds;

/// <summary>
/// A wooden pipe: a few soft harmonics and a breath of noise around the note, swelling in, with a vibrato that
/// only comes once the note has settled.
/// </summary>
internal sealed record Pipe(float[] Harmonics, float Breath = 0.06f, float Vibrato = 0.004f) : IInstrument
{
    private const float AttackSeconds = 0.06f;
    private const float ReleaseSeconds = 0.14f;
    private const float VibratoHertz = 5.1f;
    private const float VibratoDelaySeconds = 0.35f;

    public static readonly Pipe Flute = new([1, 0.22f, 0.08f, 0.03f], Breath: 0.07f);
    public static readonly Pipe Recorder = new([1, 0.12f, 0.16f, 0.02f, 0.03f], Breath: 0.05f, Vibrato: 0.002f);
    public static readonly Pipe Ocarina = new([1, 0.05f, 0.02f], Breath: 0.04f, Vibrato: 0.003f);

    public float[] Play(float hertz, float heldSeconds, float loudness, Random random)
    {
        int held = Canvas.FrameAt(heldSeconds);
        float[] output = new float[held + Canvas.FrameAt(ReleaseSeconds)];
        BiQuadFilter breath = BiQuadFilter.BandPassFilterConstantPeakGain(Canvas.Rate, hertz * 2, 1.5f);
        float wobbleStart = random.NextSingle() * MathF.Tau;
        float phase = random.NextSingle() * MathF.Tau;
        float attack = Math.Min(AttackSeconds, heldSeconds * 0.4f);

        for (int i = 0; i < output.Length; i++)
        {
            float seconds = (float)i / Canvas.Rate;
            float depth = Vibrato * Math.Clamp((seconds - VibratoDelaySeconds) / 0.4f, 0, 1);
            float wobble = 1 + depth * MathF.Sin(wobbleStart + MathF.Tau * VibratoHertz * seconds);
            phase += MathF.Tau * hertz * wobble / Canvas.Rate;
            if (phase > MathF.Tau)
                phase -= MathF.Tau;

            float tone = Harmonic(phase);

            float noise = breath.Transform(random.NextSingle() * 2 - 1);
            float envelope = Envelope(seconds, attack, heldSeconds);

            // The breath is strongest at the very start, the chiff of the note speaking.
            float chiff = 1 + 2 * MathF.Exp(-seconds / 0.03f);
            output[i] = (tone * envelope + noise * Breath * chiff * envelope) * loudness * 0.7f;
        }

        return output;
    }

    /// <summary>The harmonics' sum, each sine got from the two below it rather than computed afresh.</summary>
    private float Harmonic(float phase)
    {
        float first = MathF.Sin(phase);
        float twice = 2 * MathF.Cos(phase);
        (float below, float current) = (0f, first);
        float sum = 0;
        foreach (float level in Harmonics)
        {
            sum += level * current;
            (below, current) = (current, twice * current - below);
        }

        return sum;
    }

    private static float Envelope(float seconds, float attack, float heldSeconds)
    {
        float rise = Smooth(seconds / attack);
        float fall = 1 - Smooth((seconds - heldSeconds) / ReleaseSeconds);

        // A breath tires a little over a long note.
        float sag = 1 - 0.15f * Smooth((seconds - attack) / 2);
        return rise * fall * sag;
    }

    private static float Smooth(float share)
    {
        float clamped = Math.Clamp(share, 0, 1);
        return clamped * clamped * (3 - 2 * clamped);
    }
}
