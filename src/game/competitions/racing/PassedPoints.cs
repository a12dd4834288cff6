using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// Lets a racer's driver move on from a point of its path once the horse is level with it, even if a swerve took
/// it wide of the point, so that a horse never circles back for a point it has already passed. Each point faces
/// along the path.
/// </summary>
public sealed class PassedPoints : Component
{
    public required AnimalAI driver;

    // Before the driver reads its target.
    public PassedPoints() => Order = FrameOrder.Controls - 1;

    protected override void OnPhysicsStep()
    {
        if (!driver.IsFollowing || driver.Target is not { } target || target.Get<Waypoint>() is not { IsEnd: false } point)
            return;

        Vector3 beyond = driver.Animal.Mover.Position - target.Position;
        Vector3 ahead = target.Forward;
        if (beyond.X * ahead.X + beyond.Z * ahead.Z > 0)
            driver.Target = point.Next[0].Owner;
    }
}
