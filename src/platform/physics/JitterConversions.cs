/*
 * Copies vectors, rotations and bounds between System.Numerics and Jitter types, component by
 * component and in the same order, with no axis swapped and no unit scaled. Bounds go corner by
 * corner through the vector conversions, so a change there reaches them too.
 */
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>The engine keeps its own vector types; they have the same layout as ours.</summary>
internal static class JitterConversions
{
    public static JVector ToJitter(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Vector3 ToNumerics(this JVector vector) => new(vector.X, vector.Y, vector.Z);

    public static JQuaternion ToJitter(this Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static Quaternion ToNumerics(this JQuaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static JBoundingBox ToJitter(this Bounds bounds) => new(bounds.Min.ToJitter(), bounds.Max.ToJitter());

    public static Bounds ToNumerics(this JBoundingBox box) => new(box.Min.ToNumerics(), box.Max.ToNumerics());
}
