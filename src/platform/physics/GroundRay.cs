/*
 * Finds where a ray first meets the upper side of a height field's triangles. Cast clips the ray
 * to the box, starts at the cell under the entry point, then steps from cell border to cell border
 * until a triangle is hit or the ray has left the box. Distances throughout are lambdas, multiples
 * of the direction vector counted from the origin, so the direction need not be of unit length and
 * the values compare directly. Nothing is kept between calls.
 */
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>A ray against a height field: it walks the cells under the ray in order, so the first hit is the nearest.</summary>
internal static class GroundRay
{
    public static bool Cast(GroundTriangles triangles, in JBoundingBox box, in JVector origin, in JVector direction,
        out JVector normal, out float lambda)
    {
        HeightField field = triangles.Field;
        normal = JVector.Zero;
        // On a miss the caller gets this value and a zero normal; below, it also means "no hit
        // yet".
        lambda = float.MaxValue;
        if (!Clip(box, origin, direction, out float enter, out float exit))
            return false;

        // Walks the cells under the ray in order, so the first cell with a hit holds the nearest one.
        Vector3 start = origin.ToNumerics();
        Vector3 step = direction.ToNumerics();
        Vector2 flatStep = step.OnMap();
        (int column, int row) = field.CellAt((start + step * enter).OnMap());
        // Taken from the ray's origin, not its entry point, so that the crossings count from the
        // same zero as enter and exit.
        Vector2 cellOf = (start.OnMap() - field.Corner) / field.CellSize;
        int stepColumn = Math.Sign(flatStep.X), stepRow = Math.Sign(flatStep.Y);
        float nextColumn = CrossingAt(cellOf.X, flatStep.X / field.CellSize, column, stepColumn);
        float nextRow = CrossingAt(cellOf.Y, flatStep.Y / field.CellSize, row, stepRow);
        float perColumn = stepColumn == 0 ? float.MaxValue : field.CellSize / MathF.Abs(flatStep.X);
        float perRow = stepRow == 0 ? float.MaxValue : field.CellSize / MathF.Abs(flatStep.Y);
        for (float reached = enter; reached <= exit;)
        {
            for (int half = 0; half < 2; half++)
            {
                TriangleSupport triangle = triangles.Triangle(column, row, half);
                // Testing against the best so far picks the nearer of the cell's two triangles;
                // the small slack keeps a hit right at the entry from being lost to rounding.
                if (RayHitsTriangle(origin, direction, triangle, out float t) && t < lambda && t >= enter - 1e-4f)
                {
                    lambda = t;
                    normal = triangle.Normal;
                }
            }

            if (lambda < float.MaxValue)
                return true;

            // A vertical ray has both crossings at the maximum, so it tests one cell and ends. On
            // a tie the row goes first and the column follows at the same lambda.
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

    private static bool Clip(in JBoundingBox box, in JVector origin, in JVector direction, out float enter, out float exit)
    {
        enter = 0;
        exit = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float from = origin.UnsafeGet(axis), by = direction.UnsafeGet(axis);
            float low = box.Min.UnsafeGet(axis), high = box.Max.UnsafeGet(axis);
            // Dividing by a near-zero step is useless here: the ray stays between these two faces
            // throughout or misses the box.
            if (MathF.Abs(by) < 1e-12f)
            {
                if (from < low || from > high)
                    return false;

                continue;
            }

            float near = (low - from) / by, far = (high - from) / by;
            // From 12 by -2 against 0 to 10, near is 6 and far is 1, hence the sorting: enter 1,
            // exit 6.
            enter = MathF.Max(enter, MathF.Min(near, far));
            exit = MathF.Min(exit, MathF.Max(near, far));
        }

        return enter <= exit;
    }

    private static float CrossingAt(float cellCoordinate, float perLambda, int cell, int direction)
    {
        if (direction == 0)
            return float.MaxValue;

        // From 2.25 at 0.5 per lambda, border 3 is reached at 1.5; at -0.5, border 2 at 0.5.
        float boundary = direction > 0 ? cell + 1 : cell;
        return (boundary - cellCoordinate) / perLambda;
    }

    private static bool RayHitsTriangle(in JVector origin, in JVector direction, in TriangleSupport triangle, out float lambda)
    {
        lambda = 0;
        JVector edge1 = triangle.B - triangle.A, edge2 = triangle.C - triangle.A;
        JVector across = JVector.Cross(direction, edge2);
        float determinant = JVector.Dot(edge1, across);
        // The ray runs along the triangle's plane, and the division below would blow up.
        if (MathF.Abs(determinant) < 1e-12f)
            return false;

        float inverse = 1 / determinant;
        JVector fromA = origin - triangle.A;
        float u = JVector.Dot(fromA, across) * inverse;
        // The slack lets a ray down a shared edge hit rather than slip between neighbours.
        if (u < -1e-6f || u > 1 + 1e-6f)
            return false;

        // A cross product shared by v and lambda, not the ground's upward direction.
        JVector up = JVector.Cross(fromA, edge1);
        float v = JVector.Dot(direction, up) * inverse;
        if (v < -1e-6f || u + v > 1 + 1e-6f)
            return false;

        lambda = JVector.Dot(edge2, up) * inverse;

        // The ground has one side: a ray from beneath goes on.
        return lambda >= 0 && JVector.Dot(direction, triangle.Normal) < 0;
    }
}
