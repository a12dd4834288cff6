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

    // Each row is a ridge of standing grain along Z, its crest lit and the furrows between rows in shade, so that
    // the patch reads as a striped mass from afar; close by, ears or tassels break the crests.
    private static void Build(MeshBuilder mesh, Grain grain, float width, float length, int seed, int detail)
    {
        Random random = new(seed);
        bool isWheat = grain == Grain.Wheat;
        int rows = Math.Max(1, (int)(width / (isWheat ? 0.7f : 1.0f)));
        float height = isWheat ? 0.95f : 1.9f;
        float furrow = isWheat ? 0.35f : 0.7f;
        int steps = detail == 0 ? Math.Max(2, (int)(length / 1.2f)) : 2;
        Colour crest = isWheat ? Ear : CornLeaf * 1.12f;
        Colour trough = isWheat ? Stalk * 0.82f : CornLeaf * 0.62f;
        float across = width / rows;

        // Across X: a furrow at each row's edge and a crest in its middle, wobbling a little along Z.
        Vector3 Point(int k, int step)
        {
            bool isCrest = k % 2 == 1;
            float z = -length / 2 + step * length / steps;
            float wave = Noise.At(k * 0.7f + seed, step * 0.9f) - 0.5f;
            float y = (isCrest ? height : furrow) + wave * (isCrest ? 0.12f : 0.05f);
            return new Vector3(-width / 2 + k * across / 2, y, z);
        }

        mesh.Sheet(rows * 2, steps, (k, step) =>
        {
            bool isCrest = k % 2 == 1;
            Colour colour = (isCrest ? crest : trough) * (0.94f + Noise.At(k * 1.3f, step * 1.7f + seed) * 0.12f);
            return new Vertex(Point(k, step), Vector3.UnitY, colour, isCrest ? 1 : 0.6f, Extra: new Vector2(0, isCrest ? 0.05f : 0));
        }, Surface.Blades);

        // The stalks at the four edges, from the ground up to the ridges.
        foreach (int end in (int[])[0, 1])
        {
            int step = end * steps;
            mesh.Sheet(rows * 2, 1, (k, j) => new Vertex(
                j == 0 ? Point(k, step) with { Y = 0 } : Point(k, step), Vector3.UnitZ * (end * 2 - 1), j == 0 ? trough * 0.8f : (k % 2 == 1 ? crest : trough), j == 0 ? 0.5f : 0.9f), Surface.Blades);
            int k0 = end * rows * 2;
            mesh.Sheet(steps, 1, (i, j) => new Vertex(
                j == 0 ? Point(k0, i) with { Y = 0 } : Point(k0, i), Vector3.UnitX * (end * 2 - 1), j == 0 ? trough * 0.8f : trough, j == 0 ? 0.5f : 0.9f), Surface.Blades);
        }

        if (detail == 0)
            Fringe(mesh, random, isWheat, width, length, height);

        for (int i = 0; detail == 0 && i < width * length * (isWheat ? 0.9f : 0.35f); i++)
        {
            int k = random.Next(rows) * 2 + 1;
            float z = random.Between(-length / 2 + 0.2f, length / 2 - 0.2f);
            Vector3 at = new(-width / 2 + k * across / 2 + random.Spread(0.15f), height - 0.05f, z);
            if (isWheat)
                mesh.Tuft(random, at, 0.22f, 3, 0.05f, Stalk, Ear * 1.05f);
            else
                mesh.Leaves(random, at + Vector3.UnitY * 0.1f, 0.2f, Vector3.UnitY, Tassel, Spray.Small, 1, 180);
        }
    }

    // Stalks and leaves round the edge, which break the outline of the block of grain close by.
    private static void Fringe(MeshBuilder mesh, Random random, bool isWheat, float width, float length, float height)
    {
        float perimeter = 2 * (width + length);
        float spacing = isWheat ? 0.3f : 0.5f;
        for (float walked = 0; walked < perimeter; walked += spacing)
        {
            float edge = walked % (width + length);
            bool isEnd = edge < width;
            float sign = walked < width + length ? 1 : -1;
            Vector3 at = isEnd
                ? new Vector3(-width / 2 + edge, 0, sign * length / 2)
                : new Vector3(sign * width / 2, 0, -length / 2 + edge - width);
            Vector3 outward = isEnd ? Vector3.UnitZ * sign : Vector3.UnitX * sign;
            if (isWheat)
            {
                mesh.Tuft(random, at + outward * 0.02f + Up * (height - 0.35f), 0.4f, 3, 0.05f, Stalk, Ear);
                mesh.Tuft(random, at + outward * 0.05f, height * 0.85f, 2, 0.05f, Stalk * 0.8f, Stalk);
            }
            else
            {
                mesh.Leaves(random, at + outward * 0.1f + Up * random.Between(0.5f, 1.0f), 0.3f, outward, CornLeaf * 0.85f, Spray.Small, 0.8f, 180);
                mesh.Leaves(random, at + outward * 0.05f + Up * random.Between(1.2f, 1.7f), 0.28f, outward, CornLeaf, Spray.Small, 1, 180);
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
