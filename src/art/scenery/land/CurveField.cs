using System.Runtime.CompilerServices;

namespace Canterbrook.Art.Scenery.Land;

/// <summary>
/// The distance to the nearest of many curves, kept on a grid so that the land, its paint and its footing can ask it
/// hundreds of thousands of times. Beyond <see cref="Reach"/> of every curve it reads as that far. It has no side:
/// between two curves a side would flip from one cell to the next, and a line drawn where it is zero would show there.
/// </summary>
public sealed class CurveField
{
    private readonly float[] distances;
    private readonly int columns;
    private readonly int rows;

    /// <param name="corner">The lowest X and Z of the grid.</param>
    /// <param name="size">Metres along X and Z.</param>
    /// <param name="cellSize">Metres between the grid's points.</param>
    /// <param name="reach">Metres from a curve up to which distances are true.</param>
    public CurveField(IReadOnlyList<Curve> curves, Vector2 corner, Vector2 size, float cellSize, float reach)
    {
        Corner = corner;
        CellSize = cellSize;
        Reach = reach;
        columns = (int)MathF.Ceiling(size.X / cellSize) + 1;
        rows = (int)MathF.Ceiling(size.Y / cellSize) + 1;
        distances = new float[columns * rows];

        // Each point asks only the curves that pass near it, found through a coarse first pass per curve.
        Parallel.For(0, rows, row =>
        {
            for (int column = 0; column < columns; column++)
            {
                Vector2 point = corner + new Vector2(column, row) * cellSize;
                float nearest = reach;
                foreach (Curve curve in curves)
                    nearest = MathF.Min(nearest, curve.Locate(point, nearest).Distance);

                distances[row * columns + column] = nearest;
            }
        });
    }

    public Vector2 Corner { get; }
    public float CellSize { get; }
    public float Reach { get; }

    /// <summary>Metres to the nearest curve, at most <see cref="Reach"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector2 point)
    {
        Vector2 cell = (point - Corner) / CellSize;
        int column = Math.Clamp((int)MathF.Floor(cell.X), 0, columns - 2);
        int row = Math.Clamp((int)MathF.Floor(cell.Y), 0, rows - 2);
        Vector2 within = Vector2.Clamp(cell - new Vector2(column, row), Vector2.Zero, Vector2.One);
        int at = row * columns + column;
        float low = float.Lerp(distances[at], distances[at + 1], within.X);
        float high = float.Lerp(distances[at + columns], distances[at + columns + 1], within.X);
        return float.Lerp(low, high, within.Y);
    }
}
