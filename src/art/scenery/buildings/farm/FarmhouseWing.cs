using Canterbrook.Art.Scenery.Buildings;
namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>
/// The farmhouse's lower wing against its right-hand gable: one storey on a stone plinth, its own gable to the front
/// with half-timbering, under a terracotta roof that runs back from the lane. Closed; it is only seen.
/// </summary>
internal static class FarmhouseWing
{
    public const float HalfWidth = 2.1f;
    public const float HalfDepth = 2.5f;

    /// <summary>The middle of the wing's floor, in the house's space.</summary>
    public static readonly Vector3 Middle = new(Farmhouse.HalfWidth + HalfWidth - 0.05f, 0, 0.3f);

    private const float Eave = Farmhouse.FloorHeight + 2.5f;
    private const float Rise = 2.0f;
    private static readonly Vector3 Up = Vector3.UnitY;

    public static PropSolid Solid => PropSolid.Box(Middle, new Vector3(HalfWidth * 2, Eave + Rise, HalfDepth * 2));

    public static void Build(MeshBuilder mesh, int detail)
    {
        using (mesh.At(Middle))
        {
            mesh.Box(-Up * 1.5f, new Vector3(HalfWidth * 2 + 0.2f, Farmhouse.FloorHeight + 1.5f, HalfDepth * 2 + 0.2f), Palette.Stone, Pattern.Stone, 0.2f);
            foreach (int side in (int[])[0, 1, 2])
            {
                bool isEnd = side % 2 == 1;
                using (mesh.At(Vector3.Zero, side * 90))
                using (mesh.At(new Vector3(0, Farmhouse.FloorHeight, isEnd ? HalfWidth : HalfDepth)))
                    Wall(mesh, isEnd ? HalfDepth * 2 : HalfWidth * 2, side, detail);
            }

            using (mesh.At(Up * Eave))
                RoofShapes.Roof(mesh, RoofShapes.Swept(HalfWidth, Rise, 0.45f), HalfDepth * 2 + 0.9f, Palette.Terracotta * 0.96f, Palette.Timber, detail, 17);
        }
    }

    // Stone to the sills and plaster above, timber at the corners and under the eave, a window in the middle.
    private static void Wall(MeshBuilder mesh, float width, int side, int detail)
    {
        float height = Eave - Farmhouse.FloorHeight;
        mesh.Panel(Vector3.Zero, width, 0.85f, Colour.Mix(Palette.Stone, Palette.Plaster, 0.3f), Pattern.Stone, 0.75f, 0.95f);
        mesh.Panel(Up * 0.85f, width, height - 0.85f, Palette.Plaster, Pattern.Mottle, 1, 0.7f);
        if (side == 0)
        {
            float half = width / 2;
            mesh.Face([new(-half, height, 0), new(half, height, 0), new(0, height + Rise, 0)], Palette.Plaster, open: point => 1.1f - (point.Y - height) / Rise * 0.4f);
            if (detail == 0)
            {
                mesh.Batten(new Vector3(0, height, 0), new Vector3(0, height + Rise, 0), 0.16f, 0.05f, Palette.Timber);
                foreach (int k in (int[])[-1, 1])
                    mesh.Batten(new Vector3(k * half * 0.75f, height, 0), new Vector3(0, height + Rise * 0.62f, 0), 0.14f, 0.04f, Palette.Timber);
            }
        }

        mesh.Window(new Vector3(0, 0.8f, 0), 0.9f, 1.1f, Palette.Teal, side == 0 && detail == 0, detail);
        if (detail > 0)
            return;

        foreach (int k in (int[])[-1, 1])
            mesh.Batten(new Vector3(k * (width / 2 - 0.1f), 0.85f, 0), new Vector3(k * (width / 2 - 0.1f), height, 0), 0.19f, 0.06f, Palette.Timber);

        mesh.Batten(new Vector3(-width / 2, height - 0.08f, 0), new Vector3(width / 2, height - 0.08f, 0), 0.2f, 0.07f, Palette.Timber);
        mesh.Batten(new Vector3(-width / 2, 0.85f, 0), new Vector3(width / 2, 0.85f, 0), 0.12f, 0.08f, Palette.Stone * 0.9f);
    }
}
