namespace Canterbrook.Art.People;

/// <summary>Complexions from fair to deep, warm enough to sit in the valley's afternoon light.</summary>
public static class SkinTones
{
    public static readonly Colour Fair = Colour.Hex(0xF3C6A5);
    public static readonly Colour Rosy = Colour.Hex(0xEEB894);
    public static readonly Colour Olive = Colour.Hex(0xD9A577);
    public static readonly Colour Tan = Colour.Hex(0xC08A5E);
    public static readonly Colour Brown = Colour.Hex(0x9A6642);
    public static readonly Colour Deep = Colour.Hex(0x6E4730);

    public static IReadOnlyList<Colour> All { get; } = [Fair, Rosy, Olive, Tan, Brown, Deep];
}
