namespace Canterbrook.Platform.Physics;

/// <summary>What a ray or a swept shape ran into first.</summary>
/// <param name="Point">Where it touched, in the world.</param>
/// <param name="Normal">Out of the surface that was hit, towards the caster.</param>
/// <param name="Distance">Metres travelled along the cast before touching.</param>
/// <param name="Collider">Null when the ground was hit.</param>
public readonly record struct Hit(Vector3 Point, Vector3 Normal, float Distance, SceneObject Object, Collider? Collider)
{
    public Footing Footing { get; init; } = Footing.Grass;
}
