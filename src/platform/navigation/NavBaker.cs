using System.Runtime.CompilerServices;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Navigation;

/// <summary>
/// Fills a <see cref="NavMesh"/>: the land's heights and what is too steep or too deep, then floors laid over it,
/// then solids cut out of it grown by the walker's radius, and last the regions, flood-filled.
/// </summary>
internal static class NavBaker
{
    public static NavMesh Bake(NavBakeSettings settings, NavSolids solids)
    {
        HeightField ground = settings.Ground ?? solids.Ground
            ?? throw new InvalidOperationException("A navigation mesh needs ground to bake on.");
        Vector2 corner = settings.Corner ?? ground.Corner;
        Vector2 size = settings.Size ?? ground.Size;
        int columns = Math.Max(1, (int)MathF.Ceiling(size.X / settings.CellSize));
        int rows = Math.Max(1, (int)MathF.Ceiling(size.Y / settings.CellSize));
        NavMesh mesh = new(ground, corner, columns, rows, settings.CellSize, settings.MaxClimb);
        bool[] walkable = new bool[columns * rows];
        LayLand(mesh, walkable, settings);
        ErodeLand(mesh, walkable, settings.AgentRadius);
        foreach (Shape floor in solids.Floors)
            LayFloor(mesh, walkable, floor);

        foreach (Shape solid in solids.Blocking)
            CutOut(mesh, walkable, solid, settings);

        NavRegions.Fill(mesh, walkable);
        return mesh;
    }

    private static void LayLand(NavMesh mesh, bool[] walkable, NavBakeSettings settings)
    {
        float flattest = MathF.Cos(settings.MaxSlope * MathF.PI / 180);
        Parallel.For(0, mesh.Rows, row => LayRow(mesh, walkable, row, flattest, settings.MaxWaterDepth));
    }

    // Run once per scene, these would otherwise run as unoptimised first-tier code, several times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LayRow(NavMesh mesh, bool[] walkable, int row, float flattest, float deepest)
    {
        HeightField ground = mesh.Ground;
        for (int column = 0; column < mesh.Columns; column++)
        {
            int cell = row * mesh.Columns + column;
            Vector2 centre = mesh.CentreOf(cell);
            mesh.Heights[cell] = ground.HeightAt(centre);
            walkable[cell] = ground.NormalAt(centre).Y >= flattest && ground.WaterDepthAt(centre) <= deepest;
        }
    }

    /// <summary>
    /// Shuts the cells whose centre lies within the walker's radius of a cell too steep or too deep, so that a walker
    /// keeps its whole body out of the river rather than only its middle.
    /// </summary>
    private static void ErodeLand(NavMesh mesh, bool[] walkable, float radius)
    {
        bool[] land = (bool[])walkable.Clone();
        int reach = (int)MathF.Ceiling(radius / mesh.CellSize - 0.5f);
        if (reach <= 0)
            return;

        Parallel.For(0, mesh.Rows, row => ErodeRow(mesh, land, walkable, row, reach, radius));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ErodeRow(NavMesh mesh, bool[] land, bool[] walkable, int row, int reach, float radius)
    {
        for (int column = 0; column < mesh.Columns; column++)
        {
            if (!land[row * mesh.Columns + column])
                continue;

            for (int r = Math.Max(0, row - reach); r <= Math.Min(mesh.Rows - 1, row + reach); r++)
            {
                for (int c = Math.Max(0, column - reach); c <= Math.Min(mesh.Columns - 1, column + reach); c++)
                {
                    // From this cell's centre to the nearest point of the other cell, in cells.
                    float across = MathF.Max(0, MathF.Abs(c - column) - 0.5f), along = MathF.Max(0, MathF.Abs(r - row) - 0.5f);
                    if (!land[r * mesh.Columns + c] && (across * across + along * along) * mesh.CellSize * mesh.CellSize < radius * radius)
                        walkable[row * mesh.Columns + column] = false;
                }
            }
        }
    }

    /// <summary>A floor is walked on wherever its top is not below the ground, over water or steep banks too.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LayFloor(NavMesh mesh, bool[] walkable, Shape floor)
    {
        Bounds bounds = floor.Bounds;
        float top = bounds.Max.Y;
        (int lowColumn, int highColumn, int lowRow, int highRow) = CellsUnder(mesh, bounds, 0);
        for (int row = lowRow; row <= highRow; row++)
        {
            for (int column = lowColumn; column <= highColumn; column++)
            {
                int cell = row * mesh.Columns + column;
                Vector2 centre = mesh.CentreOf(cell);
                if (floor.DistanceTo(centre.AtHeight(floor.Centre.Y), out _) > 0 || top < mesh.Heights[cell] - 0.05f)
                    continue;

                mesh.Heights[cell] = top;
                mesh.Floors[cell] = true;
                walkable[cell] = true;
            }
        }
    }

    /// <summary>
    /// Cells whose centre lies within the walker's radius of a solid are shut, unless the solid is low enough to step
    /// over or high enough to walk under.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CutOut(NavMesh mesh, bool[] walkable, Shape solid, NavBakeSettings settings)
    {
        Bounds bounds = solid.Bounds;
        (int lowColumn, int highColumn, int lowRow, int highRow) = CellsUnder(mesh, bounds, settings.AgentRadius);
        for (int row = lowRow; row <= highRow; row++)
        {
            for (int column = lowColumn; column <= highColumn; column++)
            {
                int cell = row * mesh.Columns + column;
                float floor = mesh.Heights[cell];
                if (!walkable[cell] || bounds.Max.Y <= floor + settings.MaxClimb || bounds.Min.Y >= floor + settings.AgentHeight)
                    continue;

                Vector2 centre = mesh.CentreOf(cell);
                if (solid.DistanceTo(centre.AtHeight(solid.Centre.Y), out _) <= settings.AgentRadius)
                    walkable[cell] = false;
            }
        }
    }

    /// <summary>The columns and rows of the grid under a box grown by a margin, cut to the grid.</summary>
    private static (int LowColumn, int HighColumn, int LowRow, int HighRow) CellsUnder(NavMesh mesh, Bounds bounds, float margin)
    {
        (int lowColumn, int lowRow) = mesh.ColumnRow(bounds.Min.OnMap() - new Vector2(margin));
        (int highColumn, int highRow) = mesh.ColumnRow(bounds.Max.OnMap() + new Vector2(margin));
        return (Math.Max(0, lowColumn), Math.Min(mesh.Columns - 1, highColumn), Math.Max(0, lowRow), Math.Min(mesh.Rows - 1, highRow));
    }
}
