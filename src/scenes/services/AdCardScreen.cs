using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Hub;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Services;

/// <summary>
/// A full-screen card over everything: a riding tip on a picture. A click anywhere or Esc closes it at once. A
/// rewarded card counts down <see cref="RewardSeconds"/> of real time, so it counts while the game is paused too, and
/// grants its reward only when the count reaches nothing; closed before that, it grants nothing. Its object outlives
/// scene changes, so a card always ends in a close.
/// </summary>
public sealed class AdCardScreen : Component
{
    public const float RewardSeconds = 5;
    public const int SortOrder = 200;

    private Action earned = () => { };
    private Action closed = () => { };
    private Action clicked = () => { };
    private bool rewarded, granted, isClosed;
    private double openedAt;
    private Label? countdown;

    public Button? CloseButton { get; private set; }
    public RidingTip? Tip { get; private set; }
    public bool IsRewarded => rewarded;
    public bool HasGranted => granted;

    public static AdCardScreen Open(RidingTip tip, bool rewarded, Action earned, Action closed, Action clicked)
    {
        SceneObject holder = Stage.Current.Add("Ad card");
        holder.KeepAcrossScenes();
        AdCardScreen screen = holder.Add(new AdCardScreen { Tip = tip, rewarded = rewarded, earned = earned, closed = closed, clicked = clicked });
        screen.openedAt = GameTime.RealNow;
        holder.Add(new UiCanvas(screen.Build(tip)) { SortOrder = SortOrder, IsPage = true });
        return screen;
    }

    /// <summary>Seconds of real time until the reward; 0 once granted or for a card without one.</summary>
    public float SecondsLeft => rewarded && !granted ? Math.Max(0, RewardSeconds - (float)(GameTime.RealNow - openedAt)) : 0;

    public void Close()
    {
        if (isClosed)
            return;

        isClosed = true;
        Owner.Destroy();
        closed();
    }

    protected override void OnFrame()
    {
        if (!rewarded || granted || countdown is null)
            return;

        float left = SecondsLeft;
        if (left > 0)
        {
            countdown.Text = $"Your reward comes in {MathF.Ceiling(left):0} s";
            return;
        }

        granted = true;
        countdown.Text = "Reward earned: thank you for watching!";
        earned();
    }

    private void ClickedCard()
    {
        clicked();
        Close();
    }

    private Element Build(RidingTip tip)
    {
        CloseButton = Button(rewarded ? "Close" : "Close", Key.Escape, Close, Icons.Close);
        CloseButton.IsFocusable = false;
        Panel plate = new(ThemeLooks.Card with { LipHeight = 0 }, new PicturePlate(tip.Scene, tip.Picture, 150).Stretched())
        {
            Size = new Vector2(620, 250),
            Layout = Layout.Free,
        };
        List<Element> column =
        [
            Centred(Caption("A riding tip from Canterbrook")),
            Centred(plate),
            Centred(Widgets.Title(tip.Title, ThemeSizes.BigTile)),
            Text(tip.Words),
        ];
        if (rewarded)
        {
            countdown = Label($"Your reward comes in {RewardSeconds:0} s", ThemeSizes.Answer, InterFonts.Bold, ThemeColours.Keyword);
            column.Add(Centred(countdown));
        }

        column.Add(Centred(CloseButton));
        // A click on the card is the ad's click; like a click anywhere else, it closes the card at once.
        Button card = new(ClickedCard, Column([.. column]).Spaced(18))
        {
            Name = "Ad card",
            IsFocusable = false,
            Looks = ThemeLooks.Controls(ThemeLooks.Paper with { Radius = ThemeSizes.PageRadius }),
            Padding = new Inset(44, 36, 44, 36),
            Size = new Vector2(760, 0),
            Anchor = new Vector2(0.5f, 0.5f),
            Pivot = new Vector2(0.5f, 0.5f),
            CachesDrawing = true,
        };
        Button veil = new(Close, card)
        {
            Name = "Ad card veil",
            Stretch = Stretch.Both,
            Layout = Layout.Free,
            IsFocusable = false,
            Looks = ThemeLooks.Controls(Look.Flat(Colour.Hex(0x2B1E30).WithOpacity(0.62f))),
        };
        return Overlay(veil);
    }
}
