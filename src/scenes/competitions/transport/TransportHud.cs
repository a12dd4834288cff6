/*
 * Builds the on-screen parts of a transport job once, then leaves them to others to drive. AddTo
 * is the way in: it adds the shared competition pages, then the private constructor makes the
 * labels, strips, pages and fade, writing most of them into fields of the director and the timer.
 * Control comes back through button callbacks, which call the director's click methods. The
 * builders read labels out of those same fields, so the labels have to exist before the pages that
 * hold them. No code here runs per frame; clock text, damage and page visibility are changed from
 * outside.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Riding;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// What a transport job shows: the clock and the cart's damage bar along the top, the driving controls, the help
/// pop-up with the job's picture, the delivered and failed pages with the fail page's two reasons, and the fade.
/// </summary>
internal sealed class TransportHud
{
    private const int InRunOrder = 10;
    /// <summary>
    /// Counted down from the notices' order, so the two keep their distance if that number moves.
    /// </summary>
    private const int FadeOrder = CompetitionPages.NoticeOrder - 2;

    /// <summary>
    /// The order matters: TopStrip reads both timer labels and Damage, HelpPopUp reads HelpTxt and
    /// CompletePage reads LCTimerTxt, each with a null-forgiving mark that hides a missing one from
    /// the compiler.
    /// </summary>
    private TransportHud(Scene scene, TransportManager director, TransportTimer timer, RidingParty party)
    {
        director.HelpTxt = Text("", ThemeSizes.Answer);
        director.HelpTxt.MaximumWidth = 820;
        director.HelpTxt.Align = TextAlign.Centre;
        director.LCTimerTxt = Label("00:00", ThemeSizes.Wallet, InterFonts.Bold);
        timer.timerTxt = Label("0:00", ThemeSizes.Wallet, InterFonts.Bold, ThemeColours.LightText).Outlined(3);
        timer.timeText = Label("00:00", ThemeSizes.Caption, InterFonts.SemiBold, ThemeColours.LightText);
        Damage = new Panel(ThemeLooks.LeafFill) { FillMethod = FillMethod.Horizontal }.Stretched(margin: Inset.All(3));
        InRun = TopStrip(scene, timer);
        Controls = DrivingControls(scene, party);
        director.HelpPopUp = HelpPopUp(scene, director, out List<SceneObject> pictures);
        director.TransportImages = pictures;
        director.LevelCompletePage = CompletePage(scene, director);
        director.LevelFailPage = FailPage(scene, director, timer);
        director.MobileControlls = Controls;
        director.image = Fade(scene);
    }

    public SceneObject InRun { get; }
    /// <summary>
    /// The same object the director holds as MobileControlls, so showing or hiding it through
    /// either reference affects both.
    /// </summary>
    public SceneObject Controls { get; }

    /// <summary>The cart's damage bar, full at the start.</summary>
    public Panel Damage { get; }

    public static TransportHud AddTo(Scene scene, TransportManager director, TransportTimer timer, RidingParty party)
    {
        CompetitionPages.AddTo(scene, director);
        // Found by name under the scene's root, so this text must match the name that object was
        // given.
        director.pauseButton = scene.Root.Child("Pause button");
        return new TransportHud(scene, director, timer, party);
    }

    private SceneObject TopStrip(Scene scene, TransportTimer timer)
    {
        Panel clock = new(ThemeLooks.Strip with { Radius = 26 }, new Image(HubIcons.Flag, 44), Column(timer.timerTxt!, timer.timeText!).Spaced(-4))
        {
            Layout = new StackLayout(isRow: true) { Spacing = 14 },
            Padding = new Inset(20, 8, 26, 8),
        };
        // The bar is inset 3 on every side by its own margin, so when full it measures 254 by 20
        // inside this 260 by 26 groove.
        Panel groove = new(ThemeLooks.Groove, Damage) { Size = new Vector2(260, 26) };
        Panel cart = new(ThemeLooks.Strip with { Radius = 26 }, new Image(HubIcons.Wagon, 46), Column(Label("Cart", ThemeSizes.Caption, InterFonts.SemiBold, ThemeColours.LightText), groove).Spaced(2))
        {
            Layout = new StackLayout(isRow: true) { Spacing = 14 },
            Padding = new Inset(18, 8, 24, 10),
        };
        SceneObject holder = scene.Add("Job display");
        // Anchors put y = 1 at the top edge, so the negative offsets bring both strips 28 down:
        // the clock at the middle, the cart 36 in from the left.
        holder.Add(new UiCanvas(Overlay(
            clock.At(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -28)),
            cart.At(new Vector2(0, 1), new Vector2(0, 1), new Vector2(36, -28))))
        { SortOrder = InRunOrder });
        return holder;
    }

    /// <summary>The joystick and the pace steps of riding, without what a cart has no use for.</summary>
    private static SceneObject DrivingControls(Scene scene, RidingParty party)
    {
        // Only the pace steps act. The other callbacks are empty as well as their buttons being
        // hidden, so a call that reaches them by another route still does nothing.
        RidingControls controls = new(new RidingActions(
            Jump: () => { },
            Faster: () => party.Horse.Input.Faster(),
            Slower: () => party.Horse.Input.Slower(),
            MountOrDismount: () => { },
            Whistle: () => { }));
        foreach (Button unused in (Button[])[controls.Jump, controls.Sprint, controls.Mount, controls.Dismount, controls.Whistle])
            unused.IsShown = false;

        party.Steer(controls.Joystick);
        SceneObject holder = scene.Add("Driving controls");
        holder.Add(new UiCanvas(controls.Root) { SortOrder = InRunOrder + 1 });
        return holder;
    }

    private static SceneObject HelpPopUp(Scene scene, TransportManager director, out List<SceneObject> pictures)
    {
        SceneObject holder = scene.Add("Help");
        // The button's callback captures this list while it is empty and reads it on the press, by
        // which time the loop below has filled it. The director receives the same list, in the
        // order of JobPictures.ByLevel.
        List<SceneObject> shown = [];
        Button start = MainButton("Start", Key.Enter, () =>
        {
            holder.Hide();
            // The pictures are objects of their own beside the pop-up, not its children, so hiding
            // the holder leaves them up.
            foreach (SceneObject picture in shown)
                picture.Hide();

            director.StartBtnClick();
        }, Icons.Play);
        Panel page = Page("Your job", Gap(190), Centred(director.HelpTxt!), Centred(start));
        page.MaximumWidth = 900;
        holder.Add(new UiCanvas(Overlay(Veil(), page)) { SortOrder = CompetitionPages.PageOrder, IsPage = true });
        holder.Hide();

        // Each job's picture sits in the gap at the top of the card.
        foreach (Icon icon in JobPictures.ByLevel)
        {
            SceneObject picture = scene.Add("Job picture");
            // With its padding the plate is 130 + 2 × 12 = 154 high, which fits the card's gap of
            // 190. It is placed from the screen's centre on a separate canvas, so a change to the
            // card's height means adjusting the offset of 50 too.
            Panel plate = new(ThemeLooks.Paper with { Radius = 30 }, new Image(icon, 130)) { Padding = Inset.All(12) };
            picture.Add(new UiCanvas(Overlay(plate.At(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 50)))) { SortOrder = CompetitionPages.PageOrder + 1 });
            picture.Hide();
            shown.Add(picture);
        }

        pictures = shown;
        return holder;
    }

    private static SceneObject CompletePage(Scene scene, TransportManager director)
    {
        Element rewards = Row().Spaced(22);
        director.rewardParent = rewards;
        // A factory rather than a finished element: each call gives a new slot, already shown, for
        // the row above, which starts empty.
        director.rewardPrefab = () =>
        {
            Element slot = CompetitionPages.Slot();
            slot.IsShown = true;
            return slot;
        };
        Element driven = Row(Caption("Time driven"), director.LCTimerTxt!).Spaced(16);
        return CompetitionPages.ResultPage(scene, director, "Delivered!", [Centred(driven), Centred(rewards)],
            Button("Next", Key.Enter, director.NextClick, Icons.Play), Button("Retry", Key.R, director.RetryClick),
            Button("Home", Key.H, director.HomeClick, HubIcons.Door));
    }

    private static SceneObject FailPage(Scene scene, TransportManager director, TransportTimer timer)
    {
        SceneObject page = CompetitionPages.ResultPage(scene, director, "The job failed", [Gap(70)],
            Button("Retry", Key.R, director.RetryClick), Button("Home", Key.H, director.HomeClick, HubIcons.Door));
        // Both reasons start hidden in the same spot over the gap of 70, so only one should be
        // shown at a time.
        timer.CrashedTxt = Reason(page, "Crashed", "The cart took one hit too many and broke down.");
        timer.TimeoutGo = Reason(page, "Timed out", "Time ran out before the goods were delivered.");
        return page;
    }

    /// <summary>A line on the fail page naming why, over the gap left for it.</summary>
    private static SceneObject Reason(SceneObject page, string name, string text)
    {
        // A child of the page, on a canvas one order above it so that the line draws over the
        // card.
        SceneObject reason = page.AddChild(name);
        Label line = Label(text, ThemeSizes.Answer, InterFonts.SemiBold, ThemeColours.BerryShade);
        reason.Add(new UiCanvas(Overlay(line.At(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40)))) { SortOrder = CompetitionPages.PageOrder + 1 });
        reason.Hide();
        return reason;
    }

    private static Element Fade(Scene scene)
    {
        Panel black = new(Look.Flat(Colour.Hex(0x120C08))) { Stretch = Stretch.Both };
        scene.Add("Fade").Add(new UiCanvas(Overlay(black)) { SortOrder = FadeOrder });
        // Starts fully opaque, so the scene is covered until the opacity of the director's image
        // is lowered.
        black.Opacity = 1;
        return black;
    }
}
