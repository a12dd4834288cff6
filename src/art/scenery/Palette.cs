/*
 * Holds the base colours that the scenery builders share, so that changing one value shifts each
 * mesh built from it. Builders mix and scale them per part or per vertex for wear, moss and wet,
 * so a value here is a starting tone.
 */
namespace Canterbrook.Art.Scenery;

/// <summary>The valley's surface colours, before light. Greens run from teal in the dark to yellow in the light.</summary>
public static class Palette
{
    /// <summary>
    /// Also serves as moss: stone blends towards it as its faces turn upward, by up to 0.35 on
    /// boulders and 0.5 on crags.
    /// </summary>
    public static readonly Colour GrassDeep = Colour.Hex(0x4F8A4E);
    public static readonly Colour Grass = Colour.Hex(0x7DA54C);
    public static readonly Colour GrassDry = Colour.Hex(0xADB95A);

    public static readonly Colour Dirt = Colour.Hex(0xCBB286);
    public static readonly Colour Soil = Colour.Hex(0x7C5E46);
    public static readonly Colour Sand = Colour.Hex(0xD3C08F);
    public static readonly Colour Cobble = Colour.Hex(0xC3B6A0);
    public static readonly Colour Wheat = Colour.Hex(0xDDBE68);
    /// <summary>
    /// Unless given a colour, a stone starts 30 to 55 percent of the way from this to Stone, so
    /// both set its grey.
    /// </summary>
    public static readonly Colour Rock = Colour.Hex(0x8E97A2);

    public static readonly Colour Bark = Colour.Hex(0x806450);
    public static readonly Colour Timber = Colour.Hex(0x6F503A);
    public static readonly Colour Wood = Colour.Hex(0xAD8A60);
    public static readonly Colour Stone = Colour.Hex(0xB5A992);
    public static readonly Colour Iron = Colour.Hex(0x38414A);

    public static readonly Colour Plaster = Colour.Hex(0xE8DCC4);
    public static readonly Colour Butter = Colour.Hex(0xE4C98E);
    public static readonly Colour Blush = Colour.Hex(0xE0B4A4);
    public static readonly Colour Mist = Colour.Hex(0xC9DCE2);
    public static readonly Colour BarnRed = Colour.Hex(0xB04E40);
    public static readonly Colour Trim = Colour.Hex(0xF3EEE2);

    public static readonly Colour Terracotta = Colour.Hex(0xB96C4A);
    public static readonly Colour Russet = Colour.Hex(0xA5503C);
    /// <summary>
    /// Wet stones blend a quarter of the way to this before darkening, which makes them bluer.
    /// </summary>
    public static readonly Colour Slate = Colour.Hex(0x667C9C);

    public static readonly Colour Teal = Colour.Hex(0x3E8E8A);
    public static readonly Colour Berry = Colour.Hex(0xD84F4A);
    public static readonly Colour Honey = Colour.Hex(0xF6C445);
    /// <summary>
    /// Listed twice among the four petal choices for flower boxes.
    /// </summary>
    public static readonly Colour Rose = Colour.Hex(0xF291B1);
    public static readonly Colour Lavender = Colour.Hex(0x9C82DC);
    public static readonly Colour Cornflower = Colour.Hex(0x5F93D8);
}
