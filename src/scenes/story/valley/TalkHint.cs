using Canterbrook.Game.World.Quests;
using Parlance;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Shows the Talk button while someone within reach has something to say; a click on it talks, as E does. Hidden
/// while a conversation runs or a page is open.
/// </summary>
internal sealed class TalkHint : Component
{
    public required QuestManager Quests { get; init; }

    protected override void OnFrame()
    {
        if (Quests.talkButton?.button is not { } button)
            return;

        button.IsShown = NarrativeManager.IsReady() && !Platform.Ui.Interface.IsPageOpen && Someone() is not null;
    }

    /// <summary>Talks to whoever is offered, as the talk key would.</summary>
    public static void Talk() => NarrativeControls.Get()?.OnPressTalk(false);

    private static Actor? Someone()
    {
        if (Actor.GetPlayerActor() is not { } player)
            return null;

        foreach (Actor actor in Actor.GetAll())
        {
            if (actor != player && actor.CanInteract(player) && actor.HasEvents(player))
                return actor;
        }

        return null;
    }
}
