/*
 * Checks the seven-day reward calendar across visits to the hub. A day's state is 0 while locked,
 * 1 when open to claim and 2 once claimed, and it is stored under Day_1 to Day_7 with the day of
 * the month of the last visit. Visit rebuilds the scene, so whatever carries over between two
 * visits comes from storage or from a keeper that outlives its scene. Tests move the clock between
 * visits and press the claim button, which pays into the profile, stamina, experience and feed.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.Profile.Feed;

public sealed class CalendarTests : IDisposable
{
    /// <summary>
    /// The Hub scene is empty; Visit adds the managers and the page in the order they need.
    /// </summary>
    private readonly TestGame game = new(new SceneDefinition("Hub", _ => { }));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_visit_opens_day_1_and_a_second_visit_that_day_opens_nothing()
    {
        WeeklyRewardManager page = Visit();
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], page.rewardStates);
        // The stored value is the day of the month, here the 3rd, not a full date.
        Assert.Equal(3, KeyValueStore.GetInt(WeeklyRewardManager.LastDateKey));
        Assert.True(page.claimButton!.IsEnabled);

        page = Visit();
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], page.rewardStates);
    }

    /// <summary>
    /// From the 3rd, one or three days later is a different day number and opens exactly one more
    /// day. Thirty days later is the 3rd again, as the starting month has 30 days, so nothing
    /// opens.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 1, 0, 0, 0, 0, 0 })]
    [InlineData(3, new[] { 1, 1, 0, 0, 0, 0, 0 })]
    [InlineData(30, new[] { 1, 0, 0, 0, 0, 0, 0 })]
    public void Only_a_different_day_of_the_month_opens_one_more_day_however_long_the_gap(int daysLater, int[] states)
    {
        Visit();
        game.Clock.Advance(TimeSpan.FromDays(daysLater));

        Assert.Equal(states, Visit().rewardStates);
    }

    [Fact]
    public void Two_open_days_are_claimed_in_day_order_one_a_press_and_then_the_button_is_disabled()
    {
        Visit();
        game.Clock.Advance(TimeSpan.FromDays(1));
        WeeklyRewardManager page = Visit();

        page.claimButton!.Clicked!();
        Assert.Equal([2, 1, 0, 0, 0, 0, 0], page.rewardStates);
        Assert.Equal(100, HorseManager.instance!.playerdata!.totalCoins);
        Assert.True(page.claimButton.IsEnabled);

        page.claimButton.Clicked!();
        // The second press claims day 2 and pays 5 stamina; this third one finds nothing open and
        // must change nothing.
        page.claimButton.Clicked!();
        Assert.Equal([2, 2, 0, 0, 0, 0, 0], page.rewardStates);
        Assert.Equal(5, NumberIncrementer.instance!.number);
        Assert.False(page.claimButton.IsEnabled);
        Assert.Equal((2, 2), (KeyValueStore.GetInt("Day_1"), KeyValueStore.GetInt("Day_2")));
    }

    [Fact]
    public void A_week_of_claims_pays_each_day_and_then_the_calendar_stays_complete()
    {
        for (int day = 1; day <= 7; day++)
        {
            WeeklyRewardManager page = Visit();
            page.claimButton!.Clicked!();
            if (day == 6)
            {
                // Day 6 opens a box that stays for about three seconds: still there at 2.9 and
                // gone by 3.1.
                Assert.True(page.boxPopup!.IsShown);
                game.Seconds(2.9f);
                Assert.True(page.boxPopup.IsShown);
                game.Seconds(0.2f);
                Assert.False(page.boxPopup.IsShown);
            }

            game.Clock.Advance(TimeSpan.FromDays(1));
        }

        PlayerData profile = HorseManager.instance!.playerdata!;
        Assert.Equal((350, 25), (profile.totalCoins, profile.totalDiamonds));
        // Day 2 gave 5 and day 6 one more.
        Assert.Equal(6, NumberIncrementer.instance!.number);
        // A new player reaches this with 350 experience: 100 for level 1 and 150 for level 2 leave
        // 100 at level 3.
        Assert.Equal((3, 100), (PlayerXP.instance!.currentLevel, PlayerXP.instance.currentXP));
        Assert.Equal([(1, 10), (12, 3)], Canterbrook.Game.Profile.Inventory.instance!.items.Select(item => (item.id, item.amount)));
        Assert.Contains("Player received 1 points for Day 6!", game.Log.Lines);

        WeeklyRewardManager later = Visit();
        Assert.All(later.rewardStates, state => Assert.Equal(2, state));
        Assert.False(later.claimButton!.IsEnabled);
        Assert.All(later.claimedImages, mark => Assert.True(mark.IsShown));
    }

    [Fact]
    public void Locked_days_are_grey_and_the_walk_stops_at_the_first_open_day()
    {
        // With no visit stored yet, this one opens the first locked day, which is day 2 because
        // day 1 is already claimed.
        KeyValueStore.SetInt("Day_1", 2);
        KeyValueStore.SetInt("Day_7", 1);
        WeeklyRewardManager page = Visit();

        Assert.Equal([2, 1, 0, 0, 0, 0, 1], page.rewardStates);
        Assert.Equal(Colour.White, page.FreeRewards[1].Tint);
        Assert.True(page.claimedImages[0].IsShown);
        // Day 3 is locked but still white, because the walk over the days stopped at open day 2
        // before reaching it.
        Assert.Equal(Colour.White, page.FreeRewards[2].Tint);
        page.claimButton!.Clicked!();
        // Once day 2 is claimed the walk runs on, greys day 3 and the locked days after it, and
        // stops at open day 7, which stays white.
        Assert.Equal(WeeklyRewardManager.LockedTint, page.FreeRewards[2].Tint);
        Assert.Equal(Colour.White, page.FreeRewards[6].Tint);
    }

    // Each visit is a fresh hub scene, as when the world is loaded again.
    private WeeklyRewardManager Visit()
    {
        // The frame after loading lets the old scene go before new managers are added.
        Stage.Load("Hub");
        game.Frames();
        HorseManager stable = game.Add(new HorseManager());
        game.Add(new MenuManager());
        game.Add(new NumberIncrementer());
        game.Add(new PlayerXP());
        game.Add(new Canterbrook.Game.Profile.Inventory());
        game.Frames();
        // Rewards need a live profile to pay into. One the stable already loaded is kept,
        // otherwise the saved file is read, and a blank profile is the last resort.
        stable.playerdata ??= PlayerDataFile.Load() ?? new PlayerData();

        WeeklyRewardManager page = new()
        {
            FreeRewards = [.. Enumerable.Range(0, 7).Select(_ => new Image(new Icon("<svg/>"), 10))],
            rewardTexts = [.. Enumerable.Range(0, 7).Select(_ => new Label("day"))],
            claimedImages = [.. Enumerable.Range(0, 7).Select(_ => new Element())],
            claimButton = new Button(),
            boxPopup = new Element { IsShown = false },
        };
        // The page is added after the managers have had their frames, so they are ready when it
        // starts.
        game.Add(page);
        game.Frames();
        return page;
    }
}
