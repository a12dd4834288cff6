using Canterbrook.Platform.Ui;

namespace Parlance;

/// <summary>The saved status numbers of a quest.</summary>
public static class QuestStatus
{
    public const int NotStarted = 0;
    public const int Active = 1;
    public const int Completed = 2;
    public const int Failed = 3;
}

/// <summary>
/// A quest's definition: id, title, description, icon and place in the journals. Its state lives in the current
/// <see cref="NarrativeData"/>; these operations change it without raising the manager's quest hooks.
/// </summary>
public class QuestData
{
    private static readonly PerRun<List<QuestData>> quest_list = new(() => []);

    public string quest_id = "";

    /// <summary>May hold text codes.</summary>
    public string title = "";

    public Icon? icon;

    /// <summary>May hold text codes.</summary>
    public string desc = "";

    public int sort_order;

    /// <summary>Registers a quest unless it already is; an automatic quest then hears <c>OnLoad</c>.</summary>
    public static void Load(QuestData quest)
    {
        if (quest_list.Value.Contains(quest))
            return;

        quest_list.Value.Add(quest);
        (quest as QuestAutoData)?.OnLoad();
    }

    public static QuestData? Get(string quest_id) => quest_list.Value.Find(quest => quest.quest_id == quest_id);

    public static List<QuestData> GetAll() => quest_list.Value;

    public static List<QuestData> GetAllActive() => Where(status => status == QuestStatus.Active);

    public static List<QuestData> GetAllStarted() => Where(status => status > QuestStatus.NotStarted);

    public static List<QuestData> GetAllActiveOrCompleted() =>
        Where(status => status is QuestStatus.Active or QuestStatus.Completed);

    public static List<QuestData> GetAllCompleted() => Where(status => status == QuestStatus.Completed);

    public static List<QuestData> GetAllActiveOrFailed() => Where(status => status is QuestStatus.Active or QuestStatus.Failed);

    public void Begin() => Data.StartQuest(quest_id);

    public void Complete() => Data.CompleteQuest(quest_id);

    public void Fail() => Data.FailQuest(quest_id);

    public void Cancel() => Data.CancelQuest(quest_id);

    public void SetQuestProgress(string progress, int value) => Data.SetQuestProgress(quest_id, progress, value);

    public void AddQuestProgress(string progress, int value) => Data.AddQuestProgress(quest_id, progress, value);

    public int GetQuestProgress(string progress) => Data.GetQuestProgress(quest_id, progress);

    public int GetQuestStatus() => Data.GetQuestStatus(quest_id);

    public bool IsStarted() => GetQuestStatus() > QuestStatus.NotStarted;

    public bool IsActive() => GetQuestStatus() == QuestStatus.Active;

    public bool IsCompleted() => GetQuestStatus() == QuestStatus.Completed;

    public bool IsFailed() => GetQuestStatus() == QuestStatus.Failed;

    public string GetTitle() => NarrativeTool.ReplaceCodes(title);

    public string GetDesc() => NarrativeTool.ReplaceCodes(desc);

    public override string ToString() => quest_id;

    private static NarrativeData Data => NarrativeData.Get();

    private static List<QuestData> Where(Func<int, bool> fits) =>
        quest_list.Value.FindAll(quest => fits(quest.GetQuestStatus()));
}
