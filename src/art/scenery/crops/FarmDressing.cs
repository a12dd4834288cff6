/*
 * Builds small farm props out of simple shapes. Each method hands SceneryMaterials.Model a
 * callback that draws into a mesh for a given detail, then states the footprint and shade by hand,
 * so sizes inside the callback and below it must change together. The callback makes its own
 * seeded Random, so the same arguments give the same prop. Both pumpkin props take their fruit
 * from GardenPlants.Fruit.
 */
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Crops;

/// <summary>What dresses the farm: a row of sunflowers, pumpkins in rows, a hand cart of pumpkins and a flower bed.</summary>
public static class FarmDressing
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>Sunflowers 0.6 m apart along X, looking towards +Z.</summary>
    public static Prop Sunflowers(int count) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(count);
        // Centres the row on the origin: three flowers stand at -0.6, 0 and 0.6 before the jitter.
        for (int i = 0; i < count; i++)
            mesh.Sunflower(random, new Vector3((i - (count - 1) / 2f) * 0.6f + random.Spread(0.1f), 0, random.Spread(0.15f)));
    }, 45, float.PositiveInfinity))
    {
        Footprint = new Plot(Vector2.Zero, new Vector2(count * 0.6f, 0.6f)),
        ShadeReach = 0.4f,
    };

    /// <summary>Pumpkins on their vines in rows along X, 0.9 m apart.</summary>
    public static Prop PumpkinRows(int rows, int perRow) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        // Started afresh for each detail, and no draw here depends on detail, so the pumpkins keep
        // their places between levels.
        Random random = new(rows * 17 + perRow);
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < perRow; i++)
            {
                Vector3 at = new((i - (perRow - 1) / 2f) * 0.9f, 0, (row - (rows - 1) / 2f) * 1.1f);
                mesh.Leaves(random, at + new Vector3(0.25f, 0.2f, 0.1f), 0.3f, Up, Colour.Hex(0x5C9A44) * random.Between(0.85f, 1.05f), Spray.Broad, 0.85f);
                // The fruit's globe reaches 0.02 below the point it is given, so the pumpkin
                // settles about 4 cm into the ground.
                GardenPlants.Fruit(mesh, at + new Vector3(random.Spread(0.15f), -0.02f, random.Spread(0.15f)), true, detail);
            }
        }
    }, 40, float.PositiveInfinity))
    {
        Footprint = new Plot(Vector2.Zero, new Vector2(perRow * 0.9f, rows * 1.1f)),
        ShadeReach = 0.3f,
    };

    /// <summary>A green two-wheeled hand cart heaped with pumpkins, its handles towards -Z.</summary>
    public static Prop PumpkinCart() => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Colour paint = Palette.Teal;
        mesh.Box(Up * 0.5f, new Vector3(1.2f, 0.4f, 0.9f), paint, Pattern.Planks);
        foreach (int side in (int[])[-1, 1])
        {
            // The roll lays the lathe's upright axis along X. The hub's height equals the 0.4
            // radius, so the wheel just meets the ground, and at 0.68 its inner face clears the
            // body's half-width of 0.6 by 3 cm.
            using (mesh.At(new Vector3(side * 0.68f, 0.4f, 0.05f), roll: 90))
                mesh.Lathe(-Up * 0.05f, [(0.4f, 0), (0.4f, 0.1f)], detail == 0 ? 12 : 7, Palette.Wood, Pattern.Planks);

            mesh.Beam(new Vector3(side * 0.45f, 0.6f, -0.45f), new Vector3(side * 0.45f, 0.75f, -1.3f), 0.06f, 0.06f, Palette.Timber);
        }

        mesh.Box(new Vector3(0, 0, -0.35f), new Vector3(0.08f, 0.5f, 0.08f), Palette.Timber);
        Random random = new(9);
        for (int i = 0; i < 7; i++)
        {
            // Integer division makes two layers: pumpkins 0 to 3 at 0.78, sunk below the body's
            // top at 0.9, and 4 to 6 at 0.98.
            Vector3 at = new(random.Spread(0.38f), 0.78f + i / 4 * 0.2f, random.Spread(0.28f));
            GardenPlants.Fruit(mesh, at, true, detail);
        }
    }, 35, float.PositiveInfinity))
    {
        Footprint = new Plot(Vector2.Zero, new Vector2(1.6f, 2.4f)),
        ShadeReach = 0.5f,
        Solids = [PropSolid.Box(Vector3.Zero, new Vector3(1.5f, 1.1f, 1.0f))],
    };

    /// <summary>A bed of daisies and lupins, <paramref name="width"/> by one metre.</summary>
    public static Prop FlowerBed(float width, int seed) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(seed);
        Colour[] petals = [Palette.Rose, Palette.Lavender, Palette.Trim, Palette.Honey, Palette.Cornflower];
        // A bed 2 m wide gets 18 plants close by and 8 afar.
        for (int i = 0; i < width * (detail == 0 ? 9 : 4); i++)
        {
            Vector3 at = new(random.Spread(width / 2), 0, random.Spread(0.5f));
            Colour colour = random.Pick(petals);
            if (i % 3 == 0)
                mesh.Lupin(random, at, colour, detail == 0);
            else
                mesh.Daisy(random, at, colour, detail == 0);
        }

        mesh.Tuft(random, Vector3.Zero, 0.4f, (int)(width * 6), 0.07f, Palette.GrassDeep, Palette.Grass);
    }, 35, float.PositiveInfinity))
    {
        Footprint = new Plot(Vector2.Zero, new Vector2(width, 1)),
        ShadeReach = 0.3f,
    };
}
