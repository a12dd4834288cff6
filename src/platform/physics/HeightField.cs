using System.Runtime.CompilerServices;

namespace Canterbrook.Platform.Physics;

/// <summary>
/// The lie of the land, as heights on a square grid. Each cell is two triangles that share the diagonal from its
/// lowest X and Z to its highest. Beyond the grid the height of its edge goes on, so nothing can fall off.
/// </summary>
public sealed class HeightField
{
    private readonly float[] heights;

    /// <param name="corner">The lowest X and Z.</param>
    /// <param name="height">Asked once for each grid point, from several threads.</param>
    public HeightField(Vector2 corner, Vector2 size, float cellSize, Func<Vector2, float> height)
    {
        Corner = corner;
        CellSize = cellSize;
        Columns = (int)MathF.Ceiling(size.X / cellSize) + 1;
        Rows = (int)MathF.Ceiling(size.Y / cellSize) + 1;
        heights = new float[Columns * Rows];
        Parallel.For(0, Rows, row =>
        {
            for (int column = 0; column < Columns; column++)
                heights[row * Columns + column] = height(corner + new Vector2(column, row) * cellSize);
        });
        Highest = heights.Max();
    }

    public Vector2 Corner { get; }
    public float CellSize { get; }

    /// <summary>Grid points along X: one more than there are cells.</summary>
    public int Columns { get; }

    public int Rows { get; }
    public Vector2 Size => new Vector2(Columns - 1, Rows - 1) * CellSize;
    public float Highest { get; }
    public Func<Vector2, Footing> FootingAt { get; set; } = _ => Footing.Grass;

    /// <summary>The height of the water's surface. Where it is below the ground, the land is dry.</summary>
    public Func<Vector2, float> WaterLevelAt { get; set; } = _ => float.NegativeInfinity;

    public float this[int column, int row] =>
        heights[Math.Clamp(row, 0, Rows - 1) * Columns + Math.Clamp(column, 0, Columns - 1)];

    /// <summary>A flat square around the origin.</summary>
    public static HeightField Level(float size, float height = 0) =>
        new(new Vector2(-size / 2), new Vector2(size), size / 16, _ => height);

    public Vector3 PointAt(int column, int row) =>
        (Corner + new Vector2(column, row) * CellSize).AtHeight(this[column, row]);

    public float HeightAt(Vector2 point) => Sample(point, out _);

    public float HeightAt(Vector3 point) => HeightAt(point.OnMap());

    public Vector3 NormalAt(Vector2 point)
    {
        Sample(point, out Vector2 slope);
        return Vector3.Normalize((-slope).AtHeight(1));
    }

    public Vector3 NormalAt(Vector3 point) => NormalAt(point.OnMap());

    public float WaterDepthAt(Vector2 point) => MathF.Max(0, WaterLevelAt(point) - HeightAt(point));

    internal (int Column, int Row) CellAt(Vector2 point)
    {
        Vector2 cell = (point - Corner) / CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Sample(Vector2 point, out Vector2 slope)
    {
        (int column, int row) = CellAt(point);
        Vector2 within = (point - Corner) / CellSize - new Vector2(column, row);
        float first = this[column, row];
        float last = this[column + 1, row + 1];
        Vector2 rise = within.X >= within.Y
            ? new Vector2(this[column + 1, row] - first, last - this[column + 1, row])
            : new Vector2(last - this[column, row + 1], this[column, row + 1] - first);
        slope = rise / CellSize;
        return first + Vector2.Dot(rise, within);
    }
}
