/*
 * Drives the story's keyboard and mouse input and its named sound channels on an InterfaceStage.
 * The constructor collects arrow pushes in a list, so the input tests can count events after
 * running frames with keys held or released. The audio test starts sounds through the manager or
 * TheAudio and reads back which clip a channel holds.
 */
using Canterbrook.Platform.Audio;
using Parlance;

namespace Canterbrook.Tests.Scenes.Story;

public sealed class ControlsAndAudioTests : IDisposable
{
    /// <summary>
    /// Silent clips whose sample counts fit their lengths at 44100 a second: 0.5 × 44100 = 22050
    /// and 2 × 44100 = 88200.
    /// </summary>
    private static readonly Sound Chime = new("chime", 0.5f, 1, () => new float[22050]);
    private static readonly Sound Tune = new("tune", 2, 1, () => new float[88200]);
    private static readonly Sound Other = new("other", 2, 1, () => new float[88200]);

    private readonly InterfaceStage stage = new();
    private readonly List<Vector2> pushes = [];

    /// <summary>
    /// Field initialisers run before this body, so the stage has already created the controls that
    /// Get returns.
    /// </summary>
    public ControlsAndAudioTests() => NarrativeControls.Get()!.onPressArrow += pushes.Add;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(new[] { Key.Right }, 1f, 0f)]
    [InlineData(new[] { Key.W, Key.D }, 1f, 1f)]
    [InlineData(new[] { Key.A, Key.Left }, -2f, 0f)]
    [InlineData(new[] { Key.W, Key.S }, 0f, 0f)]
    public void A_held_push_raises_one_arrow_until_released(Key[] keys, float x, float y)
    {
        foreach (Key key in keys)
            InputQueue.SetKey(key, true);

        stage.Frames(10);
        // Keys add up without a limit: A and Left give -2, while W and S cancel to zero and raise
        // no event.
        Vector2[] expected = x == 0 && y == 0 ? [] : [new Vector2(x, y)];
        Assert.Equal(expected, pushes);

        foreach (Key key in keys)
            InputQueue.SetKey(key, false);

        stage.Frames();
        foreach (Key key in keys)
            InputQueue.SetKey(key, true);

        stage.Frames(3);
        // Releasing re-arms the push, so a second hold doubles the count: one becomes two, and
        // none stays none.
        Assert.Equal(expected.Length * 2, pushes.Count);
    }

    [Fact]
    public void Without_keyboard_controls_the_mouse_still_acts()
    {
        NarrativeControls controls = NarrativeControls.Get()!;
        controls.keyboard_controls = false;
        int talks = 0, clicks = 0;
        controls.onPressTalk += () => talks++;
        controls.onPressTalkMouse += () => clicks++;
        stage.Game.Press(Key.E);
        InputQueue.SetKey(Key.Up, true);
        stage.Frames(2);
        stage.Game.Click(new Vector2(400, 400));
        Assert.Equal((0, 1, 0), (talks, clicks, pushes.Count));
    }

    [Fact]
    public void Story_sounds_play_on_named_channels()
    {
        TheAudio audio = TheAudio.Get()!;
        NarrativeManager manager = stage.Manager;
        manager.PlaySFX("dialogue", Chime, 0.5f);
        SoundSource channel = audio.GetChannel("dialogue")!;
        Assert.Equal("AudioChannel-dialogue", channel.Owner.Name);
        Assert.Equal((Chime, 0.5f), (channel.Clip, channel.Volume));

        // No frame has run since Chime started, so the channel is still busy and a sound without
        // priority must leave it alone.
        audio.PlaySFX("dialogue", Tune, 0.8f, priority: false);
        Assert.Same(Chime, channel.Clip);
        audio.PlaySFX("dialogue", Tune, 0.8f, priority: true);
        Assert.Same(Tune, channel.Clip);

        manager.PlayMusic("theme", Tune, 0.4f);
        stage.Frames();
        Assert.True(audio.IsMusicPlaying("theme"));
        manager.PlayMusic("theme", Other, 0.4f);
        Assert.Same(Other, audio.GetMusicChannel("theme")!.Clip);
        manager.StopMusic("theme");
        stage.Frames();
        Assert.False(audio.IsMusicPlaying("theme"));

        audio.PlaySFX("", Chime);
        Assert.False(audio.DoesChannelExist(""));
    }
}
