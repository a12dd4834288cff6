using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Crops;

public enum Grain
{
    Wheat,
    Corn,
}

/// <summary>
/// Jones's field: patches of a grain in rows along Z, each row a ribbon of upright cards with a ragged top, about four
/// triangles a square metre, so that a whole field costs less than one tree.
/// </summary>
public static class CropField
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Ear = Colour.Hex(0xEBCB72);
    private static readonly Colour Stalk = Colour.Hex(0xB9A24E);
    private static readonly Colour CornLeaf = Colour.Hex(0x6E9A42);
    private static readonly Colour Tassel = Colour.Hex(0xE4C36A);

    /// <summary>A patch <paramref name="width"/> across X and <paramref name="length"/> along Z, rows along Z.</summary>
    public static Prop Patch(Grain grain, float width, float length, int seed)
    {
        Model model = SceneryMaterials.Model((mesh, detail) => Build(mesh, grain, width, length, seed, detail), 45, float.PositiveInfinity);
        return new Prop(model) { Footprint = new Plot(Vector2.Zero, new Vector2(width, length)), ShadeReach = 0.6f, ShadeDepth = 0.3f };
    }

    private static void Build(MeshBuilder mesh, Grain grain, float width, float length, int seed, int detail)
    {
        Random random = new(seed);
        float spacing = grain == Grain.Wheat ? 0.6f : 0.9f;
        int rows = Math.Max(1, (int)(width / spacing));
        float height = grain == Grain.Wheat ? 0.95f : 2.0f;
        float step = detail == 0 ? 0.7f : 1.6f;
        mesh.Face([new(-width / 2, 0.02f, -length / 2), new(width / 2, 0.02f, -length / 2), new(width / 2, 0.02f, length / 2), new(-width / 2, 0.02f, length / 2)],
            Palette.Soil, Pattern.Planks, _ => 0.8f);
        for (int row = 0; row < rows; row++)
        {
            float x = -width / 2 + (row + 0.5f) * width / rows;
            int segments = Math.Max(1, (int)(length / step));
            Colour top = grain == Grain.Wheat ? Ear * random.Between(0.92f, 1.05f) : CornLeaf * random.Between(0.9f, 1.1f);
            Colour foot = grain == Grain.Wheat ? Stalk : CornLeaf * 0.7f;

            // Peaks and dips along the top, one pair a segment, the tips swaying in the wind.
            mesh.Sheet(segments * 2, 1, (i, j) =>
            {
                float z = -length / 2 + i * length / (segments * 2);
                float rise = j == 0 ? 0 : height * (i % 2 == 0 ? random.Between(0.78f, 0.9f) : random.Between(0.95f, 1.1f));
                Colour colour = j == 0 ? foot : top;
                return new Vertex(new Vector3(x + random.Spread(0.05f), rise, z), Vector3.UnitX, colour, j == 0 ? 0.55f : 1, Extra: new Vector2(0, j * 0.06f));
            }, Surface.Blades);
            for (int i = 0; grain == Grain.Corn && detail == 0 && i < segments; i++)
            {
                Vector3 at = new(x, height * random.Between(0.95f, 1.05f), -length / 2 + (i + 0.5f) * length / segments);
                mesh.Leaves(random, at, 0.18f, Up, Tassel, Spray.Small, 1, 180);
            }
        }
    }

    /// <summary>A scarecrow on its post, arms out along X, in a patched shirt and a straw hat.</summary>
    public static Prop Scarecrow() => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(7);
        mesh.Box(-Up * 0.3f, new Vector3(0.1f, 2.1f, 0.1f), Palette.Timber);
        mesh.Beam(new Vector3(-0.85f, 1.35f, 0), new Vector3(0.85f, 1.35f, 0), 0.08f, 0.08f, Palette.Timber);
        mesh.Box(Up * 0.85f, new Vector3(0.5f, 0.6f, 0.28f), Palette.Berry * 0.85f, Pattern.Planks);
        mesh.Beam(new Vector3(-0.75f, 1.35f, 0), new Vector3(0.75f, 1.35f, 0), 0.2f, 0.2f, Palette.Cornflower * 0.8f, Pattern.Planks);
        mesh.Box(new Vector3(0.1f, 1.1f, 0.145f), new Vector3(0.16f, 0.16f, 0.01f), Palette.Honey);
        mesh.Ball(Up * 1.75f, new Vector3(0.2f, 0.22f, 0.2f), Colour.Hex(0xE8D6A8), 7, 4);
        mesh.Lathe(Up * 1.85f, [(0.42f, 0), (0.38f, 0.03f), (0.2f, 0.05f), (0.17f, 0.25f), (0, 0.27f)], 9, Palette.Wheat, Pattern.Planks);
        foreach (int side in (int[])[-1, 1])
        {
            if (detail == 0)
                mesh.Tuft(random, new Vector3(side * 0.8f, 1.3f, 0), 0.18f, 5, 0.05f, Palette.Wheat, Ear);
        }

        if (detail == 0)
            mesh.Tuft(random, Up * 0.55f, 0.25f, 6, 0.06f, Palette.Wheat, Ear);
    }, 35, float.PositiveInfinity))
    {
        Footprint = Plot.Round(Vector2.Zero, 0.3f),
        ShadeReach = 0.4f,
        Solids = [PropSolid.Post(Vector3.Zero, 0.15f, 1.9f)],
    };
}
