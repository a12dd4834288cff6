namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>
/// A tower mill, the valley's landmark: a stone foot, a tapering plaster tower with a door, windows and a gallery, and a
/// tiled cap. The four sails are their own model, to be turned about <see cref="SailsHub"/> by the scene.
/// </summary>
public static class Windmill
{
    /// <summary>The sails' pivot in the tower's space; they turn about +Z, which the tower faces.</summary>
    public static readonly Vector3 SailsHub = new(0, 10.4f, 2.55f);

    public const float SailLength = 6.6f;
    private static readonly Vector3 Up = Vector3.UnitY;

    public static Prop Make()
    {
        Model model = new(SceneryMaterials.Model(Build, 70, float.PositiveInfinity).Levels) { KeepsDetail = true };
        return new Prop(model)
        {
            Footprint = Plot.Round(Vector2.Zero, 3.3f),
            ShadeReach = 2.5f,
            Solids = [PropSolid.Post(Vector3.Zero, 3.0f, 12.9f)],
        };
    }

    /// <summary>The sails, their hub at the origin, in the plane of X and Y; roll them to turn them.</summary>
    public static Model Sails() => SceneryMaterials.Model((mesh, detail) =>
    {
        mesh.Lathe(Vector3.Zero, [(0.35f, 0), (0.3f, 0.4f), (0, 0.5f)], 8, Palette.Timber);
        for (int arm = 0; arm < 4; arm++)
        {
            using (mesh.At(Vector3.UnitZ * 0.25f, roll: 20 + arm * 90))
            {
                mesh.Beam(Vector3.Zero, Up * SailLength, 0.25f, 0.25f, Palette.Timber, Pattern.Planks);
                mesh.Box(new Vector3(0.85f, 1.4f, -0.02f), new Vector3(1.5f, SailLength - 1.5f, 0.05f), Palette.Trim, Pattern.Planks, 1);
                if (detail > 0)
                    continue;

                mesh.Batten(new Vector3(1.6f, 1.4f, 0), new Vector3(1.6f, SailLength - 0.1f, 0), 0.14f, 0.1f, Palette.Timber);
                for (int k = 0; k < 6; k++)
                {
                    float y = 1.4f + k * (SailLength - 1.5f) / 5;
                    mesh.Batten(new Vector3(0, y, 0), new Vector3(1.6f, y, 0), 0.12f, 0.1f, Palette.Timber);
                }
            }
        }
    }, 70, float.PositiveInfinity);

    private static void Build(MeshBuilder mesh, int detail)
    {
        int sides = detail == 0 ? 12 : 8;
        mesh.Lathe(-Up, [(3.1f, 0), (2.85f, 3)], sides, Palette.Stone, Pattern.Stone, 0.4f);
        mesh.Lathe(Up * 2, [(2.75f, 0), (1.9f, 7.6f)], sides, Palette.Plaster, Pattern.Mottle, 0.8f);
        mesh.Lathe(Up * 9.5f, [(0, -0.1f), (2.4f, -0.1f), (2.3f, 0.2f), (1.7f, 1.7f), (0.6f, 3.0f), (0.05f, 3.4f)], sides, Palette.Terracotta, Pattern.Tiles);

        // The gallery round the tower's foot of plaster, a door and windows on the front, and the sails' shaft.
        mesh.Lathe(Up * 2, [(0, 0), (3.25f, 0), (3.25f, 0.25f), (0, 0.25f)], sides, Palette.Timber, Pattern.Planks);
        mesh.Door(new Vector3(0, 0, 2.86f), Palette.Teal, 0.5f);
        foreach (float y in (float[])[4.2f, 7.0f])
        {
            float radius = float.Lerp(2.75f, 1.9f, (y - 2) / 7.6f);
            mesh.Window(new Vector3(0, y, radius - 0.02f), 0.6f, 0.8f, detail == 0 ? Palette.Teal : null, false, detail);
        }

        mesh.Beam(SailsHub - Vector3.UnitZ * 1.2f, SailsHub, 0.35f, 0.35f, Palette.Timber);
        if (detail == 0)
        {
            for (int i = 0; i < 8; i++)
            {
                Vector3 at = Angles.Heading(i * 45 + 22.5f) * 3.15f;
                mesh.Box(at + Up * 2.25f, new Vector3(0.06f, 0.8f, 0.06f), Palette.Timber);
            }

            mesh.Lathe(Up * 3.0f, [(3.1f, 0), (3.1f, 0.06f)], sides, Palette.Timber);
        }
    }
}
