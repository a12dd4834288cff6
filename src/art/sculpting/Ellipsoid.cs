/*
 * Gives the distance from a point to an ellipsoid at any tilt, by turning the point into the
 * ellipsoid's own axes, which the constructor works out once along with the bounds.
 */
using System.Runtime.CompilerServices;

namespace Canterbrook.Art.Sculpting;

/// <summary>A muscle, a skull or a bony point.</summary>
public sealed class Ellipsoid : Shape
{
    private readonly Vector3 centre;
    private readonly Vector3 radii;
    private readonly Vector3 across;
    private readonly Vector3 along;
    private readonly Vector3 deep;

    public Ellipsoid(Vector3 centre, Vector3 radii)
        : this(centre - Vector3.UnitY * radii.Y, centre + Vector3.UnitY * radii.Y, radii.X, radii.Z)
    {
    }

    /// <summary>Its long axis runs between two points, and its width lies as nearly along X as that allows.</summary>
    public Ellipsoid(Vector3 from, Vector3 to, float halfWidth, float halfDepth)
    {
        // The two points must differ, since the long axis is the direction between them.
        centre = (from + to) / 2;
        radii = new Vector3(halfWidth, Vector3.Distance(from, to) / 2, halfDepth);
        along = (to - from).Unit();
        // A long axis near X would make the cross product with X almost zero, so Y stands in.
        deep = Vector3.Cross(MathF.Abs(along.X) > 0.99f ? Vector3.UnitY : Vector3.UnitX, along).Unit();
        across = Vector3.Cross(along, deep);

        (Vector3 x, Vector3 y, Vector3 z) = (across * radii.X, along * radii.Y, deep * radii.Z);
        // This is the tight box of a tilted ellipsoid: radii 1 and 2 at 45 degrees reach 1.58, not
        // the 2.12 of a turned box's corner.
        Vector3 reach = Vector3.SquareRoot(x * x + y * y + z * z);
        Bounds = new Bounds(centre - reach, centre + reach);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector3 point)
    {
        Vector3 offset = point - centre;
        // The axes are perpendicular unit vectors, so lengths are unchanged.
        Vector3 local = new(Vector3.Dot(offset, across), Vector3.Dot(offset, along), Vector3.Dot(offset, deep));
        return EllipsoidDistance(local, radii);
    }
}
