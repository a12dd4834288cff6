using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Actors;

/// <summary>
/// Walks a loop of waypoints for ever, at a walk or a run, or stands or talks where it is. The thief among them
/// takes to its heels the moment the player comes near, and keeps running; once busted it stands and gives up.
/// </summary>
public sealed class WaypointFollower : Component
{
    public AgentType agentType;
    public animationType animationType;
    public List<SceneObject> waypoints = [];
    public NavAgent? agent;
    public AnimationController? animator;
    public int currentWaypointIndex;

    /// <summary>Its children are the loop's waypoints, in order.</summary>
    public SceneObject? wayPath;

    /// <summary>Metres a second; a run goes a metre a second faster than this.</summary>
    public float walkSpeed = 1;
    public float runSpeed = 3;

    /// <summary>0 stands, 1 walks, 2 runs.</summary>
    public float currentSpeed;

    /// <summary>Caught: the thief no longer runs from the player.</summary>
    public bool isBusted;

    protected override void OnFirstFrame()
    {
        if (wayPath is not null)
            waypoints = [.. wayPath.Children];

        agent ??= Owner.Get<NavAgent>();
        animator ??= Owner.Get<AnimationController>();
        if (agent is not null && currentWaypointIndex < waypoints.Count)
            agent.SetDestination(waypoints[currentWaypointIndex].Position);
    }

    protected override void OnFrame()
    {
        if (agent is not null && waypoints.Count > 0 && AgentSteps.Arrived(agent, agent.StoppingDistance))
        {
            currentWaypointIndex = (currentWaypointIndex + 1) % waypoints.Count;
            agent.SetDestination(waypoints[currentWaypointIndex].Position);
        }

        SetAnimation(animationType);
    }

    protected override void OnTriggerEnter(Touch touch) => SeePlayer(touch);

    protected override void OnTriggerStay(Touch touch) => SeePlayer(touch);

    public void SetAnimation(animationType newAnimationType)
    {
        animationType = newAnimationType;
        currentSpeed = newAnimationType switch
        {
            animationType.Idle => 0,
            animationType.Walk => 1,
            animationType.Run => 2,
            _ => currentSpeed,
        };
        AnimateAgent();
    }

    public void AnimateAgent()
    {
        switch (currentSpeed)
        {
            case 0:
                animator?.Fire("Idle");
                agent?.IsStopped = true;
                break;
            case 1:
                animator?.Fire("Walk");
                Move(walkSpeed);
                break;
            case 2:
                animator?.Fire("Run");
                Move(runSpeed + 1);
                break;
        }
    }

    private void SeePlayer(Touch touch)
    {
        if (touch.Object.Tag != "Player" || agentType != AgentType.NpcThief)
            return;

        (currentSpeed, animationType) = isBusted ? (0f, animationType.Idle) : (2f, animationType.Run);
        AnimateAgent();
    }

    private void Move(float speed)
    {
        if (agent is null)
            return;

        agent.IsStopped = false;
        agent.Speed = speed;
    }
}
