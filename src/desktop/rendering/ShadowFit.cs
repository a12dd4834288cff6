namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// Where the sun's shadow map lies: a box looking down the sunlight over the ground ahead of the camera. It moves in
/// whole steps, so that between steps the still shadows can be kept and nothing shimmers.
/// </summary>
public readonly record struct ShadowFit(Matrix4x4 View, Matrix4x4 Projection, Vector3 Centre)
{
    /// <summary>Metres across and up the map, and along the sunlight.</summary>
    public static readonly Vector3 Size = new(104, 64, 240);

    /// <summary>How far ahead of the camera the middle of the map lies, in metres.</summary>
    public const float Ahead = 38;

    /// <summary>Metres that the box moves at a time.</summary>
    public const float Step = 6;

    /// <summary>
    /// Metres that the middle may stray along the sunlight before a box that follows moves: the box is 240 m deep,
    /// so every caster stays in it.
    /// </summary>
    public const float DepthSlack = 30;

    /// <summary>Metres on which a following box's middle is laid: about a texel of the map.</summary>
    private const float Texel = 0.1f;

    /// <summary>With depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => View * Projection;

    public Vector3 Right => new(View.M11, View.M21, View.M31);
    public Vector3 Up => new(View.M12, View.M22, View.M32);

    /// <summary>The box on a grid of whole steps, the same wherever within a step the camera stands.</summary>
    public static ShadowFit Around(Vector3 eye, Vector3 forward, Vector3 toSun, float scale = 1)
    {
        (Matrix4x4 view, Vector3 centre) = Aim(eye, forward, toSun, scale);
        return Made(view, Snapped(centre, Step * scale), scale);
    }

    /// <summary>
    /// This box while the camera's wanted middle stays within a step of its own, else a box on the wanted middle:
    /// a rider swaying on the line between two grid steps would move the box back and forth every few frames, and
    /// each move draws the still shadows anew.
    /// </summary>
    public ShadowFit Following(Vector3 eye, Vector3 forward, Vector3 toSun)
    {
        (Matrix4x4 view, Vector3 wanted) = Aim(eye, forward, toSun, 1);
        Vector3 off = Vector3.Abs(wanted - Centre);
        if (view == View && off.X <= Step && off.Y <= Step && off.Z <= DepthSlack)
            return this;

        return Made(view, Snapped(wanted, Texel), 1);
    }

    private static (Matrix4x4 View, Vector3 Centre) Aim(Vector3 eye, Vector3 forward, Vector3 toSun, float scale)
    {
        Vector3 ahead = forward.Flat().Unit();
        Vector3 focus = eye + ahead * Ahead * scale;
        Vector3 up = MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        Matrix4x4 view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, up);
        return (view, Vector3.Transform(focus, view));
    }

    private static Vector3 Snapped(Vector3 centre, float step) =>
        new(MathF.Round(centre.X / step) * step, MathF.Round(centre.Y / step) * step, MathF.Round(centre.Z / step) * step);

    private static ShadowFit Made(Matrix4x4 view, Vector3 centre, float scale)
    {
        Vector3 half = Size * scale / 2;
        Matrix4x4 projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            centre.X - half.X, centre.X + half.X, centre.Y - half.Y, centre.Y + half.Y, centre.Z - half.Z, centre.Z + half.Z);
        return new ShadowFit(view, projection, centre);
    }
}
