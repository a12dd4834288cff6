using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Actors;

/// <summary>
/// A guard on patrol, walked by its character controller rather than the navigation mesh: along its checkpoints
/// and back again, turning about at either end or wherever something stands in its way.
/// </summary>
public sealed class HumanAI : Component
{
    // Metres a second downwards that keeps a grounded walker pressed to the ground; metres below which there is no way to aim.
    private const float GroundedFall = -0.5f;
    private const float Here = 1e-5f;

    public SceneObject[] checkPoints = [];

    /// <summary>Metres a second.</summary>
    public float moveSpeed = 3.5f;

    /// <summary>Metres from a checkpoint at which it counts as reached.</summary>
    public float waypointThreshold = 0.5f;
    public float gravity = -9.81f;

    /// <summary>Metres ahead that it looks for something in the way.</summary>
    public float rayDistance = 1;
    public Layer obstacleLayer = Layer.Default;
    public int currentTargetIndex;

    /// <summary>1 goes up the list, −1 back down it.</summary>
    public int direction = 1;
    public CharacterMover? controller;
    public Vector3 velocity;

    /// <summary>How it moves, for the animator of the body it carries.</summary>
    public MotionReading Motion { get; } = new();

    protected override void OnCreated() => controller ??= Owner.Get<CharacterMover>();

    protected override void OnFirstFrame()
    {
        if (checkPoints.Length > 0)
            MoveToWaypoint();
    }

    /// <summary>In physics steps, as its controller must be moved, so that a patrol is the same at any frame rate.</summary>
    protected override void OnPhysicsStep()
    {
        if (checkPoints.Length == 0 || controller is null)
            return;

        if (IsObstacleAhead())
        {
            direction = -direction;
            MoveTowardsCurrentWaypoint();
        }

        MoveTowardsCurrentWaypoint();
        velocity.Y = controller.IsGrounded ? GroundedFall : velocity.Y + gravity * GameTime.Delta;
        Vector3 level = velocity.Flat();
        if (level.LengthSquared() > Here * Here)
            controller.Yaw = Angles.YawOf(level);

        controller.Move(velocity * GameTime.Delta);
        Motion.ForwardSpeed = level.Length();
        if (Vector3.Distance(Position, Target) < waypointThreshold)
            MoveToNextWaypoint();
    }

    public void MoveToWaypoint() => Aim();

    public void MoveTowardsCurrentWaypoint() => Aim();

    public void MoveToNextWaypoint()
    {
        int next = currentTargetIndex + direction;
        if (next < 0 || next >= checkPoints.Length)
            direction = -direction;
        else
            currentTargetIndex = next;

        Aim();
    }

    public bool IsObstacleAhead() =>
        PhysicsWorld.RayCast(Position, Angles.Heading(controller?.Yaw ?? Owner.Yaw), rayDistance, obstacleLayer, out _);

    public void ChangeDirection()
    {
        direction = -direction;
        Aim();
    }

    private Vector3 Target => checkPoints[currentTargetIndex].Position;

    // Where the simulation has it, a little ahead of the drawn object.
    private Vector3 Position => controller?.Position ?? Owner.Position;

    private void Aim()
    {
        if (checkPoints.Length == 0)
            return;

        Vector3 offset = Target - Position;
        velocity = offset.Length() < Here ? Vector3.Zero : Vector3.Normalize(offset) * moveSpeed;
    }
}
