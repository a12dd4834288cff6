namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// Where a rider gets on a horse and sits it, among the horse's children: the seat, and a spot on each side where a
/// rider stands to get on. A horse has one; a <see cref="Rider"/> takes it.
/// </summary>
public sealed class MountPoint : Component, IMount
{
    /// <summary>Where the rider sits: the rider's object is put here, facing its way.</summary>
    public required SceneObject Seat { get; init; }
    /// <summary>Where a rider stands on the ground to get on by the left, and right.</summary>
    public required SceneObject LeftSpot { get; init; }
    public required SceneObject RightSpot { get; init; }

    /// <summary>Riders may get on; a horse being shod or led in a quest is closed.</summary>
    public bool IsOpen { get; set; } = true;

    /// <summary>The rider who has it, from the start of getting on to the end of getting off.</summary>
    public Rider? Rider { get; internal set; }

    public bool HasRider => Rider is not null;

    /// <summary>A rider is in the saddle.</summary>
    public bool IsMounted => Rider is { Stage: RiderStage.Mounted };

    /// <summary>The horse it belongs to.</summary>
    public Animal Animal => Owner.GetInParents<Animal>()
        ?? throw new InvalidOperationException($"The mount point '{Owner.Name}' sits under no animal.");

    /// <summary>The side spot nearer a point: -1 for the left, 1 for the right.</summary>
    public int NearSide(Vector3 point) =>
        Vector3.DistanceSquared(point, LeftSpot.Position) <= Vector3.DistanceSquared(point, RightSpot.Position) ? -1 : 1;

    /// <summary>The spot on a side: -1 left, 1 right.</summary>
    public SceneObject SpotOn(int side) => side < 0 ? LeftSpot : RightSpot;

    /// <summary>The keys steer the horse only while it is ridden.</summary>
    protected internal override void OnFirstFrame()
    {
        if (!IsMounted)
            Animal.Owner.Get<PlayerInput>()?.Enabled = false;
    }

    /// <summary>
    /// Gives a horse its mount point: a seat so high above its feet and so far behind its middle, and side spots
    /// so far out from its middle, level with the shoulder.
    /// </summary>
    public static MountPoint AddTo(SceneObject horse, float seatHeight = 1.45f, float seatBack = 0.15f, float sideDistance = 1.1f,
        float shoulder = 0.3f)
    {
        SceneObject mount = horse.AddChild("Mount");
        return mount.Add(new MountPoint
        {
            Seat = mount.AddChild("Seat", new Vector3(0, seatHeight, -seatBack)),
            LeftSpot = mount.AddChild("Left spot", new Vector3(-sideDistance, 0, shoulder)),
            RightSpot = mount.AddChild("Right spot", new Vector3(sideDistance, 0, shoulder)),
        });
    }
}
