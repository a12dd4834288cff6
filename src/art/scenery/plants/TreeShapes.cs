namespace Canterbrook.Art.Scenery.Plants;

/// <summary>
/// Trees modelled standing on the origin, their trunks reaching a metre below it so that slopes never show a gap.
/// Detail 0 is for close by, 1 for some forty metres off, 2 is a few bare masses for the distance, and 3 the
/// fewest masses that still read as the tree, for the far land a quarter of a kilometre off and more.
/// </summary>
public static class TreeShapes
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour BirchBark = Colour.Hex(0xCFC8BA);
    private static readonly Colour BirchScar = Colour.Hex(0x4A423C);

    /// <summary>A broad tree: a flared trunk forking into a dome of lobes.</summary>
    /// <summary>
    /// The largest spray of a near crown, in metres. Every spray is two triangles, so a big crown at this size is
    /// fifteen hundred of them; smaller ones would be more than the rasteriser can afford in the woods.
    /// </summary>
    private const float NearSpray = 0.44f;

    public static void RoundTree(this MeshBuilder mesh, Random random, float height, Foliage foliage, int detail, bool fruit = false)
    {
        float radius = height * 0.42f;
        float girth = height * 0.036f;
        Vector3 centre = Up * height * 0.62f;
        Vector3 fork = new Vector3(random.Spread(0.03f), 0.3f, random.Spread(0.03f)) * height;
        if (detail > 1)
            mesh.Tube([(-Up * 1.1f, girth * 1.4f), (centre, girth)], detail > 2 ? 3 : 4, Palette.Bark, 0.9f, 0.4f, Pattern.Planks);
        else
            mesh.Tube([(-Up * 1.1f, girth * 2.3f), (Up * height * 0.05f, girth * 1.25f), (fork, girth), (centre, girth * 0.5f)],
                detail == 0 ? 8 : 5, Palette.Bark, 0.9f, 0.4f, Pattern.Planks);

        int count = detail switch { 0 => 17, 1 => 11, 2 => 6, _ => 3 };
        float fewer = count < 8 ? (count < 4 ? 1.45f : 1.25f) : 1;
        List<Lobe> lobes = [new(centre + Up * radius * 0.25f, radius * 0.6f)];
        float turn = random.Yaw();
        for (int i = 0; i < count; i++)
        {
            float lift = float.Lerp(-0.42f, 0.92f, MathF.Pow((float)i / count, 1.2f));
            Vector3 around = Angles.Heading(turn + i * PlantShapes.GoldenAngle) * MathF.Sqrt(1 - lift * lift);
            float reach = radius * random.Between(0.62f, 0.76f) * (1 - MathF.Max(lift, 0) * 0.12f) * (count < 8 ? 0.85f : 1);
            lobes.Add(new Lobe(centre + (around + Up * lift) * reach, radius * random.Between(0.32f, 0.47f) * fewer));
            if (detail == 0 && i < 3)
                Bough(mesh, fork, centre, Angles.Heading(turn + i * 120) * radius, radius, girth);
        }

        Crown crown = new(centre, radius, lobes, foliage);
        if (detail > 1)
            crown.BuildBare(mesh, 5, detail > 2 ? 2 : 3);
        else
            crown.Build(mesh, random, detail == 0 ? MathF.Min(NearSpray, 0.08f + radius * 0.2f) : 0.08f + radius * 0.2f, 6 - detail);

        for (int i = 0; fruit && detail == 0 && i < lobes.Count * 4; i++)
        {
            Lobe lobe = lobes[i % lobes.Count];
            Vector3 at = lobe.Centre + (random.Direction() + Up * 0.2f).Unit() * lobe.Radius * 1.08f;
            mesh.Ball(at, new Vector3(0.11f), Palette.Berry * random.Between(0.9f, 1.05f), 5, 3);
        }
    }

    /// <summary>A slender tree on a pale stem, its lobes stacked into a flame.</summary>
    public static void TallTree(this MeshBuilder mesh, Random random, float height, Foliage foliage, int detail)
    {
        float radius = height * 0.2f;
        Vector3 lean = new Vector3(random.Spread(0.04f), 1, random.Spread(0.04f)) * height;
        Vector3 kink = lean * 0.25f + new Vector3(0.08f, 0, 0);
        mesh.Tube([(-Up * 1.0f, height * 0.024f), (kink, height * 0.016f), (lean * 0.62f, height * 0.01f)],
            detail == 0 ? 6 : detail > 2 ? 3 : 4, BirchBark, 0.8f, 0.4f, Pattern.Stone);

        // The dark scars that make a birch, thickest near the foot.
        for (int i = 0; detail == 0 && i < 9; i++)
        {
            float share = MathF.Pow(random.NextSingle(), 1.5f) * 0.55f;
            Vector3 at = share < 0.25f ? kink * share / 0.25f : Vector3.Lerp(kink, lean * 0.62f, (share - 0.25f) / 0.37f);
            float girth = height * float.Lerp(0.021f, 0.012f, share / 0.62f) * 1.06f;
            float band = random.Between(0.04f, 0.12f);
            mesh.Tube([(at, girth), (at + Up * band, girth)], 6, BirchScar, 0.8f, 0.8f);
        }

        int count = detail switch { 0 => 8, 1 => 6, 2 => 4, _ => 3 };
        List<Lobe> lobes = [];
        for (int i = 0; i < count; i++)
        {
            float share = i / (count - 1f);
            float fullness = MathF.Sin(float.Lerp(0.9f, 2.7f, share));
            Vector3 at = lean * float.Lerp(0.38f, 0.9f, share) + Angles.Heading(i * PlantShapes.GoldenAngle) * radius * 0.36f * fullness;
            lobes.Add(new Lobe(at, radius * float.Lerp(0.3f, 0.8f, fullness) * (count < 6 ? 1.15f : 1)));
        }

        Crown crown = new(lean * 0.58f, height * 0.34f, lobes, foliage);
        if (detail > 1)
            crown.BuildBare(mesh, 5, detail > 2 ? 2 : 3);
        else
            crown.Build(mesh, random, detail == 0 ? 0.3f : 0.55f, 6 - detail);
    }

    /// <summary>Drooping, scalloped skirts, each dark beneath the one above, fringed with needles when near.</summary>
    public static void Pine(this MeshBuilder mesh, Random random, float height, int detail)
    {
        int tiers = detail switch { 0 => 7, 1 => 6, 2 => 4, _ => 3 };
        int sides = detail switch { 0 => 10, 1 or 2 => 8, _ => 6 };
        float tint = random.Between(0.92f, 1.08f);
        mesh.Tube([(-Up * 1.0f, height * 0.03f), (Up * height * 0.3f, height * 0.02f)], detail > 2 ? 3 : 4, Palette.Bark, 0.7f, 0.3f);
        for (int tier = 0; tier < tiers; tier++)
        {
            float share = (float)tier / tiers;
            float radius = height * 0.25f * (1 - share * 0.9f);
            float hem = height * float.Lerp(0.13f, 0.92f, share);
            float apex = MathF.Min(height, hem + height * 1.7f / tiers);
            float turn = random.Yaw();
            mesh.Sheet(sides, 1, (side, ring) =>
            {
                Vector3 outward = Angles.Heading(turn + side * 360f / sides);
                bool isRim = ring == 0;
                Vector3 position = isRim
                    ? outward * radius * (side % 2 == 0 ? 1 : 0.78f) + Up * (hem + side % 2 * radius * 0.14f)
                    : Up * apex;
                float depth = isRim ? 0.25f + side % 2 * 0.3f : 1 - share * 0.7f;
                Colour colour = Colour.Mix(Foliage.Pine.Light, Foliage.Pine.Dark, depth) * tint;
                float open = isRim ? 1 : 0.3f + share * 0.6f;
                return new Vertex(position, (outward + Up * 0.6f).Unit(), colour, open, Extra: Pattern.Foliage.AsExtra());
            });

            int needles = detail switch { 0 => (int)(sides * (2.6f - share * 1.6f)), 1 => (int)(sides * 0.6f), _ => 0 };
            for (int i = 0; i < needles; i++)
            {
                Vector3 outward = Angles.Heading(turn + i * PlantShapes.GoldenAngle);
                Vector3 at = outward * radius * random.Between(0.66f, 0.84f) + Up * (hem + radius * random.Between(0.1f, 0.3f));
                Colour colour = Colour.Mix(Foliage.Pine.Dark, Foliage.Pine.Light, random.Between(0.5f, 1)) * tint;
                float size = height * float.Lerp(0.06f, 0.03f, share) * (detail == 0 ? 1 : 1.9f);
                mesh.Leaves(random, at, size, (outward + Up * 0.6f).Unit(), colour, Spray.Needles, 0.9f);
            }
        }
    }

    private static void Bough(MeshBuilder mesh, Vector3 fork, Vector3 centre, Vector3 outward, float radius, float girth) =>
        mesh.Tube(
        [
            (fork - Up * girth * 2.2f, girth * 0.75f),
            (fork + outward * 0.16f, girth * 0.55f),
            (fork + outward * 0.3f + Up * radius * 0.24f, girth * 0.42f),
            (centre + outward * 0.34f, girth * 0.2f),
        ], 6, Palette.Bark, 0.8f, 0.4f, Pattern.Planks);
}
