using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Wild;

/// <summary>The hideout's campfire with logs to sit on, and the rope pen where a stolen horse is kept.</summary>
public static class Camp
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Flame = Colour.Hex(0xFF9A3C);
    private static readonly Colour FlameCore = Colour.Hex(0xFFE08A);
    private static readonly Colour Rope = Colour.Mix(Palette.Sand, Palette.Wood, 0.4f);

    /// <summary>Metres inside the pen, along X and Z, and the gap in its front side (+Z) where the gate is.</summary>
    public static readonly Vector2 PenSize = new(9, 7);

    public const float GateGap = 3;

    /// <summary>A ring of stones round crossed logs and glowing flames, with three logs to sit on round it, 4.5 m across.</summary>
    public static Prop Campfire() => new(SceneryMaterials.Model(BuildFire, 40, float.PositiveInfinity))
    {
        Footprint = Plot.Round(Vector2.Zero, 2.3f),
        ShadeReach = 0.5f,
        ShadeDepth = 0.6f,
        Solids = [PropSolid.Post(Vector3.Zero, 0.55f, 0.5f), .. Seats().Select(seat => PropSolid.Box(seat.Foot, new Vector3(1.7f, 0.4f, 0.4f), seat.Yaw))],
    };

    /// <summary>
    /// Posts round a rectangle of <see cref="PenSize"/> with two ropes between them, open for <see cref="GateGap"/>
    /// metres in the middle of the front. Each rope span is solid to the top rope, so a horse inside stays in.
    /// </summary>
    public static Prop Pen() => new(SceneryMaterials.Model(BuildPen, 45, float.PositiveInfinity))
    {
        ShadeReach = 0,
        Solids = [.. PenSpans().Select(span => Wall(span.From, span.To)), .. PenPosts().Select(post => PropSolid.Post(post, 0.09f, 1.3f))],
    };

    private static IEnumerable<(Vector3 Foot, float Yaw)> Seats() => [(new(0, 0, -1.7f), 0), (new(1.5f, 0, 0.8f), 60), (new(-1.5f, 0, 0.8f), -60)];

    private static void BuildFire(MeshBuilder mesh, int detail)
    {
        Random random = new(31);
        int stones = detail == 0 ? 11 : 7;
        for (int i = 0; i < stones; i++)
        {
            Vector3 at = Angles.Heading(i * 360f / stones + random.Spread(8)) * 0.62f;
            mesh.Stone(random, at + Up * 0.04f, new Vector3(0.17f, 0.12f, 0.14f) * random.Between(0.85f, 1.2f), 2);
        }

        mesh.Lathe(Vector3.Zero, [(0.55f, 0.01f), (0, 0.03f)], 8, Colour.Hex(0x3A302A), Pattern.Mottle, 0.5f);
        for (int i = 0; i < 4; i++)
        {
            Vector3 outward = Angles.Heading(i * 90 + 20);
            mesh.Log(outward * 0.45f + Up * 0.05f, Up * 0.32f - outward * 0.05f, 0.055f, 1);
        }

        // Tongues of flame that light themselves, and embers glowing between the logs.
        for (int i = 0; i < (detail == 0 ? 5 : 3); i++)
        {
            Vector3 at = Angles.Heading(i * 72 + 10) * (i == 0 ? 0 : 0.14f);
            float tall = i == 0 ? 0.75f : random.Between(0.35f, 0.55f);
            mesh.Lathe(at, [(0.13f, 0.05f), (0.1f, tall * 0.45f), (0, tall)], 5, i == 0 ? FlameCore : Flame, Pattern.Glow, 1);
        }

        mesh.Lathe(Vector3.Zero, [(0.3f, 0.04f), (0.05f, 0.09f)], 6, Flame * 0.8f, Pattern.Glow, 1);
        if (detail == 0)
            Tripod(mesh);
        foreach ((Vector3 foot, float yaw) in Seats())
        {
            using (mesh.At(foot, yaw))
                mesh.Log(new Vector3(-0.8f, 0.19f, 0), new Vector3(0.8f, 0.2f, 0), 0.2f, detail);
        }
    }

    /// <summary>Three poles lashed over the fire, a blackened pot hanging from them on a chain.</summary>
    private static void Tripod(MeshBuilder mesh)
    {
        Vector3 top = Up * 1.25f;
        for (int i = 0; i < 3; i++)
        {
            Vector3 foot = Angles.Heading(i * 120 + 50) * 0.85f;
            mesh.Tube([(foot - Up * 0.05f, 0.03f), (top + (top - foot).Unit() * 0.12f, 0.025f)], 4, Palette.Bark);
        }

        mesh.Tube([(top, 0.008f), (Up * 1.15f, 0.008f)], 3, Palette.Iron);
        mesh.Lathe(Up * 0.78f, [(0.08f, 0), (0.17f, 0.06f), (0.18f, 0.18f), (0.15f, 0.27f), (0.16f, 0.29f)], 8, Palette.Iron * 0.7f, Pattern.Mottle, 0.6f);
        mesh.Rope(Up * 1.07f + Vector3.UnitX * 0.16f, Up * 1.07f - Vector3.UnitX * 0.16f, -0.08f, Palette.Iron, 0.008f, 4);
    }

    private static IEnumerable<Vector3> PenPosts()
    {
        Vector2 half = PenSize / 2;
        float gate = GateGap / 2;
        return
        [
            new(-half.X, 0, -half.Y), new(0, 0, -half.Y), new(half.X, 0, -half.Y),
            new(half.X, 0, 0), new(half.X, 0, half.Y), new(gate, 0, half.Y),
            new(-gate, 0, half.Y), new(-half.X, 0, half.Y), new(-half.X, 0, 0),
        ];
    }

    /// <summary>Every pair of neighbouring posts but the two that frame the gate.</summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> PenSpans()
    {
        Vector3[] posts = [.. PenPosts()];
        for (int i = 0; i < posts.Length; i++)
        {
            if (i != 5)
                yield return (posts[i], posts[(i + 1) % posts.Length]);
        }
    }

    private static PropSolid Wall(Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float yaw = MathF.Atan2(along.X, along.Z) * Angles.ToDegrees;
        return PropSolid.Box((from + to) / 2, new Vector3(0.12f, 1.1f, along.Length()), yaw);
    }

    private static void BuildPen(MeshBuilder mesh, int detail)
    {
        Random random = new(37);
        foreach (Vector3 post in PenPosts())
        {
            Vector3 top = post + new Vector3(random.Spread(0.04f), random.Between(1.25f, 1.38f), random.Spread(0.04f));
            mesh.Tube([(post - Up * 0.3f, 0.09f), (top, 0.075f), (top + Up * 0.03f, 0)], detail == 0 ? 6 : 4, Palette.Bark * random.Between(0.9f, 1.1f), 0.6f, 1, Pattern.Planks);
            if (detail == 0)
                mesh.Tuft(random, post, 0.5f, 8, 0.07f, Palette.GrassDeep, GrassColour.Tip(Palette.Grass));
        }

        foreach ((Vector3 from, Vector3 to) in PenSpans())
        {
            foreach (float y in (float[])[0.6f, 1.1f])
                mesh.Rope(from + Up * y, to + Up * y, 0.08f, Rope, 0.022f, detail == 0 ? 6 : 2);
        }
    }
}
