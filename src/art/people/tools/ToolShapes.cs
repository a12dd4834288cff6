namespace Canterbrook.Art.People.Tools;

/// <summary>The few solids that tools need beyond the common ones: a flat slab, and walls seen from inside.</summary>
internal static class ToolShapes
{
    /// <summary>A flat piece with this outline in the XY plane, <paramref name="thickness"/> deep along Z.</summary>
    public static void Slab(this MeshBuilder mesh, Vector2[] outline, float thickness, Colour colour)
    {
        // Lay the outline anticlockwise, seen from +Z, so that every face below turns outwards.
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i];
            Vector2 b = outline[(i + 1) % outline.Length];
            area += a.X * b.Y - b.X * a.Y;
        }

        Vector2[] ring = area < 0 ? [.. outline.Reverse()] : outline;
        Vector3 half = Vector3.UnitZ * thickness / 2;
        Vector3[] front = [.. ring.Select(point => new Vector3(point, 0) + half)];
        Vector3[] back = [.. ring.Select(point => new Vector3(point, 0) - half).Reverse()];
        mesh.Face(front, colour);
        mesh.Face(back, colour, open: _ => 0.85f);
        for (int i = 0; i < ring.Length; i++)
        {
            int next = (i + 1) % ring.Length;
            Vector3 low = new(ring[i], 0);
            Vector3 high = new(ring[next], 0);
            mesh.Face([low + half, low - half, high - half, high + half], colour, open: _ => 0.9f);
        }
    }

    /// <summary>
    /// A profile, listed bottom to top, spun about the vertical with its faces turned in: the inside of a pail.
    /// </summary>
    public static void Inside(this MeshBuilder mesh, Vector3 foot, (float Radius, float Height)[] profile, int sides, Colour colour)
    {
        for (int band = 1; band < profile.Length; band++)
        {
            (float Radius, float Height) low = profile[band - 1];
            (float Radius, float Height) high = profile[band];
            Vector2 slope = new(high.Radius - low.Radius, high.Height - low.Height);
            mesh.Sheet(sides, 1, (side, row) =>
            {
                (float radius, float height) = row == 0 ? low : high;
                Vector3 outward = Angles.Heading(side * 360f / sides);
                Vector3 inward = -(outward * slope.Y - Vector3.UnitY * slope.X);
                return new Vertex(foot + outward * radius + Vector3.UnitY * height, inward, colour * 0.8f, 0.55f + 0.4f * row);
            });
        }
    }

    /// <summary>A flat round lid or liquid surface facing up.</summary>
    public static void Disc(this MeshBuilder mesh, Vector3 centre, float radius, int sides, Colour colour)
    {
        Vector3[] rim = new Vector3[sides];
        for (int side = 0; side < sides; side++)
            rim[side] = centre + Angles.Heading(side * 360f / sides) * radius;

        mesh.Face(rim, colour);
    }
}
