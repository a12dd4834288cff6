using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes;

/// <summary>
/// Says what a reward tile pays, under its amount: "150" under a coin reads "coins", under a carrot "carrots". The
/// payers fill a tile's picture and amount; this follows the picture, so a tile can never show a bare number.
/// </summary>
public sealed class RewardWords : Component
{
    /// <summary>The name of a tile's word; the picture beside it is the tile's child named "Icon".</summary>
    public const string WordName = "KindText";

    private static readonly string[] FeedWords =
        ["carrots", "celery", "oranges", "apples", "strawberries", "pumpkins", "cucumbers", "watermelons", "beetroots", "grass", "hay", "horse treats"];

    /// <summary>The page that holds the tiles, at any depth.</summary>
    public required Element Page { get; init; }

    /// <summary>The word for what the picture stands for, or nothing for a picture that isn't a reward.</summary>
    public static string For(Icon? icon)
    {
        if (icon is null)
            return "";

        if (icon == Icons.Coin)
            return "coins";

        if (icon == Icons.Diamond)
            return "diamonds";

        if (icon == Icons.Bolt)
            return "stamina";

        if (icon == HubIcons.Star || icon == FeedIcons.Star)
            return "XP";

        for (int id = 0; id < FeedIcons.ById.Count; id++)
        {
            if (icon == FeedIcons.ById[id])
                return FeedWords[id];
        }

        return "";
    }

    /// <summary>The word of a new tile, to go under its amount.</summary>
    public static Label Word()
    {
        Label word = Widgets.Caption("");
        word.Name = WordName;
        word.Align = TextAlign.Centre;
        return word;
    }

    protected override void OnLateFrame() => Follow(Page);

    private static void Follow(Element element)
    {
        Image? picture = null;
        Label? word = null;
        foreach (Element child in element.Children)
        {
            if (child is Image image && child.Name == "Icon")
                picture = image;
            else if (child is Label label && child.Name == WordName)
                word = label;
            else
                Follow(child);
        }

        if (word is not null && word.Text != For(picture?.Icon))
            word.Text = For(picture?.Icon);
    }
}
