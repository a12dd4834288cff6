using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Ambient;

/// <summary>
/// Leads a horse along its waypoints on the navigation mesh, one after another, and stops it at the last. Its pace
/// is a factor from <see cref="minSpeed"/> to <see cref="maxSpeed"/>, stepped up and down by buttons and eased into;
/// it jumps while Space is held at half pace or more. Off the mesh it walks straight at its waypoints, and hands over
/// to the agent if it reaches the mesh having never been on it.
/// </summary>
public sealed class NavMeshWaypointController : Component
{
    // Metres a second of the agent's velocity below which a jump has no direction.
    private const float Still = 1e-5f;

    public NavAgent? agent;
    public List<SceneObject> waypoints = [];
    public AnimationController? animator;
    public Collider? rb;
    public int currentWaypointIndex;
    public bool isJumping;
    public float agentMoveSpeed = 2;
    public float currentSpeed;
    public float maxSpeed = 1;
    public float minSpeed;
    public float speedStep = 0.25f;
    public bool usePhysicsJump;
    public float jumpForce = 5;

    /// <summary>Per second; a stop sets it to 5.</summary>
    public float speedSmoothTime = 0.2f;

    /// <summary>Metres from a waypoint at which it counts as reached.</summary>
    public float remainingDistance = 0.5f;

    public bool onNavMesh;
    public bool startedOnNavMesh;
    public float navMeshCheckRadius = 0.5f;

    private Routine? speedChange;

    public void Input_Up() => StartSpeedChange(MathF.Min(currentSpeed + speedStep, maxSpeed));

    public void Input_Down() => StartSpeedChange(MathF.Max(currentSpeed - speedStep, minSpeed));

    public void Jump()
    {
        if (!isJumping)
            StartRoutine(JumpRoutine());
    }

    public void StopAgent()
    {
        speedSmoothTime = 5;
        StartSpeedChange(0);
        agent?.IsStopped = true;
        animator?.Set("Speed", currentSpeed);
        isJumping = false;
    }

    /// <summary>Turns the horse on the level towards its waypoint at the agent's angular speed.</summary>
    public void RotateAgentTowardsNextWaypoint()
    {
        if (agent is null || Target() is not { } target || Vector3.Distance(Owner.Position, target) <= 0.1f)
            return;

        float yaw = Angles.YawOf((target - Owner.Position).Flat());
        Owner.Rotation = Angles.Yaw(Angles.TurnTowards(Owner.Yaw, yaw, agent.AngularSpeed * GameTime.Delta));
    }

    protected override void OnFirstFrame()
    {
        CheckNavMeshStatus();
        if (onNavMesh)
            SendAgent(enable: true);
        else
            agent?.Enabled = false;

        animator?.Set("Speed", 0);
    }

    protected override void OnFrame()
    {
        animator?.Set("Speed", currentSpeed);
        if (!onNavMesh)
            MoveManually();
        else if (agent is { PathPending: false } && agent.RemainingDistance < remainingDistance && !isJumping)
            Advance(sendAgent: true);

        if (Keyboard.IsHeld(Key.Space) && !isJumping)
            Jump();

        CheckNavMeshStatus();
    }

    /// <summary>On the mesh for the first time, the agent takes over; back on it later, nothing is sent again.</summary>
    private void CheckNavMeshStatus()
    {
        if (!Navigation.SamplePosition(Owner.Position, navMeshCheckRadius, out _))
        {
            onNavMesh = false;
            return;
        }

        if (onNavMesh)
            return;

        onNavMesh = true;
        if (!startedOnNavMesh)
            SendAgent(enable: true);

        startedOnNavMesh = true;
    }

    private void MoveManually()
    {
        if (Target() is not { } target)
            return;

        Vector3 offset = target - Owner.Position;
        Vector3 direction = offset.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(offset);
        Owner.Position += direction * currentSpeed * agentMoveSpeed * GameTime.Delta;
        if (Vector3.Distance(Owner.Position, target) < remainingDistance)
            Advance(sendAgent: false);
    }

    /// <summary>On to the next waypoint, or a stop at the last, which is asked again each frame it stays there.</summary>
    private void Advance(bool sendAgent)
    {
        if (currentWaypointIndex >= waypoints.Count - 1)
        {
            StopAgent();
            return;
        }

        currentWaypointIndex++;
        if (sendAgent)
            SendAgent(enable: false);
    }

    private void SendAgent(bool enable)
    {
        if (agent is null)
            return;

        if (enable)
            agent.Enabled = true;

        if (Target() is { } target)
            agent.SetDestination(target);
    }

    private Vector3? Target() =>
        currentWaypointIndex >= 0 && currentWaypointIndex < waypoints.Count ? waypoints[currentWaypointIndex].Position : null;

    /// <summary>A new change of pace takes over from one still under way, so that two never pull against each other.</summary>
    private void StartSpeedChange(float target)
    {
        speedChange?.Stop();
        speedChange = StartRoutine(SmoothSpeedChange(target));
    }

    private IEnumerable<Wait> SmoothSpeedChange(float target)
    {
        while (MathF.Abs(currentSpeed - target) > 0.01f)
        {
            currentSpeed += (target - currentSpeed) * Math.Clamp(speedSmoothTime * GameTime.Delta, 0, 1);
            agent?.Speed = agentMoveSpeed * currentSpeed;
            animator?.Set("Speed", currentSpeed);
            yield return Wait.NextFrame;
        }

        currentSpeed = target;
        SetAgentSpeedFor(target);
        animator?.Set("Speed", currentSpeed);
    }

    /// <summary>Full pace is a gallop, three quarters a canter; at a halt the agent keeps its speed and the body is held.</summary>
    private void SetAgentSpeedFor(float target)
    {
        if (target == 0)
        {
            rb?.Motion = BodyMotion.Kinematic;
            return;
        }

        float speed = target == 1 ? agentMoveSpeed * 1.5f : target == 0.75f ? agentMoveSpeed * 1.25f * 0.75f : target * agentMoveSpeed;
        agent?.Speed = speed;
    }

    private IEnumerable<Wait> JumpRoutine()
    {
        if (currentSpeed < 0.5f)
            yield break;

        isJumping = true;
        animator?.Fire("Jump");
        Vector3 velocity = agent?.Velocity ?? Vector3.Zero;
        float length = velocity.Length();
        Vector3 direction = length <= Still ? Vector3.Zero : velocity / length;
        if (usePhysicsJump && rb is not null)
        {
            rb.Push(Vector3.UnitY * jumpForce);
            rb.Velocity = new Vector3(direction.X * currentSpeed, rb.Velocity.Y, direction.Z * currentSpeed);
        }

        yield return Wait.Seconds(0.5f);
        isJumping = false;
        if (currentSpeed > 0)
            agent?.IsStopped = false;
        else
            StopAgent();
    }
}
