using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>
/// Slides an object along world Z as the pointer drags up and down its area, stopping short of anything within
/// <see cref="collisionCheckDistance"/> in the way, and easing there with a critically damped spring.
/// </summary>
public sealed class DragInZDirection : Component
{
    public SceneObject? targetObject;

    /// <summary>Metres per screen unit of drag per second of the frame.</summary>
    public float dragSpeed = 5;
    public float collisionCheckDistance = 0.5f;
    public Layer collisionLayers = Layer.Default;
    public bool isCollidingForward, isCollidingBackward;
    public float targetZPosition;

    /// <summary>Seconds the spring takes to close most of the gap.</summary>
    public float smoothTime = 0.1f;
    public float velocityZ;

    /// <summary>The area whose drags move the target.</summary>
    public DragArea? area;

    /// <summary>One drag event: <paramref name="movement"/> is the pointer's move in screen units.</summary>
    public void OnDrag(Vector2 movement)
    {
        if (targetObject is null)
            return;

        Vector3 from = targetObject.Position;
        isCollidingForward = Blocked(from, Vector3.UnitZ, "forward");
        isCollidingBackward = Blocked(from, -Vector3.UnitZ, "backward");
        float dz = movement.Y * dragSpeed * GameTime.Delta;
        if ((dz > 0 && !isCollidingForward) || (dz < 0 && !isCollidingBackward))
            targetZPosition += dz;
    }

    public void OnBeginDrag() => Log.Info("Drag started.");

    public void OnEndDrag() => Log.Info("Drag ended.");

    protected override void OnFirstFrame()
    {
        if (targetObject is not null)
            targetZPosition = targetObject.Position.Z;

        if (area is not null)
        {
            area.DragStarted = _ => OnBeginDrag();
            area.Dragged = OnDrag;
            area.DragEnded = OnEndDrag;
        }
    }

    protected override void OnFrame()
    {
        if (targetObject is null)
            return;

        Vector3 at = targetObject.Position;
        at.Z = SmoothDamp(at.Z, targetZPosition, ref velocityZ, smoothTime, GameTime.Delta);
        targetObject.Position = at;
    }

    /// <summary>A critically damped spring towards the target, with no speed limit.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2 / smoothTime;
        float x = omega * delta;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * delta;
        velocity = (velocity - omega * temp) * decay;
        return target + (change + temp) * decay;
    }

    private bool Blocked(Vector3 from, Vector3 direction, string side)
    {
        if (!PhysicsWorld.RayCast(from, direction, collisionCheckDistance, collisionLayers, out Hit hit))
            return false;

        Log.Info($"Collision detected {side} with: {hit.Object.Name}");
        return true;
    }
}
