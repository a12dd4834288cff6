using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.ThemeColours;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Riding;

/// <summary>
/// What the riding screen shows besides the controls: the status strip, the speed gauge while mounted, the hub and
/// journal buttons under the top right corner's map, the notice and the level-up pop-ups, and a first-run card of
/// the keys. The status lies over the hub's pages, as the strip of a shop lies over its counter.
/// </summary>
public sealed class RidingStatus
{
    /// <summary>Above the hub's pages, below the journal.</summary>
    public const int StatusOrder = 35;
    public const int NoticeOrder = 45;

    /// <summary>The key-value entry that remembers the first-run card was read.</summary>
    public const string TutorialSeenKey = "RidingHelpSeen";

    public static readonly string[] GaitNames = ["Walk", "Trot", "Canter", "Gallop"];

    private RidingStatus(Scene scene, RidingParty party, Action openHub, Action openJournal, string riderName)
    {
        Strip = new StatusStrip(riderName);
        Dial = new SpeedDial(GaitNames.Length);
        Dial.At(new Vector2(0, 0), new Vector2(0.5f, 0.5f), new Vector2(150, 650));
        HubButton = RoundButton(Icons.Horseshoe, Key.Tab, openHub, 96);
        HubButton.Name = "Hub";
        JournalButton = RoundButton(HubIcons.Book, Key.J, openJournal, 96);
        JournalButton.Name = "Journal";
        ScreenshotButton = RoundButton(Services.ServiceIcons.Camera, Key.F12, () => { }, 96);
        ScreenshotButton.Name = "Screenshot";
        Corner = Row(ScreenshotButton, JournalButton, HubButton).Spaced(30).At(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-52, -336));
        MapSlot = new Element { Size = new Vector2(262) }.At(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-22, -18));

        // The coins and diamonds that fly to their counters: hidden until a reward sends them, and placed by
        // their offsets from the screen's bottom left corner.
        FlyingCoins = Flock(Icons.Coin);
        FlyingDiamonds = Flock(Icons.Diamond);
        Element flight = Overlay([.. FlyingCoins, .. FlyingDiamonds]).Stretched();
        Element root = Overlay(Strip.Root, Dial, Corner, MapSlot, flight);
        Canvas = scene.Add("Riding status");
        Canvas.Add(new UiCanvas(root) { SortOrder = StatusOrder });
        Canvas.Add(new StatusUpkeep { Status = this, Party = party });

        // Low on the screen, above a page's bar of keys, where it hides no page's title.
        NoticeText = Label("", ThemeSizes.Answer, InterFonts.SemiBold);
        Panel notice = new(ThemeLooks.Card with { Radius = 26 }, NoticeText, new Image(HubIcons.Info, 46))
        {
            Layout = new StackLayout(isRow: true) { Spacing = 16 },
            Padding = new Inset(30, 14, 20, 12),
        };
        Notice = scene.Add("Notice");
        Notice.Add(new UiCanvas(Overlay(notice.At(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 112)))) { SortOrder = NoticeOrder });
        Notice.Hide();

        LevelUpText = Label("Level 2", ThemeSizes.Name, InterFonts.Bold);
        Panel levelUp = new(ThemeLooks.Card with { Radius = 34, Stitch = Stitch, StitchInset = 9 },
            new Image(HubIcons.Star, 110), LevelUpText)
        {
            Layout = new StackLayout(isRow: false) { Spacing = 10 },
            Padding = new Inset(70, 34, 70, 84),
        };
        Ribbon banner = levelUp.Add(Banner("Level up!", Icons.Horseshoe));
        banner.At(new Vector2(0.5f, 1), new Vector2(0.5f, 0.25f));
        banner.Floats = true;
        levelUp.CacheBleed = 120;
        LevelUp = scene.Add("Level up");
        LevelUp.Add(new UiCanvas(Overlay(levelUp.At(new Vector2(0.5f, 0.56f)))) { SortOrder = NoticeOrder + 1 });
        LevelUp.Add(new LevelUpWords { Words = LevelUpText });
        LevelUp.Hide();

        Tutorial = FirstRunCard.Build(scene, out SceneObject continueButton);
        Tutorial.Add(new ButtonIntro
        {
            introButtons = [Tutorial.Children[0]],
            tapToContinue = continueButton,
            InfoPanel = Tutorial,
            useTaptoContinueByDefault = true,
            saveHelp = TutorialSeenKey,
        });
    }

    public SceneObject Canvas { get; }
    public StatusStrip Strip { get; }
    public SpeedDial Dial { get; }
    public Button HubButton { get; }
    public Button JournalButton { get; }

    /// <summary>Takes a picture of the screen; the scene's screenshot manager gives it its click.</summary>
    public Button ScreenshotButton { get; }

    /// <summary>The hub and journal buttons, under the map, where no pill of the strip reaches on a narrow screen.</summary>
    public Element Corner { get; }

    /// <summary>Where the scene puts its map.</summary>
    public Element MapSlot { get; }

    public SceneObject Notice { get; }
    public Label NoticeText { get; }
    public SceneObject LevelUp { get; }
    public Label LevelUpText { get; }
    public SceneObject Tutorial { get; }
    public Element[] FlyingCoins { get; }
    public Element[] FlyingDiamonds { get; }

    public static RidingStatus AddTo(Scene scene, RidingParty party, Action openHub, Action openJournal, string riderName = "Rowan") =>
        new(scene, party, openHub, openJournal, riderName);

    /// <summary>Gives the hub the displays it writes.</summary>
    public void BindTo(MenuManager hub)
    {
        hub.mainCanvas = Canvas;
        hub.totalCoinsText = Strip.Coins.Amount;
        hub.totalDiamondsText = Strip.Diamonds.Amount;
        hub.XP_Level = Strip.Level;
        hub.text_XP = Strip.Experience;
        hub.staminaSlotsText = Strip.Stamina.Amount;
        hub.timeDisplayText = Strip.Countdown;
        hub.horseSpeedUI = Dial;
        hub.questJournalButton = JournalButton;
        hub.inGameTopRightCorner = Corner;
        hub.notify_Popup = Notice;
        hub.levelup_Popup = LevelUp;
        hub.fillSpeedImages = Dial.Slots;
        hub.CoinsAnim = FlyingCoins;
        hub.diamondsAnim = FlyingDiamonds;
        hub.CoinStackPos = Strip.Coins;
        hub.diamondStack = Strip.Diamonds;
    }

    private static Element[] Flock(Icon icon) =>
        [.. Enumerable.Range(0, 6).Select(_ => new Image(icon, 52) { Anchor = Vector2.Zero, IsShown = false })];
}

/// <summary>Says which level was reached, each time the level-up pop-up appears.</summary>
public sealed class LevelUpWords : Component
{
    public required Label Words { get; init; }

    protected override void OnShown() => Words.Text = $"You reached level {PlayerXP.instance?.currentLevel ?? 1}";
}
