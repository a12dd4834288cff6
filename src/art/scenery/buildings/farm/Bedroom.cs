namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>The bedroom's furniture: a bed with quilt and pillow, a rug, a chest, a bedside table and its lamp.</summary>
internal static class Bedroom
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Lampshade = Colour.Hex(0xFFD98A);
    private static readonly Colour[] Patches = [Palette.Berry, Palette.Honey, Palette.Trim, Palette.Teal, Palette.Rose, Palette.Cornflower];

    public static void Furnish(MeshBuilder mesh)
    {
        Bed(mesh);
        Rug(mesh, new Vector3(-2.2f, FarmhouseRoom.Min.Y, -0.5f), 2.3f, 1.6f);
        Chest(mesh, new Vector3((FarmhouseRoom.BedMin.X + FarmhouseRoom.BedMax.X) / 2, FarmhouseRoom.Min.Y, FarmhouseRoom.BedMax.Z + 0.35f));
        BedsideTable(mesh, FarmhouseRoom.Lamp with { Y = FarmhouseRoom.Min.Y });
    }

    private static void Bed(MeshBuilder mesh)
    {
        Vector3 low = FarmhouseRoom.BedMin;
        Vector3 high = FarmhouseRoom.BedMax;
        float width = high.X - low.X;
        float length = high.Z - low.Z;
        Vector3 middle = new((low.X + high.X) / 2, low.Y, (low.Z + high.Z) / 2);

        // Four posts, a headboard against the wall and a lower footboard.
        foreach (int x in (int[])[-1, 1])
        {
            foreach (int z in (int[])[-1, 1])
            {
                float height = z < 0 ? 1.05f : 0.75f;
                mesh.Box(middle + new Vector3(x * (width / 2 - 0.05f), 0, z * (length / 2 - 0.05f)), new Vector3(0.1f, height, 0.1f), Palette.Timber);
            }
        }

        mesh.Box(middle + new Vector3(0, 0.45f, -length / 2 + 0.05f), new Vector3(width - 0.1f, 0.5f, 0.06f), Palette.Wood, Pattern.Planks);
        mesh.Box(middle + new Vector3(0, 0.4f, length / 2 - 0.05f), new Vector3(width - 0.1f, 0.28f, 0.06f), Palette.Wood, Pattern.Planks);
        mesh.Box(middle + new Vector3(0, 0.18f, 0), new Vector3(width - 0.1f, 0.16f, length - 0.1f), Palette.Timber, Pattern.Planks);
        mesh.Box(middle + new Vector3(0, 0.34f, 0), new Vector3(width - 0.16f, 0.16f, length - 0.16f), Palette.Trim, Pattern.Mottle, 0.8f);

        // The pillow, and the quilt in patches folded back below it, hanging a little over the sides.
        mesh.Ball(middle + new Vector3(0, 0.56f, -length / 2 + 0.35f), new Vector3(width * 0.36f, 0.08f, 0.2f), Palette.Trim, 8, 4);
        const int Rows = 4;
        const int Columns = 3;
        float quiltStart = -length / 2 + 0.62f;
        float quiltLength = length - 0.66f;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                Colour patch = Patches[(row * 2 + column * 3) % Patches.Length];
                Vector3 centre = middle + new Vector3(
                    (column - 1) * (width + 0.04f) / Columns,
                    0.5f,
                    quiltStart + (row + 0.5f) * quiltLength / Rows);
                mesh.Box(centre - Up * 0.08f, new Vector3((width + 0.04f) / Columns, 0.1f, quiltLength / Rows), patch * 0.95f, Pattern.Planks, 0.85f);
            }
        }

        mesh.Box(middle + new Vector3(0, 0.5f, quiltStart - 0.06f), new Vector3(width + 0.05f, 0.12f, 0.14f), Palette.Trim, Pattern.Mottle, 0.9f);
    }

    /// <summary>
    /// The quilt drawn up to a sleeper's chest, in the same patches: a soft mound over the body that rises towards the
    /// feet, where the boots stand it up, and comes down to the quilt at the sides.
    /// </summary>
    public static void Covers(MeshBuilder mesh)
    {
        Vector3 low = FarmhouseRoom.BedMin;
        Vector3 high = FarmhouseRoom.BedMax;
        CoverShape shape = new((low.X + high.X) / 2, (high.X - low.X) / 2 + 0.04f, low.Z + 0.62f, high.Z - 0.1f, low.Y + 0.53f);
        const int Rows = 4;
        const int Columns = 3;
        const int Cells = 4;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                Colour patch = Patches[(row * 2 + column * 3 + 1) % Patches.Length] * 0.95f;
                mesh.Sheet(Cells, Cells, (i, j) =>
                {
                    float u = (column + (float)i / Cells) / Columns * 2 - 1;
                    float v = (row + (float)j / Cells) / Rows;
                    Vector3 at = shape.At(u, v);
                    Vector2 uv = new Vector2(at.X, at.Z) / MeshShapes.PatternSize;
                    return new Vertex(at, shape.Normal(u, v), patch, 0.85f, uv, Pattern.Planks.AsExtra());
                });
            }
        }

        // The foot's end, standing from the quilt up to the mound, in the last row's patches.
        mesh.Sheet(Cells, Columns * Cells, (i, j) =>
        {
            float u = (float)j / (Columns * Cells) * 2 - 1;
            Vector3 top = shape.At(u, 1);
            Vector3 at = Vector3.Lerp(top with { Y = shape.Base - 0.04f }, top, (float)i / Cells);
            Colour patch = Patches[((Rows - 1) * 2 + Math.Min(j / Cells, Columns - 1) * 3 + 1) % Patches.Length] * 0.9f;
            return new Vertex(at, Vector3.UnitZ, patch, 0.8f, new Vector2(at.X, at.Y) / MeshShapes.PatternSize, Pattern.Planks.AsExtra());
        });

        // The turned-down edge across the chest.
        mesh.Box(new Vector3(shape.Middle, shape.Base - 0.03f, shape.Start - 0.05f), new Vector3(shape.HalfWidth * 2 + 0.02f, shape.Rise(0) + 0.06f, 0.12f), Palette.Trim, Pattern.Mottle, 0.9f);
    }

    /// <summary>The covers' top: <c>u</c> across from -1 to 1, <c>v</c> along from the chest (0) to the feet (1).</summary>
    private readonly record struct CoverShape(float Middle, float HalfWidth, float Start, float End, float Base)
    {
        // Metres above the quilt along the middle: low over the chest, the body's height, then up over the boots;
        // flat across the top and falling away at the sides, as a quilt lies over a body.
        public float Rise(float v) => 0.1f + 0.2f * Blend.Smooth(0, 0.3f, v) + 0.12f * Blend.Smooth(0.6f, 1, v);

        public Vector3 At(float u, float v) => new(Middle + u * HalfWidth, Base + Rise(v) * (1 - u * u * u * u), float.Lerp(Start, End, v));

        public Vector3 Normal(float u, float v)
        {
            const float Step = 0.01f;
            Vector3 across = At(u + Step, v) - At(u - Step, v);
            Vector3 along = At(u, v + Step) - At(u, v - Step);
            return Vector3.Cross(along, across).Unit();
        }
    }

    private static void Rug(MeshBuilder mesh, Vector3 centre, float width, float length)
    {
        mesh.Box(centre, new Vector3(width, 0.015f, length), Palette.Berry * 0.85f, Pattern.Planks, 1);
        mesh.Box(centre, new Vector3(width - 0.25f, 0.02f, length - 0.25f), Palette.Honey * 0.9f, Pattern.Mottle, 1);
        mesh.Box(centre, new Vector3(width - 0.6f, 0.025f, length - 0.6f), Palette.Teal, Pattern.Planks, 1);
    }

    private static void Chest(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Box(foot, new Vector3(0.95f, 0.42f, 0.5f), Palette.Wood * 0.9f, Pattern.Planks);
        mesh.Box(foot + Up * 0.42f, new Vector3(1.0f, 0.1f, 0.55f), Palette.Wood, Pattern.Planks);
        foreach (int side in (int[])[-1, 1])
            mesh.Box(foot + new Vector3(side * 0.32f, -0.005f, 0), new Vector3(0.06f, 0.53f, 0.57f), Palette.Iron);

        mesh.Box(foot + new Vector3(0, 0.3f, 0.27f), new Vector3(0.12f, 0.14f, 0.03f), Palette.Honey);
    }

    // A small table, and on it a lamp whose shade glows with its own warm light.
    private static void BedsideTable(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Box(foot, new Vector3(0.5f, 0.55f, 0.45f), Palette.Wood, Pattern.Planks);
        mesh.Box(foot + Up * 0.55f, new Vector3(0.56f, 0.05f, 0.5f), Palette.Timber);
        Vector3 top = foot + Up * 0.6f;
        mesh.Lathe(top, [(0.09f, 0), (0.07f, 0.05f), (0.025f, 0.08f), (0.02f, 0.25f)], 8, Palette.Honey * 0.8f);
        mesh.Lathe(top + Up * 0.22f, [(0.2f, 0), (0.13f, 0.22f), (0, 0.23f)], 10, Lampshade, Pattern.Glow, 1);

        // The inside of the shade, seen from below.
        mesh.Lathe(top + Up * 0.22f, [(0.13f, 0.21f), (0.2f, 0.005f)], 10, Colour.Hex(0xFFF0C0), Pattern.Glow, 1);
        mesh.Box(foot + new Vector3(0, 0.3f, 0.23f), new Vector3(0.3f, 0.12f, 0.02f), Palette.Timber);
    }
}
