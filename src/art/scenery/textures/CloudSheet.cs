/*
 * Bakes the texture that Clouds stretches over its cards, one quarter for each cloud shape. Paint
 * first builds four heaps of round puffs with HeapOf, then ColourAt shades each pixel against the
 * heap of its quarter. The heaps draw in turn from one Random with a fixed seed, so the sheet is
 * repeatable, but an extra draw in HeapOf also changes every later cloud.
 */
using System.Runtime.CompilerServices;

namespace Canterbrook.Art.Scenery.Textures;

/// <summary>
/// Four fair-weather clouds, two by two: heaps of billows softly merged, lit from the upper left, cut flat below.
/// The colour is the cloud's own; opacity is its cover.
/// </summary>
internal static class CloudSheet
{
    private const int Billows = 6;
    private static readonly Colour Shade = Colour.Hex(0xC6D0E8);
    private static readonly Colour Lit = Colour.Hex(0xFFF7E4);

    public static Texture Paint()
    {
        Random random = new(12);
        Vector3[][] heaps = [.. Enumerable.Range(0, 4).Select(kind => HeapOf(kind, random))];
        return Texture.Paint(512, 256, place =>
        {
            // Column plus twice the row, the same order in which Clouds turns a shape into its
            // quarter. A place of (0.75, 0.25) takes heap 1 and becomes (1, 0.5) within it, as a
            // cloud is 2 wide and 1 high.
            Vector3[] heap = heaps[(int)(place.X * 2) + 2 * (int)(place.Y * 2)];
            Vector2 within = new(place.X * 2 % 1 * 2, place.Y * 2 % 1);
            return ColourAt(within, heap, place);
        }, repeats: false);
    }

    // Six big billows in a row, then small ones budding from their surfaces. X and Y place a puff, Z is its radius.
    private static Vector3[] HeapOf(int kind, Random random)
    {
        List<Vector3> heap = [];
        float peak = random.Between(0.75f, 1.25f);
        bool isTall = kind < 2;
        for (int i = 0; i < Billows; i++)
        {
            float x = 0.42f + i * 0.23f;
            // A bell curve round the peak makes the middle billows largest; centres run from 0.42
            // to 1.57 across the width of 2.
            float radius = (0.09f + 0.2f * MathF.Exp(-MathF.Pow((x - peak) / 0.5f, 2))) * random.Between(0.8f, 1.1f) * (isTall ? 1 : 0.7f);
            heap.Add(new Vector3(x, 0.13f + radius * (isTall ? random.Between(0.5f, 1.1f) : 0.5f), radius));
        }

        for (int i = Billows; i < 70; i++)
        {
            // Only the first six entries are parents, so the big billows have to be in the list
            // before any bud.
            Vector3 parent = heap[i % Billows];
            Vector2 bud = Angles.Heading(random.Yaw()).OnMap() * parent.Z * random.Between(0.65f, 1);
            heap.Add(new Vector3(parent.X + bud.X * 1.15f, MathF.Max(0.17f, parent.Y + bud.Y * 0.9f), 0.025f + parent.Z * random.Between(0.15f, 0.42f)));
        }

        return [.. heap];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Colour ColourAt(Vector2 point, Vector3[] heap, Vector2 place)
    {
        // Shifts the point by at most 0.025 each way, which frays the round outlines of the puffs.
        Vector2 wobble = new(TilingNoise.Layered(place, 16) - 0.5f, TilingNoise.Layered(place + new Vector2(0.37f, 0.11f), 16) - 0.5f);
        point += wobble * 0.05f;
        (float edge, float weight, float lit) = (-1, 1e-9f, 0);
        foreach (Vector3 puff in heap)
        {
            Vector2 offset = point - new Vector2(puff.X, puff.Y);
            float inside = puff.Z - offset.Length();
            edge = MathF.Max(edge, inside);
            // Further out than this the share below would be zero, so the skip saves work without
            // changing the result. The edge is already updated by then.
            if (inside < -0.02f)
                continue;

            float bulge = MathF.Sqrt(MathF.Max(0, puff.Z * puff.Z - offset.LengthSquared()));
            // The exponent lets the puff that bulges most towards the viewer dominate, yet blends
            // smoothly where two are level. The tiny starting weight keeps the later division
            // valid where no puff reaches.
            float share = MathF.Exp(bulge * 9) * Blend.Smooth(-0.02f, 0.03f, inside);
            weight += share;
            lit += share * Vector2.Dot(offset / puff.Z, new Vector2(-0.65f, 0.75f));
        }

        float light = Blend.Smooth(-0.5f, 0.95f, lit / weight * 0.85f + (point.Y - 0.25f) * 1.7f - (point.X - 1) * 0.3f);
        // The sine is zero in full shade and full light, so only the tones between are warmed.
        Vector3 warm = new Vector3(0.07f, 0.012f, -0.05f) * MathF.Sin(light * MathF.PI);
        Colour colour = Colour.From(Colour.Mix(Shade, Lit, light).Rgb + warm);
        return colour.WithOpacity(Blend.Smooth(-0.004f, 0.02f, edge) * Blend.Smooth(0.12f, 0.17f, point.Y));
    }
}
