namespace Canterbrook.Art.Horses.Tack;

public enum Noseband
{
    None,

    /// <summary>A plain band round the nose below the cheekbones.</summary>
    Cavesson,

    /// <summary>A thick, low band with shanks to the reins, and no bit.</summary>
    Bitless,

    /// <summary>A fleece roll over the nose, which keeps a racehorse looking ahead.</summary>
    Fleece,
}

public enum Bit
{
    None,

    /// <summary>A loose ring each side.</summary>
    Snaffle,

    /// <summary>A small ring and a curb with its shank below it.</summary>
    Double,

    /// <summary>A curb with long, curved shanks.</summary>
    Curb,
}

/// <summary>How one kind of bridle is made.</summary>
/// <param name="Browband">Its colour, or none: a western headstall has only a loop round one ear.</param>
public sealed record BridleStyle(
    string Name, Colour Leather, Colour? Browband, Noseband Noseband, Bit Bit, bool Blinkers = false, bool EarLoop = false)
{
    public static readonly BridleStyle SnaffleBridle = new(
        "Snaffle", TackKit.DarkLeather, Colour.Hex(0x1F5C7C), Noseband.Cavesson, Bit.Snaffle);

    public static readonly BridleStyle Hackamore = new("Bitless", TackKit.TanLeather, TackKit.TanLeather, Noseband.Bitless, Bit.None);

    public static readonly BridleStyle DoubleBridle = new(
        "Double", TackKit.BlackLeather, Colour.Hex(0xE6E0D4), Noseband.Cavesson, Bit.Double);

    public static readonly BridleStyle WesternHeadstall = new(
        "Western", Colour.Hex(0x8A5530), null, Noseband.None, Bit.Curb, EarLoop: true);

    public static readonly BridleStyle RaceBridle = new(
        "Race", TackKit.BlackLeather, Colour.Hex(0xB93A36), Noseband.Fleece, Bit.Snaffle, Blinkers: true);

    /// <summary>In the order a look numbers them, from 1.</summary>
    public static IReadOnlyList<BridleStyle> All { get; } = [SnaffleBridle, Hackamore, DoubleBridle, WesternHeadstall, RaceBridle];

    /// <summary>Metres the curb's shank hangs below its mouthpiece.</summary>
    public float ShankLength => Bit == Bit.Curb ? 0.13f : 0.075f;

    /// <summary>
    /// Where the right rein is buckled on, at rest, carried by <see cref="HorseSkeleton.BitBone"/>: the bit's ring, the
    /// foot of a curb's shank, or the ring below a bitless noseband. The left is its twin.
    /// </summary>
    public Vector3 ReinRing => Bit switch
    {
        Bit.Curb => CurbTop + new Vector3(0, -ShankLength - 0.01f, -0.03f),
        Bit.None => HorseSkeleton.Bit + new Vector3(0.012f, -0.1f, -0.03f),
        _ => HorseSkeleton.Bit,
    };

    /// <summary>Where a curb's shank hangs from, behind and above the snaffle's ring.</summary>
    internal static Vector3 CurbTop => HorseSkeleton.Bit + new Vector3(0.014f, 0.02f, -0.012f);
}
