namespace Canterbrook.Art.Horses.Coats;

/// <summary>
/// A coat's colours and markings. <paramref name="Socks"/> are the heights of white on each leg, in metres, in the
/// order of <see cref="HorseSkeleton.Legs"/>; <paramref name="Blaze"/> and <paramref name="Star"/> are half widths.
/// </summary>
/// <param name="Points">The lower legs, and the muzzle's darker skin.</param>
/// <param name="Hair">Mane and tail.</param>
/// <param name="Gloss">0 to 1: how sharply the sun shines off it.</param>
/// <param name="Mealy">How much paler the muzzle, flank and elbow are, which keeps a dark coat from reading flat.</param>
/// <param name="WhiteMane">Up to this share of the crest from the withers, the mane is white.</param>
public sealed record Coat(
    string Name,
    Colour Body,
    Colour Points,
    Colour Hair,
    float[] Socks,
    float Blaze = 0,
    float Star = 0,
    float Dapples = 0,
    bool Patches = false,
    float Gloss = 0.42f,
    float Mealy = 0,
    float WhiteMane = 0)
{
    public static readonly Coat Bay = new(
        "Bay", Colour.Hex(0x86492A), Colour.Hex(0x211A19), Colour.Hex(0x261E1D), [0, 0, 0, 0], Star: 0.028f);

    public static readonly Coat Chestnut = new(
        "Chestnut", Colour.Hex(0xAA6238), Colour.Hex(0x94502A), Colour.Hex(0x8A4424), [0.40f, 0.25f, 0.34f, 0.25f], Blaze: 0.028f);

    public static readonly Coat DappleGrey = new(
        "Dapple grey", Colour.Hex(0xC9CACD), Colour.Hex(0x4C4C53), Colour.Hex(0xE6E3DE), [0, 0, 0, 0], Dapples: 1, Gloss: 0.3f);

    public static readonly Coat Black = new(
        "Black", Colour.Hex(0x312E35), Colour.Hex(0x1E1C20), Colour.Hex(0x1B191E), [0.22f, 0, 0, 0], Star: 0.022f,
        Gloss: 0.85f, Mealy: 0.28f);

    public static readonly Coat Palomino = new(
        "Palomino", Colour.Hex(0xD6AA68), Colour.Hex(0xBD9156), Colour.Hex(0xF8EFD8), [0.28f, 0, 0.28f, 0], Blaze: 0.018f,
        Dapples: 0.15f);

    public static readonly Coat Pinto = new(
        "Pinto", Colour.Hex(0x74401F), Colour.Hex(0x5A2F18), Colour.Hex(0x2B211D), [0.62f, 0.56f, 0.70f, 0.52f], Blaze: 0.032f,
        Patches: true, WhiteMane: 0.5f);

    public static IReadOnlyList<Coat> All { get; } = [Bay, Chestnut, DappleGrey, Black, Palomino, Pinto];

    /// <summary>How far up white reaches on the leg nearest a point, by its side and end.</summary>
    public float SockAt(Vector3 point) => Socks[(point.Z > 0 ? 1 : 0) + (point.X > 0 ? 2 : 0)];

    /// <summary>Horn is pale under a white sock.</summary>
    public bool HasPaleHoof(HorseLeg leg) => SockAt(leg.Toe) > 0;
}
