/*
 * Holds the wardrobe's fixed stock and turns a set of chosen item positions into the look a person
 * model is built from. An item is known by two numbers, its category's index and its position in
 * that category's list. OutfitDresser's choices, the price arrays and the page's pictures all go
 * by the same two numbers, so reordering either level of the stock changes what they point at.
 * Dressed reads the stock and returns a changed copy of the look it is given, keeping nothing
 * between calls, so one starting look can be dressed again for each picture or preview.
 */
using Canterbrook.Art.People;
using Canterbrook.Game.Profile;

namespace Canterbrook.Scenes.OpenWorld.Wardrobe;

/// <summary>One item of the wardrobe: the piece worn, or none, its colours, and its price in coins.</summary>
public sealed record WardrobeItem(string Name, Wearable? Piece, Colour Main, Colour Second, int Price);

/// <summary>
/// The wardrobe's stock, by category in the shop's order (shirt, pant, hat, shoes, hair, beard). Item 0 of each is
/// what the player starts in, given free; the cheapest of the rest is within a first quest's pay.
/// </summary>
public static class WardrobeContent
{
    /// <summary>
    /// Must stay above Items: static initialisers run in the order written, and Items reads this
    /// colour while it is being built.
    /// </summary>
    private static readonly Colour Cream = Colour.Hex(0xF7F3EA);

    /// <summary>
    /// The outer position has to equal WardrobeCategory.Index; OutfitDresser, for one, blanks
    /// position 2 to take the hat off.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<WardrobeItem>> Items { get; } =
    [
        [
            new("Red shirt", Shirts.Shirt, Colour.Hex(0xC9463F), Cream, 0),
            new("Teal tee", Shirts.TShirt, Colour.Hex(0x3E8E8A), Cream, 120),
            new("Oat jumper", Shirts.Jumper, Colour.Hex(0xE8DCC4), Colour.Hex(0x9C7A52), 260),
            new("Lilac shirt", Shirts.Shirt, Colour.Hex(0x9C82DC), Cream, 340),
            new("Show jacket", Shirts.ShowJacket, Colour.Hex(0x27344F), Colour.Hex(0xF4EFE4), 600),
        ],
        [
            new("Jodhpurs", Legwear.Jodhpurs, Colour.Hex(0xE9DCC0), Colour.Hex(0xC9B58E), 0),
            new("Denims", Legwear.Trousers, Colour.Hex(0x4F6A8A), Colour.Hex(0x3B5068), 150),
            new("Shorts", Legwear.Shorts, Colour.Hex(0x8A7A52), Colour.Hex(0x6F603E), 200),
            new("Breeches", Legwear.Breeches, Cream, Colour.Hex(0xE0D8C8), 380),
        ],
        [
            new("Navy helmet", Hats.RidingHelmet, Colour.Hex(0x27344F), Colour.Hex(0x27344F), 0),
            new("Flat cap", Hats.FlatCap, Colour.Hex(0x6F503A), Colour.Hex(0x4F3A2A), 100),
            new("Straw hat", Hats.StrawHat, Colour.Hex(0xE2C27A), Colour.Hex(0xB93A36), 180),
            new("Woolly hat", Hats.WoollyHat, Colour.Hex(0xD84F4A), Cream, 240),
        ],
        [
            new("Riding boots", Footwear.RidingBoots, Colour.Hex(0x2C2422), Colour.Hex(0x7A4A2A), 0),
            new("Shoes", Footwear.Shoes, Colour.Hex(0x6F503A), Colour.Hex(0x4F3A2A), 90),
            new("Work boots", Footwear.WorkBoots, Colour.Hex(0x8A5A34), Colour.Hex(0x5C371F), 160),
            new("Wellingtons", Footwear.Wellingtons, Colour.Hex(0x4F8A4E), Colour.Hex(0x3A6A3A), 220),
        ],
        [
            new("Ponytail", Hairstyles.Ponytail, Colour.Hex(0x6B3F22), Colour.Hex(0x6B3F22), 0),
            new("Blonde bun", Hairstyles.Bun, Colour.Hex(0xD9B56A), Colour.Hex(0xD9B56A), 80),
            new("Auburn bob", Hairstyles.Bob, Colour.Hex(0x8A3E22), Colour.Hex(0x8A3E22), 140),
            new("Dark curls", Hairstyles.Curls, Colour.Hex(0x2B1D16), Colour.Hex(0x2B1D16), 200),
            new("Short crop", Hairstyles.Crop, Colour.Hex(0xA8692F), Colour.Hex(0xA8692F), 120),
        ],
        [
            new("Clean shaven", null, Colour.White, Colour.White, 0),
            new("Moustache", Hairstyles.Moustache, Colour.White, Colour.White, 60),
            new("Goatee", Hairstyles.Goatee, Colour.White, Colour.White, 90),
            new("Short beard", Hairstyles.ShortBeard, Colour.White, Colour.White, 120),
            new("Full beard", Hairstyles.FullBeard, Colour.White, Colour.White, 160),
        ],
    ];

    public static IReadOnlyList<WardrobeItem> Of(WardrobeCategory category) => Items[category.Index];

    /// <summary>
    /// Builds a new array on each call, with each price at its item's position: hats give 0, 100,
    /// 180, 240.
    /// </summary>
    public static int[] PricesOf(WardrobeCategory category) => [.. Of(category).Select(item => item.Price)];

    /// <summary>
    /// The player's look in the items chosen, by category in the shop's order. Where none is chosen (-1) the first
    /// look's shirt, trousers and boots stay, and hat, hair and beard are left off.
    /// </summary>
    public static PersonLook Dressed(PersonLook start, IReadOnlyList<int> chosen)
    {
        // Finds the item chosen in a category, or null for none.
        WardrobeItem? Item(WardrobeCategory category)
        {
            // The list needs an entry for each category asked about, as only the value read from
            // it is range-checked.
            int index = chosen[category.Index];
            // Any position outside the stock counts as none, not just -1: with four pairs of
            // shoes, 0 to 3 give an item and 4 gives null.
            return index >= 0 && index < Of(category).Count ? Of(category)[index] : null;
        }

        PersonLook look = start;
        // Colours are gathered apart from the look and joined to it only at the end.
        LookColours colours = start.Colours;
        // Piece and colours change together or not at all: 1 gives the T-shirt in teal and cream,
        // while -1 keeps the starting shirt in its starting colours.
        if (Item(WardrobeCategory.Shirt) is { Piece: { } shirt } top)
            (look, colours) = (look with { Shirt = shirt }, colours with { Shirt = top.Main, ShirtSecond = top.Second });

        if (Item(WardrobeCategory.Pant) is { Piece: { } pant } legs)
            (look, colours) = (look with { Trousers = pant }, colours with { Trousers = legs.Main, TrousersSecond = legs.Second });

        if (Item(WardrobeCategory.Shoes) is { Piece: { } boots } feet)
            (look, colours) = (look with { Boots = boots }, colours with { Boots = feet.Main, BootsSecond = feet.Second });

        WardrobeItem? hat = Item(WardrobeCategory.Hat);
        // Assigned even when null, which is what takes off a hat the starting look wears.
        look = look with { Hat = hat?.Piece };
        if (hat is not null)
            colours = colours with { Hat = hat.Main, HatSecond = hat.Second };

        WardrobeItem? hair = Item(WardrobeCategory.Hair);
        // Item 0 of the beards has no piece, so it ends the same as -1; a beard's own colours are
        // not read here.
        look = look with { Hair = hair?.Piece, Beard = Item(WardrobeCategory.Beard)?.Piece };
        // Only the main colour is used for hair, and with no hair chosen the starting hair colour
        // stays in the look.
        if (hair is not null)
            colours = colours with { Hair = hair.Main };

        return look with { Colours = colours };
    }
}
