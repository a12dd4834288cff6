using Canterbrook.Platform.Locomotion;
using Canterbrook.Playtests.Riding;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.RanchVale;

namespace Canterbrook.Playtests.Ranches;

/// <summary>
/// Rides the ranches' lane by the keys alone: from wherever the horse is, along the lane to a ranch's drive, up it
/// into the yard, and out again; at each yard it halts and turns to face the ranch for a shot from the saddle.
/// </summary>
internal sealed class RanchRoute(Player player, Steering steering)
{
    private const int Canter = 3;

    public Animal Horse => steering.Horse;

    /// <summary>Into a ranch's yard, to the point beside its diamond, and halts there.</summary>
    public void RideInto(Place ranch)
    {
        Vector2 here = Horse.Mover.Position.OnMap();
        Vector2 mouth = RanchesMap.Lane.At(RanchesMap.Lane.Locate(ranch.Local(0, ranch.Size.Y)).Along);
        LaneRoute route = new LaneRoute().Along(RanchesMap.Lane, here, mouth).Straight(ranch.Local(0, 10)).Straight(ranch.Local(-3.5f, 4));
        Ride(route);
        Halt();
    }

    /// <summary>Back to the yard's gate, where the whole ranch is in view, and halts there.</summary>
    public void RideToGate(Place ranch)
    {
        Vector2 here = Horse.Mover.Position.OnMap();
        Vector2 gate = ranch.Local(0, 13);
        steering.TurnTo(Angles.YawOf((gate - here).AtHeight(0)));
        SetOff();
        Ride(new LaneRoute().Along(Curve.Straight(here, gate), here, gate));
        Halt();
    }

    /// <summary>Straight across open ground through the given points, and halts at the last.</summary>
    public void RideThrough(params Vector2[] points)
    {
        Vector2 here = Horse.Mover.Position.OnMap();
        steering.TurnTo(Angles.YawOf((points[0] - here).AtHeight(0)));
        SetOff();
        LaneRoute route = new LaneRoute().Along(Curve.Straight(here, points[0]), here, points[0]);
        foreach (Vector2 point in points.Skip(1))
            route.Straight(point);

        Ride(route);
        Halt();
    }

    /// <summary>Back down the drive to the lane.</summary>
    public void RideOut(Place ranch)
    {
        Vector2 here = Horse.Mover.Position.OnMap();
        Vector2 mouth = RanchesMap.Lane.At(RanchesMap.Lane.Locate(ranch.Local(0, ranch.Size.Y)).Along);
        steering.TurnTo(Angles.YawOf((mouth - here).AtHeight(0)));
        SetOff();
        Ride(new LaneRoute().Along(Curve.Straight(here, mouth), here, mouth));
    }

    /// <summary>Turns on the spot to a heading, walks a stride so the camera comes round, and halts.</summary>
    public void Face(float yaw)
    {
        steering.TurnTo(yaw);
        player.Hold(Key.W);
        player.Wait(0.2f);
        player.Release(Key.W);
        steering.Hold(yaw, 2.5f);
        player.Press(Key.Z);
        player.Wait(1.5f);
    }

    private void Ride(LaneRoute route)
    {
        if (Horse.SpeedIndex == 0)
            SetOff();

        RouteRider rider = new(player, steering, route) { Gait = Canter };
        rider.RideTo(route.Points.Count, seconds: 120);
    }

    private void SetOff()
    {
        player.Hold(Key.W);
        player.Wait(0.2f);
        player.Release(Key.W);
        for (int step = 1; step < Canter; step++)
            player.Press(Key.X);
    }

    private void Halt()
    {
        for (int step = Horse.SpeedIndex; step > 0; step--)
            player.Press(Key.Z);

        player.Until(() => MathF.Abs(Horse.Reading.ForwardSpeed) < 0.3f, withinSeconds: 6, what: "the horse standing");
    }
}
