using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// How far a long body reaches ahead of its round capsule, as a horse's head and neck do. A ball at the head's height
/// is swept ahead each step, and the body goes no further than lets the head stop short of a wall, a trunk or a rail
/// at that height, or glances along it; a low fence passes under the head, so the chest still meets it.
/// </summary>
/// <param name="Metres">From the middle of the capsule to the tip of the nose.</param>
/// <param name="Radius">Of the ball swept ahead, which ends at the nose.</param>
public sealed record ForwardReach(float Metres, float Height, float Radius = 0.25f)
{
    /// <summary>What the head stops at: scenery, not the ground or other animals.</summary>
    public Layer Obstacles { get; init; } = Layer.Default;

    /// <summary>The share of a move along <paramref name="heading"/> that keeps the head out of things.</summary>
    public Vector3 Limit(Vector3 feet, Vector3 heading, Vector3 move)
    {
        float ahead = Vector3.Dot(move.Flat(), heading);
        if (ahead <= 0)
            return move;

        Vector3 from = feet + Vector3.UnitY * Height;
        float reach = Metres - Radius;
        if (!PhysicsWorld.SphereCast(from, Radius, heading, reach + ahead, Obstacles, out Hit hit))
            return move;

        // Up to the wall, then along it: a head that meets a wall at a slant glances off as the body would.
        float allowed = Math.Clamp(hit.Distance - reach, 0, ahead);
        Vector3 rest = heading * (ahead - allowed);
        Vector3 across = hit.Normal.Flat().Unit();
        Vector3 glance = across == Vector3.Zero ? Vector3.Zero : rest - across * Vector3.Dot(rest, across);
        return move - rest + glance;
    }
}
