using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>The hub's tiles: big ones with a picture for places, small ones with a round icon for menus.</summary>
public static class HubTiles
{
    public const float BigHeight = 318;
    public const float SmallHeight = 126;

    /// <summary>A place: its picture, its name and a line under it. With a gate, it locks until the story opens it.</summary>
    public static Button Big(
        PlateScene scene, Icon icon, string title, string caption, Key key, Action clicked, TileLocks? locks = null, string? gate = null)
    {
        PicturePlate plate = new(scene, icon, 150) { Size = new Vector2(0, 168), Stretch = Stretch.Width };
        Label words = Caption(caption).Wrapping();
        words.Align = TextAlign.Centre;
        Label name = Widgets.Title(title, ThemeSizes.BigTile);
        name.Align = TextAlign.Centre;
        Button tile = new(clicked, plate, name, words)
        {
            Key = key,
            Name = title,
            Layout = new StackLayout(isRow: false) { Spacing = 8, Cross = Align.Fill },
            Looks = ThemeLooks.Controls(ThemeLooks.Card, ThemeLooks.CardHovered, ThemeLooks.Card with { LipHeight = 2, Shadow = null }),
            Padding = new Inset(14, 14, 14, 18),
            Size = new Vector2(0, BigHeight),
            CachesDrawing = true,
        };
        CornerKey(tile, key);
        if (gate is not null)
            locks?.Tiles.Add(new TileLock(tile, gate, words, caption, locked => plate.IsLocked = locked));

        return tile;
    }

    /// <summary>A menu: a round icon, a name and a line under it.</summary>
    public static Button Small(
        Icon icon, Colour badge, string title, string caption, Key key, Action clicked, TileLocks? locks = null, string? gate = null)
    {
        // A row gives each child its natural width, so the caption is given a width of its own to wrap within.
        Label words = Caption(caption).Wrapping();
        words.Size = new Vector2(150, 0);
        Panel round = Badge(icon, badge, 60);
        Image padlock = new Image(HubIcons.Lock, 38).At(new Vector2(1, 0), new Vector2(0.7f, 0.3f));
        padlock.IsShown = false;
        padlock.Floats = true;
        round.Layout = Layout.Free;
        round.Add(padlock);
        // Sized so that the longest name clears the corner key on a 4:3 window.
        Button tile = new(clicked, round, Column(Widgets.Title(title, 22), words).Spaced(2).Growing())
        {
            Key = key,
            Name = title,
            Looks = ThemeLooks.Controls(ThemeLooks.Card, ThemeLooks.CardHovered, ThemeLooks.Card with { LipHeight = 2, Shadow = null }),
            Padding = new Inset(16, 14, 16, 12),
            Size = new Vector2(0, SmallHeight),
            CachesDrawing = true,
        };
        tile.Layout = new StackLayout(isRow: true) { Spacing = 10 };
        CornerKey(tile, key, new Vector2(-2, 0));
        if (gate is not null)
            locks?.Tiles.Add(new TileLock(tile, gate, words, caption, locked => padlock.IsShown = locked));

        return tile;
    }

    // Centred near the top right corner; a small tile's sits right on it, clear of the name.
    private static void CornerKey(Button tile, Key key, Vector2? offset = null)
    {
        Panel cap = tile.Add(KeyCap(key).At(new Vector2(1, 1), new Vector2(0.5f, 0.5f), offset ?? new Vector2(-8, -4)));
        cap.Floats = true;
        tile.CacheBleed = 40;
    }
}
