using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Navigation;

/// <summary>
/// Where walkers may go: a square grid over the land whose cells are walkable or not, each with the height of what
/// is walked on there (the ground, or a floor such as a bridge's deck), and flood-filled into regions so that a path
/// between two unconnected places fails at once. Two neighbouring walkable cells connect when their heights differ by
/// at most the climb it was baked with. Queries are not thread-safe: one path is sought at a time.
/// </summary>
public sealed class NavMesh
{
    private readonly float[] heights;
    private readonly bool[] floors;
    private readonly int[] regions;
    private NavPathfinder? pathfinder;

    internal NavMesh(HeightField ground, Vector2 corner, int columns, int rows, float cellSize, float maxClimb)
    {
        Ground = ground;
        Corner = corner;
        Columns = columns;
        Rows = rows;
        CellSize = cellSize;
        MaxClimb = maxClimb;
        heights = new float[columns * rows];
        floors = new bool[columns * rows];
        regions = new int[columns * rows];
    }

    public HeightField Ground { get; }
    public Vector2 Corner { get; }
    public int Columns { get; }
    public int Rows { get; }
    public float CellSize { get; }
    public float MaxClimb { get; }

    /// <summary>Connected walkable areas; cells of region 0 are not walkable.</summary>
    public int RegionCount { get; internal set; }

    public int WalkableCells { get; internal set; }

    /// <summary>How far from an asked point a path's ends are looked for on the grid.</summary>
    public float SnapRadius { get; set; } = 2;

    internal float[] Heights => heights;
    internal bool[] Floors => floors;
    internal int[] Regions => regions;

    /// <summary>Bakes the grid from the land and the static solids now in the physics world.</summary>
    public static NavMesh Bake(NavBakeSettings settings) => Bake(settings, NavSolids.Gather(settings));

    /// <summary>Bakes from solids gathered beforehand; this may run on another thread while the scene builds.</summary>
    public static NavMesh Bake(NavBakeSettings settings, NavSolids solids) => NavBaker.Bake(settings, solids);

    public bool IsWalkable(Vector3 point) => RegionAt(point) != 0;

    /// <summary>The connected area a point lies in; 0 off the mesh.</summary>
    public int RegionAt(Vector3 point) => CellAt(point.OnMap()) is int cell and >= 0 ? regions[cell] : 0;

    /// <summary>What is walked on below a point: a floor's top in a floor's cell, the ground elsewhere.</summary>
    public float HeightAt(Vector3 point)
    {
        int cell = CellAt(point.OnMap());
        return cell >= 0 && floors[cell] ? heights[cell] : Ground.HeightAt(point.OnMap());
    }

    /// <summary>The nearest walkable point within <paramref name="radius"/> metres, in three dimensions.</summary>
    public bool SamplePosition(Vector3 point, float radius, out Vector3 hit)
    {
        // Over walkable ground, the nearest point is straight below or above.
        int own = CellAt(point.OnMap());
        if (own >= 0 && regions[own] != 0)
        {
            hit = point with { Y = HeightAt(point) };
            if (MathF.Abs(hit.Y - point.Y) <= radius)
                return true;
        }

        return SampleAround(point, radius, out hit);
    }

    private bool SampleAround(Vector3 point, float radius, out Vector3 hit)
    {
        hit = point;
        float best = radius * radius;
        bool found = false;
        (int column, int row) = ColumnRow(point.OnMap());
        int reach = (int)MathF.Ceiling(radius / CellSize) + 1;
        for (int r = Math.Max(0, row - reach); r <= Math.Min(Rows - 1, row + reach); r++)
        {
            for (int c = Math.Max(0, column - reach); c <= Math.Min(Columns - 1, column + reach); c++)
            {
                int cell = r * Columns + c;
                if (regions[cell] == 0)
                    continue;

                // A hair inside the cell, so that the point found lies in the cell it was found in.
                Vector2 low = Corner + new Vector2(c, r) * CellSize + new Vector2(CellSize * 1e-3f);
                Vector2 nearest = Vector2.Clamp(point.OnMap(), low, low + new Vector2(CellSize * 0.998f));
                float height = floors[cell] ? heights[cell] : Ground.HeightAt(nearest);
                Vector3 candidate = nearest.AtHeight(height);
                float distance = Vector3.DistanceSquared(candidate, point);
                if (distance <= best)
                    (best, hit, found) = (distance, candidate, true);
            }
        }

        return found;
    }

    /// <summary>
    /// The corners of the shortest way along the ground from one point to another, both ends included, with heights
    /// on what is walked on. False, with no corners, when either end is off the mesh or they are not connected.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        pathfinder ??= new NavPathfinder(this);
        return pathfinder.Find(from, to, corners);
    }

    internal int CellAt(Vector2 point)
    {
        (int column, int row) = ColumnRow(point);
        return column < 0 || row < 0 || column >= Columns || row >= Rows ? -1 : row * Columns + column;
    }

    internal (int Column, int Row) ColumnRow(Vector2 point)
    {
        Vector2 cell = (point - Corner) / CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    internal Vector2 CentreOf(int cell) => Corner + (new Vector2(cell % Columns, cell / Columns) + new Vector2(0.5f)) * CellSize;

    /// <summary>Two neighbouring cells connect when both are walkable and the step between them is climbed.</summary>
    internal bool Connects(int from, int to) =>
        regions[to] != 0 && MathF.Abs(heights[from] - heights[to]) <= MaxClimb;
}
