using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>
/// The parts that the farm's buildings share: windows with shutters and flower boxes, and doors; their roofs and
/// chimneys are the town's. Trim is about twice life size, so that it reads from the saddle. Everything faces +Z.
/// </summary>
public static class FarmShapes
{
    public static readonly Colour Glass = Colour.Hex(0x2F4560);
    public static readonly Colour Sky = Colour.Hex(0x7FA9C6);
    public static readonly Colour Lamplight = Colour.Hex(0xF5C66A);
    public static readonly Colour Dark = Colour.Hex(0x35241F);
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>Glass from dark room to reflected sky, glazing bars, a frame and, if given, shutters and flowers.</summary>
    public static void Window(this MeshBuilder mesh, Vector3 sill, float width, float height, Colour? shutters, bool flowers, int detail = 0)
    {
        using (mesh.At(sill))
        {
            mesh.Sheet(1, 1, (column, row) => new Vertex(
                new Vector3((column - 0.5f) * width, row * height, 0.065f), Vector3.UnitZ,
                Colour.Mix(Glass, Sky, row * 0.7f + column * 0.3f), 1, Extra: Pattern.Glow.AsExtra()));
            foreach (int side in (int[])[-1, 1])
            {
                if (shutters is Colour paint)
                    mesh.Panel(new Vector3(side * (width / 2 + 0.22f), 0, 0.1f), 0.33f, height, paint, Pattern.Planks, 0.8f);
            }

            if (detail > 0)
                return;

            mesh.Panel(new Vector3(0, 0, 0.085f), 0.055f, height, Palette.Trim);
            mesh.Panel(new Vector3(0, height * 0.55f, 0.086f), width, 0.055f, Palette.Trim);
            mesh.Batten(new Vector3(-width / 2 - 0.08f, height, 0), new Vector3(width / 2 + 0.08f, height, 0), 0.11f, 0.14f, Palette.Trim);
            mesh.Batten(new Vector3(-width / 2 - 0.12f, 0, 0), new Vector3(width / 2 + 0.12f, 0, 0), 0.1f, 0.2f, Palette.Trim);
            foreach (int side in (int[])[-1, 1])
                mesh.Batten(new Vector3(side * width / 2, 0, 0), new Vector3(side * width / 2, height, 0), 0.09f, 0.12f, Palette.Trim);

            if (flowers)
                FlowerBox(mesh, width, new Random((int)(sill.X * 13 + sill.Y * 7)));
        }
    }

    /// <summary>A box of leaves and bloom under a sill.</summary>
    public static void FlowerBox(MeshBuilder mesh, float width, Random random)
    {
        mesh.Box(new Vector3(0, -0.3f, 0.2f), new Vector3(width + 0.2f, 0.24f, 0.3f), Palette.Wood * 0.85f, Pattern.Planks);
        Colour petals = random.Pick(Palette.Berry, Palette.Rose, Palette.Honey, Palette.Rose);
        Vector3 facing = new Vector3(0, 0.7f, 0.7f).Unit();
        for (int i = 0; i < 4; i++)
        {
            float x = (i / 3f - 0.5f) * width;
            Colour leaf = Colour.Mix(Palette.GrassDeep, Palette.Grass, random.NextSingle());
            mesh.Leaves(random, new Vector3(x, random.Between(-0.12f, 0), 0.38f), 0.24f, facing, leaf, Spray.Small);
            mesh.Leaves(random, new Vector3(x + random.Spread(0.08f), random.Between(0, 0.12f), 0.52f), 0.13f, facing, petals, Spray.Petals);
        }
    }

    /// <summary>An arched plank door with a lit pane and a knob, standing on <paramref name="foot"/>.</summary>
    public static void Door(this MeshBuilder mesh, Vector3 foot, Colour paint, float half = 0.56f)
    {
        using (mesh.At(foot))
        {
            mesh.Face(Arch(half + 0.16f, 0.02f), Palette.Timber);
            mesh.Face(Arch(half, 0.04f), paint, Pattern.Planks, point => 1 - point.Y * 0.15f);
            mesh.Panel(new Vector3(0, 1.4f, 0.045f), half * 0.86f, 0.52f, Palette.Timber);
            foreach (float x in (float[])[-0.1f, 0.1f])
                mesh.Panel(new Vector3(x * half / 0.56f, 1.46f, 0.055f), 0.16f, 0.4f, Colour.Hex(0xE8B866), Pattern.Glow);

            mesh.Ball(new Vector3(half * 0.64f, 1, 0.08f), new Vector3(0.06f), Palette.Honey, 4, 2);
        }
    }

    /// <summary>The outline of a round-headed door, 1.7 m to the spring of its arch.</summary>
    public static Vector3[] Arch(float half, float z) =>
    [
        new(-half, 0, z),
        new(half, 0, z),
        .. Enumerable.Range(0, 7).Select(i => new Vector3(MathF.Cos(i * MathF.PI / 6) * half, 1.7f + MathF.Sin(i * MathF.PI / 6) * half, z)),
    ];
}
