/*
 * Describes a convex solid by kind, centre, rotation and half size, and measures it. Distance and
 * furthest-point queries turn their input into the shape's own frame, work it out there by kind,
 * and turn the answer back. The factories and Placed keep a capsule's Y half size no smaller than
 * its radius, and a sphere's equal to it; the spine arithmetic needs this, so a shape built by
 * hand must do the same.
 */
namespace Canterbrook.Platform.Physics;

public enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
}

/// <summary>A convex solid. Capsules and cylinders lie along their own Y axis, and their X half size is the radius.</summary>
public readonly record struct Shape(ShapeKind Kind, Vector3 Centre, Quaternion Rotation, Vector3 HalfSize)
{
    public Footing Footing { get; init; } = Footing.Stone;

    public Bounds Bounds
    {
        get
        {
            // The box round the line, grown by the radius, fits closer than a turned box would.
            // With radius 1 and half height 3, tilted 45 degrees, it reaches 1.41 + 1 = 2.41 along
            // the tilt, not 2.83.
            if (IsRound)
                return new Bounds(Centre - Vector3.Abs(HalfSpine), Centre + Vector3.Abs(HalfSpine)).Grown(HalfSize.X);

            Matrix4x4 placement = Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Centre };
            return new Bounds(-HalfSize, HalfSize).Transformed(placement);
        }
    }

    /// <summary>Spheres and capsules: everything within a radius of a line.</summary>
    internal bool IsRound => Kind is ShapeKind.Sphere or ShapeKind.Capsule;

    /// <summary>From the centre of a round shape to one end of that line.</summary>
    internal Vector3 HalfSpine => new Vector3(0, HalfSize.Y - HalfSize.X, 0).Rotated(Rotation);

    public static Shape Box(Vector3 centre, Vector3 size, float yaw = 0) => Box(centre, size, Angles.Yaw(yaw));

    public static Shape Box(Vector3 centre, Vector3 size, Quaternion rotation) =>
        new(ShapeKind.Box, centre, rotation, size / 2);

    public static Shape Sphere(Vector3 centre, float radius) =>
        new(ShapeKind.Sphere, centre, Quaternion.Identity, new Vector3(radius));

    /// <summary>Upright. The height includes both caps.</summary>
    public static Shape Capsule(Vector3 centre, float radius, float height) =>
        new(ShapeKind.Capsule, centre, Quaternion.Identity, new Vector3(radius, MathF.Max(radius, height / 2), radius));

    /// <summary>Between the centres of its two caps.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius) =>
        Capsule((from + to) / 2, radius, Vector3.Distance(from, to) + 2 * radius).Along(to - from);

    public static Shape Cylinder(Vector3 centre, float radius, float height) =>
        new(ShapeKind.Cylinder, centre, Quaternion.Identity, new Vector3(radius, height / 2, radius));

    /// <summary>
    /// The two points are the centres of the flat ends, so unlike a capsule's the length gets no
    /// radius added.
    /// </summary>
    public static Shape Cylinder(Vector3 from, Vector3 to, float radius) =>
        Cylinder((from + to) / 2, radius, Vector3.Distance(from, to)).Along(to - from);

    public Shape Placed(Vector3 position, float yaw = 0, float scale = 1) =>
        Placed(position, Angles.Yaw(yaw), new Vector3(scale));

    /// <summary>Under an uneven scale it keeps its kind, and grows to the larger of two radii.</summary>
    public Shape Placed(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // The scale is along the parent's axes but the half size along the shape's own, so each
        // own axis is turned, scaled and measured. A box with half size (1, 2, 3), turned 90
        // degrees about Z and scaled by (2, 1, 1), becomes (1, 4, 3).
        Vector3 half = HalfSize * new Vector3(
            (Vector3.UnitX.Rotated(Rotation) * scale).Length(),
            (Vector3.UnitY.Rotated(Rotation) * scale).Length(),
            (Vector3.UnitZ.Rotated(Rotation) * scale).Length());
        // A capsule with radius 1 and half height 3, scaled by (2, 1, 1), gets radius 2 and keeps
        // half height 3, so its half spine shrinks from 2 to 1.
        float radius = MathF.Max(half.X, half.Z);
        return this with
        {
            Centre = position + (Centre * scale).Rotated(rotation),
            Rotation = rotation * Rotation,
            HalfSize = Kind switch
            {
                ShapeKind.Sphere => new Vector3(MathF.Max(radius, half.Y)),
                ShapeKind.Capsule => new Vector3(radius, MathF.Max(radius, half.Y), radius),
                ShapeKind.Cylinder => new Vector3(radius, half.Y, radius),
                _ => half,
            },
        };
    }

    public Shape Transformed(in Matrix4x4 matrix)
    {
        Matrix4x4.Decompose(matrix, out Vector3 scale, out Quaternion rotation, out _);
        return Placed(matrix.Translation, rotation, scale);
    }

    /// <summary>A point inside is its own nearest.</summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        float distance = DistanceTo(point, out Vector3 outwards);
        return point - outwards * MathF.Max(0, distance);
    }

    /// <summary>Metres from the surface, negative inside, and the direction in which that grows fastest.</summary>
    public float DistanceTo(Vector3 point, out Vector3 outwards)
    {
        // The conjugate undoes the rotation only if it has unit length. Turning keeps lengths, so
        // the distance needs no turning back, only the direction.
        Vector3 local = (point - Centre).Rotated(Quaternion.Conjugate(Rotation));
        float distance = Kind switch
        {
            ShapeKind.Box => DistanceToBox(local, out outwards),
            ShapeKind.Cylinder => DistanceToCylinder(local, out outwards),
            _ => DistanceToRound(local, out outwards),
        };
        outwards = outwards.Rotated(Rotation);
        return distance;
    }

    /// <summary>The point of the shape that lies furthest in a direction.</summary>
    internal Vector3 Furthest(Vector3 direction)
    {
        Vector3 local = direction.Rotated(Quaternion.Conjugate(Rotation));
        // Taking the direction's signs picks the box corner furthest along it; a cylinder uses
        // only the corner's Y, to choose an end.
        Vector3 corner = Vector3.CopySign(HalfSize, local);
        Vector3 furthest = Kind switch
        {
            ShapeKind.Box => corner,
            ShapeKind.Cylinder => (local.Flat().Unit() * HalfSize.X) with { Y = corner.Y },
            _ => local.Unit() * HalfSize.X + Vector3.UnitY * MathF.CopySign(HalfSize.Y - HalfSize.X, local.Y),
        };
        return Centre + furthest.Rotated(Rotation);
    }

    internal Shape Moved(Vector3 offset) => this with { Centre = Centre + offset };

    /// <summary>
    /// Replaces the rotation outright, so it suits only shapes that still stand upright.
    /// </summary>
    private Shape Along(Vector3 axis) => this with { Rotation = Angles.FromTo(Vector3.UnitY, axis) };

    private float DistanceToBox(Vector3 local, out Vector3 outwards)
    {
        // How far the point is past the faces on each axis, negative within them. For half size
        // (1, 1, 1) and point (4, 5, 0) it is (3, 4, -1); the negative part is dropped, and the
        // distance is 5.
        Vector3 beyond = Vector3.Abs(local) - HalfSize;
        float most = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
        if (most > 1e-6f)
        {
            Vector3 offset = Vector3.CopySign(Vector3.Max(beyond, Vector3.Zero), local);
            outwards = offset.Unit();
            return offset.Length();
        }

        // Inside or on the surface, the nearest face is on the axis with the largest value. X must
        // be tried before Z: on a cylinder's axis the two tie, and the cut drops any Z part of the
        // direction.
        Vector3 face = most == beyond.X ? Vector3.UnitX : most == beyond.Z ? Vector3.UnitZ : Vector3.UnitY;
        outwards = Vector3.CopySign(face, local);
        return most;
    }

    private float DistanceToCylinder(Vector3 local, out Vector3 outwards)
    {
        // Cut through its axis, a cylinder is a box.
        float fromAxis = local.Flat().Length();
        float distance = DistanceToBox(new Vector3(fromAxis, local.Y, 0), out Vector3 inCut);
        // On the axis every radial direction is equally near, so one is picked rather than
        // dividing by zero.
        Vector3 radial = fromAxis > 1e-6f ? local.Flat() / fromAxis : Vector3.UnitX;
        outwards = (radial * inCut.X) with { Y = inCut.Y };
        return distance;
    }

    private float DistanceToRound(Vector3 local, out Vector3 outwards)
    {
        // Zero for a sphere, whose line is a single point. It must not be negative, or Clamp
        // throws. With radius 1 and half height 3, the point (0, 5, 0) is 3 from the line's end at
        // 2, so 2 from the surface.
        float spine = HalfSize.Y - HalfSize.X;
        Vector3 offset = local with { Y = local.Y - Math.Clamp(local.Y, -spine, spine) };
        float length = offset.Length();
        outwards = length > 1e-6f ? offset / length : Vector3.UnitX;
        return length - HalfSize.X;
    }
}
