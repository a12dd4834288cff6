using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Competitions.Shell;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Competitions;

/// <summary>
/// The pages every competition shares, bound to its director's shell: the notice, the pause button and page, and the
/// result page with its reward slots. A mode adds its own figures to the result page and its own in-run display.
/// </summary>
public static class CompetitionPages
{
    /// <summary>Above the in-run display, in the same places as the hub's.</summary>
    public const int PageOrder = 30;
    public const int NoticeOrder = 45;

    /// <summary>As many entries as the richest level bundle can have.</summary>
    public const int RewardSlots = 5;

    /// <summary>Joins the notice, the pause button and the pause page to the director.</summary>
    public static void AddTo(Scene scene, CompetitionShell shell)
    {
        shell.notify_Popup = Notice(scene);
        shell.pausePage = PausePage(scene, shell);
        shell.coinsIcon = Icons.Coin;
        shell.diamondsIcon = Icons.Diamond;
        shell.staminaIcon = Icons.Bolt;
        shell.playerXpIcon = HubIcons.Star;
        SceneObject button = scene.Add("Pause button");
        Button pause = RoundButton(Icons.Gear, Key.Escape, shell.Pause);
        button.Add(new UiCanvas(Overlay(pause.At(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-36, -36)))) { SortOrder = PageOrder - 1 });
    }

    public static SceneObject Notice(Scene scene)
    {
        Label text = Label("", ThemeSizes.Answer, InterFonts.SemiBold).Wrapping();
        text.MaximumWidth = 1100;
        Panel notice = new(ThemeLooks.Card with { Radius = 26 }, text, new Image(HubIcons.Info, 46))
        {
            Layout = new StackLayout(isRow: true) { Spacing = 16 },
            Padding = new Inset(30, 14, 20, 12),
        };
        SceneObject holder = scene.Add("Notice");
        holder.Add(new UiCanvas(Overlay(notice.At(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 112)))) { SortOrder = NoticeOrder });
        holder.Hide();
        return holder;
    }

    public static SceneObject PausePage(Scene scene, CompetitionShell shell) => Screen(scene, "Pause", "Paused",
        [Centred(Caption("The clock has stopped. Your horse waits for you."))],
        Button("Resume", Key.Escape, shell.Resume, Icons.Play), Button("Retry", Key.R, shell.Retry),
        Button("Home", Key.H, shell.Home, HubIcons.Door));

    /// <summary>
    /// The result page: the mode's figures, then the reward slots that the shell fills, then the page's buttons.
    /// The slots go into the shell's <c>rewardUI</c>.
    /// </summary>
    public static SceneObject ResultPage(Scene scene, CompetitionShell shell, string title, Element[] figures, params Button[] buttons)
    {
        shell.rewardUI = [.. Enumerable.Range(0, RewardSlots).Select(_ => Slot())];
        Element rewards = Row([.. shell.rewardUI]).Spaced(22);
        return Screen(scene, "Result", title, [.. figures, Centred(rewards)], buttons);
    }

    /// <summary>One entry of the reward list: the picture over its amount and what it is.</summary>
    public static Element Slot()
    {
        Panel slot = new(ThemeLooks.Card with { Radius = 22 },
            new Image(Icons.Coin, 64) { Name = "Icon" },
            Named(Label("", ThemeSizes.Answer, InterFonts.Bold), "AmountText"),
            RewardWords.Word())
        {
            Layout = new StackLayout(isRow: false) { Spacing = 2, Cross = Align.Centre },
            Padding = Inset.Sides(22, 12),
        };
        slot.IsShown = false;
        return slot;
    }

    private static T Named<T>(T element, string name)
        where T : Element
    {
        element.Name = name;
        return element;
    }

    private static SceneObject Screen(Scene scene, string name, string title, Element[] content, params Button[] buttons)
    {
        SceneObject holder = scene.Add(name);
        Panel page = Page(title, [.. content, Centred(Row(buttons).Spaced(30))]);
        page.MaximumWidth = 1100;
        holder.Add(new UiCanvas(Overlay(Veil(), page)) { SortOrder = PageOrder, IsPage = true });
        holder.Add(new RewardWords { Page = page });
        holder.Hide();
        return holder;
    }
}
