/*
 * Decides what a cast or an overlap test may count in the engine's tree, and turns an engine hit
 * into the game's own Hit. For comes first and sets the layers, the collider to ignore and whether
 * triggers count; Accept then reads those fields for each proxy, called by the engine or by the
 * overlap methods here. Overlap finds colliders and OverlapsGround finds terrain, both narrowing
 * by bounds before testing shapes. Settings and scratch lists are shared between queries, so one
 * must be finished before For prepares the next.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>
/// What a cast may hit, as the filters the engine's tree calls. One is reused for every cast, so that casting
/// makes no garbage; casts run on the game's thread only.
/// </summary>
internal sealed class Casting
{
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<(TriangleSupport Triangle, ulong Id)> triangles = [];
    private readonly DynamicTree.SweepCastFilterPost keepsMoving;
    private Layer layers;
    private Collider? ignoring;
    private bool seesTriggers;

    public Casting()
    {
        RayAccepts = Accept;
        SweepAccepts = Accept;
        Keeps = static _ => true;
        keepsMoving = result =>
        {
            // A Lambda of 0 or less means the shape already touched at the start, and returning
            // false drops that hit. Ground is noted before it is dropped, because CharacterMover
            // reads the flag to climb back out.
            StartedInGround |= result.Lambda <= 0 && result.Entity is TerrainProxy;
            return result.Lambda > 0;
        };
    }

    public DynamicTree.RayCastFilterPre RayAccepts { get; }
    public DynamicTree.SweepCastFilterPre SweepAccepts { get; }
    public DynamicTree.SweepCastFilterPost Keeps { get; private set; }

    /// <summary>Skips hits where the shape starts inside something: a character pressed into a wall can leave it.</summary>
    public bool SkipsStartingOverlaps
    {
        set => Keeps = value ? keepsMoving : static _ => true;
    }

    /// <summary>A skipped hit was the ground, which a character must never be left inside.</summary>
    public bool StartedInGround { get; private set; }

    public Casting For(Layer castLayers, Collider? castIgnoring, bool castSeesTriggers)
    {
        (layers, ignoring, seesTriggers) = (castLayers, castIgnoring, castSeesTriggers);
        // Both are reset because the instance is reused: set SkipsStartingOverlaps after this
        // call, and read StartedInGround before the next one.
        SkipsStartingOverlaps = false;
        StartedInGround = false;
        return this;
    }

    /// <summary>
    /// One shared layer bit is enough to match. Terrain is judged by layer alone, while a collider
    /// must also not be the ignored one, nor a trigger unless those are wanted.
    /// </summary>
    public bool Accept(IDynamicTreeProxy proxy) => proxy switch
    {
        TerrainProxy ground => (ground.Owner.Owner.Layer & layers) != 0,
        RigidBodyShape { RigidBody.Tag: Collider collider } => collider != ignoring
            && (seesTriggers || !collider.IsTrigger)
            && (collider.Owner.Layer & layers) != 0,
        _ => false,
    };

    /// <summary>
    /// Terrain gives a Hit with a null collider, which is how CharacterMover tells it from a body.
    /// Its cases mirror those of Accept, so an accepted proxy does not reach the throw.
    /// </summary>
    public Hit HitOn(IDynamicTreeProxy proxy, Vector3 point, Vector3 normal, float distance) => proxy switch
    {
        TerrainProxy ground => new Hit(point, normal, distance, ground.Owner.Owner, null)
        {
            Footing = ground.Field.FootingAt(point.OnMap()),
        },
        RigidBodyShape { RigidBody.Tag: Collider collider } part => new Hit(point, normal, distance, collider.Owner, collider)
        {
            Footing = collider.FootingOf(part),
        },
        _ => throw new InvalidOperationException("A cast hit something that isn't ours."),
    };

    /// <summary>
    /// Adds to the caller's list and returns only how many it added. With 2 colliders in the list
    /// and 3 overlapping, one of them already listed, it returns 2. A collider made of several
    /// shapes goes in once, and terrain is left to OverlapsGround.
    /// </summary>
    public int Overlap(Shape shape, DynamicTree tree, List<Collider> found)
    {
        int before = found.Count;
        candidates.Clear();
        JBoundingBox box = shape.Bounds.ToJitter();
        tree.Query(candidates, box);
        foreach (IDynamicTreeProxy candidate in candidates)
        {
            if (candidate is not RigidBodyShape { RigidBody.Tag: Collider collider } part || !Accept(candidate) || found.Contains(collider))
                continue;

            // Meeting the bounding box only makes a candidate; a round shape can miss something
            // that its box's corner touches.
            OverlapTest test = new(part);
            if (SupportShapes.Test(shape, ref test))
                found.Add(collider);
        }

        return found.Count - before;
    }

    public bool OverlapsGround(Shape shape, Simulation world)
    {
        foreach (TerrainProxy ground in world.Grounds)
        {
            if (!Accept(ground))
                continue;

            ground.Triangles.FindTrianglesUnder(shape.Bounds, triangles);
            foreach ((TriangleSupport triangle, _) in triangles)
            {
                GroundOverlapTest test = new(triangle);
                if (SupportShapes.Test(shape, ref test))
                    return true;
            }
        }

        return false;
    }

    private readonly struct OverlapTest(RigidBodyShape part) : IShapeTest
    {
        public bool Run<T>(in T support, in JQuaternion orientation, in JVector position)
            where T : ISupportMappable
        {
            Jitter2.Dynamics.RigidBody body = part.RigidBody;
            JQuaternion bodyOrientation = body.Orientation;
            JVector bodyPosition = body.Position;
            return NarrowPhase.Overlap(support, part, orientation, bodyOrientation, position, bodyPosition);
        }
    }

    private readonly struct GroundOverlapTest(TriangleSupport triangle) : IShapeTest
    {
        /// <summary>
        /// The triangle is given no rotation or offset, so its corners must be in the same world
        /// space as the shape's position.
        /// </summary>
        public bool Run<T>(in T support, in JQuaternion orientation, in JVector position)
            where T : ISupportMappable =>
            NarrowPhase.Overlap(triangle, support, JQuaternion.Identity, orientation, JVector.Zero, position);
    }
}
