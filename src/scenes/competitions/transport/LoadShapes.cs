using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Platform.Graphics;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The goods a cart carries that the town's goods don't already make: milk churns and boxes of fish on ice. Each
/// stands on the origin.
/// </summary>
public static class LoadShapes
{
    private static readonly Colour Tin = Colour.Hex(0xB9C0C6);
    private static readonly Colour Fish = Colour.Hex(0x8FA5B4);
    private static readonly Colour Ice = Colour.Hex(0xE8F1F4);

    /// <summary>A churn 0.62 m tall with its lid and handles.</summary>
    public static Model MilkCan() => SceneryMaterials.Model((mesh, detail) =>
    {
        int sides = detail == 0 ? 12 : 7;
        mesh.Lathe(Vector3.Zero, [(0.16f, 0), (0.18f, 0.05f), (0.18f, 0.4f), (0.12f, 0.48f), (0.09f, 0.54f), (0.1f, 0.58f), (0.1f, 0.62f), (0, 0.63f)], sides, Tin, Pattern.Mottle, 0.8f);
        if (detail == 0)
        {
            foreach (int side in (int[])[-1, 1])
                mesh.Beam(new Vector3(side * 0.13f, 0.5f, 0), new Vector3(side * 0.2f, 0.52f, 0), 0.03f, 0.05f, Tin * 0.8f);
        }
    }, 25, float.PositiveInfinity);

    /// <summary>A slatted box 0.6 m long of fish laid on ice.</summary>
    public static Model FishBox(int seed) => SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(seed);
        mesh.Box(Vector3.Zero, new Vector3(0.6f, 0.28f, 0.42f), Palette.Wood, Pattern.Planks);
        mesh.Box(Vector3.UnitY * 0.27f, new Vector3(0.54f, 0.02f, 0.36f), Ice);
        for (int i = 0; detail == 0 && i < 5; i++)
        {
            Vector3 at = new(-0.2f + i * 0.1f, 0.31f, random.Spread(0.06f));
            mesh.Ball(at, new Vector3(0.035f, 0.03f, 0.15f), Fish, 6, 3);
            mesh.Ball(at + new Vector3(0, 0, 0.16f), new Vector3(0.01f, 0.025f, 0.03f), Fish * 0.8f, 4, 2);
        }
    }, 25, float.PositiveInfinity);

    /// <summary>A sack of grain, as the town's sacks are sewn.</summary>
    public static Model Sacks(int seed) => MarketGoods.Sacks(seed).Model;

    public static Model Crate(Produce produce, int seed) => MarketGoods.CrateOf(produce, seed).Model;

    public static Model WoodenBox(int seed) => LoadingYard.LooseBox(seed).Model;
}
