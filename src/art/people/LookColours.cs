namespace Canterbrook.Art.People;

/// <summary>The colours of what a person wears, each piece with a second for its pattern, band or cuff.</summary>
public sealed record LookColours(
    Colour Shirt, Colour ShirtSecond, Colour Trousers, Colour TrousersSecond, Colour Boots, Colour BootsSecond,
    Colour Hat, Colour HatSecond, Colour Hair, Colour Eyes)
{
    public static readonly Colour SoleDark = Colour.Hex(0x2A211C);
    public static readonly Colour Piping = Colour.Hex(0xF4EFE4);

    public static readonly LookColours Rider = new(
        Colour.Hex(0xC9463F), Colour.Hex(0xF7F3EA), Colour.Hex(0xE9DCC0), Colour.Hex(0xC9B58E), Colour.Hex(0x2C2422),
        Colour.Hex(0x7A4A2A), Colour.Hex(0x27344F), Colour.Hex(0x27344F), Colour.Hex(0x6B3F22), Colour.Hex(0x3D2617));

    /// <summary>The colour that a piece of a kind is painted with.</summary>
    public Colour For(WearKind kind, Paint paint) => paint switch
    {
        Paint.Dark => SoleDark,
        Paint.Light => Piping,
        _ => (kind, paint == Paint.Second) switch
        {
            (WearKind.Shirt, false) => Shirt,
            (WearKind.Shirt, true) => ShirtSecond,
            (WearKind.Trousers, false) => Trousers,
            (WearKind.Trousers, true) => TrousersSecond,
            (WearKind.Boots, false) => Boots,
            (WearKind.Boots, true) => BootsSecond,
            (WearKind.Hat, false) => Hat,
            (WearKind.Hat, true) => HatSecond,
            _ => Hair,
        },
    };
}
