using System.Globalization;
using Canterbrook.Platform.Ui;

namespace Parlance;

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

    /// <summary>Told the number of lines after every refresh, for a word when there are none.</summary>
    public Action<int>? onRefreshed;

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
        onRefreshed?.Invoke(lines.Count);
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
