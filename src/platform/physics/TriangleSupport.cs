using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Canterbrook.Platform.Physics;

/// <summary>One triangle of the ground, as the engine's collision tests take a convex solid.</summary>
internal readonly struct TriangleSupport(JVector a, JVector b, JVector c) : ISupportMappable
{
    public readonly JVector A = a, B = b, C = c;

    /// <summary>Upwards out of the ground.</summary>
    public JVector Normal => JVector.Normalize(JVector.Cross(C - A, B - A));

    public void SupportMap(in JVector direction, out JVector result)
    {
        float a = JVector.Dot(A, direction);
        float b = JVector.Dot(B, direction);
        float c = JVector.Dot(C, direction);
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) * (1f / 3);
}
