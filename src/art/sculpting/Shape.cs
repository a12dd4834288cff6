using System.Runtime.CompilerServices;

namespace Canterbrook.Art.Sculpting;

/// <summary>One lump of a <see cref="Sculpture"/>, as an approximate distance that is negative inside it.</summary>
public abstract class Shape
{
    /// <summary>Metres of fillet that join it to the shapes before it. A negative fillet carves it out of them.</summary>
    public float Fillet { get; init; } = 0.02f;

    public Bounds Bounds { get; protected init; }

    public abstract float Distance(Vector3 point);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsNear(Vector3 point, float margin)
    {
        float reach = margin + MathF.Abs(Fillet);
        return Vector3.DistanceSquared(point, Vector3.ClampNative(point, Bounds.Min, Bounds.Max)) < reach * reach;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected static float EllipsoidDistance(Vector3 offset, Vector3 radii)
    {
        Vector3 scaled = offset / radii;
        float size = scaled.Length();
        return size < 1e-5f ? -radii.X : size * (size - 1) / (scaled / radii).Length();
    }
}
