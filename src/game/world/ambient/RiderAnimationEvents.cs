using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Game.World.Ambient;

/// <summary>
/// Reshapes a rider's capsule as their clips say: upright and solid while they stand or ride, lying along their
/// facing as a trigger, and lower, once they are down.
/// </summary>
public sealed class RiderAnimationEvents : Component
{
    public Animal? rider;

    /// <summary>Stood up: the body upright, solid, its middle 1.1 m up, and 1.5 m swept.</summary>
    public void IdleVal() => rider?.Mover.Reshape(1.5f, new Vector3(0, 1.1f, 0), lying: false, isTrigger: false);

    /// <summary>Lying down: the body along the ground as a trigger, its middle at the feet, and 0.85 m swept.</summary>
    public void LyingDownVal() => rider?.Mover.Reshape(0.85f, Vector3.Zero, lying: true, isTrigger: true);

    protected override void OnCreated()
    {
        if (Owner.Get<AnimationController>() is { } animator)
            animator.EventReached += Heard;
    }

    protected override void OnFirstFrame() => rider = Owner.Get<Animal>();

    private void Heard(string clipEvent)
    {
        if (clipEvent == nameof(IdleVal))
            IdleVal();
        else if (clipEvent == nameof(LyingDownVal))
            LyingDownVal();
    }
}
