using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Props;

/// <summary>
/// Moves the character rig's rigid body over the ground: the wish of each frame becomes the body's level velocity in
/// every physics step, and gravity keeps its own say over the vertical.
/// </summary>
public sealed class OPC_Locomotion : Component
{
    /// <summary>Metres a second.</summary>
    public float walkSpeed = 5;

    public float sprintSpeed = 5;

    /// <summary>The last wish, in the world.</summary>
    public Vector3 moveDirection;

    public Vector3 finalVelocity;

    /// <summary>Its own body, taken at the first frame, or from its <see cref="ResizableCapsule"/> as that changes.</summary>
    public Collider? Body;

    public bool isRunning;

    /// <summary>
    /// Takes a wish of <paramref name="x"/> along the body's own X and <paramref name="y"/> along its own Z. The
    /// vertical part that the sum also gives is left out of the body's velocity.
    /// </summary>
    public void Move(float x, float y)
    {
        float speed = GetSpeed();
        Vector3 local = new(speed * x, speed * x + speed * y, speed * y);
        moveDirection = local.Rotated(Owner.Rotation);
        finalVelocity = moveDirection;
    }

    public float GetSpeed() => isRunning ? sprintSpeed : walkSpeed;

    public bool CanMove() => true;

    public bool CanRun() => true;

    protected override void OnFirstFrame() => Body ??= CurrentBody();

    protected override void OnPhysicsStep()
    {
        Body = CurrentBody();
        if (Body is null)
            return;

        Body.Velocity = new Vector3(finalVelocity.X, Body.Velocity.Y, finalVelocity.Z);
    }

    private Collider? CurrentBody() => Owner.Get<ResizableCapsule>()?.Collider ?? Owner.Get<Collider>();
}
