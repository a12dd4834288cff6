using Canterbrook.Game.World;
using Canterbrook.Scenes.OpenWorld.Hub;
using Microsoft.Extensions.Time.Testing;

namespace Canterbrook.Tests.Game.World.Hub;

public sealed class RidingTipTests
{
    [Fact]
    public void The_store_offers_a_tip_until_one_has_paid_today_and_again_the_next_day()
    {
        using HubStage stage = new();
        StoreShop store = new(stage.Hub);

        // Each step: days the clock moves on first, whether an offered tip is watched to the end, and whether the
        // store should offer it.
        (int Days, bool WatchedToTheEnd, bool Offered)[] steps =
        [
            (0, false, true), // closed early: nothing paid, still today's to watch
            (0, true, true),
            (0, true, false),
            (1, true, true),
            (0, false, false),
            (2, true, true),
        ];

        List<(int, bool, bool)> seen = [];
        foreach ((int days, bool toTheEnd, _) in steps)
        {
            stage.Game.Clock.Advance(TimeSpan.FromDays(days));
            stage.Notice.Text = "";
            store.WatchTip();
            bool offered = stage.Notice.Text != RidingTipDay.WatchedAlready;
            if (offered && toTheEnd)
                stage.Hub.RewardSuccess();

            seen.Add((days, toTheEnd, offered));
        }

        Assert.Equal(steps, seen);
        Assert.Equal(3 * 1000, stage.Profile.totalCoins);
    }

    [Fact]
    public void Setting_the_clock_back_gives_no_new_tip_until_a_later_day_than_the_last_one_paid()
    {
        using TestGame game = new();
        DateTimeOffset paid = game.Clock.GetUtcNow();
        RidingTipDay.MarkWatched();

        // A tip paid while the clock stands back, as one already on screen may be, keeps the later day.
        bool WatchedAt(TimeSpan fromPaid, bool paysAgain = false)
        {
            game.Restart(settings => settings with { Clock = new FakeTimeProvider(paid + fromPaid) });
            if (paysAgain)
                RidingTipDay.MarkWatched();

            return RidingTipDay.WatchedToday;
        }

        bool[] watched =
        [
            WatchedAt(TimeSpan.FromDays(-400)),
            WatchedAt(TimeSpan.FromDays(-1), paysAgain: true),
            WatchedAt(TimeSpan.Zero),
            WatchedAt(TimeSpan.FromDays(1)),
        ];

        Assert.Equal([true, true, true, false], watched);
    }
}
