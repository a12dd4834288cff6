using System.Runtime.CompilerServices;

namespace Canterbrook.Platform.Navigation;

/// <summary>Numbers each connected walkable area from 1, so that a path between two of them is known to fail.</summary>
internal static class NavRegions
{
    // Run once per scene, it would otherwise run as unoptimised first-tier code: four times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fill(NavMesh mesh, bool[] walkable)
    {
        int[] regions = mesh.Regions;
        float[] heights = mesh.Heights;
        int columns = mesh.Columns, cellCount = regions.Length;
        float climb = mesh.MaxClimb;
        Array.Clear(regions);

        // Each cell is pushed once at most, when it is numbered, so the stack never outgrows the grid.
        int[] pending = new int[cellCount];
        int count = 0, cells = 0;
        for (int start = 0; start < cellCount; start++)
        {
            if (!walkable[start] || regions[start] != 0)
                continue;

            int region = ++count, top = 0;
            regions[start] = region;
            pending[top++] = start;
            while (top > 0)
            {
                int cell = pending[--top];
                cells++;
                int column = cell % columns;
                float height = heights[cell];

                // Diagonal steps go only where both straight neighbours connect, so four ways find the same regions.
                if (column > 0)
                    Visit(cell - 1);

                if (column < columns - 1)
                    Visit(cell + 1);

                if (cell >= columns)
                    Visit(cell - columns);

                if (cell + columns < cellCount)
                    Visit(cell + columns);

                void Visit(int next)
                {
                    if (walkable[next] && regions[next] == 0 && MathF.Abs(heights[next] - height) <= climb)
                    {
                        regions[next] = region;
                        pending[top++] = next;
                    }
                }
            }
        }

        mesh.RegionCount = count;
        mesh.WalkableCells = cells;
    }
}
