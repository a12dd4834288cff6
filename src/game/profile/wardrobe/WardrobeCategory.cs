namespace Canterbrook.Game.Profile;

/// <summary>
/// One category of the rider's wardrobe: the key word of its ownership entries ("shirt0", "shirt1", ...), the entry
/// that holds its chosen item, and its section on the wardrobe page.
/// </summary>
public sealed record WardrobeCategory(string Word, string SelectedKey, int Section, string Title)
{
    public static readonly WardrobeCategory Shirt = new("shirt", "selectedShirt", 3, "SHIRTS");
    public static readonly WardrobeCategory Pant = new("pant", "selectedPant", 4, "PANTS");
    public static readonly WardrobeCategory Hat = new("hat", "selectedHat", 2, "CAPS");
    public static readonly WardrobeCategory Shoes = new("shoes", "selectedShoes", 5, "BOOTS");
    public static readonly WardrobeCategory Hair = new("hair", "selectedHair", 0, "HAIR");
    public static readonly WardrobeCategory Beard = new("beard", "selectedBeard", 1, "BEARDS");

    /// <summary>The order in which every step runs over the categories; <see cref="Index"/> counts in it.</summary>
    public static IReadOnlyList<WardrobeCategory> All { get; } = [Shirt, Pant, Hat, Shoes, Hair, Beard];

    /// <summary>The order in which a model is dressed.</summary>
    public static IReadOnlyList<WardrobeCategory> DressingOrder { get; } = [Shirt, Pant, Shoes, Hat, Hair, Beard];

    /// <summary>The section that shows every category.</summary>
    public const int AllSection = 6;

    public int Index => IndexOf(this);

    public string OwnedKey(int item) => $"{Word}{item.ToString(System.Globalization.CultureInfo.InvariantCulture)}";

    public static WardrobeCategory? Named(string word) =>
        All.FirstOrDefault(category => string.Equals(category.Word, word, StringComparison.OrdinalIgnoreCase));

    private static int IndexOf(WardrobeCategory category)
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i] == category)
                return i;
        }

        return -1;
    }
}

/// <summary>
/// A person model that wears the wardrobe: one piece per category is shown at a time, by item number from 0.
/// </summary>
public interface IOutfitBody
{
    /// <summary>How many pieces of the category this model has.</summary>
    int Count(WardrobeCategory category);

    /// <summary>Shows piece <paramref name="index"/> of the category alone; -1 shows none of them.</summary>
    void Show(WardrobeCategory category, int index);
}
