using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>
/// The triangles of a height field, made as they are asked for: two a cell, sharing the diagonal from its lowest
/// X and Z to its highest. Each has an identity of its own, under which the engine files its contacts.
/// </summary>
internal sealed class GroundTriangles
{
    private readonly HeightField heights;

    public GroundTriangles(HeightField field)
    {
        heights = field;
        (FirstId, _) = Jitter2.World.RequestId((field.Columns + 1) * (field.Rows + 1) * 2);
    }

    public HeightField Field => heights;
    public ulong FirstId { get; }

    /// <summary>Fills <paramref name="found"/> with each triangle under the bounds and its identity.</summary>
    public void FindTrianglesUnder(Bounds bounds, List<(TriangleSupport Triangle, ulong Id)> found)
    {
        found.Clear();
        (int fromColumn, int fromRow) = heights.CellAt(bounds.Min.OnMap());
        (int toColumn, int toRow) = heights.CellAt(bounds.Max.OnMap());
        for (int row = fromRow; row <= toRow; row++)
        {
            for (int column = fromColumn; column <= toColumn; column++)
            {
                if (bounds.Min.Y > HighestCorner(column, row))
                    continue;

                for (int half = 0; half < 2; half++)
                    found.Add((Triangle(column, row, half), TriangleId(column, row, half)));
            }
        }
    }
    public TriangleSupport Triangle(int column, int row, int half)
    {
        JVector first = heights.PointAt(column, row).ToJitter();
        JVector last = heights.PointAt(column + 1, row + 1).ToJitter();
        JVector middle = half == 0 ? heights.PointAt(column + 1, row).ToJitter() : heights.PointAt(column, row + 1).ToJitter();
        return half == 0 ? new TriangleSupport(first, middle, last) : new TriangleSupport(first, last, middle);
    }

    public ulong TriangleId(int column, int row, int half)
    {
        // The cells of the apron share the identities of those at the edge, whose heights they carry on.
        int clampedColumn = Math.Clamp(column, -1, heights.Columns - 1) + 1;
        int clampedRow = Math.Clamp(row, -1, heights.Rows - 1) + 1;
        return FirstId + (ulong)((clampedRow * (heights.Columns + 1) + clampedColumn) * 2 + half);
    }

    public float HighestCorner(int column, int row) =>
        MathF.Max(MathF.Max(heights[column, row], heights[column + 1, row]), MathF.Max(heights[column, row + 1], heights[column + 1, row + 1]));
}
