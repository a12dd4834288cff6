/*
 * Builds the barn's model and wraps it in a prop with a footprint, shade and a solid box. Make
 * passes Build to SceneryMaterials.Model; at detail 0 Build draws everything, and above 0 it
 * leaves out the windows and much of the trim. Build works upwards from the plinth through four
 * walls, drawn by one loop, to the roof and the turret on its ridge. The wall helpers rely on the
 * frame set by mesh.At, in which the wall is the plane Z = 0 and +Z points outwards.
 */
using Canterbrook.Art.Scenery.Buildings;

namespace Canterbrook.Art.Scenery;

/// <summary>
/// A red barn under a gambrel roof of slate, its big braced doors and hay loft in the gable that faces +Z. It stands
/// on a stone plinth that reaches well into the ground, so that it sits level on a gentle slope.
/// </summary>
public static class Barn
{
    private const float Half = 4.4f;
    private const float Length = 12;
    private const float Eave = 4.2f;
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Dark = Colour.Hex(0x35241F);
    /// <summary>
    /// Half of the roof's outline, from eave to ridge, with heights measured from Eave. The knee
    /// (2.8, 2.7) and ridge (0, 4.2) are repeated in Gable, so change both together or the wall and
    /// slates part.
    /// </summary>
    private static readonly Vector2[] RoofProfile = [new(Half + 0.65f, -0.35f), new(Half - 0.05f, 0.25f), new(2.8f, 2.7f), new(0, 4.2f)];

    public static Prop Make()
    {
        Model model = new(SceneryMaterials.Model(Build, 70, float.PositiveInfinity).Levels) { KeepsDetail = true };
        return new Prop(model)
        {
            Footprint = new Plot(Vector2.Zero, new Vector2(Half * 2 + 0.2f, Length + 0.2f), 0, 0.3f),
            ShadeReach = 2.2f,
            ShadeDepth = 0.55f,
            Solids = [PropSolid.Box(Vector3.Zero, new Vector3(Half * 2 + 0.2f, Eave + 4.2f, Length + 0.2f))],
        };
    }

    private static void Build(MeshBuilder mesh, int detail)
    {
        // Reaches from 1.5 m below ground to 0.8 m above it, where the wall panels start, and
        // stands 0.1 m proud of them all round.
        mesh.Box(-Up * 1.5f, new Vector3(Half * 2 + 0.2f, 2.3f, Length + 0.2f), Palette.Stone, Pattern.Stone, 0.2f);
        for (int side = 0; side < 4; side++)
        {
            bool isEnd = side % 2 == 0;
            float half = isEnd ? Half : Length / 2;
            // Turns to face the side, then moves out to its wall: 6 m for the ends, 4.4 m for the
            // long sides.
            using (mesh.At(Vector3.Zero, side * 90))
            using (mesh.At(Vector3.UnitZ * (isEnd ? Length / 2 : Half)))
            {
                mesh.Panel(Up * 0.8f, half * 2, 2, Palette.BarnRed, Pattern.Planks, 0.75f);
                // The long walls darken to 0.45 under the eaves. The ends stay at 1, the value at
                // which the gable's own shading begins, so no seam shows.
                mesh.Panel(Up * 2.8f, half * 2, Eave - 2.8f, Palette.BarnRed, Pattern.Planks, 1, isEnd ? 1 : 0.45f);
                if (isEnd)
                    Gable(mesh, side == 0, detail);

                if (detail > 0)
                    continue;

                foreach (int k in (int[])[-1, 1])
                    mesh.Batten(new Vector3(k * (half - 0.1f), 0.8f, 0), new Vector3(k * (half - 0.1f), Eave, 0), 0.3f, 0.06f, Palette.Trim);

                mesh.Batten(new Vector3(-half, Eave, 0), new Vector3(half, Eave, 0), 0.24f, 0.07f, Palette.Trim);
                // End windows begin 2.75 m from the middle, clear of the barn doors, which end at
                // 2.35 m.
                foreach (float x in isEnd ? [-3.15f, 3.15f] : (float[])[-3.8f, 0, 3.8f])
                    Window(mesh, new Vector3(x, 1.9f, 0), isEnd ? 0.8f : 1.2f, 1);
            }
        }

        using (mesh.At(Up * Eave))
            Roof(mesh, detail);

        // The 45° turn squares the four-sided turret with the walls. It starts 0.3 m below the
        // ridge because the slopes have dropped about that far at its sides, 0.6 m out.
        using (mesh.At(Up * (Eave + 3.9f), 45))
        {
            mesh.Lathe(Vector3.Zero, [(0.85f, 0), (0.85f, 1.4f)], 4, Palette.Trim, Pattern.Planks);
            mesh.Lathe(Up * 1.35f, [(0, 0), (1.3f, 0), (0.5f, 0.5f), (0.04f, 1.2f), (0.03f, 2.1f)], 4, Palette.Slate);
        }
    }

    private static void Gable(MeshBuilder mesh, bool isFront, int detail)
    {
        Vector3[] gable = [new(-Half, Eave, 0), new(Half, Eave, 0), new(2.8f, Eave + 2.7f, 0), new(0, Eave + 4.2f, 0), new(-2.8f, Eave + 2.7f, 0)];
        mesh.Face(gable, Palette.BarnRed, Pattern.Planks, point => 1 - (point.Y - Eave) * 0.11f);
        if (!isFront)
            return;

        // Set 0.12 m out to clear the plinth's 0.1 m, with the doors in front at 0.16 m. Their
        // inner edges are at 0.55 m, so a dark gap 1.1 m wide shows between them.
        mesh.Panel(new Vector3(0, 0, 0.12f), 2, 3.4f, Dark, openLow: 0.9f, openHigh: 0.1f);
        BracedDoor(mesh, new Vector3(-1.45f, 0.05f, 0.16f), 1.8f, 3.3f, detail);
        BracedDoor(mesh, new Vector3(1.45f, 0.05f, 0.16f), 1.8f, 3.3f, detail);
        mesh.Panel(new Vector3(0, 4.8f, 0.03f), 1.6f, 1.7f, Dark, openHigh: 0.1f);
        if (detail > 0)
            return;

        mesh.Batten(new Vector3(-2.7f, 3.52f, 0), new Vector3(2.7f, 3.52f, 0), 0.16f, 0.26f, Palette.Iron);
        Frame(mesh, new Vector3(0, 4.8f, 0.03f), 1.7f, 1.7f);
        mesh.Box(new Vector3(-0.3f, 4.9f, 0.05f), new Vector3(0.85f, 0.5f, 0.4f), Palette.Wheat, Pattern.Planks);
        mesh.Box(new Vector3(0.45f, 4.9f, 0), new Vector3(0.55f, 0.45f, 0.3f), Palette.Wheat * 0.9f, Pattern.Planks);
        mesh.Box(new Vector3(-0.2f, 5.4f, 0), new Vector3(0.8f, 0.45f, 0.3f), Palette.Wheat * 0.95f, Pattern.Planks);
        mesh.Beam(new Vector3(0, 7.3f, 0), new Vector3(0, 7.3f, 1.3f), 0.2f, 0.2f, Palette.Timber);
    }

    private static void BracedDoor(MeshBuilder mesh, Vector3 foot, float width, float height, int detail)
    {
        mesh.Panel(foot, width, height, Palette.BarnRed * 0.85f, Pattern.Planks, 0.7f);
        Frame(mesh, foot, width, height);
        foreach (int k in (int[])[-1, 1])
        {
            // The two diagonals differ in depth, 0.035 and 0.045 m, so their faces don't flicker
            // where they cross.
            if (detail == 0)
                mesh.Batten(foot + new Vector3(k * width / 2, 0, 0), foot + new Vector3(-k * width / 2, height, 0), 0.16f, 0.04f + k * 0.005f, Palette.Trim);
        }
    }

    private static void Frame(MeshBuilder mesh, Vector3 foot, float width, float height)
    {
        // One k serves both directions: 0 gives the left post and bottom rail, 1 the right post
        // and top rail. Rails run 0.1 m past the sides to cover the posts' half width of 0.095 m.
        foreach (int k in (int[])[0, 1])
        {
            mesh.Batten(foot + new Vector3((k - 0.5f) * width, 0, 0), foot + new Vector3((k - 0.5f) * width, height, 0), 0.19f, 0.06f, Palette.Trim);
            mesh.Batten(foot + new Vector3(-width / 2 - 0.1f, k * height, 0), foot + new Vector3(width / 2 + 0.1f, k * height, 0), 0.19f, 0.07f, Palette.Trim);
        }
    }

    private static void Window(MeshBuilder mesh, Vector3 sill, float width, float height)
    {
        using (mesh.At(sill))
        {
            mesh.Panel(new Vector3(0, 0, 0.065f), width, height, Colour.Hex(0x2F4560), openLow: 0.6f, openHigh: 0.9f);
            mesh.Panel(new Vector3(0, 0, 0.085f), 0.055f, height, Palette.Trim);
            // Sits 1 mm in front of the upright bar, so that the two don't share a plane where
            // they cross.
            mesh.Panel(new Vector3(0, height * 0.55f, 0.086f), width, 0.055f, Palette.Trim);
            mesh.Batten(new Vector3(-width / 2 - 0.08f, height, 0), new Vector3(width / 2 + 0.08f, height, 0), 0.11f, 0.14f, Palette.Trim);
            mesh.Batten(new Vector3(-width / 2 - 0.12f, 0, 0), new Vector3(width / 2 + 0.12f, 0, 0), 0.1f, 0.2f, Palette.Trim);
            foreach (int side in (int[])[-1, 1])
                mesh.Batten(new Vector3(side * width / 2, 0, 0), new Vector3(side * width / 2, height, 0), 0.09f, 0.12f, Palette.Trim);
        }
    }

    // Slate over the gambrel profile, sagging a touch between the gables, with trim along the verges.
    private static void Roof(MeshBuilder mesh, int detail) =>
        RoofShapes.Roof(mesh, RoofProfile, Length + 1.3f, Palette.Slate, Palette.Trim, detail, 7);
}
