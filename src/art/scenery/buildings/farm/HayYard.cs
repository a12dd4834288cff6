using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>Bob's hay: stacks that a carry job takes away one by one, round and square bales, and a pitchfork.</summary>
public static class HayYard
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Straw = Colour.Hex(0xE2C56E);
    private static readonly Colour Twine = Colour.Hex(0xB2874E);

    /// <summary>A stack of loose hay, about 1.6 m high and 2 m across, rounded on top; one carry's worth.</summary>
    public static Prop Stack(int seed) => Standing(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(seed);
        mesh.Lathe(-Up * 0.1f, [(1.0f, 0), (1.08f, 0.5f), (1.0f, 1.05f), (0.65f, 1.5f), (0.15f, 1.75f)], detail == 0 ? 10 : 6, Straw * random.Between(0.92f, 1.04f), Pattern.Planks, 0.6f);
        for (int i = 0; detail == 0 && i < 5; i++)
        {
            Vector3 foot = Angles.Heading(i * 72 + random.Yaw()) * 0.85f + Up * (0.3f + i % 3 * 0.35f);
            mesh.Tuft(random, foot, 0.35f, 6, 0.08f, Straw * 0.85f, Palette.Wheat);
        }

    }, 40, float.PositiveInfinity), 1.05f, 1.8f);

    /// <summary>A round bale on its side, 1.5 m across, its axis along X.</summary>
    public static Prop RoundBale() => Standing(SceneryMaterials.Model((mesh, detail) =>
    {
        int sides = detail == 0 ? 12 : 7;
        using (mesh.At(Up * 0.75f, roll: 90))
        {
            mesh.Lathe(-Up * 0.6f, [(0, 0), (0.68f, 0), (0.75f, 0.08f), (0.75f, 1.12f), (0.68f, 1.2f), (0, 1.2f)], sides, Straw, Pattern.Planks, 0.85f);
            if (detail == 0)
                mesh.Lathe(-Up * 0.6f, [(0.4f, 1.201f), (0.1f, 1.202f)], sides, Straw * 0.8f, Pattern.Mottle, 1);
        }
    }, 40, float.PositiveInfinity), 0.8f, 1.5f);

    /// <summary>A square bale, 0.9 × 0.45 × 0.45 m, tied twice across.</summary>
    public static Prop SquareBale() => Standing(SceneryMaterials.Model((mesh, detail) =>
    {
        mesh.Box(Vector3.Zero, new Vector3(0.9f, 0.45f, 0.45f), Straw, Pattern.Planks, 0.7f);
        foreach (float x in (float[])[-0.22f, 0.22f])
            mesh.Box(new Vector3(x, -0.005f, 0), new Vector3(0.03f, 0.46f, 0.46f), Twine);
    }, 30, float.PositiveInfinity), 0.5f, 0.45f);

    /// <summary>A pitchfork leaning on something 0.6 m along +Z of its foot, its tines at the top.</summary>
    public static Prop Pitchfork() => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Vector3 top = new(0, 1.55f, 0.6f);
        mesh.Tube([(Vector3.Zero, 0.022f), (top, 0.02f)], 4, Palette.Wood);
        Vector3 along = top.Unit();
        for (int tine = -1; detail == 0 && tine <= 1; tine++)
        {
            Vector3 root = top + Vector3.UnitX * tine * 0.06f;
            mesh.Tube([(root, 0.01f), (root + along * 0.3f, 0.005f)], 3, Palette.Iron);
        }

        mesh.Beam(top - Vector3.UnitX * 0.08f, top + Vector3.UnitX * 0.08f, 0.02f, 0.02f, Palette.Iron);
    }, 25, float.PositiveInfinity))
    {
        ShadeReach = 0.2f,
        ShadeDepth = 0.2f,
    };

    private static Prop Standing(Model model, float radius, float height) => new(model)
    {
        Footprint = Plot.Round(Vector2.Zero, radius),
        ShadeReach = radius * 0.6f,
        ShadeDepth = 0.45f,
        Solids = [PropSolid.Post(Vector3.Zero, radius * 0.9f, height)],
    };
}
