using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Props;

/// <summary>
/// A bush that sheds a few leaves behind whoever pushes through it: when a collider with the player's tag leaves
/// its trigger, the leaf burst moves under that collider, at the burst's own height, and plays.
/// </summary>
public sealed class BushLeafTrigger : Component
{
    public Particles? _leafParticleSystem;
    public string _playerTag = "Player";

    protected override void OnTriggerExit(Touch touch)
    {
        if (touch.Object.Tag != _playerTag || _leafParticleSystem is not { } leaves)
            return;

        SceneObject burst = leaves.Owner;
        Vector3 leaving = touch.Object.Position;
        burst.Position = new Vector3(leaving.X, burst.Position.Y, leaving.Z);
        burst.PlayAll();
    }
}
