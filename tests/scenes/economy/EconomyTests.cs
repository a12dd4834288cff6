using Canterbrook.Scenes.OpenWorld.Stables;

namespace Canterbrook.Tests.Scenes.Economy;

/// <summary>
/// Prices against rewards, for a steady player: one who claims the store's free gifts and each day's bonus and
/// calendar gift, plays the story in order, and wins each level of a competition once after it opens. Such a player
/// can buy something in every shop as soon as it opens, having bought the cheapest thing of every shop opened
/// before; and can own everything within a month of daily visits, without winning a level twice or watching a tip.
/// The figures are written to the test's output.
/// </summary>
public sealed class EconomyTests
{
    // Days of daily visits after the story within which everything must be affordable.
    private const int DaysToOwnEverything = 30;

    private static readonly Lazy<MeasuredPay> Hub = new(MeasuredPay.Measure);

    [Fact]
    public void Every_shop_sells_something_that_a_steady_player_can_pay_for_when_it_opens()
    {
        MeasuredPay hub = Hub.Value;
        Purse spent = default;
        List<string> refused = [];
        foreach (Shop shop in Ledger.Shops.OrderBy(shop => shop.OpensAtQuests))
        {
            int quests = shop.OpensAtQuests;
            Purse held = hub.Gifts + hub.DailyBonus + hub.CalendarDayOne + Ledger.Story(quests)
                + Ledger.Achievements(quests, storyOnly: true) + Ledger.FirstWins(quests - 1) + spent;
            Ware cheapest = shop.Wares.MinBy(ware => Ledger.InCoins(ware.Price))!;
            Purse after = Ledger.Pay(held, cheapest.Price);
            Write($"{shop.Name} opens after {quests} quests (level {Ledger.LevelAfter(quests)}): the player holds {held}; the cheapest, {cheapest.Name} " +
                $"({cheapest.Price}), leaves {after}");
            if (after.Coins < 0 || after.Diamonds < 0)
                refused.Add(shop.Name);

            spent += after - held;
        }

        Assert.Empty(refused);
    }

    [Fact]
    public void A_steady_player_can_own_everything_within_a_month_of_the_story_s_end()
    {
        MeasuredPay hub = Hub.Value;
        int quests = Ledger.QuestCount;
        Purse story = Ledger.Story(quests) + hub.Treasure;
        Purse wins = Ledger.FirstWins(quests);
        Purse achievements = Ledger.Achievements(quests, storyOnly: false);
        Purse once = hub.Gifts + story + wins + achievements;
        Purse everything = Purse.Sum(Ledger.Shops.Where(shop => shop.Name != "Store").SelectMany(shop => shop.Wares).Select(ware => ware.Price));
        Purse left = Ledger.Pay(once, everything);

        // A day's visit: the bonus and a seventh of the calendar's week, its diamonds at the best pack's rate.
        double daily = hub.DailyBonus.Coins + (hub.CalendarWeek.Coins + hub.CalendarWeek.Diamonds * Ledger.CoinsPerDiamond) / 7;
        int days = left.Coins >= 0 ? 0 : (int)Math.Ceiling(-left.Coins / daily);
        int best = Ledger.BestRepeat(quests);
        int ranchDiamonds = StableContent.Ranches().Sum(ranch => StableContent.RanchDiamondsADay(ranch.ranchId));

        Write($"Paid once: story {story}, first wins {wins}, achievements {achievements}, free gifts {hub.Gifts}: {once}");
        foreach (Shop shop in Ledger.Shops)
            Write($"{shop.Name}: {Purse.Sum(shop.Wares.Select(ware => ware.Price))} for {shop.Wares.Count} wares, opens after {shop.OpensAtQuests} quests");

        Write($"Everything costs {everything}; a diamond is {Ledger.CoinsPerDiamond:0.#} coins in the best pack");
        Write($"After buying everything from what is paid once: {left.Coins} coins");
        Write($"A day's visit brings {daily:0} coins' worth (bonus {hub.DailyBonus.Coins}, calendar week {hub.CalendarWeek}); " +
            $"all four ranches {ranchDiamonds} diamonds a day more");
        Write($"The rest takes {days} days of visits, or {Math.Ceiling(Math.Max(0, -left.Coins) / (double)best)} wins of the best level ({best} coins), " +
            $"or {Math.Ceiling(Math.Max(0, -left.Coins) / (double)hub.RidingTip.Coins)} riding tips ({hub.RidingTip.Coins} coins each)");

        Assert.True(days <= DaysToOwnEverything, $"{days} days of visits to own everything");
    }

    private static void Write(string line) => TestContext.Current.TestOutputHelper?.WriteLine(line);
}
