namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// Where the sun's shadow map lies: a box looking down the sunlight over the ground ahead of the camera. It moves in
/// whole steps, so that between steps the still shadows can be kept and nothing shimmers.
/// </summary>
public readonly record struct ShadowFit(Matrix4x4 View, Matrix4x4 Projection)
{
    /// <summary>Metres across and up the map, and along the sunlight.</summary>
    public static readonly Vector3 Size = new(104, 64, 240);

    /// <summary>How far ahead of the camera the middle of the map lies, in metres.</summary>
    public const float Ahead = 38;

    /// <summary>Metres that the box moves at a time.</summary>
    public const float Step = 6;

    /// <summary>With depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => View * Projection;

    public Vector3 Right => new(View.M11, View.M21, View.M31);
    public Vector3 Up => new(View.M12, View.M22, View.M32);

    public static ShadowFit Around(Vector3 eye, Vector3 forward, Vector3 toSun, float scale = 1)
    {
        Vector3 ahead = forward.Flat().Unit();
        Vector3 focus = eye + ahead * Ahead * scale;
        Vector3 up = MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        Matrix4x4 view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, up);
        Vector3 centre = Vector3.Transform(focus, view);
        float step = Step * scale;
        centre = new Vector3(MathF.Round(centre.X / step), MathF.Round(centre.Y / step), MathF.Round(centre.Z / step)) * step;
        Vector3 half = Size * scale / 2;
        Matrix4x4 projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            centre.X - half.X, centre.X + half.X, centre.Y - half.Y, centre.Y + half.Y, centre.Z - half.Z, centre.Z + half.Z);
        return new ShadowFit(view, projection);
    }
}
