/*
 * Checks where CheckBack takes the player from an opened page, from settings laid over a level
 * list, and while riding. Each test builds its own HubStage, moves with SelectedPage, which also
 * sets the hub's back value, and then reads which pages are shown and what back value is left.
 */
namespace Canterbrook.Tests.Game.World.Hub;

public sealed class HubBackTests
{
    // Page opened from the main panel, then back: where the player lands.
    [Theory]
    [InlineData("EventsPage", "main")]
    [InlineData("ShowJumpingLevels", "events")]
    [InlineData("crossCountryLevels", "events")]
    [InlineData("Racing", "main")]
    [InlineData("Transport", "main")]
    [InlineData("Inventory", "main")]
    [InlineData("Ranches", "main")]
    [InlineData("Store", "main")]
    [InlineData("DailyBonus", "main")]
    [InlineData("Leaderboards", "main")]
    public void Back_from_a_page_leads_to_its_parent_and_counts_as_a_step_from_the_main_panel(string name, string landing)
    {
        using HubStage stage = new(completedQuests: 9);
        // The stage starts with its pages hidden, so the main panel is shown by hand; the later
        // check on Shown then also proves that opening a page hid it.
        stage.Pages["main"].Show();
        stage.Hub.SelectedPage(name);

        stage.Hub.CheckBack();

        Assert.Equal([landing], stage.Shown);
        Assert.Equal(1, stage.Hub.backValue);
        stage.Hub.CheckBack();
        Assert.Equal(["main"], stage.Shown);
    }

    [Fact]
    public void Settings_over_a_level_list_goes_back_to_that_list()
    {
        using HubStage stage = new(completedQuests: 5);
        stage.Hub.SelectedPage("ShowJumpingLevels");
        stage.Hub.SelectedPage("Settings");
        Assert.Equal(["settings", "showJumping"], stage.Shown);
        Assert.Equal(1, stage.Hub.settingsPageVal);

        stage.Hub.CheckBack();

        Assert.Equal(["showJumping"], stage.Shown);
        Assert.Equal(0, stage.Hub.settingsPageVal);
        // 13 is the value that opening the show jumping list sets, so the next step back leaves
        // the list as if settings had not been opened.
        Assert.Equal(13, stage.Hub.backValue);
    }

    [Fact]
    public void Back_while_riding_hides_the_eight_pages_and_shows_none()
    {
        using HubStage stage = new(completedQuests: 2);
        stage.Hub.SelectedPage("MainPage");
        // Shown directly and not through SelectedPage, so that the back value stays as MainPage
        // left it.
        foreach (string page in new[] { "main", "events", "store", "settings" })
            stage.Pages[page].Show();

        stage.Hub.CheckBack();

        Assert.Empty(stage.Shown);
        Assert.Equal(0, stage.Hub.backValue);
    }
}
