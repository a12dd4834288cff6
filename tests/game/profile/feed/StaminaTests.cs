/*
 * Checks the stamina count that NumberIncrementer raises by one a minute up to 10, keeps in the
 * key-value store and shows through labels handed to it. Start builds the panel, lets the
 * incrementer load its stored count and then connects the labels, so stored values must be set
 * before it. CloseFor and ReopenWithCloseTime restart the game to test the time spent closed. The
 * two labels are shared by the starts within a test.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.Profile.Feed;

public sealed class StaminaTests : IDisposable
{
    private readonly TestGame game = new(new SceneDefinition("Other", _ => { }));
    private readonly Label countdown = new(), slots = new();
    private SceneObject panel = null!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_install_shows_no_slots_and_a_minute_to_wait()
    {
        NumberIncrementer stamina = Start();

        Assert.Equal("0/10", slots.Text);
        Assert.Equal("00:59", countdown.Text);
        Assert.True(panel.IsShown);
        game.Seconds(2);
        Assert.Equal("00:57", countdown.Text);
        // Two of the 60 seconds have passed, so the first point is due in about 58.
        Assert.InRange(game.Until(() => stamina.number == 1, withinSeconds: 61), 57.9f, 58);
        Assert.Equal("1/10", slots.Text);
        game.Seconds(0.5f);
        Assert.Equal("00:59", countdown.Text);
        Assert.Contains("Number incremented to: 1", game.Log.Lines);
    }

    /// <summary>
    /// 185 seconds are three whole minutes and 5 seconds, so 4 becomes 7 with 55 seconds left to
    /// wait. An hour would lift 9 far past 10, but the count stops there with a full minute on the
    /// clock.
    /// </summary>
    [Theory]
    [InlineData(4, 185, 7, 55)]
    [InlineData(9, 3600, 10, 60)]
    [InlineData(10, 600, 10, 60)]
    public void Time_the_game_was_closed_is_counted_at_the_next_start(int before, double closedSeconds, int after, float wait)
    {
        KeyValueStore.SetInt("PersistedNumber", before);
        // This first run is needed so that the restart has a close time to count from.
        Start();

        CloseFor(TimeSpan.FromSeconds(closedSeconds));
        NumberIncrementer stamina = Start();

        Assert.Equal(after, stamina.number);
        Assert.Equal(after, KeyValueStore.GetInt("PersistedNumber"));
        Assert.Equal($"{after}/10", slots.Text);
        Assert.InRange(stamina.timeUntilNextIncrement, wait - 0.1f, wait);
        Assert.Equal(after < 10, panel.IsShown);
    }

    [Fact]
    public void A_close_time_set_back_waits_longer_and_one_that_cant_be_read_counts_as_none()
    {
        KeyValueStore.SetInt("PersistedNumber", 4);
        // The close time lies 30 seconds ahead, so the wait grows from 60 to 90 seconds, and one
        // frame later shows as 01:29.
        ReopenWithCloseTime(StaminaClock.ToText(game.Clock.GetUtcNow().UtcDateTime.AddSeconds(30)));
        Assert.Equal("01:29", countdown.Text);
        Assert.Equal(4, NumberIncrementer.instance!.number);

        NumberIncrementer stamina = ReopenWithCloseTime("the third of June");
        Assert.Equal(4, stamina.number);
        Assert.InRange(stamina.timeUntilNextIncrement, 59.9f, 60);
    }

    [Theory]
    [InlineData(8, 5, 10)]
    [InlineData(2, -3, 0)]
    [InlineData(6, -2, 4)]
    public void Gains_stop_at_the_most_and_spending_at_none(int before, int change, int after)
    {
        KeyValueStore.SetInt("PersistedNumber", before);
        NumberIncrementer stamina = Start();

        // Both methods take a positive amount, so a change of -3 is spent as 3.
        if (change > 0)
            stamina.IncreaseStamina(change);
        else
            stamina.DecreaseStamina(-change);

        Assert.Equal((after, after), (stamina.number, KeyValueStore.GetInt("PersistedNumber")));
        Assert.Equal($"{after}/10", slots.Text);
    }

    [Fact]
    public void A_hub_of_a_later_scene_shows_the_count_at_once_and_the_gone_one_is_left_alone()
    {
        NumberIncrementer stamina = Start();
        stamina.IncreaseStamina(3);
        Stage.Load("Other");
        game.Frames(2);

        stamina.IncreaseStamina(1);
        // The count is 4 by now; the label of the gone scene keeps its old text.
        Assert.Equal("3/10", slots.Text);

        Label laterSlots = new(), laterCountdown = new();
        SceneObject laterPanel = game.Scene.Add("Later panel");
        laterPanel.Add(new UiCanvas(Ui.Column(laterSlots, laterCountdown)));
        game.Frames();
        // No frame runs between this call and the check, so the text must be written within the
        // call.
        stamina.GetUIContents(laterCountdown, laterSlots, laterPanel);
        Assert.Equal("4/10", laterSlots.Text);
        Assert.Same(stamina, NumberIncrementer.instance);
    }

    private NumberIncrementer Start()
    {
        panel = game.Scene.Add("Stamina panel");
        panel.Add(new UiCanvas(Ui.Column(slots, countdown)));
        NumberIncrementer stamina = game.Add(new NumberIncrementer());
        game.Frames();
        stamina.GetUIContents(countdown, slots, panel);
        game.Frames();
        return stamina;
    }

    private NumberIncrementer ReopenWithCloseTime(string stored)
    {
        // The callback runs between closing and reopening, so the text set here replaces the time
        // that closing stored.
        game.Restart(settings =>
        {
            KeyValueStore.SetString(NumberIncrementer.LastCloseTimeKey, stored);
            KeyValueStore.Commit();
            return settings;
        });
        return Start();
    }

    private void CloseFor(TimeSpan closed) => game.Restart(settings =>
    {
        game.Clock.Advance(closed);
        return settings;
    });
}
