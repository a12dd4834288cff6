using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>Turns a preview model about the upright as the pointer drags across its picture.</summary>
public sealed class DragToRotate : Component
{
    public required SceneObject model;

    /// <summary>Degrees per interface unit dragged; a drag to the right turns the model's front to the left.</summary>
    public float rotationSpeed = 0.4f;

    public Vector3 lastMousePosition;

    /// <summary>Listens to an area of the page, usually laid over the picture.</summary>
    public void Listen(DragArea area)
    {
        area.DragStarted = point => lastMousePosition = new Vector3(point, 0);
        area.Dragged = movement =>
        {
            lastMousePosition += new Vector3(movement, 0);
            model.Yaw -= movement.X * rotationSpeed;
        };
    }
}
