using Canterbrook.Art.Scenery.Buildings;
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>
/// Windows, doors and window boxes on a wall that faces +Z. Trim is about twice life size, so that it reads from
/// the saddle. Coarser levels keep the glass and drop the trim.
/// </summary>
internal static class WindowShapes
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour RoomDark = Colour.Hex(0x2F4560);
    private static readonly Colour SkyInGlass = Colour.Hex(0x7FA9C6);
    private static readonly Colour LampDim = Colour.Hex(0xB87838);
    private static readonly Colour LampLit = Colour.Hex(0xF5C66A);

    /// <summary>A window standing on its sill, its glass a gradient from dark room to reflected sky or lamplight.</summary>
    public static void Window(MeshBuilder mesh, Vector3 sill, float width, float height, Colour? shutters, bool isLit, int detail)
    {
        using (mesh.At(sill))
        {
            var (low, high) = isLit ? (LampLit, LampDim) : (RoomDark, SkyInGlass);
            mesh.Sheet(1, 1, (i, j) => new Vertex(
                new Vector3((i - 0.5f) * width, j * height, 0.065f), Vector3.UnitZ, Colour.Mix(low, high, j * 0.7f + i * 0.3f), 1, default, Pattern.Glow.AsExtra()));
            if (detail == 0)
            {
                mesh.Panel(new Vector3(0, 0, 0.085f), 0.055f, height, Palette.Trim);
                mesh.Panel(new Vector3(0, height * 0.55f, 0.086f), width, 0.055f, Palette.Trim);
                mesh.Batten(new Vector3(-width / 2 - 0.08f, height, 0), new Vector3(width / 2 + 0.08f, height, 0), 0.11f, 0.14f, Palette.Trim);
                foreach (int side in (int[])[-1, 1])
                    mesh.Batten(new Vector3(side * width / 2, 0, 0), new Vector3(side * width / 2, height, 0), 0.09f, 0.12f, Palette.Trim);
            }

            mesh.Batten(new Vector3(-width / 2 - 0.12f, 0, 0), new Vector3(width / 2 + 0.12f, 0, 0), 0.1f, 0.2f, Palette.Trim);
            if (shutters is not Colour paint || detail > 1)
                return;

            foreach (int side in (int[])[-1, 1])
                mesh.Panel(new Vector3(side * (width / 2 + 0.22f), 0, 0.1f), 0.33f, height, paint, Pattern.Planks, 0.8f);
        }
    }

    /// <summary>A planked box under a sill, spilling leaves and flowers of one colour.</summary>
    public static void WindowBox(MeshBuilder mesh, Random random, Vector3 sill, float width, Colour petals, int detail)
    {
        using (mesh.At(sill))
        {
            mesh.Box(new Vector3(0, -0.3f, 0.2f), new Vector3(width + 0.2f, 0.24f, 0.3f), Palette.Wood * 0.85f, Pattern.Planks);
            int bunches = detail == 0 ? 5 : 2;
            for (int i = 0; i < bunches; i++)
            {
                float x = (i / (bunches - 1f) - 0.5f) * width;
                Vector3 normal = new Vector3(0, 0.7f, 0.7f).Unit();
                Colour leaves = Foliage.Hedge.At(random.Between(0.35f, 0.9f));
                mesh.Leaves(random, new Vector3(x, random.Between(-0.12f, 0), 0.36f), 0.22f + detail * 0.08f, normal, leaves, Spray.Small);
                mesh.Leaves(random, new Vector3(x + random.Spread(0.08f), random.Between(0, 0.1f), 0.5f), 0.14f + detail * 0.05f, normal, petals * random.Between(0.92f, 1.08f), Spray.Petals);
            }
        }
    }

    /// <summary>An arched plank door in a dark frame, on a stone step, under a little hood unless it has none.</summary>
    public static void Door(MeshBuilder mesh, Vector3 foot, Colour paint, Colour? hood, int detail)
    {
        using (mesh.At(foot))
        {
            mesh.Face(Arch(0.72f, 0.02f), Palette.Timber);
            mesh.Face(Arch(0.56f, 0.04f), paint, Pattern.Planks, point => 1 - point.Y * 0.15f);
            mesh.Box(new Vector3(0, -0.6f, 0.35f), new Vector3(1.7f, 0.62f, 0.8f), Palette.Stone, Pattern.Stone);
            if (detail > 0)
                return;

            mesh.Panel(new Vector3(0, 1.4f, 0.045f), 0.48f, 0.52f, Palette.Timber);
            foreach (float x in (float[])[-0.1f, 0.1f])
                mesh.Panel(new Vector3(x, 1.46f, 0.055f), 0.16f, 0.4f, Colour.Hex(0xE8B866), Pattern.Glow);

            mesh.Ball(new Vector3(0.36f, 1, 0.08f), new Vector3(0.06f), Palette.Honey, 4, 2);
            if (hood is Colour roof)
            {
                using (mesh.At(new Vector3(0, 2.3f, 0.35f)))
                    RoofShapes.Little(mesh, 1.05f, 0.65f, 1.1f, roof, Palette.Timber, 1);
            }
        }
    }

    // A round-headed opening, listed from the foot: two corners and a half circle.
    private static Vector3[] Arch(float half, float z) =>
    [
        new(-half, 0, z), new(half, 0, z),
        .. Enumerable.Range(0, 7).Select(i => new Vector3(MathF.Cos(i * MathF.PI / 6) * half, 1.7f + MathF.Sin(i * MathF.PI / 6) * half, z)),
    ];
}
