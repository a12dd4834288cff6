using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>
/// An on-screen joystick that another area can steer, as if the press had begun on the ring itself. While that
/// area holds it, <see cref="Value"/> is the forwarded direction.
/// </summary>
public class TouchJoystick(float diameter = 220) : Joystick(diameter)
{
    private Vector2? forwarded;

    public new Vector2 Value => forwarded ?? base.Value;

    public void Press(Vector2 point) => Steer(point);

    public void DragTo(Vector2 point) => Steer(point);

    public void Release() => forwarded = null;

    // As the ring itself reads a press: from its centre, the knob kept inside the ring.
    private void Steer(Vector2 point)
    {
        float radius = MathF.Min(Bounds.Width, Bounds.Height) / 2;
        forwarded = ((point - Bounds.Centre) / (radius * (1 - KnobShare / 2))).LimitedTo(1);
        Redraw();
    }
}

/// <summary>
/// Hands a larger area's presses, drags and releases to a joystick unchanged, so that a thumb need not find the
/// ring exactly.
/// </summary>
public sealed class ForwardDragToJoystick : Component
{
    public TouchJoystick? joystick;

    /// <summary>The larger touch area.</summary>
    public DragArea? area;

    private Vector2 point;

    public void OnPointerDown(Vector2 at)
    {
        point = at;
        joystick?.Press(at);
    }

    public void OnDrag(Vector2 movement)
    {
        point += movement;
        joystick?.DragTo(point);
    }

    public void OnPointerUp() => joystick?.Release();

    protected override void OnFirstFrame()
    {
        if (area is null)
            return;

        area.DragStarted = OnPointerDown;
        area.Dragged = OnDrag;
        area.DragEnded = OnPointerUp;
    }
}
