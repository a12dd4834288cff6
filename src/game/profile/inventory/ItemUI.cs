using System.Globalization;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Profile;

/// <summary>Makes one row of the inventory's list for an entry, which <see cref="ItemUI.Setup"/> then fills.</summary>
public delegate ItemUI ItemRowTemplate(Item item);

/// <summary>
/// One row of the inventory's list: a button holding elements named "nameText", "Icon" and "AmountText", and
/// "Chosen", the mark of the row whose feed is chosen.
/// </summary>
public sealed class ItemUI(Button row)
{
    public Button Row => row;

    public Item? item;
    public Label? nameText = Find<Label>(row, "nameText");
    public Image? icon = Find<Image>(row, "Icon");

    /// <summary>Kept with the row; nothing reads it.</summary>
    public string descriptionText = "";

    public int staminaPoints;
    public Inventory? inventory = Inventory.instance;

    public void Setup(Item newItem)
    {
        item = newItem;
        nameText?.Text = newItem.itemName;
        if (icon is not null)
            icon.Icon = newItem.icon;

        staminaPoints = newItem.staminaPoints;
    }

    /// <summary>Shows the row's feed in the detail panel and makes it the feed to give.</summary>
    public void OnSelect()
    {
        if (inventory is not { } owner || item is null)
            return;

        if (owner.selectedItemIcon is { } detailIcon)
            detailIcon.Icon = icon?.Icon;

        owner.text_selectedItemName?.Text = nameText?.Text ?? "";
        owner.text_selectedItemDescription?.Text = item.itemDescription;
        owner.text_selectedItemStaminaPoints?.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", staminaPoints);
        owner.selectedItemId = item.id;
        owner.MarkChosenRow();
    }

    /// <summary>Shows or hides the row's "Chosen" mark.</summary>
    public void ShowChosen(bool chosen)
    {
        if (Find<Element>(row, "Chosen") is { } mark)
            mark.IsShown = chosen;
    }

    internal static T? Find<T>(Element element, string name)
        where T : Element
    {
        if (element is T found && element.Name == name)
            return found;

        foreach (Element child in element.Children)
        {
            if (Find<T>(child, name) is { } inChild)
                return inChild;
        }

        return null;
    }
}
