using Canterbrook.Art.Theme;
using Canterbrook.Game.Services.Achievements;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// The achievements on three pages of four. Each is a card with its points over its target on a bar, and what it
/// pays; a completed one says "Tap to collect" and pays on the first tap, then says "Collected". Q and E turn the
/// pages. The counting itself is the world's <see cref="Achievements"/>, which lives beside the hub.
/// </summary>
public static class AchievementsPage
{
    private const int PerPage = 4;

    public static SceneObject Build(Scene scene, HubWiring wiring, Achievements achievements)
    {
        achievements.achievementData = AchievementTable.Records();
        Element[] pages = [.. Enumerable.Range(0, AchievementTable.All.Count / PerPage).Select(page => PageOf(achievements, page))];
        for (int page = 1; page < pages.Length; page++)
            pages[page].IsShown = false;

        Element stack = new() { Layout = Layout.Free, Stretch = Stretch.Width, Size = new Vector2(0, 2 * RowHeight + 26) };
        foreach (Element page in pages)
            stack.Add(page.Stretched());

        Label pageText = Caption("");
        pageText.Align = TextAlign.Right;
        AchievmentUi pager = new() { Pagesets = pages, pageText = pageText };
        Button previous = Hint(Key.Q, "Previous page", pager.PreClick);
        Button next = Hint(Key.E, "Next page", pager.NxtClick);
        pager.prevBtn = previous;
        pager.nxtBtn = next;
        SceneObject holder = HubScreen.Build(scene, "Achievements", "Achievements",
            [Row(HubScreen.Note("Goals the valley sets you. A finished one pays once: open it to collect.").Growing(), pageText).Stretched(Stretch.Width), stack],
            previous, next, HubScreen.Back(wiring));
        holder.Add(pager);
        return holder;
    }

    private const float RowHeight = 220;

    private static Element PageOf(Achievements achievements, int page)
    {
        Element[] cards = [.. Enumerable.Range(page * PerPage, PerPage).Select((index, slot) => Card(achievements.achievementData[index], AchievementTable.All[index], slot))];
        Element grid = Grid(2, cards);
        grid.Layout = new GridLayout(2) { Spacing = 26, CellHeight = RowHeight };
        return grid;
    }

    // The card is the row's button; the progress text sits inside it, as the counting expects.
    private static Element Card(AchievementData data, AchievementGoal goal, int slot)
    {
        Key key = Key.Digit1 + slot;
        Label progress = Label("", ThemeSizes.Answer, InterFonts.Bold);
        progress.Name = $"Achievement {goal.Id} progress";
        progress.Align = TextAlign.Right;
        progress.Size = new Vector2(90, 0);
        Panel fill = new(ThemeLooks.LeafFill) { FillMethod = FillMethod.Horizontal, Name = $"Achievement {goal.Id} fill" };
        Panel groove = new(ThemeLooks.Groove, fill.Stretched(margin: Inset.All(4))) { Grow = 1, Size = new Vector2(0, 28), Layout = Layout.Free };
        Label collect = Label(AchievementRows.TapToCollect, ThemeSizes.Answer, InterFonts.Bold, ThemeColours.Keyword);
        collect.Name = $"Achievement {goal.Id} collect";
        collect.IsShown = false;
        Label pays = Caption("Pays " + string.Join(" and ", goal.Pays.Select(AchievementTable.Worded)));

        Element words = Column(Widgets.Title(goal.Name, ThemeSizes.Name), Caption(goal.Asks), Row(groove, progress).Spaced(14).Stretched(Stretch.Width),
            Row(pays.Growing(), collect).Spaced(12).Stretched(Stretch.Width)).Spaced(8).Growing();
        Button card = new(null, Badge(goal.Icon, ThemeColours.SkyBadge, 96), words)
        {
            Key = key,
            Name = goal.Name,
            // One still being worked at reads as plainly as a finished one; only a finished one answers a tap.
            Looks = ThemeLooks.Controls(ThemeLooks.Card, ThemeLooks.CardHovered, ThemeLooks.Card with { LipHeight = 2, Shadow = null }, ThemeLooks.Card) with
            {
                DisabledFade = 0.85f,
            },
            Padding = new Inset(20, 18, 22, 16),
            Layout = new StackLayout(isRow: true) { Spacing = 20 },
            CachesDrawing = true,
        };
        Panel cap = card.Add(KeyCap(key).At(new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-6, -2)));
        cap.Floats = true;

        data.progressText = progress;
        data.progressFill = fill;
        data.collectText = collect;
        return card;
    }
}
