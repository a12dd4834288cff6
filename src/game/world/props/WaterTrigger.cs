using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Props;

/// <summary>
/// Shallow water that splashes where a hoof or a foot steps in: its trigger hears colliders tagged "Step" and
/// spawns a splash at the edge of the stepping collider nearest to the water's middle, upright.
/// </summary>
public sealed class WaterTrigger : Component
{
    public const string StepTag = "Step";

    /// <summary>Makes one splash, which looks after its own end.</summary>
    public Template? waterSplash;

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Tag != StepTag || touch.Collider is not { } stepping)
            return;

        Vector3 at = stepping.NearestPointOfBounds(Owner.Position);
        if (waterSplash is not null)
            Stage.Spawn(waterSplash, at, Quaternion.Identity);
    }
}
