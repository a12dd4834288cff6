/*
 * Refills the content panel and the inventory's rows together from its items, with Rebuild tying
 * each row to its entry and click before Fill writes what it shows.
 */
using System.Globalization;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Profile;

/// <summary>Draws the inventory's list: a row per entry, the first kind chosen when nothing is chosen yet.</summary>
internal static class InventoryRows
{
    public static void Rebuild(Inventory inventory)
    {
        inventory.contentPanel?.Clear();
        inventory.rows.Clear();
        if (inventory.contentPanel is not { } content || inventory.itemTextPrefab is not { } template)
            return;

        foreach (Item item in inventory.items)
        {
            ItemUI row = template(item);
            row.inventory = inventory;
            content.Add(row.Row);
            inventory.rows.Add(row);
            // Must come before OnSelect, which returns early while the row has no item.
            row.Setup(item);
            row.Row.Clicked = row.OnSelect;
            // 0 means nothing is chosen, and it stays so if no entry has id 1.
            if (item.id == 1 && inventory.selectedItemId == 0)
            {
                inventory.selectedItemId = 1;
                row.OnSelect();
            }

            Fill(row, item);
        }

        // Repeated here because OnSelect in the loop runs before the later rows exist.
        inventory.MarkChosenRow();
    }

    /// <summary>
    /// Adds the amount, which Setup leaves out: 3 pieces read "x3". A named element missing from
    /// the row is skipped.
    /// </summary>
    public static void Fill(ItemUI row, Item item)
    {
        if (ItemUI.Find<Label>(row.Row, "nameText") is { } name)
            name.Text = item.itemName;

        if (ItemUI.Find<Image>(row.Row, "Icon") is { } icon)
            icon.Icon = item.icon;

        if (ItemUI.Find<Label>(row.Row, "AmountText") is { } amount)
            amount.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", item.amount);
    }
}
