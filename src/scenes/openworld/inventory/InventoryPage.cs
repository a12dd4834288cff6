/*
 * Builds the inventory page once as a hidden scene object, in two halves: the elements are made
 * and nested first, then the ones that change are handed to whatever updates them. The feed
 * inventory receives the grid, the chosen feed's labels, the meter and the effects through its
 * public fields, while InventoryPageLife receives the slot count, the feed button, the pieces left
 * and the pop-up gap. Showing the returned object makes InventoryPageLife call the inventory's
 * UpdateInventoryUI, so the inventory must be wired before the page is first shown.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using FeedInventory = Canterbrook.Game.Profile.Inventory;

namespace Canterbrook.Scenes.OpenWorld.Inventory;

/// <summary>
/// The inventory page: the feed grid on the left, and on the right the chosen feed, the feeding meter and the feed
/// button. It hands the inventory its list, detail panel, meter and effects.
/// </summary>
public static class InventoryPage
{
    public const string Heading = "Inventory";

    /// <summary>
    /// Four 168-unit tiles, three 16-unit gaps and the list's 8-unit padding on both sides: 672 +
    /// 48 + 16 = 736. Change it together with the grid's column count, spacing and padding.
    /// </summary>
    private const float ListWidth = 4 * 168 + 3 * 16 + 16;

    /// <param name="back">What Esc and the back hint do: the hub's back, or closing the page.</param>
    public static SceneObject Build(Scene scene, FeedInventory inventory, Action back)
    {
        Element grid = new() { Layout = new GridLayout(4) { Spacing = 16 }, Name = "Feed grid", Stretch = Stretch.Width };
        grid.At(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        // Four tiles across; the detail panel takes what is left of the page's width.
        Element list = new Panel(Look.None, grid) { Padding = Inset.All(8), Size = new Vector2(ListWidth, 0) };
        list.At(new Vector2(0, 1), new Vector2(0, 1));

        Image chosenIcon = new(FeedIcons.Carrot, 150);
        Label chosenName = Widgets.Title(" ", ThemeSizes.BigTile);
        Label description = Text(" ", ThemeSizes.Answer);
        description.Size = new Vector2(0, 100);
        Label pointsEach = Label("x0", ThemeSizes.Body, InterFonts.Bold, ThemeColours.Keyword);
        Element pointsRow = Ui.Row(Caption("Points each"), pointsEach).Spaced(12);
        Label held = Label(" ", ThemeSizes.Caption, InterFonts.SemiBold, ThemeColours.SoftText);

        Label meterNumber = Label("0", ThemeSizes.Wallet, InterFonts.Bold);
        Panel fill = new(ThemeLooks.LeafFill) { FillMethod = FillMethod.Horizontal, FillAmount = 0 };
        Panel groove = new(ThemeLooks.Groove, fill.Stretched(margin: Inset.All(4))) { Grow = 1, Size = new Vector2(0, 34), Name = "Meter" };
        Element meterRow = Ui.Row(new Image(Art.Icons.Icons.Bolt, 48), groove, meterNumber, Label("/ 100", ThemeSizes.Answer, InterFonts.Medium, ThemeColours.SoftText)).Spaced(12);
        meterNumber.Align = TextAlign.Right;
        // The fixed width keeps the growing groove beside it from changing length as the number
        // goes from one digit to three.
        meterNumber.Size = new Vector2(56, 0);

        // The points of each piece fed rise through this gap above the feed button.
        Element popUpRoom = new() { Grow = 1, Name = "Pop-up room" };
        // The text only fills the pill until InventoryPageLife's first late frame writes the real
        // count and maximum.
        WalletPill slots = new(Art.Icons.Icons.Bolt, "0/10");
        Button feed = MainButton("Feed", Key.F, inventory.FeedHorse);
        Element detail = new Panel(ThemeLooks.Card with { Shadow = null },
            Ui.Column(
                Ui.Row(chosenIcon, Ui.Column(chosenName, pointsRow, held).Spaced(4).Growing()).Spaced(22),
                description,
                meterRow,
                Caption("Each full meter gives the horse one stamina slot.").Wrapping(),
                popUpRoom,
                Ui.Row(slots, Ui.Gap(), feed).Spaced(18)).Spaced(20).Stretched(margin: new Inset(30, 26, 30, 28)))
        {
            // The left margin clears the list and leaves a 30-unit gap, 766 units in all, because
            // both lie in one overlay.
            Stretch = Stretch.Width,
            Margin = new Inset(ListWidth + 30, 0, 0, 0),
            Size = new Vector2(0, 700),
            Anchor = new Vector2(0.5f, 1),
            Pivot = new Vector2(0.5f, 1),
        };

        Element body = Ui.Overlay(list, detail).Growing();
        Panel page = Page(Heading, body);
        // The callback is only stored here: FeedSetup's version reads a variable assigned from
        // this method's result, so calling it during the build would pass on a null page.
        page.Add(HintBar(Hint(Key.Escape, "Back", back)).At(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 10)));
        page.Stretch = Stretch.Both;
        page.Margin = new Inset(60, 70, 60, 92);

        Element root = Ui.Overlay(Veil(), page).Stretched();
        SceneObject holder = scene.Add("Inventory page");
        holder.Add(new UiCanvas(root) { IsPage = true, SortOrder = 20, FirstFocus = feed });
        holder.Add(new InventoryPageLife { Inventory = inventory, PopUpRoom = popUpRoom, Slots = slots, Feed = feed, Held = held });

        // From here the inventory holds live references to this page's elements, so building a
        // second page for the same inventory would redirect its updates there.
        inventory.itemTextPrefab = FeedTile.Make;
        inventory.contentPanel = grid;
        inventory.selectedItemIcon = chosenIcon;
        inventory.text_selectedItemName = chosenName;
        inventory.text_selectedItemDescription = description;
        inventory.text_selectedItemStaminaPoints = pointsEach;
        inventory.staminaPointFill = fill;
        inventory.staminaPointsText = meterNumber;
        inventory.staminaPointEffect = GainPopUp.Stamina;
        inventory.popUpParent = holder;
        inventory.healthEffect = SlotGained.Build(holder);
        holder.Hide();
        return holder;
    }
}
