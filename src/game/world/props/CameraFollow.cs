namespace Canterbrook.Game.World.Props;

/// <summary>
/// A camera that trails behind its target at a set distance and height above it, swinging round after the target's
/// heading and rising after its height, then looking at it. It moves after everything else has.
/// </summary>
public sealed class CameraFollow : Component
{
    public SceneObject? target;

    /// <summary>Metres behind the target, along the ground.</summary>
    public float distance = 10;

    /// <summary>Metres above the target's feet.</summary>
    public float height = 5;

    /// <summary>Shares of the gap closed a second, times the frame's seconds: higher keeps up more tightly.</summary>
    public float heightDamping = 2;

    public float rotationDamping = 3;

    public CameraFollow() => Order = FrameOrder.Cameras;

    protected override void OnLateFrame()
    {
        if (target is null)
            return;

        float seconds = GameTime.Delta;
        float wantedYaw = target.Yaw;
        float wantedHeight = target.Position.Y + height;

        // The short way round, so that a target turning through north doesn't send the camera the long way.
        float yaw = Owner.Yaw;
        yaw += Angles.Difference(yaw, wantedYaw) * Math.Clamp(rotationDamping * seconds, 0, 1);
        float currentHeight = Owner.Position.Y;
        currentHeight += (wantedHeight - currentHeight) * Math.Clamp(heightDamping * seconds, 0, 1);

        Vector3 behind = target.Position - Angles.Heading(yaw) * distance;
        Owner.Position = behind with { Y = currentHeight };
        Owner.LookAt(target.Position);
    }
}
