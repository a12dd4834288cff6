/*
 * Picks the support primitive for a shape's kind and hands it to the test's generic Run, which so
 * gets each as its own type. The test goes by reference, so what a struct test stores in its
 * fields is there for the caller afterwards.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>Runs a collision test on one of our shapes, as the engine's support primitive of its kind.</summary>
internal interface IShapeTest
{
    bool Run<T>(in T support, in JQuaternion orientation, in JVector position)
        where T : ISupportMappable;
}

internal static class SupportShapes
{
    public static bool Test<TTest>(Shape shape, ref TTest test)
        where TTest : IShapeTest
    {
        JQuaternion orientation = shape.Rotation.ToJitter();
        JVector position = shape.Centre.ToJitter();
        // These primitives take half sizes, unlike the body shapes: a capsule with radius 0.5 and
        // half height 1 passes 0.5.
        Vector3 half = shape.HalfSize;
        return shape.Kind switch
        {
            ShapeKind.Box => test.Run(new SupportPrimitives.Box(half.ToJitter()), orientation, position),
            ShapeKind.Sphere => test.Run(new SupportPrimitives.Sphere(half.X), orientation, position),
            ShapeKind.Capsule => test.Run(new SupportPrimitives.Capsule(half.X, half.Y - half.X), orientation, position),
            _ => test.Run(new SupportPrimitives.Cylinder(half.X, half.Y), orientation, position),
        };
    }
}
