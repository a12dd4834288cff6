namespace Canterbrook.Art.Scenery;

/// <summary>
/// Weathered boulders: a ball worn flat by a dozen planes whose edges are rounded off, so that they read as stone
/// beside soft trees rather than as cut gems. Each sits well down in the ground, so that it seems to go on below.
/// </summary>
public static class Rocks
{
    private const int Cuts = 12;

    /// <summary>How soft the worn edges are: higher is sharper.</summary>
    private const float Sharpness = 14;

    /// <param name="size">Roughly its half width, in metres.</param>
    public static Prop Boulder(float size, int seed)
    {
        Model model = SceneryMaterials.Model((mesh, detail) =>
        {
            Random random = new(seed);
            Build(mesh, random, size, detail == 0 ? 12 : 7, detail == 0 ? 7 : 4);
        }, 30, float.PositiveInfinity);
        return new Prop(model)
        {
            Footprint = Plot.Round(Vector2.Zero, size * 0.9f),
            ShadeReach = size * 0.9f,
            ShadeDepth = 0.45f,
            Solids = [PropSolid.Box(Vector3.Zero, new Vector3(size * 1.8f, size * 1.1f, size * 1.6f))],
        };
    }

    private static void Build(MeshBuilder mesh, Random random, float size, int sides, int rings)
    {
        (Vector3 Normal, float Depth)[] cuts = new (Vector3, float)[Cuts];
        for (int i = 0; i < Cuts; i++)
            cuts[i] = ((random.Direction() + Vector3.UnitY * (i < 2 ? 1.5f : 0)).Unit(), random.Between(0.62f, 0.82f));

        Colour tone = Colour.Mix(Palette.Rock, Palette.Stone, random.Between(0.15f, 0.45f)) * random.Between(0.92f, 1.04f);
        Vector3 stretch = new(random.Between(1.05f, 1.25f), random.Between(0.8f, 0.95f), 1);
        Vector3 Surface(Vector3 direction) => (direction * Reach(direction, cuts) * stretch + Vector3.UnitY * 0.2f) * size;

        mesh.Globe(sides, rings, direction =>
        {
            Vector3 at = Surface(direction);
            Vector3 side = Vector3.Cross(direction, MathF.Abs(direction.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY).Unit();
            Vector3 rise = Vector3.Cross(side, direction);
            Vector3 normal = Vector3.Cross(Surface((direction + side * 0.05f).Unit()) - at, Surface((direction + rise * 0.05f).Unit()) - at).Unit();
            if (Vector3.Dot(normal, direction) < 0)
                normal = -normal;

            float moss = Blend.Smooth(0.55f, 0.95f, normal.Y) * 0.4f;
            Colour colour = Colour.Mix(tone, Palette.GrassDeep, moss) * (0.9f + normal.Y * 0.08f - normal.X * 0.04f);
            float open = Blend.Clamp01(0.55f + at.Y / size * 0.6f);
            Vector2 uv = new Vector2(direction.X + direction.Z, direction.Y) * size * 0.5f;
            return new Vertex(at, normal, colour, open, uv, Pattern.Mottle.AsExtra());
        });
    }

    // The softened nearest of the cutting planes along a direction from the middle.
    private static float Reach(Vector3 direction, (Vector3 Normal, float Depth)[] cuts)
    {
        float sum = MathF.Exp(-Sharpness);
        foreach ((Vector3 normal, float depth) in cuts)
        {
            float reach = depth / MathF.Max(Vector3.Dot(direction, normal), 0.05f);
            sum += MathF.Exp(-Sharpness * reach);
        }

        return -MathF.Log(sum) / Sharpness;
    }
}
