namespace Canterbrook.Art.Scenery.Sky;

/// <summary>Places on the backdrop, by bearing and elevation in degrees. Bearing 0 looks along +Z and grows clockwise.</summary>
public static class SkyDirections
{
    /// <summary>The backdrop travels with the camera, so its distance only has to be the same for all of it.</summary>
    public const float Distance = 100;

    public static Vector3 Towards(float bearing, float elevation) =>
        (Angles.Heading(bearing) + Vector3.UnitY * MathF.Tan(elevation * Angles.ToRadians)) * Distance;

    /// <summary>Noise round the horizon that meets itself after 360 degrees; <paramref name="features"/> bumps a turn.</summary>
    public static float Around(float bearing, float features, int seed = 0)
    {
        Vector3 heading = Angles.Heading(bearing) * features / MathF.Tau;
        return Noise.At(heading.X + seed * 7.3f, heading.Z, seed);
    }

    /// <summary>As <see cref="Around"/>, in three sizes.</summary>
    public static float LayeredAround(float bearing, float features, int seed = 0) =>
        Around(bearing, features, seed) * 0.57f + Around(bearing, features * 2.3f, seed + 1) * 0.29f + Around(bearing, features * 5.1f, seed + 2) * 0.14f;
}
