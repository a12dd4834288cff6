/*
 * Checks what pressing a level button does: the level is stored in the profile, and the game
 * leaves for the loading page only if a competition list is open and enough stamina is held. The
 * page opened by SelectedPage decides which scene SelectedLevel aims at. A last test covers how
 * many buttons of a list are enabled and how they are marked.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.World.Hub;

public sealed class HubLevelStartTests
{
    // The list opened, the stamina slots held, and the scene the level start leaves for (none when refused).
    [Theory]
    [InlineData("ShowJumpingLevels", 2, "ShowJumping")]
    [InlineData("ShowJumpingLevels", 1, null)]
    [InlineData("crossCountryLevels", 2, "CrossCountry")]
    [InlineData("crossCountryLevels", 1, null)]
    [InlineData("Racing", 3, "Racing")]
    [InlineData("Racing", 2, null)]
    [InlineData("Transport", 2, "Transport")]
    [InlineData("Transport", 1, null)]
    [InlineData("Ranches", 0, "Ranches")]
    public void A_level_starts_only_with_the_stamina_its_competition_spends(string list, int slots, string? scene)
    {
        using HubStage stage = new(completedQuests: 9);
        // The name is static and outlives a test, so one left by an earlier run could be taken for
        // a start in the rows that expect none.
        LoadingPage.SceneName = null;
        stage.Hub.SelectedPage(list);
        // The rows sit on both sides of each limit: Racing starts with 3 slots and not with 2, the
        // other competitions with 2 and not with 1, and Ranches with none.
        stage.Stamina.number = slots;

        stage.Hub.SelectedLevel(3);
        stage.Game.Frames();

        // Holds for the refused rows too: the level is saved whether or not it starts.
        Assert.Equal(3, PlayerDataFile.Load()!.selectedLevel);
        Assert.Equal(scene, LoadingPage.SceneName);
        Assert.Equal(scene is null ? "Empty" : "Loading", stage.Game.Scene.Name);
        if (scene is null)
            Assert.EndsWith("please buy stamina in store or wait for horse to regenerate its stamina back", stage.Notice.Text);

        // Only the competition spends the slots.
        Assert.Equal(slots, stage.Stamina.number);
    }

    [Fact]
    public void With_no_competition_open_a_level_button_only_stores_the_level()
    {
        using HubStage stage = new(completedQuests: 9);
        // Plenty of stamina, so a shortage cannot be why nothing starts.
        stage.Stamina.number = 10;
        stage.Hub.SelectedPage("MainPage");

        stage.Hub.SelectedLevel(2);
        stage.Game.Frames();

        Assert.Equal("Empty", stage.Game.Scene.Name);
        Assert.Equal(2, stage.Profile.selectedLevel);
    }

    [Fact]
    public void The_lists_unlock_their_first_levels_and_mark_locks_or_open_levels_by_their_first_child()
    {
        using HubStage stage = new();
        Button[] Buttons() => [.. Enumerable.Range(0, 5).Select(_ => new Button(null, new Panel(), new Panel()))];
        stage.Hub.ShowJumpingLevels = Buttons();
        stage.Hub.crossCountryLevels = Buttons();
        stage.Profile.unlockedShowJumpingLevels = 3;
        stage.Profile.unlockedCrossCountryLevels = 3;

        stage.Hub.CheckShowJumpingLevels();
        stage.Hub.CheckCrossCountryLevels();

        bool[] open = [true, true, true, false, false];
        Assert.Equal(open, stage.Hub.ShowJumpingLevels.Select(button => button.IsEnabled));
        Assert.Equal(open, stage.Hub.crossCountryLevels.Select(button => button.IsEnabled));
        Assert.Equal(open, stage.Hub.ShowJumpingLevels.Select(button => button.Children[0].IsShown));
        // The first child means the opposite here: it is shown on the locked levels, while in the
        // show jumping list it is shown on the open ones.
        Assert.Equal(open.Select(playable => !playable), stage.Hub.crossCountryLevels.Select(button => button.Children[0].IsShown));
    }
}
