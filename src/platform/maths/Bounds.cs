namespace Canterbrook.Platform.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the starting point for <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    /// <summary>The smallest box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 centre = Vector3.Transform(Centre, matrix);
        Vector3 half = Size / 2;
        Vector3 reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Bounds(centre - reach, centre + reach);
    }
}
