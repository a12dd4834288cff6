/*
 * Stores the sum as the ten coefficients of one quadratic, so evaluating it costs the same however
 * many planes went in. AddPlane folds in a plane, Add merges two sums, and ErrorAt evaluates the
 * result at a point.
 */
using System.Runtime.CompilerServices;

namespace Canterbrook.Art.Sculpting;

/// <summary>A weighted sum of squared distances to planes. Doubles, because its terms nearly cancel.</summary>
internal struct Quadric
{
    private double xx, xy, xz, yy, yz, zz, x, y, z, constant;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddPlane(Vector3 normal, Vector3 through, double weight)
    {
        (double a, double b, double c) = (normal.X, normal.Y, normal.Z);
        // With a unit normal, normal · p + d is the signed distance. For normal (0, 1, 0) through
        // y = 2, d is -2, and ErrorAt y = 5 gives 5 * (5 - 4) + 4 = 9, which is 3 squared.
        double d = -(a * through.X + b * through.Y + c * through.Z);
        (xx, xy, xz) = (xx + weight * a * a, xy + weight * a * b, xz + weight * a * c);
        (yy, yz, zz) = (yy + weight * b * b, yz + weight * b * c, zz + weight * c * c);
        (x, y, z) = (x + weight * a * d, y + weight * b * d, z + weight * c * d);
        constant += weight * d * d;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(in Quadric other)
    {
        (xx, xy, xz) = (xx + other.xx, xy + other.xy, xz + other.xz);
        (yy, yz, zz) = (yy + other.yy, yz + other.yz, zz + other.zz);
        (x, y, z) = (x + other.x, y + other.y, z + other.z);
        constant += other.constant;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly double ErrorAt(Vector3 point) =>
        point.X * (xx * point.X + 2 * (xy * point.Y + xz * point.Z + x))
        + point.Y * (yy * point.Y + 2 * (yz * point.Z + y))
        + point.Z * (zz * point.Z + 2 * z)
        + constant;
}
