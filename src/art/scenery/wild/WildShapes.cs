namespace Canterbrook.Art.Scenery.Wild;

/// <summary>Small pieces that the river, woods, hideout and mine share: faces turned outwards, sagging rope, logs, planks.</summary>
public static class WildShapes
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>A flat convex polygon, turned to face along <paramref name="outward"/> whichever way its corners run.</summary>
    public static void FaceOut(
        this MeshBuilder mesh, ReadOnlySpan<Vector3> corners, Vector3 outward, Colour colour, Pattern pattern = Pattern.Mottle, Func<Vector3, float>? open = null)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        if (Vector3.Dot(normal, outward) >= 0)
        {
            mesh.Face(corners, colour, pattern, open);
            return;
        }

        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            reversed[i] = corners[corners.Length - 1 - i];

        mesh.Face(reversed, colour, pattern, open);
    }

    /// <summary>A rope hanging between two points, sagging by <paramref name="sag"/> metres at its middle.</summary>
    public static void Rope(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag, Colour colour, float radius = 0.025f, int steps = 6)
    {
        (Vector3, float)[] path = new (Vector3, float)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float share = i / (float)steps;
            path[i] = (Vector3.Lerp(from, to, share) - Up * sag * 4 * share * (1 - share), radius);
        }

        mesh.Tube(path, 4, colour);
    }

    /// <summary>A round log with bark, and pale cut ends that show their rings.</summary>
    public static void Log(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int detail, Colour? bark = null)
    {
        int sides = detail == 0 ? 8 : 5;
        Colour tone = bark ?? Palette.Bark;
        mesh.Tube([(from, radius), (Vector3.Lerp(from, to, 0.5f), radius * 0.96f), (to, radius * 0.9f)], sides, tone, 0.7f, 0.8f, Pattern.Planks);
        Vector3 axis = (to - from).Unit();
        EndGrain(mesh, from, -axis, radius, sides);
        EndGrain(mesh, to, axis, radius * 0.9f, sides);
    }

    /// <summary>The sawn face of a log: sapwood outside, a darker heart.</summary>
    public static void EndGrain(this MeshBuilder mesh, Vector3 centre, Vector3 facing, float radius, int sides)
    {
        Vector3 x = Vector3.Cross(facing, MathF.Abs(facing.Y) > 0.9f ? Vector3.UnitX : Up).Unit();
        Vector3 y = Vector3.Cross(facing, x);
        Span<Vector3> rim = stackalloc Vector3[sides];
        Span<Vector3> heart = stackalloc Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            float angle = i * MathF.Tau / sides;
            Vector3 round = x * MathF.Cos(angle) + y * MathF.Sin(angle);
            rim[i] = centre + round * radius;
            heart[i] = centre + round * radius * 0.55f + facing * 0.005f;
        }

        mesh.FaceOut(rim, facing, Colour.Mix(Palette.Wood, Palette.Wheat, 0.3f), Pattern.Planks);
        mesh.FaceOut(heart, facing, Palette.Wood * 0.82f, Pattern.Planks);
    }

    /// <summary>A sawn board from <paramref name="from"/> to <paramref name="to"/>, lying flat: its width is level.</summary>
    public static void Plank(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float thickness, Colour colour, Pattern pattern = Pattern.Planks)
    {
        Vector3 along = to - from;
        Vector3 across = Vector3.Cross(Up, along).Unit();
        mesh.Block((from + to) / 2, along / 2, across * width / 2, Vector3.Cross(along, across).Unit() * thickness / 2, colour, pattern);
    }

    /// <summary>A box from its centre and three half-edges at right angles, each face turned outwards.</summary>
    public static void Block(this MeshBuilder mesh, Vector3 centre, Vector3 a, Vector3 b, Vector3 c, Colour colour, Pattern pattern = Pattern.Planks, float openLow = 1)
    {
        Func<Vector3, float>? open = openLow < 1 ? point => point.Y < centre.Y ? openLow : 1 : null;
        foreach ((Vector3 normal, Vector3 u, Vector3 v) in (ReadOnlySpan<(Vector3, Vector3, Vector3)>)[(a, b, c), (b, c, a), (c, a, b)])
        {
            foreach (int sign in (ReadOnlySpan<int>)[-1, 1])
            {
                Vector3 middle = centre + normal * sign;
                mesh.FaceOut([middle - u - v, middle + u - v, middle + u + v, middle - u + v], normal * sign, colour, pattern, open);
            }
        }
    }
}
