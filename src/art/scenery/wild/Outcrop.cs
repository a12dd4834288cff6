namespace Canterbrook.Art.Scenery.Wild;

/// <summary>
/// A face of grey rock for a hillside: one weathered mass with faint ledges and a few fallen stones, its face towards
/// +Z along X, its foot on the origin and its back sunk into the slope behind.
/// </summary>
public static class Outcrop
{
    /// <param name="width">Metres along X, from about 6 to 15.</param>
    /// <param name="height">Metres up its face.</param>
    public static Prop Make(float width, float height, int seed)
    {
        Model model = SceneryMaterials.Model((mesh, detail) => Heap(mesh, new Random(seed), width, height, detail), 70, float.PositiveInfinity);
        float depth = DepthOf(height);
        return new Prop(model)
        {
            Footprint = new Plot(new Vector2(0, -depth / 2), new Vector2(width, depth), 0, 1),
            ShadeReach = 2,
            ShadeDepth = 0.5f,
            Solids = [PropSolid.Box(new Vector3(0, 0, -depth * 0.45f), new Vector3(width * 0.95f, height, depth * 0.9f))],
        };
    }

    public static float DepthOf(float height) => 2 + height * 0.6f;

    /// <summary>Adds the rock: one rounded mass sunk in the ground, with a few fallen stones at its foot.</summary>
    internal static void Heap(MeshBuilder mesh, Random random, float width, float height, int detail)
    {
        float depth = DepthOf(height);
        Colour tone = ToneOf(random);
        // A main mass, and a lower shoulder on one side that it seems to have shed.
        float side = random.Chance(0.5f) ? 1 : -1;
        mesh.Crag(random, new Vector3(-side * width * 0.12f, height / 2 - 0.6f, -depth / 2), new Vector3(width * 0.38f, height / 2 + 0.6f, depth / 2), detail, tone);
        mesh.Crag(random, new Vector3(side * width * 0.28f, height * 0.3f - 0.5f, -depth * 0.45f), new Vector3(width * 0.22f, height * 0.3f + 0.5f, depth * 0.42f), detail + 1, tone * 0.97f);
        for (int i = 0; i < 3; i++)
        {
            Vector3 foot = new(random.Spread(width * 0.4f), 0.1f, random.Between(0.2f, 0.8f));
            mesh.Stone(random, foot, new Vector3(random.Between(0.4f, 0.8f)), detail + 1, colour: tone * random.Between(0.95f, 1.05f));
        }
    }

    /// <summary>A grey between the valley's rock and its warmer building stone, the same for every part of one face.</summary>
    internal static Colour ToneOf(Random random) => Colour.Mix(Palette.Rock, Palette.Stone, random.Between(0.35f, 0.5f));
}
