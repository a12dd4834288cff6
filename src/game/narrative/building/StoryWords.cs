namespace Parlance;

/// <summary>
/// The words a story is written in, with <c>using static Parlance.StoryWords;</c>: who says what, the answers,
/// and what makes an event fire. Conditions are in <see cref="StoryTests"/> and effects in <see cref="StoryActs"/>.
/// </summary>
public static class StoryWords
{
    public static LinePart Says(this ActorData speaker, string text) => new(speaker, text);

    /// <summary>A question with the player's answers, offered in order.</summary>
    public static LinePart Asks(this ActorData speaker, string text, params AnswerPart[] answers) =>
        new(speaker, text) { Answers = answers };

    /// <summary>A message with no speaker: a sign, a thought, a narrator.</summary>
    public static LinePart Narrate(string text) => new(null, text);

    /// <summary>A line that only acts: its effects run when its turn comes.</summary>
    public static LinePart Act(params EffectPart[] effects) => new(null, null) { Effects = effects };

    /// <summary>A line that only waits.</summary>
    public static LinePart Beat(float seconds) => Act(StoryActs.Wait(seconds));

    public static AnswerPart Answer(string text, NarrativeEvent? goTo = null, Action<int>? onSelect = null) =>
        new(text, goTo, onSelect);

    public static TriggerPart OnTalk(ActorData actor) => new(NarrativeEventType.InteractActor, Actor: actor);

    public static TriggerPart OnTalk(SceneObject actorObject) => new(NarrativeEventType.InteractActor, actorObject);

    public static TriggerPart OnNear(ActorData actor) => new(NarrativeEventType.NearActor, Actor: actor);

    public static TriggerPart OnNear(SceneObject actorObject) => new(NarrativeEventType.NearActor, actorObject);

    public static TriggerPart AtStart() => new(NarrativeEventType.AtStart);

    public static TriggerPart Every(float seconds) => new(NarrativeEventType.Interval, Value: seconds);

    public static TriggerPart OnEnter(SceneObject region) => new(NarrativeEventType.EnterRegion, region);

    public static TriggerPart OnLeave(SceneObject region) => new(NarrativeEventType.LeaveRegion, region);

    public static TriggerPart After(NarrativeEvent before) => new(NarrativeEventType.AfterEvent, before.Owner);

    /// <summary>Whenever the manager is idle and the conditions hold.</summary>
    public static TriggerPart Whenever() => new(NarrativeEventType.AutoTrigger);

    /// <summary>Only when code, an effect or an answer starts it.</summary>
    public static TriggerPart WhenAsked() => new(NarrativeEventType.Manual);
}
