using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Input;
using Canterbrook.Playtests.Hub;
using Canterbrook.Playtests.Jumping;
using Parlance;

namespace Canterbrook.Playtests.Story;

/// <summary>One way away from the valley and back that the hub offers between two steps of a quest.</summary>
internal sealed record Trip(string Name, string Gate, bool LeavesTheValley, Action<Player> Take);

/// <summary>
/// Away from the valley and back, as a player may go between two steps of a quest, taken in turn among those the
/// hub lets the player take: the stable and wardrobe pages, the ranch page, and the first show-jumping and
/// cross-country levels, started and paused at once and left from the pause page. A competition is another scene, so
/// the valley is built afresh on the way back and must set the story up again from what was saved.
/// </summary>
internal static class SceneTrip
{
    /// <summary>Slots of stamina that a jump level takes as its scene opens.</summary>
    public const int Stamina = 2;

    private static readonly Trip[] Trips =
    [
        new("the stable page", "HorseCustom", false, player => Page(player, Key.Digit5, hub => hub.HorsePage)),
        new("the show ground", "ShowJumpingLevels", true, player => Level(player, Key.Digit1, hub => hub.showJumpingLevelsPage, "ShowJumping",
            () => EquestrianManager.instance)),
        new("the wardrobe", "CharacterCustom", false, player => Page(player, Key.Digit6, hub => hub.CharacterPage)),
        new("the ranch page", "Ranches", false, player => Page(player, Key.Digit4, hub => hub.ranchesPage)),
        new("the cross-country course", "crossCountryLevels", true, player => Level(player, Key.Digit2, hub => hub.crossCountryLevelsPage,
            "CrossCountry", () => CrossCountryManager.instance)),
    ];

    /// <summary>The trip to take after <paramref name="taken"/> trips, in turn among those open now; none while the hub is shut.</summary>
    public static Trip? Next(int taken)
    {
        if (MenuManager.instance is not { isGameplay: true } || NarrativeManager.Get() is not { } story)
            return null;

        if (DialoguePanel.Get() is { } box && box.IsVisible())
            return null;

        Trip[] open = [.. Trips.Where(trip => IsOpen(trip, Counted(story)))];
        return open.Length == 0 ? null : open[taken % open.Length];
    }

    private static bool IsOpen(Trip trip, int quests) =>
        quests > HubGate.Named(trip.Gate)!.AfterQuests && (!trip.LeavesTheValley || Slots() >= Stamina);

    /// <summary>Tab, a page by its key on the main panel, and back out to the valley with Escape.</summary>
    private static void Page(Player player, Key key, Func<MenuManager, SceneObject?> page)
    {
        HubPlayer hub = new(player);
        hub.OpenHub();
        hub.Open(key, page(hub.Hub));
        player.Wait(0.5f);
        player.Press(Key.Escape);
        player.Wait(0.4f);
        if (!hub.Hub.isGameplay)
            player.Press(Key.Escape);

        player.Until(() => hub.Hub.isGameplay, withinSeconds: 3, what: "back in the valley from the page");
    }

    /// <summary>Tab, the events page, an event's list, its first level, paused as it starts, and home from the pause page.</summary>
    private static void Level(Player player, Key list, Func<MenuManager, SceneObject?> page, string scene, Func<JumpDirector?> director)
    {
        HubPlayer hub = new(player);
        hub.OpenHub();
        hub.Open(Key.Digit1, hub.Hub.eventspanel);
        hub.Open(list, page(hub.Hub));
        player.Press(Key.Digit1);
        player.UntilScene("Loading");
        player.UntilScene(scene);
        new JumpRound(player, director).Begin();
        player.Press(Key.Escape);
        player.Wait(0.5f);
        AdCards.CloseIfShown(player, 0.1f);
        player.Press(Key.H);
        player.UntilScene("OpenWorld");
        player.Wait(1);
    }

    private static int Counted(NarrativeManager story)
    {
        story.GetQuestCount();
        return story.count;
    }

    private static int Slots() => NumberIncrementer.instance?.number ?? 0;
}
