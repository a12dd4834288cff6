/*
 * Supplies the repeating noise from which the texture painters build their patterns. At blends
 * random values held at grid corners, Layered sums three sizes of it, and Cell measures distances
 * to scattered points. All of them tile because grid indices pass through Wrap before they are
 * hashed, so cells on opposite edges get the same random numbers.
 */
using System.Runtime.CompilerServices;

namespace Canterbrook.Art.Scenery.Textures;

/// <summary>Noise over a square from 0 to 1 that meets itself at the edges.</summary>
internal static class TilingNoise
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector2 place, int columns, int rows, int seed = 0)
    {
        Vector2 scaled = place * new Vector2(columns, rows);
        (int column, int row) = ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y));
        // With 8 columns, corner 8 wraps to corner 0, so the right edge repeats the left.
        float Corner(int right, int up) => Noise.Hash(Wrap(column + right, columns), Wrap(row + up, rows), seed);

        float across = Blend.Smooth(0, 1, scaled.X - column);
        float below = float.Lerp(Corner(0, 0), Corner(1, 0), across);
        float above = float.Lerp(Corner(0, 1), Corner(1, 1), across);
        return float.Lerp(below, above, Blend.Smooth(0, 1, scaled.Y - row));
    }

    /// <summary>
    /// The weights add up to 1, which keeps the range of At. Doubling the cells preserves the
    /// tiling, and separate seeds stop the layers from lining up.
    /// </summary>
    public static float Layered(Vector2 place, int cells) =>
        At(place, cells, cells) * 0.57f + At(place, cells * 2, cells * 2, 1) * 0.29f + At(place, cells * 4, cells * 4, 2) * 0.14f;

    /// <summary>The cell that a place lies in: how far to its middle and to its border, and a number of its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (float ToMiddle, float ToBorder, float Own) Cell(Vector2 place, int cells, float jitter)
    {
        Vector2 scaled = place * cells;
        (float nearest, float second, float own) = (9, 9, 0);
        // Jitter can bring a neighbour's point nearer than the cell's own, so the surrounding
        // cells are searched too.
        for (int column = (int)scaled.X - 1; column <= (int)scaled.X + 1; column++)
        {
            for (int row = (int)scaled.Y - 1; row <= (int)scaled.Y + 1; row++)
            {
                (int x, int y) = (Wrap(column, cells), Wrap(row, cells));
                Vector2 shift = new(Noise.Hash(x, y, 1) - 0.5f, Noise.Hash(x, y, 2) - 0.5f);
                // Uses the unwrapped column and row, unlike the hashes, so a neighbour across the
                // seam is measured where it adjoins the place. Distances are in cells, not in
                // parts of the square.
                float distance = Vector2.Distance(scaled, new Vector2(column + 0.5f, row + 0.5f) + shift * jitter);
                if (distance < nearest)
                    (second, nearest, own) = (nearest, distance, Noise.Hash(x, y, 3));
                else
                    second = MathF.Min(second, distance);
            }
        }

        // The difference is zero where two points are equally near, which is the border between
        // their cells.
        return (nearest, second - nearest, own);
    }

    /// <summary>
    /// The remainder of a negative index is negative in C#, hence the added period: -1 with period
    /// 8 gives 7.
    /// </summary>
    public static int Wrap(int index, int period) => (index % period + period) % period;
}
