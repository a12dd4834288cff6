/*
 * Writes one reward into an existing row, keeping no state; the listing decides which element
 * takes the icon and which label name takes the amount, and a part the row lacks is skipped.
 */
using System.Globalization;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Shell;

/// <summary>Fills a result page's reward entry: a picture and an amount, found by the children's names.</summary>
public static class RewardRows
{
    public static void Fill(Element row, Icon? icon, int amount, RewardListing listing)
    {
        // TemplateCopies falls to the second branch here and below, so it uses the same child
        // names as SlotChildren.
        string amountName = listing == RewardListing.SlotPicture ? "RewardAmountText" : "AmountText";
        Image? picture = listing == RewardListing.SlotPicture ? row as Image : Child<Image>(row, "Icon");
        if (picture is not null)
            picture.Icon = icon;

        // Doesn't stop at a match: each direct child label of that name gets the amount, while
        // Child returns only the first.
        foreach (Element child in row.Children)
        {
            if (child is Label label && child.Name == amountName)
                label.Text = amount.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static T? Child<T>(Element row, string name)
        where T : Element
    {
        foreach (Element child in row.Children)
        {
            if (child is T found && child.Name == name)
                return found;
        }

        return null;
    }
}
