using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Props;

/// <summary>
/// An upright capsule body whose centre and height may change, as a character's does when it crouches. Its collider
/// is made anew at each change, keeping the body's velocity; in between it is an ordinary collider.
/// </summary>
public sealed class ResizableCapsule : Component
{
    private Vector3 builtCentre;
    private float builtHeight;

    public float radius = 0.5f;

    /// <summary>In the object's own space.</summary>
    public Vector3 center;

    /// <summary>Metres from the bottom of the lower cap to the top of the upper.</summary>
    public float height = 2;

    public BodyMotion Motion { get; init; } = BodyMotion.Dynamic;

    /// <summary>Kilograms; unset, it follows from the volume.</summary>
    public float? Mass { get; init; }

    public float Friction { get; init; }

    /// <summary>The collider as it is now. A change of shape replaces it.</summary>
    public Collider? Collider { get; private set; }

    /// <summary>Makes the collider over again if the centre or the height has changed since it was made.</summary>
    public void Apply()
    {
        if (Collider is not null && center == builtCentre && height == builtHeight)
            return;

        Vector3 velocity = Collider?.Velocity ?? Vector3.Zero;
        if (Collider is not null)
        {
            // The new body starts where the old one is in the simulation, not where it was last drawn.
            Owner.Position = Collider.BodyPosition;
            Collider.Remove();
        }

        (builtCentre, builtHeight) = (center, height);
        Collider = Owner.Add(new Collider(Shape.Capsule(center, radius, MathF.Max(height, radius * 2)))
        {
            Motion = Motion,
            Mass = Mass,
            Friction = Friction,
        });
        Collider.Velocity = velocity;
    }

    protected override void OnCreated() => Apply();
}
