using Canterbrook.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Canterbrook.Desktop.Audio;

/// <summary>
/// The default sound device, fed from the mixer on the frame loop's thread twice a frame, after the game's step and
/// after drawing, so that a slow drawing doesn't leave it waiting a whole frame. Without a device the game runs silent.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int BytesPerFrame = AudioFeed.Channels * sizeof(float);

    private readonly SDL_AudioStream* stream;
    private readonly float[] mix = new float[AudioFeed.MostFramesAtOnce * AudioFeed.Channels];
    private readonly AudioFeed feed = new();

    private bool fedOnce;
    private int timesRunDry;
    private long framesFed;

    private Speakers(SDL_AudioStream* stream) => this.stream = stream;

    public bool IsSilent => stream == null;

    /// <summary>Never fails: a machine with no sound gets speakers that play nothing.</summary>
    public static Speakers Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"There is no sound, so the game runs silent: {SDL_GetError()}");
            return new Speakers(null);
        }

        SDL_AudioSpec wanted = new() { format = SDL_AUDIO_F32, channels = AudioFeed.Channels, freq = Sound.SampleRate };
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, null, 0);
        if (stream == null)
        {
            Log.Info($"No sound device could be opened, so the game runs silent: {SDL_GetError()}");
            return new Speakers(null);
        }

        SDL_ResumeAudioStreamDevice(stream);
        Log.Info($"Sound plays through the {SDL_GetCurrentAudioDriver()} driver.");
        return new Speakers(stream);
    }

    /// <summary>Once a frame: notes how long the last one took, and tops the device's queue up.</summary>
    public void Feed(float lastFrameSeconds)
    {
        feed.FrameTook(lastFrameSeconds);

        // Counted once a frame, so that the count means the same however often the queue is topped up.
        bool dry = stream != null && SDL_GetAudioStreamQueued(stream) == 0;
        timesRunDry += fedOnce && dry ? 1 : 0;
        fedOnce = true;
        TopUp();
    }

    /// <summary>Tops the device's queue up for what is to come, as often as the frame loop likes.</summary>
    public void TopUp()
    {
        if (stream == null)
            return;

        int queued = SDL_GetAudioStreamQueued(stream) / BytesPerFrame;
        int frames = Math.Min(feed.FramesToQueue(queued), AudioFeed.MostFramesAtOnce);
        if (frames == 0)
            return;

        Span<float> samples = mix.AsSpan(0, frames * AudioFeed.Channels);
        Mixer.Mix(samples);
        fixed (float* start = samples)
            SDL_PutAudioStreamData(stream, (IntPtr)start, frames * BytesPerFrame);

        framesFed += frames;
    }

    public void Dispose()
    {
        if (stream == null)
            return;

        float seconds = (float)framesFed / Sound.SampleRate;
        Log.Info($"The speakers were fed {seconds:0.0} s of sound, and ran dry {timesRunDry} times between frames.");
        SDL_DestroyAudioStream(stream);
    }
}
