using Canterbrook.Art.Scenery;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>Pictures that tile along their height, for the yard's sliding surfaces.</summary>
public static class YardPictures
{
    private static readonly Lazy<Texture> WaterPicture = new(() => Texture.Paint(64, 64, WaterAt));
    private static readonly Lazy<Texture> SlatsPicture = new(() => Texture.Paint(32, 32, SlatsAt));

    /// <summary>Shallow water over planks, with pale ripple crests across the flow.</summary>
    public static Texture Water => WaterPicture.Value;

    /// <summary>A dark belt crossed by one pale slat in every repeat.</summary>
    public static Texture Slats => SlatsPicture.Value;

    private static Colour WaterAt(Vector2 uv)
    {
        // Crests wave gently across the channel; both terms repeat whole over the tile, so it has no seam.
        float wave = MathF.Sin((uv.Y * 3 + 0.08f * MathF.Sin(uv.X * MathF.Tau)) * MathF.Tau);
        float fine = MathF.Sin((uv.Y * 7 + 0.15f * MathF.Cos(uv.X * MathF.Tau * 2)) * MathF.Tau);
        float crest = Blend.Smooth(0.55f, 0.95f, wave) * 0.8f + Blend.Smooth(0.7f, 1, fine) * 0.35f;
        Colour deep = Colour.Mix(Colour.Hex(0x388C9E), Colour.Hex(0x8FC29E), 0.45f);
        return Colour.Mix(deep, Colour.Hex(0xE8F6FF), Blend.Clamp01(crest));
    }

    private static Colour SlatsAt(Vector2 uv)
    {
        float slat = Blend.Smooth(0.04f, 0.0f, MathF.Abs(uv.Y - 0.5f) - 0.14f);
        Colour belt = Palette.Iron * 1.3f;
        return Colour.Mix(belt, Palette.Wheat, slat);
    }
}
