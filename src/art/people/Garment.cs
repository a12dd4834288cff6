using System.Runtime.CompilerServices;
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.People;

/// <summary>
/// The body grown by a thickness, kept only where a cut is negative: a sleeve, a leg or a crown. Its caps where the cut
/// passes through the body are hidden inside it, and are left out when it is traced.
/// </summary>
public sealed class Garment : Shape
{
    private readonly Sculpture body;
    private readonly Func<Vector3, float> thickness;
    private readonly Func<Vector3, float> cut;

    /// <param name="within">The box in which the cut can be negative.</param>
    public Garment(Sculpture body, Func<Vector3, float> thickness, Func<Vector3, float> cut, Bounds within)
    {
        this.body = body;
        this.thickness = thickness;
        this.cut = cut;
        Bounds bodyBounds = body.Bounds.Grown(0.06f);
        Bounds = new Bounds(Vector3.Max(within.Min, bodyBounds.Min), Vector3.Min(within.Max, bodyBounds.Max));
        Fillet = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector3 point) => MathF.Max(body.Distance(point) - thickness(point), cut(point));

    /// <summary>
    /// On the outside of the cloth rather than a cap through the body: no further in than a little of its thickness,
    /// and never so far in as to meet what lies beneath it.
    /// </summary>
    public bool IsOuter(Vector3 point)
    {
        float thick = thickness(point);
        return body.Distance(point) > thick - MathF.Min(0.3f * thick, 0.004f);
    }

    /// <summary>The point moved out to the cloth's outer face, as a hem's edge is: it leaves no lip to show.</summary>
    public Vector3 OntoOuter(Vector3 point)
    {
        for (int i = 0; i < 2; i++)
            point += body.Normal(point) * (thickness(point) - body.Distance(point));

        return point;
    }

    /// <summary>Metres inside the cut at a point of the right half: how far it is from the nearest hem.</summary>
    public float Within(Vector3 point) => -cut(point with { X = MathF.Abs(point.X) });
}
