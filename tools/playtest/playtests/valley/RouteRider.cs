using Canterbrook.Platform.Locomotion;
using Canterbrook.Playtests.Riding;

namespace Canterbrook.Playtests.Valley;

/// <summary>
/// Rides a route by the keys alone: each frame it looks a few metres ahead along the route and turns towards that
/// point with A or D. It reads where the horse is only to decide which key to hold.
/// </summary>
internal sealed class RouteRider(Player player, Steering steering, LaneRoute route)
{
    // Points ahead of the nearest one that the rider aims at, two metres apart: enough to take a bend at a gallop.
    private const int LookAhead = 5;

    private int index;

    public Animal Horse => steering.Horse;

    /// <summary>How far along the route the horse has come, as the index of its nearest point.</summary>
    public int Index => index;

    public bool IsFinished => index >= route.Points.Count - 2;

    /// <summary>Rides on until the horse has come to a point of the route, or to its end.</summary>
    public void RideTo(int stop, float seconds = 240)
    {
        stop = Math.Min(stop, route.Points.Count - 2);
        player.Until(() =>
        {
            Steer();
            return index >= stop;
        }, withinSeconds: seconds, what: $"riding the route to point {stop} of {route.Points.Count}");
        player.Release(Key.A);
        player.Release(Key.D);
    }

    /// <summary>One frame's keys towards the route, from the nearest point the horse has come to.</summary>
    public void Steer()
    {
        IReadOnlyList<Vector2> points = route.Points;
        Vector2 here = Horse.Mover.Position.OnMap();
        for (int i = index; i < Math.Min(points.Count, index + 24); i++)
        {
            if (Vector2.DistanceSquared(points[i], here) < Vector2.DistanceSquared(points[index], here))
                index = i;
        }

        Vector2 target = points[Math.Min(points.Count - 1, index + LookAhead)];
        steering.Correct(Angles.YawOf((target - here).AtHeight(0)));
    }
}
