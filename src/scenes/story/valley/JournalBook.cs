using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.World.Journal;
using Canterbrook.Platform.Ui;
using Parlance;
using static Canterbrook.Art.Theme.Widgets;
using QuestData = Parlance.QuestData;
using QuestStatus = Canterbrook.Game.World.Journal.QuestStatus;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// The valley's quest journal, which J opens and closes (Esc closes it too): a page of the story's quests with their tasks, on two tabs,
/// those under way and those finished. It takes the journal key from the story engine's own journal.
/// </summary>
public sealed class JournalBook : Component
{
    // The most task lines a quest has.
    private const int Lines = 10;

    private QuestStatus journal = null!;
    private UiCanvas canvas = null!;

    public static JournalBook AddTo(Scene scene, IReadOnlyList<QuestData> quests, Func<QuestData, IReadOnlyList<string>> tasks)
    {
        SceneObject holder = scene.Add("Journal");
        Element list = Ui.Column().Spaced(14);
        list.Stretch = Stretch.Width;
        ScrollView scroll = new(list) { Size = new Vector2(0, 520), Stretch = Stretch.Width };
        JournalBook book = null!;
        Button active = Tab("Under way", Key.A, () => book.journal.ShowActiveQuests());
        Button finished = Tab("Finished", Key.D, () => book.journal.ShowCompleteQuests());
        Panel page = Page("Journal", Centred(Ui.Row(active, finished).Spaced(20)), scroll);
        page.MaximumWidth = 1200;
        Element screen = Ui.Overlay(Veil(), page);
        // Esc backs out of it as out of every other page.
        screen.Add(HintBar(Hint(Key.Escape, "Back", () => book.Close()), Hint(Key.J, "Close", () => book.Close())).At(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 58)));
        book = holder.Add(new JournalBook());
        book.canvas = holder.Add(new UiCanvas(screen) { SortOrder = 35, IsPage = true });
        book.journal = holder.Add(new QuestStatus
        {
            quests = [.. quests],
            questTasks = [.. quests.Select(quest => new QuestUIContent { subTasks = [.. tasks(quest).Select(words => new subTask { subTaskInfo = words })] })],
            questPrefab = Row,
            questParent = list,
            activeButton = active,
            completeButton = finished,
            activeSprite = ThemeLooks.TealButton,
            completedSprite = ThemeLooks.TealButton,
            unselectedSprite = ThemeLooks.Button,
        });
        holder.Hide();

        // The page starts hidden, so the key is kept by a watcher that is always there.
        scene.Add("Journal key").Add(new JournalKey { Book = book });
        return book;
    }

    public void Toggle()
    {
        if (Owner.IsActive)
        {
            Close();
            return;
        }

        Owner.Show();
        journal.ShowActiveQuests();
    }

    public void Close() => Owner.Hide();

    /// <summary>
    /// Keeps J, and the HUD's journal button, on this journal alone: the story engine's own journal takes the key
    /// when its interface starts, so the key is claimed back whenever it has been taken.
    /// </summary>
    private sealed class JournalKey : Component
    {
        private Action? toggle;

        public required JournalBook Book { get; init; }

        protected override void OnLateFrame()
        {
            toggle ??= Book.Toggle;
            if (NarrativeControls.Get() is { } controls && controls.onPressJournal != toggle)
                controls.onPressJournal = toggle;
        }
    }

    private static Button Tab(string words, Key key, Action chosen) => new(chosen, KeyCap(key), Label(words, ThemeSizes.Answer, InterFonts.Bold))
    {
        Key = key,
        Look = ThemeLooks.Button,
        Padding = new Inset(14, 10, 24, 8),
        IsFocusable = false,
    };

    /// <summary>A quest's row: its rosette and title, and under them a line for each task.</summary>
    private static QuestPrefab Row()
    {
        Image icon = new(HubIcons.Rosette, 64);
        Label title = Widgets.Title("", ThemeSizes.Name);
        List<Element> marks = [];
        List<Label> texts = [];
        Element tasks = Ui.Column().Spaced(4);
        for (int i = 0; i < Lines; i++)
        {
            Image mark = new(HubIcons.Star, 22) { IsShown = false };
            Label text = Label("", ThemeSizes.Caption, InterFonts.Medium, ThemeColours.SoftText);
            text.IsShown = false;
            marks.Add(mark);
            texts.Add(text);
            tasks.Add(Ui.Row(mark, text).Spaced(10));
        }

        Panel card = new(ThemeLooks.Card with { Radius = 18 }, icon, Ui.Column(title, tasks).Spaced(6))
        {
            Layout = new StackLayout(isRow: true) { Spacing = 20 },
            Padding = new Inset(22, 14, 22, 14),
            Stretch = Stretch.Width,
        };
        return new QuestPrefab { Root = card, icon = icon, title = title, subTaskCompleteStatus = marks, subTaskText = texts };
    }
}
