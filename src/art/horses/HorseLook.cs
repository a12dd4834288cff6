using Canterbrook.Art.Horses.Coats;

namespace Canterbrook.Art.Horses;

/// <summary>How one horse looks: its coat and everything it wears. Horses that look alike share their models.</summary>
/// <param name="Saddle">0 for none, or from 1 one of <see cref="Tack.SaddleStyle.All"/>, with its own cloth.</param>
/// <param name="Bridle">0 for none, or from 1 one of <see cref="Tack.BridleStyle.All"/>.</param>
/// <param name="Shoes">0 for bare hooves, or from 1 one of <see cref="Tack.ShoeStyle.All"/>.</param>
/// <param name="RaceNumber">0 for none, or the number on a race cloth, which then goes under the saddle.</param>
/// <param name="Harness">Collar, hames and traces for pulling a cart.</param>
/// <param name="Wings">Feathered wings on the wing bones.</param>
public sealed record HorseLook(
    Coat Coat,
    int Saddle = 0,
    int Bridle = 0,
    int Shoes = 0,
    int RaceNumber = 0,
    bool Harness = false,
    bool Wings = false)
{
    /// <summary>Where the right rein is buckled on, at rest, carried by <see cref="HorseSkeleton.BitBone"/>.</summary>
    public Vector3 ReinRing => Bridle > 0 ? Tack.BridleStyle.All[Bridle - 1].ReinRing : HorseSkeleton.Bit;

    /// <summary>Ready to ride: a general-purpose saddle and a snaffle bridle, shod in steel.</summary>
    public static HorseLook Riding(Coat coat) => new(coat, Saddle: 1, Bridle: 1, Shoes: 1);
}
