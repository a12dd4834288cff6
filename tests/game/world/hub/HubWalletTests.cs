/*
 * Checks the hub's purse and what is bound to it: coins and diamonds, ranch prices, free rewards,
 * notices, the level-up pop-up and the experience text. Tests act through the hub and then read
 * the saved file as well as the labels, since a change counts only when both agree. Timed tests
 * step the game's clock to either side of the moment when something should vanish.
 */
using Canterbrook.Game.Profile;

namespace Canterbrook.Tests.Game.World.Hub;

public sealed class HubWalletTests
{
    [Fact]
    public void Every_change_is_saved_and_shown_and_spending_has_no_floor()
    {
        using HubStage stage = new();
        stage.Hub.AddCoins(300);
        stage.Hub.AddDiamonds(12);
        // 300 less 500 gives -200, which must be kept as it is and not stopped at zero.
        stage.Hub.RemoveCoins(500);
        stage.Hub.RemoveDiamonds(2);

        // Read as the file holds it: loading brings a purse below nothing back to nothing.
        using System.Text.Json.JsonDocument saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(stage.Game.Folder, PlayerDataFile.FileName)));
        Assert.Equal((-200, 10), (saved.RootElement.GetProperty("totalCoins").GetInt32(), saved.RootElement.GetProperty("totalDiamonds").GetInt32()));
        Assert.Equal(("-200", "10"), (stage.Hub.totalCoinsText!.Text, stage.Hub.totalDiamondsText!.Text));
        Assert.Contains("Updated coins: -200", stage.Game.Log.Lines);
    }

    [Fact]
    public void Without_a_profile_the_wallet_warns_and_writes_nothing()
    {
        using HubStage stage = new();
        stage.Stable.playerdata = null;
        // The stage saved a profile when it was built; with that file left in place, the final
        // null check could not show that nothing was written.
        File.Delete(Path.Combine(stage.Game.Folder, PlayerDataFile.FileName));

        stage.Hub.AddCoins(10);
        stage.Hub.RemoveDiamonds(1);

        Assert.Contains("PlayerData is null, unable to update coins.", stage.Game.Log.Lines);
        Assert.Contains("PlayerData is null, unable to update Diamonds.", stage.Game.Log.Lines);
        Assert.Null(PlayerDataFile.Load());
    }

    [Fact]
    public void A_ranch_costs_its_diamonds_and_a_short_balance_is_refused()
    {
        using HubStage stage = new();
        // 50 lies at the price of ranch 1 and below the 80 of ranch 2, so the second is refused,
        // and the first is sold for the exact balance, leaving 0.
        stage.Profile.totalDiamonds = 50;

        stage.Hub.UnlockRanch(2);
        Assert.False(stage.Profile.ranches[1].unlockStatus);
        Assert.StartsWith("You dont have enough diamonds", stage.Notice.Text);

        stage.Hub.UnlockRanch(1);
        Assert.True(PlayerDataFile.Load()!.ranches[0].unlockStatus);
        Assert.Equal(0, stage.Profile.totalDiamonds);
    }

    [Fact]
    public void A_free_reward_pays_once()
    {
        using HubStage stage = new();
        stage.Hub.FreeRewards("FreeCoins1");
        stage.Hub.FreeRewards("FreeCoins1");
        stage.Hub.FreeRewards("FreeCoins2");

        // The two different rewards come to 2000 together; a second payment for FreeCoins1 would
        // raise the sum.
        Assert.Equal(2000, PlayerDataFile.Load()!.totalCoins);
    }

    [Fact]
    public void A_notice_stays_its_full_time_after_the_latest_call()
    {
        using HubStage stage = new();
        stage.Hub.ShowNotification("first");
        stage.Game.Seconds(1);
        stage.Hub.ShowNotification("second");
        // This is 2.9 seconds after the first notice but only 1.9 after the second. The notice
        // must still be up here and gone 0.2 seconds later, so the first call's timer may not
        // close it.
        stage.Game.Seconds(1.9f);
        Assert.True(stage.Hub.notify_Popup!.IsShown);
        Assert.Equal("second", stage.Notice.Text);
        stage.Game.Seconds(0.2f);
        Assert.False(stage.Hub.notify_Popup.IsShown);
    }

    [Fact]
    public void The_level_up_pop_up_grows_in_and_goes_after_three_seconds()
    {
        using HubStage stage = new();
        SceneObject popup = stage.Game.Scene.Add("Level up");
        popup.Hide();
        stage.Hub.levelup_Popup = popup;

        stage.Hub.ShowLevelUp();
        stage.Game.Frames();
        Assert.True(popup.IsShown);
        // After one frame the pop-up is still growing; it reaches full size within the next 0.2
        // seconds, and the 2.9 after that carry it past its three seconds.
        Assert.True(popup.LocalScale.X < 1);
        stage.Game.Seconds(0.2f);
        Assert.Equal(Vector3.One, popup.LocalScale);
        stage.Game.Seconds(2.9f);
        Assert.False(popup.IsShown);
    }

    [Fact]
    public void The_hub_that_others_reach_is_always_the_live_one()
    {
        using HubStage stage = new();
        stage.Hub.Owner.Destroy();
        stage.Game.Frames();
        // The destroyed hub has to clear the instance, or the next one would take itself for a
        // second hub and destroy its own object.
        Assert.Null(Canterbrook.Game.World.MenuManager.instance);

        Canterbrook.Game.World.MenuManager next = stage.Game.Scene.Add("Next hub").Add(new Canterbrook.Game.World.MenuManager());
        stage.Game.Frames();
        Assert.Same(next, Canterbrook.Game.World.MenuManager.instance);
    }

    [Fact]
    public void The_xp_text_shows_progress_to_the_next_level_until_the_last()
    {
        using HubStage stage = new();
        stage.Experience.currentLevel = 2;
        stage.Experience.currentXP = 40;
        stage.Hub.DisplayStatus();
        // Levels count from one and the requirements from zero, so level 2 is measured against
        // entry 1.
        Assert.Equal(("2", $"40/{stage.Experience.xpRequirements[1]}"), (stage.Hub.XP_Level!.Text, stage.Hub.text_XP!.Text));

        // One past the last requirement, so there is no next level to show progress towards.
        stage.Experience.currentLevel = stage.Experience.xpRequirements.Count + 1;
        stage.Hub.DisplayStatus();
        Assert.Equal("Max Level Reached", stage.Hub.text_XP.Text);
    }
}
