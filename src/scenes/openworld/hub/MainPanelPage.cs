using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.ThemeColours;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// The hub's main panel: the four places as big tiles with pictures, the eight menus as small tiles, the close
/// button, and the keys below. A tile whose page the story hasn't opened yet looks locked and says what opens it.
/// </summary>
public static class MainPanelPage
{
    public static SceneObject Build(Scene scene, HubWiring wiring)
    {
        TileLocks locks = new() { Hub = wiring.Hub };
        Element places = Grid(4,
            HubTiles.Big(PlateScene.Fair, HubIcons.Rosette, "Events", "Show jumping and cross-country", Key.Digit1,
                () => wiring.Open("EventsPage"), locks, "EventsPage"),
            HubTiles.Big(PlateScene.Course, HubIcons.Flag, "Racing", "Races against the valley's riders", Key.Digit2,
                () => wiring.Open("Racing"), locks, "Racing"),
            HubTiles.Big(PlateScene.Lane, HubIcons.Wagon, "Transport", "Carting for the market", Key.Digit3,
                () => wiring.Open("Transport"), locks, "Transport"),
            HubTiles.Big(PlateScene.Farm, HubIcons.Barn, "Ranches", "Ranches to buy and visit", Key.Digit4,
                () => wiring.Open("Ranches"), locks, "Ranches"));
        places.Layout = new GridLayout(4) { Spacing = 26, CellHeight = HubTiles.BigHeight };

        Element menus = Grid(4,
            HubTiles.Small(HubIcons.Stable, MintBadge, "Stable", "Horses and tack", Key.Digit5, () => wiring.Open("HorseCustom"), locks, "HorseCustom"),
            HubTiles.Small(HubIcons.Jacket, RoseBadge, "Wardrobe", "The rider's clothes", Key.Digit6, () => wiring.Open("CharacterCustom"), locks, "CharacterCustom"),
            HubTiles.Small(HubIcons.Satchel, SkyBadge, "Inventory", "Feed for your horse", Key.Digit7, () => wiring.Open("Inventory"), locks, "Inventory"),
            HubTiles.Small(HubIcons.Store, HoneyBadge, "Store", "Diamonds and stamina", Key.Digit8, () => wiring.Open("Store")),
            HubTiles.Small(HubIcons.Trophy, SkyBadge, "Achievements", "Goals to ride for", Key.Digit9, () => wiring.Open("Achievements")),
            HubTiles.Small(HubIcons.Calendar, HoneyBadge, "Rewards", "The week's gifts", Key.Digit0, () => wiring.Open("DailyRewards")),
            HubTiles.Small(HubIcons.Podium, MintBadge, "Leaderboards", "Riders of the valley", Key.L, () => wiring.Open("Leaderboards")),
            HubTiles.Small(Icons.Gear, LilacBadge, "Settings", "Music, sound, data", Key.S, () => wiring.Open("Settings")));
        menus.Layout = new GridLayout(4) { Spacing = 26, CellHeight = HubTiles.SmallHeight };

        SceneObject holder = HubScreen.Build(scene, "Main panel", "Canterbrook", [places, menus],
            HubScreen.KeyNote(Key.Enter, "Open"),
            Hint(Key.B, "Daily bonus", () => wiring.Open("DailyBonus")),
            Hint(Key.I, "Info", wiring.Hub.OpenInfoPage),
            Hint(Key.R, "Rate us", wiring.Hub.OpenRateUsPage),
            Hint(Key.Q, "Quit", () => wiring.Hub.exitPage?.Show()),
            Hint(Key.Escape, "Back to riding", wiring.Ride));
        holder.Add(locks);

        // The close button sits on the frame's top right corner, over the awning.
        Element screen = holder.Get<UiCanvas>()!.Root;
        Panel frame = (Panel)screen.Children[1];
        frame.Add(new Awning().Stretched(Stretch.Width, Inset.Sides(-14, -14)).At(new Vector2(0.5f, 1), new Vector2(0.5f, 0.72f)).Sized(0, 88));
        MoveBannerToFront(frame);
        // Its cap says Esc, which the bar below already answers to; one key does one thing.
        Button close = RoundButton(Icons.Close, Key.Escape, wiring.Ride);
        close.Key = Key.None;
        close.IsFocusable = false;
        frame.Add(close.At(new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-26, -18)));
        close.Floats = true;
        return holder;
    }

    // The ribbon must lie over the awning.
    private static void MoveBannerToFront(Panel frame)
    {
        Element banner = frame.Children.ToArray().First(child => child is Ribbon);
        frame.Remove(banner);
        frame.Add(banner);
    }
}
