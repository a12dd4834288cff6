namespace Canterbrook.Art.Scenery.Plants;

/// <summary>The cut-out bunches that foliage is made of.</summary>
public enum Spray
{
    Broad,
    Small,
    Needles,
    Petals,
}

/// <summary>A kind of foliage: its colour in the depths and in the light, and which spray it wears.</summary>
public sealed record Foliage(Colour Dark, Colour Light, Spray Spray)
{
    public static readonly Foliage Oak = new(Colour.Hex(0x3A7450), Colour.Hex(0x98B64C), Spray.Broad);
    public static readonly Foliage Apple = new(Colour.Hex(0x45804A), Colour.Hex(0xABC257), Spray.Broad);
    public static readonly Foliage Birch = new(Colour.Hex(0x6E9440), Colour.Hex(0xD0CB58), Spray.Small);
    public static readonly Foliage Maple = new(Colour.Hex(0xB25A32), Colour.Hex(0xF2AC45), Spray.Broad);
    public static readonly Foliage Pine = new(Colour.Hex(0x22564A), Colour.Hex(0x5A9658), Spray.Needles);
    public static readonly Foliage Blossom = new(Colour.Hex(0xE58C94), Colour.Hex(0xFFD6D4), Spray.Petals);
    public static readonly Foliage Willow = new(Colour.Hex(0x4E8A58), Colour.Hex(0xB4CC6A), Spray.Needles);
    public static readonly Foliage Hedge = new(Colour.Hex(0x2F6A44), Colour.Hex(0x7BAE48), Spray.Small);

    /// <summary>From 0 in the depths to 1 in full light.</summary>
    public Colour At(float exposure) => Colour.Mix(Dark, Light, exposure);
}
