namespace Canterbrook.Platform.Ui;

/// <summary>
/// Reports a press, the pointer's moves while it is held, and the release: for turning a 3D preview or looking
/// round. Positions and movements are in the canvas's units.
/// </summary>
public class DragArea : Control
{
    public DragArea() => IsFocusable = false;

    public Action<Vector2>? DragStarted { get; set; }

    /// <summary>Told each frame's movement while the press is held.</summary>
    public Action<Vector2>? Dragged { get; set; }

    public Action? DragEnded { get; set; }

    public bool IsDragging => IsPressed;

    protected internal override void PointerDown(Vector2 point)
    {
        if (DragStarted is { } started)
            Lifecycle.Call(started, call => call(point));
    }

    protected internal override void PointerDrag(Vector2 point, Vector2 movement)
    {
        if (Dragged is { } dragged && movement != Vector2.Zero)
            Lifecycle.Call(dragged, call => call(movement));
    }

    protected internal override void PointerUp(Vector2 point, bool isOver) => Call(DragEnded);

    protected internal override void PointerCancelled() => Call(DragEnded);
}
