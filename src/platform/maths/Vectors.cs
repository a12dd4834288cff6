namespace Canterbrook.Platform.Maths;

public static class Vectors
{
    /// <summary>Of length 1, or zero for a vector with no direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-12f ? vector / length : Vector3.Zero;
    }

    /// <summary>Without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>As a point on the map: X and Z.</summary>
    public static Vector2 OnMap(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A point on the map, lifted into the world.</summary>
    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>Shortened to <paramref name="length"/> if it is longer.</summary>
    public static Vector2 LimitedTo(this Vector2 vector, float length)
    {
        float has = vector.Length();
        return has > length ? vector * (length / has) : vector;
    }
}
