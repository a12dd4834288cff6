/*
 * Builds the effects that events and lines carry, without running any of them. Each method returns
 * an EffectPart wrapping a delegate; StoryBuilder adds a fresh NarrativeEffect to an object and
 * hands it to the part's Set, which fills in the type and the fields that type uses. One part can
 * be set on several effects, as QuestSteps does with its saving parts, so a delegate should write
 * only to the effect it is given. StoryLint reads the same fields back, so moving a value to
 * another field here means changing it there too.
 */
using Canterbrook.Platform.Audio;

namespace Parlance;

/// <summary>The effects a story is written with.</summary>
public static class StoryActs
{
    /// <summary>
    /// The one effect StoryLint accepts for both the started and the active test of a quest.
    /// </summary>
    public static EffectPart StartQuest(QuestData quest) => Quest(NarrativeEffectType.StartQuest, quest);

    public static EffectPart CompleteQuest(QuestData quest) => Quest(NarrativeEffectType.CompleteQuest, quest);

    public static EffectPart FailQuest(QuestData quest) => Quest(NarrativeEffectType.FailQuest, quest);

    /// <summary>
    /// StoryLint has no case for this type, so it satisfies no condition there.
    /// </summary>
    public static EffectPart CancelQuest(QuestData quest) => Quest(NarrativeEffectType.CancelQuest, quest);

    /// <summary>
    /// Overwrites the counter. QuestSteps.Begin sets "step" to 0 this way and each step adds 1, so
    /// the third step is due at 2.
    /// </summary>
    public static EffectPart SetProgress(QuestData quest, string counter, int value) =>
        Progress(quest, counter, NarrativeEffectOperator.Set, value);

    public static EffectPart AddProgress(QuestData quest, string counter, int value) =>
        Progress(quest, counter, NarrativeEffectOperator.Add, value);

    /// <summary>
    /// The id must match the condition's letter for letter, since StoryLint compares the whole
    /// text.
    /// </summary>
    public static EffectPart SetInt(string id, int value) => Int(id, NarrativeEffectOperator.Set, value);

    public static EffectPart AddInt(string id, int value) => Int(id, NarrativeEffectOperator.Add, value);

    public static EffectPart SetFloat(string id, float value) =>
        new(effect => (effect.type, effect.target_id, effect.oper, effect.value_float) =
            (NarrativeEffectType.CustomFloat, id, NarrativeEffectOperator.Set, value));

    /// <summary>
    /// Leaves the operator untouched, as a text is only ever replaced here.
    /// </summary>
    public static EffectPart SetText(string id, string value) =>
        new(effect => (effect.type, effect.target_id, effect.value_string) = (NarrativeEffectType.CustomString, id, value));

    public static EffectPart SetRelation(ActorData actor, int value) => Relation(actor, NarrativeEffectOperator.Set, value);

    public static EffectPart AddRelation(ActorData actor, int value) => Relation(actor, NarrativeEffectOperator.Add, value);

    public static EffectPart Show(SceneObject item) => Object(NarrativeEffectType.Show, item);

    public static EffectPart Hide(SceneObject item) => Object(NarrativeEffectType.Hide, item);

    public static EffectPart Destroy(SceneObject item) => Object(NarrativeEffectType.Destroy, item);

    /// <summary>
    /// The region is kept as an id and not looked up here, so it need not exist yet when the story
    /// is written.
    /// </summary>
    public static EffectPart MoveInto(SceneObject item, string regionId) =>
        new(effect => (effect.type, effect.value_object, effect.target_id) = (NarrativeEffectType.Move, item, regionId));

    /// <summary>
    /// Stores the template itself in value_template; nothing is built while the story is being
    /// written.
    /// </summary>
    public static EffectPart SpawnIn(Template template, string regionId) =>
        new(effect => (effect.type, effect.value_template, effect.target_id) = (NarrativeEffectType.Instantiate, template, regionId));

    /// <summary>Ends whatever runs and starts <paramref name="e"/> at once.</summary>
    public static EffectPart StartEvent(NarrativeEvent e) => Object(NarrativeEffectType.StartEvent, e.Owner);

    /// <summary>Queues <paramref name="e"/> when its conditions and limit allow.</summary>
    public static EffectPart QueueEvent(NarrativeEvent e) => Object(NarrativeEffectType.StartEventIfMet, e.Owner);

    public static EffectPart PlaySound(string channel, Sound sound, float volume = 0.8f) => Sound(NarrativeEffectType.PlaySFX, channel, sound, volume);

    public static EffectPart PlayMusic(string channel, Sound music, float volume = 0.4f) => Sound(NarrativeEffectType.PlayMusic, channel, music, volume);

    /// <summary>
    /// The channel goes in value_string, where PlayMusic puts it too, so both must be given the
    /// same name.
    /// </summary>
    public static EffectPart StopMusic(string channel) =>
        new(effect => (effect.type, effect.value_string) = (NarrativeEffectType.StopMusic, channel));

    /// <summary>A whole number from 1 to <paramref name="sides"/>, kept under the id while the scene lasts.</summary>
    public static EffectPart Roll(string id, int sides) =>
        new(effect => (effect.type, effect.target_id, effect.value_int) = (NarrativeEffectType.RollRandomValue, id, sides));

    public static EffectPart Wait(float seconds) =>
        new(effect => (effect.type, effect.value_float) = (NarrativeEffectType.Wait, seconds));

    /// <summary>The game's own operations, called in order.</summary>
    public static EffectPart Call(params Action[] calls) =>
        new(effect => (effect.type, effect.callfunc_evt) = (NarrativeEffectType.CallFunction, [.. calls]));

    /// <summary>
    /// StoryLint doesn't look inside a custom effect or a Call, so a value set only there counts as
    /// not granted.
    /// </summary>
    public static EffectPart Do(CustomEffect custom) =>
        new(effect => (effect.type, effect.value_custom) = (NarrativeEffectType.CustomEffect, custom));

    private static EffectPart Quest(NarrativeEffectType type, QuestData quest) =>
        new(effect => (effect.type, effect.value_data) = (type, quest));

    /// <summary>
    /// The counter's name goes in target_id and its quest in value_data; both are needed, because
    /// different quests can use the same name, as "step" shows.
    /// </summary>
    private static EffectPart Progress(QuestData quest, string counter, NarrativeEffectOperator oper, int value) =>
        new(effect => (effect.type, effect.value_data, effect.target_id, effect.oper, effect.value_int) =
            (NarrativeEffectType.QuestProgress, quest, counter, oper, value));

    /// <summary>
    /// AddInt("apples", 5) ends as type CustomInt, target_id "apples", operator Add and value_int
    /// 5.
    /// </summary>
    private static EffectPart Int(string id, NarrativeEffectOperator oper, int value) =>
        new(effect => (effect.type, effect.target_id, effect.oper, effect.value_int) = (NarrativeEffectType.CustomInt, id, oper, value));

    /// <summary>
    /// The actor goes in value_data, the field that holds the quest in quest effects, so a reader
    /// must cast by effect type.
    /// </summary>
    private static EffectPart Relation(ActorData actor, NarrativeEffectOperator oper, int value) =>
        new(effect => (effect.type, effect.value_data, effect.oper, effect.value_int) = (NarrativeEffectType.ActorRelation, actor, oper, value));

    /// <summary>
    /// For StartEvent and QueueEvent the item is the object that carries the event, not the event
    /// component itself.
    /// </summary>
    private static EffectPart Object(NarrativeEffectType type, SceneObject item) =>
        new(effect => (effect.type, effect.value_object) = (type, item));

    private static EffectPart Sound(NarrativeEffectType type, string channel, Sound sound, float volume) =>
        new(effect => (effect.type, effect.value_string, effect.value_audio, effect.value_float) = (type, channel, sound, volume));
}
