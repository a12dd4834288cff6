/*
 * Builds the widgets of a ridden round once, in the constructor, and hands them over by assigning
 * them to fields of the director and the course. Nothing here runs per frame. The course receives
 * the labels for time, faults and perfect jumps, while JumpHudFigures writes the fence, next
 * fence, pace and stride through the properties. Presses travel the other way, from the buttons
 * into the director's methods. Holder puts each group on its own canvas object, and JumpPages
 * borrows it for its warning banner.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Competitions.Steering;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// What a jump event puts on screen during the run: the figures at the top left (fence, time, faults, perfect
/// jumps), the next fence on a ribbon at the top, the countdown, the pace steps and the jump button with the stride
/// meter, the lane drag area, and the pop-ups of a good jump.
/// </summary>
public sealed class JumpHud
{
    // Below the pages; the pop-ups above the display.
    private const int DisplayOrder = 10;
    private const int PopupOrder = 20;

    public JumpHud(Scene scene, JumpDirector director, JumpCourse course, UIDragController.EventType lanes)
    {
        // The text is only a placeholder: JumpHudFigures starts with no fence shown, so its first
        // pass with a level overwrites it. On a course of eight the count runs from "1 / 8" to "8
        // / 8" and stays there after the last fence.
        Fence = new WalletPill(HubIcons.Flag, "1 / 1");
        // Kept in a local as well as in the pill's row, because the course needs this label apart
        // from the running time.
        Label allotted = Label("", ThemeSizes.Caption, InterFonts.SemiBold, ThemeColours.SoftText);
        Time = new WalletPill(Icons.Horseshoe, "0.00", Row(Label("of", ThemeSizes.Caption, InterFonts.Medium, ThemeColours.SoftText), allotted).Spaced(6));
        Faults = new WalletPill(HubIcons.Rosette, "0", Label("faults", ThemeSizes.Caption, InterFonts.Medium, ThemeColours.SoftText));
        Perfect = new WalletPill(HubIcons.Star, "0", Label("perfect", ThemeSizes.Caption, InterFonts.Medium, ThemeColours.SoftText));
        Element figures = Column(Fence, Time, Faults, Perfect).Spaced(12).At(new Vector2(0, 1), new Vector2(0, 1), new Vector2(28, -24));
        Next = Label("", ThemeSizes.Name, InterFonts.Bold, ThemeColours.LightText).Outlined(3);
        Element next = new Ribbon(ThemeLooks.Ribbon, ThemeColours.TealShade, Next) { Padding = Inset.Sides(30, 6) }
            .At(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -26));
        Label refusal = Label("", ThemeSizes.Name, InterFonts.Bold, ThemeColours.LightText).Outlined(4);
        refusal.At(new Vector2(0.5f, 0.7f));
        refusal.IsShown = false;
        director.inGameStats = Holder(scene, "In-run display", DisplayOrder, figures, next, refusal);

        // The fields ending in 1 take the labels seen during the run; JumpPages.AddResult fills
        // their namesakes without the 1 with separate labels for the result page.
        course.t_CourseTime1 = Time.Amount;
        course.t_TimeAllotted1 = allotted;
        course.t_Penalties1 = Faults.Amount;
        course.t_PerfectJumps1 = Perfect.Amount;
        course.refusalText = refusal;

        // The "3" matches the director's countdown start set in JumpEventScene, and the label
        // stays hidden until its IsShown is turned on.
        Label countdown = Label("3", 190, InterFonts.Bold, ThemeColours.LightText).Outlined(8);
        countdown.At(new Vector2(0.5f, 0.58f));
        countdown.IsShown = false;
        Holder(scene, "Countdown", DisplayOrder, countdown);
        director.countdownText = countdown;

        Pace = Label("Halt", ThemeSizes.Answer, InterFonts.Bold, ThemeColours.LightText).Outlined(3);
        // The flag is the direction: false for slower, true for faster. The handlers leave the
        // pace label alone, as JumpHudFigures rewrites it from the director's speed index.
        Button slower = ActionButton(Icons.Slower, Key.S, () => director.ControlAIHorseSpeed(false), 96, "Slower").At(new Vector2(0, 0), offset: new Vector2(130, 150));
        Button faster = ActionButton(Icons.Faster, Key.W, () => director.ControlAIHorseSpeed(true), 96, "Faster").At(new Vector2(0, 0), offset: new Vector2(330, 150));
        Element pace = new Ribbon(ThemeLooks.Ribbon, ThemeColours.TealShade, Pace) { Padding = Inset.Sides(22, 4) }.At(new Vector2(0, 0), offset: new Vector2(230, 262));
        Button jump = ActionButton(Icons.Jump, Key.Space, director.JumpAnimal, 150, "Jump").At(new Vector2(1, 0), offset: new Vector2(-150, 170));
        // JumpHudFigures shows the meter only with an obstacle within reach, the rider's
        // lockUpdate set and a speed above 1.
        Stride = new StrideMeter().At(new Vector2(0.5f, 0), offset: new Vector2(0, 128));
        director.controls = Holder(scene, "Controls", DisplayOrder, slower, faster, pace, jump, Stride);

        // The strip takes its width from the canvas less 480 at each side, which keeps it off the
        // pace and jump buttons: a canvas 1920 wide would leave 960.
        DragArea area = new() { Stretch = Stretch.Width, Size = new Vector2(0, 210), Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Margin = Inset.Sides(480, 0) };
        Element hint = Row(KeyCap(Key.A), Label("drag to change lane", ThemeSizes.Caption, InterFonts.SemiBold, ThemeColours.LightText).Outlined(3), KeyCap(Key.D))
            .Spaced(12).At(new Vector2(0.5f, 0), offset: new Vector2(0, 62));
        // One order below the controls, since the stride meter stands over this strip and has to
        // be drawn on top of it.
        SceneObject lane = Holder(scene, "Lane drag", DisplayOrder - 1, area, hint);
        // The controller has no path yet; MountedStart gives it the running level's path on the
        // first frame.
        Lane = lane.Add(new UIDragController { eventType = lanes, area = area, dragSpeed = 2.5f, collisionLayers = Layer.Default });
        director.joystick_Movement = lane;

        director.secondaryCanvas = scene.Add("Jump pop-ups");
        director.perfectJumpPopup = Popup(scene, "Perfect!", ThemeLooks.BerryRibbon, ThemeColours.BerryShade);
        director.goodJumpPopup = Popup(scene, "Good jump", ThemeLooks.Ribbon, ThemeColours.TealShade);
        director.niceJumpPopup = Popup(scene, "Nice jump", ThemeLooks.Ribbon, ThemeColours.TealShade);
    }

    public WalletPill Fence { get; }
    public WalletPill Time { get; }
    public WalletPill Faults { get; }
    public WalletPill Perfect { get; }
    public Label Next { get; }
    public Label Pace { get; }
    public StrideMeter Stride { get; }
    public UIDragController Lane { get; }

    /// <summary>
    /// Returns the object rather than the canvas, so a caller can hide or show the whole group at
    /// once. A holder starts out shown, and a higher order lies in front.
    /// </summary>
    public static SceneObject Holder(Scene scene, string name, int order, params ReadOnlySpan<Element> content)
    {
        SceneObject holder = scene.Add(name);
        holder.Add(new UiCanvas(Overlay(content)) { SortOrder = order });
        return holder;
    }

    private static SceneObject Popup(Scene scene, string words, Look look, Colour shade)
    {
        Label text = Label(words, 64, InterFonts.Bold, ThemeColours.LightText).Outlined(5);
        Element ribbon = new Ribbon(look, shade, text) { Padding = Inset.Sides(46, 10) }.At(new Vector2(0.5f, 0.66f));
        SceneObject holder = Holder(scene, words, PopupOrder, ribbon);
        // Hidden from the start, so that the pop-up does not stand on screen before any jump.
        holder.Hide();
        return holder;
    }
}
