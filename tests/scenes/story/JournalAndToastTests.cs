/*
 * Checks the quest journal and the toast that announces quest changes, both fed by the manager.
 * The constructor loads five quests that the tests refer to by index, and a test starts, fails,
 * completes or cancels them through the manager. The journal is opened by key, by Show or by
 * pressing the toast, after which its lines, filter and size are read. Find searches the journal's
 * element tree for a label by its text.
 */
using Canterbrook.Platform.Ui;
using Parlance;

namespace Canterbrook.Tests.Scenes.Story;

public sealed class JournalAndToastTests : IDisposable
{
    private readonly InterfaceStage stage = new();
    private readonly QuestData[] quests;

    public JournalAndToastTests()
    {
        // Five quests in two sort orders; titles decide between equals.
        quests =
        [
            Quest("e", "Eggs", 2), Quest("a", "Apples", 2), Quest("h", "Hay", 1), Quest("p", "Pride", 3), Quest("b", "Bridle", 1),
        ];
        foreach (QuestData quest in quests)
            QuestData.Load(quest);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_journal_lists_quests_by_sort_order_then_title_and_sizes_its_content_by_rows()
    {
        foreach (QuestData quest in quests)
            stage.Manager.StartQuest(quest);

        QuestPanel journal = stage.Journal;
        stage.Game.Press(Key.J);
        Assert.True(journal.IsVisible());
        // Order 1 gives Bridle and Hay, order 2 Apples and Eggs, order 3 Pride. The quests were
        // started in a different order, so the list has to be sorted.
        Assert.Equal(["Bridle", "Hay", "Apples", "Eggs", "Pride"], journal.lines.Select(line => line.quest_title.Text));
        // Five lines at two to a row need three rows. The fixed 20 is what remains when the list
        // is empty, as checked below.
        Assert.Equal(20 + 3 * (journal.cell_height + journal.spacing), journal.content.Size.Y);

        stage.Game.Press(Key.Digit2);
        Assert.Empty(journal.lines);
        Assert.True(Find("No quests here yet.").IsShown);
        Assert.Equal(20, journal.content.Size.Y);
        stage.Game.Press(Key.J);
        Assert.False(journal.IsVisible());
    }

    [Fact]
    public void Every_opening_starts_on_active_and_the_arrows_step_the_filters()
    {
        stage.Manager.StartQuest(quests[0]);
        stage.Manager.StartQuest(quests[1]);
        stage.Manager.FailQuest(quests[1]);
        QuestPanel journal = stage.Journal;
        journal.Show();
        // The filter is changed directly so that the second opening has something to reset.
        journal.filter = QuestFilter.Failed;
        journal.Hide();
        journal.Show();
        Assert.Equal((QuestFilter.Active, 0), (journal.filter, journal.filter_index));

        (string Push, QuestFilter Filter, int Lines)[] steps =
        [
            ("down", QuestFilter.Completed, 0), ("down", QuestFilter.Failed, 1), ("down", QuestFilter.Failed, 1),
            ("up", QuestFilter.Completed, 0), ("up", QuestFilter.Active, 1), ("up", QuestFilter.None, 2), ("up", QuestFilter.None, 2),
        ];
        foreach ((string push, QuestFilter filter, int lines) in steps)
        {
            stage.Game.Press(push == "up" ? Key.Up : Key.Down);
            Assert.Equal((filter, lines), (journal.filter, journal.lines.Count));
        }

        // Choosing the filter already in force switches it off: the first call moves from None to
        // Failed, the second back to None.
        journal.Filter(QuestFilter.Failed);
        journal.Filter(QuestFilter.Failed);
        Assert.Equal(QuestFilter.None, journal.filter);
        // With failed quests left out, None drops from two lines to one, the quest still active.
        journal.show_failed = false;
        journal.RefreshPanel();
        Assert.Single(journal.lines);
    }

    [Fact]
    public void A_quest_started_and_completed_at_once_shows_completed_for_four_seconds()
    {
        stage.Manager.StartQuest(quests[2]);
        stage.Manager.CompleteQuest(quests[2]);
        // Both changes come before this frame, so the toast has to show the later one and not
        // queue the start ahead of it.
        stage.Frames();
        QuestBox toast = stage.Toast;
        Assert.Equal((QuestBox.Completed, "Hay"), (toast.box_title.Text, toast.quest_title.Text));
        float shown = stage.Game.Until(() => !toast.IsVisible());
        // Four seconds, give or take a frame and a half (0.025 s) for where the frames fall.
        Assert.InRange(shown, 4 - 1.5f / 60, 4 + 1.5f / 60);

        // Cancelling is not announced, so the toast must stay away.
        stage.Manager.CancelQuest(quests[2]);
        stage.Frames();
        Assert.False(toast.IsVisible());
    }

    [Fact]
    public void Pressing_the_toast_opens_the_journal()
    {
        stage.Manager.StartQuest(quests[3]);
        // The toast fades in, so the click waits until it is fully there.
        stage.Game.Until(() => stage.Toast.GetAlpha() >= 1);
        Button card = (Button)stage.Toast.canvas_group.Children[0];
        stage.Game.Click(card.Canvas!.ToPixel(card.Bounds.Centre));
        Assert.True(stage.Journal.IsVisible());
        Assert.Equal(["Pride"], stage.Journal.lines.Select(line => line.quest_title.Text));
    }

    [Fact]
    public void Nobody_is_talked_to_while_the_journal_is_open()
    {
        NarrativeEvent hello = stage.Story.Event("hello", StoryWords.OnTalk(stage.BobData), stage.BobData.Says("Hello."));
        stage.Frames();
        stage.Game.Press(Key.J);
        stage.Game.Press(Key.E);
        stage.Game.Click(new Vector2(600, 500));
        Assert.Equal(0, hello.trigger_count);

        // The same key press works once the journal is closed, which shows that the open journal
        // held it back before.
        stage.Game.Press(Key.J);
        stage.Game.Press(Key.E);
        Assert.Equal(1, hello.trigger_count);
    }

    [Fact]
    public void A_panel_with_no_fade_speed_shows_and_hides_at_once()
    {
        QuestPanel journal = stage.Journal;
        journal.display_speed = 0;
        journal.Show();
        Assert.Equal(1, journal.GetAlpha());
        journal.Hide();
        Assert.Equal(0, journal.GetAlpha());
        // The alpha changes within the call, but the object is switched off only when a frame
        // runs.
        stage.Frames();
        Assert.False(journal.Owner.IsActive);
    }

    /// <summary>
    /// Throws when the label is missing, so a changed text fails with a clear message and not with
    /// a null reference.
    /// </summary>
    private Label Find(string text) =>
        FindIn(stage.Journal.canvas_group, text) ?? throw new InvalidOperationException($"No \"{text}\" in the journal");

    /// <summary>
    /// Searches depth first, the element before its children, and returns the first label whose
    /// text matches exactly, or null if the branch has none. Hidden labels are found too, so
    /// callers check IsShown themselves.
    /// </summary>
    private static Label? FindIn(Element element, string text)
    {
        if (element is Label label && label.Text == text)
            return label;

        foreach (Element child in element.Children)
        {
            if (FindIn(child, text) is { } found)
                return found;
        }

        return null;
    }

    private static QuestData Quest(string id, string title, int order) => new() { quest_id = id, title = title, sort_order = order };
}
