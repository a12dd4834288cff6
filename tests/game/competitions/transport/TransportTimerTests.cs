/*
 * Checks the transport clock: the limit for a level, its two text formats, and a full run down to
 * the fail page. The first three tests call static methods of TransportTimer with plain numbers;
 * the last lets a CartYard stand still until its time is up.
 */
using Canterbrook.Game.Competitions.Transport;

namespace Canterbrook.Tests.Game.Competitions.Transport;

public sealed class TransportTimerTests : IDisposable
{
    private readonly TestGame game = new(new SceneDefinition("Loading", _ => { }), new SceneDefinition("OpenWorld", _ => { }));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Levels 0 and 21 lie just outside the range and fall back to 345 s, which is 5:45.
    /// </summary>
    [Theory]
    [InlineData(1, 130)]
    [InlineData(3, 180)]
    [InlineData(10, 340)]
    [InlineData(18, 345)]
    [InlineData(19, 295)]
    [InlineData(0, 345)]
    [InlineData(21, 345)]
    public void Each_level_has_its_limit_and_outside_1_to_20_gets_5_45(int level, int seconds) =>
        Assert.Equal(seconds, TransportTimer.LimitOf(level));

    [Theory]
    [InlineData(2, 9, "2:09")]
    [InlineData(4, 59, "4:59")]
    [InlineData(0, 0, "0:00")]
    [InlineData(5, 10, "5:10")]
    public void The_countdown_reads_minutes_colon_two_digit_seconds(float minutes, float seconds, string text) =>
        Assert.Equal(text, TransportTimer.CountdownText(minutes, seconds));

    /// <summary>
    /// Fractions of a second are cut, and minutes run on past 59 instead of turning into hours.
    /// </summary>
    [Theory]
    [InlineData(207, "03:27")]
    [InlineData(59.9f, "00:59")]
    [InlineData(0, "00:00")]
    [InlineData(3600, "60:00")]
    public void The_time_driven_has_two_digit_minutes_and_seconds(float elapsed, string text) =>
        Assert.Equal(text, TransportTimer.ElapsedText(elapsed));

    [Fact]
    public void The_clock_starts_a_second_below_the_limit_and_the_fail_page_opens_half_a_second_after_0_00_naming_the_time()
    {
        CartYard yard = new(game, level: 1);
        // Level 1 has 130 s, which is 2:10, and the clock shows one second less from the start.
        Assert.Equal("2:09", yard.Timer.timerTxt!.Text);

        game.Until(() => yard.Timer.timerTxt.Text == "0:00", withinSeconds: 140);
        Assert.False(yard.Director.LevelFailPage!.IsShown);
        // Until returns the seconds it waited, here the gap between 0:00 and the page.
        float opened = game.Until(() => yard.Director.LevelFailPage.IsShown, withinSeconds: 2);
        Assert.Equal(0.5f, opened, 0.05f);
        Assert.True(yard.Timer.TimeoutGo!.IsShown);
        Assert.False(yard.Timer.CrashedTxt!.IsShown);
        Assert.Equal(TransportOutcome.TimedOut, yard.Director.Outcome);
        // The countdown from 2:09 to 0:00, written in the format for time driven.
        Assert.Equal("02:09", yard.Timer.timeText!.Text);
    }
}
