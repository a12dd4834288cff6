namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>
/// The town's landmark: a square stone tower 4.2 m a side on a flared plinth, a clock stage with a dial 2.7 m
/// across on each side, and a teal spire whose flag flies 22.4 m up. The door faces +Z.
/// </summary>
public static class ClockTower
{
    /// <summary>Metres up to the middle of each dial.</summary>
    public const float DialHeight = 13.7f;

    public const float DialRadius = 1.35f;

    /// <summary>Metres up to the top of the flagpole.</summary>
    public const float Height = 22.4f;

    private const float Shaft = 4.2f;
    private const float Stage = 4.6f;
    private const float StageFoot = 12;
    private const float StageTop = 15.4f;
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour DialBlue = Colour.Hex(0x2F5470);

    public static ClockTowerKit Make()
    {
        // A landmark is seen from across the valley, so its last level is drawn at any distance.
        Model tower = new(SceneryMaterials.Model(Build, 60, 150, float.PositiveInfinity).Levels) { KeepsDetail = true };
        ClockFace[] faces = [.. Enumerable.Range(0, 4).Select(side =>
            new ClockFace(Vector3.Transform(new Vector3(0, DialHeight, Stage / 2 + 0.14f), Angles.Yaw(side * 90)), side * 90))];
        Prop prop = new(tower)
        {
            Footprint = new Plot(Vector2.Zero, new Vector2(Shaft + 0.8f), 0, 0.2f),
            ShadeReach = 2.5f,
            ShadeDepth = 0.55f,
            Solids = [PropSolid.Box(Vector3.Zero, new Vector3(Shaft + 0.8f, StageTop, Shaft + 0.8f))],
        };
        return new ClockTowerKit(prop, Hand(0.72f, 0.09f, 0.01f), Hand(1.05f, 0.06f, 0.03f), faces);
    }

    private static void Build(MeshBuilder mesh, int detail)
    {
        Colour stone = Colour.Mix(Palette.Stone, Palette.Plaster, 0.3f);
        mesh.Box(-Up * 1.5f, new Vector3(Shaft + 0.8f, 2.3f, Shaft + 0.8f), Palette.Stone * 0.92f, Pattern.Stone, 0.3f);
        mesh.Box(Up * 0.8f, new Vector3(Shaft, StageFoot - 0.8f, Shaft), stone, Pattern.Stone, 0.6f);
        mesh.Box(Up * (StageFoot - 0.3f), new Vector3(Shaft + 0.4f, 0.3f, Shaft + 0.4f), Palette.Stone);
        mesh.Box(Up * StageFoot, new Vector3(Stage, StageTop - StageFoot, Stage), Colour.Mix(stone, Palette.Trim, 0.4f), Pattern.Stone, 0.8f);
        mesh.Box(Up * StageTop, new Vector3(Stage + 0.4f, 0.32f, Stage + 0.4f), Palette.Stone);

        for (int side = 0; side < 4; side++)
        {
            using (mesh.At(Vector3.Zero, side * 90))
            {
                // Quoins up the corners, lighter than the walling.
                for (int course = 0; course < 7 && detail == 0; course++)
                {
                    float y = 1.2f + course * 1.5f;
                    mesh.Box(new Vector3(Shaft / 2 - 0.2f, y, Shaft / 2 + 0.01f), new Vector3(course % 2 == 0 ? 0.7f : 0.45f, 0.6f, 0.05f), Palette.Trim * 0.95f);
                }

                using (mesh.At(new Vector3(0, 0, Shaft / 2)))
                {
                    if (side == 0)
                        WindowShapes.Door(mesh, new Vector3(0, 0.2f, 0.02f), Palette.Timber, null, detail);

                    foreach (float y in (float[])[5.2f, 8.8f])
                        WindowShapes.Window(mesh, new Vector3(0, y, 0), 0.5f, 1.3f, null, false, detail);
                }

                using (mesh.At(new Vector3(0, 0, Stage / 2)))
                    Dial(mesh, detail);

                mesh.Box(new Vector3(Stage / 2 - 0.15f, StageFoot, Stage / 2 - 0.15f), new Vector3(0.36f, StageTop - StageFoot, 0.36f), Palette.Timber);
            }
        }

        // The spire flares out over the cornice, then rises to a point, with a flag on a pole.
        int sides = detail == 0 ? 8 : 4;
        using (mesh.At(Up * (StageTop + 0.3f), 22.5f))
        {
            mesh.Lathe(Vector3.Zero, [(0, 0), (3.5f, 0), (2.2f, 1.1f), (1.2f, 3), (0.08f, 5.6f)], sides, Palette.Teal, Pattern.Tiles);
            mesh.Tube([(Up * 5.4f, 0.05f), (Up * 6.7f, 0.03f)], 4, Palette.Iron);
            mesh.Ball(Up * 5.6f, new Vector3(0.14f), Palette.Honey, 5, 3);
        }

        Vector3 pole = Up * (StageTop + 0.3f + 6.7f);
        mesh.Face([pole - Up * 0.1f, pole + new Vector3(1.3f, -0.35f, 0.2f), pole - Up * 0.7f], Palette.Berry, surface: Surface.Cloth);
    }

    // A dial facing +Z on a wall that runs through the origin.
    private static void Dial(MeshBuilder mesh, int detail)
    {
        int sides = detail == 0 ? 20 : 10;
        using (mesh.At(Up * DialHeight, pitch: 90))
        {
            mesh.Lathe(Vector3.Zero, [(DialRadius, 0), (DialRadius - 0.05f, 0.1f), (0, 0.1f)], sides, DialBlue);
            mesh.Lathe(Up * 0.11f, [(DialRadius - 0.22f, 0), (0, 0.01f)], sides, Palette.Trim, openLow: 1);
        }

        for (int hour = 0; hour < 12 && detail < 2; hour++)
        {
            Vector3 at = Vector3.Transform(Up * (DialRadius - 0.36f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, hour * MathF.Tau / 12));
            float size = hour % 3 == 0 ? 0.16f : 0.08f;
            mesh.Panel(at + new Vector3(0, DialHeight - size / 2, 0.125f), size * 0.6f, size, Palette.Iron);
        }
    }

    /// <summary>A tapering iron hand pointing up from the origin, with a short tail past the pivot.</summary>
    /// <param name="z">Metres proud of the pivot, so that the minute hand lies over the hour hand.</param>
    private static Model Hand(float length, float width, float z) => SceneryMaterials.Model((mesh, detail) =>
    {
        mesh.Face([new(-width / 2, -length * 0.18f, z), new(width / 2, -length * 0.18f, z), new(width * 0.3f, length, z), new(-width * 0.3f, length, z)], Palette.Iron);
        if (detail == 0)
            mesh.Face([new(-width, length * 0.78f, z + 0.002f), new(width, length * 0.78f, z + 0.002f), new(0, length * 0.98f, z + 0.002f)], Palette.Iron);
    }, 60, float.PositiveInfinity);
}
