namespace Canterbrook.Platform.Navigation;

/// <summary>Numbers each connected walkable area from 1, so that a path between two of them is known to fail.</summary>
internal static class NavRegions
{
    public static void Fill(NavMesh mesh, bool[] walkable)
    {
        int[] regions = mesh.Regions;
        Array.Clear(regions);
        Stack<int> pending = new();
        int count = 0, cells = 0;
        for (int start = 0; start < regions.Length; start++)
        {
            if (!walkable[start] || regions[start] != 0)
                continue;

            int region = ++count;
            regions[start] = region;
            pending.Push(start);
            while (pending.TryPop(out int cell))
            {
                cells++;
                int column = cell % mesh.Columns, row = cell / mesh.Columns;
                Visit(mesh, walkable, pending, cell, column - 1, row, region);
                Visit(mesh, walkable, pending, cell, column + 1, row, region);
                Visit(mesh, walkable, pending, cell, column, row - 1, region);
                Visit(mesh, walkable, pending, cell, column, row + 1, region);
            }
        }

        mesh.RegionCount = count;
        mesh.WalkableCells = cells;
    }

    // Diagonal steps go only where both straight neighbours connect, so four-way filling finds the same regions.
    private static void Visit(NavMesh mesh, bool[] walkable, Stack<int> pending, int from, int column, int row, int region)
    {
        if (column < 0 || row < 0 || column >= mesh.Columns || row >= mesh.Rows)
            return;

        int cell = row * mesh.Columns + column;
        if (!walkable[cell] || mesh.Regions[cell] != 0 || MathF.Abs(mesh.Heights[cell] - mesh.Heights[from]) > mesh.MaxClimb)
            return;

        mesh.Regions[cell] = region;
        pending.Push(cell);
    }
}
