/*
 * Checks that the daily cheat uses are refilled only when the clock passes the latest day already
 * seen, by restarting the game under different clocks and reading the stored counts.
 */
using Canterbrook.Game.World.Cheats;
using Microsoft.Extensions.Time.Testing;

namespace Canterbrook.Tests.Game.World.Cheats;

public sealed class CheatClockBackTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Setting_the_clock_back_and_forth_gives_no_new_uses_until_a_later_day()
    {
        DateTimeOffset today = game.Clock.GetUtcNow();
        Assert.Equal((3, 3), CheatChances.ForToday());
        // Using up one count makes a refill visible: it would turn (3, 0) back into (3, 3).
        CheatChances.Store(CheatChances.TeleportKey, 0);

        (int, int)[] seen =
        [
            At(today - TimeSpan.FromDays(1)),
            At(today - TimeSpan.FromDays(400)),
            At(today),
            At(today + TimeSpan.FromDays(1)),
        ];

        Assert.Equal([(3, 0), (3, 0), (3, 0), (3, 3)], seen);
    }

    private (int, int) At(DateTimeOffset clock)
    {
        game.Restart(settings => settings with { Clock = new FakeTimeProvider(clock) });
        return CheatChances.ForToday();
    }
}
