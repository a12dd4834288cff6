/*
 * Holds the palette that LongTools, SmallThings and Vessels share through using static, so
 * changing a value here can recolour several tools at once. Only base tones are kept: the builders
 * multiply them for darker or lighter parts, as in Teal * 0.8f for the band round the watering
 * can.
 */
namespace Canterbrook.Art.People.Tools;

/// <summary>The colours that tools are made of, warm like the valley's wood and painted trim.</summary>
internal static class ToolColours
{
    public static readonly Colour Handle = Colour.Hex(0xAD8A60);
    public static readonly Colour Worn = Colour.Hex(0x8E6A48);
    public static readonly Colour Steel = Colour.Hex(0x9AA3AC);
    public static readonly Colour Iron = Colour.Hex(0x4A535C);
    public static readonly Colour Straw = Colour.Hex(0xD2AE5E);
    public static readonly Colour Twine = Colour.Hex(0xB93A36);
    public static readonly Colour Teal = Colour.Hex(0x3E8E8A);
    public static readonly Colour Tin = Colour.Hex(0xC9D2D6);
    public static readonly Colour Milk = Colour.Hex(0xFFF8EC);
    public static readonly Colour Water = Colour.Hex(0x8FC29E);
    public static readonly Colour Staves = Colour.Hex(0xA57A50);
    public static readonly Colour Hessian = Colour.Hex(0xCBB286);
    public static readonly Colour Seed = Colour.Hex(0xDDBE68);
    public static readonly Colour Soil = Colour.Hex(0x7C5E46);
    public static readonly Colour Bark = Colour.Hex(0x806450);
    public static readonly Colour Leaf = Colour.Hex(0x6E9A48);
    public static readonly Colour LeafLight = Colour.Hex(0x98B64C);
    public static readonly Colour Berry = Colour.Hex(0xD84F4A);
    public static readonly Colour Cornflower = Colour.Hex(0x5F93D8);
    public static readonly Colour Cream = Colour.Hex(0xFFF7E2);
    /// <summary>
    /// SmallThings has a method of the same name, which hides this field there, so that class has
    /// to write ToolColours.Line in full.
    /// </summary>
    public static readonly Colour Line = Colour.Hex(0xE8E2D2);
}
