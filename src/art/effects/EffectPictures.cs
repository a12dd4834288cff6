namespace Canterbrook.Art.Effects;

/// <summary>
/// The small white pictures that the effects' specks wear: the emitter's colour tints them, so one leaf serves every
/// foliage colour. Each is painted once, on first use.
/// </summary>
public static class EffectPictures
{
    private static readonly Lazy<Texture> LeafPicture = new(() => Texture.Paint(32, 32, LeafAt, repeats: false));
    private static readonly Lazy<Texture> StarPicture = new(() => Texture.Paint(32, 32, StarAt, repeats: false));
    private static readonly Lazy<Texture> StrawPicture = new(() => Texture.Paint(32, 32, StrawAt, repeats: false));

    /// <summary>A pointed oval leaf with a paler midrib, tip up.</summary>
    public static Texture Leaf => LeafPicture.Value;

    /// <summary>A four-pointed glint with a soft halo.</summary>
    public static Texture Star => StarPicture.Value;

    /// <summary>A thin bent stalk of straw, corner to corner.</summary>
    public static Texture Straw => StrawPicture.Value;

    private static Colour LeafAt(Vector2 uv)
    {
        Vector2 p = uv * 2 - Vector2.One;

        // Half as wide as it is long, narrowing to a point at each end: a width of 0.5 × (1 - y²).
        float halfWidth = 0.5f * (1 - p.Y * p.Y);
        float edge = halfWidth - MathF.Abs(p.X);
        float opacity = Blend.Smooth(-0.04f, 0.04f, edge) * Blend.Smooth(1, 0.9f, MathF.Abs(p.Y));
        float rib = Blend.Smooth(0.06f, 0.01f, MathF.Abs(p.X)) * 0.25f;

        // Darker towards the rim, as a leaf's blade curls away from the light.
        float shade = 0.78f + 0.22f * Blend.Clamp01(edge / 0.3f) + rib;
        return new Colour(shade, shade, shade, opacity);
    }

    private static Colour StarAt(Vector2 uv)
    {
        Vector2 p = (uv * 2 - Vector2.One) * 1.1f;
        float across = MathF.Abs(p.X), along = MathF.Abs(p.Y);

        // Two crossed rays that thin to points, over a round glow.
        float rays = MathF.Max(Ray(across, along), Ray(along, across));
        float glow = MathF.Exp(-p.LengthSquared() * 9) * 0.9f;
        float opacity = Blend.Clamp01(rays + glow);
        return new Colour(1, 1, 1, opacity);
    }

    private static float Ray(float across, float along) =>
        Blend.Smooth(0.09f * (1 - along), 0, across) * Blend.Smooth(1, 0.2f, along);

    private static Colour StrawAt(Vector2 uv)
    {
        Vector2 p = uv * 2 - Vector2.One;

        // A gentle bend: the stalk's line is y = x + 0.25 (1 - x²).
        float offset = (p.Y - p.X - 0.25f * (1 - p.X * p.X)) * 0.7071f;
        float opacity = Blend.Smooth(0.07f, 0.03f, MathF.Abs(offset)) * Blend.Smooth(0.95f, 0.75f, MathF.Abs(p.X));
        float shine = 0.82f + 0.18f * Blend.Smooth(0.05f, 0, offset);
        return new Colour(shine, shine, shine, opacity);
    }
}
