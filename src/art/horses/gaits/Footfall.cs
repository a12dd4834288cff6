using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Horses.Gaits;

/// <summary>A hoof coming down, for hoofbeats and dust.</summary>
/// <param name="Leg">Its index in <see cref="HorseSkeleton.Legs"/>.</param>
/// <param name="Point">Where the toe touched, in the world.</param>
/// <param name="Strength">From about 0.2 for a walk to 1 for a racing gallop.</param>
/// <param name="Footing">What the ground there is made of.</param>
public readonly record struct Footfall(int Leg, Vector3 Point, float Strength, Footing Footing)
{
    public HorseLeg Bones => HorseSkeleton.Legs[Leg];
}
