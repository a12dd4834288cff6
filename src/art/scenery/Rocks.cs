namespace Canterbrook.Art.Scenery;

/// <summary>
/// Weathered stones: a ball worn by a few broad planes whose edges are rounded right off, so that they read as soft
/// grey lumps beside the trees rather than as cut gems. Each sits well down in the ground, so that it seems to go on below.
/// </summary>
public static class Rocks
{
    private const int Cuts = 7;

    /// <summary>How soft the worn edges are: higher is sharper. Below about 6 the planes melt into a pebble.</summary>
    private const float Sharpness = 6.5f;

    private static readonly Vector3 Up = Vector3.UnitY;

    /// <param name="size">Roughly its half width, in metres.</param>
    public static Prop Boulder(float size, int seed)
    {
        Model model = SceneryMaterials.Model((mesh, detail) =>
        {
            Random random = new(seed);
            Vector3 stretch = new(random.Between(1.05f, 1.25f), random.Between(0.8f, 0.95f), 1);
            mesh.Stone(random, Up * 0.2f * size, stretch * size, detail);
        }, 30, float.PositiveInfinity);
        return new Prop(model)
        {
            Footprint = Plot.Round(Vector2.Zero, size * 0.9f),
            ShadeReach = size * 0.9f,
            ShadeDepth = 0.45f,
            Solids = [PropSolid.Box(Vector3.Zero, new Vector3(size * 1.8f, size * 1.1f, size * 1.6f))],
        };
    }

    /// <summary>A flat, water-worn stone that barely clears the ground or the stream, for fords and banks.</summary>
    /// <param name="size">Its half length, in metres; it is a little narrower and about a quarter as high.</param>
    public static Prop RiverStone(float size, int seed)
    {
        Model model = SceneryMaterials.Model((mesh, detail) =>
        {
            Random random = new(seed);
            Vector3 radii = new Vector3(1, random.Between(0.26f, 0.36f), random.Between(0.7f, 0.85f)) * size;
            mesh.Stone(random, Vector3.Zero, radii, detail + 1, wet: true);
        }, 25, float.PositiveInfinity);
        return new Prop(model) { Footprint = Plot.Round(Vector2.Zero, size * 0.8f), ShadeReach = size * 0.4f, ShadeDepth = 0.35f };
    }

    /// <summary>Adds one stone round <paramref name="centre"/>, about <paramref name="radii"/> across each way.</summary>
    /// <param name="detail">0 for close by; each level above halves its triangles.</param>
    /// <param name="wet">Darker and bluer, with no moss, as stones in and beside water are.</param>
    /// <param name="sharpness">Higher gives broader flat faces, as on a cliff; the default is a boulder's.</param>
    /// <param name="colour">One colour for every stone of a heap, so that it reads as one rock; by default each has its own.</param>
    public static void Stone(
        this MeshBuilder mesh, Random random, Vector3 centre, Vector3 radii, int detail, bool wet = false, float sharpness = Sharpness, Colour? colour = null)
    {
        (Vector3 Normal, float Depth)[] cuts = new (Vector3, float)[Cuts];
        for (int i = 0; i < Cuts; i++)
            cuts[i] = ((random.Direction() + Up * (i < 2 ? 1.5f : 0)).Unit(), random.Between(0.7f, 0.88f));

        Colour tone = Colour.Mix(Palette.Rock, Palette.Stone, random.Between(0.3f, 0.55f)) * random.Between(0.92f, 1.04f);
        tone = colour ?? tone;
        if (wet)
            tone = Colour.Mix(tone, Palette.Slate, 0.25f) * 0.86f;

        int seed = random.Next(1000);
        float scale = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        Vector3 Surface(Vector3 direction)
        {
            float bump = (Noise.At(direction * 2.2f + new Vector3(seed)) - 0.5f) * 0.12f;
            return centre + direction * (Reach(direction, cuts, sharpness) + bump) * radii;
        }

        (int sides, int rings) = detail switch { 0 => (16, 9), 1 => (10, 6), _ => (7, 4) };
        mesh.Globe(sides, rings, direction =>
        {
            Vector3 at = Surface(direction);
            Vector3 side = Vector3.Cross(direction, MathF.Abs(direction.Y) > 0.9f ? Vector3.UnitX : Up).Unit();
            Vector3 rise = Vector3.Cross(side, direction);
            Vector3 normal = Vector3.Cross(Surface((direction + side * 0.08f).Unit()) - at, Surface((direction + rise * 0.08f).Unit()) - at).Unit();
            if (Vector3.Dot(normal, direction) < 0)
                normal = -normal;

            float moss = wet ? 0 : Blend.Smooth(0.6f, 0.95f, normal.Y) * 0.35f;
            Colour shade = Colour.Mix(tone, Palette.GrassDeep, moss) * (0.92f + normal.Y * 0.08f - normal.X * 0.03f);
            float open = Blend.Clamp01(0.55f + (at.Y - centre.Y) / radii.Y * 0.45f);
            Vector2 uv = new Vector2(direction.X + direction.Z, direction.Y) * scale * 0.5f;
            return new Vertex(at, normal, shade, open, uv, Pattern.Mottle.AsExtra());
        });
    }

    /// <summary>
    /// A mass of rock for a cliff or a hillside: a box rounded right off, swelling and hollowing with broad noise and
    /// banded by faint ledges, so that it reads as one weathered rock rather than a heap of stones.
    /// </summary>
    /// <param name="radii">Half its width, height and depth, in metres.</param>
    public static void Crag(this MeshBuilder mesh, Random random, Vector3 centre, Vector3 radii, int detail, Colour colour)
    {
        const float Squareness = 2.7f;
        int seed = random.Next(1000);

        // A few broad planes wear it down, as on a boulder, so that its sides turn light and dark in facets.
        (Vector3 Normal, float Depth)[] cuts = new (Vector3, float)[9];
        for (int i = 0; i < cuts.Length; i++)
            cuts[i] = (random.Direction(), random.Between(0.8f, 0.95f));

        float scale = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        Vector3 Surface(Vector3 direction)
        {
            Vector3 scaled = direction / radii;
            float sum = MathF.Pow(MathF.Abs(scaled.X), Squareness) + MathF.Pow(MathF.Abs(scaled.Y), Squareness) + MathF.Pow(MathF.Abs(scaled.Z), Squareness);
            Vector3 point = direction * MathF.Pow(sum, -1 / Squareness) * Reach(direction, cuts, 9);
            Vector3 broad = point / 2.6f + new Vector3(seed);
            float swell = (Noise.At(broad) - 0.5f) * 0.7f + (Noise.At(broad * 2.3f) - 0.5f) * 0.3f;
            float ledges = MathF.Sin((point.Y + Noise.At(broad * 0.7f) * 1.5f) * 2.4f) * 0.1f;
            return centre + point + direction * (swell + ledges) * scale * 0.4f;
        }

        (int sides, int rings) = detail switch { 0 => (30, 14), 1 => (16, 8), _ => (9, 5) };
        mesh.Globe(sides, rings, direction =>
        {
            Vector3 at = Surface(direction);
            Vector3 side = Vector3.Cross(direction, MathF.Abs(direction.Y) > 0.9f ? Vector3.UnitX : Up).Unit();
            Vector3 rise = Vector3.Cross(side, direction);
            Vector3 normal = Vector3.Cross(Surface((direction + side * 0.04f).Unit()) - at, Surface((direction + rise * 0.04f).Unit()) - at).Unit();
            if (Vector3.Dot(normal, direction) < 0)
                normal = -normal;

            float moss = Blend.Smooth(0.55f, 0.9f, normal.Y) * 0.5f;
            Colour shade = Colour.Mix(colour, Palette.GrassDeep, moss) * (0.9f + normal.Y * 0.1f - normal.X * 0.03f);
            float open = Blend.Clamp01(0.5f + (at.Y - centre.Y) / radii.Y * 0.5f);
            Vector2 uv = new Vector2(at.X + at.Z, at.Y) * 0.3f;
            return new Vertex(at, normal, shade, open, uv, Pattern.Mottle.AsExtra());
        });
    }

    // A soft blend of the cutting planes' reaches along a direction from the middle, leaning to the nearest.
    private static float Reach(Vector3 direction, (Vector3 Normal, float Depth)[] cuts, float sharpness)
    {
        // Each reach is capped by the ball, then they are averaged rather than the nearest taken alone, so that no
        // plane makes a flat face with a crisp rim and no direction that misses them all bulges out.
        float sum = 0;
        foreach ((Vector3 normal, float depth) in cuts)
        {
            float reach = MathF.Min(1.05f, depth / MathF.Max(Vector3.Dot(direction, normal), 0.05f));
            sum += MathF.Exp(-sharpness * reach);
        }

        return -MathF.Log(sum / cuts.Length) / sharpness;
    }
}
