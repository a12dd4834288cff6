namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>
/// A low training jump: two wing stands and, as its own model so that it can be knocked down, a 3.5 m rail resting in
/// their cups. It is jumped heading +Z, so the red wing stands on the rider's right, at +X, and the white on the left.
/// </summary>
public static class JumpPole
{
    public const float RailLength = 3.5f;
    public const float RailThickness = 0.1f;

    /// <summary>The height of the rail's middle above the ground, in metres.</summary>
    public const float RailHeight = 0.5f;

    /// <summary>Metres from the middle to the inner face of each wing's upright, where the cups are.</summary>
    public const float WingGap = RailLength / 2 + 0.08f;

    private const float WingWidth = 0.9f;
    private const float WingHeight = 1.3f;
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>Where the rail's middle rests, in the stands' space; the rail lies along X.</summary>
    public static Vector3 RailAt => Up * RailHeight;

    /// <summary>What a horse knocks down, in the rail's own space: a bar as long and thick as the rail.</summary>
    public static PropSolid RailSolid => new(Vector3.Zero, new Vector3(RailLength, RailThickness, RailThickness), Quaternion.Identity);

    public static Prop Stands()
    {
        Model model = SceneryMaterials.Model(BuildStands, 40, float.PositiveInfinity);
        float reach = WingGap + WingWidth;
        return new Prop(model)
        {
            Footprint = new Plot(Vector2.Zero, new Vector2(reach * 2, 0.8f)),
            ShadeReach = 0.6f,
            ShadeDepth = 0.35f,
            Solids =
            [
                PropSolid.Box(new Vector3(-WingGap - WingWidth / 2, 0, 0), new Vector3(WingWidth, WingHeight, 0.2f)),
                PropSolid.Box(new Vector3(WingGap + WingWidth / 2, 0, 0), new Vector3(WingWidth, WingHeight, 0.2f)),
            ],
        };
    }

    /// <summary>The rail alone, its middle at the origin along X, striped in the wings' two colours.</summary>
    public static Model Rail() => SceneryMaterials.Model((mesh, detail) =>
    {
        int bands = detail == 0 ? 7 : 1;
        float step = RailLength / bands;
        for (int band = 0; band < bands; band++)
        {
            Colour colour = bands == 1 || band % 2 == 0 ? Palette.Trim : Palette.Berry;
            Vector3 from = Vector3.UnitX * (-RailLength / 2 + band * step);
            mesh.Tube([(from, RailThickness / 2), (from + Vector3.UnitX * step, RailThickness / 2)], detail == 0 ? 8 : 5, colour);
        }
    }, 40, float.PositiveInfinity);

    private static void BuildStands(MeshBuilder mesh, int detail)
    {
        foreach (int side in (int[])[-1, 1])
        {
            Colour paint = side > 0 ? Palette.Berry : Palette.Trim;
            Colour second = side > 0 ? Palette.Trim : Palette.Berry;
            float inner = side * WingGap;
            float outer = side * (WingGap + WingWidth);
            mesh.Box(new Vector3(inner + side * 0.05f, 0, 0), new Vector3(0.1f, WingHeight, 0.1f), paint);
            mesh.Box(new Vector3(outer - side * 0.05f, 0, 0), new Vector3(0.1f, WingHeight * 0.7f, 0.1f), paint);
            for (int board = 0; board < 3; board++)
            {
                float y = 0.25f + board * 0.3f;
                Vector3 from = new(inner + side * 0.1f, y, 0);
                Vector3 to = new(outer - side * 0.1f, y - board * 0.06f, 0);
                mesh.Beam(from, to, 0.14f, 0.05f, board % 2 == 0 ? second : paint, Pattern.Planks);
            }

            mesh.Beam(new Vector3(inner, 0.02f, 0.35f), new Vector3(inner, 0.02f, -0.35f), 0.1f, 0.08f, paint);
            mesh.Box(new Vector3(inner - side * 0.03f, RailHeight - RailThickness / 2 - 0.04f, 0), new Vector3(0.09f, 0.04f, 0.12f), Palette.Iron);
            if (detail == 0)
                mesh.Ball(new Vector3(inner + side * 0.05f, WingHeight + 0.03f, 0), new Vector3(0.07f), paint, 5, 3);
        }
    }
}
