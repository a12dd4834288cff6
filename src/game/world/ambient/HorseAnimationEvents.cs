using Canterbrook.Platform.Animation;

namespace Canterbrook.Game.World.Ambient;

/// <summary>Hears the horse's jump clip reach its end and lets its waypoint controller jump again.</summary>
public sealed class HorseAnimationEvents : Component
{
    public NavMeshWaypointController? horseMovement;

    /// <summary>The jump clip's event.</summary>
    public void JumpAnimationEvent() => horseMovement?.isJumping = false;

    protected override void OnCreated()
    {
        horseMovement ??= Owner.Parent?.Get<NavMeshWaypointController>();
        if (Owner.Get<AnimationController>() is { } animator)
            animator.EventReached += Heard;
    }

    private void Heard(string clipEvent)
    {
        if (clipEvent == nameof(JumpAnimationEvent))
            JumpAnimationEvent();
    }
}
