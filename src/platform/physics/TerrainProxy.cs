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
    private readonly GroundTriangles triangles;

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
        triangles = new GroundTriangles(field);
    }

    public Terrain Owner { get; }
    public HeightField Field => heights;
    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; }

    public GroundTriangles Triangles => triangles;

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda) =>
        GroundRay.Cast(triangles, WorldBoundingBox, origin, direction, out normal, out lambda);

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
                if (swept.Min.Y > triangles.HighestCorner(column, row))
                    continue;

                for (int half = 0; half < 2; half++)
                {
                    TriangleSupport triangle = triangles.Triangle(column, row, half);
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

}
