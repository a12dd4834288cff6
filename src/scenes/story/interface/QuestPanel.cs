using System.Globalization;
using Canterbrook.Platform.Ui;

namespace Parlance;

public enum QuestFilter
{
    None = 0,
    Active = 10,
    Completed = 20,
    Failed = 30,
}

/// <summary>
/// The quest journal: a grid of lines, one per quest, filtered by status and sorted by the quests' sort order. The
/// journal key opens and closes it, the cancel key closes it, up and down step through the filters.
/// </summary>
public sealed class QuestPanel : UIPanel
{
    private static readonly PerRun<QuestPanel?> _instance = new(() => null);
    private static readonly QuestFilter[] Stepped = [QuestFilter.Active, QuestFilter.Completed, QuestFilter.Failed];

    public bool show_failed = true;
    public bool show_completed = true;

    /// <summary>The scrolled content, whose height follows the lines.</summary>
    public required Element content { get; init; }
    public required Element grid { get; init; }

    /// <summary>Makes a line; the journal owns every line it makes.</summary>
    public required Func<QuestPanelLine> line_template { get; init; }
    public float cell_height = 150;
    public float spacing = 20;
    public int nb_per_row = 2;
    public List<QuestPanelLine> lines = [];
    public QuestFilter filter = QuestFilter.Active;
    public int filter_index;

    public static QuestPanel? Get() => _instance.Value.IfAlive();

    public QuestFilter GetFilter() => filter;

    /// <summary>Every opening starts on the Active filter.</summary>
    public override void Show(bool instant = false)
    {
        base.Show(instant);
        filter_index = 0;
        filter = QuestFilter.Active;
        RefreshPanel();
    }

    public void TogglePanel()
    {
        if (visible)
            Hide(false);
        else
            Show(false);
    }

    public void HidePanel() => Hide(false);

    public void ShowPanel() => Show(false);

    public void RefreshPanel()
    {
        foreach (QuestPanelLine line in lines)
            line.Hide();

        List<QuestData> quests = (show_failed, show_completed) switch
        {
            (true, true) => QuestData.GetAllStarted(),
            (true, false) => QuestData.GetAllActiveOrFailed(),
            (false, true) => QuestData.GetAllActiveOrCompleted(),
            _ => QuestData.GetAllActive(),
        };
        quests.Sort((a, b) => a.sort_order != b.sort_order
            ? a.sort_order.CompareTo(b.sort_order)
            : string.Compare(a.title, b.title, CultureInfo.CurrentCulture, CompareOptions.None));

        grid.Clear();
        lines.Clear();
        foreach (QuestData quest in quests.Where(MatchFilter))
        {
            QuestPanelLine line = line_template();
            grid.Add(line.Root);
            lines.Add(line);
            line.SetLine(quest);
        }

        int rows = (lines.Count + Math.Max(1, nb_per_row) - 1) / Math.Max(1, nb_per_row);
        content.Size = new Vector2(content.Size.X, 20 + (cell_height + spacing) * rows);
    }

    public bool MatchFilter(QuestData quest) => filter switch
    {
        QuestFilter.Active => quest.IsActive(),
        QuestFilter.Completed => quest.IsCompleted(),
        QuestFilter.Failed => quest.IsFailed(),
        _ => true,
    };

    /// <summary>A second press of the current filter lists every quest.</summary>
    public void Filter(QuestFilter chosen)
    {
        filter = filter == chosen ? QuestFilter.None : chosen;
        RefreshPanel();
    }

    /// <summary>Down steps on to the next filter, up back; above the first lies "every quest".</summary>
    public void OnPressArrow(Vector2 push)
    {
        if (push.Y < -0.5f)
            filter_index++;
        if (push.Y > 0.5f)
            filter_index--;

        if (filter_index <= -1)
        {
            filter_index = -1;
            filter = QuestFilter.None;
            RefreshPanel();
            return;
        }

        filter_index = Math.Min(filter_index, 2);
        if (filter != Stepped[filter_index])
        {
            filter = Stepped[filter_index];
            RefreshPanel();
        }
    }

    protected override void OnCreated()
    {
        _instance.Value = this;
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        if (NarrativeControls.Get() is not { } controls)
            return;

        controls.onPressJournal += TogglePanel;
        controls.onPressCancel += HidePanel;
        controls.onPressArrow += OnPressArrow;
    }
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
