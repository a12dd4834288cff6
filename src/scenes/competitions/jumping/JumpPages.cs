/*
 * Builds the pages that stand before and after a round, and wires their buttons to the director.
 * As in JumpHud, labels and page objects are handed over through fields of the director and the
 * course, which must both exist first. Pages are built before a level is chosen, so whatever
 * depends on the level is read later: the plan asks through a function, and CourseName waits for
 * the level frame by frame. The details page hides itself once the event has started, while the
 * fail page and the warning start hidden and are left to the director.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// The event's own pages: the level details with the course's plan and the start button, the result page with its
/// figures, badge and ribbons, and for cross-country the warning and the fail page.
/// </summary>
public static class JumpPages
{
    /// <summary>
    /// The courses must be in the same order as the director's levels, because currentLevelIndex
    /// picks from both. The two corners, low and high, are passed on to the plan as the bounds of
    /// the ground it covers.
    /// </summary>
    public static void AddDetails(Scene scene, JumpDirector director, string eventName, CourseLayout[] courses, Vector2 low, Vector2 high)
    {
        Label name = Widgets.Title("");
        Label fences = Label("", ThemeSizes.Name, InterFonts.Bold);
        Label seconds = Label("", ThemeSizes.Name, InterFonts.Bold);
        director.level_JumpingPloes = fences;
        director.level_AllottedTime = seconds;
        // A function rather than a value, as no level is set while the page is being built; it
        // gives null until there is one.
        CourseLayout? Running() => director.HasLevel ? courses[director.currentLevelIndex] : null;
        CoursePlan plan = new(Running, low, high) { Size = new Vector2(560, 380) };
        Element figures = Column(
            name,
            Row(new Image(HubIcons.Flag, 44), fences, Caption("fences")).Spaced(10),
            Row(new Image(Icons.Horseshoe, 44), seconds, Caption("seconds allowed")).Spaced(10),
            Caption("2 faults or fewer to win the prize."),
            Caption("W / S  pace    A / D  lane    Space  jump"),
            Caption("Ask for the jump as the marker meets the green.")).Spaced(16);
        // Made with an empty handler because of a circle: the page needs the button, the holder
        // needs the page, and the real handler needs the holder. Clicked is set once all three
        // exist.
        Button start = MainButton("Start", Key.Enter, () => { });
        Panel page = Page(eventName, Row(plan, figures).Spaced(36), Centred(start));
        page.MaximumWidth = 1200;
        SceneObject holder = scene.Add("Level details");
        holder.Add(new UiCanvas(Overlay(Veil(), page)) { SortOrder = CompetitionPages.PageOrder, IsPage = true, FirstFocus = start });
        // A press that comes before the event has set its level up, on the scene's first frame, starts nothing, so
        // the page stays for the next one.
        start.Clicked = () =>
        {
            // The flag is read straight after the call, so StartSJEvent has to set it before
            // returning for the same press to close the page.
            director.StartSJEvent();
            if (director.isEventStarted)
                holder.Hide();
        };
        holder.Add(new CourseName(director, name, courses));
    }

    public static void AddResult(Scene scene, JumpDirector director, JumpCourse course)
    {
        // Each call makes a new label, so the four figures can hold different text and sit in four
        // places in the grid.
        Label Figure() => Label("", ThemeSizes.Name, InterFonts.Bold);
        (course.t_TimeAllotted, course.t_CourseTime, course.t_Penalties, course.t_PerfectJumps) = (Figure(), Figure(), Figure(), Figure());
        course.appreciate_Icon = new Image(HubIcons.Trophy, 120);
        course.appreciate_Excellent = HubIcons.Trophy;
        course.appreciate_Good = HubIcons.Rosette;
        // The director keeps the very images that are laid out in the table below, so a change it
        // makes to one shows on the page.
        director.completeRibbons = [.. Enumerable.Range(0, 3).Select(_ => (Element)new Image(HubIcons.Rosette, 74))];
        // The limit of 2 is plain text here and on the details page. Both have to change together
        // with the rule that judges the round.
        Label failed = Label("More than 2 faults: no prize this time.", ThemeSizes.Answer, InterFonts.Bold, ThemeColours.Keyword);
        failed.IsShown = false;
        director.failedLevelText = failed;

        Element Pair(string what, Label value) => Column(Caption(what), value).Spaced(4);
        Element table = Row(
            course.appreciate_Icon,
            Grid(2, Pair("Time allowed", course.t_TimeAllotted), Pair("Your time", course.t_CourseTime),
                Pair("Faults", course.t_Penalties), Pair("Perfect jumps", course.t_PerfectJumps)).Spaced(26),
            Row([.. director.completeRibbons]).Spaced(8)).Spaced(40);

        // Next and Retry go to the director as well as onto the page, so it can reach them later;
        // Home is only placed on the page.
        Button next = Button("Next", Key.N, director.Next, Icons.Play);
        Button retry = Button("Retry", Key.R, director.Retry);
        director.nextButton = next;
        director.retryButton = retry;
        director.levelCompletePage = CompetitionPages.ResultPage(scene, director, "Round complete", [Centred(table), Centred(failed)],
            next, retry, Button("Home", Key.H, director.Home, HubIcons.Door));
    }

    /// <summary>Cross-country's warning at 200 m from the course, and its page when the course is lost.</summary>
    public static void AddLeash(Scene scene, CrossCountryManager director)
    {
        Label warning = Label("Turn back to the course!", ThemeSizes.Name, InterFonts.Bold, ThemeColours.LightText).Outlined(4);
        Element banner = new Ribbon(ThemeLooks.BerryRibbon, ThemeColours.BerryShade, warning) { Padding = Inset.Sides(30, 8) }.At(new Vector2(0.5f, 0.75f));
        // Order 25 puts the warning in front of the jump pop-ups at 20 and the display at 10.
        director.outOfTrackPopup = JumpHud.Holder(scene, "Out of track", 25, banner);
        director.outOfTrackPopup.Hide();

        Panel page = Page("Off the course", Centred(Caption("You rode too far from the course, so the round is over.")),
            Centred(Row(Button("Retry", Key.R, director.Retry), Button("Home", Key.H, director.Home, HubIcons.Door)).Spaced(30)));
        page.MaximumWidth = 1100;
        SceneObject holder = scene.Add("Fail page");
        holder.Add(new UiCanvas(Overlay(Veil(), page)) { SortOrder = CompetitionPages.PageOrder, IsPage = true });
        // Built in advance and kept hidden, so losing the course needs only the holder shown.
        holder.Hide();
        director.levelFailPage = holder;
    }
}

/// <summary>Writes the running course's name on the details panel once the level is chosen.</summary>
public sealed class CourseName(JumpDirector director, Label name, CourseLayout[] courses) : Component
{
    protected override void OnFrame()
    {
        // An empty text means the name is still unwritten, so this writes once and later frames do
        // nothing. Index 0 gives a name starting "1. ". Unlike the plan, the name would not follow
        // a later change of level.
        if (director.HasLevel && name.Text.Length == 0)
            name.Text = $"{director.currentLevelIndex + 1}. {courses[director.currentLevelIndex].Name}";
    }
}
