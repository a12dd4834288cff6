using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Input;
using Canterbrook.Playtests.Hub;
using Canterbrook.Playtests.Jumping;
using Parlance;

namespace Canterbrook.Playtests.Story;

/// <summary>
/// Away from the valley and back, as a player may go between two steps of a quest: Tab, the events page, the first
/// show-jumping level, started and paused at once, and home from the pause page. The show ground is another scene, so the
/// valley is built afresh on the way back and must set the story up again from what was saved.
/// </summary>
internal static class SceneTrip
{
    /// <summary>Slots of stamina that a show-jumping level takes as the show ground opens.</summary>
    public const int Stamina = 2;

    /// <summary>The hub lets the player go: the show-jumping list is open, and there is stamina for a level.</summary>
    public static bool IsOpen()
    {
        if (MenuManager.instance is not { isGameplay: true } || NarrativeManager.Get() is not { } story)
            return false;

        bool talking = DialoguePanel.Get() is { } box && box.IsVisible();
        return !talking && Counted(story) > HubGate.Named("ShowJumpingLevels")!.AfterQuests && Slots() >= Stamina;
    }

    public static void Take(Player player)
    {
        HubPlayer hub = new(player);
        hub.OpenHub();
        hub.Open(Key.Digit1, hub.Hub.eventspanel);
        hub.Open(Key.Digit1, hub.Hub.showJumpingLevelsPage);
        player.Press(Key.Digit1);
        player.UntilScene("Loading");
        player.UntilScene("ShowJumping");
        new JumpRound(player, () => EquestrianManager.instance).Begin();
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
