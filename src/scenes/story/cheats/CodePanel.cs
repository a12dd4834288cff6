using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.World.Cheats;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Story.Cheats;

/// <summary>
/// The code panel: four slots that fill as digits are typed, by the number keys or the pad, Backspace to take one
/// back, Enter to run the code, and the uses of the two limited codes left today. A refused code's notice takes the
/// pad's place until it is answered.
/// </summary>
public sealed class CodePanel
{
    public const int Digits = 4;

    // Above the riding controls and the story's buttons, below the teleport's dark.
    public const int SortOrder = 30;

    // Units: a pad key, and a slot for a typed digit.
    private const float PadWidth = 176, PadHeight = 74;
    private static readonly Vector2 SlotSize = new(104, 118);

    private readonly CheatcodeManager cheats;

    public CodePanel(Scene scene, CheatcodeManager cheats, Action closed)
    {
        this.cheats = cheats;
        Slots = [.. Enumerable.Range(0, Digits).Select(_ => Widgets.Title("", 58))];
        Element slotRow = Row([.. Slots.Select(Slot)]).Spaced(18);

        Button[] pad = [.. "123456789".Select(DigitButton)];
        Button delete = Button("Delete", Key.Backspace, Delete);
        delete.IsFocusable = false;
        delete.Size = new Vector2(PadWidth, PadHeight);
        Run = MainButton("Run", Key.Enter, cheats.EnterCheatCode);
        Element keys = Grid(3, [.. pad, delete, DigitButton('0'), Run]);
        Run.Size = new Vector2(PadWidth, PadHeight);
        keys.Spaced(12);

        Element counters = Row(Counter(Icons.Saddle, "Tack sets today", CustomCounter), Counter(HubIcons.Arrow, "Teleports today", TeleportCounter)).Spaced(20);
        Pad = Column(Centred(slotRow), Centred(keys), Centred(counters)).Spaced(22);

        Notice = NoticeCard(out Label words);
        NoticeWords = words;
        Notice.IsShown = false;

        Close = Hint(Key.Escape, "Close", closed);
        Prompt = Caption("Type a code of four digits");
        Panel paper = new(ThemeLooks.Paper, Column(Prompt, Overlay(Pad, Notice).Growing()).Spaced(20).Stretched(margin: new Inset(36, 34, 36, 66)))
        {
            Stretch = Stretch.Both,
            Margin = Inset.All(18),
        };
        Panel frame = new(ThemeLooks.Frame, paper) { Size = new Vector2(760, 800), Offset = new Vector2(0, -30), CacheBleed = 80 };
        frame.Add(Banner("Codes", Icons.Horseshoe).At(new Vector2(0.5f, 1), new Vector2(0.5f, 0.55f)));
        frame.Add(HintBar(Close).At(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 8)));

        Holder = scene.Add("Code panel");
        Holder.Add(new UiCanvas(Overlay(Veil(), frame)) { IsPage = true, SortOrder = SortOrder, FirstFocus = Run });
        Holder.Add(new CodeSlots { Panel = this });
        Holder.Hide();
    }

    public SceneObject Holder { get; }

    /// <summary>The typed code; the slots show it and the manager reads it.</summary>
    public Label Typed { get; } = new("");

    public Label[] Slots { get; }
    public Label CustomCounter { get; } = Widgets.Title("3", ThemeSizes.Name);
    public Label TeleportCounter { get; } = Widgets.Title("3", ThemeSizes.Name);
    public Button Run { get; }
    public Button Close { get; }
    public Label Prompt { get; }
    public Element Pad { get; }
    public Panel Notice { get; }
    public Label NoticeWords { get; }
    public Button WatchAd { get; private set; } = null!;
    public Button NotNow { get; private set; } = null!;

    // The digit is its own key, so it needs no key cap beside it.
    private Button DigitButton(char digit)
    {
        string words = digit.ToString();
        return new Button(() => Type(digit), Widgets.Title(words, 38))
        {
            Key = Key.Digit0 + (digit - '0'),
            Name = words,
            Looks = ThemeLooks.Controls(ThemeLooks.Button, ThemeLooks.ButtonHovered, ThemeLooks.ButtonPressed),
            Size = new Vector2(PadWidth, PadHeight),
            Layout = new StackLayout(isRow: true) { Justify = Align.Centre },
            IsFocusable = false,
            CachesDrawing = true,
        };
    }

    private void Type(char digit)
    {
        if (Typed.Text.Length < Digits)
            Typed.Text += digit;
    }

    private void Delete()
    {
        if (Typed.Text.Length > 0)
            Typed.Text = Typed.Text[..^1];
    }

    private static Panel Slot(Label digit) =>
        new(ThemeLooks.Card with { Radius = ThemeSizes.TileRadius }, Centred(digit)) { Size = SlotSize, Layout = new StackLayout(isRow: false) { Justify = Align.Centre } };

    private static Panel Counter(Icon icon, string words, Label count) =>
        new(ThemeLooks.Pill, Badge(icon, ThemeColours.HoneyBadge, 60), Label(words, ThemeSizes.Answer), count)
        {
            Layout = new StackLayout(isRow: true) { Spacing = 14, Cross = Align.Centre },
            Padding = new Inset(10, 8, 24, 8),
        };

    // The refusal: its words, one more use for watching an ad, or back to the pad.
    private Panel NoticeCard(out Label words)
    {
        words = Text("", ThemeSizes.Body);
        words.Align = TextAlign.Centre;
        WatchAd = MainButton("Watch an ad", Key.Enter, () =>
        {
            cheats.WatchAD();
            Notice.IsShown = false;
        }, HubIcons.Gift);
        NotNow = Button("Not now", Key.Escape, () => Notice.IsShown = false);
        // The words are the card's first label, which is where the manager writes the notice.
        Panel card = new(ThemeLooks.Card with { Radius = ThemeSizes.TileRadius }, Centred(Badge(HubIcons.Lock, ThemeColours.RoseBadge, 110)),
            words, Centred(Row(NotNow, WatchAd).Spaced(24)))
        {
            Stretch = Stretch.Width,
            Anchor = new Vector2(0.5f, 0.55f),
            Padding = new Inset(40, 36, 40, 40),
            Layout = new StackLayout(isRow: false) { Spacing = 24 },
        };
        return card;
    }
}

/// <summary>Keeps the four slots true to the typed code, and the pad hidden while the notice is up.</summary>
internal sealed class CodeSlots : Component
{
    public required CodePanel Panel { get; init; }

    protected override void OnFrame()
    {
        string typed = Panel.Typed.Text;
        for (int i = 0; i < Panel.Slots.Length; i++)
        {
            string shown = i < typed.Length ? typed[i].ToString() : "";
            if (Panel.Slots[i].Text != shown)
                Panel.Slots[i].Text = shown;
        }

        Panel.Pad.IsShown = !Panel.Notice.IsShown;
        Panel.Close.IsShown = Panel.Prompt.IsShown = !Panel.Notice.IsShown;
    }
}
