namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>Lamp posts and benches for the streets and the square. Each stands on the origin, its front to +Z.</summary>
public static class StreetFurniture
{
    /// <summary>Metres up to a bench's seat, where a sitting townsperson's hips rest.</summary>
    public const float SeatHeight = 0.45f;

    /// <summary>Metres in from the seat's front edge to where a sitter's hips rest.</summary>
    public const float SeatDepth = 0.22f;

    /// <summary>Metres up to the middle of a lamp's glass.</summary>
    public const float LampHeight = 3.3f;

    /// <summary>Metres up to the lamp post's arm, whose ends reach 0.3 m either side, where bunting may be tied.</summary>
    public const float ArmHeight = 2.7f;

    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Glass = Colour.Hex(0xF2C468);

    /// <summary>An iron lamp post 3.5 m tall with a four-sided lantern.</summary>
    public static Prop LampPost()
    {
        Model model = SceneryMaterials.Model(BuildLamp, 30, 80, 160);
        return new Prop(model)
        {
            Footprint = Plot.Round(Vector2.Zero, 0.25f),
            ShadeReach = 0.6f,
            ShadeDepth = 0.4f,
            Solids = [PropSolid.Post(Vector3.Zero, 0.14f, 3.5f)],
        };
    }

    /// <summary>A slatted wooden bench 1.6 m long on iron ends; its seat is <see cref="SeatHeight"/> up, its back to −Z.</summary>
    public static Prop Bench()
    {
        Model model = SceneryMaterials.Model(BuildBench, 25, 60);
        return new Prop(model)
        {
            Footprint = new Plot(Vector2.Zero, new Vector2(1.7f, 0.6f), 0, 0.1f),
            ShadeReach = 0.5f,
            ShadeDepth = 0.4f,
            Solids = [PropSolid.Box(new Vector3(0, 0, -0.04f), new Vector3(1.6f, 0.9f, 0.52f))],
        };
    }

    private static void BuildLamp(MeshBuilder mesh, int detail)
    {
        int sides = detail == 0 ? 8 : 5;
        mesh.Lathe(Vector3.Zero, [(0.22f, 0), (0.2f, 0.2f), (0.11f, 0.32f), (0.09f, 0.9f), (0.125f, 0.96f), (0.06f, 1.06f), (0.045f, 2.9f), (0.16f, 3.05f), (0, 3.05f)], sides, Palette.Iron);
        if (detail < 2)
            mesh.Beam(new Vector3(-0.3f, ArmHeight, 0), new Vector3(0.3f, ArmHeight, 0), 0.04f, 0.04f, Palette.Iron);

        using (mesh.At(Up * 3.05f, 45))
        {
            mesh.Lathe(Vector3.Zero, [(0.16f, 0), (0.27f, 0.48f)], 4, Glass, Pattern.Glow);
            mesh.Lathe(Up * 0.47f, [(0, 0), (0.38f, 0), (0.1f, 0.22f), (0.03f, 0.28f), (0.06f, 0.35f), (0, 0.44f)], 4, Palette.Iron);
            for (int i = 0; i < 4 && detail == 0; i++)
            {
                Vector3 outward = Angles.Heading(i * 90 + 45);
                mesh.Tube([(outward * 0.16f, 0.02f), (outward * 0.27f + Up * 0.48f, 0.02f)], 3, Palette.Iron);
            }
        }
    }

    private static void BuildBench(MeshBuilder mesh, int detail)
    {
        Colour slat = Palette.Wood * 1.05f;
        foreach (int side in (int[])[-1, 1])
        {
            // Each end: a front leg, a back leg rising into the back's upright, and an arm.
            mesh.Beam(new Vector3(side * 0.72f, 0, 0.18f), new Vector3(side * 0.72f, SeatHeight, 0.16f), 0.06f, 0.06f, Palette.Iron);
            mesh.Beam(new Vector3(side * 0.72f, 0, -0.22f), new Vector3(side * 0.72f, 0.9f, -0.28f), 0.06f, 0.06f, Palette.Iron);
            mesh.Beam(new Vector3(side * 0.72f, 0.66f, 0.2f), new Vector3(side * 0.72f, 0.66f, -0.25f), 0.06f, 0.06f, Palette.Iron);
        }

        int slats = detail == 0 ? 4 : 1;
        for (int i = 0; i < slats; i++)
        {
            float depth = 0.44f / slats;
            float z = 0.2f - (i + 0.5f) * depth;
            mesh.Box(new Vector3(0, SeatHeight - 0.04f, z), new Vector3(1.6f, 0.04f, depth - 0.02f), slat * (1 - i % 2 * 0.06f), Pattern.Planks);
        }

        foreach (float y in detail == 0 ? (float[])[0.58f, 0.74f] : [0.66f])
        {
            float z = -0.22f - (y - SeatHeight) * 0.14f;
            mesh.Beam(new Vector3(-0.8f, y, z), new Vector3(0.8f, y, z), detail == 0 ? 0.11f : 0.3f, 0.035f, slat, Pattern.Planks);
        }
    }
}
