using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.OpenWorld.Inventory;

/// <summary>
/// One tile of the feed grid: the kind's icon on a soft round, its name and how many, its key cap in the corner, and
/// a brass ring when it is the feed chosen. Each kind keeps its own key however the list shifts.
/// </summary>
public static class FeedTile
{
    private static readonly Key[] keysById =
    [
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6,
        Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0, Key.H, Key.T,
    ];

    private static readonly Look chosenRing = Look.Flat(Colour.Clear) with
    {
        Radius = ThemeSizes.TileRadius + 6,
        Outline = Colour.Hex(0xE3A02F),
        OutlineWidth = 6,
    };

    public static Key KeyOf(int feedId) => feedId >= 1 && feedId <= keysById.Length ? keysById[feedId - 1] : Key.None;

    public static ItemUI Make(Item item)
    {
        Key key = KeyOf(item.id);
        Image icon = new Image(item.icon ?? Art.Icons.Icons.Horseshoe, 86).Named("Icon");
        Panel round = new(ThemeLooks.Badge(ThemeColours.HoneyBadge), icon) { Size = new Vector2(112) };
        Label name = Widgets.Title(item.itemName, 23).Named("nameText");
        Label amount = Label("", ThemeSizes.Caption, InterFonts.Bold, ThemeColours.SoftText).Named("AmountText");
        Element words = Ui.Column(name, amount).Spaced(2).Aligned(Align.Centre);

        Button tile = new(null, round, words)
        {
            Key = key,
            Name = item.itemName,
            Looks = ThemeLooks.Controls(ThemeLooks.Card, ThemeLooks.CardHovered, ThemeLooks.Card with { LipHeight = 2, Shadow = null }),
            Padding = new Inset(6, 14, 6, 12),
            Size = new Vector2(0, 214),
            CachesDrawing = true,
            CacheBleed = 40,
        };
        tile.Layout = new StackLayout(isRow: false) { Spacing = 8, Cross = Align.Centre };

        Panel ring = tile.Add(new Panel(chosenRing) { Name = "Chosen", Stretch = Stretch.Both, Margin = Inset.All(-7), Floats = true });
        ring.IsShown = false;
        if (key != Key.None)
        {
            Panel cap = tile.Add(KeyCap(key).At(new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-8, -6)));
            cap.Floats = true;
        }

        return new ItemUI(tile);
    }
}
