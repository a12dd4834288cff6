using Canterbrook.Game.World.Cheats;
using Parlance;

namespace Canterbrook.Game.World.Quests;

/// <summary>
/// Offers a narrative event when the player comes within reach of an object, showing its interact button meanwhile,
/// or keeps offering a manual event every frame so that it starts as soon as its conditions hold.
/// </summary>
public sealed class EventTriggered : Component
{
    public required NarrativeEvent narrativeEvent;
    public QuestManager? questManager;

    /// <summary>The interact button shown while the player is within reach.</summary>
    public SceneObject? button;

    /// <summary>Metres from the player within which the event is offered.</summary>
    public float minTriggerThreshold = 1;

    public CheatcodeManager? cheatmanager;
    public Actor? player;
    public SceneObject? triggerActor;
    public bool hasTriggered;

    /// <summary>Set by a pickup's set-up: the object whose pickup decides the Collect button.</summary>
    public bool isPickup;

    protected override void OnFirstFrame()
    {
        questManager = QuestManager.instance;
        cheatmanager = CheatcodeManager.instance;
        if (button is null && isPickup)
            button = questManager?.CollectButton?.Owner;

        player = Actor.GetPlayerActor();
        if (narrativeEvent.trigger_type != NarrativeEventType.Manual)
            button?.Hide();
    }

    protected override void OnFrame()
    {
        if (cheatmanager?.IsPegasusMounted() == true)
            return;

        switch (narrativeEvent.trigger_type)
        {
            case NarrativeEventType.NearActor when triggerActor is not null:
            case NarrativeEventType.EnterRegion:
                Near();
                break;
            case NarrativeEventType.Manual:
                narrativeEvent.TriggerIfConditionsMet(player);
                break;
        }
    }

    private void Near()
    {
        player ??= Actor.GetPlayerActor();
        if (player is null || triggerActor is null)
            return;

        float distance = Vector3.Distance(player.Owner.Position, triggerActor.Position);
        if (distance <= minTriggerThreshold)
        {
            if (hasTriggered)
                return;

            button?.Show();
            narrativeEvent.TriggerIfConditionsMet(player);
            hasTriggered = true;
        }
        else if (hasTriggered)
        {
            button?.Hide();
            hasTriggered = false;
        }
    }
}
