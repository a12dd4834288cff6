using System.Runtime.CompilerServices;

namespace Canterbrook.Art.Sculpting;

/// <summary>A body that is the same on both sides, modelled as the shapes of its right half, melted together in order.</summary>
public sealed class Sculpture(params Shape[] shapes)
{
    /// <summary>Distances are not told apart beyond this many metres.</summary>
    public const float Range = 0.16f;

    public Bounds Bounds => shapes.Aggregate(Bounds.Empty, (all, shape) => all.Including(shape.Bounds));

    /// <summary>Roughly the metres to the skin; negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        point.X = MathF.Abs(point.X);
        float distance = Range;
        foreach (Shape shape in shapes)
        {
            // Only a shape out of range is left out. Distances are approximate, so leaving out one that is merely farther
            // than what has been found so far would make the field jump, and the skin tear, where that choice flips.
            if (!shape.IsNear(point, Range))
                continue;

            float own = shape.Distance(point);
            distance = shape.Fillet < 0 ? -Melt(-distance, own, -shape.Fillet) : Melt(distance, own, shape.Fillet);
        }

        return distance;
    }

    /// <param name="step">Metres over which the slope is taken; more gives softer shading.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Normal(Vector3 point, float step = 0.008f)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (Vector3.UnitX * step, Vector3.UnitY * step, Vector3.UnitZ * step);
        return new Vector3(
            Distance(point + x) - Distance(point - x),
            Distance(point + y) - Distance(point - y),
            Distance(point + z) - Distance(point - z)).Unit();
    }

    /// <summary>Where a ray from inside stands <paramref name="gap"/> clear of the skin. This is how things are fitted.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Cast(Vector3 inside, Vector3 direction, float gap = 0)
    {
        direction = direction.Unit();
        float step = 1;
        for (int i = 0; i < 24 && MathF.Abs(step) > 0.0001f; i++)
        {
            step = Math.Clamp((gap - Distance(inside)) * 0.8f, -0.06f, 0.06f);
            inside += direction * step;
        }

        return inside;
    }

    /// <summary>The nearest point that stands <paramref name="gap"/> clear of the skin.</summary>
    public Vector3 Settle(Vector3 point, float gap = 0)
    {
        for (int i = 0; i < 3; i++)
            point += Normal(point) * (gap - Distance(point));

        return point;
    }

    /// <summary>From 0 deep in a crevice to 1 where nothing stands within <paramref name="reach"/> of the skin.</summary>
    public float Openness(Vector3 point, Vector3 normal, float reach = 0.09f)
    {
        float near = Blend.Clamp01(Distance(point + normal * reach / 3) / (reach / 3));
        return (near + Blend.Clamp01(Distance(point + normal * reach) / reach)) / 2;
    }

    /// <summary>Positive on a swelling about <paramref name="size"/> across, negative in a hollow.</summary>
    public float Bulge(Vector3 point, Vector3 normal, float size)
    {
        Vector3 across = Vector3.Cross(normal, new Vector3(0.1f, 1, 0.13f)).Unit() * size;
        Vector3 along = Vector3.Cross(normal, across);
        float around = Distance(point + across) + Distance(point - across) + Distance(point + along) + Distance(point - along);
        return (around - 4 * Distance(point)) / size;
    }

    /// <summary>Only the shapes that matter within <paramref name="radius"/> of a point.</summary>
    internal Sculpture Around(Vector3 centre, float radius) =>
        new(Array.FindAll(shapes, shape => shape.IsNear(centre, radius)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Melt(float a, float b, float fillet)
    {
        float overlap = float.MaxNative(fillet - MathF.Abs(a - b), 0);
        return float.MinNative(a, b) - overlap * overlap / (4 * fillet + 1e-9f);
    }
}
