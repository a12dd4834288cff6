using System.Runtime.CompilerServices;

namespace Canterbrook.Platform.Navigation;

/// <summary>
/// Pulls a chain of cells taut: from each corner it goes straight to the furthest point of the chain that can be
/// walked to in a line, crossing only walkable cells with climbable steps between them.
/// </summary>
internal sealed class NavCorners(NavMesh mesh)
{
    private readonly List<Vector2> points = [];

    public void Pull(Vector3 start, Vector3 end, List<int> cells, List<Vector3> path)
    {
        points.Clear();
        points.Add(start.OnMap());
        for (int i = 1; i < cells.Count - 1; i++)
            points.Add(mesh.CentreOf(cells[i]));

        points.Add(end.OnMap());
        path.Add(start);
        int anchor = 0;
        for (int i = 1; i < points.Count - 1; i++)
        {
            if (InLine(points[anchor], points[i + 1]))
                continue;

            path.Add(OnGround(points[i]));
            anchor = i;
        }

        path.Add(end);
    }

    /// <summary>Walks the cells the segment passes through, in order, touching corners included.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool InLine(Vector2 from, Vector2 to)
    {
        Vector2 a = (from - mesh.Corner) / mesh.CellSize, b = (to - mesh.Corner) / mesh.CellSize;
        (int column, int row) = ((int)MathF.Floor(a.X), (int)MathF.Floor(a.Y));
        (int endColumn, int endRow) = ((int)MathF.Floor(b.X), (int)MathF.Floor(b.Y));
        Vector2 delta = b - a;
        int stepColumn = Math.Sign(delta.X), stepRow = Math.Sign(delta.Y);
        float across = delta.X == 0 ? float.PositiveInfinity : MathF.Abs(1 / delta.X);
        float along = delta.Y == 0 ? float.PositiveInfinity : MathF.Abs(1 / delta.Y);
        float nextColumn = delta.X == 0 ? float.PositiveInfinity : (stepColumn > 0 ? column + 1 - a.X : a.X - column) * across;
        float nextRow = delta.Y == 0 ? float.PositiveInfinity : (stepRow > 0 ? row + 1 - a.Y : a.Y - row) * along;
        int cell = row * mesh.Columns + column;
        if (column < 0 || row < 0 || column >= mesh.Columns || row >= mesh.Rows || mesh.Regions[cell] == 0)
            return false;

        while (column != endColumn || row != endRow)
        {
            // Through a corner exactly, both side cells must be open, as for a diagonal step.
            if (MathF.Abs(nextColumn - nextRow) < 1e-6f)
            {
                if (!Open(cell, column + stepColumn, row) || !Open(cell, column, row + stepRow))
                    return false;

                (column, row, nextColumn, nextRow) = (column + stepColumn, row + stepRow, nextColumn + across, nextRow + along);
            }
            else if (nextColumn < nextRow)
            {
                (column, nextColumn) = (column + stepColumn, nextColumn + across);
            }
            else
            {
                (row, nextRow) = (row + stepRow, nextRow + along);
            }

            if (!Open(cell, column, row))
                return false;

            cell = row * mesh.Columns + column;
            if (nextColumn > 1 && nextRow > 1)
                break;
        }

        return true;
    }

    private bool Open(int from, int column, int row) =>
        column >= 0 && row >= 0 && column < mesh.Columns && row < mesh.Rows && mesh.Connects(from, row * mesh.Columns + column);

    private Vector3 OnGround(Vector2 point) => point.AtHeight(mesh.HeightAt(point.AtHeight(0)));
}
