using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Platform.Navigation;

/// <summary>An agent's body in the simulation: where it is, its facing and speed, and the corner it heads for.</summary>
internal sealed class NavWalk(NavAgent agent)
{
    // Metres the way left must shrink by for it to count as getting somewhere.
    private const float ProgressMetres = 0.1f;

    private Vector3 position, previous;
    private float yaw, previousYaw, speed, turnRate, ghostSeconds;
    private int next = 1;
    private float leastLeft = float.PositiveInfinity;

    public Vector3 Position => position;
    public float Yaw => yaw;
    public Vector3 Velocity { get; private set; }

    /// <summary>Seconds it has wanted to go and got nowhere.</summary>
    public float StuckFor { get; private set; }

    public void Place(Vector3 point, float facing)
    {
        (position, previous, yaw, previousYaw) = (point, point, facing, facing);
        (speed, next, StuckFor, Velocity, leastLeft) = (0, 1, 0, Vector3.Zero, float.PositiveInfinity);
    }

    public void Halt() => (speed, previous, previousYaw, Velocity) = (0, position, yaw, Vector3.Zero);

    /// <summary>A new way, starting where it stands.</summary>
    public void Follow() => (next, leastLeft, StuckFor) = (1, float.PositiveInfinity, 0);

    /// <summary>For a second and a half it goes its own way through whoever is in it, so that no crowd holds it for good.</summary>
    public void Unstick() => (ghostSeconds, StuckFor) = (1.5f, 0);

    public float Remaining(List<Vector3> corners)
    {
        int from = Math.Min(next, corners.Count - 1);
        float metres = Vector3.Distance(position.Flat(), corners[from].Flat());
        for (int i = from; i < corners.Count - 1; i++)
            metres += Vector3.Distance(corners[i].Flat(), corners[i + 1].Flat());

        return metres;
    }

    /// <summary>Metres on the level from the stretch of the way it is on.</summary>
    public float OffPath(List<Vector3> corners)
    {
        int to = Math.Min(next, corners.Count - 1);
        Vector2 a = corners[to - 1].OnMap(), b = corners[to].OnMap(), p = position.OnMap();
        Vector2 along = b - a;
        float share = along.LengthSquared() < 1e-8f ? 0 : Blend.Clamp01(Vector2.Dot(p - a, along) / along.LengthSquared());
        return Vector2.Distance(p, a + along * share);
    }

    public void Step(NavMesh mesh, List<Vector3> corners, float seconds)
    {
        (previous, previousYaw) = (position, yaw);
        Vector3 way = Vector3.Zero;
        float wanted = 0, left = 0;
        if (agent.HasPath && !agent.IsStopped)
        {
            while (next < corners.Count - 1 && Vector3.Distance(position.Flat(), corners[next].Flat()) <= MathF.Max(0.1f, speed * seconds))
                next++;

            // It aims a centimetre inside its stopping distance, so that it is seen to have arrived.
            left = Remaining(corners) - MathF.Max(0, agent.StoppingDistance - 0.01f);
            if (left > 1e-3f)
            {
                way = (corners[next] - position).Flat().Unit();

                // Braking so as to stand where it should: the speed from which the acceleration stops it in time.
                wanted = MathF.Min(agent.Speed, MathF.Sqrt(2 * agent.Acceleration * left));
            }
        }

        float steered = wanted;
        Vector3 heading = ghostSeconds > 0 ? way : NavSteering.Avoid(agent, position, way, ref steered);
        speed = Blend.Towards(speed, steered, agent.Acceleration * seconds);
        if (heading != Vector3.Zero)
            yaw = Angles.TurnTowards(yaw, Angles.YawOf(heading), agent.AngularSpeed * seconds);

        float metres = MathF.Min(speed * seconds, MathF.Max(0, left));
        position = Moved(mesh, heading * metres, way * metres);
        if (agent.StoppingDistance <= 0 && left > 0 && left - metres < 1e-3f && heading == way)
            position = corners[^1] with { Y = position.Y };

        position.Y = mesh.HeightAt(position);
        Velocity = (position - previous) / seconds;
        turnRate = Angles.Difference(previousYaw, yaw) / seconds;
        WatchProgress(corners, wanted, seconds);
        ghostSeconds = MathF.Max(0, ghostSeconds - seconds);
    }

    /// <summary>
    /// Progress is the way left growing shorter: stepping to and fro, or round and round, it counts as stuck as
    /// surely as standing still does.
    /// </summary>
    private void WatchProgress(List<Vector3> corners, float wanted, float seconds)
    {
        float left = agent.HasPath ? Remaining(corners) : float.PositiveInfinity;
        if (wanted <= 0.05f || left < leastLeft - ProgressMetres)
            (StuckFor, leastLeft) = (0, MathF.Min(left, leastLeft));
        else
            StuckFor += seconds;
    }

    public (Vector3 Position, float Yaw) Between(float blend) =>
        (Vector3.Lerp(previous, position, blend), previousYaw + Angles.Difference(previousYaw, yaw) * blend);

    public void Write(MotionReading motion)
    {
        Vector3 heading = Angles.Heading(yaw);
        motion.ForwardSpeed = Vector3.Dot(Velocity.Flat(), heading);
        motion.SideSpeed = Vector3.Dot(Velocity.Flat(), new Vector3(heading.Z, 0, -heading.X));
        motion.VerticalSpeed = Velocity.Y;
        motion.TurnRate = turnRate;
        motion.IsGrounded = true;
    }

    /// <summary>The steered move if it stays on walkable ground, else the way's own, else a slide along one axis.</summary>
    private Vector3 Moved(NavMesh mesh, Vector3 steered, Vector3 straight)
    {
        foreach (Vector3 move in (ReadOnlySpan<Vector3>)[steered, straight, steered with { Z = 0 }, steered with { X = 0 }])
        {
            if (move != Vector3.Zero && CanStep(mesh, position + move))
                return position + move;
        }

        return position;
    }

    private bool CanStep(NavMesh mesh, Vector3 to)
    {
        int from = mesh.CellAt(position.OnMap()), into = mesh.CellAt(to.OnMap());
        if (into < 0 || mesh.Regions[into] == 0)
            return false;

        return from < 0 || from == into || mesh.Regions[from] == 0 || mesh.Connects(from, into);
    }
}
