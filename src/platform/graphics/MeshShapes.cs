/*
 * Turns a few measurements into vertices with normals, occlusion and pattern coordinates, and
 * hands them to a MeshBuilder, which moves them into its current Frame and winds the triangles to
 * agree with the normals. Flat-sided solids are built from Face, which ends in Fan; rounded ones
 * are grids passed to Sheet. Nothing is kept here between calls, but the builder's Frame must be
 * set beforehand, since it is applied as each vertex is added. Face takes pattern coordinates from
 * local positions, so a scaled frame scales the pattern too.
 */
using static System.MathF;

namespace Canterbrook.Platform.Graphics;

/// <summary>The handful of solids that scenery and props are made of. "Open" values are baked occlusion.</summary>
public static class MeshShapes
{
    /// <summary>Metres after which a pattern repeats.</summary>
    public const float PatternSize = 2.5f;

    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>The <see cref="Vertex.Extra"/> that selects a pattern.</summary>
    public static Vector2 AsExtra(this Pattern pattern) => new((int)pattern, 0);

    /// <summary>A flat convex polygon that faces along (b − a) × (c − a). Patterns stand upright, or follow the grain.</summary>
    public static void Face(
        this MeshBuilder mesh,
        ReadOnlySpan<Vector3> corners,
        Colour colour,
        Pattern pattern = Pattern.Mottle,
        Func<Vector3, float>? open = null,
        Surface surface = Surface.Solid,
        Vector3? grain = null)
    {
        // The first three corners alone fix the plane, so they must not lie in a line, and any
        // others must be in the same plane.
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Unit();
        Vector3 along = grain ?? Up;
        // On a floor the normal is parallel to Up and the cross product would vanish, so X stands
        // in. For a wall facing +Z, across is X and rise is Y.
        Vector3 across = Abs(Vector3.Dot(normal, along)) > 0.99f ? Vector3.UnitX : Vector3.Cross(along, normal).Unit();
        Vector3 rise = Vector3.Cross(normal, across);

        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 corner = corners[i];
            // Measured from the local origin, not from a corner, so the pattern runs unbroken over
            // neighbouring faces in one plane. On a wall facing +Z, corner (5, 2.5, 0) gets (2,
            // 1).
            Vector2 uv = new Vector2(Vector3.Dot(corner, across), Vector3.Dot(corner, rise)) / PatternSize;
            vertices[i] = new Vertex(corner, normal, colour, open?.Invoke(corner) ?? 1, uv, pattern.AsExtra());
        }

        mesh.Fan(vertices, surface);
    }

    /// <summary>An upright rectangle facing +Z, given by the middle of its lower edge.</summary>
    public static void Panel(
        this MeshBuilder mesh,
        Vector3 foot,
        float width,
        float height,
        Colour colour,
        Pattern pattern = Pattern.Mottle,
        float openLow = 1,
        float openHigh = 1)
    {
        Vector3 half = new(width / 2, 0, 0);
        Vector3 top = foot + Up * height;
        float Open(Vector3 point) => float.Lerp(openLow, openHigh, (point.Y - foot.Y) / height);
        mesh.Face([foot - half, foot + half, top + half, top - half], colour, pattern, Open);
    }

    /// <summary>A box standing on <paramref name="foot"/>, darker towards its base.</summary>
    public static void Box(
        this MeshBuilder mesh, Vector3 foot, Vector3 size, Colour colour, Pattern pattern = Pattern.Mottle, float openLow = 0.7f) =>
        mesh.Beam(foot, foot + Up * size.Y, size.X, size.Z, colour, pattern, openLow);

    /// <summary>A squared timber. Its depth is measured along Z where possible.</summary>
    public static void Beam(
        this MeshBuilder mesh,
        Vector3 start,
        Vector3 end,
        float width,
        float depth,
        Colour colour,
        Pattern pattern = Pattern.Mottle,
        float openAtStart = 1)
    {
        Vector3 axis = (end - start).Unit();
        // A timber running nearly along Z can't be crossed with Z, so Up is used and its depth
        // then lies along Y. An upright one gets its width along X and its depth along Z, which
        // Box relies on.
        Vector3 side = Vector3.Cross(axis, Abs(axis.Z) > 0.95f ? Up : Vector3.UnitZ).Unit();
        Vector3 x = side * width / 2;
        Vector3 z = Vector3.Cross(side, axis) * depth / 2;
        // The order matters: taken this way round, each side's corners and the end cap face
        // outwards by Face's rule.
        Vector3[] ring = [z - x, z + x, x - z, -x - z];
        float Open(Vector3 point) =>
            float.Lerp(openAtStart, 1, Vector3.Dot(point - start, axis) / Vector3.Distance(start, end));

        for (int i = 0; i < ring.Length; i++)
        {
            (Vector3 here, Vector3 next) = (ring[i], ring[(i + 1) % ring.Length]);
            mesh.Face([start + here, start + next, end + next, end + here], colour, pattern, Open, grain: axis);
        }

        mesh.Face([end + ring[0], end + ring[1], end + ring[2], end + ring[3]], colour, pattern);
        // Listed in reverse so that this cap faces away from the end cap.
        mesh.Face([start + ring[3], start + ring[2], start + ring[1], start + ring[0]], colour, pattern, Open);
    }

    /// <summary>A board on a wall that faces +Z: a front and two long edges, half the triangles of a beam.</summary>
    public static void Batten(this MeshBuilder mesh, Vector3 start, Vector3 end, float width, float depth, Colour colour)
    {
        // Start and end lie on the wall itself, and the depth is added in front of it, whereas a
        // beam's line runs through its middle. The board must not run along Z, or this product is
        // zero.
        Vector3 x = Vector3.Cross(end - start, Vector3.UnitZ).Unit() * width / 2;
        Vector3 z = Vector3.UnitZ * depth;
        mesh.Face([start - x + z, start + x + z, end + x + z, end - x + z], colour);
        mesh.Face([start + x + z, start + x, end + x, end + x + z], colour, open: _ => 0.75f);
        mesh.Face([start - x, start - x + z, end - x + z, end - x], colour, open: _ => 0.75f);
    }

    /// <summary>A smooth, tapering, open-ended tube through a list of points.</summary>
    public static void Tube(
        this MeshBuilder mesh,
        (Vector3 At, float Radius)[] path,
        int sides,
        Colour colour,
        float openAtStart = 1,
        float openAtEnd = 1,
        Pattern pattern = Pattern.Mottle)
    {
        // One hint serves the whole tube, so that its rings don't twist against each other. It is
        // chosen from the line between the two ends; no stretch of the path should run parallel to
        // it.
        Vector3 hint = Abs((path[^1].At - path[0].At).Unit().Z) > 0.8f ? Vector3.UnitX : Vector3.UnitZ;
        int last = path.Length - 1;
        mesh.Sheet(sides, last, (side, step) =>
        {
            // The direction at a point runs from the point before to the point after, which
            // smooths bends; each end has only one neighbour and uses itself as the other.
            Vector3 axis = (path[Math.Min(step + 1, last)].At - path[Math.Max(step - 1, 0)].At).Unit();
            Vector3 x = Vector3.Cross(axis, hint).Unit();
            Vector3 normal = x * Cos(side * Tau / sides) + Vector3.Cross(x, axis) * Sin(side * Tau / sides);
            float open = float.Lerp(openAtStart, openAtEnd, (float)step / last);
            Vector2 uv = new(side * 2f / sides, step * 0.12f);
            return new Vertex(path[step].At + normal * path[step].Radius, normal, colour, open, uv, pattern.AsExtra());
        });
    }

    /// <summary>A profile, listed bottom to top, spun about the vertical.</summary>
    public static void Lathe(
        this MeshBuilder mesh,
        Vector3 foot,
        (float Radius, float Height)[] profile,
        int sides,
        Colour colour,
        Pattern pattern = Pattern.Mottle,
        float openLow = 0.75f)
    {
        // A whole number of repeats makes the pattern meet itself at the seam. A widest radius of
        // 1 gives 6.28 / 2.5 = 2.51, so 3 repeats.
        float repeats = Max(1, Round(profile.Max(point => point.Radius) * Tau / PatternSize));
        float climbed = 0;
        for (int band = 1; band < profile.Length; band++)
        {
            var (low, high) = (profile[band - 1], profile[band]);
            Vector2 slope = new(high.Radius - low.Radius, high.Height - low.Height);
            // Each band has its own vertices, so bands meet at a crisp edge while each stays
            // smooth around.
            mesh.Sheet(sides, 1, (side, row) =>
            {
                (float radius, float height) = row == 0 ? low : high;
                Vector3 outward = Angles.Heading(side * 360f / sides);
                Vector3 position = foot + outward * radius + Up * height;
                Vector2 uv = new(side * repeats / sides, (climbed + row * slope.Length()) / PatternSize);
                float open = band == 1 && row == 0 ? openLow : 1;
                // The normal is the profile's slope turned a quarter: narrowing by 0.5 over a rise
                // of 1 gives outward + 0.5 Up. Listed top to bottom, the profile would face
                // inwards. MeshBuilder brings it to unit length.
                return new Vertex(position, outward * slope.Y - Up * slope.X, colour, open, uv, pattern.AsExtra());
            });
            // Added only after Sheet has called the function above, which reads this variable, so
            // the next band's pattern starts where this one ends.
            climbed += slope.Length();
        }
    }

    /// <summary>A sphere of directions handed to <paramref name="vertexAt"/>, which shapes and colours it.</summary>
    public static void Globe(
        this MeshBuilder mesh, int sides, int rings, Func<Vector3, Vertex> vertexAt, Surface surface = Surface.Solid)
    {
        Vector3 Direction(int side, int ring)
        {
            // Returning the poles exactly makes all the vertices of an end ring share one
            // direction, free of rounding in Sin and Cos.
            if (ring == 0 || ring == rings)
                return ring == 0 ? -Up : Up;

            // Each ring is turned half a side further than the one below, which staggers the
            // triangles. The remainder makes the last column repeat the first exactly, so vertexAt
            // must give the same position for the same direction or the seam opens.
            Vector3 outward = Angles.Heading((side % sides + ring * 0.5f) * 360 / sides);
            return outward * Sin(ring * PI / rings) - Up * Cos(ring * PI / rings);
        }

        mesh.Sheet(sides, rings, (side, ring) => vertexAt(Direction(side, ring)), surface);
    }

    /// <summary>
    /// Dividing by the radii, which must not be zero, keeps the normals square to a stretched
    /// ball's surface. Occlusion runs from 0.6 at the bottom to 1 at the top.
    /// </summary>
    public static void Ball(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Colour colour, int sides = 6, int rings = 3) =>
        mesh.Globe(sides, rings, direction => new Vertex(
            centre + direction * radii, direction / radii, colour, 0.8f + 0.2f * direction.Y, Extra: Pattern.Mottle.AsExtra()));
}
