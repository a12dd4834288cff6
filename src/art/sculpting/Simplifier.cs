/*
 * Thins a shell in passes, judging each collapse by the quadrics gathered from its original
 * triangles. In each pass, PriceEdges rebuilds the corner lists and costs, CollapseEdges uses them
 * to merge points, and DropCollapsedTriangles packs what is left; that order is required. Points,
 * corners and quadrics carry over between calls, so each ReduceTo starts from the result of the
 * last.
 */
using System.Runtime.CompilerServices;
using static Canterbrook.Art.Sculpting.Shell;

namespace Canterbrook.Art.Sculpting;

/// <summary>Thins a shell by collapsing its least missed edges. Ask for the finest level of detail first.</summary>
public sealed class Simplifier
{
    /// <summary>A weak pull towards the original points keeps triangles even, which skinning needs.</summary>
    private const float Evenness = 0.006f;

    private const int MostPasses = 80;
    /// <summary>
    /// Marks a collapsed corner, the end of a corner list and a point not yet numbered. It is no
    /// valid index, so test for it before looking anything up.
    /// </summary>
    private const int Gone = -1;

    private readonly Vector3[] points;
    private readonly int[] corners;
    private readonly Quadric[] quadrics;
    /// <summary>
    /// Heads of linked lists of the corners at each point, with the links in nextCornerAt. They are
    /// valid only within a pass.
    /// </summary>
    private readonly int[] firstCornerAt;
    private readonly int[] nextCornerAt;
    private readonly float[] costs;
    /// <summary>
    /// Points merged in this pass. Their costs and corner lists are out of date, so they wait for
    /// the next one.
    /// </summary>
    private readonly bool[] hasMoved;
    private readonly int[] marks;
    private int mark;
    /// <summary>
    /// Only this many entries at the front of corners are live; what follows is left over from
    /// earlier passes.
    /// </summary>
    private int cornerCount;

    /// <param name="importance">How much an error matters at a place, from 1 up: a face earns more than a back.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Simplifier(Shell shell, Func<Vector3, float>? importance = null)
    {
        points = [.. shell.Points];
        corners = [.. shell.Indices];
        cornerCount = corners.Length;
        quadrics = new Quadric[points.Length];
        firstCornerAt = new int[points.Length];
        nextCornerAt = new int[cornerCount];
        costs = new float[cornerCount];
        hasMoved = new bool[points.Length];
        marks = new int[points.Length];
        for (int first = 0; first < cornerCount; first += 3)
        {
            Vector3 point = points[corners[first]];
            Vector3 facing = Vector3.Cross(points[corners[first + 1]] - point, points[corners[first + 2]] - point);
            // The cross product is twice the triangle's area, so large triangles weigh more.
            // Importance is taken at the first corner only.
            float weight = facing.Length() * (importance?.Invoke(point) ?? 1);
            Quadric quadric = default;
            quadric.AddPlane(facing.Unit(), point, weight);
            // Three planes square to each other add up to the squared distance from this corner,
            // which gives the pull towards it.
            quadric.AddPlane(Vector3.UnitX, point, weight * Evenness);
            quadric.AddPlane(Vector3.UnitY, point, weight * Evenness);
            quadric.AddPlane(Vector3.UnitZ, point, weight * Evenness);
            for (int i = 0; i < 3; i++)
                quadrics[corners[first + i]].Add(quadric);
        }
    }

    /// <param name="triangles">How many the whole body may have, once it is mirrored.</param>
    public Shell ReduceTo(int triangles)
    {
        // The shell is one half of the body, so a request for 1000 triangles aims for 500 here.
        int target = triangles / 2;
        for (int pass = 0; cornerCount / 3 > target && pass < MostPasses; pass++)
        {
            PriceEdges();
            // Far above the target, half the edges may go in a pass. Nearer to it the share starts
            // low and creeps up, 0.25 at pass 10, so that costlier edges are let in if the cheap
            // ones cannot collapse.
            CollapseEdges(CostLimit(cornerCount / 3 > 3 * target ? 0.5f : 0.2f + pass * 0.005f), target);
            DropCollapsedTriangles();
        }

        return Renumbered();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PriceEdges()
    {
        Array.Fill(firstCornerAt, Gone);
        Array.Clear(hasMoved);
        for (int corner = 0; corner < cornerCount; corner++)
        {
            (int a, int b) = (corners[corner], corners[Next(corner)]);
            (nextCornerAt[corner], firstCornerAt[a]) = (firstCornerAt[a], corner);

            // An edge is priced from one of its two triangles; on the centre line it has only one.
            costs[corner] = float.PositiveInfinity;
            if (a < b || (IsCentral(a) && IsCentral(b)))
            {
                Vector3 meeting = Meeting(a, b);
                costs[corner] = (float)(quadrics[a].ErrorAt(meeting) + quadrics[b].ErrorAt(meeting));
            }
        }
    }

    /// <summary>The cost below which that share of the edges lies, judged from a sample.</summary>
    private float CostLimit(float share)
    {
        float[] sample = new float[401];
        // The product is taken as a long because 400 times a large corner count can overflow an
        // int.
        for (int i = 0; i < sample.Length; i++)
            sample[i] = costs[(int)((long)i * cornerCount / sample.Length)];

        Array.Sort(sample);
        // About half the corners carry an infinite cost and sort last, so the share is halved: 0.2
        // gives index 40 of 401. The cap keeps infinite costs above the limit even if the sample
        // lands on one.
        return MathF.Min(sample[(int)(sample.Length * share / 2)], float.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CollapseEdges(float limit, int target)
    {
        int triangles = cornerCount / 3;
        for (int edge = 0; edge < cornerCount && triangles > target; edge++)
        {
            (int kept, int lost) = (corners[edge], corners[Next(edge)]);
            // A triangle's corners all go at once, so testing kept for Gone covers lost too.
            if (costs[edge] > limit || kept == Gone || hasMoved[kept] || hasMoved[lost])
                continue;

            Vector3 meeting = Meeting(kept, lost);
            // Both ends may move to the meeting point, so the triangles around each are checked.
            if (!StaysWhole(kept, lost) || Folds(kept, lost, meeting) || Folds(lost, kept, meeting))
                continue;

            // Triangles with both ends vanish, and the others pass from lost to kept. The list of
            // kept is not extended, which is why hasMoved must bar it for the rest of the pass.
            for (int corner = firstCornerAt[lost]; corner != Gone; corner = nextCornerAt[corner])
            {
                if (corners[Next(corner)] == kept || corners[Next(Next(corner))] == kept)
                {
                    corners[corner] = corners[Next(corner)] = corners[Next(Next(corner))] = Gone;
                    triangles--;
                }
                else if (corners[corner] != Gone)
                {
                    corners[corner] = kept;
                }
            }

            points[kept] = meeting;
            // The sum still measures against the planes of both ends, so error builds up over
            // passes instead of being forgotten.
            quadrics[kept].Add(quadrics[lost]);
            hasMoved[kept] = hasMoved[lost] = true;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DropCollapsedTriangles()
    {
        // Triangles are lost three corners at a time, so closing the gaps in order keeps the rest
        // in step.
        int kept = 0;
        for (int corner = 0; corner < cornerCount; corner++)
        {
            if (corners[corner] != Gone)
                corners[kept++] = corners[corner];
        }

        cornerCount = kept;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsCentral(int point) => points[point].X == 0;

    /// <summary>
    /// When just one end is on the centre line, the edge collapses onto that end, so the open
    /// border keeps its place. Otherwise the midpoint serves, and between two central points it
    /// still has X = 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 Meeting(int a, int b) =>
        IsCentral(a) == IsCentral(b) ? (points[a] + points[b]) / 2 : points[IsCentral(a) ? a : b];

    /// <summary>The two ends may share only the neighbours opposite their edge: two, or one on the centre line.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool StaysWhole(int a, int b)
    {
        if (IsCentral(b))
            (a, b) = (b, a);

        // A new number makes all earlier marks stale without clearing the array. Its negative
        // shows a neighbour already counted, as most are met in two triangles.
        mark++;
        for (int corner = firstCornerAt[a]; corner != Gone; corner = nextCornerAt[corner])
        {
            if (corners[corner] != Gone)
                marks[corners[Next(corner)]] = marks[corners[Next(Next(corner))]] = mark;
        }

        int shared = 0;
        // If b hangs on the centre line at a further point that a does not share, merging would
        // pinch the surface there.
        bool couldPinch = IsCentral(a) && !IsCentral(b);
        for (int corner = firstCornerAt[b]; corner != Gone; corner = nextCornerAt[corner])
        {
            for (int other = Next(corner); other != corner && corners[corner] != Gone; other = Next(other))
            {
                int neighbour = corners[other];
                if (marks[neighbour] == mark)
                    (marks[neighbour], shared) = (-mark, shared + 1);
                else if (couldPinch && marks[neighbour] != -mark && neighbour != a && IsCentral(neighbour))
                    return false;
            }
        }

        // A third shared neighbour would mean a ring of three edges with no triangle in it, and
        // the collapse would press two sheets together.
        return shared == (IsCentral(a) && IsCentral(b) ? 1 : 2);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Folds(int moved, int partner, Vector3 destination)
    {
        for (int corner = firstCornerAt[moved]; corner != Gone; corner = nextCornerAt[corner])
        {
            (int b, int c) = (corners[Next(corner)], corners[Next(Next(corner))]);
            // Triangles that hold both ends disappear in the collapse, so their turning does not
            // matter.
            if (b == Gone || b == partner || c == partner)
                continue;

            Vector3 before = Vector3.Cross(points[b] - points[moved], points[c] - points[moved]);
            Vector3 after = Vector3.Cross(points[b] - destination, points[c] - destination);
            // Compares the cosine between old and new facing with 0.4, so a turn of more than
            // about 66 degrees counts as a fold.
            if (Vector3.Dot(before, after) < 0.4f * before.Length() * after.Length())
                return true;
        }

        return false;
    }

    /// <summary>
    /// Numbers points in order of first use and leaves out those no triangle needs. The shell gets
    /// arrays of its own, so a later ReduceTo does not alter it.
    /// </summary>
    private Shell Renumbered()
    {
        List<Vector3> used = [];
        int[] numbers = new int[points.Length];
        int[] indices = new int[cornerCount];
        Array.Fill(numbers, Gone);
        for (int corner = 0; corner < cornerCount; corner++)
        {
            int point = corners[corner];
            if (numbers[point] == Gone)
            {
                numbers[point] = used.Count;
                used.Add(points[point]);
            }

            indices[corner] = numbers[point];
        }

        return new Shell([.. used], indices);
    }
}
