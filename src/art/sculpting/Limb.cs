/*
 * Measures to a capsule whose radius changes evenly along its axis: Distance finds the nearest
 * place on the axis, then takes off the radius there.
 */
using System.Runtime.CompilerServices;

namespace Canterbrook.Art.Sculpting;

/// <summary>A round, tapering length with a ball at each end.</summary>
public sealed class Limb : Shape
{
    private readonly Vector3 from;
    private readonly Vector3 span;
    private readonly float fromRadius;
    private readonly float toRadius;

    public Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        this.from = from;
        this.fromRadius = fromRadius;
        this.toRadius = toRadius;
        span = to - from;
        Bounds = new Bounds(from, from).Grown(fromRadius).Including(new Bounds(to, to).Grown(toRadius));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector3 point)
    {
        // Clamping holds points beyond an end to that end, which rounds it into a ball. Halfway
        // between radii 0.1 and 0.2, share is 0.5 and the radius 0.15.
        float share = Blend.Clamp01(Vector3.Dot(point - from, span) / span.LengthSquared());
        return Vector3.Distance(point, from + span * share) - float.Lerp(fromRadius, toRadius, share);
    }
}
