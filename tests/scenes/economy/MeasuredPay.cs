using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.OpenWorld.Hub;
using Canterbrook.Tests.Game.World.Hub;

namespace Canterbrook.Tests.Scenes.Economy;

/// <summary>
/// What the hub pays by its own rules, measured as the change in a live profile's purse: the store's free gifts,
/// one day's bonus, a week of the calendar, the mine's treasure, and one watched riding tip.
/// </summary>
public sealed record MeasuredPay(Purse Gifts, Purse DailyBonus, Purse CalendarDayOne, Purse CalendarWeek, Purse Treasure, Purse RidingTip)
{
    public static MeasuredPay Measure()
    {
        using HubStage stage = new();
        Purse Paid(Action pay)
        {
            Purse before = new(stage.Profile.totalCoins, stage.Profile.totalDiamonds);
            pay();
            return new Purse(stage.Profile.totalCoins, stage.Profile.totalDiamonds) - before;
        }

        Purse gifts = Paid(() =>
        {
            foreach ((string key, _) in StorePage.FreeGifts)
                stage.Hub.FreeRewards(key);
        });
        Purse bonus = Paid(() => stage.Hub.FreeRewards(NoticePages.TodaysBonus()));
        WeeklyRewards.Payees payees = new(stage.Hub, stage.Stamina, stage.Experience, null, () => { });
        Purse dayOne = Paid(() => WeeklyRewards.Pay(0, payees));
        Purse week = dayOne + Paid(() =>
        {
            for (int day = 1; day < WeeklyRewards.Amounts.Length; day++)
                WeeklyRewards.Pay(day, payees);
        });
        Purse treasure = Paid(QuestManager.RewardTreasureBox);
        Purse tip = Paid(stage.Hub.RewardSuccess);
        return new MeasuredPay(gifts, bonus, dayOne, week, treasure, tip);
    }
}
