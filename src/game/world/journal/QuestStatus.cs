using Canterbrook.Platform.Ui;
using Parlance;
using ParlanceStatus = Parlance.QuestStatus;

namespace Canterbrook.Game.World.Journal;

/// <summary>One line of a quest's list of tasks, as the journal shows it.</summary>
public sealed class subTask
{
    public string subTaskInfo = "";
    public int activeSubtaskCount;
    public int completedSubtaskCount;
}

/// <summary>The list of tasks of one quest.</summary>
public sealed class QuestUIContent
{
    public List<subTask> subTasks = [];
}

/// <summary>
/// The game's quest journal: one row per story quest with its picture, title and tasks, and two tabs that show the
/// quests finished or under way. It opens on the finished ones.
/// </summary>
public sealed class QuestStatus : Component
{
    public List<QuestData> quests = [];

    /// <summary>The tasks of a quest are the entry at its sort order − 1.</summary>
    public List<QuestUIContent> questTasks = [];
    public required Func<QuestPrefab> questPrefab;
    public required Element questParent;
    public List<QuestPrefab> tempQuests = [];
    public Button? activeButton, completeButton;
    public Look? activeSprite, completedSprite, unselectedSprite;

    protected override void OnFirstFrame()
    {
        ShowQuests();
        ShowCompleteQuests();
    }

    public void ShowQuests()
    {
        foreach (QuestData quest in quests)
        {
            QuestPrefab row = questPrefab();
            questParent.Add(row.Root);
            tempQuests.Add(row);
            int index = quest.sort_order - 1;
            List<subTask> tasks = index >= 0 && index < questTasks.Count ? questTasks[index].subTasks : [];
            row.UpdateUI(quest.icon, quest.title);
            row.UpdateSubtaskTexts(tasks);
            for (int i = 0; i < row.subTaskCompleteStatus.Count; i++)
                row.subTaskCompleteStatus[i].IsShown = i < tasks.Count;
        }
    }

    public void ShowCompleteQuests()
    {
        Tabs(unselectedSprite, completedSprite);
        Filter(ParlanceStatus.Completed);
    }

    public void ShowActiveQuests()
    {
        Tabs(activeSprite, unselectedSprite);
        Filter(ParlanceStatus.Active);
    }

    public void ShowAllQuests()
    {
        for (int i = 0; i < quests.Count && i < tempQuests.Count; i++)
            tempQuests[i].Root.IsShown = true;
    }

    private void Filter(int status)
    {
        for (int i = 0; i < quests.Count && i < tempQuests.Count; i++)
            tempQuests[i].Root.IsShown = quests[i].GetQuestStatus() == status;
    }

    private void Tabs(Look? active, Look? completed)
    {
        if (activeButton is not null && active is not null)
            activeButton.Look = active;

        if (completeButton is not null && completed is not null)
            completeButton.Look = completed;
    }
}

/// <summary>One row of the journal: the quest's picture and title, and a mark and a text per task.</summary>
public sealed class QuestPrefab
{
    public required Element Root { get; init; }
    public required Image icon { get; init; }
    public required Label title { get; init; }
    public List<Element> subTaskCompleteStatus { get; init; } = [];
    public List<Label> subTaskText { get; init; } = [];

    public void UpdateUI(Icon? _icon, string _title)
    {
        if (_icon is not null)
            icon.Icon = _icon;

        title.Text = _title;
    }

    public void UpdateSubtaskTexts(List<subTask> subtaskTexts)
    {
        for (int i = 0; i < subtaskTexts.Count && i < subTaskText.Count; i++)
        {
            subTaskText[i].Text = subtaskTexts[i].subTaskInfo;
            subTaskText[i].IsShown = true;
        }
    }
}
