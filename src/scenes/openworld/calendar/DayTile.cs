/*
 * Builds the card for one calendar day and returns it with handles to the parts that change later.
 * Make stacks the ribbon over the picture and caption, then lays three hidden marks over the card;
 * for day 7 it calls GrandPrize, which fills the extras list that the record then carries.
 * CalendarPage passes the icon, caption and claimed mark to the WeeklyRewardManager, while
 * CalendarPageLife switches Lock and Ring each late frame.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.OpenWorld.Calendar;

/// <summary>
/// One day of the calendar: its number on a ribbon, the reward's icon and caption, a lock while it waits, a ring when
/// it can be claimed and a teal tick once claimed. Day 7 lists everything its grand prize holds.
/// </summary>
public sealed record DayTile(Panel Card, Image Icon, Label Caption, Element Claimed, Element Lock, Element Ring, List<Label> Extras)
{
    /// <summary>
    /// The clear fill lets the card show through. The radius is 6 over the tile radius because the
    /// halo reaches 7 beyond the card on each side.
    /// </summary>
    private static readonly Look ring = Look.Flat(Colour.Clear) with
    {
        Radius = ThemeSizes.TileRadius + 6,
        Outline = Colour.Hex(0xE3A02F),
        OutlineWidth = 6,
    };

    public static DayTile Make(int day, Icon icon, string caption)
    {
        Image picture = new(icon, day == 7 ? 120 : 112);
        Label words = Label(caption, ThemeSizes.Answer, InterFonts.Bold);
        List<Label> extras = [];
        // Only GrandPrize adds to extras, so days 1 to 6 carry an empty list and loops over Extras
        // do nothing for them.
        Element content = day == 7 ? GrandPrize(picture, words, extras) : Ui.Column(picture, words).Spaced(10).Aligned(Align.Centre);

        Ribbon number = NameRibbon($"Day {day}");
        number.Size = new Vector2(0, 50);
        number.TailLength = 26;
        Panel card = new(ThemeLooks.Card, number, content)
        {
            Layout = new StackLayout(isRow: false) { Spacing = 12, Cross = Align.Centre },
            Padding = new Inset(12, 18, 12, 14),
            Size = new Vector2(0, 290),
            CacheBleed = 40,
            Name = $"Day {day}",
        };

        // Anchors count upwards: (1, 1) is the top right corner and (1, 0) the bottom right, and
        // the offsets pull each mark inwards.
        Element claimed = card.Add(new Image(FeedIcons.Claimed, 64).At(new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-14, -14)));
        Element locked = card.Add(new Image(FeedIcons.Lock, 52).At(new Vector2(1, 0), new Vector2(0.5f, 0.5f), new Vector2(-16, 16)));
        Element halo = card.Add(new Panel(ring) { Stretch = Stretch.Both, Margin = Inset.All(-7) });
        foreach (Element mark in new[] { claimed, locked, halo })
        {
            // The marks keep to their own anchors instead of taking a place in the card's column.
            mark.Floats = true;
            mark.IsShown = false;
        }

        return new DayTile(card, picture, words, claimed, locked, halo, extras);
    }

    private static Element GrandPrize(Image picture, Label words, List<Label> extras)
    {
        (Icon Icon, string Text)[] parts =
        [
            (Art.Icons.Icons.Coin, "100 coins"), (Art.Icons.Icons.Bolt, "1 stamina"),
            (Art.Icons.Icons.Diamond, "10 diamonds"), (FeedIcons.Star, "200 XP"),
        ];
        List<Element> rows = [];
        foreach ((Icon partIcon, string text) in parts)
        {
            Label line = Label(text, ThemeSizes.Caption, InterFonts.SemiBold);
            // The same label goes into the list and the row, so a tint applied through Extras
            // shows on the tile.
            extras.Add(line);
            rows.Add(Ui.Row(new Image(partIcon, 34), line).Spaced(8));
        }

        Element list = Ui.Grid(2, [.. rows]);
        list.Layout = new GridLayout(2) { Spacing = 10 };
        return Ui.Row(Ui.Column(picture, words).Spaced(8).Aligned(Align.Centre), list.Growing()).Spaced(18);
    }
}
