using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Crops;

/// <summary>The twelve feeds a horse can be given, each grown or kept in the gardens.</summary>
public enum Feed
{
    Carrot,
    Celery,
    Orange,
    Apple,
    Strawberry,
    Pumpkin,
    Cucumber,
    Watermelon,
    Beetroot,
    Grass,
    Hay,
    Treats,
}

/// <summary>
/// A garden bed for each feed, 2.4 × 1.4 m, drawn to be told apart from the saddle: a raised timber bed of soil rows
/// with the crop on it, a young fruit tree, a patch of tall meadow grass, a little stack of hay, or a stall of treats.
/// </summary>
public static class GardenBeds
{
    public const float Width = 2.4f;
    public const float Depth = 1.4f;
    private const float Rim = 0.3f;

    public static Prop Make(Feed feed) => feed switch
    {
        Feed.Orange => OrchardTrees.OrangeTree(2.6f, 71),
        Feed.Apple => OrchardTrees.AppleTree(2.8f, 72),
        Feed.Hay => HayYard.Stack(73),
        Feed.Treats => TreatStall.Make(),
        _ => Bed(feed),
    };

    private static Prop Bed(Feed feed)
    {
        Model model = SceneryMaterials.Model((mesh, detail) =>
        {
            Random random = new((int)feed * 31 + 5);
            if (feed != Feed.Grass)
                RaisedBed(mesh);

            for (int row = 0; row < 3; row++)
            {
                for (int i = 0; i < 5; i++)
                {
                    // Afar, every other plant is enough for the bed to read.
                    if (detail > 0 && (row + i) % 2 == 1)
                        continue;

                    Vector3 at = new((i - 2) * Width / 5.4f + random.Spread(0.06f), feed == Feed.Grass ? 0 : Rim, (row - 1) * Depth / 3.3f);
                    GardenPlants.Grow(mesh, random, feed, at, detail);
                }
            }

            if (feed == Feed.Cucumber)
                GardenPlants.Trellis(mesh, random, Width, Rim, detail);
        }, 35, float.PositiveInfinity);
        return new Prop(model)
        {
            Footprint = new Plot(Vector2.Zero, new Vector2(Width + 0.3f, Depth + 0.3f)),
            ShadeReach = 0.5f,
            ShadeDepth = 0.35f,
            Solids = feed == Feed.Grass ? [] : [PropSolid.Box(Vector3.Zero, new Vector3(Width, Rim + 0.1f, Depth))],
        };
    }

    // Timber sides and dark soil heaped in rows.
    private static void RaisedBed(MeshBuilder mesh)
    {
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Box(new Vector3(0, -0.05f, side * (Depth / 2 - 0.04f)), new Vector3(Width, Rim + 0.05f, 0.08f), Palette.Timber * 1.1f, Pattern.Planks);
            mesh.Box(new Vector3(side * (Width / 2 - 0.04f), -0.05f, 0), new Vector3(0.08f, Rim + 0.05f, Depth - 0.16f), Palette.Timber * 1.1f, Pattern.Planks);
        }

        for (int row = 0; row < 3; row++)
        {
            float z = (row - 1) * Depth / 3.3f;
            mesh.Tube([(new Vector3(-Width / 2 + 0.08f, Rim - 0.1f, z), 0.17f), (new Vector3(Width / 2 - 0.08f, Rim - 0.1f, z), 0.17f)], 5, Palette.Soil * 0.9f, 0.7f, 0.7f);
        }

        mesh.Face([new(-Width / 2, Rim - 0.12f, -Depth / 2), new(Width / 2, Rim - 0.12f, -Depth / 2), new(Width / 2, Rim - 0.12f, Depth / 2), new(-Width / 2, Rim - 0.12f, Depth / 2)], Palette.Soil * 0.75f, Pattern.Mottle, _ => 0.6f);
    }
}
