using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Wild;

/// <summary>
/// The fishing pond's pieces. The jetty stands on the bank at the origin and runs out along +Z; the plants, pads
/// and boat have their origin on the water's surface.
/// </summary>
public static class Pond
{
    /// <summary>The jetty's deck above its origin, in metres, and its width.</summary>
    public const float JettyDeck = 0.55f;

    public const float JettyWidth = 1.6f;

    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Pad = Colour.Hex(0x5C9A48);
    private static readonly Colour Stalk = Colour.Hex(0x6E9A48);
    private static readonly Colour Cattail = Colour.Hex(0x6A4A32);

    /// <summary>A plank jetty on posts, <paramref name="length"/> metres long, its deck a floor.</summary>
    public static Prop Jetty(float length) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(41);
        for (float z = 0.1f; z < length; z += 0.24f)
        {
            Vector3 left = new(-JettyWidth / 2 + random.Spread(0.03f), JettyDeck, z);
            mesh.Plank(left, left + Vector3.UnitX * JettyWidth, 0.22f, 0.05f, Palette.Wood * random.Between(0.8f, 1.05f));
        }

        for (float z = 0.3f; z < length + 0.1f; z += 2)
        {
            foreach (int side in (int[])[-1, 1])
                mesh.Tube([(new Vector3(side * (JettyWidth / 2 + 0.05f), -1.6f, z), 0.1f), (new Vector3(side * (JettyWidth / 2 + 0.05f), JettyDeck + 0.25f, z), 0.09f)], detail == 0 ? 6 : 4, Palette.Timber, 0.3f, 1, Pattern.Planks);

            if (detail == 0)
                mesh.Plank(new Vector3(-JettyWidth / 2 - 0.1f, JettyDeck - 0.12f, z + 0.12f), new Vector3(JettyWidth / 2 + 0.1f, JettyDeck - 0.12f, z + 0.12f), 0.14f, 0.12f, Palette.Timber * 0.9f);
        }

        foreach (int side in (int[])[-1, 1])
            mesh.Plank(new Vector3(side * JettyWidth * 0.38f, JettyDeck - 0.08f, 0), new Vector3(side * JettyWidth * 0.38f, JettyDeck - 0.08f, length), 0.12f, 0.1f, Palette.Timber * 0.85f);
    }, 40, float.PositiveInfinity))
    {
        Footprint = new Plot(new Vector2(0, 0.8f), new Vector2(JettyWidth + 0.4f, 1.6f)),
        ShadeReach = 0.5f,
        Solids = [PropSolid.Box(new Vector3(0, JettyDeck - 0.6f, length / 2), new Vector3(JettyWidth + 0.2f, 0.63f, length)) with { IsFloor = true }],
    };

    /// <summary>A clump of tall reeds standing out of the water, about 1.4 m tall.</summary>
    public static Prop Reeds(int seed) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(seed);
        mesh.Tuft(random, Vector3.Zero, 1.4f, detail == 0 ? 18 : 8, 0.1f, Palette.GrassDeep, Colour.Mix(Stalk, Palette.GrassDry, 0.5f));
    }, 30, float.PositiveInfinity))
    { ShadeReach = 0 };

    /// <summary>Cattails: straight stalks each with a brown head, among a few blades.</summary>
    public static Prop Cattails(int seed) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(seed);
        mesh.Tuft(random, Vector3.Zero, 1.1f, detail == 0 ? 10 : 5, 0.09f, Palette.GrassDeep, Stalk);
        for (int i = 0; i < (detail == 0 ? 5 : 3); i++)
        {
            Vector3 top = new(random.Spread(0.25f), random.Between(1.2f, 1.6f), random.Spread(0.25f));
            mesh.Tube([(top * new Vector3(0.3f, 0, 0.3f), 0.012f), (top + Up * 0.12f, 0.008f)], 3, Stalk);
            mesh.Tube([(top - Up * 0.22f, 0.035f), (top - Up * 0.2f, 0.04f), (top, 0.035f)], 5, Cattail);
        }
    }, 30, float.PositiveInfinity))
    { ShadeReach = 0 };

    /// <summary>A few floating lily pads, notched, one or two flowering in pink or white.</summary>
    public static Prop LilyPads(int seed) => new(SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(seed);
        for (int i = 0; i < 5; i++)
        {
            Vector3 at = new Vector3(random.Spread(0.9f), 0.02f, random.Spread(0.9f));
            float radius = random.Between(0.16f, 0.3f);
            float notch = random.Yaw();
            int sides = detail == 0 ? 9 : 6;
            Vector3[] rim = [at, .. Enumerable.Range(0, sides + 1).Select(k => at + Angles.Heading(notch + 25 + k * 310f / sides) * radius)];
            for (int k = 1; k < rim.Length - 1; k++)
                mesh.FaceOut([rim[0], rim[k], rim[k + 1]], Up, Pad * random.Between(0.9f, 1.1f));

            if (i % 2 == 0 && detail == 0)
                Lily(mesh, at + Up * 0.02f, i % 4 == 0 ? Palette.Rose : Palette.Trim);
        }
    }, 30, float.PositiveInfinity))
    { ShadeReach = 0 };

    /// <summary>A wooden rowing boat afloat, 3.2 m long along Z, with two seats and its oars shipped inside.</summary>
    public static Prop RowingBoat() => new(SceneryMaterials.Model(PondBoat.Build, 40, float.PositiveInfinity))
    {
        ShadeReach = 0,
        Solids = [PropSolid.Box(-Up * 0.3f, new Vector3(1.2f, 0.75f, 3.2f))],
    };

    /// <summary>A fisherman's three-legged stool with a wooden bucket beside it, on +X.</summary>
    public static Prop StoolAndBucket() => new(SceneryMaterials.Model((mesh, detail) =>
    {
        int sides = detail == 0 ? 8 : 5;
        for (int i = 0; i < 3; i++)
        {
            Vector3 foot = Angles.Heading(i * 120) * 0.2f;
            mesh.Tube([(foot, 0.02f), (foot * 0.5f + Up * 0.42f, 0.02f)], 3, Palette.Timber);
        }

        mesh.Lathe(Up * 0.42f, [(0.17f, 0), (0.17f, 0.04f), (0, 0.045f)], sides, Palette.Wood, Pattern.Planks, 0.7f);
        Vector3 bucket = new(0.5f, 0, 0.1f);
        mesh.Lathe(bucket, [(0.14f, 0), (0.17f, 0.3f), (0.16f, 0.3f), (0.13f, 0.03f), (0, 0.03f)], sides, Palette.Wood * 0.9f, Pattern.Planks, 0.6f);
        foreach (float y in (float[])[0.06f, 0.24f])
            mesh.Lathe(bucket + Up * y, [(0.145f + y * 0.1f, 0), (0.15f + y * 0.1f, 0.025f)], sides, Palette.Iron, Pattern.Mottle, 1);

        mesh.Lathe(bucket + Up * 0.22f, [(0.15f, 0), (0.15f, 0.01f)], sides, Colour.Hex(0x4A8A9A), Pattern.Mottle, 1);
    }, 20, float.PositiveInfinity))
    { ShadeReach = 0.3f };

    private static void Lily(MeshBuilder mesh, Vector3 at, Colour petals)
    {
        for (int k = 0; k < 6; k++)
        {
            Vector3 outward = Angles.Heading(k * 60);
            Vector3 side = Vector3.Cross(Up, outward) * 0.03f;
            mesh.Triangle(new Vertex(at, Up, petals * 0.9f), new Vertex(at + outward * 0.09f + Up * 0.05f - side, Up, petals), new Vertex(at + outward * 0.09f + Up * 0.05f + side, Up, petals), Surface.Blades);
        }

        mesh.Ball(at + Up * 0.03f, new Vector3(0.025f), Palette.Honey, 4, 2);
    }
}
