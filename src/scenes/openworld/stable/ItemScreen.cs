/*
 * Gives a shop one handle on a built item page and refreshes that page late in each frame.
 * ItemPage.Build hands over the controls along with the rows and tabs, which are both found by
 * section number. The methods act on the controls at once, except SetScrolling, which only stores
 * a flag for OnLateFrame to act on.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// The parts of an item page that its shop drives: rows by section, tabs, the title, buy and save. Each frame it
/// puts drawn item pictures on their buttons and keeps the wallet current.
/// </summary>
public sealed class ItemScreen : Component, IItemScreen
{
    private readonly Dictionary<int, ItemRow> rows;
    private readonly List<(int Section, Button Tab)> tabs;
    private bool picturesTaken;
    /// <summary>
    /// Null until a profile has been shown, so the first comparison always differs and fills both
    /// labels; afterwards they are rewritten only when a balance changes.
    /// </summary>
    private (int Coins, int Diamonds)? shownWallet;

    public ItemScreen(Dictionary<int, ItemRow> rows, List<(int, Button)> tabs)
    {
        this.rows = rows;
        this.tabs = tabs;
        Order = FrameOrder.Cameras + 1;
    }

    public required Button BuyButton { get; init; }
    public required Button SaveButton { get; init; }
    public required Label TitleText { get; init; }
    public required ScrollView List { get; init; }
    public ScrollTrack? Track { get; init; }
    public required Label Coins { get; init; }
    public required Label Diamonds { get; init; }

    /// <summary>Narrowed on narrow screens, so that the items keep their room.</summary>
    public required Element PreviewColumn { get; init; }

    public int RowCount => rows.Count;

    public bool Scrolls { get; private set; } = true;

    public IItemRow Row(int section) => rows[section];

    public ItemRow RowOf(int section) => rows[section];

    public void ShowBuy(bool buy)
    {
        BuyButton.IsShown = buy;
        SaveButton.IsShown = !buy;
    }

    public void EnableBuy(bool enabled) => BuyButton.IsEnabled = enabled;

    public void LightTab(int tab)
    {
        foreach ((int section, Button button) in tabs)
            button.Looks = section == tab ? ItemPage.TabLit : ItemPage.Tab;
    }

    public void SetTitle(string title) => TitleText.Text = title;

    public void SetScrolling(bool scrolls) => Scrolls = scrolls;

    public void ResetScroll() => List.Scrolled = 0;

    protected override void OnLateFrame()
    {
        // Worked out again each frame to follow a change of screen width: 1500 gives 500, while
        // 1200 would give 400 and is held at 480.
        float width = ItemPage.PreviewWidth(InterfaceScale.Size.X);
        if (PreviewColumn.Size.X != width)
            PreviewColumn.Size = new Vector2(width, 0);

        // All stops at the first row still missing a picture, so the rows after it wait their
        // turn. Once all are complete, they aren't asked again.
        if (!picturesTaken)
            picturesTaken = rows.Values.All(row => row.TakePictures());

        if (HorseManager.instance?.playerdata is { } profile && shownWallet != (profile.totalCoins, profile.totalDiamonds))
        {
            shownWallet = (profile.totalCoins, profile.totalDiamonds);
            Coins.Text = profile.totalCoins.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
            Diamonds.Text = profile.totalDiamonds.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        }

        if (!Scrolls)
            List.Scrolled = 0;

        // Comes last so that the thumb is placed after any reset of the scroll position above.
        Track?.Follow();
    }
}
