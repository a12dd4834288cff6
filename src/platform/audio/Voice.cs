namespace Canterbrook.Platform.Audio;

/// <summary>One playing of a sound. Its length is kept by the frame clock, and its samples are read by the mixer.</summary>
internal sealed class Voice
{
    // Gains glide for about this long, so that starts, stops and volume changes don't click.
    private const float GlideSeconds = 0.004f;
    private const float Silent = 1e-4f;

    private double cursor;
    private Vector2 gain;
    private bool hasSounded;

    public SoundSource Source { get; private set; } = null!;
    public Sound Sound { get; private set; } = null!;
    public bool IsOneShot { get; private set; }
    public float VolumeScale { get; private set; }
    public float PitchScale { get; private set; }
    public float SecondsPlayed { get; private set; }
    public bool IsStopped { get; set; }

    public bool Loops => !IsOneShot && Source.Loops;
    public bool IsOver => IsStopped || (!Loops && SecondsPlayed >= Sound.Seconds);

    /// <summary>The speakers have had all of it that they need.</summary>
    public bool IsSpent => IsStopped ? gain.Length() < Silent : !hasSounded || cursor >= Sound.FrameCount;

    private float Pitch => Math.Max(0.05f, Source.Pitch * PitchScale);

    public void Begin(SoundSource source, Sound sound, bool isOneShot, float volumeScale, float pitchScale)
    {
        (Source, Sound, IsOneShot, VolumeScale, PitchScale) = (source, sound, isOneShot, volumeScale, pitchScale);
        (cursor, gain, hasSounded) = (0, Vector2.Zero, false);
        (SecondsPlayed, IsStopped) = (0, false);
    }

    public void Age(float seconds) => SecondsPlayed += seconds * Pitch;

    /// <summary>Adds its next samples to left and right pairs.</summary>
    public void AddTo(Span<Vector2> output)
    {
        if (Sound.ReadySamples is not { Length: > 0 } samples)
            return;

        Vector2 wanted = IsStopped ? Vector2.Zero : Source.GainAtListener() * VolumeScale;
        if (!hasSounded)
            gain = wanted;

        hasSounded = true;
        float step = Pitch;
        bool loops = Loops;
        for (int i = 0; i < output.Length; i++, cursor += step)
        {
            if (cursor >= Sound.FrameCount && !loops)
                return;

            cursor %= Sound.FrameCount;
            int frame = (int)cursor;
            int next = frame + 1 < Sound.FrameCount ? frame + 1 : loops ? 0 : frame;
            gain = Vector2.Lerp(gain, wanted, 1 / (GlideSeconds * Sound.SampleRate));
            output[i] += Vector2.Lerp(Read(samples, frame), Read(samples, next), (float)(cursor - frame)) * gain;
        }

        // Left to glide, a gain would end among the tiny numbers that processors are slow with.
        if (Vector2.Distance(gain, wanted) < Silent / 10)
            gain = wanted;
    }

    private Vector2 Read(short[] samples, int frame)
    {
        int first = frame * Sound.Channels;
        return new Vector2(samples[first], samples[first + Sound.Channels - 1]) / short.MaxValue;
    }
}
