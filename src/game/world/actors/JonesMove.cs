using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Navigation;

namespace Canterbrook.Game.World.Actors;

/// <summary>
/// Jones walks up to his field while the boars are chased and stands watching; later he walks off and is gone.
/// Standing at his start point he rests this component; being sent anywhere wakes it, so that he can leave again.
/// </summary>
public sealed class JonesMove : Component
{
    // Metres from a point at which Jones counts as there.
    private const float ArrivalDistance = 0.25f;

    public NavAgent? agent;
    public SceneObject? startPos, awayPos, currentDestination;
    public AnimationController? animator;

    protected override void OnFirstFrame()
    {
        agent ??= Owner.Get<NavAgent>();
        animator ??= Owner.Get<AnimationController>();
    }

    public void SendJonesToStartPos() => SetDestination(startPos, "Walk");

    /// <summary>
    /// At his start point at once, resting, unless he is already on his way there: a valley that opens on a later step
    /// finds him by his field, not down the lane with a walk ahead of him.
    /// </summary>
    public void StandAtStartPosUnlessOnTheWay()
    {
        if (startPos is null || currentDestination == startPos)
            return;

        if (agent is null || !agent.Warp(startPos.Position))
            Owner.Position = startPos.Position;

        agent?.IsStopped = true;
        animator?.Withdraw("Walk");
        animator?.Fire("Idle");
        currentDestination = null;
        Enabled = false;
    }

    public void SendJonesAway() => SetDestination(awayPos, "Walk");

    /// <param name="destination">A scene object whose position is the target.</param>
    public void SetDestination(SceneObject? destination, string animationTrigger)
    {
        currentDestination = destination;
        animator?.Withdraw("Idle");
        animator?.Fire(animationTrigger);
        agent?.IsStopped = false;
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (currentDestination is null || agent is null)
            return;

        AgentSteps.Aim(agent, currentDestination.Position);
        if (!AgentSteps.Arrived(agent, ArrivalDistance))
            return;

        agent.IsStopped = true;
        if (currentDestination == awayPos)
        {
            Owner.Hide();
        }
        else if (currentDestination == startPos)
        {
            animator?.Withdraw("Walk");
            animator?.Fire("Idle");
            Enabled = false;
        }

        currentDestination = null;
    }
}
