using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Navigation;

namespace Canterbrook.Game.World.Ambient;

/// <summary>
/// A townsperson who either does one thing where they stand (plants, fishes, sits, milks) or walks, jogs or runs a
/// loop of waypoints: the children of <see cref="wayPath"/>, in order, from a random one of them. The story may
/// switch what they do at any time through <see cref="SetAnimation"/>.
/// </summary>
public sealed class Civilian : Component
{
    // Metres from a waypoint at which it counts as reached, and how close townsfolk come to one another.
    private const float WaypointReach = 0.25f;
    private const float KeepClear = 0.25f;
    private const float AgentRadius = 0.1f;

    public CivilianAnimType civilianAnimType;
    public AnimationController? animator;
    public List<SceneObject> waypoints = [];
    public SceneObject? wayPath;
    public NavAgent? agent;
    public int currentWaypointIndex;
    public float walkSpeed = 0.5f;
    public float joggingSpeed = 1.5f;
    public float runSpeed = 3;

    /// <summary>1 walking or jogging, 2 running.</summary>
    public float currentSpeed;

    /// <summary>Keeps the scene's <see cref="walkSpeed"/> instead of drawing one.</summary>
    public bool useManualSpeed;

    public bool isBusted;

    public void SetAnimation(CivilianAnimType newAnimationType)
    {
        civilianAnimType = newAnimationType;
        switch (newAnimationType)
        {
            case CivilianAnimType.Walk:
                if (!useManualSpeed)
                    walkSpeed = Dice.Between(0.25f, 0.55f);

                currentSpeed = 1;
                animator?.Withdraw("Idle");
                animator?.Fire("Walk");
                MoveAt(walkSpeed);
                break;
            case CivilianAnimType.Jogging:
                currentSpeed = 1;
                animator?.Withdraw("Idle");
                animator?.Fire("Jogging");
                MoveAt(joggingSpeed);
                break;
            case CivilianAnimType.Run:
                currentSpeed = 2;
                animator?.Fire("Run");
                MoveAt(runSpeed);
                break;
            default:
                if (newAnimationType.Trigger() is { } trigger)
                    animator?.Fire(trigger);
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        animator = Owner.Get<AnimationController>();
        if (civilianAnimType is CivilianAnimType.Walk or CivilianAnimType.Jogging)
            JoinPath();

        SetAnimation(civilianAnimType);
    }

    protected override void OnFrame()
    {
        if (!civilianAnimType.Moves() || agent is not { IsOnNavMesh: true } || waypoints.Count == 0 || agent.PathPending)
            return;

        if (agent.RemainingDistance <= agent.StoppingDistance)
        {
            currentWaypointIndex = (currentWaypointIndex + 1) % waypoints.Count;
            agent.SetDestination(waypoints[currentWaypointIndex].Position);
        }
    }

    /// <summary>Takes the path's waypoints and stands at a random one of them, on the mesh.</summary>
    private void JoinPath()
    {
        waypoints = [.. wayPath?.Children ?? []];
        currentWaypointIndex = Dice.Between(0, waypoints.Count);
        agent = Owner.Get<NavAgent>();
        if (agent is null)
            return;

        agent.StoppingDistance = WaypointReach;
        agent.Owner.Get<NavObstacle>()?.Radius = KeepClear;
        agent.Radius = AgentRadius;
        agent.Enabled = false;
        if (waypoints.Count > 0)
            Owner.Position = waypoints[currentWaypointIndex].Position;

        agent.Enabled = true;
        if (agent.IsOnNavMesh)
            agent.IsStopped = true;

        if (waypoints.Count > 0 && agent.IsOnNavMesh)
            agent.SetDestination(waypoints[currentWaypointIndex].Position);
    }

    private void MoveAt(float speed)
    {
        if (agent is not { IsOnNavMesh: true })
            return;

        agent.IsStopped = false;
        agent.Speed = speed;
    }
}
