/*
 * Packs four tiling patterns into one texture, each computed on its own from TilingNoise.
 */
namespace Canterbrook.Art.Scenery.Textures;

/// <summary>Detail for ground and water, one kind in each channel: broad noise, brush dabs, pebbles and cobbles.</summary>
internal static class GroundTile
{
    public static Texture Paint() => Texture.Paint(256, 256, place =>
        new Colour(TilingNoise.Layered(place, 8), Dabs(place), Pebbles(place), Cobbles(place)));

    private static float Dabs(Vector2 place)
    {
        // Bends the borders of the cells by up to about half a cell, while each dab keeps one flat
        // tone.
        Vector2 wobble = new(TilingNoise.At(place, 32, 32, 4), TilingNoise.At(place, 32, 32, 5));
        return TilingNoise.Cell(place + wobble * 0.03f, 16, 1).Own;
    }

    private static float Pebbles(Vector2 place)
    {
        (float toMiddle, _, float own) = TilingNoise.Cell(place, 14, 0.9f);
        // Roughly one cell in five holds a pebble. Multiplying the same number by 37 and keeping
        // the fraction gives a size unrelated to the threshold.
        return own > 0.8f ? Blend.Smooth(0.2f, 0.13f, toMiddle * float.Lerp(0.8f, 1.7f, own * 37 % 1)) : 0;
    }

    private static float Cobbles(Vector2 place)
    {
        (float toMiddle, float toBorder, float own) = TilingNoise.Cell(place, 12, 0.55f);
        return Blend.Smooth(0, 0.24f, toBorder) * Blend.Smooth(0.72f, 0.42f, toMiddle) * float.Lerp(0.55f, 1, own);
    }
}
