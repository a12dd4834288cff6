/*
 * Makes apple and orange trees from one recipe: the public methods choose only leaves and fruit
 * colour, and Make grows the round tree, hangs the fruit and sizes the prop from the height.
 */
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Crops;

/// <summary>Fruit trees for the orchard and the gardens: the round tree with its fruit shown near and far.</summary>
public static class OrchardTrees
{
    public static readonly Colour Apple = Colour.Hex(0xD8453C);
    public static readonly Colour Orange = Colour.Hex(0xF2902E);
    private static readonly Foliage OrangeLeaves = new(Colour.Hex(0x2F6A44), Colour.Hex(0x8DB048), Spray.Small);

    public static Prop AppleTree(float height, int seed) => Make(height, seed, Foliage.Apple, Apple);

    public static Prop OrangeTree(float height, int seed) => Make(height, seed, OrangeLeaves, Orange);

    private static Prop Make(float height, int seed, Foliage foliage, Colour fruit)
    {
        Model model = SceneryMaterials.Model((mesh, detail) =>
        {
            Random random = new(seed);
            mesh.RoundTree(random, height, foliage, detail);
            // A second Random keeps the fruit's places free of how many draws the tree itself
            // takes.
            Fruit(mesh, new Random(seed + 1), height, fruit, detail);
        }, Trees.Ranges);
        float radius = Trees.CrownRadius(TreeKind.Apple, height);
        // Wraps the levels already built in a new model, only to set KeepsDetail.
        return new Prop(new Model(model.Levels) { KeepsDetail = true })
        {
            Footprint = Plot.Round(Vector2.Zero, height * 0.08f),
            ShadeReach = radius * 1.1f,
            ShadeDepth = 0.4f,
            Solids = [PropSolid.Post(Vector3.Zero, height * 0.055f, height * 0.45f)],
        };
    }

    // Fruit on the crown's skin, more on the sunny upper side; fewer, larger ones afar, so that they still read.
    private static void Fruit(MeshBuilder mesh, Random random, float height, Colour colour, int detail)
    {
        // Levels beyond the second bear no fruit.
        if (detail > 1)
            return;

        float radius = height * 0.42f;
        Vector3 centre = Vector3.UnitY * height * 0.68f;
        int count = detail == 0 ? 46 : 18;
        // Each fruit takes the same draws at either detail, so the 18 seen afar hang in the places
        // of the first 18 close by.
        for (int i = 0; i < count; i++)
        {
            // The push upwards before Unit tilts the spread: a level direction ends up rising by
            // about 0.15.
            Vector3 direction = (random.Direction() + Vector3.UnitY * 0.15f).Unit();
            Vector3 at = centre + direction * new Vector3(1, 0.8f, 1) * radius * random.Between(0.86f, 0.96f);
            float size = (detail == 0 ? 0.1f : 0.16f) * random.Between(0.9f, 1.1f);
            mesh.Ball(at, new Vector3(size), colour * random.Between(0.9f, 1.05f), detail == 0 ? 5 : 4, detail == 0 ? 3 : 2);
        }
    }
}
