using SkiaSharp;

namespace Canterbrook.Platform.Graphics;

/// <summary>Looks along its object's forward. The screen shows the camera that was shown last and has no target.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 190;
    public Layer Sees { get; set; } = Layer.World;

    /// <summary>Draws into this picture instead of onto the screen.</summary>
    public CameraPicture? Target { get; set; }

    /// <summary>A plain background, which may be clear, in place of the sky and the backdrop.</summary>
    public Colour? Background { get; set; }

    public static Camera? Main
    {
        get
        {
            ReadOnlySpan<Camera> cameras = Roster<Camera>.All;
            for (int i = cameras.Length - 1; i >= 0; i--)
            {
                if (cameras[i].Target is null)
                    return cameras[i];
            }

            return null;
        }
    }

    /// <summary>The size of what it draws, in pixels.</summary>
    public Vector2 ViewSize => Target is null ? Device.ScreenSize : new Vector2(Target.Width, Target.Height);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>With depth from 0 to 1.</summary>
    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
        FieldOfView * Angles.ToRadians, ViewSize.X / ViewSize.Y, NearClip, FarClip);

    /// <summary>Pixels from the bottom left corner, and in Z the metres ahead of the camera (negative behind it).</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        Vector4 clip = Vector4.Transform(point, View * Projection);
        Vector2 centred = new Vector2(clip.X, clip.Y) / MathF.Max(MathF.Abs(clip.W), 1e-5f);
        return new Vector3((centred + Vector2.One) / 2 * ViewSize, clip.W);
    }

    /// <summary>The direction in the world that a pixel looks in.</summary>
    public Vector3 DirectionAt(Vector2 pixel)
    {
        Vector2 slope = (pixel * 2 - ViewSize) / ViewSize.Y * MathF.Tan(FieldOfView * Angles.ToRadians / 2);
        return new Vector3(slope, 1).Unit().Rotated(Owner.Rotation);
    }

    protected internal override void OnShown() => Roster<Camera>.Join(this);

    protected internal override void OnHidden() => Roster<Camera>.Leave(this);
}

/// <summary>What a camera draws for the interface to show: a preview, a portrait, an item's picture.</summary>
public sealed class CameraPicture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Drawn anew in every frame that its camera runs; otherwise only while <see cref="IsStale"/>.</summary>
    public bool IsLive { get; init; } = true;

    public bool IsStale { get; set; } = true;

    /// <summary>Set by the renderer. With no window it stays empty.</summary>
    public SKImage? Image { get; set; }
}
