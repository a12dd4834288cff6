namespace Canterbrook.Platform.Ui;

/// <summary>A rectangle in interface units, y up: <see cref="X"/> and <see cref="Y"/> are its bottom left corner.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Bottom => Y;
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public static Area FromCorners(Vector2 bottomLeft, Vector2 topRight) =>
        new(bottomLeft.X, bottomLeft.Y, topRight.X - bottomLeft.X, topRight.Y - bottomLeft.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public Area Inset(Inset inset) => new(
        X + inset.Left, Y + inset.Bottom,
        MathF.Max(0, Width - inset.Left - inset.Right), MathF.Max(0, Height - inset.Bottom - inset.Top));

    public Area Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    /// <summary>The point at <paramref name="share"/> of the way across and up, each 0..1.</summary>
    public Vector2 At(Vector2 share) => new(X + Width * share.X, Y + Height * share.Y);
}

/// <summary>Room kept free inside or around an element, in interface units.</summary>
public readonly record struct Inset(float Left, float Bottom, float Right, float Top)
{
    public float Across => Left + Right;
    public float Up => Bottom + Top;

    public static Inset All(float amount) => new(amount, amount, amount, amount);

    public static Inset Sides(float across, float up) => new(across, up, across, up);

    public static implicit operator Inset(float amount) => All(amount);
}
