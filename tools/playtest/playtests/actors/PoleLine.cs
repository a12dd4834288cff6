using Canterbrook.Playtests.Riding;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Actors;

namespace Canterbrook.Playtests.Actors;

/// <summary>
/// Rides into the paddock by its gate, down its side to the far end, turns, and canters up the line of poles,
/// pressing the jump key a few strides before each one.
/// </summary>
internal sealed class PoleLine(Player player, Steering steering, PaddockTraining poles)
{
    // Metres before a pole at which the rider asks for the jump: within a second's travel, so the horse waits for its spot.
    private const float AskAt = 5;

    public void RideIn()
    {
        Place paddock = ValleyMap.Paddock;
        Vector2 start = steering.Horse.Mover.Position.OnMap();

        // Out from the paddock's side first, where the horse was whistled to by its fence, then round the corner to
        // the gate, rather than along the fence into the corner.
        float along = Math.Clamp(paddock.Plot.ToLocal(start).Y, -18, 30);
        LaneRoute route = new LaneRoute().Along(ValleyMap.MainLane, start, start)
            .Straight(paddock.Local(24, along))
            .Straight(paddock.Local(24, 30))
            .Straight(paddock.Local(0, 28))
            .Straight(paddock.Local(0, 17))
            .Straight(paddock.Local(-6, 10))
            .Straight(paddock.Local(-6, -15))
            .Straight(paddock.Local(0, -18.5f));
        new RouteRider(player, steering, route) { Gait = 2 }.RideTo(int.MaxValue);
        ActorsPlaytest.Pace(player, steering, 1);
        steering.TurnTo(paddock.Yaw);
        steering.Hold(paddock.Yaw, 1.5f);
        player.Shot("poles-marked");
    }

    public void JumpAll()
    {
        Place paddock = ValleyMap.Paddock;
        int asked = 0;
        bool shot = false;
        ActorsPlaytest.Pace(player, steering, 3);
        ActorsPlaytest.Pace(player, steering, 3);
        player.Until(() =>
        {
            Vector2 here = paddock.Plot.ToLocal(steering.Horse.Mover.Position.OnMap());
            steering.Correct(paddock.Yaw - Math.Clamp(here.X * 8, -30, 30));
            if (asked < poles.Poles.Count && paddock.Plot.ToLocal(poles.Poles[asked].Position.OnMap()).Y - here.Y < AskAt)
            {
                player.Press(Key.Space);
                asked++;
            }

            if (!shot && asked == 2 && !steering.Horse.IsGrounded && poles.Training.currentJumpPole == 1)
            {
                player.Shot("pole-in-the-air");
                shot = true;
            }

            return poles.Count.isCompleted || here.Y > 16;
        }, withinSeconds: 30, what: "cantering up the line of poles");
        player.Expect(poles.Count.jumpedPoles == 4);
        player.Wait(0.3f);
        player.Shot("poles-done");
        ActorsPlaytest.Pace(player, steering, 2);
    }
}
