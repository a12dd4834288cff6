namespace Canterbrook.Art.Scenery.Wild;

/// <summary>What lies about a mine's mouth: lanterns, a pick and a shovel, and a board that warns of danger.</summary>
public static class MineProps
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Flame = Colour.Hex(0xFFC766);
    private static readonly Colour BoardPaint = Colour.Mix(Palette.Trim, Palette.Wood, 0.25f);

    /// <summary>An iron lantern, its ring at the origin, to hang from a nail or a hook; about 0.45 m tall.</summary>
    public static Prop Lantern() => new(SceneryMaterials.Model((mesh, detail) => mesh.Lantern(detail), 25, float.PositiveInfinity)) { ShadeReach = 0 };

    /// <summary>A pick and a shovel leaning back against a wall that stands at Z = 0, their feet on the ground in front.</summary>
    public static Prop PickAndShovel() => new(SceneryMaterials.Model(Tools, 30, float.PositiveInfinity))
    {
        Footprint = new Plot(new Vector2(0, 0.3f), new Vector2(1.2f, 0.5f)),
        ShadeReach = 0.5f,
    };

    /// <summary>A painted board on a post, which reads "DANGER" towards +Z; about 1.6 m tall.</summary>
    public static Prop DangerBoard() => new(SceneryMaterials.Model((mesh, detail) =>
    {
        mesh.Tube([(-Up * 0.3f, 0.07f), (Up * 1.45f, 0.065f)], detail == 0 ? 6 : 4, Palette.Timber, 0.6f, 1, Pattern.Planks);
        using (mesh.At(new Vector3(0, 1.25f, 0.08f), 0, 1, -3))
            mesh.Board("DANGER", 1.2f, 0.36f, Palette.Berry);
    }, 30, float.PositiveInfinity))
    {
        Footprint = Plot.Round(Vector2.Zero, 0.2f),
        Solids = [PropSolid.Post(Vector3.Zero, 0.08f, 1.5f)],
    };

    /// <summary>An iron lantern whose ring is at the origin, with a glowing flame behind its panes.</summary>
    public static void Lantern(this MeshBuilder mesh, int detail)
    {
        int sides = detail == 0 ? 6 : 4;
        mesh.Tube([(new Vector3(0, -0.02f, 0), 0.035f), (new Vector3(0, -0.05f, 0), 0.035f)], 4, Palette.Iron);
        mesh.Lathe(Up * -0.2f, [(0.11f, 0), (0.04f, 0.13f)], sides, Palette.Iron, Pattern.Mottle, 1);
        mesh.Lathe(Up * -0.42f, [(0.085f, 0), (0.085f, 0.22f)], sides, Flame, Pattern.Glow, 1);
        mesh.Lathe(Up * -0.46f, [(0.1f, 0), (0.1f, 0.05f), (0.05f, 0.05f)], sides, Palette.Iron, Pattern.Mottle, 1);
        for (int i = 0; detail == 0 && i < sides; i += 2)
        {
            Vector3 rim = Angles.Heading(i * 360f / sides + 30) * 0.09f;
            mesh.Tube([(rim - Up * 0.42f, 0.008f), (rim - Up * 0.2f, 0.008f)], 3, Palette.Iron);
        }
    }

    /// <summary>A board of two planks facing +Z with its middle at the origin, painted with <paramref name="text"/>.</summary>
    public static void Board(this MeshBuilder mesh, string text, float width, float height, Colour paint)
    {
        foreach (int row in (int[])[0, 1])
        {
            float y = (row - 0.5f) * height / 2;
            Vector3 half = new(width / 2, height / 4 - 0.006f, 0.02f);
            mesh.Block(Vector3.UnitY * y, Vector3.UnitX * half.X, Up * half.Y, Vector3.UnitZ * half.Z, BoardPaint * (row == 0 ? 0.95f : 1.02f));
        }

        foreach (int side in (int[])[-1, 1])
            mesh.Ball(new Vector3(side * (width / 2 - 0.06f), 0, 0.025f), new Vector3(0.018f), Palette.Iron, 4, 2);

        mesh.Letters(text, new Vector3(0, 0, 0.024f), MathF.Min(height * 0.55f, width / (text.Length * 0.85f + 0.4f)), paint);
    }

    private static void Tools(MeshBuilder mesh, int detail)
    {
        int sides = detail == 0 ? 5 : 3;

        // The pick: a haft leant back, a curved iron head across its top.
        Vector3 foot = new(-0.3f, 0, 0.45f);
        Vector3 top = new(-0.22f, 0.88f, 0.04f);
        mesh.Tube([(foot, 0.025f), (top, 0.03f)], sides, Palette.Wood, 0.7f, 1, Pattern.Planks);
        Vector3 axis = (top - foot).Unit();
        Vector3 across = Vector3.Cross(axis, Vector3.UnitZ).Unit();
        mesh.Tube([(top - across * 0.32f - axis * 0.07f, 0.008f), (top - across * 0.15f, 0.028f), (top, 0.035f), (top + across * 0.15f, 0.028f), (top + across * 0.32f - axis * 0.07f, 0.008f)], sides, Palette.Iron * 1.3f);

        // The shovel: a haft with a D-grip, its blade on the ground.
        Vector3 blade = new(0.3f, 0.05f, 0.5f);
        Vector3 grip = new(0.36f, 1.05f, 0.03f);
        mesh.Tube([(blade + Up * 0.28f, 0.024f), (grip, 0.022f)], sides, Palette.Wood * 0.95f, 0.8f, 1, Pattern.Planks);
        mesh.Tube([(grip - Vector3.UnitX * 0.07f, 0.015f), (grip + Up * 0.08f, 0.015f), (grip + Vector3.UnitX * 0.07f, 0.015f)], 3, Palette.Wood * 0.9f);
        Vector3 lean = (grip - blade).Unit();
        Vector3 flat = Vector3.UnitX * 0.13f;
        mesh.Face([blade - flat - lean * 0.02f, blade + flat - lean * 0.02f, blade + flat + lean * 0.3f, blade - flat + lean * 0.3f], Palette.Iron * 1.25f);
        mesh.Face([blade - flat + lean * 0.3f, blade + flat + lean * 0.3f, blade + flat - lean * 0.02f, blade - flat - lean * 0.02f], Palette.Iron);
    }
}
