namespace Canterbrook.Platform.Navigation;

/// <summary>
/// Steps round other agents and obstacles close ahead: away from whoever is to one side, and to the right of whoever
/// is dead ahead, so that two who meet head on both keep right and pass. Someone overlapped is pushed apart from.
/// </summary>
internal static class NavSteering
{
    // Seconds ahead that it looks, at its speed, beyond touching distance; never less than half a metre.
    private const float LookAheadSeconds = 1;

    // How hard a side-step bends the way, against the way itself at 1.
    private const float SideStepWeight = 1.2f;

    public static Vector3 Avoid(NavAgent agent, Vector3 position, Vector3 way, ref float wanted)
    {
        if (way == Vector3.Zero)
            return way;

        Vector3 right = new(way.Z, 0, -way.X);
        Vector3 bend = Vector3.Zero;
        float lookAhead = MathF.Max(0.5f, wanted * LookAheadSeconds);
        foreach (NavAgent other in NavAgent.Running)
        {
            if (other != agent && other.IsOnNavMesh)
                bend += Around(position, way, right, agent.Radius, other.Position, other.Radius, lookAhead, ref wanted);
        }

        foreach (NavObstacle obstacle in NavObstacle.Running)
        {
            if (obstacle.Owner != agent.Owner)
                bend += Around(position, way, right, agent.Radius, obstacle.Owner.Position, obstacle.Radius, lookAhead, ref wanted);
        }

        return bend == Vector3.Zero ? way : (way + bend * SideStepWeight).Flat().Unit();
    }

    private static Vector3 Around(Vector3 position, Vector3 way, Vector3 right, float radius, Vector3 other, float otherRadius,
        float lookAhead, ref float wanted)
    {
        Vector3 offset = (other - position).Flat();
        float distance = offset.Length();
        float touching = radius + otherRadius;
        if (distance > touching + lookAhead)
            return Vector3.Zero;

        float ahead = Vector3.Dot(offset, way);
        float aside = Vector3.Dot(offset, right);
        Vector3 bend = Vector3.Zero;
        if (distance < touching && distance > 1e-4f)
            bend -= offset / distance * (touching - distance) / touching * 2;

        if (ahead <= 0 || MathF.Abs(aside) > touching)
            return bend;

        float closeness = 1 - Blend.Clamp01((distance - touching) / lookAhead);
        float side = aside > 0.05f * touching ? -1 : 1;
        bend += right * side * closeness;

        // Nearly touching, straight ahead: slow down while the side-step opens a way.
        if (distance < touching + 0.2f)
            wanted *= 0.5f;

        return bend;
    }
}
