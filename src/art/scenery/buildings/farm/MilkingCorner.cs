namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>
/// Where a townsperson milks: a three-legged stool and a pail set beside the spot where the cow stands, side on to
/// them, and a water bucket and trough at her head.
/// </summary>
public static class MilkingCorner
{
    /// <summary>Where the cow stands, her middle on the ground, facing <see cref="CowYaw"/>.</summary>
    public static readonly Vector3 CowAt = new(0, 0, 0);
    public const float CowYaw = 90;

    /// <summary>The stool's seat, where the milker sits facing the cow's flank (+Z).</summary>
    public static readonly Vector3 StoolSeat = new(0.3f, 0.38f, -1.05f);
    public static readonly Vector3 PailAt = new(0.3f, 0, -0.5f);
    private static readonly Vector3 Up = Vector3.UnitY;

    public static Prop Make() => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Vector3 stool = StoolSeat with { Y = 0 };
        mesh.Lathe(stool + Up * (StoolSeat.Y - 0.04f), [(0.17f, 0), (0.17f, 0.04f), (0, 0.045f)], 8, Palette.Wood, Pattern.Planks);
        for (int leg = 0; leg < 3; leg++)
        {
            Vector3 out_ = Angles.Heading(leg * 120) * 0.16f;
            mesh.Beam(stool + out_, stool + out_ * 0.5f + Up * (StoolSeat.Y - 0.04f), 0.035f, 0.035f, Palette.Timber);
        }

        mesh.Lathe(PailAt, [(0.13f, 0), (0.16f, 0.3f), (0.145f, 0.3f), (0.12f, 0.02f)], 9, Palette.Mist, Pattern.Mottle);
        mesh.Lathe(PailAt + Up * 0.26f, [(0.14f, 0), (0, 0.001f)], 9, Palette.Trim, Pattern.Glow, 1);
        mesh.Beam(PailAt + new Vector3(-0.15f, 0.3f, 0), PailAt + new Vector3(0, 0.45f, 0), 0.015f, 0.015f, Palette.Iron);
        mesh.Beam(PailAt + new Vector3(0.15f, 0.3f, 0), PailAt + new Vector3(0, 0.45f, 0), 0.015f, 0.015f, Palette.Iron);
        Pens.FeedTrough(mesh, new Vector3(1.6f, 0, 0), detail);
        Pens.WaterBucket(mesh, new Vector3(1.6f, 0, 0.7f));
    }, 30, float.PositiveInfinity))
    {
        ShadeReach = 0.4f,
        ShadeDepth = 0.3f,
        Solids = [PropSolid.Box(new Vector3(1.6f, 0, 0), new Vector3(1.3f, 0.5f, 0.5f))],
    };
}
