using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// Drives an animal towards a target, any scene object whose position it reads live, through the same wishes as
/// the player: a turn of the reins, a gait and a jump, so it turns, paces and jumps as a ridden horse does. A
/// target with a <see cref="Waypoint"/> leads on along the linked waypoints. There is no path finding yet: it goes
/// straight at the target, and when something stops it head on it heads off to one side, sliding along it, until
/// the way is clear.
/// <see cref="StartFollowing"/> and <see cref="Stop"/> may be called every frame.
/// </summary>
public sealed class AnimalAI : Component
{
    // Degrees off the target at which the reins are at full turn.
    private const float FullTurnAt = 35;

    // Degrees off at which it slows to a walk to turn tightly.
    private const float TightTurn = 100;

    // Degrees to one side of the target that it heads while going round what blocked it.
    private const float DetourAngle = 75;

    private SceneObject? target;
    private int detourSide;

    public AnimalAI() => Order = FrameOrder.Controls;

    /// <summary>The animal it drives, through the same wishes as the keys.</summary>
    public required Animal Animal { get; init; }

    /// <summary>What it goes to. Setting it keeps it following, or not, as it was.</summary>
    public SceneObject? Target
    {
        get => target.IfAlive();
        set => target = value;
    }

    /// <summary>It has a target, and the target still exists.</summary>
    public bool HasTarget => Target is not null;

    /// <summary>Between <see cref="StartFollowing"/> and <see cref="Stop"/>.</summary>
    public bool IsFollowing { get; private set; }

    /// <summary>Metres from the target, level, at which it halts; it goes on when the target moves away.</summary>
    public float StoppingDistance { get; set; } = 1.5f;

    /// <summary>The speed index it goes at, unless a waypoint asks for another.</summary>
    public int SpeedIndex { get; set; } = 2;

    /// <summary>Stays at a walk within so many seconds of the target at its present speed, to halt in time.</summary>
    public float SlowingSeconds { get; set; } = 1.5f;

    /// <summary>Metres towards the target that must be clear to give up going round what blocked it.</summary>
    public float ClearAhead { get; set; } = 4;

    /// <summary>Metres, level, to the target; 0 without one.</summary>
    public float RemainingDistance => Target is { } goal ? (goal.Position - Animal.Mover.Position).Flat().Length() : 0;

    /// <summary>It stands within <see cref="StoppingDistance"/> of its target, the last waypoint of a path or any other object.</summary>
    public bool HasArrived { get; private set; }

    /// <summary>Sets off for the target, or keeps going if it already is.</summary>
    public void StartFollowing()
    {
        if (IsFollowing)
            return;

        IsFollowing = true;
        HasArrived = false;
    }

    /// <summary>Halts the animal and stops driving it; nothing if it is stopped already.</summary>
    public void Stop()
    {
        if (!IsFollowing)
            return;

        IsFollowing = false;
        detourSide = 0;
        Animal.Steer(0);
        Animal.Halt();
    }

    /// <summary>Sets a target and sets off for it.</summary>
    public void Follow(SceneObject goal)
    {
        Target = goal;
        HasArrived = false;
        StartFollowing();
    }

    protected internal override void OnHidden() => Stop();

    protected internal override void OnPhysicsStep()
    {
        if (!IsFollowing || Target is not { } goal)
            return;

        Waypoint? waypoint = goal.Get<Waypoint>();
        float remaining = RemainingDistance;
        if (waypoint is { IsEnd: false } && remaining <= waypoint.Radius)
        {
            PassOn(waypoint);
            return;
        }

        if (remaining <= StoppingDistance)
        {
            if (waypoint is not null && !HasArrived)
                Reach(waypoint);

            HasArrived = true;
            Animal.Steer(0);
            Animal.Halt();
            return;
        }

        HasArrived = false;
        DriveTowards(goal.Position, remaining, waypoint?.SpeedIndex);
    }

    private void PassOn(Waypoint waypoint)
    {
        Waypoint? next = waypoint.PickNext();
        Reach(waypoint, next);
        Target = next?.Owner;
        detourSide = 0;
    }

    /// <summary>A jump asked for here looks for its fence as far as the next waypoint.</summary>
    private void Reach(Waypoint waypoint, Waypoint? next = null)
    {
        if (waypoint.AsksForJump)
            Animal.Jump(lookAhead: next is null ? 0 : Vector3.Distance(waypoint.Owner.Position, next.Owner.Position));

        if (waypoint.SpeedIndex is { } index)
            SpeedIndex = index;
    }

    private void DriveTowards(Vector3 goal, float remaining, int? askedIndex)
    {
        float towards = Angles.YawOf(goal - Animal.Mover.Position);
        DetourIfBlocked(towards, remaining);
        float off = Angles.Difference(Animal.Yaw, towards + detourSide * DetourAngle);
        Animal.Steer(Math.Clamp(off / FullTurnAt, -1, 1));

        int index = askedIndex ?? SpeedIndex;
        bool nearlyThere = remaining - StoppingDistance < MathF.Abs(Animal.Speed) * SlowingSeconds;
        if (MathF.Abs(off) > TightTurn || (nearlyThere && Target?.Get<Waypoint>() is null or { IsEnd: true }))
            index = Math.Min(index, 1);

        Animal.SpeedIndex = index;
    }

    /// <summary>
    /// Stopped head on by something, it heads off to one side and slides along it, until the way to the target is
    /// clear: enough to get round a wall or a barn, though not out of a dead end.
    /// </summary>
    private void DetourIfBlocked(float towards, float remaining)
    {
        if (detourSide == 0 && Animal.IsBlocked)
            detourSide = Angles.Difference(towards, Animal.Yaw) >= 0 ? 1 : -1;
        else if (detourSide != 0 && IsClear(towards, MathF.Min(remaining, ClearAhead)))
            detourSide = 0;
    }

    private bool IsClear(float yaw, float metres)
    {
        CharacterMover body = Animal.Mover;
        Vector3 feet = body.Position;
        Shape probe = Shape.Capsule(feet + Vector3.UnitY * (body.StepHeight + body.Radius), feet + Vector3.UnitY * (body.Height - body.Radius),
            body.Radius);
        return !PhysicsWorld.ShapeCast(probe, Angles.Heading(yaw), metres, body.BlockedBy & ~Layer.Ground, out _, ignoring: body.Body);
    }
}
