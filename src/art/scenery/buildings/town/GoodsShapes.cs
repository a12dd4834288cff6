using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>Crates, barrels, sacks and pots, shared by the market, the loading yard and the cart.</summary>
internal static class GoodsShapes
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>A braced crate standing on its foot, heaped with produce if given some.</summary>
    public static void Crate(MeshBuilder mesh, Random random, Vector3 foot, Vector3 size, Produce? produce, int detail)
    {
        Colour tone = Palette.Wood * random.Between(0.92f, 1.12f);
        mesh.Box(foot, size, tone * 0.85f, Pattern.Planks, 0.6f);
        for (int side = 0; side < 4 && size.Y > 0.3f && detail == 0; side++)
        {
            float half = (side % 2 == 0 ? size.X : size.Z) / 2;
            using (mesh.At(foot, side * 90))
            using (mesh.At(Vector3.UnitZ * (side % 2 == 0 ? size.Z : size.X) / 2))
            {
                foreach (float y in (float[])[0.05f, size.Y - 0.05f])
                    mesh.Batten(new Vector3(-half - 0.03f, y, 0), new Vector3(half + 0.03f, y, 0), 0.1f, 0.03f, tone);

                mesh.Batten(new Vector3(-half + 0.05f, 0.05f, 0), new Vector3(half - 0.05f, size.Y - 0.05f, 0), 0.09f, 0.02f, tone);
            }
        }

        if (produce is Produce kind)
            ProduceShapes.Heap(mesh, random, kind, foot + Up * (size.Y - 0.06f), new Vector2(size.X - 0.08f, size.Z - 0.08f), detail);
    }

    /// <summary>A staved barrel, 0.95 m tall and 0.84 m across at the belly, with two iron hoops.</summary>
    public static void Barrel(MeshBuilder mesh, Random random, Vector3 foot, int detail)
    {
        int sides = detail == 0 ? 12 : 7;
        Colour wood = Palette.Wood * random.Between(0.8f, 1);
        mesh.Lathe(foot, [(0.33f, 0), (0.42f, 0.3f), (0.42f, 0.65f), (0.33f, 0.95f), (0.29f, 0.95f), (0.29f, 0.9f), (0, 0.9f)], sides, wood, Pattern.Planks, 0.5f);
        if (detail > 1)
            return;

        mesh.Lathe(foot, [(0.395f, 0.17f), (0.425f, 0.24f)], sides, Palette.Iron * 1.3f);
        mesh.Lathe(foot, [(0.425f, 0.7f), (0.395f, 0.77f)], sides, Palette.Iron * 1.3f);
    }

    /// <summary>A tied sack of grain, about 0.75 m tall.</summary>
    public static void Sack(MeshBuilder mesh, Vector3 foot, float lean, int detail)
    {
        using (mesh.At(foot, lean * 40, roll: lean * 6))
            mesh.Lathe(Vector3.Zero, [(0.22f, 0), (0.31f, 0.16f), (0.3f, 0.36f), (0.22f, 0.53f), (0.08f, 0.63f), (0.16f, 0.75f), (0, 0.72f)], detail == 0 ? 10 : 6, Palette.Sand * 0.88f);
    }

    /// <summary>A clay pot 0.52 m tall, with a flowering bush in it.</summary>
    public static void FlowerPot(MeshBuilder mesh, Random random, Vector3 foot, Colour petals, float scale, int detail)
    {
        using (mesh.At(foot, scale: scale))
        {
            mesh.Lathe(Vector3.Zero, [(0.36f, 0), (0.5f, 0.42f), (0.55f, 0.42f), (0.55f, 0.52f), (0.45f, 0.52f), (0, 0.5f)], detail == 0 ? 12 : 7, Palette.Terracotta, openLow: 0.5f);
            mesh.Bush(random, Up * 0.45f, 0.58f, Foliage.Hedge, petals, Math.Min(detail, 2));
        }
    }
}
