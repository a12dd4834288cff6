using Canterbrook.Platform.Ui;
using SkiaSharp;

namespace Canterbrook.Game.World;

/// <summary>An icon that turns on the screen: the player's arrow on the map, clockwise by <see cref="Angle"/>.</summary>
public sealed class TurningIcon(Icon icon, float size) : Image(icon, size)
{
    /// <summary>Degrees, clockwise as seen on screen.</summary>
    public float Angle
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Redraw();
            }
        }
    }

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        SKPoint centre = frame.ToSkia(Bounds.Centre);
        int saved = canvas.Save();
        canvas.RotateDegrees(Angle, centre.X, centre.Y);
        base.DrawSelf(canvas, frame);
        canvas.RestoreToCount(saved);
    }
}

/// <summary>
/// Keeps the map's player icon over the player: at their ground position times <see cref="minimapScale"/>, turned
/// with their heading; and keeps its own object, the map's eye, straight above them looking down, north up.
/// </summary>
public sealed class MiniMap : Component
{
    public SceneObject? player;
    public TurningIcon? playerIcon;

    /// <summary>Map units per metre.</summary>
    public float minimapScale = 0.1f;

    protected override void OnFrame()
    {
        if (player is null || playerIcon is null)
            return;

        Vector3 at = player.Position;
        playerIcon.Offset = new Vector2(at.X, at.Z) * minimapScale;

        // Yaw turns clockwise seen from above, and so does the arrow on a north-up map.
        playerIcon.Angle = Heading(player);
    }

    protected override void OnLateFrame()
    {
        if (player is null)
            return;

        Vector3 at = player.Position;
        Owner.Position = new Vector3(at.X, Owner.Position.Y, at.Z);
        Owner.Rotation = Angles.Euler(90, Heading(player), 0);
    }

    private static float Heading(SceneObject item) => Angles.YawOf(Vector3.Transform(Vector3.UnitZ, item.Rotation));
}
