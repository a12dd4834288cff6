using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Navigation;

/// <summary>
/// The shapes a bake takes from the physics world, in world space: what blocks the way and what is walked on. They are
/// gathered on the game's thread, so that the bake itself may run on another.
/// </summary>
public sealed class NavSolids
{
    public List<Shape> Blocking { get; } = [];
    public List<Shape> Floors { get; } = [];

    /// <summary>The ground, when the settings name none: the first in the physics world.</summary>
    public HeightField? Ground { get; set; }

    /// <summary>Static solids only: what moves or can be knocked over is stepped round as it goes, not baked in.</summary>
    public static NavSolids Gather(NavBakeSettings settings)
    {
        NavSolids solids = new() { Ground = settings.Ground ?? FirstGround() };
        foreach (Collider collider in PhysicsWorld.Simulation.Colliders)
        {
            if (collider.IsTrigger || collider.Motion != BodyMotion.Static)
                continue;

            List<Shape>? into = (collider.Owner.Layer & settings.FloorLayers) != 0 ? solids.Floors
                : (collider.Owner.Layer & settings.SolidLayers) != 0 ? solids.Blocking
                : null;
            if (into is null)
                continue;

            Matrix4x4.Decompose(collider.Owner.ToWorld, out Vector3 scale, out _, out _);
            foreach (Shape shape in collider.Shapes)
                into.Add(shape.Placed(collider.Owner.Position, collider.Owner.Rotation, scale));
        }

        return solids;
    }

    private static HeightField? FirstGround() =>
        PhysicsWorld.Simulation.Grounds.Count > 0 ? PhysicsWorld.Simulation.Grounds[0].Field : null;
}
