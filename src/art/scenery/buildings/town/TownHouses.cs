namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>The town's houses, each distinct in size, storeys, walls, roof and paint. Give another seed for a sibling.</summary>
public static class TownHouses
{
    private static readonly Colour Green = Colour.Hex(0x4E9A5E);

    /// <summary>Slate greyed by lichen and weather, so that a blue roof under a blue sky still reads as stone.</summary>
    private static readonly Colour Slate = Colour.Mix(Palette.Slate, Palette.Stone, 0.12f);

    /// <summary>Three storeys of blush plaster with its gable to the street under terracotta, on a stone ground floor. 5.2 × 7 m, ridge ≈ 13.5 m.</summary>
    public static HouseStyle TallGable(int seed = 1) => new(5.2f, 7, 3, Palette.Blush, Palette.Terracotta, Green)
    {
        GableToFront = true,
        StoneGround = true,
        Pitch = 1.3f,
        Flowers = Palette.Berry,
        Door = Palette.Teal,
        Seed = seed,
    };

    /// <summary>A long two-storey house of butter plaster, eaves to the street under slate, with two dormers. 8 × 6 m.</summary>
    public static HouseStyle LongDormers(int seed = 2) => new(8, 6, 2, Palette.Butter, Slate, Palette.Berry)
    {
        Dormers = 2,
        CrossBraced = true,
        Pitch = 1.2f,
        Flowers = Palette.Honey,
        Door = Green,
        Climber = Palette.Rose,
        Seed = seed,
    };

    /// <summary>Three storeys of white plaster under russet, gable to the street, teal shutters. 6 × 7 m.</summary>
    public static HouseStyle Corner(int seed = 3) => new(6, 7, 3, Palette.Plaster, Palette.Russet, Palette.Teal)
    {
        GableToFront = true,
        CrossBraced = true,
        Pitch = 1.25f,
        Flowers = Palette.Rose,
        Door = Palette.Berry,
        Seed = seed,
    };

    /// <summary>A two-storey shop of mist-blue plaster under terracotta, with a shopfront and a blue awning. 5.4 × 5.4 m.</summary>
    public static HouseStyle Shop(int seed = 4) => new(5.6f, 5.4f, 2, Palette.Mist, Palette.Terracotta, Palette.Cornflower)
    {
        Shop = true,
        Dormers = 1,
        Pitch = 1.15f,
        Flowers = Palette.Berry,
        Door = Palette.Cornflower,
        Seed = seed,
    };

    /// <summary>A low two-storey cottage of white plaster under slate, eaves to the street, one dormer. 7 × 5.5 m.</summary>
    public static HouseStyle Cottage(int seed = 5) => new(7, 5.5f, 2, Palette.Plaster, Slate, Palette.Teal)
    {
        Dormers = 1,
        Jetty = 0.22f,
        Flowers = Palette.Rose,
        Door = Palette.Teal,
        Climber = Palette.Trim,
        Seed = seed,
    };

    /// <summary>A narrow three-storey house of butter plaster under russet, gable to the street, berry shutters. 4.6 × 6 m.</summary>
    public static HouseStyle Narrow(int seed = 6) => new(4.6f, 6, 3, Palette.Butter, Palette.Russet, Palette.Berry)
    {
        GableToFront = true,
        StoneGround = true,
        Pitch = 1.4f,
        Flowers = Palette.Honey,
        Door = Palette.Timber,
        Seed = seed,
    };

    /// <summary>Every kind once, with its own seed.</summary>
    public static IReadOnlyList<HouseStyle> All { get; } = [TallGable(), LongDormers(), Corner(), Shop(), Cottage(), Narrow()];
}
