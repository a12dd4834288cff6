using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.ThemeColours;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Riding;

/// <summary>
/// The riding screen's status along the top: the rider's level on a brass rosette with the experience bar, then the
/// coins, diamonds and stamina on parchment pills. Its texts are the ones the hub writes.
/// </summary>
public sealed class StatusStrip
{
    public const int StaminaSlots = 10;

    public StatusStrip(string riderName)
    {
        // A teal disc in a brass ring, as on a rosette.
        Level = Label("1", 36, InterFonts.Bold, LightText).Outlined(4);
        Panel disc = new(ThemeLooks.Ribbon with { IsRound = true, Stitch = null }, Column(Label("LEVEL", 12, InterFonts.Bold, LightText), Level).Spaced(-8))
        {
            Stretch = Stretch.Both,
            Margin = Inset.All(9),
            Layout = new StackLayout(isRow: false) { Justify = Align.Centre },
        };
        Panel badge = new(ThemeLooks.Brass, disc) { Size = new Vector2(92), Layout = Layout.Free };
        Experience = Label("0/100", 16, InterFonts.SemiBold, Stitch);
        ExperienceBar = new Panel(ThemeLooks.BrassFill) { FillMethod = FillMethod.Horizontal, FillAmount = 0 }.Stretched(margin: Inset.All(3));
        Panel groove = new(ThemeLooks.Groove, ExperienceBar) { Size = new Vector2(190, 18) };
        Element named = Column(Row(Label(riderName, ThemeSizes.Name, InterFonts.Bold, LightText), Gap(), Experience), groove).Spaced(6);
        named.Size = new Vector2(190, 0);
        Rider = new Panel(ThemeLooks.Strip with { Radius = 24, Outline = Ink }, badge, named)
        {
            Layout = new StackLayout(isRow: true) { Spacing = 14 },
            Padding = new Inset(0, 4, 22, 4),
        };

        Coins = new WalletPill(Icons.Coin, "0");
        Diamonds = new WalletPill(Icons.Diamond, "0");
        Slots = [.. Enumerable.Range(0, StaminaSlots).Select(_ => new Panel(ThemeLooks.LeafFill) { Size = new Vector2(12, 26) })];
        Element segments = Row(Slots).Spaced(3);
        Countdown = Label("", ThemeSizes.Caption, InterFonts.SemiBold, SoftText);
        CountdownPanel = Row(Countdown);
        Stamina = new WalletPill(Icons.Bolt, "0/10", Row(segments, CountdownPanel).Spaced(12));
        // Each part is drawn once and kept until its words or its bars change: drawing is what costs.
        foreach (Panel part in (Panel[])[Rider, Coins, Diamonds, Stamina])
            (part.CachesDrawing, part.CacheBleed) = (true, 30);

        Root = Row(Rider, Coins, Diamonds, Stamina).Spaced(22).At(new Vector2(0, 1), new Vector2(0, 1), new Vector2(28, -22));
    }

    public Element Root { get; }
    public Panel Rider { get; }
    public Label Level { get; }
    public Label Experience { get; }
    public Panel ExperienceBar { get; }
    public WalletPill Coins { get; }
    public WalletPill Diamonds { get; }
    public WalletPill Stamina { get; }
    public Panel[] Slots { get; }
    public Label Countdown { get; }

    /// <summary>Holds the countdown to the next stamina slot; empty at the full count.</summary>
    public Element CountdownPanel { get; }

    /// <summary>Lights as many segments as the horse has slots.</summary>
    public void ShowStamina(int slots)
    {
        for (int i = 0; i < Slots.Length; i++)
        {
            Look look = i < slots ? ThemeLooks.LeafFill : ThemeLooks.Groove with { Outline = null, Top = Locked.Top, Bottom = Locked.Bottom };
            if (Slots[i].Look != look)
                Slots[i].Look = look;
        }
    }
}
