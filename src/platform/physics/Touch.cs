namespace Canterbrook.Platform.Physics;

/// <summary>
/// Who was touched, as a component hears it in <see cref="Component.OnContact"/> and the trigger callbacks.
/// </summary>
/// <param name="Object">The other object.</param>
/// <param name="Collider">The other object's collider, or null when it is the ground.</param>
/// <param name="Point">Where they touch, in the world. For triggers, the other object's position.</param>
/// <param name="Normal">
/// The direction in which the other one pushes the hearer, pointing away from the other's surface. Zero for triggers.
/// </param>
public readonly record struct Touch(SceneObject Object, Collider? Collider, Vector3 Point, Vector3 Normal)
{
    public Footing Footing { get; init; } = Footing.Grass;
}
