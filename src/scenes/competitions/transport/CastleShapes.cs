using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Graphics;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The castle on the rise: a curtain wall with battlements round a square keep, round towers at its four corners
/// under slate cones with pennants, and a gatehouse in the wall that faces +Z, its gate open on a dark passage.
/// </summary>
public static class CastleShapes
{
    public const float HalfWidth = 26;
    public const float HalfDepth = 18;
    private const float WallHeight = 8;
    private const float TowerRadius = 4;
    private const float GateHalf = 3;
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Passage = Colour.Hex(0x2B211C);

    public static Prop Make()
    {
        Model model = new(SceneryMaterials.Model(Build, 90, float.PositiveInfinity).Levels) { KeepsDetail = true };
        return new Prop(model)
        {
            Footprint = new Plot(Vector2.Zero, new Vector2(HalfWidth * 2 + 8, HalfDepth * 2 + 8), 0, 4),
            ShadeReach = 3,
            ShadeDepth = 0.6f,
            Solids =
            [
                PropSolid.Box(new Vector3(0, 0, -HalfDepth), new Vector3(HalfWidth * 2, WallHeight, 2)),
                PropSolid.Box(new Vector3(-HalfWidth, 0, 0), new Vector3(2, WallHeight, HalfDepth * 2)),
                PropSolid.Box(new Vector3(HalfWidth, 0, 0), new Vector3(2, WallHeight, HalfDepth * 2)),
                PropSolid.Box(new Vector3(-(HalfWidth + GateHalf) / 2, 0, HalfDepth), new Vector3(HalfWidth - GateHalf, WallHeight, 2)),
                PropSolid.Box(new Vector3((HalfWidth + GateHalf) / 2, 0, HalfDepth), new Vector3(HalfWidth - GateHalf, WallHeight, 2)),
                PropSolid.Box(new Vector3(0, 0, -3), new Vector3(16, 16, 14)),
                .. Corners().Select(corner => PropSolid.Post(corner, TowerRadius, WallHeight + 4)),
            ],
        };
    }

    private static IEnumerable<Vector3> Corners() =>
        from x in (float[])[-HalfWidth, HalfWidth] from z in (float[])[-HalfDepth, HalfDepth] select new Vector3(x, 0, z);

    private static void Build(MeshBuilder mesh, int detail)
    {
        // The curtain wall, in four runs, the front one split by the gate.
        Wall(mesh, new Vector3(0, 0, -HalfDepth), HalfWidth * 2, 0, detail);
        Wall(mesh, new Vector3(-HalfWidth, 0, 0), HalfDepth * 2, 90, detail);
        Wall(mesh, new Vector3(HalfWidth, 0, 0), HalfDepth * 2, 90, detail);
        foreach (int side in (int[])[-1, 1])
            Wall(mesh, new Vector3(side * (HalfWidth + GateHalf) / 2, 0, HalfDepth), HalfWidth - GateHalf, 0, detail);

        Keep(mesh, detail);
        foreach (Vector3 corner in Corners())
            Tower(mesh, corner, TowerRadius, WallHeight + 4, detail);

        Gatehouse(mesh, detail);
    }

    private static void Wall(MeshBuilder mesh, Vector3 middle, float length, float yaw, int detail)
    {
        using (mesh.At(middle, yaw))
        {
            mesh.Box(-Up * 1.5f, new Vector3(length, WallHeight + 1.5f, 2), Palette.Stone, Pattern.Stone, 0.55f);
            Battlements(mesh, length, WallHeight, 2, detail);
        }
    }

    /// <summary>Merlons along both edges of a wall's walk, one every 1.6 m.</summary>
    private static void Battlements(MeshBuilder mesh, float length, float height, float thickness, int detail)
    {
        int count = (int)(length / 1.6f);
        for (int i = 0; detail == 0 && i < count; i++)
        {
            float x = -length / 2 + (i + 0.5f) * length / count;
            mesh.Box(new Vector3(x, height, thickness / 2 - 0.2f), new Vector3(0.8f, 0.9f, 0.4f), Palette.Stone, Pattern.Stone);
        }
    }

    private static void Keep(MeshBuilder mesh, int detail)
    {
        using (mesh.At(new Vector3(0, 0, -3)))
        {
            mesh.Box(-Up * 1.5f, new Vector3(16, 17.5f, 14), Palette.Stone, Pattern.Stone, 0.6f);
            for (int side = 0; side < 4; side++)
            {
                using (mesh.At(Vector3.Zero, side * 90))
                using (mesh.At(new Vector3(0, 16, side % 2 == 0 ? 7 : 8)))
                    Battlements(mesh, side % 2 == 0 ? 16 : 14, 0, 0.4f, detail);
            }

            // Tall narrow windows on the keep's front, lit from within.
            for (int i = -1; i <= 1; i++)
                mesh.Box(new Vector3(i * 4, 9, 7.02f), new Vector3(0.9f, 2.2f, 0.05f), Passage);

            mesh.Box(new Vector3(0, 16, 0), new Vector3(0.12f, 5, 0.12f), Palette.Timber);
            mesh.Box(new Vector3(0.8f, 20, 0), new Vector3(1.5f, 0.9f, 0.05f), Palette.Berry);
        }
    }

    private static void Tower(MeshBuilder mesh, Vector3 foot, float radius, float height, int detail)
    {
        int sides = detail == 0 ? 18 : 10;
        mesh.Lathe(foot - Up * 1.5f, [(radius, 0), (radius, height + 1.5f), (radius + 0.4f, height + 1.9f), (radius + 0.4f, height + 2.6f)], sides, Palette.Stone, Pattern.Stone, 0.55f);
        mesh.Lathe(foot + Up * (height + 2.6f), [(radius + 0.6f, 0), (radius * 0.5f, 3), (0.05f, 6.5f)], sides, Palette.Slate, Pattern.Tiles, 0.9f);
        mesh.Box(foot + Up * (height + 9), new Vector3(0.08f, 1.6f, 0.08f), Palette.Timber);
        mesh.Box(foot + new Vector3(0.5f, height + 10, 0), new Vector3(0.9f, 0.5f, 0.04f), Palette.Honey);
    }

    private static void Gatehouse(MeshBuilder mesh, int detail)
    {
        using (mesh.At(new Vector3(0, 0, HalfDepth)))
        {
            foreach (int side in (int[])[-1, 1])
            {
                mesh.Box(new Vector3(side * (GateHalf + 1.2f), -1.5f, 0), new Vector3(2.4f, WallHeight + 4.5f, 4), Palette.Stone, Pattern.Stone, 0.55f);
                mesh.Box(new Vector3(side * (GateHalf + 1.2f), WallHeight + 3, 1.8f), new Vector3(1.2f, 1, 0.4f), Palette.Stone, Pattern.Stone);
            }

            mesh.Box(new Vector3(0, 5, 0), new Vector3(GateHalf * 2, WallHeight - 2, 4), Palette.Stone, Pattern.Stone);
            mesh.Box(new Vector3(0, 0, 0), new Vector3(GateHalf * 2 - 0.4f, 5, 3.9f), Passage);
            mesh.Box(new Vector3(0, 5.6f, 2.02f), new Vector3(GateHalf * 2, 0.6f, 0.05f), Palette.Berry);
            if (detail == 0)
            {
                for (int bar = -2; bar <= 2; bar++)
                    mesh.Box(new Vector3(bar * 1.1f, 4.2f, 2.05f), new Vector3(0.1f, 0.8f, 0.1f), Palette.Iron);
            }
        }
    }
}
