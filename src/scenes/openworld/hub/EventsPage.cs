/*
 * Builds the page from two gated tiles inside the shared HubScreen frame. Each tile's click opens
 * a level list through the wiring, and the same page name serves as its gate.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Platform.Ui;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>The events page: the two jumping competitions, each opening its list of levels once the story allows.</summary>
public static class EventsPage
{
    public static SceneObject Build(Scene scene, HubWiring wiring)
    {
        // Made before the tiles because HubTiles.Big adds a TileLock to it for each gate; it joins
        // the holder once the frame exists.
        TileLocks locks = new() { Hub = wiring.Hub };
        Element events = Grid(2,
            HubTiles.Big(PlateScene.Course, Icons.Jump, "Show jumping", "Clear rounds in the arena", Key.Digit1,
                () => wiring.Open("ShowJumpingLevels"), locks, "ShowJumpingLevels"),
            HubTiles.Big(PlateScene.Country, HubIcons.Rosette, "Cross-country", "Fences across open country", Key.Digit2,
                () => wiring.Open("crossCountryLevels"), locks, "crossCountryLevels"));
        events.Layout = new GridLayout(2) { Spacing = 30, CellHeight = HubTiles.BigHeight };
        events.MaximumWidth = 980;

        // KeyNote returns a plain row, so HubScreen's loop that makes hint buttons unfocusable
        // affects only Back.
        SceneObject holder = HubScreen.Build(scene, "Events", "Events",
            [HubScreen.Note("The valley's shows. Each level costs the horse stamina, and a win opens the next."), events],
            HubScreen.KeyNote(Key.Enter, "Open"), HubScreen.Back(wiring));
        holder.Add(locks);
        return holder;
    }
}
