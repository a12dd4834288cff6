using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Scenes.Competitions.Transport;

namespace Canterbrook.Playtests.Transport;

/// <summary>
/// Drives the cart along a job's way by the keys alone, as a careful carter would: W to move off, X up to a canter,
/// A and D to keep the horse on the lane a few metres ahead, and off to the far side of the lane past an obstacle,
/// unless told to drive straight through them.
/// </summary>
internal sealed class CartDriver(Player player)
{
    // Metres: how close a waypoint counts as passed, how far ahead the horse aims, and how far ahead it looks for obstacles.
    private const float Passed = 3;
    private const float AimAhead = 2;
    private const float Watch = 22;

    // Degrees off the aim within which the reins are left alone.
    private const float DeadBand = 3;

    private static Animal Horse => TransportManager.Instance!.CartPlayer!;

    /// <summary>Gets going from a halt: a walk, then two gaits up, to a canter.</summary>
    public void MoveOff()
    {
        player.Press(Key.W);
        player.Wait(0.3f);
        player.Press(Key.X);
        player.Press(Key.X);
    }

    /// <summary>Steers along the points until the condition holds; throws if it takes longer than the time given.</summary>
    public float Drive(IReadOnlyList<Vector2> way, Func<bool> arrived, float withinSeconds, IReadOnlyList<Vector2> obstacles, bool avoid = true)
    {
        int next = 0;
        float seconds = 0;
        while (!arrived())
        {
            if (seconds > withinSeconds)
                throw new PlaytestFailure($"The cart did not arrive within {withinSeconds} s; it is at {Horse.Mover.Position}");

            if (avoid && TransportManager.Instance!.Outcome is TransportOutcome.Wrecked or TransportOutcome.TimedOut)
                throw new PlaytestFailure($"The job failed on the way: {TransportManager.Instance.Outcome}, at {Horse.Mover.Position}");

            Vector2 at = Horse.Mover.Position.OnMap();
            // A waypoint counts as passed when near, or once the horse is beyond it along the way.
            while (next < way.Count - 1
                && (Vector2.Distance(at, way[next]) < Passed || Vector2.Dot(at - way[next], way[next + 1] - way[next]) > 0))
                next++;

            Vector2 aim = way[Math.Min(next + (int)AimAhead, way.Count - 1)];
            if (avoid)
                aim = Around(at, aim, obstacles);

            Rein(Angles.Difference(Horse.Yaw, Angles.YawOf((aim - at).AtHeight(0))));
            player.Frames(1);
            seconds += player.Session.FrameSeconds;
        }

        Rein(0);
        return seconds;
    }

    /// <summary>One frame's reins towards the way, from the waypoint given on, for a caller that steps the frames itself.</summary>
    public void Steer(IReadOnlyList<Vector2> way, int from)
    {
        Vector2 at = Horse.Mover.Position.OnMap();
        int next = from;
        while (next < way.Count - 1 && Vector2.Dot(at - way[next], way[next + 1] - way[next]) > 0)
            next++;

        Vector2 aim = way[Math.Min(next + (int)AimAhead, way.Count - 1)];
        Rein(Angles.Difference(Horse.Yaw, Angles.YawOf((aim - at).AtHeight(0))));
    }

    public void Stop()
    {
        Rein(0);
        player.Release(Key.W);
    }

    /// <summary>An obstacle just ahead moves the aim across to the far side of the lane from it.</summary>
    private static Vector2 Around(Vector2 at, Vector2 aim, IReadOnlyList<Vector2> obstacles)
    {
        Vector2 ahead = Vector2.Normalize(aim - at);
        foreach (Vector2 obstacle in obstacles)
        {
            Vector2 to = obstacle - at;
            float along = Vector2.Dot(to, ahead);
            // The cart trails some metres behind the horse: keep off until it too has passed.
            if (along < -7 || along > Watch)
                continue;

            // Right of the way is positive; go to the other side, a little past the lane's middle.
            Vector2 right = new(ahead.Y, -ahead.X);
            float side = MathF.Sign(Vector2.Dot(to, right));
            return aim - right * side * (JobObstacles.Offset + 0.5f);
        }

        return aim;
    }

    private void Rein(float off)
    {
        player.Hold(Key.D, off > DeadBand);
        player.Hold(Key.A, off < -DeadBand);
    }
}
