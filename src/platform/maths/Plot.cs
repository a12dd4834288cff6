namespace Canterbrook.Platform.Maths;

/// <summary>A rectangle on the map with rounded corners, up to a full circle: a yard, a field, a footprint.</summary>
/// <param name="Size">Across and along its own heading, in metres.</param>
public readonly record struct Plot(Vector2 Centre, Vector2 Size, float Yaw = 0, float Rounding = 0)
{
    private readonly Vector2 forward = Angles.Heading(Yaw).OnMap();

    public float Yaw { get; } = Yaw;

    /// <summary>No part of it is further than this from its centre.</summary>
    public float Reach => (Size / 2 - new Vector2(Rounding)).Length() + Rounding;

    private Vector2 Right => new(forward.Y, -forward.X);

    public static Plot Round(Vector2 centre, float radius) => new(centre, new Vector2(radius * 2), 0, radius);

    /// <summary>The point that many metres to the right of its centre, and ahead of it.</summary>
    public Vector2 At(float right, float ahead) => Centre + Right * right + forward * ahead;

    public Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - Centre, Right), Vector2.Dot(point - Centre, forward));

    /// <summary>Metres to its edge, negative inside.</summary>
    public float Distance(Vector2 point)
    {
        Vector2 beyond = Vector2.Abs(ToLocal(point)) - Size / 2 + new Vector2(Rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - Rounding;
    }

    public bool Contains(Vector2 point) => Distance(point) <= 0;

    public Plot Grown(float margin) => new(Centre, Size + new Vector2(margin * 2), Yaw, MathF.Max(0, Rounding + margin));

    /// <summary>Where it lies once the thing that it belongs to has been scaled, turned and moved.</summary>
    public Plot Placed(Vector2 position, float yaw, float scale = 1)
    {
        Vector2 centre = new Plot(position, default, yaw).At(Centre.X * scale, Centre.Y * scale);
        return new Plot(centre, Size * scale, Yaw + yaw, Rounding * scale);
    }
}
