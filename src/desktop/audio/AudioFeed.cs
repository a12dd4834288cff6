using Canterbrook.Platform.Audio;

namespace Canterbrook.Desktop.Audio;

/// <summary>
/// How much sound to hand the device after each frame. The mixer runs on the frame loop, so the queue must last
/// until the next frame comes round, however slow that frame is; and no longer, or sounds start late.
/// </summary>
public static class AudioFeed
{
    /// <summary>What is kept queued at 60 or at 20 frames a second, in seconds.</summary>
    public const float LeastAhead = 0.08f;

    /// <summary>A hitch longer than this is heard as a gap rather than as late sound ever after.</summary>
    public const float MostAhead = 0.25f;

    // The next frame may take a half longer than the last before the queue runs dry.
    private const float SlowFrameAllowance = 1.5f;

    public const int Channels = 2;

    public static int MostFramesAtOnce => (int)MathF.Ceiling(MostAhead * Sound.SampleRate);

    /// <param name="queuedFrames">Stereo frames that the device has yet to play.</param>
    /// <param name="lastFrameSeconds">How long the frame that just ended took on the wall clock.</param>
    /// <returns>Stereo frames to mix and queue now.</returns>
    public static int FramesToQueue(int queuedFrames, float lastFrameSeconds)
    {
        float ahead = Math.Clamp(lastFrameSeconds * SlowFrameAllowance, LeastAhead, MostAhead);
        int wanted = (int)MathF.Ceiling(ahead * Sound.SampleRate);
        return Math.Max(0, wanted - Math.Max(0, queuedFrames));
    }
}
