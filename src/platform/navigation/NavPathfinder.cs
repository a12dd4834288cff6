using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Canterbrook.Platform.Navigation;

/// <summary>
/// A* over the mesh's cells, eight ways, with no corner cut past a shut cell; then the cells' centres are pulled
/// taut into corners. It notes only the cells that a search reaches: a valley's grid has millions of cells, and
/// arrays of that size for each would hold tens of megabytes for the few thousand that a path opens. The notes are
/// kept between searches, so a search makes no garbage beyond their growth.
/// </summary>
internal sealed class NavPathfinder(NavMesh mesh)
{
    private const float Diagonal = 1.41421356f;

    // Weighing the estimate a shade over the truth breaks ties towards the goal, so fewer equal cells are opened.
    private const float EstimateWeight = 1.001f;

    private static readonly (int Column, int Row)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Dictionary<int, Reached> reached = [];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> cells = [];
    private readonly NavCorners corners = new(mesh);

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
        for (int cell = last; cell != first; cell = reached[cell].From)
            cells.Add(cell);

        cells.Add(first);
        cells.Reverse();
        corners.Pull(start, end, cells, path);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Search(int first, int last)
    {
        reached.Clear();
        open.Clear();
        (int goalColumn, int goalRow) = (last % mesh.Columns, last / mesh.Columns);
        reached[first] = new Reached { Cost = 0, From = first };
        open.Enqueue(first, 0);
        while (open.TryDequeue(out int cell, out _))
        {
            if (cell == last)
                return true;

            ref Reached here = ref CollectionsMarshal.GetValueRefOrNullRef(reached, cell);
            if (here.IsClosed)
                continue;

            here.IsClosed = true;
            float costHere = here.Cost;
            int column = cell % mesh.Columns, row = cell / mesh.Columns;
            for (int i = 0; i < Steps.Length; i++)
            {
                (int c, int r) = (column + Steps[i].Column, row + Steps[i].Row);
                if (c < 0 || r < 0 || c >= mesh.Columns || r >= mesh.Rows)
                    continue;

                int next = r * mesh.Columns + c;
                if (!mesh.Connects(cell, next))
                    continue;

                bool diagonal = i >= 4;
                if (diagonal && (!mesh.Connects(cell, row * mesh.Columns + c) || !mesh.Connects(cell, r * mesh.Columns + column)))
                    continue;

                float cost = costHere + (diagonal ? Diagonal : 1);
                ref Reached there = ref CollectionsMarshal.GetValueRefOrAddDefault(reached, next, out bool known);
                if (known && (there.IsClosed || cost >= there.Cost))
                    continue;

                there = new Reached { Cost = cost, From = cell };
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

    /// <summary>A cell that the search has opened: its cost from the start, the cell it was reached from, and whether it is done.</summary>
    private struct Reached
    {
        public float Cost;
        public int From;
        public bool IsClosed;
    }
}
