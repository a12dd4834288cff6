using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// Gets a person on and off a horse, as timed motions. <see cref="Mount"/> walks the person to the near side spot
/// and lifts them into the saddle over <see cref="MountSeconds"/>; <see cref="Dismount"/> halts the horse and puts
/// them down on a free spot (left, else right, else behind) over <see cref="DismountSeconds"/>. While mounted the
/// person's own capsule is out of the world, their object follows the seat, and the keys steer the horse.
/// </summary>
public sealed class Rider : Component, IRiderReading
{
    // Metres from the spot at which the walk to it ends, and seconds it may take before the climb starts anyway.
    private const float AtSpot = 0.15f;
    private const float LongestWalk = 4;

    // A horse slower than this, metres a second, has halted for a dismount.
    private const float Halted = 0.3f;

    private readonly List<Collider> blocking = [];
    private MountPoint? mount;
    private bool walkingToSpot, dismountAsked;
    private float stageSeconds;
    private Vector3 fromPosition, toLocal;
    private Quaternion fromRotation;

    public Rider() => Order = FrameOrder.Attachments;

    /// <summary>The person's own locomotion, on the person's object.</summary>
    public required Animal Person { get; init; }

    /// <summary>A horse to be in the saddle of when the scene starts.</summary>
    public MountPoint? StartsOn { get; init; }

    /// <summary>Seconds from the side spot into the saddle, and from the saddle down to a spot.</summary>
    public float MountSeconds { get; set; } = 1.2f;
    public float DismountSeconds { get; set; } = 1;

    /// <summary>Metres behind the horse's middle of the spot that a dismount uses when both sides are blocked.</summary>
    public float BehindDistance { get; set; } = 2.2f;

    /// <summary>On foot (walking to the horse included), getting on, mounted or getting off.</summary>
    public RiderStage Stage { get; private set; }
    public float StageShare { get; private set; }
    public int Side { get; private set; } = -1;
    /// <summary>In the saddle.</summary>
    public bool IsMounted => Stage == RiderStage.Mounted;

    /// <summary>The mount point it is on, getting on or off, or walking to to get on; null otherwise.</summary>
    public MountPoint? MountPoint => mount;

    public SceneObject? Horse => mount?.Animal.Owner;
    public MotionReading? HorseMotion => mount?.Animal.Reading;
    public Pose? HorsePose => Horse?.GetInChildren<AnimationController>()?.Pose;

    /// <summary>A hand let go of the reins, for a wave, a whip or a lantern.</summary>
    public bool LeftHandFree { get; set; }

    public bool RightHandFree { get; set; }
    public bool LeftHandOnRein => mount is not null && !LeftHandFree;
    public bool RightHandOnRein => mount is not null && !RightHandFree;

    /// <summary>Told at each change of <see cref="Stage"/>.</summary>
    public event Action<RiderStage>? StageChanged;

    /// <summary>
    /// Starts getting on, if on foot and the mount is open and free: the horse halts and waits, the person walks on
    /// foot to the near side spot, and <see cref="RiderStage.Mounting"/> begins there.
    /// </summary>
    public bool Mount(MountPoint mountPoint)
    {
        if (Stage != RiderStage.OnFoot || mount is not null || !mountPoint.IsOpen || mountPoint.HasRider)
            return false;

        Take(mountPoint);
        mountPoint.Animal.Halt();

        // The near side, unless something stands on its spot, as a bale or a wall would, and the far one is clear.
        Side = mountPoint.NearSide(Owner.Position);
        if (!SpotFits(mountPoint, Side) && SpotFits(mountPoint, -Side))
            Side = -Side;

        walkingToSpot = true;
        stageSeconds = 0;
        return true;
    }

    /// <summary>In the saddle at once, as when a scene starts with the rider up.</summary>
    public bool MountAtOnce(MountPoint mountPoint)
    {
        if (Stage != RiderStage.OnFoot || mount is not null || mountPoint.HasRider)
            return false;

        Take(mountPoint);
        LeaveTheGround();
        Enter(RiderStage.Mounted);
        HorseInput(mountPoint)?.Enabled = true;
        Sit();
        return true;
    }

    /// <summary>
    /// Asks to get off: the horse halts, and once it stands the rider gets down on a free spot. False when no spot
    /// is free now, or when not in the saddle.
    /// </summary>
    public bool Dismount()
    {
        if (Stage != RiderStage.Mounted || mount is null || FreeSpot(mount) is null)
            return false;

        HorseInput(mount)?.Enabled = false;
        mount.Animal.Halt();
        dismountAsked = true;
        return true;
    }

    protected internal override void OnFirstFrame()
    {
        if (StartsOn is { } horse)
            MountAtOnce(horse);
    }

    protected internal override void OnPhysicsStep()
    {
        if (walkingToSpot && mount is not null)
            WalkToSpot(mount);
        else if (dismountAsked && mount is not null && MathF.Abs(mount.Animal.Speed) < Halted)
            BeginGettingDown(mount);
    }

    protected internal override void OnLateFrame()
    {
        if (mount is null || walkingToSpot)
            return;

        stageSeconds += GameTime.Delta;
        switch (Stage)
        {
            case RiderStage.Mounting:
                Climb(mount, Blend.Clamp01(stageSeconds / MountSeconds));
                break;
            case RiderStage.Dismounting:
                GetDown(mount, Blend.Clamp01(stageSeconds / DismountSeconds));
                break;
            case RiderStage.Mounted:
                Sit();
                break;
        }
    }

    /// <summary>Claims the mount; the horse stops grazing or sleeping, and whatever drove it lets it go.</summary>
    private void Take(MountPoint mountPoint)
    {
        mount = mountPoint;
        mountPoint.Rider = this;
        Owner.Get<PlayerInput>()?.Enabled = false;
        mountPoint.Animal.StandUp();
        foreach (AnimalAI driver in mountPoint.Animal.Owner.GetAllInChildren<AnimalAI>())
            driver.Stop();
    }

    private void WalkToSpot(MountPoint mountPoint)
    {
        Vector3 towards = (mountPoint.SpotOn(Side).Position - Person.Mover.Position).Flat();
        if (towards.Length() > AtSpot && stageSeconds < LongestWalk)
        {
            stageSeconds += GameTime.Delta;
            Person.Go(towards.Unit());
            return;
        }

        Person.Go(Vector3.Zero);
        walkingToSpot = false;
        (fromPosition, fromRotation) = (Owner.Position, Owner.Rotation);
        LeaveTheGround();
        Enter(RiderStage.Mounting);
    }

    /// <summary>Up from where the walk ended into the saddle, turning to face the way the horse faces.</summary>
    private void Climb(MountPoint mountPoint, float share)
    {
        StageShare = share;
        float eased = Blend.Smooth(0, 1, share);
        Owner.Position = Vector3.Lerp(fromPosition, mountPoint.Seat.Position, eased);
        Owner.Rotation = Quaternion.Slerp(fromRotation, mountPoint.Seat.Rotation, Blend.Clamp01(share * 3));
        if (share >= 1)
        {
            Enter(RiderStage.Mounted);
            HorseInput(mountPoint)?.Enabled = true;
        }
    }

    private void BeginGettingDown(MountPoint mountPoint)
    {
        dismountAsked = false;
        if (FreeSpot(mountPoint) is not { } spot)
        {
            // Blocked in while halting: stay up, and ride on.
            HorseInput(mountPoint)?.Enabled = true;
            return;
        }

        mountPoint.Animal.StopAtOnce();
        Side = Vector3.Dot(spot - mountPoint.Seat.Position, mountPoint.Seat.Right) > 0 ? 1 : -1;
        toLocal = mountPoint.Animal.Owner.PointToLocal(spot);
        (fromPosition, fromRotation) = (Owner.Position, Owner.Rotation);
        Enter(RiderStage.Dismounting);
    }

    private void GetDown(MountPoint mountPoint, float share)
    {
        StageShare = share;
        Vector3 spot = mountPoint.Animal.Owner.PointToWorld(toLocal);
        Owner.Position = Vector3.Lerp(mountPoint.Seat.Position, spot, Blend.Smooth(0, 1, share));
        Owner.Rotation = mountPoint.Seat.Rotation;
        if (share < 1)
            return;

        mountPoint.Rider = null;
        mount = null;
        BackOnTheGround(spot, mountPoint.Seat.Yaw);
        Enter(RiderStage.OnFoot);
    }

    private void Sit()
    {
        if (mount is null)
            return;

        Owner.Position = mount.Seat.Position;
        Owner.Rotation = mount.Seat.Rotation;
    }

    /// <summary>The person's capsule and feet stop: from now on the person's object is placed by hand.</summary>
    private void LeaveTheGround()
    {
        Person.StopAtOnce();
        Person.Enabled = false;
        Person.Mover.Body.Enabled = false;
    }

    private void BackOnTheGround(Vector3 spot, float yaw)
    {
        Person.Mover.Body.Enabled = true;
        Person.Enabled = true;
        Person.Teleport(spot, yaw);
        Person.Go(Vector3.Zero);
        Owner.Get<PlayerInput>()?.Enabled = true;
    }

    /// <summary>The first spot beside or behind the horse where the person's capsule fits on the ground, if any.</summary>
    private Vector3? FreeSpot(MountPoint mountPoint)
    {
        SceneObject horse = mountPoint.Animal.Owner;
        Vector3 behind = horse.Position - horse.Forward.Flat().Unit() * BehindDistance;
        foreach (Vector3 spot in (ReadOnlySpan<Vector3>)[mountPoint.LeftSpot.Position, mountPoint.RightSpot.Position, behind])
        {
            if (GroundUnder(spot, horse.Position.Y) is { } feet && Fits(feet, mountPoint))
                return feet;
        }

        return null;
    }

    private bool SpotFits(MountPoint mountPoint, int side) =>
        GroundUnder(mountPoint.SpotOn(side).Position, mountPoint.Animal.Owner.Position.Y) is { } feet && Fits(feet, mountPoint);

    /// <summary>
    /// The ground at a spot, if it lies within half a metre of the height the horse stands at: not on top of a crate,
    /// nor down a bank.
    /// </summary>
    private static Vector3? GroundUnder(Vector3 spot, float horseFeet)
    {
        Vector3 above = spot with { Y = horseFeet + 2 };
        if (!PhysicsWorld.RayCast(above, -Vector3.UnitY, 4, Layer.Solid, out Hit ground) || MathF.Abs(ground.Point.Y - horseFeet) > 0.5f)
            return null;

        return ground.Point;
    }

    private bool Fits(Vector3 feet, MountPoint mountPoint)
    {
        CharacterMover body = Person.Mover;
        float radius = body.Radius;
        Shape capsule = Shape.Capsule(feet + new Vector3(0, radius + 0.1f, 0), feet + new Vector3(0, body.Height - radius, 0), radius);
        blocking.Clear();
        PhysicsWorld.Overlap(capsule, Layer.Default | Layer.Characters | Layer.Loose, blocking, seesTriggers: false);
        blocking.RemoveAll(found => found.Owner.IsWithin(mountPoint.Animal.Owner) || found.Owner.IsWithin(Owner));
        return blocking.Count == 0;
    }

    private static PlayerInput? HorseInput(MountPoint mountPoint) => mountPoint.Animal.Owner.Get<PlayerInput>();

    private void Enter(RiderStage stage)
    {
        Stage = stage;
        stageSeconds = 0;
        StageShare = stage == RiderStage.Mounted ? 1 : 0;
        StageChanged?.Invoke(stage);
    }
}
