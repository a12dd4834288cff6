using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Ui;

namespace Parlance;

/// <summary>
/// The quest toast: when a quest starts, completes or fails it shows a heading, the quest's title and icon, plays a
/// sound and goes again after 4 s. A toast that comes while one shows takes its place and starts the 4 s afresh.
/// </summary>
public sealed class QuestBox : UIPanel
{
    public const string NewQuest = "New Quest";
    public const string Completed = "Quest Completed!";
    public const string Failed = "Quest Failed!";

    private const float ShownFor = 4;

    private static readonly PerRun<QuestBox?> _instance = new(() => null);

    public required Label box_title { get; init; }
    public required Label quest_title { get; init; }
    public Image? quest_icon;
    public Sound? show_audio;
    public float timer;

    public static QuestBox? Get() => _instance.Value.IfAlive();

    public void ShowBox(QuestData quest, string text)
    {
        box_title.Text = text;
        quest_title.Text = quest.GetTitle();
        if (quest_icon is not null)
        {
            quest_icon.Icon = quest.icon;
            quest_icon.IsShown = quest.icon is not null;
        }

        timer = 0;
        Show(false);
        if (show_audio is not null)
            NarrativeManager.Get()?.PlaySFX("quest", show_audio, 0.8f);
    }

    /// <summary>Keeps a toast that has come out of sight and its time from running, as while a page lies where it would be.</summary>
    public void HoldBack()
    {
        if (!visible)
            return;

        timer = 0;
        canvas_group.Opacity = 0;
    }

    /// <summary>Pressing the toast opens the journal.</summary>
    public void OnClick() => QuestPanel.Get()?.Show(false);

    protected override void OnCreated()
    {
        _instance.Value = this;
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        if (NarrativeManager.Get() is not { } manager)
            return;

        manager.onQuestStart += quest => ShowBox(quest, NewQuest);
        manager.onQuestComplete += quest => ShowBox(quest, Completed);
        manager.onQuestFail += quest => ShowBox(quest, Failed);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!visible)
            return;

        timer += GameTime.Delta;
        if (timer > ShownFor)
            Hide(false);
    }
}
