/*
 * Builds the pickups' models in code from balls, tubes and lathed rings, and keeps them for reuse.
 * For is the way in: it looks the kind up and calls Make on a miss, which picks a recipe and runs
 * it through Shapes or Fallen, or takes a ready model from Diamond or Stores. Callers asking for
 * the same kind share one Model, so a change made to it shows on all of them.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Wild;
using Canterbrook.Game.World.Pickups;

namespace Canterbrook.Scenes.Story.Pickups;

/// <summary>
/// How each pickup looks where it lies: the garden's crops as they grow, apples and oranges fallen in the grass, a
/// bale of hay, a sack of treats, and a cut diamond. Made once per kind.
/// </summary>
internal static class PickupModels
{
    private static readonly Dictionary<CollectableItems, Model> made = [];
    private static readonly Lock guard = new();

    public static Model For(CollectableItems kind)
    {
        // Building happens inside the lock, so two threads can't make the same kind twice, though
        // a slow build holds up requests for other kinds. If Make throws, nothing is stored and
        // the next call tries again.
        lock (guard)
        {
            if (!made.TryGetValue(kind, out Model? model))
                made[kind] = model = Make(kind);

            return model;
        }
    }

    /// <summary>
    /// A kind without an arm of its own, such as Grass, falls through to the green sheaf, so a new
    /// kind gets a look without an error.
    /// </summary>
    private static Model Make(CollectableItems kind) => kind switch
    {
        CollectableItems.Diamond => Diamond.Make(),
        CollectableItems.Hay => Shapes(mesh => Sheaf(mesh, Colour.Hex(0xE2C56E), 0.4f)),
        CollectableItems.HorseTreat => Stores.Sack(11).Model,
        CollectableItems.Apple => Fallen(Colour.Hex(0xC8352B)),
        CollectableItems.Orange => Fallen(Colour.Hex(0xF08A24)),
        CollectableItems.Pumpkin => Shapes(mesh => mesh.Ball(new Vector3(0, 0.14f, 0), new Vector3(0.2f, 0.14f, 0.2f), Colour.Hex(0xE8923A), 10, 5)),
        CollectableItems.Watermelon => Shapes(mesh => mesh.Ball(new Vector3(0, 0.13f, 0), new Vector3(0.15f, 0.13f, 0.22f), Colour.Hex(0x2E6A34), 10, 5)),
        CollectableItems.Cucumber => Shapes(mesh => Pair(mesh, new Vector3(0.04f, 0.04f, 0.15f), Colour.Hex(0x3F7A32))),
        CollectableItems.Strawberry => Shapes(mesh => Heap(mesh, 0.045f, Colour.Hex(0xD7263D))),
        CollectableItems.Beetroot => Shapes(mesh =>
        {
            Heap(mesh, 0.07f, Colour.Hex(0x8E2446));
            // The stem starts at 0.12, just inside the first beet, whose top is at 0.14, so no gap
            // shows.
            mesh.Tube([(new Vector3(0, 0.12f, 0), 0.012f), (new Vector3(0.02f, 0.32f, -0.04f), 0.006f)], 3, Colour.Hex(0x4E8A3A));
        }),
        CollectableItems.Carrot => Shapes(mesh =>
        {
            foreach (float x in (float[])[-0.05f, 0.06f])
            {
                mesh.Tube([(new Vector3(x, 0.035f, -0.12f), 0.035f), (new Vector3(x * 1.4f, 0.02f, 0.12f), 0.006f)], 6, Colour.Hex(0xEE7A22));
                mesh.Tube([(new Vector3(x, 0.04f, -0.13f), 0.012f), (new Vector3(x, 0.06f, -0.3f), 0.004f)], 3, Colour.Hex(0x4E8A3A));
            }
        }),
        CollectableItems.Celery => Shapes(mesh =>
        {
            for (int i = 0; i < 4; i++)
            {
                // i - 1.5 centres the four stalks on zero: feet run from -0.045 to 0.045, and the
                // tips lean out to 0.075 either side.
                Vector3 foot = new(0.03f * (i - 1.5f), 0, 0);
                mesh.Tube([(foot, 0.025f), (foot + new Vector3(0.02f * (i - 1.5f), 0.42f, 0.01f), 0.018f)], 4, Colour.Hex(0xA9CF6A));
                mesh.Ball(foot + new Vector3(0.02f * (i - 1.5f), 0.45f, 0), new Vector3(0.05f), Colour.Hex(0x5E9A3C), 5, 3);
            }
        }),
        _ => Shapes(mesh => Sheaf(mesh, Colour.Hex(0x6FA245), 0.55f)),
    };

    /// <summary>
    /// Drops the detail argument and gives one unlimited distance, so these shapes have no coarser
    /// version, unlike Fallen.
    /// </summary>
    private static Model Shapes(Action<MeshBuilder> build) => SceneryMaterials.Model((mesh, _) => build(mesh), float.PositiveInfinity);

    // A sheaf of cut grass or straw standing on its cut ends, tied round its middle with twine.
    private static void Sheaf(MeshBuilder mesh, Colour stalks, float height)
    {
        for (int i = 0; i < 14; i++)
        {
            // Fourteen steps of 26 make 364, about one full turn. The remainders by 3 and 4 vary
            // foot distance, height and shade without random numbers, so each build comes out
            // alike.
            Vector3 foot = Angles.Heading(i * 26) * (0.03f + i % 3 * 0.025f);
            Vector3 top = foot * 3.2f + new Vector3(0, height * (0.85f + i % 4 * 0.05f), 0);
            mesh.Tube([(foot, 0.014f), (top, 0.005f)], 3, stalks * (0.88f + i % 3 * 0.08f));
        }

        mesh.Lathe(new Vector3(0, height * 0.36f, 0), [(0.085f, 0), (0.085f, 0.035f)], 8, Colour.Hex(0xB2874E));
    }

    private static void Pair(MeshBuilder mesh, Vector3 radii, Colour skin)
    {
        // The offsets are fixed while the radii are passed in: at 0.04 wide the two stay apart,
        // but much fatter ones would run together.
        mesh.Ball(new Vector3(-0.05f, radii.Y, 0), radii, skin, 7, 4);
        mesh.Ball(new Vector3(0.06f, radii.Y, 0.03f), radii * 0.92f, skin * 1.08f, 7, 4);
    }

    private static void Heap(MeshBuilder mesh, float radius, Colour skin)
    {
        // Here the offsets grow with the radius, so the three balls keep their spacing at any
        // size.
        mesh.Ball(new Vector3(0, radius, 0), new Vector3(radius), skin, 7, 4);
        mesh.Ball(new Vector3(radius * 2.1f, radius * 0.95f, radius), new Vector3(radius * 0.95f), skin * 0.92f, 7, 4);
        mesh.Ball(new Vector3(radius * 0.6f, radius * 0.95f, radius * 2.1f), new Vector3(radius * 0.9f), skin * 1.06f, 7, 4);
    }

    // Three windfalls in the grass, with a leaf still on one.
    private static Model Fallen(Colour skin) => SceneryMaterials.Model((mesh, detail) =>
    {
        int sides = detail == 0 ? 8 : 5;
        // Each fruit's centre is 0.005 lower than its radius, which sinks it slightly into the
        // ground.
        mesh.Ball(new Vector3(0, 0.06f, 0), new Vector3(0.065f), skin, sides, 4);
        mesh.Ball(new Vector3(0.15f, 0.055f, 0.06f), new Vector3(0.06f), skin * 0.92f, sides, 4);
        mesh.Ball(new Vector3(0.05f, 0.055f, 0.16f), new Vector3(0.06f), skin * 1.05f, sides, 4);
        mesh.Ball(new Vector3(0.0f, 0.13f, 0.02f), new Vector3(0.03f, 0.008f, 0.018f), Colour.Hex(0x4E8A3A), 4, 2);
    }, 40, float.PositiveInfinity);
}
