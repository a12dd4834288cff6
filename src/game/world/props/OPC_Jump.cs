using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Props;

/// <summary>The character rig's hop: an upward shove of its rigid body, given only while it stands on something.</summary>
public sealed class OPC_Jump : Component
{
    /// <summary>Newton-seconds; on a body of 1 kg, metres a second upward.</summary>
    public float jumpForce = 2.5f;

    /// <summary>
    /// Something lies under the object within half its body's height and a centimetre. The character's own layer is
    /// left out of the look, as the ray starts inside its body.
    /// </summary>
    public bool IsGrounded()
    {
        Collider? body = Body();
        float halfHeight = body is null ? 0 : body.WorldBounds().Size.Y / 2;
        return PhysicsWorld.RayCast(Owner.Position, -Vector3.UnitY, halfHeight + 0.01f, Layer.World & ~Owner.Layer, out _);
    }

    public void Jump()
    {
        if (IsGrounded())
            Body()?.Push(Vector3.UnitY * jumpForce);
    }

    public bool CanJump() => true;

    private Collider? Body() => Owner.Get<ResizableCapsule>()?.Collider ?? Owner.Get<Collider>();
}
