namespace Canterbrook.Art.Sounds;

/// <summary>
/// A plucked string: a burst of noise circulating in a delay as long as one period, softened a little each time
/// round, which is how a real string loses its brightness before its body.
/// </summary>
internal sealed record Pluck(float Brightness = 0.5f, float RingSeconds = 2.5f, float Body = 0.3f) : IInstrument
{
    // Once let go, a string is damped to silence in about this long.
    private const float ReleaseSeconds = 0.25f;

    public static readonly Pluck Harp = new(Brightness: 0.45f, RingSeconds: 3f, Body: 0.2f);
    public static readonly Pluck Guitar = new(Brightness: 0.55f, RingSeconds: 2.2f, Body: 0.35f);
    public static readonly Pluck Bass = new(Brightness: 0.3f, RingSeconds: 2.5f, Body: 0.5f);
    public static readonly Pluck Muted = new(Brightness: 0.25f, RingSeconds: 0.25f, Body: 0.4f);

    public float[] Play(float hertz, float heldSeconds, float loudness, Random random)
    {
        float period = Canvas.Rate / hertz;
        int ringing = Canvas.FrameAt(Math.Min(heldSeconds, RingSeconds));
        float[] output = new float[ringing + Canvas.FrameAt(ReleaseSeconds)];

        // The averaging below delays by half a sample, so the line is that much shorter than the period; its
        // fraction is read between two neighbours.
        float delay = period - 0.5f;
        int whole = (int)delay;
        float share = delay - whole;
        float[] line = new float[whole + 2];
        float[] burst = Burst(line.Length, random);

        // Each trip round the loop keeps this much, so that it falls 60 dB in RingSeconds, or in the release.
        float held = MathF.Pow(0.001f, 1 / (hertz * RingSeconds));
        float released = MathF.Pow(0.001f, 1 / (hertz * ReleaseSeconds));
        float softening = 0.15f + 0.6f * Brightness;
        float previous = 0, smooth = 0;
        int write = 0;
        int near = line.Length - whole;
        int far = near - 1;
        for (int i = 0; i < output.Length; i++)
        {
            float delayed = line[near] * (1 - share) + line[far] * share;
            float keep = i < ringing ? held : released;
            float sample = (i < burst.Length ? burst[i] : 0) + keep * 0.5f * (delayed + previous);
            previous = delayed;
            line[write] = sample;
            write = write + 1 == line.Length ? 0 : write + 1;
            near = near + 1 == line.Length ? 0 : near + 1;
            far = far + 1 == line.Length ? 0 : far + 1;

            // The body takes the edge off the string, and the finger off the very start.
            smooth += (sample - smooth) * softening;
            float onset = Math.Min(1, i / (Canvas.Rate * 0.003f));
            output[i] = smooth * onset * loudness;
        }

        return output;
    }

    /// <summary>The pluck's noise, rounded off by <see cref="Brightness"/>, pushing neither way overall.</summary>
    private float[] Burst(int length, Random random)
    {
        float[] burst = new float[length];
        float smooth = 0;
        for (int i = 0; i < length; i++)
        {
            smooth += (random.NextSingle() * 2 - 1 - smooth) * Brightness;
            burst[i] = smooth;
        }

        // Plucking away from the bridge takes out the harmonics that have a node there.
        int node = Math.Max(1, (int)(length * Body * 0.5f));
        for (int i = length - 1; i >= node; i--)
            burst[i] -= burst[i - node];

        float mean = burst.Average();
        for (int i = 0; i < length; i++)
            burst[i] -= mean;

        return burst;
    }
}
