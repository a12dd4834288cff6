using Canterbrook.Platform.Locomotion;
using Canterbrook.Playtests.Actors;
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

    // Degrees that the route turns within the next twenty metres or so, above which the rider eases to a canter,
    // as a rider does before a sharp bend, and below which it takes its gait up again.
    private const float SharpBend = 40;
    private const float GentleBend = 15;
    private const int Canter = 3;

    // Seconds held at a standstill against something in the way, such as a stack of bales beside the start, before
    // the rider turns round it; and how long it then keeps to the clear heading.
    private const float HeldFor = 1;
    private const float GoRoundFor = 2;

    private int index;
    private Key? pressed;
    private float held, goingRound;

    /// <summary>The gait the rider keeps where the way is straight enough for it.</summary>
    public int Gait { get; set; } = 4;

    public Animal Horse => steering.Horse;

    /// <summary>How far along the route the horse has come, as the index of its nearest point.</summary>
    public int Index => index;

    public bool IsFinished => index >= route.Points.Count - 2;

    /// <summary>Rides on until the horse has come to a point of the route, or to its end.</summary>
    public void RideTo(int stop, float seconds = 240)
    {
        stop = Math.Min(stop, route.Points.Count - 2);
        try
        {
            player.Until(() =>
            {
                Steer();
                return index >= stop;
            }, withinSeconds: seconds, what: $"riding the route to point {stop} of {route.Points.Count}");
        }
        catch (PlaytestFailure stuck)
        {
            player.Shot("stuck-on-the-route");
            Platform.Locomotion.Rider rider = Stage.FindNamed("Player")!.Get<Platform.Locomotion.Rider>()!;
            throw new PlaytestFailure(
                $"{stuck.Message}, the horse at {Horse.Mover.Position.OnMap()} by point {index} at {route.Points[index]}, at {Horse.Speed:0.0} m/s" +
                $" against {Against()}; the rider {rider.Stage} at {rider.Owner.Position.OnMap()}, the horse's keys {(Horse.Owner.Get<PlayerInput>()?.Enabled == true ? "on" : "off")}");
        }

        player.Release(Key.A);
        player.Release(Key.D);
    }

    // What the horse's body stands in or against, for a rider held up.
    private string Against()
    {
        Platform.Physics.CharacterMover body = Horse.Mover;
        Vector3 feet = body.Position;
        List<Platform.Physics.Collider> found = [];
        Platform.Physics.Shape capsule = Platform.Physics.Shape.Capsule(
            feet + new Vector3(0, body.Radius + 0.05f, 0), feet + new Vector3(0, body.Height - body.Radius, 0), body.Radius + 0.1f);
        Platform.Physics.PhysicsWorld.Overlap(capsule, Layer.Default | Layer.Characters | Layer.Loose, found, seesTriggers: false);
        IEnumerable<string> names = found.Where(collider => !collider.Owner.IsWithin(Horse.Owner)).Select(collider => collider.Owner.Name).Distinct();
        return names.Any() ? string.Join(", ", names) : "nothing";
    }

    /// <summary>The way on along the route from where the horse is, in degrees.</summary>
    public float WayOn => Angles.YawOf((route.Points[Math.Min(route.Points.Count - 1, index + LookAhead)] - Horse.Mover.Position.OnMap()).AtHeight(0));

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
        float seconds = player.Session.FrameSeconds;
        held = Horse.SpeedIndex > 0 && Horse.Speed < 0.3f ? held + seconds : 0;
        if (held > HeldFor)
            (held, goingRound) = (0, GoRoundFor);

        goingRound = Math.Max(0, goingRound - seconds);
        Vector3 from = Horse.Mover.Position;
        steering.Correct(goingRound > 0 ? ClearWay.Towards(from, target.AtHeight(from.Y)) : Angles.YawOf((target - here).AtHeight(0)));
        Ease(BendAhead());
    }

    /// <summary>Presses Z before a sharp bend and X after it, each for one frame, so that each press is one step of gait.</summary>
    private void Ease(float bend)
    {
        if (pressed is { } key)
        {
            player.Release(key);
            pressed = null;
            return;
        }

        // Brought to a halt by something in the way, it walks on again and picks up its gait.
        int gait = Horse.SpeedIndex;
        if (gait == 0)
            pressed = Key.W;
        else if (bend > SharpBend && gait > Canter)
            pressed = Key.Z;
        else if (bend < GentleBend && gait < Gait && gait > 0)
            pressed = Key.X;

        if (pressed is { } down)
            player.Hold(down);
    }

    private float BendAhead()
    {
        IReadOnlyList<Vector2> points = route.Points;
        Vector2 At(int ahead) => points[Math.Min(points.Count - 1, index + ahead)];
        Vector2 now = At(3) - At(0);
        Vector2 then = At(12) - At(8);
        if (now.LengthSquared() < 1e-4f || then.LengthSquared() < 1e-4f)
            return 0;

        return MathF.Abs(Angles.Difference(Angles.YawOf(now.AtHeight(0)), Angles.YawOf(then.AtHeight(0))));
    }
}
