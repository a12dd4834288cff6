using Canterbrook.Desktop.Audio;
using Canterbrook.Platform.Audio;

namespace Canterbrook.Tests.Desktop;

public sealed class AudioFeedTests
{
    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(20)]
    [InlineData(7)]
    public void The_device_never_runs_dry_between_frames_and_sound_is_never_far_behind(float framesPerSecond)
    {
        float frameSeconds = 1 / framesPerSecond;
        int playedAFrame = (int)(frameSeconds * Sound.SampleRate);
        int queued = 0, leastLeft = int.MaxValue, mostQueued = 0;
        for (int frame = 0; frame < 200; frame++)
        {
            queued += AudioFeed.FramesToQueue(queued, frameSeconds);
            mostQueued = Math.Max(mostQueued, queued);
            queued -= playedAFrame;
            leastLeft = Math.Min(leastLeft, queued);
        }

        Assert.True(leastLeft > 0, $"The device ran dry at {framesPerSecond} frames a second.");
        float latency = (float)mostQueued / Sound.SampleRate;
        Assert.InRange(latency, AudioFeed.LeastAhead, Math.Max(AudioFeed.LeastAhead, 1.5f * frameSeconds) + 0.001f);
    }

    [Fact]
    public void A_long_hitch_queues_no_more_than_the_most_and_a_full_queue_gets_nothing()
    {
        Assert.Equal(AudioFeed.MostFramesAtOnce, AudioFeed.FramesToQueue(0, lastFrameSeconds: 3));
        Assert.Equal(0, AudioFeed.FramesToQueue(AudioFeed.MostFramesAtOnce, lastFrameSeconds: 1f / 60));
    }
}
