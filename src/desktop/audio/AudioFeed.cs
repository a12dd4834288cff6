using Canterbrook.Platform.Audio;

namespace Canterbrook.Desktop.Audio;

/// <summary>
/// How much sound to hand the device at each top-up. The mixer runs on the frame loop, so the queue must last until
/// the next top-up comes round, however slow the frames in between are; and no longer, or sounds start late. On a
/// loaded machine one slow frame is seldom alone, so the queue is sized for the slowest frame of the last few
/// seconds rather than for the last one.
/// </summary>
public sealed class AudioFeed
{
    /// <summary>What is kept queued at 60 or at 20 frames a second, in seconds.</summary>
    public const float LeastAhead = 0.08f;

    /// <summary>A hitch longer than this is heard as a gap rather than as late sound ever after.</summary>
    public const float MostAhead = 0.25f;

    /// <summary>How long, in seconds, a slow frame is remembered.</summary>
    public const float Memory = 3;

    // The next frame may take a half longer than the slowest remembered before the queue runs dry.
    private const float SlowFrameAllowance = 1.5f;

    public const int Channels = 2;

    private float slowest;
    private float slowestAge;

    public static int MostFramesAtOnce => (int)MathF.Ceiling(MostAhead * Sound.SampleRate);

    /// <summary>Called once a frame, with how long the frame that just ended took on the wall clock.</summary>
    public void FrameTook(float seconds)
    {
        slowestAge += seconds;
        if (seconds >= slowest || slowestAge > Memory)
            (slowest, slowestAge) = (seconds, 0);
    }

    /// <param name="queuedFrames">Stereo frames that the device has yet to play.</param>
    /// <returns>Stereo frames to mix and queue now.</returns>
    public int FramesToQueue(int queuedFrames)
    {
        float ahead = Math.Clamp(slowest * SlowFrameAllowance, LeastAhead, MostAhead);
        int wanted = (int)MathF.Ceiling(ahead * Sound.SampleRate);
        return Math.Max(0, wanted - Math.Max(0, queuedFrames));
    }
}
