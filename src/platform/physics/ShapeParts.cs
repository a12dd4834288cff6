/*
 * Builds the engine's collision shape for a body from a shape given in that body's frame, wrapping
 * it only if it is off-centre or turned.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>Turns our shapes into the engine's, placed within their body.</summary>
internal static class ShapeParts
{
    public static RigidBodyShape Make(Shape shape)
    {
        Vector3 half = shape.HalfSize;
        // Boxes and cylinders take full sizes here, and a capsule the length between its cap
        // centres: radius 0.5 and half height 1 give 1.
        RigidBodyShape centred = shape.Kind switch
        {
            ShapeKind.Box => new BoxShape((half * 2).ToJitter()),
            ShapeKind.Sphere => new SphereShape(half.X),
            ShapeKind.Capsule => new CapsuleShape(half.X, 2 * (half.Y - half.X)),
            _ => new CylinderShape(2 * half.Y, half.X),
        };

        if (shape.Centre == Vector3.Zero && shape.Rotation == Quaternion.Identity)
            return centred;

        JMatrix turn = JMatrix.CreateFromQuaternion(shape.Rotation.ToJitter());
        return new TransformedShape(centred, shape.Centre.ToJitter(), turn);
    }
}
