using Canterbrook.Art.Scenery.Buildings;
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>
/// The home farm's house: two storeys of plaster and half-timber on a stone footing, a terracotta roof with two
/// dormers and a chimney, teal doors and shutters, window boxes, a climbing rose and a lower wing on the right. The left-hand door opens into the
/// one room that can be entered, the bedroom (see <see cref="FarmhouseRoom"/>); the rest of the house is closed.
/// </summary>
public static class Farmhouse
{
    /// <summary>Half the house's width along X and half its depth along Z, in metres.</summary>
    public const float HalfWidth = 4.8f;
    public const float HalfDepth = 3.2f;

    /// <summary>The floor stands this high above the ground; the door's step halves it.</summary>
    public const float FloorHeight = 0.3f;
    public const float Storey = 2.6f;
    public const float WallThickness = 0.25f;

    /// <summary>The middle of the open doorway along X, and its clear width.</summary>
    public const float DoorX = -2.1f;
    public const float DoorWidth = 1.3f;
    public const float DoorHeight = 2.2f;

    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly float Eave = FloorHeight + Storey * 2;
    private static readonly float Rise = HalfDepth * 1.0f;

    /// <summary>The doorway's middle on the front wall's outer face, at the step's height.</summary>
    public static Vector3 DoorStep => new(DoorX, FloorHeight / 2, HalfDepth + 0.4f);

    public static Prop Make()
    {
        Model model = new(SceneryMaterials.Model(Build, 60, float.PositiveInfinity).Levels) { KeepsDetail = true };
        return new Prop(model)
        {
            Footprint = new Plot(new Vector2(FarmhouseWing.HalfWidth, 0), new Vector2((HalfWidth + FarmhouseWing.HalfWidth) * 2 + 0.4f, HalfDepth * 2 + 1.4f), 0, 0.3f),
            ShadeReach = 2,
            ShadeDepth = 0.5f,
            Solids = Solids(),
        };
    }

    /// <summary>
    /// The outer walls with a gap for the doorway, the closed half of the house as one block, the roof, and the
    /// floors of the room and the step, which are walked on.
    /// </summary>
    public static IReadOnlyList<PropSolid> Solids()
    {
        float t = WallThickness;
        float height = Eave + Rise;
        float doorLeft = DoorX - DoorWidth / 2;
        float doorRight = DoorX + DoorWidth / 2;
        float room = FarmhouseRoom.Max.X;
        return
        [
            PropSolid.Box(new Vector3((-HalfWidth + doorLeft) / 2, 0, HalfDepth - t / 2), new Vector3(doorLeft + HalfWidth, height, t)),
            PropSolid.Box(new Vector3((doorRight + HalfWidth) / 2, 0, HalfDepth - t / 2), new Vector3(HalfWidth - doorRight, height, t)),
            PropSolid.Box(new Vector3(DoorX, FloorHeight + DoorHeight, HalfDepth - t / 2), new Vector3(DoorWidth, height - DoorHeight, t)),
            PropSolid.Box(new Vector3(0, 0, -HalfDepth + t / 2), new Vector3(HalfWidth * 2, height, t)),
            PropSolid.Box(new Vector3(-HalfWidth + t / 2, 0, 0), new Vector3(t, height, HalfDepth * 2)),
            PropSolid.Box(new Vector3((room + HalfWidth) / 2, 0, 0), new Vector3(HalfWidth - room, height, HalfDepth * 2)),
            PropSolid.Box(new Vector3(0, FloorHeight + Storey, 0), new Vector3(HalfWidth * 2, height - Storey, HalfDepth * 2)),
            FarmhouseWing.Solid,
            PropSolid.Box(Vector3.Zero, new Vector3(HalfWidth * 2, FloorHeight, HalfDepth * 2)) with { IsFloor = true },
            PropSolid.Box(new Vector3(DoorX, 0, HalfDepth + 0.4f), new Vector3(DoorWidth + 0.4f, FloorHeight / 2, 0.8f)) with { IsFloor = true },
        ];
    }

    private static void Build(MeshBuilder mesh, int detail)
    {
        mesh.Box(-Up * 1.5f, new Vector3(HalfWidth * 2 + 0.2f, FloorHeight + 1.5f, HalfDepth * 2 + 0.2f), Palette.Stone, Pattern.Stone, 0.2f);
        for (int floor = 0; floor < 2; floor++)
        {
            for (int side = 0; side < 4; side++)
            {
                bool isEnd = side % 2 == 1;
                using (mesh.At(Vector3.Zero, side * 90))
                using (mesh.At(new Vector3(0, FloorHeight + floor * Storey, isEnd ? HalfWidth : HalfDepth)))
                    FarmhouseWalls.Wall(mesh, side, floor, isEnd ? HalfDepth * 2 : HalfWidth * 2, detail);
            }

            if (floor > 0)
                FloorBand(mesh);
        }

        Roof(mesh, detail);
        FarmhouseWing.Build(mesh, detail);
        if (detail == 0)
            FarmhouseRoom.Build(mesh);
        else
            mesh.Panel(new Vector3(DoorX, FloorHeight, HalfDepth + 0.01f), DoorWidth, DoorHeight, FarmhouseShade, openLow: 0.4f, openHigh: 0.2f);

        // The step before the open door.
        mesh.Box(new Vector3(DoorX, -0.4f, HalfDepth + 0.4f), new Vector3(DoorWidth + 0.4f, 0.4f + FloorHeight / 2, 0.8f), Palette.Stone, Pattern.Stone);
        if (detail == 0)
            mesh.Climber(new Random(5), new Vector3(HalfWidth - 0.45f, 0.2f, HalfDepth - 0.2f), Eave - 0.6f, Palette.Rose);
    }

    /// <summary>The shadowed inside of the room, for coarse levels that leave it out.</summary>
    private static readonly Colour FarmhouseShade = Colour.Hex(0x5E4A3C);

    // The timber between the storeys, a ring round the outside whose inner faces lie within the walls.
    private static void FloorBand(MeshBuilder mesh)
    {
        Vector3 foot = Up * (FloorHeight + Storey - 0.14f);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Box(foot + Vector3.UnitZ * side * (HalfDepth - 0.06f), new Vector3(HalfWidth * 2 + 0.18f, 0.26f, 0.3f), Palette.Timber);
            mesh.Box(foot + Vector3.UnitX * side * (HalfWidth - 0.06f), new Vector3(0.3f, 0.26f, HalfDepth * 2 - 0.3f), Palette.Timber);
        }
    }

    private static void Roof(MeshBuilder mesh, int detail)
    {
        using (mesh.At(Up * Eave, 90))
        {
            RoofShapes.Roof(mesh, RoofShapes.Swept(HalfDepth, Rise, 0.6f), HalfWidth * 2 + 1.1f, Palette.Terracotta, Palette.Timber, detail, 3);
            foreach (int end in (int[])[0, 1])
            {
                using (mesh.At(Vector3.Zero, end * 180))
                using (mesh.At(new Vector3(0, 0, HalfWidth)))
                    FarmhouseWalls.Gable(mesh, HalfDepth, Rise, detail);
            }
        }

        foreach (float x in (float[])[-2.3f, 2.3f])
            Dormer(mesh, new Vector3(x, Eave + 0.4f, HalfDepth * 0.86f), detail);

        RoofShapes.Chimney(mesh, new Vector3(HalfWidth * 0.62f, Eave + Rise * 0.4f, -HalfDepth * 0.2f), Rise * 0.6f + 1.2f, detail);
    }

    private static void Dormer(MeshBuilder mesh, Vector3 at, int detail)
    {
        using (mesh.At(at))
        {
            mesh.Box(new Vector3(0, -0.4f, -0.9f), new Vector3(1.3f, 1.7f, 1.8f), Palette.Plaster);
            mesh.Face([new(-0.65f, 1.3f, 0), new(0.65f, 1.3f, 0), new(0, 1.85f, 0)], Palette.Plaster, open: _ => 0.65f);
            mesh.Window(new Vector3(0, 0.35f, 0), 0.7f, 0.8f, null, false, detail);
            using (mesh.At(new Vector3(0, 1.1f, -0.85f)))
                RoofShapes.Little(mesh, 0.95f, 0.8f, 2.3f, Palette.Terracotta, Palette.Timber, detail);
        }
    }
}
