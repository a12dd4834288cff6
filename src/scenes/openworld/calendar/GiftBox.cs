/*
 * Builds the pop-up as one hidden element, with no behaviour of its own. CalendarPage lays it last
 * in its overlay, above the page, and hands it to the WeeklyRewardManager as boxPopup.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.OpenWorld.Calendar;

/// <summary>The gift box that day 6 opens: a card over the dimmed calendar, shown for three seconds.</summary>
public static class GiftBox
{
    public static Element Make()
    {
        // The amounts are literal text, not read from the manager, so they do not follow a change
        // to what is paid.
        Element contents = Ui.Row(
            Ui.Row(new Image(FeedIcons.HorseTreats, 44), Label("3 treats", ThemeSizes.Answer)).Spaced(6),
            Ui.Row(new Image(Art.Icons.Icons.Coin, 44), Label("150", ThemeSizes.Answer)).Spaced(6),
            Ui.Row(new Image(Art.Icons.Icons.Diamond, 44), Label("5", ThemeSizes.Answer)).Spaced(6)).Spaced(26);
        Panel card = new(ThemeLooks.Card with { Stitch = ThemeColours.Stitch, StitchInset = 9 },
            new Image(FeedIcons.Gift, 150), Widgets.Title("A gift box!", ThemeSizes.BigTile), contents)
        {
            Layout = new StackLayout(isRow: false) { Spacing = 14, Cross = Align.Centre },
            Padding = new Inset(50, 34, 50, 30),
            Name = "Gift box",
        };
        // The veil comes first so that it dims the calendar but not the card.
        Element popUp = Ui.Overlay(Veil(), card).Stretched();
        popUp.Name = "Gift box pop-up";
        popUp.IsShown = false;
        return popUp;
    }
}
