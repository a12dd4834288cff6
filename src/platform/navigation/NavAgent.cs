using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Platform.Navigation;

/// <summary>
/// Walks its object over the current <see cref="Navigation"/> mesh to a destination, in physics steps so that the
/// walk is the same at any frame rate; the object is drawn between steps. It turns at <see cref="AngularSpeed"/>,
/// eases its speed by <see cref="Acceleration"/>, brakes to stand <see cref="StoppingDistance"/> short of the end,
/// steps round other agents and <see cref="NavObstacle"/>s, and plans again when it is pushed off its way. A path
/// asked for is sought in the next step. Disabled it stands; enabled again it is put back on the mesh.
/// </summary>
public sealed class NavAgent : Component
{
    // Pushed further than this off the line it was following, it seeks a new way.
    private const float OffPathDistance = 1.5f;

    // Metres that its object must be moved by hand before it takes the move up.
    private const float HandMove = 0.05f;

    // Getting nowhere for this long while it wants to go, it stops stepping round others for a while.
    private const float StuckSeconds = 1.5f;

    private readonly List<Vector3> corners = [];
    private readonly NavWalk walk;
    private Vector3 drawn;
    private bool wantsPath;

    public NavAgent() => walk = new NavWalk(this);

    /// <summary>Metres; how far it keeps from others.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Metres short of the destination at which it stands.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Metres a second at the most.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>Metres a second, a second: how quickly it gets up to speed and brakes.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>Holds it where it is, keeping its path, until cleared.</summary>
    public bool IsStopped { get; set; }

    /// <summary>A way was asked for and will be sought in the next physics step.</summary>
    public bool PathPending => wantsPath;

    public bool HasPath => !wantsPath && corners.Count > 1;

    /// <summary>Stands on the mesh: it was put there when enabled, warped or planned.</summary>
    public bool IsOnNavMesh { get; private set; }

    public Vector3 Destination { get; private set; }

    /// <summary>Metres a second, as it moved in its last step.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>How it moves, written every step, for the animator of the body it carries.</summary>
    public MotionReading Motion { get; } = new();

    /// <summary>The way it follows: where it was when it planned, the corners, and the destination on the mesh.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>Metres along the rest of its way, measured on the level; infinity while none is known.</summary>
    public float RemainingDistance => HasPath ? walk.Remaining(corners) : float.PositiveInfinity;

    /// <summary>Degrees clockwise from +Z, as the simulation has it.</summary>
    public float Yaw => walk.Yaw;

    /// <summary>Where its feet are in the simulation, a little ahead of the drawn object.</summary>
    public Vector3 Position => walk.Position;

    internal static ReadOnlySpan<NavAgent> Running => Roster<NavAgent>.All;

    /// <summary>Asks for a way there, sought in the next step. False, changing nothing, while it is off the mesh.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsOnNavMesh)
            return false;

        Destination = target;
        wantsPath = true;
        return true;
    }

    /// <summary>Puts it at the nearest point of the mesh at once, forgetting its way.</summary>
    public bool Warp(Vector3 point)
    {
        corners.Clear();
        wantsPath = false;
        return PutOnMesh(point);
    }

    /// <summary>Shown again, as when its area comes back into play, it steps back onto the mesh and goes on its way.</summary>
    protected internal override void OnShown()
    {
        Roster<NavAgent>.Join(this);
        bool wasGoing = wantsPath || corners.Count > 0;
        Warp(Owner.Position);
        if (wasGoing)
            SetDestination(Destination);
    }

    /// <summary>Made before the scene's navigation, it steps onto the mesh once every creation step is done.</summary>
    protected internal override void OnFirstFrame()
    {
        if (!IsOnNavMesh)
            Warp(Owner.Position);
    }

    protected internal override void OnHidden()
    {
        Roster<NavAgent>.Leave(this);
        Velocity = Vector3.Zero;
        (Motion.ForwardSpeed, Motion.SideSpeed, Motion.VerticalSpeed, Motion.TurnRate) = (0, 0, 0, 0);
        walk.Halt();
    }

    protected internal override void OnPhysicsStep()
    {
        TakeHandMoves();
        if (Navigation.Current?.Mesh is not { } mesh)
        {
            IsOnNavMesh = false;
            return;
        }

        if (wantsPath)
            Plan(mesh);

        walk.Step(mesh, corners, GameTime.Delta);
        Velocity = walk.Velocity;
        if (HasPath && walk.OffPath(corners) > OffPathDistance || walk.StuckFor > StuckSeconds && HasPath)
        {
            walk.Unstick();
            wantsPath = true;
        }

        walk.Write(Motion);
        Motion.ActivitySeconds += GameTime.Delta;
    }

    protected internal override void OnFrame() => Draw();

    /// <summary>Between its last two steps, so that it glides at any frame rate.</summary>
    private void Draw()
    {
        (Vector3 position, float yaw) = walk.Between(GameTime.PhysicsBlend);
        Owner.Position = position;
        Owner.Rotation = Angles.Yaw(yaw);
        drawn = Owner.Position;
    }

    /// <summary>
    /// Its object set somewhere by hand is where it now is: it goes on from there, planning afresh. Less than a few
    /// centimetres is a body on the same object settling, which the next drawing puts right.
    /// </summary>
    private void TakeHandMoves()
    {
        if (Vector3.DistanceSquared(Owner.Position, drawn) < HandMove * HandMove)
            return;

        PutOnMesh(Owner.Position);
        wantsPath |= corners.Count > 0;
    }

    private void Plan(NavMesh mesh)
    {
        wantsPath = false;
        if (!mesh.FindPath(walk.Position, Destination, corners))
            corners.Clear();

        walk.Follow();
    }

    private bool PutOnMesh(Vector3 point)
    {
        IsOnNavMesh = Navigation.SamplePosition(point, Navigation.Current?.Mesh?.SnapRadius ?? 0, out Vector3 onMesh);
        walk.Place(IsOnNavMesh ? onMesh : point, Owner.Yaw);
        Owner.Position = walk.Position;
        drawn = Owner.Position;
        return IsOnNavMesh;
    }
}
