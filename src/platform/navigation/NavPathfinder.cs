using System.Runtime.CompilerServices;

namespace Canterbrook.Platform.Navigation;

/// <summary>
/// A* over the mesh's cells, eight ways, with no corner cut past a shut cell; then the cells' centres are pulled
/// taut into corners. Its working arrays are the size of the grid and are kept between searches, so a search makes
/// no garbage beyond the queue's growth.
/// </summary>
internal sealed class NavPathfinder(NavMesh mesh)
{
    private const float Diagonal = 1.41421356f;

    // Weighing the estimate a shade over the truth breaks ties towards the goal, so fewer equal cells are opened.
    private const float EstimateWeight = 1.001f;

    private static readonly (int Column, int Row)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly float[] costs = new float[mesh.Columns * mesh.Rows];
    private readonly int[] cameFrom = new int[mesh.Columns * mesh.Rows];
    private readonly int[] openedIn = new int[mesh.Columns * mesh.Rows];
    private readonly int[] closedIn = new int[mesh.Columns * mesh.Rows];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> cells = [];
    private readonly NavCorners corners = new(mesh);
    private int search;

    public bool Find(Vector3 from, Vector3 to, List<Vector3> path)
    {
        path.Clear();
        if (!mesh.SamplePosition(from, mesh.SnapRadius, out Vector3 start) || !mesh.SamplePosition(to, mesh.SnapRadius, out Vector3 end))
            return false;

        int first = mesh.CellAt(start.OnMap()), last = mesh.CellAt(end.OnMap());
        if (mesh.Regions[first] != mesh.Regions[last])
            return false;

        // Most ways over open ground are one straight leg, which a walk along the line finds without a search.
        if (corners.InLine(start.OnMap(), end.OnMap()))
        {
            path.Add(start);
            path.Add(end);
            return true;
        }

        if (!Search(first, last))
            return false;

        cells.Clear();
        for (int cell = last; cell != first; cell = cameFrom[cell])
            cells.Add(cell);

        cells.Add(first);
        cells.Reverse();
        corners.Pull(start, end, cells, path);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Search(int first, int last)
    {
        search++;
        open.Clear();
        (int goalColumn, int goalRow) = (last % mesh.Columns, last / mesh.Columns);
        costs[first] = 0;
        openedIn[first] = search;
        open.Enqueue(first, 0);
        while (open.TryDequeue(out int cell, out _))
        {
            if (cell == last)
                return true;

            if (closedIn[cell] == search)
                continue;

            closedIn[cell] = search;
            int column = cell % mesh.Columns, row = cell / mesh.Columns;
            for (int i = 0; i < Steps.Length; i++)
            {
                (int c, int r) = (column + Steps[i].Column, row + Steps[i].Row);
                if (c < 0 || r < 0 || c >= mesh.Columns || r >= mesh.Rows)
                    continue;

                int next = r * mesh.Columns + c;
                if (closedIn[next] == search || !mesh.Connects(cell, next))
                    continue;

                bool diagonal = i >= 4;
                if (diagonal && (!mesh.Connects(cell, row * mesh.Columns + c) || !mesh.Connects(cell, r * mesh.Columns + column)))
                    continue;

                float cost = costs[cell] + (diagonal ? Diagonal : 1);
                if (openedIn[next] == search && cost >= costs[next])
                    continue;

                openedIn[next] = search;
                costs[next] = cost;
                cameFrom[next] = cell;
                open.Enqueue(next, cost + EstimateWeight * Estimate(c, r, goalColumn, goalRow));
            }
        }

        return false;
    }

    /// <summary>The octile distance: straight steps and diagonal ones, with nothing in the way.</summary>
    private static float Estimate(int column, int row, int goalColumn, int goalRow)
    {
        int across = Math.Abs(column - goalColumn), along = Math.Abs(row - goalRow);
        return Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along);
    }
}
