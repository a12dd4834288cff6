namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>
/// A two-wheeled hay cart with shafts for a horse, reaching forward along +Z. The bed and shafts are one prop; each big
/// spoked wheel is its own model, centred on its hub, turning about X, to stand at <see cref="WheelHubs"/>.
/// </summary>
public static class HayCart
{
    public const float WheelRadius = 0.75f;
    public const float BedHeight = 1.0f;
    private const float HalfWidth = 0.9f;
    private const float HalfLength = 1.6f;
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>The hubs of the left and right wheels, in the cart's space.</summary>
    public static IReadOnlyList<Vector3> WheelHubs { get; } = [new(-HalfWidth - 0.15f, WheelRadius, 0), new(HalfWidth + 0.15f, WheelRadius, 0)];

    /// <summary>The ends of the two shafts, where a horse is put to, at its shoulders.</summary>
    public static IReadOnlyList<Vector3> ShaftTips { get; } = [new(-0.45f, 0.95f, HalfLength + 2.3f), new(0.45f, 0.95f, HalfLength + 2.3f)];

    /// <summary>The cart standing level with its shafts down on their prop.</summary>
    public static Prop Make(bool loaded)
    {
        Model model = SceneryMaterials.Model((mesh, detail) => Build(mesh, detail, loaded), 40, float.PositiveInfinity);
        return new Prop(model)
        {
            Footprint = new Plot(new Vector2(0, 1), new Vector2(HalfWidth * 2 + 0.5f, HalfLength * 2 + 2.4f)),
            ShadeReach = 0.8f,
            Solids = [PropSolid.Box(Vector3.Zero, new Vector3(HalfWidth * 2 + 0.5f, BedHeight + (loaded ? 1.1f : 0.5f), HalfLength * 2))],
        };
    }

    /// <summary>A wheel at the origin: an iron-bound rim, twelve spokes and a hub, in the plane of Y and Z.</summary>
    public static Model Wheel() => SceneryMaterials.Model((mesh, detail) =>
    {
        int sides = detail == 0 ? 16 : 8;
        using (mesh.At(Vector3.Zero, roll: 90))
        {
            mesh.Lathe(-Up * 0.06f, [(WheelRadius - 0.08f, 0), (WheelRadius, 0), (WheelRadius, 0.12f), (WheelRadius - 0.08f, 0.12f), (WheelRadius - 0.08f, 0)], sides, Palette.Wood, Pattern.Planks);
            mesh.Lathe(-Up * 0.065f, [(WheelRadius + 0.01f, 0), (WheelRadius + 0.01f, 0.13f)], sides, Palette.Iron);
            mesh.Lathe(-Up * 0.12f, [(0.12f, 0), (0.14f, 0.12f), (0.12f, 0.24f), (0.05f, 0.25f)], 8, Palette.Timber);
        }

        for (int spoke = 0; spoke < (detail == 0 ? 12 : 6); spoke++)
        {
            float angle = spoke * MathF.Tau / (detail == 0 ? 12 : 6);
            Vector3 out_ = new(0, MathF.Sin(angle), MathF.Cos(angle));
            mesh.Beam(out_ * 0.12f, out_ * (WheelRadius - 0.06f), 0.05f, 0.04f, Palette.Wood);
        }
    }, 40, float.PositiveInfinity);

    private static void Build(MeshBuilder mesh, int detail, bool loaded)
    {
        mesh.Box(Up * (BedHeight - 0.1f), new Vector3(HalfWidth * 2, 0.1f, HalfLength * 2), Palette.Wood, Pattern.Planks);
        mesh.Tube([(WheelHubs[0], 0.06f), (WheelHubs[1], 0.06f)], 5, Palette.Iron);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Box(new Vector3(side * (HalfWidth - 0.03f), BedHeight, 0), new Vector3(0.06f, 0.45f, HalfLength * 2), Palette.Wood * 0.9f, Pattern.Planks);
            mesh.Beam(new Vector3(side * 0.45f, BedHeight - 0.15f, -HalfLength), ShaftTips[(side + 1) / 2], 0.08f, 0.1f, Palette.Timber);
            for (int rail = 0; detail == 0 && rail < 4; rail++)
            {
                float z = (rail / 3f - 0.5f) * (HalfLength * 2 - 0.2f);
                mesh.Box(new Vector3(side * (HalfWidth - 0.03f), BedHeight - 0.1f, z), new Vector3(0.08f, 0.7f, 0.08f), Palette.Timber);
            }
        }

        foreach (int end in (int[])[-1, 1])
            mesh.Box(new Vector3(0, BedHeight, end * (HalfLength - 0.03f)), new Vector3(HalfWidth * 2, 0.4f, 0.06f), Palette.Wood * 0.9f, Pattern.Planks);

        // The shafts rest on a prop, so that the cart stands level without a horse.
        mesh.Beam(new Vector3(0, 0, HalfLength + 2.0f), new Vector3(0, 0.9f, HalfLength + 2.0f), 0.08f, 0.08f, Palette.Timber);
        if (loaded)
            mesh.Lathe(Up * BedHeight, [(HalfWidth, 0), (HalfWidth + 0.1f, 0.5f), (HalfWidth * 0.7f, 1.05f), (0.1f, 1.2f)], 8, Colour.Hex(0xE2C56E), Pattern.Planks, 0.7f);
    }
}
