using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>
/// The ground as the engine's broad phase sees it: one box round the whole height field, whose rays, sweeps and
/// contacts are worked out cell by cell. Building triangles for a whole valley would cost seconds and hundreds of
/// megabytes, and rays slip through the edges between them.
/// </summary>
internal sealed class TerrainProxy : IDynamicTreeProxy, IRayCastable, ISweepTestable
{
    // Past its grid the ground goes on at the height of the edge, this far.
    private const float Apron = 100;

    private readonly HeightField heights;

    // Sweeps run on the game's thread only, so one list serves them all.
    private readonly List<(float Soonest, TriangleSupport Triangle)> reachable = [];

    public TerrainProxy(Terrain owner, HeightField field)
    {
        Owner = owner;
        heights = field;
        float lowest = float.MaxValue;
        for (int row = 0; row < heights.Rows; row++)
        {
            for (int column = 0; column < heights.Columns; column++)
                lowest = MathF.Min(lowest, heights[column, row]);
        }

        Vector3 min = heights.Corner.AtHeight(lowest - 1) - new Vector3(Apron, 0, Apron);
        Vector3 max = (heights.Corner + heights.Size).AtHeight(heights.Highest + 1) + new Vector3(Apron, 0, Apron);
        WorldBoundingBox = new JBoundingBox(min.ToJitter(), max.ToJitter());
        (FirstId, _) = Jitter2.World.RequestId((heights.Columns + 1) * (heights.Rows + 1) * 2);
    }

    public Terrain Owner { get; }
    public HeightField Field => heights;
    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; }

    /// <summary>The first of the identities of its triangles, two a cell, that contacts are filed under.</summary>
    public ulong FirstId { get; }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        normal = JVector.Zero;
        lambda = float.MaxValue;
        if (!Clip(origin, direction, out float enter, out float exit))
            return false;

        // Walks the cells under the ray in order, so the first cell with a hit holds the nearest one.
        Vector3 start = origin.ToNumerics();
        Vector3 step = direction.ToNumerics();
        Vector2 flatStep = step.OnMap();
        (int column, int row) = heights.CellAt((start + step * enter).OnMap());
        Vector2 cellOf = (start.OnMap() - heights.Corner) / heights.CellSize;
        int stepColumn = Math.Sign(flatStep.X), stepRow = Math.Sign(flatStep.Y);
        float nextColumn = CrossingAt(cellOf.X, flatStep.X / heights.CellSize, column, stepColumn);
        float nextRow = CrossingAt(cellOf.Y, flatStep.Y / heights.CellSize, row, stepRow);
        float perColumn = stepColumn == 0 ? float.MaxValue : heights.CellSize / MathF.Abs(flatStep.X);
        float perRow = stepRow == 0 ? float.MaxValue : heights.CellSize / MathF.Abs(flatStep.Y);
        for (float reached = enter; reached <= exit;)
        {
            for (int half = 0; half < 2; half++)
            {
                TriangleSupport triangle = Triangle(column, row, half);
                if (RayHitsTriangle(origin, direction, triangle, out float t) && t < lambda && t >= enter - 1e-4f)
                {
                    lambda = t;
                    normal = triangle.Normal;
                }
            }

            if (lambda < float.MaxValue)
                return true;

            if (nextColumn < nextRow)
            {
                reached = nextColumn;
                nextColumn += perColumn;
                column += stepColumn;
            }
            else
            {
                reached = nextRow;
                nextRow += perRow;
                row += stepRow;
            }
        }

        return false;
    }

    /// <remarks>
    /// The sweep is the whole motion: the tree passes it on as it was given, and can't tell the ground its limit.
    /// The triangles are tried nearest first, by when the shape could first reach each one's plane, and the search
    /// ends when no untried triangle could be reached sooner than the hit in hand.
    /// </remarks>
    public bool Sweep<T>(in T support, in JQuaternion orientation, in JVector position, in JVector sweep,
        out JVector pointA, out JVector pointB, out JVector normal, out float lambda)
        where T : ISupportMappable
    {
        pointA = pointB = normal = JVector.Zero;
        lambda = float.MaxValue;
        Bounds start = BoundsOf(support, orientation, position);
        Bounds swept = start.Including(new Bounds(start.Min + sweep.ToNumerics(), start.Max + sweep.ToNumerics()));
        GatherReachable(swept, support, orientation, position, sweep);
        foreach ((float soonest, TriangleSupport world) in reachable)
        {
            if (soonest >= lambda)
                break;

            // Near the shape, where single precision has the most to spare.
            TriangleSupport triangle = new(world.A - position, world.B - position, world.C - position);
            JVector origin = JVector.Zero;
            if (!NarrowPhase.Sweep(triangle, support, JQuaternion.Identity, orientation, origin, origin,
                    origin, sweep, out JVector onTriangle, out JVector onShape, out _, out float t)
                || t >= lambda || t > 1)
                continue;

            (lambda, pointA, pointB) = (t, onShape + position, onTriangle + position);

            // Into the ground, as the engine's own shapes report it.
            normal = -world.Normal;
        }

        return lambda <= 1;
    }

    private void GatherReachable<T>(Bounds swept, in T support, in JQuaternion orientation, in JVector position,
        in JVector sweep)
        where T : ISupportMappable
    {
        reachable.Clear();
        (int fromColumn, int fromRow) = heights.CellAt(swept.Min.OnMap());
        (int toColumn, int toRow) = heights.CellAt(swept.Max.OnMap());
        for (int row = fromRow; row <= toRow; row++)
        {
            for (int column = fromColumn; column <= toColumn; column++)
            {
                if (swept.Min.Y > HighestCorner(column, row))
                    continue;

                for (int half = 0; half < 2; half++)
                {
                    TriangleSupport triangle = Triangle(column, row, half);
                    float soonest = SoonestReach(triangle, support, orientation, position, sweep);
                    if (soonest <= 1)
                        reachable.Add((soonest, triangle));
                }
            }
        }

        reachable.Sort(static (a, b) => a.Soonest.CompareTo(b.Soonest));
    }

    /// <summary>
    /// The earliest part of the sweep at which the shape could touch the triangle: when its lowest point reaches
    /// the triangle's plane. Beyond 1, it never does; most of the triangles under a walker are passed over so.
    /// </summary>
    private static float SoonestReach<T>(in TriangleSupport triangle, in T support, in JQuaternion orientation,
        in JVector position, in JVector sweep)
        where T : ISupportMappable
    {
        JVector up = triangle.Normal;
        support.SupportMap(JVector.ConjugatedTransform(-up, orientation), out JVector lowest);
        float above = JVector.Dot(JVector.Transform(lowest, orientation) + position - triangle.A, up);
        if (above <= 0)
            return 0;

        float closing = -JVector.Dot(sweep, up);
        return closing > 1e-9f ? above / closing : float.MaxValue;
    }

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

    internal static Bounds BoundsOf<T>(in T support, in JQuaternion orientation, in JVector position)
        where T : ISupportMappable
    {
        Vector3 centre = position.ToNumerics();
        Vector3 max = new(
            Furthest(support, orientation, JVector.UnitX), Furthest(support, orientation, JVector.UnitY),
            Furthest(support, orientation, JVector.UnitZ));
        Vector3 min = -new Vector3(
            Furthest(support, orientation, -JVector.UnitX), Furthest(support, orientation, -JVector.UnitY),
            Furthest(support, orientation, -JVector.UnitZ));
        return new Bounds(centre + min, centre + max);
    }

    private static float Furthest<T>(in T support, in JQuaternion orientation, JVector direction)
        where T : ISupportMappable
    {
        support.SupportMap(JVector.ConjugatedTransform(direction, orientation), out JVector most);
        return JVector.Dot(JVector.Transform(most, orientation), direction);
    }

    private TriangleSupport Triangle(int column, int row, int half)
    {
        JVector first = heights.PointAt(column, row).ToJitter();
        JVector last = heights.PointAt(column + 1, row + 1).ToJitter();
        JVector middle = half == 0 ? heights.PointAt(column + 1, row).ToJitter() : heights.PointAt(column, row + 1).ToJitter();
        return half == 0 ? new TriangleSupport(first, middle, last) : new TriangleSupport(first, last, middle);
    }

    private ulong TriangleId(int column, int row, int half)
    {
        // The cells of the apron share the identities of those at the edge, whose heights they carry on.
        int clampedColumn = Math.Clamp(column, -1, heights.Columns - 1) + 1;
        int clampedRow = Math.Clamp(row, -1, heights.Rows - 1) + 1;
        return FirstId + (ulong)((clampedRow * (heights.Columns + 1) + clampedColumn) * 2 + half);
    }

    private float HighestCorner(int column, int row) =>
        MathF.Max(MathF.Max(heights[column, row], heights[column + 1, row]), MathF.Max(heights[column, row + 1], heights[column + 1, row + 1]));

    private bool Clip(in JVector origin, in JVector direction, out float enter, out float exit)
    {
        enter = 0;
        exit = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float from = origin.UnsafeGet(axis), by = direction.UnsafeGet(axis);
            float low = WorldBoundingBox.Min.UnsafeGet(axis), high = WorldBoundingBox.Max.UnsafeGet(axis);
            if (MathF.Abs(by) < 1e-12f)
            {
                if (from < low || from > high)
                    return false;

                continue;
            }

            float near = (low - from) / by, far = (high - from) / by;
            enter = MathF.Max(enter, MathF.Min(near, far));
            exit = MathF.Min(exit, MathF.Max(near, far));
        }

        return enter <= exit;
    }

    private static float CrossingAt(float cellCoordinate, float perLambda, int cell, int direction)
    {
        if (direction == 0)
            return float.MaxValue;

        float boundary = direction > 0 ? cell + 1 : cell;
        return (boundary - cellCoordinate) / perLambda;
    }

    private static bool RayHitsTriangle(in JVector origin, in JVector direction, in TriangleSupport triangle, out float lambda)
    {
        lambda = 0;
        JVector edge1 = triangle.B - triangle.A, edge2 = triangle.C - triangle.A;
        JVector across = JVector.Cross(direction, edge2);
        float determinant = JVector.Dot(edge1, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return false;

        float inverse = 1 / determinant;
        JVector fromA = origin - triangle.A;
        float u = JVector.Dot(fromA, across) * inverse;
        if (u < -1e-6f || u > 1 + 1e-6f)
            return false;

        JVector up = JVector.Cross(fromA, edge1);
        float v = JVector.Dot(direction, up) * inverse;
        if (v < -1e-6f || u + v > 1 + 1e-6f)
            return false;

        lambda = JVector.Dot(edge2, up) * inverse;

        // The ground has one side: a ray from beneath goes on.
        return lambda >= 0 && JVector.Dot(direction, triangle.Normal) < 0;
    }
}
