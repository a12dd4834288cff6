/*
 * Holds triangles as runs of three corners in Indices, where a corner also stands for the edge
 * from it to the next one. FittedTo moves the points and then turns edges on a new shell, while
 * Blurred smooths values held per point; both leave this shell as it was.
 */
using System.Runtime.CompilerServices;

namespace Canterbrook.Art.Sculpting;

/// <summary>The bare triangles of a sculpture's right half. Points of its open edge have an X of exactly 0.</summary>
public sealed record Shell(Vector3[] Points, int[] Indices)
{
    /// <summary>The next corner of the same triangle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    /// <summary>Puts the points back on the skin, and turns edges to follow its ridges and grooves.</summary>
    public Shell FittedTo(Sculpture sculpture)
    {
        // The field is the same on both sides, so at X = 0 the slope has no X part and the points
        // of the open edge stay on the centre line.
        Vector3[] points = Array.ConvertAll(Points, point => point - sculpture.Normal(point) * sculpture.Distance(point));
        Shell fitted = new(points, [.. Indices]);
        fitted.TurnEdges(sculpture);
        return fitted;
    }

    /// <summary>Moves each point's value a share of the way to the mean of its neighbours'.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4[] Blurred(Vector4[] values, float share)
    {
        Vector4[] sums = new Vector4[values.Length];
        int[] counts = new int[values.Length];
        for (int corner = 0; corner < Indices.Length; corner++)
        {
            // Reads only the old values, so the order of corners does not matter. Every point must
            // belong to a triangle, or its count is zero below.
            sums[Indices[corner]] += values[Indices[Next(corner)]];
            counts[Indices[corner]]++;
        }

        for (int i = 0; i < sums.Length; i++)
            sums[i] = Vector4.Lerp(values[i], sums[i] / counts[i], share);

        return sums;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TurnEdges(Sculpture sculpture)
    {
        Dictionary<int, int> cornerOfEdge = new(Indices.Length);
        for (int corner = 0; corner < Indices.Length; corner++)
            Note(corner);

        for (int corner = 0; corner < Indices.Length; corner++)
        {
            (int a, int b, int c) = (Indices[corner], Indices[Next(corner)], Indices[Next(Next(corner))]);
            // An inner edge turns up once in each direction; only the one with a < b is tried. An
            // edge with no opposite is on the open border.
            if (a > b || !cornerOfEdge.TryGetValue(Edge(b, a), out int opposite))
                continue;

            int d = Indices[Next(Next(opposite))];
            // Turning must not repeat an existing edge, nor join two points of the centre line.
            if (cornerOfEdge.ContainsKey(Edge(c, d)) || Points[c].X + Points[d].X == 0)
                continue;

            Vector3 first = Vector3.Cross(Points[d] - Points[a], Points[c] - Points[a]).Unit();
            Vector3 second = Vector3.Cross(Points[c] - Points[b], Points[d] - Points[b]).Unit();
            // A dot product under 0.6 means the new triangles would bend by more than about 53
            // degrees.
            if (Vector3.Dot(first, second) < 0.6f || Badness(c, d) >= Badness(a, b))
                continue;

            cornerOfEdge.Remove(Edge(a, b));
            // Triangles abc and bad become adc and bcd. Edges bc and ad thereby change triangle,
            // so all six corners are noted again.
            cornerOfEdge.Remove(Edge(b, a));
            (Indices[Next(corner)], Indices[Next(opposite)]) = (d, c);
            for (int i = 0; i < 3; i++)
            {
                Note(corner - corner % 3 + i);
                Note(opposite - opposite % 3 + i);
            }
        }

        int Edge(int from, int to) => from * Points.Length + to;

        void Note(int corner) => cornerOfEdge[Edge(Indices[corner], Indices[Next(corner)])] = corner;

        // Length counts a little beside the miss at the midpoint: 0.05 m of edge adds 0.002.
        float Badness(int from, int to) =>
            MathF.Abs(sculpture.Distance((Points[from] + Points[to]) / 2)) + 0.04f * Vector3.Distance(Points[from], Points[to]);
    }
}
