using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// What a bought ranch's card shows in place of its price: an "Owned" tag on the picture's corner, and a strip at the
/// foot of the card saying whether today's diamonds wait at the ranch or were collected, from the same stored moment
/// of the last collection that the ranch's diamond reads. Until it is bought, its picture is washed out as a locked
/// level's is.
/// </summary>
public sealed class RanchState
{
    public const string Ready = "ready to collect";
    public const string Collected = "Collected today";

    private readonly int ranchId;
    private readonly int daily;
    private readonly Label words;
    private readonly PicturePlate? picture;
    private bool? shown;

    public RanchState(int ranchId, int daily, PicturePlate? picture = null)
    {
        this.ranchId = ranchId;
        this.daily = daily;
        this.picture = picture;
        Label owned = Label("Owned", ThemeSizes.KeyText, InterFonts.Bold, ThemeColours.LightText);
        Tag = new Panel(ThemeLooks.BerryRibbon with { Stitch = null, Shadow = ThemeLooks.Drop }, owned)
        {
            Padding = new Inset(14, 5, 14, 5),
            Anchor = new Vector2(1, 1),
            Pivot = new Vector2(1, 1),
            Offset = new Vector2(-6, -4),
            Floats = true,
            Name = "Owned",
        };
        words = Label("", ThemeSizes.Caption, InterFonts.Bold);
        Strip = new Panel(ThemeLooks.Pill, new Image(Icons.Diamond, 30), words)
        {
            Layout = new StackLayout(isRow: true) { Spacing = 8 },
            Padding = new Inset(14, 6, 20, 6),
            Anchor = new Vector2(0.5f, 0),
            Pivot = new Vector2(0.5f, 0),
            Offset = new Vector2(0, 22),
            Floats = true,
        };
        Show(false);
    }

    public Panel Tag { get; }

    public Panel Strip { get; }

    /// <summary>The strip's words now.</summary>
    public string Words => words.Text;

    /// <summary>Whether today's diamonds are still to be collected: never collected, or last collected on an earlier day.</summary>
    public bool IsReady =>
        DailyRanchReward.ReadMoment(KeyValueStore.GetString(DailyRanchReward.StoreKey + ranchId.ToString(System.Globalization.CultureInfo.InvariantCulture))) is not { } last || Clock.Now.Date > last.Date;

    public void Show(bool owned)
    {
        if (shown == owned)
            return;

        shown = owned;
        Tag.IsShown = owned;
        Strip.IsShown = owned;
        if (picture is not null)
            picture.IsLocked = !owned;

        Refresh();
    }

    public void Refresh() => words.Text = IsReady ? $"{daily} {Ready}" : Collected;
}
