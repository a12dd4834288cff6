using System.Runtime.CompilerServices;

namespace Canterbrook.Art.Sculpting;

/// <summary>A cross-section, drawn in side view (Z, Y) as the line between two points of the outline.</summary>
/// <param name="A">The top of a body that advances forwards, or the front of a leg that advances downwards.</param>
/// <param name="X">How far its middle lies from the centre line.</param>
/// <param name="Egg">Positive makes it wider towards B, negative towards A.</param>
public readonly record struct Rib(Vector2 A, Vector2 B, float HalfWidth, float X = 0, float Egg = 0);

/// <summary>Egg-shaped sections through a row of ribs, with rounded ends: a body drawn by its own outline.</summary>
public sealed class Loft : Shape
{
    private const int SectionsPerRib = 5;

    private readonly Section[] sections;
    private readonly float startCap;
    private readonly float endCap;

    /// <param name="startCap">How far the rounded end stands out before the first rib.</param>
    public Loft(float startCap, float endCap, Rib[] ribs)
    {
        this.startCap = startCap;
        this.endCap = endCap;
        Vector3[] firstEdge = Array.ConvertAll(ribs, rib => new Vector3(rib.A, 0));
        Vector3[] secondEdge = Array.ConvertAll(ribs, rib => new Vector3(rib.B, 0));
        Vector3[] sizes = Array.ConvertAll(ribs, rib => new Vector3(rib.HalfWidth, rib.X, rib.Egg));

        sections = new Section[(ribs.Length - 1) * SectionsPerRib + 1];
        Bounds bounds = Bounds.Empty;
        for (int i = 0; i < sections.Length; i++)
        {
            float share = i / (sections.Length - 1f);
            Vector2 a = Curves.Spline(firstEdge, share).AsVector2();
            Vector2 b = Curves.Spline(secondEdge, share).AsVector2();
            Vector3 size = Curves.Spline(sizes, share);
            Vector2 towardsB = Vector2.Normalize(b - a);
            Vector2 ahead = new(-towardsB.Y, towardsB.X);
            sections[i] = new Section((a + b) / 2, towardsB, ahead, new Vector4(size, Vector2.Distance(a, b) / 2));

            Vector2 cap = ahead * (i == 0 ? -startCap : i == sections.Length - 1 ? endCap : 0);
            Vector2 low = Vector2.Min(a, b) + Vector2.Min(cap, Vector2.Zero);
            Vector2 high = Vector2.Max(a, b) + Vector2.Max(cap, Vector2.Zero);
            bounds = bounds.Including(new Vector3(size.Y - size.X * 1.1f, low.Y, low.X));
            bounds = bounds.Including(new Vector3(size.Y + size.X * 1.1f, high.Y, high.X));
        }

        Bounds = bounds;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector3 point)
    {
        Vector2 side = new(point.Z, point.Y);
        (int before, int after) = (0, sections.Length - 1);
        float pastBefore = sections[before].Past(side);
        float pastAfter = sections[after].Past(side);
        if (pastBefore <= 0)
            return sections[before].Distance(point, pastBefore, startCap);

        if (pastAfter >= 0)
            return sections[after].Distance(point, pastAfter, endCap);

        while (after - before > 1)
        {
            int middle = (before + after) / 2;
            float past = sections[middle].Past(side);
            if (past > 0)
                (before, pastBefore) = (middle, past);
            else
                (after, pastAfter) = (middle, past);
        }

        return sections[before].Towards(sections[after], pastBefore / (pastBefore - pastAfter)).Distance(point, 0, 1);
    }

    /// <param name="Size">Half its width, its X, its egg and half its depth.</param>
    private readonly record struct Section(Vector2 Centre, Vector2 TowardsB, Vector2 Ahead, Vector4 Size)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Past(Vector2 side) => Vector2.Dot(side - Centre, Ahead);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Section Towards(in Section next, float share) => new(
            Vector2.Lerp(Centre, next.Centre, share),
            Vector2.Lerp(TowardsB, next.TowardsB, share),
            Ahead,
            Vector4.Lerp(Size, next.Size, share));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Distance(Vector3 point, float beyond, float cap)
        {
            float depth = Vector2.Dot(new Vector2(point.Z, point.Y) - Centre, TowardsB);
            float width = Size.X * (1 + Size.Z * float.ClampNative(depth / Size.W, -1, 1));
            return EllipsoidDistance(new Vector3(point.X - Size.Y, depth, beyond), new Vector3(width, Size.W, cap));
        }
    }
}
