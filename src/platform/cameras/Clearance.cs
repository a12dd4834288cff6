using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Cameras;

/// <summary>
/// Keeps a camera where it can see its target: a sphere swept from the target to the wanted place stops at the first
/// wall, tree or hill and the camera is pulled in to it at once; when the way clears it eases back out. It also keeps
/// above the ground.
/// </summary>
public sealed class Clearance
{
    // Metres short of the wanted place that the camera stands.
    private float shortfall;

    /// <summary>What the camera may not go into or behind. Characters are left out, so a horse never pushes it.</summary>
    public Layer Obstacles { get; set; } = Layer.Solid;

    /// <summary>Metres: the camera's own roundness, so that the near clip never cuts into a wall.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>Metres above the target's origin from which the camera must be seen: a rider's chest, say.</summary>
    public float SightHeight { get; set; } = 1.6f;

    /// <summary>The nearest the camera comes to that point, in metres, however tight the place.</summary>
    public float Closest { get; set; } = 0.8f;

    /// <summary>Metres kept between the camera and the ground or water beneath it.</summary>
    public float AboveGround { get; set; } = 0.5f;

    /// <summary>Seconds of lag in easing back out once the way is clear.</summary>
    public float ReturnLag { get; set; } = 0.5f;

    /// <summary>Where the camera may stand, given where it wants to.</summary>
    internal Vector3 Keep(Vector3 target, Vector3 wanted, float seconds, bool snap)
    {
        Vector3 sight = target + Vector3.UnitY * SightHeight;
        Vector3 toWanted = wanted - sight;
        float distance = toWanted.Length();
        Vector3 direction = toWanted.Unit();

        float clear = distance;
        if (distance > 1e-3f && PhysicsWorld.SphereCast(sight, Radius, direction, distance, Obstacles, out Hit hit))
            clear = MathF.Min(distance, MathF.Max(hit.Distance, Closest));

        // In at once, so that it never shows the inside of a wall; out gently, so that a passing post doesn't flicker.
        float blocked = distance - clear;
        if (snap || blocked >= shortfall)
            shortfall = blocked;
        else
            shortfall += (blocked - shortfall) * Blend.Closing(1 / MathF.Max(ReturnLag, 1e-3f), seconds);

        Vector3 place = sight + direction * MathF.Max(distance - shortfall, MathF.Min(Closest, distance));

        // Above the water too, which is no obstacle to the sweep.
        if (PhysicsWorld.Simulation.GroundUnder(place) is { Field: { } field })
            place.Y = MathF.Max(place.Y, MathF.Max(field.HeightAt(place), field.WaterLevelAt(place.OnMap())) + AboveGround);

        return place;
    }
}
