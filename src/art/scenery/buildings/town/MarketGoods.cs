namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>Loose things for the square and the yard: barrels, sacks, crates of produce and pots of flowers.</summary>
public static class MarketGoods
{
    private static readonly float[] Ranges = [25, 60, 120];

    /// <summary>A barrel 0.95 m tall and 0.84 m across.</summary>
    public static Prop Barrel(int seed) => Small(
        (mesh, detail) => GoodsShapes.Barrel(mesh, new Random(seed), Vector3.Zero, detail),
        Plot.Round(Vector2.Zero, 0.42f),
        PropSolid.Post(Vector3.Zero, 0.42f, 0.95f));

    /// <summary>Two sacks of grain leaning together, 1.1 m across.</summary>
    public static Prop Sacks(int seed) => Small(
        (mesh, detail) =>
        {
            Random random = new(seed);
            GoodsShapes.Sack(mesh, new Vector3(-0.28f, 0, 0), random.Spread(1), detail);
            GoodsShapes.Sack(mesh, new Vector3(0.3f, 0, 0.05f), random.Spread(1), detail);
        },
        new Plot(Vector2.Zero, new Vector2(1.2f, 0.7f), 0, 0.3f),
        PropSolid.Box(Vector3.Zero, new Vector3(1.2f, 0.75f, 0.65f)));

    /// <summary>A crate of produce on the ground, 0.75 × 0.55 m and 0.42 m deep.</summary>
    public static Prop CrateOf(Produce produce, int seed) => Small(
        (mesh, detail) => GoodsShapes.Crate(mesh, new Random(seed), Vector3.Zero, new Vector3(0.75f, 0.42f, 0.55f), produce, detail),
        new Plot(Vector2.Zero, new Vector2(0.8f, 0.6f)),
        PropSolid.Box(Vector3.Zero, new Vector3(0.75f, 0.5f, 0.55f)));

    /// <summary>A clay pot of a flowering bush, about 1.2 m tall at a scale of 1.</summary>
    public static Prop FlowerPot(Colour petals, int seed, float scale = 1) => Small(
        (mesh, detail) => GoodsShapes.FlowerPot(mesh, new Random(seed), Vector3.Zero, petals, scale, detail),
        Plot.Round(Vector2.Zero, 0.55f * scale),
        PropSolid.Post(Vector3.Zero, 0.55f * scale, 1.1f * scale));

    private static Prop Small(Action<MeshBuilder, int> build, Plot footprint, PropSolid solid) =>
        new(SceneryMaterials.Model(build, Ranges))
        {
            Footprint = footprint,
            ShadeReach = 0.5f,
            ShadeDepth = 0.45f,
            Solids = [solid],
        };
}
