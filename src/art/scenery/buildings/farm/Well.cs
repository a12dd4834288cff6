/*
 * Builds a well as one prop: Make wraps the model that Build draws in a round footprint and a
 * single solid post, which closes the shaft as well as the wall. Build works upwards from the
 * ground at the origin, with the posts, axle and crank set out along X. Most widths come from
 * Radius, but the heights are plain numbers that have to agree with each other.
 */
using Canterbrook.Art.Scenery.Buildings;
namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>A stone well under a little tiled roof, with a windlass, its crank and a bucket on the rope.</summary>
public static class Well
{
    private const float Radius = 0.85f;
    private static readonly Vector3 Up = Vector3.UnitY;

    public static Prop Make()
    {
        Model model = SceneryMaterials.Model(Build, 40, float.PositiveInfinity);
        return new Prop(model)
        {
            Footprint = Plot.Round(Vector2.Zero, Radius + 0.2f),
            ShadeReach = 1,
            Solids = [PropSolid.Post(Vector3.Zero, Radius + 0.05f, 2.6f)],
        };
    }

    private static void Build(MeshBuilder mesh, int detail)
    {
        int sides = detail == 0 ? 12 : 7;
        // The profile climbs the outside, crosses the rim at 0.9 m and turns down the inside to
        // 0.5 m, so one lathe makes both faces of the wall.
        mesh.Lathe(-Up * 0.3f, [(Radius + 0.05f, 0), (Radius, 1.05f), (Radius + 0.08f, 1.1f), (Radius + 0.08f, 1.2f), (Radius - 0.2f, 1.2f), (Radius - 0.2f, 0.8f)], sides, Palette.Stone, Pattern.Stone, 0.5f);
        // No shaft is modelled: this dark disc, just below the inner wall's end, closes the view
        // down.
        mesh.Lathe(Up * 0.45f, [(Radius - 0.2f, 0), (0, 0.01f)], sides, Colour.Hex(0x1D2A30), Pattern.Mottle, 0.3f);
        // The posts start at 0.8 m, sunk into the rim, and end at 2.35 m, a little inside the roof
        // that starts at 2.3.
        foreach (int side in (int[])[-1, 1])
            mesh.Box(new Vector3(side * (Radius - 0.05f), 0.8f, 0), new Vector3(0.14f, 1.55f, 0.14f), Palette.Timber, Pattern.Planks);

        using (mesh.At(Up * 2.3f))
            RoofShapes.Little(mesh, 0.9f, 0.55f, Radius * 2 + 0.6f, Palette.Terracotta, Palette.Timber, detail);

        // The windlass runs across X between the posts, the crank outside the right one.
        Vector3 axle = Up * 1.85f;
        mesh.Tube([(axle - Vector3.UnitX * (Radius + 0.05f), 0.07f), (axle + Vector3.UnitX * (Radius + 0.05f), 0.07f)], 6, Palette.Wood);
        // The wound rope: a fatter sleeve, 0.6 m long, round the axle's middle.
        mesh.Tube([(axle - Vector3.UnitX * 0.3f, 0.1f), (axle + Vector3.UnitX * 0.3f, 0.1f)], 7, Colour.Hex(0xD8C49A));
        mesh.Beam(axle + Vector3.UnitX * (Radius + 0.1f), axle + new Vector3(Radius + 0.1f, -0.3f, 0), 0.05f, 0.05f, Palette.Iron);
        mesh.Beam(axle + new Vector3(Radius + 0.1f, -0.3f, 0), axle + new Vector3(Radius + 0.3f, -0.3f, 0), 0.04f, 0.04f, Palette.Iron);

        Vector3 bucket = new(0.1f, 1.2f, 0);
        // The rope starts 0.08 m under the axle's centre, hidden within the 0.1 m sleeve, and
        // shares the bucket's x of 0.1 so that it hangs straight.
        mesh.Tube([(axle + Vector3.UnitX * 0.1f - Up * 0.08f, 0.015f), (bucket + Up * 0.3f, 0.015f)], 3, Colour.Hex(0xD8C49A));
        mesh.Lathe(bucket, [(0.14f, 0), (0.18f, 0.28f), (0.15f, 0.28f), (0.12f, 0.04f)], sides, Palette.Wood, Pattern.Planks);
        mesh.Lathe(bucket + Up * 0.06f, [(0.145f, 0), (0.15f, 0.04f)], sides, Palette.Iron);
        mesh.Beam(bucket + new Vector3(-0.17f, 0.28f, 0), bucket + new Vector3(0, 0.42f, 0), 0.02f, 0.02f, Palette.Iron);
        mesh.Beam(bucket + new Vector3(0.17f, 0.28f, 0), bucket + new Vector3(0, 0.42f, 0), 0.02f, 0.02f, Palette.Iron);
    }
}
