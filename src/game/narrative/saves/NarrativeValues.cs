/*
 * Gives the rest of the story keyed access to the dictionaries of whichever NarrativeData it is
 * handed, mostly through the Store and Read helpers, which treat blank ids alike. Quest changes
 * also pass a status guard: StartQuest needs a quest that is not started, and Finish one that is.
 * Changes stay in memory until NarrativeData.Save writes the record. The cache of joined progress
 * keys is the only state held here.
 */
using System.Collections.Concurrent;

namespace Parlance;

/// <summary>
/// The reads and writes of a <see cref="NarrativeData"/> by id. A missing entry reads as 0, 0.0 or "", and a blank
/// id is never stored.
/// </summary>
public static class NarrativeValues
{
    /// <summary>
    /// Shared by all records and never cleared; a key depends on its two ids alone, so it stays
    /// right when another record becomes current.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Quest, string Progress), string> progressKeys = new();

    public static void SetTriggerCount(this NarrativeData data, string event_id, int n) => Store(data.trigger_counts, event_id, n);

    public static int GetTriggerCount(this NarrativeData data, string event_id) => Read(data.trigger_counts, event_id);

    public static void SetLastInterval(this NarrativeData data, string event_id, float t) => Store(data.trigger_interval, event_id, t);

    /// <summary>
    /// A missing entry can't read as 0 here, because play time starts at 0 and an event may really
    /// have started then.
    /// </summary>
    public static float GetLastInterval(this NarrativeData data, string event_id) =>
        IsBlank(event_id) ? NarrativeData.NeverStarted : data.trigger_interval.GetValueOrDefault(event_id, NarrativeData.NeverStarted);

    public static void SetActorValue(this NarrativeData data, ActorData? actor, int value)
    {
        if (actor is not null)
            Store(data.actor_values, actor.actor_id, value);
    }

    public static int GetActorValue(this NarrativeData data, ActorData? actor) =>
        actor is null ? 0 : Read(data.actor_values, actor.actor_id);

    public static void SetCustomInt(this NarrativeData data, string id, int value) => Store(data.custom_values_int, id, value);

    public static void SetCustomFloat(this NarrativeData data, string id, float value) => Store(data.custom_values_float, id, value);

    public static void SetCustomString(this NarrativeData data, string id, string value) =>
        Store(data.custom_values_str, id, value ?? "");

    public static int GetCustomInt(this NarrativeData data, string id) => Read(data.custom_values_int, id);

    public static float GetCustomFloat(this NarrativeData data, string id) => Read(data.custom_values_float, id);

    /// <summary>
    /// Read takes only value types, so strings repeat its blank check here; a missing entry comes
    /// out of the dictionary as null and is turned into "".
    /// </summary>
    public static string GetCustomString(this NarrativeData data, string id) =>
        IsBlank(id) ? "" : data.custom_values_str.GetValueOrDefault(id) ?? "";

    // Quests by id: the status guards of the quest assets, without the manager's hooks.
    public static void StartQuest(this NarrativeData data, string quest_id)
    {
        // A completed or failed quest is not started again by this. A cancelled one can be, since
        // cancelling stores NotStarted; its progress counters are still there, because cancelling
        // changes only the status.
        if (data.GetQuestStatus(quest_id) == QuestStatus.NotStarted)
            Store(data.quests_status, quest_id, QuestStatus.Active);
    }

    public static void CompleteQuest(this NarrativeData data, string quest_id) => Finish(data, quest_id, QuestStatus.Completed);

    public static void FailQuest(this NarrativeData data, string quest_id) => Finish(data, quest_id, QuestStatus.Failed);

    public static void CancelQuest(this NarrativeData data, string quest_id) => Finish(data, quest_id, QuestStatus.NotStarted);

    /// <summary>
    /// A negative number in a save counts as NotStarted: a stored -1 reads as 0, so StartQuest
    /// accepts that quest and Finish ignores it.
    /// </summary>
    public static int GetQuestStatus(this NarrativeData data, string quest_id) => Math.Max(0, Read(data.quests_status, quest_id));

    public static bool IsQuestStarted(this NarrativeData data, string quest_id) => data.GetQuestStatus(quest_id) > 0;

    public static bool IsQuestActive(this NarrativeData data, string quest_id) => data.GetQuestStatus(quest_id) == QuestStatus.Active;

    public static bool IsQuestCompleted(this NarrativeData data, string quest_id) => data.GetQuestStatus(quest_id) == QuestStatus.Completed;

    public static bool IsQuestFailed(this NarrativeData data, string quest_id) => data.GetQuestStatus(quest_id) == QuestStatus.Failed;

    public static void SetQuestProgress(this NarrativeData data, string quest_id, string progress, int value) =>
        Store(data.quests_progress, ProgressKey(quest_id, progress), value);

    /// <summary>
    /// A counter never set counts from 0: adding 3 and then 2 gives 5, and a negative value lowers
    /// it.
    /// </summary>
    public static void AddQuestProgress(this NarrativeData data, string quest_id, string progress, int value) =>
        data.SetQuestProgress(quest_id, progress, data.GetQuestProgress(quest_id, progress) + value);

    public static int GetQuestProgress(this NarrativeData data, string quest_id, string progress) =>
        Read(data.quests_progress, ProgressKey(quest_id, progress));

    /// <summary>
    /// The quest id leads, so two quests' counters of the same name stay apart. Conditions ask every frame, so each
    /// key is joined once and kept; the story has a few dozen.
    /// </summary>
    public static string ProgressKey(string quest_id, string progress) =>
        progressKeys.GetOrAdd((quest_id, progress), static ids => ids.Quest + "-" + ids.Progress);

    // Complete, fail and cancel act only on a started quest.
    private static void Finish(NarrativeData data, string quest_id, int status)
    {
        // Started means any status above 0, not just Active, so failing a completed quest turns
        // its 2 into 3, and cancelling it gives 0.
        if (data.IsQuestStarted(quest_id))
            Store(data.quests_status, quest_id, status);
    }

    /// <summary>
    /// Overwrites an earlier value. Storing 0 keeps an entry rather than removing it, though Read
    /// returns 0 either way.
    /// </summary>
    private static void Store<T>(Dictionary<string, T> values, string id, T value)
    {
        if (!IsBlank(id))
            values[id] = value;
    }

    /// <summary>
    /// The blank check comes first because a dictionary lookup throws on a null key.
    /// </summary>
    private static T Read<T>(Dictionary<string, T> values, string id)
        where T : struct => IsBlank(id) ? default : values.GetValueOrDefault(id);

    private static bool IsBlank(string? id) => string.IsNullOrWhiteSpace(id);
}
