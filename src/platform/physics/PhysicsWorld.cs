using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>
/// The solid world of the open scene, and casts and overlap tests against it.
/// <list type="bullet">
/// <item>A <see cref="Collider"/> or <see cref="Terrain"/> is in the world while its object is active; a scene
/// change so leaves nothing of the old scene behind, and objects kept across scenes keep their bodies.</item>
/// <item>The world steps once a physics step, after every component's <c>OnPhysicsStep</c>, by
/// <see cref="GameTime.PhysicsStep"/>; so play is the same at any frame rate. Moving objects are drawn between
/// their last two steps.</item>
/// <item>Casts see solids on the layers asked for, and pass through triggers unless asked to see them.</item>
/// <item>What touches what is told to the running components of both objects, after the step:
/// <see cref="Component.OnContact"/> once when two solids begin to touch; <c>OnTriggerEnter</c> in the first step in
/// which a moving solid's path (swept, so a fast one is never missed) meets a trigger, <c>OnTriggerStay</c> in each
/// later step in which it still does, and <c>OnTriggerExit</c> in the first in which it doesn't, or at once when
/// either is hidden or destroyed.</item>
/// </list>
/// </summary>
public static class PhysicsWorld
{
    private static readonly PerRun<Simulation> world = new(() => new Simulation());
    private static readonly PerRun<Casting> casting = new(() => new Casting());

    /// <summary>Bodies in the world, grounds not counted.</summary>
    public static int BodyCount => Simulation.Colliders.Count;

    public static int GroundCount => Simulation.Grounds.Count;

    /// <summary>Metres a second, squared.</summary>
    public static Vector3 Gravity
    {
        get => Simulation.Engine.Gravity.ToNumerics();
        set => Simulation.Engine.Gravity = value.ToJitter();
    }

    internal static Simulation Simulation => world.Value;

    /// <summary>The first surface along a ray, within <paramref name="distance"/> metres.</summary>
    public static bool RayCast(Vector3 origin, Vector3 direction, float distance, Layer layers, out Hit hit,
        bool seesTriggers = false)
    {
        Casting cast = casting.Value.For(layers, null, seesTriggers);
        Vector3 unit = direction.Unit();
        bool found = Simulation.Engine.DynamicTree.RayCast(origin.ToJitter(), unit.ToJitter(), distance, cast.RayAccepts, null,
            out IDynamicTreeProxy? proxy, out JVector normal, out float lambda);
        hit = found ? cast.HitOn(proxy!, origin + unit * lambda, normal.ToNumerics(), lambda) : default;
        return found;
    }

    public static bool SphereCast(Vector3 centre, float radius, Vector3 direction, float distance, Layer layers,
        out Hit hit) => ShapeCast(Shape.Sphere(centre, radius), direction, distance, layers, out hit);

    /// <summary>A capsule between the centres of its two caps, swept along a direction.</summary>
    public static bool CapsuleCast(Vector3 from, Vector3 to, float radius, Vector3 direction, float distance,
        Layer layers, out Hit hit) => ShapeCast(Shape.Capsule(from, to, radius), direction, distance, layers, out hit);

    /// <summary>
    /// Sweeps a shape along a direction and finds what it first runs into. A shape that starts inside something
    /// hits it at distance 0.
    /// </summary>
    public static bool ShapeCast(Shape shape, Vector3 direction, float distance, Layer layers, out Hit hit,
        Collider? ignoring = null) =>
        Sweep(shape, direction.Unit() * distance, casting.Value.For(layers, ignoring, castSeesTriggers: false), out hit);

    /// <summary>Adds to <paramref name="found"/> every collider whose solid overlaps the shape, and returns how many.</summary>
    public static int Overlap(Shape shape, Layer layers, List<Collider> found, bool seesTriggers = true)
    {
        Casting cast = casting.Value.For(layers, null, seesTriggers);
        return cast.Overlap(shape, Simulation.Engine.DynamicTree, found);
    }

    public static bool OverlapsGround(Shape shape, Layer layers = Layer.Ground)
    {
        Casting cast = casting.Value.For(layers, null, castSeesTriggers: false);
        return cast.OverlapsGround(shape, Simulation);
    }

    /// <summary>Steps the world once. The run calls it after every component's physics step.</summary>
    internal static void Advance() => Simulation.Advance(GameTime.PhysicsStep);

    /// <summary>The run calls it after the last physics step of a frame.</summary>
    internal static void Draw() => Simulation.Draw(GameTime.PhysicsBlend);

    internal static void Close() => Simulation.Dispose();

    /// <summary>The whole sweep is the motion, so that the ground, which can't be told a limit, finds hits on it.</summary>
    internal static bool Sweep(Shape shape, Vector3 motion, Casting cast, out Hit hit)
    {
        hit = default;
        float length = motion.Length();
        if (length < 1e-6f)
            return false;

        SweepTest test = new(Simulation.Engine.DynamicTree, motion.ToJitter(), cast);
        if (!SupportShapes.Test(shape, ref test))
            return false;

        hit = cast.HitOn(test.Proxy!, test.Point, -test.Normal, test.Lambda * length);
        return true;
    }

    internal static Casting CastFor(Layer layers, Collider? ignoring) => casting.Value.For(layers, ignoring, castSeesTriggers: false);

    private struct SweepTest(DynamicTree tree, JVector motion, Casting cast) : IShapeTest
    {
        public IDynamicTreeProxy? Proxy;
        public Vector3 Point, Normal;
        public float Lambda;

        public bool Run<T>(in T support, in JQuaternion orientation, in JVector position)
            where T : ISupportMappable
        {
            bool found = tree.SweepCast(support, orientation, position, motion, 1, cast.SweepAccepts, cast.Keeps,
                out IDynamicTreeProxy? proxy, out _, out JVector onObstacle, out JVector normal, out float lambda);
            (Proxy, Point, Normal, Lambda) = (proxy, onObstacle.ToNumerics(), normal.ToNumerics(), lambda);
            if (found && normal.LengthSquared() < 1e-12f)
                Normal = -motion.ToNumerics().Unit();

            return found;
        }
    }
}
