/*
 * Builds the ranches' on-screen controls once, in a private constructor reached through AddTo. The
 * controls, the notice, the collect button, the gains and the pause page are separate scene
 * objects with a canvas each, so that one can be shown or hidden without the others. The
 * properties hand those objects to other code; here only the collect button is hidden. Presses go
 * through the manager function to RanchManager, so no game state is kept here.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// What the ranches add to the riding controls: the pause button and its page, the diamonds in the purse, the
/// notice that the sign boards pop up, the collect button over a diamond and the canvas where a gain pops up.
/// </summary>
internal sealed class RanchesHud
{
    public const string Notice = "Buy a ranch on the hub's Ranches page and it is rebuilt in its own style. Every ranch you own gives diamonds once a day.";

    /// <summary>
    /// The manager function is called only inside the buttons' lambdas, never while building, so
    /// the HUD can be made before the manager exists, provided there is one by the first press.
    /// </summary>
    private RanchesHud(Scene scene, Func<RanchManager> manager)
    {
        Button pause = RoundButton(Icons.Back, Key.Escape, () => manager().Paused()).At(new Vector2(0, 1), new Vector2(0, 1), new Vector2(36, -36));
        Purse = new WalletPill(Icons.Diamond, "0").At(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-40, -40));
        Holder = scene.Add("Ranch controls");
        Holder.Add(new UiCanvas(Platform.Ui.Ui.Overlay(pause, Purse)) { SortOrder = 1 });

        Panel notice = new(ThemeLooks.Card, Widgets.Title("The ranches"), Text(Notice))
        {
            Layout = new StackLayout(isRow: false) { Spacing = 10 },
            Padding = new Inset(30, 24, 30, 26),
            Size = new Vector2(780, 0),
            Anchor = new Vector2(0.5f, 1),
            Pivot = new Vector2(0.5f, 1),
            Offset = new Vector2(0, -130),
        };
        NoticePopup = scene.Add("Ranch notice");
        NoticePopup.Add(new UiCanvas(Platform.Ui.Ui.Overlay(notice)) { SortOrder = 2 });

        Button collect = ActionButton(Icons.Diamond, Key.E, () => manager().CollectCurrentTriggeredDiamond(), ThemeSizes.ActionButton, "Collect")
            .At(new Vector2(1, 0), offset: new Vector2(-150, 560));
        // Two separate states are set: the button is disabled and, below, its scene object is
        // hidden. Offering a diamond means undoing both.
        collect.IsEnabled = false;
        CollectButton = scene.Add("Collect button");
        CollectButton.Add(new UiCanvas(Platform.Ui.Ui.Overlay(collect)) { SortOrder = 1 });
        CollectButton.Hide();

        MainCanvas = scene.Add("Gains");
        MainCanvas.Add(new UiCanvas(Platform.Ui.Ui.Overlay()) { SortOrder = 3 });

        Panel page = Page("Paused",
            Text("The ranches will wait. Ride on, or go home to the valley."),
            Platform.Ui.Ui.Row(
                Button("Ride on", Key.Escape, () => manager().Resume(), Icons.Play),
                MainButton("Home", Key.Enter, () => manager().Home(), Icons.Back)).Spaced(30));
        page.MaximumWidth = 900;
        page.Anchor = page.Pivot = new Vector2(0.5f, 0.5f);
        PausePage = scene.Add("Pause page");
        // Sort order 10 puts the veil and page over the controls (1), the notice (2) and the gains
        // (3); a new canvas that must stay under the pause page needs a lower number.
        PausePage.Add(new UiCanvas(Platform.Ui.Ui.Overlay(Veil(), page)) { IsPage = true, SortOrder = 10 });
    }

    public SceneObject Holder { get; }
    public WalletPill Purse { get; }
    public SceneObject NoticePopup { get; }
    public SceneObject CollectButton { get; }
    public SceneObject MainCanvas { get; }
    public SceneObject PausePage { get; }

    /// <param name="manager">The scene's manager, asked for when a button is pressed.</param>
    public static RanchesHud AddTo(Scene scene, Func<RanchManager> manager) => new(scene, manager);
}
