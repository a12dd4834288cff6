namespace Canterbrook.Platform.Audio;

/// <summary>
/// A clip that the game's own code makes. It is made in the background when it is first wanted, so making it holds
/// nothing up, and a run that nobody listens to never makes it.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<short[]>> making;

    /// <param name="seconds">Known beforehand, so that the game never depends on how soon the samples are ready.</param>
    /// <param name="channels">1, or 2 with left and right taking turns.</param>
    /// <param name="make">Samples from -1 to 1. They are cut or padded to the length.</param>
    public Sound(string name, float seconds, int channels, Func<float[]> make)
    {
        Name = name;
        Channels = channels;
        FrameCount = (int)Math.Round((double)seconds * SampleRate);
        making = new Lazy<Task<short[]>>(() => Task.Run(() => Pack(make())));
    }

    public string Name { get; }
    public int Channels { get; }
    public int FrameCount { get; }
    public float Seconds => (float)FrameCount / SampleRate;

    /// <summary>Null until they are made; asking sets that going.</summary>
    internal short[]? ReadySamples => making.Value.IsCompletedSuccessfully ? making.Value.Result : null;

    /// <summary>Starts making the samples, if nobody has yet.</summary>
    public Task<short[]> Prepare() => making.Value;

    public override string ToString() => Name;

    private short[] Pack(float[] samples)
    {
        short[] packed = new short[FrameCount * Channels];
        for (int i = 0; i < Math.Min(samples.Length, packed.Length); i++)
            packed[i] = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);

        return packed;
    }
}
