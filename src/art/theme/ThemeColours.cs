/*
 * Holds the palette that ThemeLooks builds its fills from and that Widgets and Ribbon also read
 * directly. Single colours serve text, rims, lips and badges, while Top and Bottom pairs go
 * through a Gradient helper to become a Look. In each pair the top is the lighter end, so surfaces
 * read as lit from above.
 */
namespace Canterbrook.Art.Theme;

/// <summary>The interface's colours; pairs run top to bottom as gradients.</summary>
public static class ThemeColours
{
    /// <summary>
    /// Widgets.Label falls back to this when given no colour, and the looks use it for rims, so a
    /// change moves text and outlines together.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x4A2C1A);
    public static readonly Colour SoftText = Colour.Hex(0x85603E);
    /// <summary>
    /// Equals the top of Parchment, so it only reads on dark or strong fills such as teal, berry
    /// and leather.
    /// </summary>
    public static readonly Colour LightText = Colour.Hex(0xFFF7E2);
    public static readonly Colour Stitch = Colour.Hex(0xE9C48A);
    public static readonly Colour Keyword = Colour.Hex(0xB93A36);

    public static readonly (Colour Top, Colour Bottom) Parchment = (Colour.Hex(0xFFF7E2), Colour.Hex(0xF5E2B8));
    public static readonly (Colour Top, Colour Bottom) Card = (Colour.Hex(0xFFFCF1), Colour.Hex(0xFBEDCB));
    public static readonly Colour CardLip = Colour.Hex(0xD2AE72);
    /// <summary>
    /// Fills disabled buttons and cards, and also a Toggle's track under its OnLook.
    /// </summary>
    public static readonly (Colour Top, Colour Bottom) Locked = (Colour.Hex(0xE6D8BA), Colour.Hex(0xD6C39E));

    /// <summary>
    /// ThemeLooks.Groove repeats the bottom value as a literal, so the two match only if both are
    /// edited.
    /// </summary>
    public static readonly (Colour Top, Colour Bottom) Leather = (Colour.Hex(0x80502F), Colour.Hex(0x5C371F));
    public static readonly (Colour Top, Colour Bottom) Brass = (Colour.Hex(0xFFE28A), Colour.Hex(0xE3A02F));
    public static readonly (Colour Top, Colour Bottom) Teal = (Colour.Hex(0x4DB0A2), Colour.Hex(0x2B7F7A));
    public static readonly (Colour Top, Colour Bottom) Berry = (Colour.Hex(0xEC6B5A), Colour.Hex(0xC2413C));
    public static readonly (Colour Top, Colour Bottom) Leaf = (Colour.Hex(0x9CD05A), Colour.Hex(0x5C9E3E));
    public static readonly Colour Diamond = Colour.Hex(0x58BFEA);

    /// <summary>The darker side of a ribbon's fold, and of a teal button's lip.</summary>
    public static readonly Colour TealShade = Colour.Hex(0x1E5E5A);
    /// <summary>
    /// Ribbon fills its folds with this and mixes it with the look's top colour for the tails.
    /// </summary>
    public static readonly Colour BerryShade = Colour.Hex(0x8E2A2A);

    /// <summary>Behind a page, over the world.</summary>
    public static readonly Colour Veil = Colour.Hex(0x2B1E30).WithOpacity(0.26f);

    public static readonly Colour Shadow = Colour.Hex(0x29170A).WithOpacity(0.4f);

    /// <summary>Soft rounds behind icons on cards.</summary>
    public static readonly Colour MintBadge = Colour.Hex(0xCFEBD7);
    public static readonly Colour RoseBadge = Colour.Hex(0xF8D4D4);
    public static readonly Colour SkyBadge = Colour.Hex(0xCFE5F2);
    public static readonly Colour HoneyBadge = Colour.Hex(0xFBE6A8);
    public static readonly Colour LilacBadge = Colour.Hex(0xE0D8F4);
}
