using System.Runtime.CompilerServices;

namespace Canterbrook.Platform.Maths;

/// <summary>Where a point lies beside a curve, in metres: how far along it, and how far to its right.</summary>
public readonly record struct CurveOffset(float Along, float Right)
{
    public float Distance => MathF.Abs(Right);
}

/// <summary>A line on the map, measured in metres from its start: a lane, a river, a fence.</summary>
public sealed class Curve
{
    private const float SegmentLength = 1.5f;
    private const int SegmentsPerRun = 8;

    private readonly Vector2[] points;
    private readonly float[] distances;

    // Each circle holds a run of segments, so that a search passes over most of the line.
    private readonly (Vector2 Centre, float Radius)[] runs;

    /// <summary>A smooth line through the knots.</summary>
    public Curve(params ReadOnlySpan<(float X, float Z)> knots)
        : this(Smoothed([.. knots.ToArray().Select(knot => new Vector2(knot.X, knot.Z))], isLoop: false))
    {
    }

    private Curve(Vector2[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        this.points = points;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);

        runs = new (Vector2, float)[(points.Length - 2) / SegmentsPerRun + 1];
        for (int run = 0; run < runs.Length; run++)
        {
            Vector2[] held = points[(run * SegmentsPerRun)..(LastPointOf(run) + 1)];
            Vector2 centre = (held[0] + held[^1]) / 2;
            runs[run] = (centre, held.Max(point => Vector2.Distance(point, centre)));
        }
    }

    public IReadOnlyList<Vector2> Points => points;
    public float Length => distances[^1];
    public Vector2 Start => points[0];
    public Vector2 End => points[^1];

    /// <summary>A smooth line through the knots. A loop comes back to the first.</summary>
    public static Curve Through(IEnumerable<Vector2> knots, bool isLoop = false) => new(Smoothed([.. knots], isLoop));

    /// <summary>Straight from corner to corner.</summary>
    public static Curve Straight(params IEnumerable<Vector2> corners) => new(corners.ToArray());

    public Vector2 At(float along)
    {
        int segment = SegmentAt(along);
        float share = Blend.Share(distances[segment], distances[segment + 1], along);
        return Vector2.Lerp(points[segment], points[segment + 1], share);
    }

    public Vector2 DirectionAt(float along) => (At(along + 0.5f) - At(along - 0.5f)).AtHeight(0).Unit().OnMap();

    public float YawAt(float along) => Angles.YawOf(DirectionAt(along).AtHeight(0));

    /// <summary>A point off the line; negative metres are to its left.</summary>
    public Vector2 Beside(float along, float right)
    {
        Vector2 direction = DirectionAt(along);
        return At(along) + new Vector2(direction.Y, -direction.X) * right;
    }

    /// <summary>A stretch of the line, moved sideways. It runs backwards if <paramref name="to"/> comes first.</summary>
    public Curve Stretch(float from, float to, float right = 0)
    {
        int steps = Math.Max(1, (int)(MathF.Abs(to - from) / SegmentLength));
        return Straight(Enumerable.Range(0, steps + 1).Select(i => Beside(float.Lerp(from, to, (float)i / steps), right)));
    }

    /// <summary>Evenly spaced points, about that far apart, with one at each end.</summary>
    public IEnumerable<Vector2> Every(float spacing)
    {
        int steps = Math.Max(1, (int)MathF.Round(Length / spacing));
        return Enumerable.Range(0, steps + 1).Select(step => At(Length * step / steps));
    }

    public float Distance(Vector2 point) => Locate(point).Distance;

    /// <summary>Finds the nearest part of the line. A point further off than <paramref name="reach"/> is given as that far.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public CurveOffset Locate(Vector2 point, float reach = float.MaxValue)
    {
        float limit = reach;
        foreach ((Vector2 centre, float radius) in runs)
            limit = MathF.Min(limit, Vector2.Distance(point, centre) + radius + 0.01f);

        CurveOffset nearest = new(0, limit);
        for (int run = 0; run < runs.Length; run++)
        {
            if (Vector2.Distance(point, runs[run].Centre) - runs[run].Radius > nearest.Distance)
                continue;

            for (int segment = run * SegmentsPerRun; segment < LastPointOf(run); segment++)
            {
                CurveOffset offset = OffsetFrom(segment, point);
                if (offset.Distance < nearest.Distance)
                    nearest = offset;
            }
        }

        return nearest;
    }

    private int LastPointOf(int run) => Math.Min((run + 1) * SegmentsPerRun, points.Length - 1);

    private int SegmentAt(float along)
    {
        int found = Array.BinarySearch(distances, along);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private CurveOffset OffsetFrom(int segment, Vector2 point)
    {
        Vector2 span = points[segment + 1] - points[segment];
        Vector2 toPoint = point - points[segment];
        float share = Blend.Clamp01(Vector2.Dot(toPoint, span) / MathF.Max(span.LengthSquared(), 1e-9f));
        float right = MathF.CopySign((toPoint - span * share).Length(), span.Y * toPoint.X - span.X * toPoint.Y);
        return new CurveOffset(float.Lerp(distances[segment], distances[segment + 1], share), right);
    }

    // Each knot is passed in the direction from the one before to the one after, so uneven spacing makes no kinks.
    private static Vector2[] Smoothed(Vector2[] knots, bool isLoop)
    {
        Vector2 Knot(int i) => knots[isLoop ? (i + knots.Length) % knots.Length : Math.Clamp(i, 0, knots.Length - 1)];
        Vector2 Heading(int i) => Vector2.Normalize(Knot(i + 1) - Knot(i - 1));

        List<Vector2> smoothed = [knots[0]];
        for (int i = 0; i < knots.Length - (isLoop ? 0 : 1); i++)
        {
            float length = Vector2.Distance(Knot(i), Knot(i + 1));
            Vector2 leaving = Knot(i) + Heading(i) * length / 3;
            Vector2 arriving = Knot(i + 1) - Heading(i + 1) * length / 3;
            int steps = (int)MathF.Ceiling(length / SegmentLength);
            for (int step = 1; step <= steps; step++)
            {
                float done = (float)step / steps;
                float left = 1 - done;
                smoothed.Add(left * left * (left * Knot(i) + 3 * done * leaving)
                    + done * done * (3 * left * arriving + done * Knot(i + 1)));
            }
        }

        return [.. smoothed];
    }
}
