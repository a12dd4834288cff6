namespace Canterbrook.Art.Scenery.Wild;

/// <summary>The thieves' lookout: a platform on four legs with a rail round it, a roof of boards and a ladder up the front (+Z).</summary>
public static class Lookout
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>The platform's height above the ground, in metres.</summary>
    public const float Platform = 3.6f;

    private static IEnumerable<Vector2> Legs() => [new(-0.9f, -0.9f), new(0.9f, -0.9f), new(0.9f, 0.9f), new(-0.9f, 0.9f)];

    /// <summary>A lookout on four legs, its platform 3.6 m up with a rail round it and a ladder up the front.</summary>
    public static Prop Make() => new(SceneryMaterials.Model(BuildLookout, 60, float.PositiveInfinity))
    {
        Footprint = new Plot(Vector2.Zero, new Vector2(2.2f, 2.2f)),
        ShadeReach = 1,
        Solids = [.. Legs().Select(leg => PropSolid.Post(new Vector3(leg.X, 0, leg.Y), 0.12f, 3.8f))],
    };

    // The underside of the lookout's roof at z, rising towards the front.
    private static float RoofAt(float z) => Platform + 1.78f + (z + 1.25f) / 2.5f * 0.42f - 0.02f;

    private static void BuildLookout(MeshBuilder mesh, int detail)
    {
        Random random = new(23);
        int sides = detail == 0 ? 6 : 4;
        foreach (Vector2 leg in Legs())
            mesh.Tube([(new Vector3(leg.X * 1.1f, -0.3f, leg.Y * 1.1f), 0.11f), (new Vector3(leg.X, Platform + 1.1f, leg.Y), 0.08f)], sides, Palette.Bark, 0.7f, 1, Pattern.Planks);

        // Cross braces on the sides and back, and the platform's boards.
        Vector2[] legs = [.. Legs()];
        for (int i = 0; i < 4 && detail == 0; i++)
        {
            Vector2 a = legs[i];
            Vector2 b = legs[(i + 1) % 4];
            if (i == 2)
                continue;

            mesh.Tube([(new Vector3(a.X * 1.07f, 0.4f, a.Y * 1.07f), 0.05f), (new Vector3(b.X * 1.01f, Platform - 0.3f, b.Y * 1.01f), 0.05f)], 4, Palette.Bark * 0.9f);
        }

        for (float z = -1.05f; z < 1.1f; z += 0.21f)
            mesh.Plank(new Vector3(-1.1f, Platform, z), new Vector3(1.1f, Platform, z), 0.2f, 0.06f, Palette.Wood * random.Between(0.75f, 0.95f));

        for (int i = 0; i < 4; i++)
        {
            Vector2 a = legs[i];
            Vector2 b = legs[(i + 1) % 4];
            foreach (float y in (float[])[Platform + 0.5f, Platform + 1.0f])
                mesh.Tube([(new Vector3(a.X, y, a.Y), 0.045f), (new Vector3(b.X, y, b.Y), 0.045f)], 4, Palette.Bark * 1.05f);
        }

        // A roof of boards on four short posts, pitched to the back, to keep the rain off the watchman.
        foreach (Vector2 leg in legs)
            mesh.Tube([(new Vector3(leg.X, Platform + 1.0f, leg.Y), 0.06f), (new Vector3(leg.X, RoofAt(leg.Y) - 0.02f, leg.Y), 0.055f)], 4, Palette.Bark);

        for (float x = -1.25f; x < 1.3f; x += 0.25f)
            mesh.Plank(new Vector3(x, RoofAt(-1.25f), -1.25f), new Vector3(x, RoofAt(1.25f), 1.25f), 0.26f, 0.04f, Palette.Timber * random.Between(0.8f, 1.1f));

        // A ladder up the front, leant a little.
        foreach (int side in (int[])[-1, 1])
            mesh.Tube([(new Vector3(side * 0.25f, 0, 1.75f), 0.04f), (new Vector3(side * 0.25f, Platform + 0.4f, 0.95f), 0.04f)], 4, Palette.Wood);

        for (float share = 0.08f; share < 1; share += 0.1f)
        {
            Vector3 at = Vector3.Lerp(new Vector3(0, 0, 1.75f), new Vector3(0, Platform + 0.4f, 0.95f), share);
            mesh.Tube([(at - Vector3.UnitX * 0.27f, 0.025f), (at + Vector3.UnitX * 0.27f, 0.025f)], 3, Palette.Wood * 0.9f);
        }
    }
}
