using Canterbrook.Platform.Ui;

namespace Parlance;

/// <summary>What the journal lists: every quest, or those of one status.</summary>
public enum QuestFilter
{
    None = 0,
    Active = 10,
    Completed = 20,
    Failed = 30,
}

/// <summary>One quest in the journal: its title, words, icon and a mark once it is over.</summary>
public sealed class QuestPanelLine(Element root, Label quest_title)
{
    public Element Root { get; } = root;
    public Label quest_title { get; } = quest_title;
    public Label? quest_text { get; init; }
    public Image? quest_icon { get; init; }

    /// <summary>A tick for a completed quest, a cross for a failed one.</summary>
    public QuestMark? quest_completed { get; init; }

    public void SetLine(QuestData quest)
    {
        quest_title.Text = quest.GetTitle();
        quest_text?.Text = quest.GetDesc();
        if (quest_icon is not null)
        {
            quest_icon.Icon = quest.icon;
            quest_icon.IsShown = quest.icon is not null;
        }

        if (quest_completed is not null)
        {
            quest_completed.IsShown = quest.IsCompleted() || quest.IsFailed();
            quest_completed.Succeeded = quest.IsCompleted();
        }

        Root.IsShown = true;
    }

    public void Hide() => Root.IsShown = false;
}

/// <summary>A filter button of the journal, lit while its filter is the journal's.</summary>
public sealed class QuestPanelFilter(QuestFilter filter, Element? highlight)
{
    public QuestFilter filter { get; } = filter;
    public Element? highlight { get; } = highlight;
    public QuestPanel? quest_panel { get; set; }

    /// <summary>Lights or dims the button itself, as its highlight does.</summary>
    public Action<bool>? Lit { get; init; }

    private bool? isLit;

    public void OnClick() => quest_panel?.Filter(filter);

    /// <summary>Every frame.</summary>
    public void Refresh()
    {
        if (quest_panel is null)
            return;

        bool lit = quest_panel.filter == filter;
        highlight?.IsShown = lit;
        if (lit != isLit)
        {
            isLit = lit;
            Lit?.Invoke(lit);
        }
    }
}
