/*
 * Paints leaf clusters for foliage, one quarter for each kind of Spray. LeavesOf scatters the
 * leaves of a kind once, and ColourAt then lays them over each other in array order at each pixel.
 * That order decides which leaf is on top. All kinds share one seeded Random, so changing a count
 * or a draw alters the kinds after it.
 */
using System.Runtime.CompilerServices;
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Textures;

/// <summary>The four kinds of <see cref="Spray"/>, two by two. Red is tone and opacity is cover.</summary>
internal static class SpraySheet
{
    /// <summary>
    /// Indexed by the numeric value of the Spray, so the order must follow the enum.
    /// </summary>
    private static readonly int[] LeafCounts = [24, 46, 40, 44];

    public static Texture Paint()
    {
        Random random = new(4);
        Leaf[][] sprays = [.. Enum.GetValues<Spray>().Select(kind => LeavesOf(kind, random))];
        return Texture.Paint(256, 256, place =>
        {
            // Runs from -1 to 1 across a quarter, with the cluster's middle at 0.
            Vector2 within = new Vector2(place.X * 2 % 1, place.Y * 2 % 1) * 2 - Vector2.One;
            return ColourAt(within, sprays[(int)(place.X * 2) + 2 * (int)(place.Y * 2)]);
        });
    }

    // Laid in a spiral from the rim inwards, so that the middle leaves lie on top.
    private static Leaf[] LeavesOf(Spray kind, Random random)
    {
        Leaf[] leaves = new Leaf[LeafCounts[(int)kind]];
        for (int i = 0; i < leaves.Length; i++)
        {
            float angle = i * PlantShapes.GoldenAngle + random.Spread(17);
            // The square root spreads leaves evenly over the disc instead of crowding the middle:
            // of 24, leaf 0 sits at radius 1 and leaf 18 at 0.5.
            Vector2 at = Angles.Heading(angle).OnMap() * MathF.Sqrt(1 - (float)i / leaves.Length);
            Vector2 along = Angles.Heading(angle + random.Spread(40)).OnMap();
            float tone = random.Between(0.25f, 0.75f);
            leaves[i] = kind switch
            {
                Spray.Broad => new(at * 0.68f, along, 0.27f, 0.15f, tone),
                Spray.Small => new(at * 0.76f, Vector2.Normalize(along - Vector2.UnitY), 0.19f, 0.11f, tone),
                Spray.Needles => new(at * new Vector2(0.68f, 0.5f), Vector2.Normalize(new(at.X * 1.3f, -1)), 0.42f, 0.085f, tone),
                _ => new(at * 0.78f, along, 0.15f, 0.14f, tone + 0.05f),
            };
        }

        return leaves;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Colour ColourAt(Vector2 place, Leaf[] leaves)
    {
        (float tone, float cover) = (0.5f, 0);
        foreach (Leaf leaf in leaves)
        {
            Vector2 offset = place - leaf.At;
            // -1 and 1 are the two tips, so Length is half the leaf. Along must be a unit vector
            // for this and the next line to measure true distances.
            float along = Vector2.Dot(offset, leaf.Along) / leaf.Length;
            float across = MathF.Abs(offset.X * leaf.Along.Y - offset.Y * leaf.Along.X);
            // The half-width tapers as a parabola and turns negative past the tips, which ends the
            // leaf: halfway to a tip, 0.15 shrinks to 0.1125.
            float inside = Blend.Smooth(-0.02f, 0.02f, leaf.Width * (1 - along * along) - across);
            // A later leaf replaces the tone beneath it, whereas cover keeps the greatest value
            // whatever the order.
            tone = float.Lerp(tone, leaf.Tone + along * 0.1f, inside);
            cover = MathF.Max(cover, inside);
        }

        return new Colour(tone, tone, tone, cover);
    }

    private readonly record struct Leaf(Vector2 At, Vector2 Along, float Length, float Width, float Tone);
}
