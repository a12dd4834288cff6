/*
 * Checks which pages the hub opens at which point of the story, and what opening or refusing one
 * does to the back value, the mode, the notice and the saved profile. The two tables feed the
 * theories: one holds the quest count for each gated page, the other the quest that its refusal
 * names. The remaining tests cover the pages without a gate, the testing switch, the training
 * poles that pages hide, and the rule that one hub lives at a time.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Scenes.Story;

namespace Canterbrook.Tests.Game.World.Hub;

public sealed class HubGateTests
{
    // Page name, the page it opens, completed quests it needs, the back value and the mode it sets.
    public static TheoryData<string, string, int, int, PlayerData.ModeType> Gates => new()
    {
        { "EventsPage", "events", 2, 2, PlayerData.ModeType.None },
        { "HorseCustom", "horse", 2, 7, PlayerData.ModeType.None },
        { "CharacterCustom", "character", 2, 6, PlayerData.ModeType.None },
        { "Inventory", "inventory", 4, 5, PlayerData.ModeType.None },
        { "ShowJumpingLevels", "showJumping", 5, 13, PlayerData.ModeType.ShowJumping },
        { "Ranches", "ranches", 5, 9, PlayerData.ModeType.Ranches },
        { "Racing", "racing", 8, 3, PlayerData.ModeType.Racing },
        { "crossCountryLevels", "crossCountry", 8, 14, PlayerData.ModeType.CrossCountry },
        { "Transport", "transport", 9, 4, PlayerData.ModeType.Transport },
    };

    // Page name and the story position of the quest its refusal names: the seventh and eighth quests complete
    // together, so the cross-country refusal may name the seventh.
    public static TheoryData<string, int> Named => new()
    {
        { "EventsPage", 2 },
        { "HorseCustom", 2 },
        { "CharacterCustom", 2 },
        { "Inventory", 4 },
        { "ShowJumpingLevels", 5 },
        { "Ranches", 5 },
        { "Racing", 8 },
        { "crossCountryLevels", 7 },
        { "Transport", 9 },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void A_gated_page_is_refused_below_its_quest_count_and_opens_from_it(
        string name, string page, int needed, int backValue, PlayerData.ModeType mode)
    {
        // Walks through both sides of each gate: Racing needs 8, so counts 1 to 7 must be refused
        // and 8 and 9 must open it. Each count gets a new stage, so no open page, mode or notice
        // carries over from the count before.
        for (int completed = 1; completed <= 9; completed++)
        {
            using HubStage stage = new(completedQuests: completed);
            // No gated page sets 1, so a refusal that touched the back value would be seen.
            stage.Hub.backValue = 1;
            stage.Hub.SelectedPage(name);

            bool opens = completed >= needed;
            Assert.Equal(opens ? [page] : [], stage.Shown);
            Assert.Equal(opens ? backValue : 1, stage.Hub.backValue);
            Assert.Equal(opens ? mode : PlayerData.ModeType.None, stage.Hub.modeType);
            Assert.Equal(stage.Hub.modeType, stage.Profile.modeType);
            Assert.Equal(!opens, stage.Hub.notify_Popup!.IsShown);
            // The notice must hold the refusal exactly when the page stays closed; the comparison
            // is itself compared with !opens, so an opened page that still showed the refusal
            // fails too.
            Assert.Equal(!opens, stage.Notice.Text == HubGate.Named(name)!.Refusal);

            // Refused or not, the profile is written.
            Assert.Equal(mode == PlayerData.ModeType.None || !opens ? 0 : (int)mode, (int)PlayerDataFile.Load()!.modeType);
        }
    }

    [Theory]
    [MemberData(nameof(Named))]
    public void Each_refusal_names_the_quest_at_the_place_in_the_story_that_opens_the_page(string name, int position)
    {
        string refusal = HubGate.Named(name)!.Refusal;
        // Positions count from one and the list from zero: Racing, at 8, is looked up at index 7.
        Assert.Contains($"'{ValleyQuests.All[position - 1].title}'", refusal);
    }

    [Fact]
    public void The_test_switch_passes_every_gate_and_ungated_pages_open_with_no_quest_done()
    {
        using HubStage stage = new(completedQuests: 0);
        foreach ((string name, string page, int back) in new[] { ("Store", "store", 8), ("Achievements", "achievements", 10), ("DailyBonus", "dailyBonus", 11), ("DailyRewards", "dailyReward", 12), ("Leaderboards", "leaderboard", 15) })
        {
            // Clears the page of the pass before, so that Shown can hold only what this call
            // opens.
            stage.HideAllPages();
            stage.Hub.SelectedPage(name);
            Assert.Equal([page], stage.Shown);
            Assert.Equal(back, stage.Hub.backValue);
        }

        stage.HideAllPages();
        // Transport needs nine quests, the highest count in the table, and none is done here, so
        // only the switch can open it.
        stage.Hub.isQuestUnlockTesting = true;
        stage.Hub.SelectedPage("Transport");
        Assert.Equal(["transport"], stage.Shown);
    }

    [Fact]
    public void Riding_on_puts_back_the_training_poles_that_a_page_hid_and_leaves_hidden_ones_hidden()
    {
        using HubStage stage = new(completedQuests: 2);
        SceneObject poles = stage.Game.Scene.Add("Poles");
        stage.Hub.jumpPolesParentObj = poles;

        stage.Hub.SelectedPage("EventsPage");
        Assert.False(poles.IsShown);
        // The poles are already hidden when this second page opens. The hub must still remember
        // that a page hid them, or going back to riding would leave them hidden.
        stage.Hub.SelectedPage("Store");
        stage.Hub.SelectedPage("MainPage");
        Assert.True(poles.IsShown);
        Assert.True(stage.Hub.isGameplay);
        Assert.True(Atmosphere.Current.HasFog);
        Assert.Equal(0, stage.Hub.backValue);

        // Hidden by hand before the page opens, so this time the hub has nothing to put back.
        poles.Hide();
        stage.Hub.SelectedPage("Store");
        stage.Hub.SelectedPage("MainPage");
        Assert.False(poles.IsShown);
    }

    [Fact]
    public void A_second_hub_destroys_its_own_object_and_leaves_the_first()
    {
        using HubStage stage = new();
        SceneObject second = stage.Game.Scene.Add("Second hub");
        second.Add(new MenuManager());
        stage.Game.Frames();

        Assert.True(second.IsDestroyed);
        // The static instance has to keep pointing at the first hub, as it is how other code
        // reaches the live one.
        Assert.Same(stage.Hub, MenuManager.instance);
    }
}
