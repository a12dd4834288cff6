using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Steering;

/// <summary>
/// Changes lane by shifting the whole line of waypoints that the horse follows sideways while the pointer drags over
/// its area, or while A or D is held. A shift towards a side where anything solid stands within reach of any
/// waypoint is refused, so the line never runs into a rail or a wall.
/// </summary>
public sealed class UIDragController : Component
{
    public enum EventType
    {
        Racing = 0,
        ShowJumping = 1,
        CrossCountry = 2,
    }

    // The pieces of the side casts, in metres: half the capsule's height and its radius.
    private const float CastHalfHeight = 0.5f;
    private const float CastRadius = 0.1f;

    public EventType eventType;

    public static UIDragController? instance => Singleton<UIDragController>.Current;

    /// <summary>Metres a second that the line moves while a drag goes on.</summary>
    public float dragSpeed = 0.1f;

    /// <summary>Metres that each side cast reaches.</summary>
    public float collisionCheckDistance = 0.5f;
    public Layer collisionLayers = Layer.Default;

    /// <summary>Racing: the director, whose player path this line becomes.</summary>
    public RankManager? rankManager;

    /// <summary>The line: its direct children are the waypoints.</summary>
    public SceneObject? path;

    public Element? dragUI, dragPoint;
    public Image? left, right;
    public Icon? dragFill, dragEmpty;

    /// <summary>x is the sideways step of the last drag, in metres.</summary>
    public Vector3 movement;
    public float dragVal;
    public bool pointerEntered;

    /// <summary>The area whose drags steer; its pointer events come here.</summary>
    public DragArea? area;

    private Vector2 pointer;

    protected override void OnCreated() => Singleton<UIDragController>.Current = this;

    protected override void OnFirstFrame()
    {
        After(0.25f, SetDragPath);
        if (area is null)
            return;

        area.DragStarted = point =>
        {
            pointer = point;
            pointerEntered = true;
            OnBeginDrag();
        };
        area.Dragged = moved =>
        {
            pointer += moved;
            pointerEntered = area.Bounds.Contains(pointer);
            OnDrag(moved.X);
        };
        area.DragEnded = OnEndDrag;
    }

    /// <summary>A and D drag at the full speed, as a finger moving a pixel or more each frame does.</summary>
    protected override void OnFrame()
    {
        float held = (Keyboard.IsHeld(Key.D) ? 1 : 0) - (Keyboard.IsHeld(Key.A) ? 1 : 0);
        if (held == 0 || area?.IsDragging == true)
            return;

        movement = new Vector3(held * dragSpeed * GameTime.Delta, 0, 0);
        dragVal += movement.X;
        MoveChildrenWithCollisionCheck();
    }

    public void SetDragPath()
    {
        if (eventType == EventType.Racing && rankManager is not null)
            path = rankManager.pathForPlayer;
    }

    public void OnPointerEnter() => pointerEntered = true;

    public void OnPointerExit() => pointerEntered = false;

    public void OnBeginDrag()
    {
        if (dragUI is not null)
            dragUI.IsShown = true;

        Log.Info("Drag started.");
    }

    public void OnEndDrag()
    {
        if (dragUI is not null)
            dragUI.IsShown = false;

        if (dragPoint is not null)
            dragPoint.IsShown = false;

        Log.Info("Drag ended.");
        SetArrows(0);
    }

    /// <param name="dx">The pointer's sideways move since the last event, in screen units.</param>
    public void OnDrag(float dx)
    {
        if (!pointerEntered)
        {
            if (dragPoint is not null)
                dragPoint.IsShown = false;

            if (dragUI is not null)
                dragUI.IsShown = false;

            return;
        }

        if (dragUI is not null)
            dragUI.IsShown = true;

        if (dragPoint is not null)
        {
            dragPoint.IsShown = true;
            dragPoint.Offset = pointer;
        }

        // Clamped to one unit, so the line moves at dragSpeed whatever the finger's speed.
        float step = Math.Clamp(dx, -1, 1) * dragSpeed * GameTime.Delta;
        movement = new Vector3(step, 0, 0);
        dragVal += step;
        SetArrows(dx);
        MoveChildrenWithCollisionCheck();
    }

    public void MoveChildrenWithCollisionCheck()
    {
        if (path is null || (eventType == EventType.Racing && rankManager?.raceStarted != true))
            return;

        bool rightBlocked = false, leftBlocked = false;
        foreach (SceneObject waypoint in path.Children)
        {
            rightBlocked |= Blocked(waypoint, waypoint.Right);
            leftBlocked |= Blocked(waypoint, -waypoint.Right);
        }

        float step = movement.X;
        if ((step <= 0 || rightBlocked) && (step >= 0 || leftBlocked))
            return;

        foreach (SceneObject waypoint in path.Children)
        {
            Vector3 side = waypoint.Right;
            waypoint.Position += new Vector3(side.X * step, 0, side.Z * step);
        }
    }

    private bool Blocked(SceneObject waypoint, Vector3 direction)
    {
        Vector3 at = waypoint.Position;
        Vector3 up = new(0, CastHalfHeight, 0);
        return PhysicsWorld.CapsuleCast(at + up, at - up, CastRadius, direction, collisionCheckDistance, collisionLayers, out _);
    }

    private void SetArrows(float dx)
    {
        if (left is not null)
            left.Icon = dx < -1 ? dragFill : dragEmpty;

        if (right is not null)
            right.Icon = dx > 1 ? dragFill : dragEmpty;
    }
}
