using Canterbrook.Art.Scenery.Buildings;
namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>
/// The square's well: a stone drum 2.2 m across and 0.95 m high on a paved round 8.4 m across, two posts carrying a
/// windlass with its rope and bucket, under a little tiled roof whose ridge stands 3.35 m up. Centred on the origin.
/// </summary>
public static class CoveredWell
{
    /// <summary>Metres from the middle to the edge of the paved round that it stands in.</summary>
    public const float PavedRadius = 4.2f;

    public static readonly float[] Ranges = [35, 80, float.PositiveInfinity];

    private static readonly Vector3 Up = Vector3.UnitY;

    public static Prop Make(Colour roof)
    {
        Model model = SceneryMaterials.Model((mesh, detail) => Build(mesh, roof, detail), Ranges);
        return new Prop(model)
        {
            // The paved round is its footprint, so that no grass grows through it.
            Footprint = Plot.Round(Vector2.Zero, PavedRadius),
            ShadeReach = 0.6f,
            ShadeDepth = 0.35f,
            Solids = [PropSolid.Post(Vector3.Zero, 1.2f, 3.3f)],
        };
    }

    private static void Build(MeshBuilder mesh, Colour roof, int detail)
    {
        int sides = detail == 0 ? 16 : 10;

        // Rings of paving, laid a touch above the ground so that the cobbles don't show through.
        for (int ring = 0; ring < 4 && detail < 2; ring++)
        {
            Colour stone = ring == 3 ? Colour.Mix(Palette.Stone, Palette.Terracotta, 0.3f) * 0.92f : Colour.Mix(Palette.Stone, Palette.Rock, ring % 2 * 0.5f) * 0.92f;
            mesh.Lathe(Up * 0.03f, [(PavedRadius - (3 - ring) * 0.625f, 0), (PavedRadius - (4 - ring) * 0.625f, 0.001f)], sides + 8, stone, Pattern.Stone, 1);
        }

        mesh.Lathe(Vector3.Zero, [(1.75f, 0), (1.72f, 0.15f), (0, 0.15f)], sides, Palette.Stone, Pattern.Stone);
        mesh.Lathe(Up * 0.15f, [(1.12f, -0.2f), (1.08f, 0.8f)], sides, Palette.Stone, Pattern.Stone, 0.5f);
        mesh.Lathe(Up * 0.95f, [(1.18f, 0), (1.18f, 0.14f), (0.82f, 0.14f), (0.82f, -0.3f)], sides, Colour.Mix(Palette.Stone, Palette.Plaster, 0.35f));
        mesh.Lathe(Up * 0.7f, [(0.85f, 0), (0, 0)], sides, Colour.Hex(0x2A6278));

        Colour timber = Palette.Timber * 1.2f;
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Box(new Vector3(side, 1, 0), new Vector3(0.17f, 2.1f, 0.17f), timber);
            foreach (int z in (int[])[-1, 1])
                mesh.Beam(new Vector3(side, 2.05f, 0), new Vector3(side, 2.62f, z * 0.7f), 0.1f, 0.1f, timber);
        }

        mesh.Tube([(new Vector3(-1.3f, 1.95f, 0), 0.06f), (new Vector3(1.3f, 1.95f, 0), 0.06f)], 6, Palette.Wood);
        if (detail < 2)
        {
            mesh.Tube([(new Vector3(-0.25f, 1.95f, 0), 0.12f), (new Vector3(0.25f, 1.95f, 0), 0.12f)], 6, Palette.Sand);
            mesh.Beam(new Vector3(1.3f, 2, 0), new Vector3(1.3f, 1.6f, 0.1f), 0.05f, 0.05f, Palette.Iron);
            mesh.Tube([(new Vector3(0, 1.9f, 0.1f), 0.02f), (new Vector3(0, 1.5f, 0.1f), 0.02f)], 3, Palette.Sand);
            mesh.Lathe(new Vector3(0, 1.25f, 0.1f), [(0.14f, 0), (0.19f, 0.28f), (0, 0.24f)], 7, Palette.Wood, Pattern.Planks);
        }

        // The ridge runs across, along X.
        using (mesh.At(Up * 2.5f, 90))
            RoofShapes.Little(mesh, 1.1f, 0.85f, 2.7f, roof, Palette.Timber, detail);
    }
}
