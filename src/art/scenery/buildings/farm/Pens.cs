using Canterbrook.Art.Scenery.Buildings;
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>The animals' pens: a pig sty with its mud and trough, a hen coop with a run, and a stone sheep fold.</summary>
public static class Pens
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Mud = Colour.Hex(0x6B4E36);
    private static readonly Colour Wire = Colour.Hex(0x9AA0A0);

    /// <summary>A low shed with a lean-to roof at the back, a yard of mud before it, a trough and a low plank fence round.</summary>
    public static Prop PigSty() => Pen(SceneryModel((mesh, detail) =>
    {
        mesh.Box(new Vector3(0, 0, -1.8f), new Vector3(3.2f, 1.4f, 1.6f), Palette.Stone, Pattern.Stone, 0.5f);
        mesh.Panel(new Vector3(0.6f, 0, -0.99f), 0.8f, 0.9f, FarmShapes.Dark, openHigh: 0.3f);
        // One slope of planks, falling towards the yard.
        mesh.Beam(new Vector3(-1.85f, 1.75f, -2.75f), new Vector3(1.85f, 1.75f, -2.75f), 0.12f, 0.12f, Palette.Timber);
        Vector3 slope = new(0, -0.45f, 2.0f);
        Vector3 back = new(0, 1.85f, -2.75f);
        mesh.Face([back + new Vector3(-1.9f, 0, 0), back + new Vector3(1.9f, 0, 0), back + slope + new Vector3(1.9f, 0, 0), back + slope + new Vector3(-1.9f, 0, 0)], Palette.Russet, Pattern.Tiles);
        mesh.Face([back + slope + new Vector3(-1.9f, -0.06f, 0), back + slope + new Vector3(1.9f, -0.06f, 0), back + new Vector3(1.9f, -0.06f, 0), back + new Vector3(-1.9f, -0.06f, 0)], Palette.Timber, Pattern.Planks, _ => 0.5f);

        // The wallow: a low dark mound of mud, wet and darker in its middle.
        mesh.Lathe(new Vector3(-0.3f, -0.05f, 0.7f), [(1.5f, 0), (1.3f, 0.09f), (0.6f, 0.11f), (0, 0.1f)], 9, Mud, Pattern.Mottle, 0.8f);
        mesh.Lathe(new Vector3(-0.2f, 0.0f, 0.6f), [(0.7f, 0.065f), (0, 0.075f)], 7, Mud * 0.75f, Pattern.Mottle, 0.8f);
        FeedTrough(mesh, new Vector3(1.1f, 0, 1.6f), detail);
        PlankFence(mesh, 1.8f, 2.6f, detail);
    }), 2, 2.8f) with
    {
        Solids =
        [
            PropSolid.Box(new Vector3(0, 0, -1.8f), new Vector3(3.7f, 1.9f, 1.9f)),
            PropSolid.Box(new Vector3(0, 0, 0.8f), new Vector3(3.7f, 0.9f, 3.7f)),
        ],
    };

    /// <summary>A hen house on legs with a ramp and nest box, and a wire run before it.</summary>
    public static Prop HenCoop() => Pen(SceneryModel((mesh, detail) =>
    {
        foreach (int x in (int[])[-1, 1])
        {
            foreach (int z in (int[])[-1, 1])
                mesh.Box(new Vector3(x * 0.8f, 0, -1.2f + z * 0.6f), new Vector3(0.1f, 0.6f, 0.1f), Palette.Timber);
        }

        mesh.Box(new Vector3(0, 0.6f, -1.2f), new Vector3(1.8f, 1.1f, 1.4f), Palette.BarnRed, Pattern.Planks, 0.7f);
        mesh.Panel(new Vector3(0.3f, 0.7f, -0.49f), 0.4f, 0.5f, FarmShapes.Dark);
        using (mesh.At(new Vector3(0, 1.7f, -1.2f), 90))
            RoofShapes.Little(mesh, 0.95f, 0.6f, 2.1f, Palette.Slate, Palette.Trim, detail);

        mesh.Box(new Vector3(-1.05f, 0.75f, -1.2f), new Vector3(0.35f, 0.5f, 0.9f), Palette.BarnRed * 0.9f, Pattern.Planks);
        mesh.Beam(new Vector3(0.3f, 0.62f, -0.5f), new Vector3(0.3f, 0.02f, 0.4f), 0.35f, 0.04f, Palette.Wood, Pattern.Planks);

        // The run: posts, a top rail and grey netting panels, two-sided so it reads from inside and out.
        (float X, float Z)[] corners = [(-1.4f, -0.45f), (-1.4f, 1.6f), (1.4f, 1.6f), (1.4f, -0.45f)];
        for (int i = 0; i < 3; i++)
        {
            Vector3 a = new(corners[i].X, 0, corners[i].Z);
            Vector3 b = new(corners[i + 1].X, 0, corners[i + 1].Z);
            mesh.Box(a, new Vector3(0.08f, 1.2f, 0.08f), Palette.Wood);
            mesh.Beam(a + Up * 1.2f, b + Up * 1.2f, 0.06f, 0.06f, Palette.Wood);
            Netting(mesh, a, b, 1.15f, detail);
        }

        WaterBucket(mesh, new Vector3(-0.8f, 0, 1.0f));
    }), 1.6f, 1.3f) with
    {
        Solids = [PropSolid.Box(new Vector3(0, 0, -0.2f), new Vector3(3.3f, 2.1f, 3.9f))],
    };

    private const int FoldStones = 14;
    private const float FoldRadius = 4;

    /// <summary>A ring of dry-stone wall with a gap towards +Z, and a hay rack inside.</summary>
    public static Prop SheepFold() => Pen(SceneryModel((mesh, detail) =>
    {
        foreach ((Vector3 from, Vector3 to, int i) in FoldWall())
        {
            // Each stretch a little longer than its chord, so that neighbours overlap at the joints.
            using (mesh.At((from + to) / 2, Angles.YawOf(to - from)))
                mesh.Box(-Up * 0.2f, new Vector3(0.62f, 1.2f + i % 2 * 0.06f, Vector3.Distance(from, to) + 0.5f), Palette.Stone * (0.92f + i % 3 * 0.05f), Pattern.Stone, 0.5f);
        }

        mesh.Box(new Vector3(0, 0, -1.5f), new Vector3(1.6f, 0.9f, 0.5f), Palette.Wood, Pattern.Planks);
        mesh.Lathe(new Vector3(0, 0.9f, -1.5f), [(0.6f, 0), (0.4f, 0.4f), (0, 0.5f)], 6, Palette.Wheat, Pattern.Planks);
        FeedTrough(mesh, new Vector3(1.5f, 0, 0.5f), detail);
    }), 4.2f, 1.0f) with
    {
        Solids = [.. FoldWall().Select(stretch => PropSolid.Box((stretch.From + stretch.To) / 2, new Vector3(0.6f, 1.0f, Vector3.Distance(stretch.From, stretch.To)), Angles.YawOf(stretch.To - stretch.From)))],
    };

    // The wall's stretches round the ring, leaving out the one that faces +Z as the way in.
    private static IEnumerable<(Vector3 From, Vector3 To, int Index)> FoldWall()
    {
        for (int i = 0; i < FoldStones; i++)
        {
            float yaw = i * 360f / FoldStones + 180 / (float)FoldStones;
            if (i == 0 || i == FoldStones - 1)
                continue;

            yield return (Angles.Heading(yaw) * FoldRadius, Angles.Heading(yaw + 360f / FoldStones) * FoldRadius, i);
        }
    }

    // Thin wires in a coarse mesh: what can be seen of netting from the saddle, with the hens behind it.
    private static void Netting(MeshBuilder mesh, Vector3 from, Vector3 to, float height, int detail)
    {
        int uprights = Math.Max(2, (int)(Vector3.Distance(from, to) / (detail == 0 ? 0.3f : 0.6f)));
        for (int i = 1; i < uprights; i++)
        {
            Vector3 at = Vector3.Lerp(from, to, i / (float)uprights);
            mesh.Beam(at, at + Up * height, 0.015f, 0.015f, Wire);
        }

        foreach (float y in (float[])[0.05f, 0.4f, 0.75f, 1.1f])
            mesh.Beam(from + Up * y, to + Up * y, 0.015f, 0.015f, Wire);
    }

    /// <summary>A plank trough on legs.</summary>
    public static void FeedTrough(MeshBuilder mesh, Vector3 foot, int detail)
    {
        mesh.Box(foot + Up * 0.2f, new Vector3(1.3f, 0.3f, 0.45f), Palette.Wood, Pattern.Planks);
        mesh.Face([foot + new Vector3(-0.6f, 0.46f, 0.18f), foot + new Vector3(0.6f, 0.46f, 0.18f), foot + new Vector3(0.6f, 0.46f, -0.18f), foot + new Vector3(-0.6f, 0.46f, -0.18f)], Palette.Wheat * 0.8f, Pattern.Planks);
        foreach (int side in (int[])[-1, 1])
            mesh.Box(foot + Vector3.UnitX * side * 0.55f, new Vector3(0.08f, 0.22f, 0.5f), Palette.Timber);
    }

    /// <summary>A wooden bucket with iron hoops and water in it.</summary>
    public static void WaterBucket(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Lathe(foot, [(0.15f, 0), (0.19f, 0.34f), (0.17f, 0.34f), (0.14f, 0.05f)], 8, Palette.Wood, Pattern.Planks);
        mesh.Lathe(foot + Up * 0.27f, [(0.185f, 0), (0.19f, 0.04f)], 8, Palette.Iron);
        mesh.Lathe(foot + Up * 0.3f, [(0.175f, 0), (0, 0.001f)], 8, Colour.Hex(0x6FA8B0), Pattern.Glow, 1);
    }

    private static void PlankFence(MeshBuilder mesh, float halfWidth, float front, int detail)
    {
        (float X, float Z)[] corners = [(-halfWidth, -1.0f), (-halfWidth, front), (halfWidth, front), (halfWidth, -1.0f)];
        for (int i = 0; i < 3; i++)
        {
            Vector3 a = new(corners[i].X, 0, corners[i].Z);
            Vector3 b = new(corners[i + 1].X, 0, corners[i + 1].Z);
            mesh.Box(a, new Vector3(0.12f, 0.9f, 0.12f), Palette.Timber);
            foreach (float y in (float[])[0.35f, 0.75f])
                mesh.Beam(a + Up * y, b + Up * y, 0.16f, 0.05f, Palette.Wood, Pattern.Planks);

            if (detail == 0)
                mesh.Tuft(new Random(i), a, 0.4f, 6, 0.06f, Palette.GrassDeep, Palette.Grass);
        }
    }

    private static Prop Pen(Model model, float radius, float height) => new(model)
    {
        Footprint = Plot.Round(Vector2.Zero, radius),
        ShadeReach = 0.8f,
        ShadeDepth = 0.35f,
        Solids = [PropSolid.Post(Vector3.Zero, radius * 0.9f, height)],
    };

    private static Model SceneryModel(Action<MeshBuilder, int> build) => SceneryMaterials.Model(build, 40, float.PositiveInfinity);
}
