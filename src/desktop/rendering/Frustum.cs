namespace Canterbrook.Desktop.Rendering;

/// <summary>The six planes of what a view-projection sees, for throwing away boxes that lie wholly outside it.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    /// <param name="viewProjection">Row vectors, with depth from 0 to 1, as the camera gives it.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 m = viewProjection;
        Vector4 x = new(m.M11, m.M21, m.M31, m.M41);
        Vector4 y = new(m.M12, m.M22, m.M32, m.M42);
        Vector4 z = new(m.M13, m.M23, m.M33, m.M43);
        Vector4 w = new(m.M14, m.M24, m.M34, m.M44);
        (left, right, bottom, top, near, far) = (w + x, w - x, w + y, w - y, z, w - z);
    }

    public bool Sees(in Bounds bounds) =>
        Inside(left, bounds) && Inside(right, bounds) && Inside(bottom, bounds)
        && Inside(top, bounds) && Inside(near, bounds) && Inside(far, bounds);

    // The box is out when even its corner farthest along the plane's normal lies behind it.
    private static bool Inside(Vector4 plane, in Bounds bounds)
    {
        Vector3 normal = new(plane.X, plane.Y, plane.Z);
        Vector3 farthest = new(
            normal.X >= 0 ? bounds.Max.X : bounds.Min.X,
            normal.Y >= 0 ? bounds.Max.Y : bounds.Min.Y,
            normal.Z >= 0 ? bounds.Max.Z : bounds.Min.Z);
        return Vector3.Dot(normal, farthest) + plane.W >= 0;
    }
}
