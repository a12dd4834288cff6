namespace Canterbrook.Art.People;

/// <summary>Everything that tells one person from another. Looks that are equal share one model.</summary>
public sealed record PersonLook(
    PersonBuild Build, Colour Skin, FaceLook Face, Wearable Shirt, Wearable Trousers, Wearable Boots, Wearable? Hat,
    Wearable? Hair, Wearable? Beard, LookColours Colours)
{
    /// <summary>The player as first seen: a red shirt and pale jodhpurs, a navy helmet over a ponytail.</summary>
    public static readonly PersonLook Player = new(
        PersonBuild.Slim, SkinTones.Rosy, FaceLook.Bright, Shirts.Shirt, Legwear.Jodhpurs, Footwear.RidingBoots,
        Hats.RidingHelmet, Hairstyles.Ponytail, null, LookColours.Rider);

    private static readonly Colour[] ClothColours =
    [
        Colour.Hex(0x3E8E8A), Colour.Hex(0xD84F4A), Colour.Hex(0xF6C445), Colour.Hex(0x9C82DC), Colour.Hex(0x5F93D8),
        Colour.Hex(0xE8DCC4), Colour.Hex(0x6F503A), Colour.Hex(0x4F8A4E), Colour.Hex(0xB04E40), Colour.Hex(0x667C9C),
    ];

    private static readonly Colour[] HairColours =
    [
        Colour.Hex(0x2B1D16), Colour.Hex(0x6B3F22), Colour.Hex(0xA8692F), Colour.Hex(0xD9B56A), Colour.Hex(0xB4ADA6),
        Colour.Hex(0x8A3E22),
    ];

    private static readonly Colour[] EyeColours = [Colour.Hex(0x3D2617), Colour.Hex(0x4A6A8A), Colour.Hex(0x4F6A3A), Colour.Hex(0x5C4030)];

    /// <summary>Whether two pieces may be worn together: the show jacket is cut for breeches, not a bib and braces.</summary>
    public static bool Fit(Wearable one, Wearable other) =>
        !(one == Shirts.ShowJacket && other == Legwear.Overalls) && !(other == Shirts.ShowJacket && one == Legwear.Overalls);

    /// <summary>The body pieces, which stand for the person in a cache's key.</summary>
    public IEnumerable<Wearable> Worn => new[] { Shirt, Trousers, Boots, Hat, Hair, Beard }.OfType<Wearable>();

    /// <summary>Someone of the valley, different for each seed and the same every time for one seed.</summary>
    public static PersonLook Townsfolk(int seed)
    {
        Random random = new(seed * 7919 + 13);
        PersonBuild build = random.Pick(PersonBuild.Slim, PersonBuild.Sturdy, PersonBuild.Tall, PersonBuild.Short, PersonBuild.Slim, PersonBuild.Child);
        bool bearded = build != PersonBuild.Child && random.Chance(0.3f);
        Wearable shirt = random.Pick(Shirts.Shirt, Shirts.TShirt, Shirts.Jumper, Shirts.Shirt);
        Wearable trousers = random.Pick(Legwear.Trousers, Legwear.Trousers, Legwear.Shorts, Legwear.Overalls, Legwear.Jodhpurs);
        Wearable boots = random.Pick(Footwear.Shoes, Footwear.WorkBoots, Footwear.Wellingtons, Footwear.Shoes);
        Wearable? hat = random.Chance(0.45f) ? random.Pick(Hats.FlatCap, Hats.StrawHat, Hats.WoollyHat) : null;
        Wearable hair = random.Pick([.. Hairstyles.Styles]);
        Colour hairColour = build == PersonBuild.Child ? random.Pick(HairColours[..4]) : random.Pick(HairColours);
        LookColours colours = new(
            random.Pick(ClothColours), random.Pick(ClothColours), random.Pick(ClothColours[5..]) * random.Between(0.7f, 1),
            random.Pick(ClothColours), random.Pick(Colour.Hex(0x2C2422), Colour.Hex(0x6F503A), Colour.Hex(0x4F6A3A)),
            Colour.Hex(0x7A4A2A), random.Pick(ClothColours), random.Pick(ClothColours), hairColour, random.Pick(EyeColours));
        return new PersonLook(
            build, random.Pick([.. SkinTones.All]), random.Pick([.. FaceLook.All]), shirt, trousers, boots, hat, hair,
            bearded ? random.Pick([.. Hairstyles.Beards]) : null, colours);
    }

    /// <summary>A race rider in silks of two colours, cap to match.</summary>
    public static PersonLook Jockey(int seed, Colour main, Colour second)
    {
        Random random = new(seed);
        Wearable silks = random.Pick(Shirts.Hoops, Shirts.Diamonds, Shirts.Halves, Shirts.Chevrons);
        LookColours colours = new(main, second, Colour.Hex(0xF4EFE4), Colour.Hex(0xE0D8C8), Colour.Hex(0x2C2422), Colour.Hex(0xB98C5A), main, second,
            random.Pick(HairColours), random.Pick(EyeColours));
        return new PersonLook(
            PersonBuild.Jockey, random.Pick([.. SkinTones.All]), random.Pick([.. FaceLook.All]), silks, Legwear.Breeches,
            Footwear.JockeyBoots, Hats.RacingCap, random.Pick(Hairstyles.Crop, Hairstyles.Bun, Hairstyles.Ponytail), null, colours);
    }
}
