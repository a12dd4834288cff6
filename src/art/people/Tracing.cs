using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.People;

/// <summary>What a traced surface is painted and skinned with, point by point, on the right half.</summary>
/// <param name="Keep">Leaves out the triangles whose corners all fail it, as a garment's hidden caps.</param>
/// <param name="Lift">Moves the failing corners of triangles that are kept, as onto a hem's edge.</param>
public sealed record Finish(
    Func<Vector3, Colour> Colour, Func<Vector3, BoneWeights> Skin, float Gloss, Func<Vector3, bool>? Keep = null, Func<Vector3, Vector3>? Lift = null);

/// <summary>Turns a sculpture of a right half into whole skinned meshes, one at each triangle budget.</summary>
public static class Tracing
{
    /// <param name="budgets">Triangles for the whole of each level, finest first.</param>
    public static FigureMesh[] Trace(Sculpture sculpture, float cell, int[] budgets, Finish finish)
    {
        // Simplified while still closed: an open edge would let the simplifier fold the surface over.
        // Fitting moves no point further than a cell, as a cut's edge may step where the distance jumps.
        Shell traced = Mesher.Trace(sculpture, cell).FittedTo(new Sculpture(new Clamped(sculpture, cell)));
        Simplifier simplifier = new(traced);
        FigureMesh[] levels = new FigureMesh[budgets.Length];
        for (int level = 0; level < budgets.Length; level++)
        {
            Shell shell = simplifier.ReduceTo(budgets[level]);
            if (finish.Keep is { } keep)
                shell = Kept(shell, keep, finish.Lift ?? (point => point));

            levels[level] = Painted(shell, sculpture, finish);
        }

        return levels;
    }

    private sealed class Clamped : Shape
    {
        private readonly Sculpture inner;
        private readonly float most;

        public Clamped(Sculpture inner, float most)
        {
            this.inner = inner;
            this.most = most;
            Bounds = inner.Bounds.Grown(Sculpture.Range);
            Fillet = 0;
        }

        public override float Distance(Vector3 point) => Math.Clamp(inner.Distance(point), -most, most);
    }

    private static FigureMesh Painted(Shell shell, Sculpture sculpture, Finish finish)
    {
        FigureMesh mesh = new() { Gloss = finish.Gloss };
        mesh.Carrier = finish.Skin;
        mesh.Add(shell, i =>
        {
            Vector3 point = shell.Points[i];
            return mesh.At(point, finish.Colour(point)) with { Normal = sculpture.Normal(point, 0.006f) };
        });
        mesh.Mirror(PersonSkeleton.Twin);
        return mesh;
    }

    /// <summary>A point moved, but kept on the centre line if it was there, where the halves are joined.</summary>
    private static Vector3 Lifted(Vector3 point, Func<Vector3, Vector3> lift)
    {
        Vector3 lifted = lift(point);
        return point.X == 0 ? lifted with { X = 0 } : lifted;
    }

    /// <summary>Only the triangles with a corner that passes, with the other corners lifted, and only the points that they use.</summary>
    private static Shell Kept(Shell shell, Func<Vector3, bool> keep, Func<Vector3, Vector3> lift)
    {
        bool[] kept = Array.ConvertAll(shell.Points, point => keep(point));
        int[] numbers = new int[shell.Points.Length];
        Array.Fill(numbers, -1);
        List<Vector3> points = [];
        List<int> indices = [];
        for (int i = 0; i < shell.Indices.Length; i += 3)
        {
            if (!(kept[shell.Indices[i]] || kept[shell.Indices[i + 1]] || kept[shell.Indices[i + 2]]))
                continue;

            for (int corner = i; corner < i + 3; corner++)
            {
                int point = shell.Indices[corner];
                if (numbers[point] < 0)
                {
                    numbers[point] = points.Count;
                    points.Add(kept[point] ? shell.Points[point] : Lifted(shell.Points[point], lift));
                }

                indices.Add(numbers[point]);
            }
        }

        return new Shell([.. points], [.. indices]);
    }
}
