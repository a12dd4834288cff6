/*
 * Checks the two rows of tabs in the hub, those of the store and those of the shortcuts. Each test
 * hands the hub its tabs with the looks for chosen and other, selects by index, and reads back
 * which tab is lit and what is shown for it.
 */
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.World.Hub;

public sealed class HubTabsTests
{
    private static readonly Look Chosen = Look.Flat(Colour.White), Other = Look.Flat(Colour.Black);

    [Fact]
    public void A_store_tab_shows_its_section_alone_and_one_out_of_range_chooses_none()
    {
        using HubStage stage = new();
        // Each tab carries its icon as first child, because the tint of the chosen tab is read
        // from there.
        Button[] tabs = [.. Enumerable.Range(0, 3).Select(_ => new Button(null, new Image(Canterbrook.Art.Icons.Icons.Coin, 20)))];
        Element[] sections = [new Panel(), new Panel(), new Panel()];
        (stage.Hub.storeButtonSection, stage.Hub.StoreSectionTypes) = (tabs, sections);
        (stage.Hub.selectedSprite, stage.Hub.nonSelectedSprite) = (Chosen, Other);
        (stage.Hub.selectedIconColor, stage.Hub.nonSelectedIconColor) = (Colour.White, Colour.Black);

        stage.Hub.SelectedStoreSection(1);
        Assert.Equal([false, true, false], sections.Select(section => section.IsShown));
        Assert.Equal([Other, Chosen, Other], tabs.Select(tab => tab.Looks.Normal));
        Assert.Equal(Colour.White, ((Image)tabs[1].Children[0]).Tint);

        // Past the last of the three tabs: nothing may be thrown, and section 1, chosen before,
        // must be hidden and its tab unlit.
        stage.Hub.SelectedStoreSection(5);
        Assert.All(sections, section => Assert.False(section.IsShown));
        Assert.All(tabs, tab => Assert.Equal(Other, tab.Looks.Normal));
    }

    [Fact]
    public void A_shortcut_tab_lights_itself_and_shows_its_title_and_words()
    {
        using HubStage stage = new();
        Panel[] tabs = [new Panel(), new Panel()];
        (stage.Hub.shortcutButtons, stage.Hub.selectedButtonSprite, stage.Hub.unselectedButtonSprite) = (tabs, Chosen, Other);
        (stage.Hub.shortcutTitle, stage.Hub.shortcutButtonInfo) = (["Riding", "Story"], ["Keys to ride", "Quests to do"]);
        (stage.Hub.shortcut_titleText, stage.Hub.shortcut_InfoText) = (new Label(), new Label());

        // The index is shared by tabs, titles and texts, so 1 must pick the second entry of each.
        stage.Hub.SelectedShortCutButton(1);

        Assert.Equal([Other, Chosen], tabs.Select(tab => tab.Look));
        Assert.Equal(("Story", "Quests to do"), (stage.Hub.shortcut_titleText.Text, stage.Hub.shortcut_InfoText.Text));
    }
}
