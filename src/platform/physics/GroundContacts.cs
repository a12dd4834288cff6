using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>
/// Decides which pairs the engine tests. Triggers touch nothing solid; the ground, which the engine can't test,
/// finds its own contacts with each loose body over it, one triangle at a time.
/// </summary>
internal sealed class GroundContacts(Simulation world) : IBroadPhaseFilter
{
    private readonly List<(TriangleSupport Triangle, ulong Id)> triangles = [];

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is TerrainProxy groundA)
            return Touch(groundA, proxyB);

        if (proxyB is TerrainProxy groundB)
            return Touch(groundB, proxyA);

        if (proxyA is not RigidBodyShape { RigidBody.Tag: Collider a } || proxyB is not RigidBodyShape { RigidBody.Tag: Collider b })
            return false;

        // Only what the simulation moves needs contacts; a character's sweeps keep it out of walls.
        bool eitherMoves = a.Motion == BodyMotion.Dynamic || b.Motion == BodyMotion.Dynamic;
        return eitherMoves && !a.IsTrigger && !b.IsTrigger && a != b;
    }

    private bool Touch(TerrainProxy ground, IDynamicTreeProxy other)
    {
        if (other is not RigidBodyShape { RigidBody: { MotionType: MotionType.Dynamic, Tag: Collider { IsTrigger: false } } body } shape)
            return false;

        JQuaternion orientation = body.Orientation;
        JVector position = body.Position;
        ground.Triangles.FindTrianglesUnder(shape.WorldBoundingBox.ToNumerics(), triangles);
        foreach ((TriangleSupport triangle, ulong id) in triangles)
        {
            if (!NarrowPhase.MprEpa(triangle, shape, JQuaternion.Identity, orientation, JVector.Zero, position,
                    out JVector onGround, out JVector onShape, out JVector normal, out _))
                continue;

            // The ground is pushed out of along its face, never sideways off an edge between two triangles.
            JVector up = triangle.Normal;
            if (JVector.Dot(normal, up) < 0.2f)
                continue;

            CollisionManifold manifold = default;
            manifold.BuildManifold(triangle, shape, JQuaternion.Identity, orientation, JVector.Zero, position, onGround, onShape, up);
            world.Engine.RegisterContact(id, shape.ShapeId, world.Engine.NullBody, body, up, ref manifold);
        }

        // The engine itself has nothing to test between them.
        return false;
    }
}
