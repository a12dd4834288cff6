/*
 * Builds the journal's element tree once and wires it to a QuestPanel, which is handed the
 * content, the grid, a card factory and callbacks. Data flows from the panel to the page: it
 * reports its quest count through onRefreshed and gets its cards from Line. Control flows the
 * other way, from the tabs and the two closing hints. The tabs are made before the panel exists,
 * so FilterLights passes it to them on the first frame and then refreshes them each frame.
 */
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.ThemeColours;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Parlance;

/// <summary>
/// Lays out the quest journal as a page of the hub's kind: its filters as tabs, the quests as cards two to a row
/// in a scrolled list, and the keys that close it on the bar below.
/// </summary>
public static class JournalPage
{
    /// <summary>
    /// The grid's cells, the card's own size and the panel's cell_height all take this one figure,
    /// as grid and panel share Spacing, so change the constants and not a single use. Seven cards
    /// make four rows: 4 × 132 + 3 × 20 = 588 units, more than the 560 the list starts from.
    /// </summary>
    private const float CardHeight = 132;
    private const float Spacing = 20;

    private static readonly Look Tab = ThemeLooks.Button;
    private static readonly Look TabChosen = ThemeLooks.TealButton;

    public static SceneObject Build(SceneObject parent)
    {
        SceneObject holder = parent.AddChild("Journal");
        Element grid = new() { Layout = new GridLayout(2) { Spacing = Spacing, CellHeight = CardHeight } };
        // Free layout lets the grid and the empty notice both hang from the top edge instead of
        // stacking.
        Element content = new() { Layout = Layout.Free };
        content.Add(grid.Stretched(Stretch.Width).At(new Vector2(0.5f, 1)));
        Label nothing = Caption("No quests here yet.");
        content.Add(nothing.At(new Vector2(0.5f, 1), offset: new Vector2(0, -40)));
        ScrollView list = new(content) { Grow = 1, Size = new Vector2(0, 560), IsFocusable = false };

        // Declared early because the closing hints capture the variable, not its value: they read
        // it when clicked, after the assignment below, and do nothing while it is null.
        QuestPanel? panel = null;
        List<QuestPanelFilter> filters = [];
        Element tabs = Row(
            FilterTab("Active", QuestFilter.Active, Key.Digit1, filters, () => panel),
            FilterTab("Completed", QuestFilter.Completed, Key.Digit2, filters, () => panel),
            FilterTab("Failed", QuestFilter.Failed, Key.Digit3, filters, () => panel)).Spaced(18);

        Panel page = Page("Journal", tabs, list);
        Button close = Hint(Key.J, "Close", () => panel?.HidePanel());
        Button back = Hint(Key.Escape, "Back", () => panel?.HidePanel());
        close.IsFocusable = back.IsFocusable = false;
        Panel bar = HintBar(close, back);
        Element screen = Overlay(Veil(), page, bar.At(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 64)));

        // A page: while it is open nothing beneath it, the riding controls included, hears a key or the pointer.
        holder.Add(new UiCanvas(screen) { SortOrder = 40, IsPage = true });
        panel = holder.Add(new QuestPanel
        {
            content = content,
            grid = grid,
            line_template = Line,
            cell_height = CardHeight,
            spacing = Spacing,
            onRefreshed = count => nothing.IsShown = count == 0,

            // The journal lists the quest that the toast is about, and would otherwise sit under it.
            onShow = () => QuestBox.Get()?.Hide(),
        });
        // Comes last, since it needs the finished panel and the list that the FilterTab calls have
        // filled.
        holder.Add(new FilterLights { Filters = filters, Panel = panel });
        return holder;
    }

    private static Button FilterTab(string words, QuestFilter filter, Key key, List<QuestPanelFilter> filters, Func<QuestPanel?> panel)
    {
        Label name = Label(words, ThemeSizes.Answer, InterFonts.Bold);
        Button button = new(null, KeyCap(key), name)
        {
            Key = key,
            Looks = ThemeLooks.Controls(Tab, ThemeLooks.ButtonHovered, ThemeLooks.ButtonPressed),
            Padding = new Inset(14, 10, 24, 8),
            Name = words,
            IsFocusable = false,
        };
        QuestPanelFilter tab = new(filter, null)
        {
            Lit = lit =>
            {
                // Everything here is set from lit alone, so repeated calls with the same value
                // change nothing further.
                button.Looks = lit
                    ? ThemeLooks.Controls(TabChosen, ThemeLooks.TealButtonHovered, ThemeLooks.TealButtonPressed)
                    : ThemeLooks.Controls(Tab, ThemeLooks.ButtonHovered, ThemeLooks.ButtonPressed);
                name.Colour = lit ? LightText : Ink;
                name.Outline = lit ? Ink : null;
                name.OutlineWidth = lit ? 3 : 0;
            },
        };
        // Wired after both exist: the tab's Lit recolours the button, and the button's click calls
        // the tab.
        button.Clicked = tab.OnClick;
        filters.Add(tab);
        return button;
    }

    /// <summary>
    /// Each call makes a new card with blank labels, so the panel can ask for as many as it needs.
    /// </summary>
    private static QuestPanelLine Line()
    {
        Label title = Title("", ThemeSizes.Name - 4);
        Label words = Caption("");
        words.Wraps = true;
        QuestMark mark = new();
        Element column = Column(title, words).Spaced(6).Stretched(Stretch.Width);
        // The side padding keeps the wrapped words between the bookmark on the left and the mark
        // on the right.
        Element room = new() { Padding = new Inset(62, 0, 66, 0), Stretch = Stretch.Width };
        room.Add(column);
        Panel card = new(ThemeLooks.Card, new Bookmark(44, 66).At(new Vector2(0, 0.5f)), room, mark.At(new Vector2(1, 0.5f)))
        {
            Padding = new Inset(22, 14, 20, 18),
            Size = new Vector2(0, CardHeight),
        };
        return new QuestPanelLine(card, title) { quest_text = words, quest_completed = mark };
    }

    /// <summary>Lights the tab of the journal's filter, every frame.</summary>
    private sealed class FilterLights : Component
    {
        public required List<QuestPanelFilter> Filters { get; init; }
        public required QuestPanel Panel { get; init; }

        protected override void OnFirstFrame()
        {
            foreach (QuestPanelFilter filter in Filters)
                filter.quest_panel = Panel;
        }

        protected override void OnFrame()
        {
            foreach (QuestPanelFilter filter in Filters)
                filter.Refresh();
        }
    }
}
