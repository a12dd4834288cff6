using Canterbrook.Desktop.Audio;
using Canterbrook.Platform.Audio;

namespace Canterbrook.Tests.Desktop;

public sealed class AudioFeedTests
{
    // Plays frames of the given lengths, topping the queue up once a frame as the frame loop does, and gives the
    // least that was left at the end of a frame once the first ones are past, and the most ever queued, in seconds.
    private static (float LeastLeft, float MostQueued) Play(float[] frames, int settling = 0)
    {
        AudioFeed feed = new();
        float queued = 0, leastLeft = float.MaxValue, mostQueued = 0, last = frames[0];
        for (int i = 0; i < frames.Length; i++)
        {
            feed.FrameTook(last);
            queued += (float)feed.FramesToQueue((int)(queued * Sound.SampleRate)) / Sound.SampleRate;
            mostQueued = Math.Max(mostQueued, queued);
            queued = Math.Max(0, queued - frames[i]);
            leastLeft = i >= settling ? Math.Min(leastLeft, queued) : leastLeft;
            last = frames[i];
        }

        return (leastLeft, mostQueued);
    }

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(20)]
    [InlineData(7)]
    public void The_device_never_runs_dry_between_steady_frames_and_sound_is_never_far_behind(float framesPerSecond)
    {
        float frameSeconds = 1 / framesPerSecond;
        (float leastLeft, float mostQueued) = Play([.. Enumerable.Repeat(frameSeconds, 200)]);

        Assert.True(leastLeft > 0, $"The device ran dry at {framesPerSecond} frames a second.");
        Assert.InRange(mostQueued, AudioFeed.LeastAhead, Math.Max(AudioFeed.LeastAhead, 1.5f * frameSeconds) + 0.001f);
    }

    [Fact]
    public void On_a_loaded_machine_a_slow_frame_after_fast_ones_finds_the_queue_still_full()
    {
        // Frames of 40 ms with one of 150 ms every ten, as a busy machine gives them; only the first slow one comes
        // unannounced.
        float[] frames = [.. Enumerable.Range(0, 300).Select(frame => frame % 10 == 9 ? 0.15f : 0.04f)];

        Assert.True(Play(frames, settling: 10).LeastLeft > 0, "The device ran dry at a slow frame.");
    }

    [Fact]
    public void Once_the_slow_frames_are_past_sound_comes_back_to_its_least_delay()
    {
        float[] frames = [.. Enumerable.Repeat(0.15f, 10), .. Enumerable.Repeat(1f / 60, (int)(AudioFeed.Memory * 60) + 60)];
        AudioFeed feed = new();
        foreach (float frame in frames)
            feed.FrameTook(frame);

        Assert.Equal((int)MathF.Ceiling(AudioFeed.LeastAhead * Sound.SampleRate), feed.FramesToQueue(0));
    }

    [Fact]
    public void A_long_hitch_queues_no_more_than_the_most_and_a_full_queue_gets_nothing()
    {
        AudioFeed feed = new();
        feed.FrameTook(3);
        Assert.Equal(AudioFeed.MostFramesAtOnce, feed.FramesToQueue(0));
        Assert.Equal(0, feed.FramesToQueue(AudioFeed.MostFramesAtOnce));
    }
}
