using System.Runtime.InteropServices;

namespace Canterbrook.Platform.Audio;

/// <summary>Everything that is playing. The host pulls the mix between frames, on the frame loop's thread.</summary>
public static class Mixer
{
    private const int MostVoices = 48;

    // Above this level the mix is squeezed, so that a pile of sounds never clips.
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    private static readonly PerRun<State> state = new(() => new State());

    /// <summary>The sounds that can be heard now, for tests and playtests.</summary>
    public static IEnumerable<Sound> Audible =>
        from voice in state.Value.Voices
        where !voice.IsOver && voice.Source.GainAtListener() * voice.VolumeScale != Vector2.Zero
        select voice.Sound;

    /// <summary>The player's settings switch whole groups off.</summary>
    public static void SetMuted(SoundGroup group, bool muted) => state.Value.Muted[(int)group] = muted;

    public static bool IsMuted(SoundGroup group) => state.Value.Muted[(int)group];

    /// <summary>Makes sounds ahead of their first playing, one after another, if anyone is listening.</summary>
    public static void Expect(params IEnumerable<Sound> sounds) => state.Value.Expected.AddRange(sounds);

    /// <summary>Fills a buffer with the next samples at <see cref="Sound.SampleRate"/>, left and right taking turns.</summary>
    public static void Mix(Span<float> output)
    {
        State mix = state.Value;
        if (mix.Expected is [Sound next, ..] && next.Prepare().IsCompleted)
            mix.Expected.RemoveAt(0);

        output.Clear();
        if (Run.IsAppPaused)
            return;

        foreach (Voice voice in mix.Voices)
            voice.AddTo(MemoryMarshal.Cast<float, Vector2>(output));

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    internal static void Start(SoundSource source, Sound sound, bool isOneShot, float volumeScale, float pitchScale)
    {
        State mix = state.Value;
        if (mix.Voices.Count >= MostVoices && !MakeRoomFor(source) && isOneShot)
            return;

        Voice voice = mix.Spare.TryPop(out Voice? spare) ? spare : new Voice();
        voice.Begin(source, sound, isOneShot, volumeScale, pitchScale);
        mix.Voices.Add(voice);
    }

    internal static bool IsPlaying(SoundSource source)
    {
        foreach (Voice voice in state.Value.Voices)
        {
            if (voice.Source == source && !voice.IsOver)
                return true;
        }

        return false;
    }

    internal static void Stop(SoundSource source, bool oneShotsToo)
    {
        foreach (Voice voice in state.Value.Voices)
            voice.IsStopped |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
    }

    internal static void EndFrame()
    {
        State mix = state.Value;
        for (int i = mix.Voices.Count - 1; i >= 0; i--)
        {
            Voice voice = mix.Voices[i];
            if (voice.IsOver && voice.IsSpent)
            {
                mix.Voices.RemoveAt(i);
                mix.Spare.Push(voice);
            }

            voice.Age(GameTime.RealDelta);
        }
    }

    /// <summary>Stops the oldest one-shot that matters no more than the newcomer.</summary>
    private static bool MakeRoomFor(SoundSource source)
    {
        foreach (Voice voice in state.Value.Voices)
        {
            if (voice is { IsOneShot: true, IsOver: false } && voice.Source.Priority >= source.Priority)
                return voice.IsStopped = true;
        }

        return false;
    }

    private sealed class State
    {
        public readonly List<Voice> Voices = [];
        public readonly Stack<Voice> Spare = [];
        public readonly List<Sound> Expected = [];
        public readonly bool[] Muted = new bool[Enum.GetValues<SoundGroup>().Length];
    }
}
