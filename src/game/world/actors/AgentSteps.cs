using Canterbrook.Platform.Navigation;

namespace Canterbrook.Game.World.Actors;

/// <summary>
/// The two questions every quest walker asks of its agent each frame. Asking for a way makes a path pending until
/// the next physics step, so a walker that steers at a target asks again only when the target has moved, and
/// looks for its arrival before that.
/// </summary>
internal static class AgentSteps
{
    // Metres a target must move before the way to it is sought again.
    private const float Moved = 0.05f;

    /// <summary>No way is being sought and what is left of the known one is within <paramref name="within"/> metres.</summary>
    public static bool Arrived(NavAgent agent, float within) => !agent.PathPending && agent.RemainingDistance <= within;

    /// <summary>Heads for the point, asking for a way only when it differs from the one already asked for.</summary>
    public static void Aim(NavAgent agent, Vector3 point)
    {
        if (agent.PathPending && Vector3.DistanceSquared(agent.Destination, point) < Moved * Moved)
            return;

        if (!agent.HasPath || Vector3.DistanceSquared(agent.Destination, point) >= Moved * Moved)
            agent.SetDestination(point);
    }
}
