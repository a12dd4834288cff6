/*
 * Paints four building surfaces into the channels of one tile, each from its own function of
 * place. Every pattern repeats a whole number of times across the square, which keeps the seams
 * hidden; changed counts have to stay whole and match the wrapping beside them.
 */
using static System.MathF;

namespace Canterbrook.Art.Scenery.Textures;

/// <summary>One tone around a half in each channel, in the order of <see cref="Pattern"/>. Hue comes from the vertices.</summary>
internal static class PatternTile
{
    public static Texture Paint() => Texture.Paint(256, 256, place =>
        new Colour(Masonry(place), RoofTiles(place), Planks(place), 0.5f + (TilingNoise.Layered(place, 4) - 0.5f) * 0.13f));

    private static float Masonry(Vector2 place)
    {
        float height = place.Y * 8 + (TilingNoise.At(place, 8, 8) - 0.5f) * 0.25f;
        // The waviness can push the height below 0 or past 8, and wrapping gives such a strip the
        // number of the course across the seam.
        int course = TilingNoise.Wrap((int)Floor(height), 8);
        // With a single row the noise does not vary with Y, so joints stay upright within a course
        // while stone widths differ.
        float unevenness = (TilingNoise.At(place, 5, 1, course) - 0.5f) * 0.6f;
        // Adding 1 keeps the value positive despite the unevenness, as the remainder and cast
        // below need.
        float along = (place.X + Noise.Hash(course, 3) + 1) * 5 + unevenness;
        float rise = height - Floor(height);

        // Distance beyond an inner rectangle, taken as a length, gives the stones rounded corners.
        Vector2 beyondFace = new(Abs(along % 1 - 0.5f) * 1.6f - 0.55f, Abs(rise - 0.5f) - 0.25f);
        float stone = 0.43f + Noise.Hash((int)along % 5, course) * 0.14f + rise * 0.05f;
        return float.Lerp(0.34f, stone, Blend.Smooth(0.26f, 0.17f, Vector2.Max(beyondFace, Vector2.Zero).Length()));
    }

    private static float RoofTiles(Vector2 place)
    {
        int course = (int)(place.Y * 6);
        // Each course shifts by half a tile; six courses add up to three whole tiles, so top and
        // bottom meet.
        float along = place.X * 8 + course * 0.5f;
        float rise = place.Y * 6 % 1;
        float offCentre = Abs(along % 1 - 0.5f);

        // Zero at the middle of a tile and 0.34 at its sides, which curves the dark edge between
        // courses.
        float lip = Pow(offCentre * 2, 3) * 0.34f;
        float tile = 0.5f + (Noise.Hash((int)along % 8, course) - 0.5f) * 0.13f + (0.45f - rise) * 0.14f;
        float joint = float.Lerp(0.55f, 1, Blend.Smooth(0.5f, 0.43f, offCentre));
        return float.Lerp(0.33f, tile, Blend.Smooth(0, 0.12f, rise - lip) * joint);
    }

    private static float Planks(Vector2 place)
    {
        // Many columns and few rows stretch the noise into streaks along the plank.
        float grain = (TilingNoise.At(place, 96, 4) - 0.5f) * 0.07f;
        float plank = 0.46f + Noise.Hash((int)(place.X * 8), 5) * 0.08f + grain;
        return float.Lerp(0.35f, plank, Blend.Smooth(0.5f, 0.41f, Abs(place.X * 8 % 1 - 0.5f)));
    }
}
