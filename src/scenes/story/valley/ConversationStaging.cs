using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Animation;
using Parlance;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Stages every conversation: the dialogue camera frames whoever the player talks to, the speaker talks with their
/// hands while the other listens, and all go back to standing easy when it ends.
/// </summary>
internal sealed class ConversationStaging : Component
{
    public required QuestManager Glue { get; init; }

    private NarrativeManager? story;
    private Actor? partner;

    protected override void OnFirstFrame()
    {
        story = NarrativeManager.Get();
        if (story is null)
            return;

        story.onDialogueMessageStart += Speaking;
        story.onEventStart += Started;
        story.onEventEnd += Ended;
    }

    // Someone talked to from the saddle is talked to on foot, face to face, as a talk press would have it.
    private void Started(NarrativeEvent e)
    {
        // Everyone the player talks to counts once towards meeting the valley.
        if (e.trigger_type == NarrativeEventType.InteractActor && e.trigger_actor is { } person)
            Game.Services.Achievements.Achievements.instance?.InteractWithPeopleAchievement(PersonNumber(person));

        if (e.trigger_type == NarrativeEventType.InteractActor && Glue.canDismount && Glue.riderScript is { IsMounted: true } rider)
            rider.Dismount();
    }

    protected override void OnDestroyed()
    {
        if (story is null)
            return;

        story.onDialogueMessageStart -= Speaking;
        story.onEventStart -= Started;
        story.onEventEnd -= Ended;
    }

    private void Speaking(NarrativeEventLine line, DialogueMessage message)
    {
        if (message.actor is not { } speaker || line.parent is not { } e || e.dialogue_type == DialogueMessageType.InGame)
            return;

        Actor? someone = speaker.is_player ? partner ?? Actor.Get(e.trigger_actor) ?? Nearest() : Actor.Get(speaker);
        if (someone is null || someone.IsPlayer())
            return;

        if (partner != someone)
        {
            partner = someone;
            Glue.Set_Rig_DialogueCam(someone.Owner);
        }

        AnimationController? them = someone.Owner.Get<AnimationController>();

        // A sleeper hears their name called from outside, and stays lying down until they get up.
        if (Glue.playerAnim?.StateOf(RiderAnimationsLayers.Talking) == "Sleep")
            return;

        if (speaker.is_player)
        {
            Glue.RiderTalk();
            if (them is not null)
                QuestManager.CharacterListen(them);
        }
        else
        {
            Glue.RiderIdle();
            if (them is not null)
                QuestManager.CharacterTalk(them);
        }
    }

    private void Ended(NarrativeEvent e)
    {
        if (partner is null)
            return;

        if (partner.Owner.Get<AnimationController>() is { } them)
            Glue.CharacterIdle(them);

        Glue.RiderIdle();
        Glue.PlayerAnimLayerWeightToZero(RiderAnimationsLayers.Talking);
        Glue.SetBack_Rig_PlayerCam();
        partner = null;
    }

    /// <summary>A person's number for the count: steady from run to run, as it comes from their story id.</summary>
    private static int PersonNumber(ActorData person)
    {
        int number = 17;
        foreach (char letter in person.actor_id)
            number = number * 31 + letter;

        return Math.Abs(number % 100000);
    }

    private static Actor? Nearest() =>
        Actor.GetPlayerActor() is { } me ? Actor.GetAll().Where(a => a != me).MinBy(a => Vector3.Distance(a.Owner.Position, me.Owner.Position)) : null;
}

/// <summary>The player's story layers, as the body's animation numbers them.</summary>
internal static class RiderAnimationsLayers
{
    public const int Talking = 8;
}
