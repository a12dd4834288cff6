using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Props;

/// <summary>An effect is an object whose particle emitters, its own and its descendants', play and stop together.</summary>
public static class Effects
{
    public static void PlayAll(this SceneObject effect)
    {
        foreach (Particles emitter in effect.GetAllInChildren<Particles>())
            emitter.Play();
    }

    public static void StopAll(this SceneObject effect)
    {
        foreach (Particles emitter in effect.GetAllInChildren<Particles>())
            emitter.Stop();
    }

    /// <summary>The point of a collider's bounds in the world nearest to <paramref name="point"/>.</summary>
    public static Vector3 NearestPointOfBounds(this Collider collider, Vector3 point)
    {
        Bounds bounds = collider.WorldBounds();
        return Vector3.Clamp(point, bounds.Min, bounds.Max);
    }

    /// <summary>The box in the world that holds all of a collider's shapes.</summary>
    public static Bounds WorldBounds(this Collider collider)
    {
        Bounds bounds = Bounds.Empty;
        foreach (Shape shape in collider.Shapes)
            bounds = bounds.Including(shape.Bounds.Transformed(collider.Owner.ToWorld));

        return bounds;
    }
}
