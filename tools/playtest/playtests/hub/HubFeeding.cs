using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;
using FeedInventory = Canterbrook.Game.Profile.Inventory;

namespace Canterbrook.Playtests.Hub;

/// <summary>The feed inventory and the weekly calendar through the hub, by keys and pointer.</summary>
internal static class HubFeeding
{
    private const int Apples = 4;

    /// <summary>The apples chosen by pointer and fed by the page's button; the meter fills and the file keeps the count.</summary>
    public static void Feed(Player player, HubPlayer hub)
    {
        hub.Open(Key.Digit7, hub.Hub.InventoryPanel, "inventory");
        FeedInventory inventory = FeedInventory.instance!;
        int apples = inventory.items.WithId(Apples)!.amount;
        int points = inventory.currentStaminaPoints;
        player.Click(player.Find<Button>(button => button.Name == "Apple"));
        player.Expect(inventory.selectedItemId == Apples);
        player.Click(player.Find<Button>(button => button.Name == "Feed"));
        player.Expect(inventory.items.WithId(Apples)!.amount == apples - 1, "an apple eaten");
        player.Expect(inventory.currentStaminaPoints > points, "the meter filled a little");
        player.Wait(0.4f);
        player.Shot("inventory-fed");
        hub.Back(hub.Hub.mainPanel);
        player.Expect(InventoryFile.Load()!.items.WithId(Apples)!.amount == apples - 1, "the file keeps the apples left");
    }

    /// <summary>A horse already full of energy won't eat: the page says so, and the apple stays in the bin.</summary>
    public static void RefusedWhenFull(Player player, HubPlayer hub)
    {
        // The story's rewards and the minutes ridden all but fill it; the last slot comes within a minute, as the
        // meter's countdown says.
        player.Until(() => NumberIncrementer.instance!.number == NumberIncrementer.MaxNumber, withinSeconds: 70, what: "the stamina full");
        hub.Open(Key.Digit7, hub.Hub.InventoryPanel);
        FeedInventory inventory = FeedInventory.instance!;
        int apples = inventory.items.WithId(Apples)!.amount;
        player.Click(player.Find<Button>(button => button.Name == "Apple"));
        player.Click(player.Find<Button>(button => button.Name == "Feed"));
        hub.ExpectNotice("You have reached maximum stamina, use this item when you don't have enough stamina.");
        player.Expect(inventory.items.WithId(Apples)!.amount == apples, "no apple eaten");
        player.Shot("refused-full-stamina");
        player.Wait(hub.Hub.displayTime);
        hub.Back(hub.Hub.mainPanel);
    }

    /// <summary>Today's day of the calendar claimed by its key: paid once, and the button goes dim.</summary>
    public static void Calendar(Player player, HubPlayer hub)
    {
        hub.Open(Key.Digit0, hub.Hub.dailyRewardPage, "calendar");
        WeeklyRewardManager calendar = Stage.Find<WeeklyRewardManager>()!;
        player.Expect(calendar.rewardStates[0] == (int)DayState.Claimable, "the first day open");
        int coins = HorseManager.instance!.playerdata!.totalCoins;
        player.Press(Key.C);
        player.Press(Key.C);
        player.Expect(calendar.rewardStates[0] == (int)DayState.Claimed && !calendar.claimButton!.IsEnabled);
        player.Expect(PlayerDataFile.Load()!.totalCoins == coins + WeeklyRewards.Amounts[0], "the first day paid once");
        player.Wait(0.3f);
        player.Shot("calendar-claimed");
        hub.Back(hub.Hub.mainPanel);
    }
}
