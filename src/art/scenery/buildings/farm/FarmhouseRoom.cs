namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>
/// The farmhouse's bedroom, where the player wakes: the left half of the ground floor, entered by the open front door.
/// Its walls are lit warm near the lamp, and its windows glow with daylight, so that it reads without the sun.
/// </summary>
public static class FarmhouseRoom
{
    /// <summary>The room's inner corners, floor to ceiling, in the house's space.</summary>
    public static readonly Vector3 Min = new(-Farmhouse.HalfWidth + Farmhouse.WallThickness, Farmhouse.FloorHeight, -Farmhouse.HalfDepth + Farmhouse.WallThickness);
    public static readonly Vector3 Max = new(0.4f, Farmhouse.FloorHeight + Farmhouse.Storey, Farmhouse.HalfDepth - Farmhouse.WallThickness);

    /// <summary>The bed's frame, headboard against the back wall, in the house's space.</summary>
    public static readonly Vector3 BedMin = new(Min.X + 0.05f, Min.Y, Min.Z + 0.05f);
    public static readonly Vector3 BedMax = new(Min.X + 1.25f, Min.Y + 1.05f, Min.Z + 2.2f);

    /// <summary>Where a sleeper's hips rest: on the middle of the mattress, a little towards the pillow.</summary>
    public static readonly Vector3 BedPoint = new((BedMin.X + BedMax.X) / 2, Min.Y + MattressTop, (BedMin.Z + BedMax.Z) / 2 - 0.1f);

    /// <summary>Degrees of heading from the sleeper's head towards their feet: from the pillow out into the room.</summary>
    public const float BedYaw = 0;

    /// <summary>From the room's far corner by the door, a little above head height, the whole bed in view.</summary>
    public static readonly CameraSpot BedCamera = new(new Vector3(-0.15f, Min.Y + 1.75f, 1.45f), new Vector3(BedPoint.X + 0.2f, Min.Y + 0.5f, BedPoint.Z));

    /// <summary>The quilt over a sleeper in the bed, in the house's space: shown only while someone sleeps there.</summary>
    public static Model Covers() => SceneryMaterials.Model((mesh, _) => Bedroom.Covers(mesh));

    /// <summary>The lamp's shade, on the bedside table.</summary>
    public static readonly Vector3 Lamp = new(BedMax.X + 0.35f, Min.Y + 0.95f, Min.Z + 0.3f);

    // Down into the mattress, as a sleeper sinks in, so that the covers lie over the body rather than under it.
    private const float MattressTop = 0.46f;
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Warm = Colour.Hex(0xF4C27E);

    // Indoors the light is the sky's through the door and windows, which would turn plaster grey: the walls are a
    // warmer cream, and open a little more than the sky would allow, as light bounces round a small pale room.
    private static readonly Colour Walls = Colour.Mix(Palette.Plaster, Palette.Butter, 0.45f);
    private const float Bounced = 1.2f;
    private static readonly Colour Daylight = Colour.Hex(0xDDEEF6);

    internal static void Build(MeshBuilder mesh)
    {
        Shell(mesh);
        Doorway(mesh);
        RoomWindow(mesh, new Vector3(-3.85f, Min.Y + 0.75f, Max.Z), 180);
        RoomWindow(mesh, new Vector3(Min.X, Min.Y + 0.75f, -0.3f), 90);
        Bedroom.Furnish(mesh);
    }

    // Floor, ceiling and walls seen from inside, each a grid so that the lamp's warmth can fall off across it.
    private static void Shell(MeshBuilder mesh)
    {
        Vector3 size = Max - Min;
        // A centimetre above the footing's top, which it would fight with.
        Surface(mesh, Min + Up * 0.01f, Vector3.UnitX * size.X, Vector3.UnitZ * size.Z, Palette.Wood, Pattern.Planks, Up, 1.0f);
        Surface(mesh, Max, -Vector3.UnitX * size.X, -Vector3.UnitZ * size.Z, Walls, Pattern.Mottle, -Up, 1.0f);
        Surface(mesh, Min, Up * size.Y, Vector3.UnitX * size.X, Walls, Pattern.Mottle, Vector3.UnitZ, Bounced);
        Surface(mesh, Min, Vector3.UnitZ * size.Z, Up * size.Y, Walls, Pattern.Mottle, Vector3.UnitX, Bounced);
        Surface(mesh, Max, -Up * size.Y, -Vector3.UnitZ * size.Z, Colour.Mix(Palette.Blush, Palette.Butter, 0.4f), Pattern.Mottle, -Vector3.UnitX, Bounced);

        // The front wall, either side of the doorway and over it.
        float left = Farmhouse.DoorX - Farmhouse.DoorWidth / 2;
        float right = Farmhouse.DoorX + Farmhouse.DoorWidth / 2;
        float lintel = Min.Y + Farmhouse.DoorHeight;
        Vector3 Front(float x, float y) => new(x, y, Max.Z);
        Surface(mesh, Front(Max.X, Min.Y), Vector3.UnitX * (right - Max.X), Up * size.Y, Walls, Pattern.Mottle, -Vector3.UnitZ, Bounced);
        Surface(mesh, Front(left, Min.Y), Vector3.UnitX * (Min.X - left), Up * size.Y, Walls, Pattern.Mottle, -Vector3.UnitZ, Bounced);
        Surface(mesh, Front(right, lintel), Vector3.UnitX * (left - right), Up * (Max.Y - lintel), Walls, Pattern.Mottle, -Vector3.UnitZ, Bounced);

        // Beams across the ceiling, and a skirting board.
        for (int i = 0; i < 3; i++)
        {
            float x = float.Lerp(Min.X + 0.8f, Max.X - 0.8f, i / 2f);
            mesh.Beam(new Vector3(x, Max.Y - 0.1f, Min.Z), new Vector3(x, Max.Y - 0.1f, Max.Z), 0.2f, 0.2f, Palette.Timber, Pattern.Planks);
        }
    }

    /// <summary>A quad from <paramref name="corner"/> along two edges, its colour warming towards the lamp.</summary>
    private static void Surface(MeshBuilder mesh, Vector3 corner, Vector3 along, Vector3 up, Colour colour, Pattern pattern, Vector3 normal, float open)
    {
        const int Cells = 4;
        mesh.Sheet(Cells, Cells, (i, j) =>
        {
            Vector3 at = corner + along * i / Cells + up * j / Cells;
            float warmth = MathF.Exp(-Vector3.DistanceSquared(at, Lamp) / 3.5f) * 0.55f;
            Vector2 uv = new Vector2(Vector3.Dot(at, along.Unit()), Vector3.Dot(at, up.Unit())) / MeshShapes.PatternSize;
            return new Vertex(at, normal, Colour.Mix(colour, Warm, warmth) * (1 + warmth * 0.3f), open + warmth, uv, pattern.AsExtra());
        });
    }

    // The sides and head of the opening through the wall, the threshold, and the door standing open against the jamb.
    private static void Doorway(MeshBuilder mesh)
    {
        float left = Farmhouse.DoorX - Farmhouse.DoorWidth / 2;
        float right = Farmhouse.DoorX + Farmhouse.DoorWidth / 2;
        float outside = Farmhouse.HalfDepth;
        float lintel = Min.Y + Farmhouse.DoorHeight;
        mesh.Face([new(left, Min.Y, Max.Z), new(left, Min.Y, outside), new(left, lintel, outside), new(left, lintel, Max.Z)], Palette.Timber, Pattern.Planks);
        mesh.Face([new(right, Min.Y, outside), new(right, Min.Y, Max.Z), new(right, lintel, Max.Z), new(right, lintel, outside)], Palette.Timber, Pattern.Planks);
        mesh.Face([new(left, lintel, Max.Z), new(left, lintel, outside), new(right, lintel, outside), new(right, lintel, Max.Z)], Palette.Timber, Pattern.Planks);
        mesh.Face([new(left, Min.Y, outside), new(left, Min.Y, Max.Z), new(right, Min.Y, Max.Z), new(right, Min.Y, outside)], Palette.Stone, Pattern.Stone);

        // Hinged on the right-hand jamb and swung in flat against it, so the whole doorway stays clear.
        mesh.Box(new Vector3(right - 0.03f, Min.Y + 0.02f, Max.Z - 0.65f), new Vector3(0.05f, Farmhouse.DoorHeight - 0.05f, 1.25f), Palette.Teal, Pattern.Planks, 0.8f);
        mesh.Ball(new Vector3(right - 0.09f, Min.Y + 1, Max.Z - 1.1f), new Vector3(0.05f), Palette.Honey, 4, 2);
    }

    /// <summary>The inside of a window: daylight in the panes, a frame and a deep sill. Yaw turns its face into the room.</summary>
    private static void RoomWindow(MeshBuilder mesh, Vector3 sill, float yaw)
    {
        const float Width = 0.78f;
        const float Height = 1.1f;
        using (mesh.At(sill, yaw))
        {
            mesh.Sheet(1, 1, (column, row) => new Vertex(
                new Vector3((column - 0.5f) * Width, row * Height, 0.01f), Vector3.UnitZ,
                Colour.Mix(Daylight, FarmShapes.Sky, 0.35f - row * 0.3f), 1, Extra: Pattern.Glow.AsExtra()));
            mesh.Panel(new Vector3(0, 0, 0.03f), 0.05f, Height, Palette.Trim);
            mesh.Panel(new Vector3(0, Height * 0.55f, 0.031f), Width, 0.05f, Palette.Trim);
            mesh.Box(new Vector3(0, -0.06f, 0.1f), new Vector3(Width + 0.3f, 0.06f, 0.22f), Palette.Trim);
            foreach (int side in (int[])[-1, 1])
                mesh.Batten(new Vector3(side * (Width / 2 + 0.04f), 0, 0), new Vector3(side * (Width / 2 + 0.04f), Height, 0), 0.08f, 0.06f, Palette.Trim);

            mesh.Batten(new Vector3(-Width / 2 - 0.08f, Height + 0.04f, 0), new Vector3(Width / 2 + 0.08f, Height + 0.04f, 0), 0.08f, 0.06f, Palette.Trim);
        }
    }
}

/// <summary>A place to stand a camera and the point that it looks at.</summary>
public readonly record struct CameraSpot(Vector3 Eye, Vector3 LookAt);
