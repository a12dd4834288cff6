/*
 * Holds the load icons as SVG text built when the class is first used, and lists them by level for
 * lookup. Each property passes its shapes to Picture, which wraps them in a shared 100 by 100
 * canvas. SVG paints in document order, so the order of the joined strings decides what covers
 * what.
 */
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The help pop-up's picture of each job's load, drawn in the game's icon style: ink outlines, warm fills.
/// </summary>
public static class JobPictures
{
    /// <summary>
    /// Gives the outline only, so each shape that uses it must name its own fill or SVG paints it
    /// black. Strings that insert it need the $ prefix.
    /// </summary>
    private const string Ink = "stroke=\"#4A2C1A\" stroke-width=\"3.5\" stroke-linejoin=\"round\"";

    public static Icon PaddyBags { get; } = Picture(
        $"<path d=\"M14 86C10 66 16 46 26 40L22 30H46L42 40C52 46 56 66 52 86Z\" fill=\"#E2C27A\" {Ink}/>"
        + $"<path d=\"M48 86C44 68 50 50 60 44L56 34H80L76 44C86 50 90 68 86 86Z\" fill=\"#D7B266\" {Ink}/>"
        + "<path d=\"M24 36H44M58 40H78\" stroke=\"#80502F\" stroke-width=\"3\"/>"
        + "<path d=\"M30 60L36 54M36 66L42 60M64 64L70 58M70 70L76 64\" stroke=\"#B08A3E\" stroke-width=\"3\" stroke-linecap=\"round\"/>");

    public static Icon MilkCans { get; } = Picture(
        $"<path d=\"M18 88V46L24 36V28H40V36L46 46V88Z\" fill=\"#D4DADF\" {Ink}/>"
        + $"<path d=\"M54 88V46L60 36V28H76V36L82 46V88Z\" fill=\"#C4CBD1\" {Ink}/>"
        + $"<rect x=\"22\" y=\"20\" width=\"20\" height=\"8\" rx=\"3\" fill=\"#9AA3AA\" {Ink}/><rect x=\"58\" y=\"20\" width=\"20\" height=\"8\" rx=\"3\" fill=\"#9AA3AA\" {Ink}/>"
        + "<path d=\"M18 58H46M54 58H82\" stroke=\"#3E8E8A\" stroke-width=\"6\"/>");

    /// <summary>
    /// The box comes first so that both fish lie over its top edge at y 52, and the eyes come last
    /// to stay visible.
    /// </summary>
    public static Icon FishBoxes { get; } = Picture(
        $"<rect x=\"10\" y=\"52\" width=\"80\" height=\"34\" rx=\"4\" fill=\"#C98F52\" {Ink}/>"
        + "<path d=\"M10 69H90M36 52V86M64 52V86\" stroke=\"#80502F\" stroke-width=\"3\"/>"
        + $"<path d=\"M20 48C28 36 44 36 52 46L60 38V56L52 50C44 58 28 58 20 48Z\" fill=\"#8FB2C6\" {Ink}/>"
        + $"<path d=\"M46 40C54 28 70 28 78 38L86 30V48L78 42C70 50 54 50 46 40Z\" fill=\"#A7C4D4\" {Ink}/>"
        + "<circle cx=\"28\" cy=\"46\" r=\"2.5\" fill=\"#4A2C1A\"/><circle cx=\"54\" cy=\"38\" r=\"2.5\" fill=\"#4A2C1A\"/>");

    /// <summary>
    /// Heads are drawn before hats, so each hat covers the crown of its head: the left head spans y
    /// 18 to 42 and its hat's brim sits at 24.
    /// </summary>
    public static Icon Passengers { get; } = Picture(
        $"<circle cx=\"32\" cy=\"30\" r=\"12\" fill=\"#F2C7A5\" {Ink}/><circle cx=\"68\" cy=\"34\" r=\"11\" fill=\"#E0AE88\" {Ink}/>"
        + $"<path d=\"M12 90C12 62 20 48 32 48C44 48 52 62 52 90Z\" fill=\"#3E8E8A\" {Ink}/>"
        + $"<path d=\"M50 90C50 66 56 52 68 52C80 52 88 66 88 90Z\" fill=\"#C4463A\" {Ink}/>"
        + $"<path d=\"M20 24C22 14 42 14 44 24Z\" fill=\"#80502F\" {Ink}/><path d=\"M56 30C58 18 78 18 80 30Z\" fill=\"#F6C445\" {Ink}/>");

    /// <summary>
    /// The fruit overlaps the crate's rim, reaching y 62 against 58. The stems are curves, which
    /// SVG would fill with black, hence their fill of none; the straight strokes elsewhere enclose
    /// nothing and need no such setting.
    /// </summary>
    public static Icon Fruit { get; } = Picture(
        $"<path d=\"M12 58H88L82 88H18Z\" fill=\"#C98F52\" {Ink}/>"
        + $"<circle cx=\"30\" cy=\"50\" r=\"12\" fill=\"#D84A3C\" {Ink}/><circle cx=\"52\" cy=\"46\" r=\"12\" fill=\"#F39A2E\" {Ink}/>"
        + $"<circle cx=\"72\" cy=\"50\" r=\"11\" fill=\"#9CC24B\" {Ink}/>"
        + "<path d=\"M30 38C30 32 34 30 36 30M52 34C54 28 58 28 60 28\" stroke=\"#4A2C1A\" stroke-width=\"3\" fill=\"none\" stroke-linecap=\"round\"/>"
        + "<path d=\"M12 72H88\" stroke=\"#80502F\" stroke-width=\"3\"/>");

    /// <summary>
    /// The three circles carry no ink on purpose: they hide parts of the body's outline and leave a
    /// woolly, uneven back.
    /// </summary>
    public static Icon Animals { get; } = Picture(
        $"<ellipse cx=\"46\" cy=\"58\" rx=\"30\" ry=\"20\" fill=\"#FFFCF1\" {Ink}/>"
        + "<circle cx=\"26\" cy=\"50\" r=\"8\" fill=\"#FFFCF1\"/><circle cx=\"44\" cy=\"42\" r=\"9\" fill=\"#FFFCF1\"/><circle cx=\"62\" cy=\"46\" r=\"8\" fill=\"#FFFCF1\"/>"
        + $"<ellipse cx=\"80\" cy=\"52\" rx=\"10\" ry=\"12\" fill=\"#5B4638\" {Ink}/>"
        + "<circle cx=\"83\" cy=\"49\" r=\"2.5\" fill=\"#FFFCF1\"/>"
        + "<path d=\"M30 74V90M42 76V90M54 76V90M64 74V90\" stroke=\"#4A2C1A\" stroke-width=\"5\" stroke-linecap=\"round\"/>");

    /// <summary>
    /// The upper box follows the two lower ones, so it covers the corner where it overlaps the
    /// right-hand one.
    /// </summary>
    public static Icon WoodenBoxes { get; } = Picture(
        $"<rect x=\"10\" y=\"50\" width=\"42\" height=\"38\" rx=\"3\" fill=\"#C98F52\" {Ink}/>"
        + $"<rect x=\"48\" y=\"40\" width=\"42\" height=\"48\" rx=\"3\" fill=\"#B57B43\" {Ink}/>"
        + $"<rect x=\"24\" y=\"16\" width=\"40\" height=\"34\" rx=\"3\" fill=\"#D7A263\" {Ink}/>"
        + "<path d=\"M10 50L52 88M52 50L10 88M48 40L90 88M24 16L64 50\" stroke=\"#80502F\" stroke-width=\"3\"/>");

    /// <summary>The picture of each level's load, position level − 1.</summary>
    public static IReadOnlyList<Icon> ByLevel { get; } =
        [PaddyBags, MilkCans, FishBoxes, Passengers, Fruit, Animals, WoodenBoxes, MilkCans, PaddyBags, Passengers];

    /// <summary>
    /// The body goes in as it stands, so it must be well-formed SVG with coordinates from 0 to 100.
    /// </summary>
    private static Icon Picture(string body) =>
        new($"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 100\">{body}</svg>");
}
