using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Horses.Motion;

/// <summary>A hoof coming down, for hoofbeats and dust.</summary>
/// <param name="Point">Where the toe met the ground, in the world.</param>
/// <param name="Strength">From about 0.2 for a walk to 1 for a racing gallop or a landing over a fence.</param>
public readonly record struct Footfall(HorseLeg Leg, Vector3 Point, float Strength, Footing Footing);
