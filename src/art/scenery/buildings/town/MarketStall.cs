namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>
/// A market stall 3 m wide and 1.8 m deep: four posts under a striped awning that slopes down to the front and the
/// back, a planked counter 0.92 m high whose front wears a cloth, crates of produce tilted on it, and a crate and a
/// sack on the ground before it. The customer's side faces +Z; the stallholder stands behind at z ≈ −0.5.
/// </summary>
public static class MarketStall
{
    public const float Width = 3;
    public const float Depth = 1.8f;

    /// <summary>Metres up to the counter's top, where a stallholder's hands rest.</summary>
    public const float CounterHeight = 0.92f;

    public static readonly float[] Ranges = [30, 70, 140];

    private static readonly Vector3 Up = Vector3.UnitY;

    /// <param name="cloth">The awning's colour beside white; see <see cref="Awnings.Cloths"/>.</param>
    /// <param name="goods">One to four kinds, laid out left to right and the last on the ground too.</param>
    public static Prop Make(Colour cloth, int seed, params Produce[] goods)
    {
        Produce[] wares = goods is [] ? [Produce.Apples] : goods;
        Model model = SceneryMaterials.Model((mesh, detail) => Build(mesh, new Random(seed), cloth, wares, detail), Ranges);
        return new Prop(model)
        {
            Footprint = new Plot(new Vector2(0, 0.2f), new Vector2(Width + 0.4f, Depth + 1.2f), 0, 0.3f),
            ShadeReach = 1.2f,
            ShadeDepth = 0.5f,
            Solids =
            [
                PropSolid.Box(new Vector3(0, 0, 0.45f), new Vector3(Width, CounterHeight, 1.1f)),
                .. Corners().Select(corner => PropSolid.Post(corner, 0.06f, 2.6f)),
                PropSolid.Box(new Vector3(-0.9f, 0, 1.45f), new Vector3(0.8f, 0.5f, 0.6f), 11),
                PropSolid.Post(new Vector3(1.15f, 0, 1.3f), 0.3f, 0.75f),
            ],
        };
    }

    private static IEnumerable<Vector3> Corners() =>
        from x in (int[])[-1, 1] from z in (int[])[-1, 1] select new Vector3(x * 1.45f, 0, z * 0.9f);

    private static void Build(MeshBuilder mesh, Random random, Colour cloth, Produce[] wares, int detail)
    {
        Colour post = Palette.Wood * 0.8f;
        foreach (Vector3 corner in Corners())
            mesh.Box(corner, new Vector3(0.11f, 2.55f, 0.11f), post);

        foreach (int x in (int[])[-1, 1])
        {
            mesh.Beam(new Vector3(x * 1.45f, 2.4f, -0.9f), new Vector3(x * 1.45f, 2.4f, 0.9f), 0.08f, 0.08f, post);
            mesh.Box(new Vector3(x * 1.45f, 2.4f, 0), new Vector3(0.08f, 0.95f, 0.08f), post);

            // One cloth slopes to the front and one to the back, from a ridge over the middle.
            using (mesh.At(Vector3.Zero, x < 0 ? 180 : 0))
                Awnings.Striped(mesh, Up * 3.25f, 3.3f, 1.2f, 0.75f, cloth, detail);
        }

        mesh.Box(new Vector3(0, 0, 0.45f), new Vector3(2.8f, 0.85f, 0.9f), Palette.Wood, Pattern.Planks, 0.45f);
        mesh.Box(new Vector3(0, 0.85f, 0.45f), new Vector3(3, 0.07f, 1.1f), Palette.Wood * 1.1f);
        mesh.Face(
            [new(-0.9f, 0.45f, 0.91f), new(0, 0.25f, 0.91f), new(0.9f, 0.45f, 0.91f), new(0.9f, 0.84f, 0.91f), new(-0.9f, 0.84f, 0.91f)],
            cloth * 0.85f, open: point => 0.4f + point.Y * 0.6f);

        int shown = Math.Min(3, wares.Length);
        float slot = 2.7f / 3;
        for (int i = 0; i < 3; i++)
        {
            using (mesh.At(new Vector3((i - 1) * slot, CounterHeight + 0.12f, 0.55f), pitch: 20))
                GoodsShapes.Crate(mesh, random, Vector3.Zero, new Vector3(slot - 0.1f, 0.16f, 0.7f), wares[i % shown], detail);
        }

        using (mesh.At(new Vector3(-0.9f, 0, 1.45f), 11))
            GoodsShapes.Crate(mesh, random, Vector3.Zero, new Vector3(0.75f, 0.42f, 0.55f), wares[^1], detail);

        if (detail < 2)
            GoodsShapes.Sack(mesh, new Vector3(1.15f, 0, 1.3f), random.Spread(1), detail);
    }
}
