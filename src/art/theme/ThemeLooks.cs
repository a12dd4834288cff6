/*
 * Builds the Look values that Widgets, ProgressBar and WalletPill give their elements, using the
 * colours in ThemeColours and the sizes in ThemeSizes. Gradient turns a colour pair into a bare
 * Look, and the fields add rims, lips, stitches and shadows through with copies. Hovered, pressed
 * and disabled variants copy a base look and change only what differs; Controls bundles such a set
 * with the focus ring. Static fields initialise from top to bottom, so Drop and base looks such as
 * Card, Button and Ribbon must stay above the fields that use them.
 */
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.ThemeColours;
using static Canterbrook.Art.Theme.ThemeSizes;

namespace Canterbrook.Art.Theme;

/// <summary>The fills of the theme: leather, parchment, cards, brass, ribbons and key caps.</summary>
public static class ThemeLooks
{
    /// <summary>
    /// Passes only a colour, leaving the rest to Shadow's defaults, whereas Frame gives its own
    /// numbers.
    /// </summary>
    public static readonly Shadow Drop = new(ThemeColours.Shadow);

    /// <summary>The stitched leather round a page.</summary>
    public static readonly Look Frame = Gradient(Leather) with
    {
        Radius = PageRadius,
        Outline = Ink,
        Stitch = ThemeColours.Stitch,
        StitchInset = 10,
        Shadow = new Shadow(ThemeColours.Shadow.WithOpacity(0.5f), 9, 8),
    };

    /// <summary>The paper inside the frame, with a dashed brown stitch of its own.</summary>
    public static readonly Look Paper = Gradient(Parchment) with
    {
        Radius = PageRadius - 14,
        Outline = Colour.Hex(0xB68956),
        OutlineWidth = ThinOutline,
        Stitch = Colour.Hex(0xD4B07C),
        StitchInset = 9,
    };

    /// <summary>A leather strip along the top of the screen.</summary>
    public static readonly Look Strip = Gradient(Leather) with
    {
        Stitch = ThemeColours.Stitch,
        StitchInset = 8,
        Shadow = Drop,
    };

    /// <summary>
    /// The pair needs its class name because this field hides the imported Card.
    /// </summary>
    public static readonly Look Card = Gradient(ThemeColours.Card) with
    {
        Radius = TileRadius,
        Outline = Colour.Mix(Ink, CardLip, 0.35f),
        OutlineWidth = ThinOutline,
        Lip = CardLip,
        LipHeight = 6,
        Shadow = Drop,
    };

    public static readonly Look CardHovered = Card with { Top = Colour.White, Bottom = Colour.Hex(0xFFF4D8) };
    /// <summary>
    /// Widgets.Card passes this as the disabled look; rim, lip height and shadow still come from
    /// Card.
    /// </summary>
    public static readonly Look CardLocked = Card with { Top = Locked.Top, Bottom = Locked.Bottom, Lip = Colour.Hex(0xBFA983) };

    /// <summary>
    /// LipHeight reads the constant ThemeSizes.Lip, 5 units, not the lip colour set just before it.
    /// </summary>
    public static readonly Look Button = Gradient(ThemeColours.Card) with
    {
        Radius = ButtonRadius,
        Outline = Ink,
        Lip = CardLip,
        LipHeight = Lip,
        Shadow = Drop,
    };

    public static readonly Look ButtonHovered = Button with { Top = Colour.White, Bottom = Colour.Hex(0xFFF4D8) };
    /// <summary>
    /// The lip shrinks from 5 units to 2 and the shadow goes, so the button seems pushed in. It
    /// copies Button, so the hover colours drop away while pressed.
    /// </summary>
    public static readonly Look ButtonPressed = Button with { LipHeight = 2, Shadow = null };
    /// <summary>
    /// MainButton uses this too, so a disabled teal button turns to dull parchment and loses its
    /// stitch.
    /// </summary>
    public static readonly Look ButtonDisabled = Button with { Top = Locked.Top, Bottom = Locked.Bottom, Lip = Colour.Hex(0xBFA983) };

    public static readonly Look TealButton = Gradient(Teal) with
    {
        Radius = ButtonRadius,
        Outline = Ink,
        Lip = TealShade,
        LipHeight = Lip,
        Shadow = Drop,
        Stitch = Colour.Hex(0x9ED8CC).WithOpacity(0.8f),
        StitchInset = 7,
        StitchWidth = 1.8f,
    };

    public static readonly Look TealButtonHovered = TealButton with { Top = Colour.Hex(0x5CC2B3), Bottom = Colour.Hex(0x33908A) };
    public static readonly Look TealButtonPressed = TealButton with { LipHeight = 2, Shadow = null };

    public static readonly Look KeyCap = Gradient(ThemeColours.Card) with
    {
        Radius = KeyRadius,
        Outline = Ink,
        OutlineWidth = ThinOutline,
        Lip = CardLip,
        LipHeight = 3.5f,
    };

    public static readonly Look Ribbon = Gradient(Teal) with
    {
        Radius = KeyRadius,
        Outline = Ink,
        Stitch = Colour.Hex(0xA6DED2).WithOpacity(0.85f),
        StitchInset = 7,
        StitchWidth = 1.8f,
    };

    /// <summary>
    /// The fold colour is not part of the look: Widgets passes BerryShade beside it, and a new
    /// ribbon colour needs such a shade as well.
    /// </summary>
    public static readonly Look BerryRibbon = Ribbon with { Top = Berry.Top, Bottom = Berry.Bottom, Stitch = Colour.Hex(0xF7B3A6) };

    public static readonly Look Pill = Gradient(Parchment) with { IsRound = true, Outline = Ink, Shadow = Drop };

    public static readonly Look Brass = Gradient(ThemeColours.Brass) with { IsRound = true, Outline = Ink, Shadow = Drop };

    /// <summary>The groove that bars and sliders run in.</summary>
    public static readonly Look Groove = Look.Flat(Colour.Hex(0x5C371F)) with { IsRound = true, Outline = Ink, OutlineWidth = ThinOutline };

    public static readonly Look LeafFill = Gradient(Leaf) with { IsRound = true };
    public static readonly Look TealFill = Gradient(Teal) with { IsRound = true };
    public static readonly Look BrassFill = Gradient(ThemeColours.Brass) with { IsRound = true };

    public static readonly Look Knob = Gradient(ThemeColours.Brass) with { IsRound = true, Outline = Ink, Shadow = Drop };

    public static readonly Look Veil = Look.Flat(ThemeColours.Veil);

    /// <summary>The brass ring round the focused control.</summary>
    public static ControlLook Controls(Look normal, Look? hovered = null, Look? pressed = null, Look? disabled = null) => new()
    {
        Normal = normal,
        Hovered = hovered,
        Pressed = pressed,
        Disabled = disabled,
        FocusColour = Colour.Hex(0xF3B73F),
        FocusEdge = Ink,
        FocusWidth = 6,
        FocusGap = 4,
    };

    public static Look Badge(Colour colour) => Look.Flat(colour) with { IsRound = true };

    /// <summary>
    /// Sets the two ends only, so whatever a caller leaves out keeps Look's default. Widgets has
    /// its own copy of this helper, so change both together.
    /// </summary>
    private static Look Gradient((Colour Top, Colour Bottom) pair) => new() { Top = pair.Top, Bottom = pair.Bottom };
}
