namespace Canterbrook.Game.Profile;

/// <summary>
/// One category of the race rider's outfit: the key word of its ownership entries ("body0", "helmet3", ...), the
/// entry that holds its choice, and its section on the outfit screen. Body outfits and helmets share one list of
/// outfits; whips have their own.
/// </summary>
public sealed record RaceOutfitCategory(string Word, string SelectedKey, int Section, string Title)
{
    public static readonly RaceOutfitCategory Body = new("body", "selectedBody", 1, "BODY");
    public static readonly RaceOutfitCategory Helmet = new("helmet", "selectedHelmet", 0, "HELMET");
    public static readonly RaceOutfitCategory Whip = new("whip", "selectedWhip", 2, "WHIP");

    /// <summary>The order of creation and of the first frame.</summary>
    public static IReadOnlyList<RaceOutfitCategory> All { get; } = [Body, Helmet, Whip];

    /// <summary>The section that shows every row.</summary>
    public const int AllSection = 3;

    public string OwnedKey(int item) => $"{Word}{item.ToString(System.Globalization.CultureInfo.InvariantCulture)}";

    public static RaceOutfitCategory? Named(string word) => All.FirstOrDefault(category => category.Word == word);
}

/// <summary>A rider model that wears the race outfit: one item of each category at a time, by item number from 0.</summary>
public interface IRaceOutfitBody
{
    /// <summary>How many items of the category this model can wear.</summary>
    int Count(RaceOutfitCategory category);

    void Wear(RaceOutfitCategory category, int item);
}
