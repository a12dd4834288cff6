using Canterbrook.Platform.Locomotion;
using Canterbrook.Playtests.Riding;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Actors;

namespace Canterbrook.Playtests.Actors;

/// <summary>
/// Rides on past Francis up the west lane into the woods, past the look-out pacing the track, runs the thief down
/// as he flees round his camp, and rides up to Pride, who sets off for home; a stretch of the way is ridden beside it.
/// </summary>
internal sealed class CampRaid(Player player, Steering steering, HideoutWatch camp, PrideAndWayHome pride)
{
    private const int Walk = 1, Gallop = 4;

    public void RideIn()
    {
        Curve lane = ValleyMap.WestLane;
        Vector2 here = steering.Horse.Mover.Position.OnMap();
        RouteRider rider = new(player, steering, new LaneRoute().Along(lane, here, lane.End)) { Gait = Gallop };
        float guardAt = lane.Length - 40;
        rider.RideTo(new LaneRoute().Along(lane, here, lane.At(guardAt)).Points.Count - 1, seconds: 120);
        player.Shot("look-out-on-the-track");
        rider.RideTo(int.MaxValue, seconds: 60);
        player.Expect(camp.Patrol.currentTargetIndex != 0 || camp.Patrol.direction == -1);
    }

    /// <summary>
    /// At a gallop after the thief, round the camp's tower, tent and shack rather than into them; a horse that has
    /// come to a halt, or been knocked down and got up again, is set going again, as a player would.
    /// </summary>
    public void RunDownTheThief()
    {
        bool shot = false;
        player.Until(() =>
        {
            Vector3 thief = camp.ThiefBody.Position, horse = steering.Horse.Mover.Position;
            steering.Correct(ClearWay.Towards(horse, thief));
            if (steering.Horse.Activity == Activity.OnFoot)
                ActorsPlaytest.Pace(player, steering, Gallop);

            if (!shot && camp.Thief.currentSpeed == 2 && (thief - horse).Flat().Length() < 14)
            {
                player.Shot("thief-runs");
                shot = true;
            }

            return camp.Thief.isBusted;
        }, withinSeconds: 60, what: "running the thief down");
        player.Release(Key.A);
        player.Release(Key.D);
        for (int step = steering.Horse.SpeedIndex; step > Walk; step--)
            player.Press(Key.Z);

        player.Wait(1);
        player.Expect(camp.Thief.currentSpeed == 0);
        player.Shot("thief-gives-up");
    }

    public void FreePride()
    {
        player.Until(() =>
        {
            Vector3 to = pride.Horse.Position - steering.Horse.Mover.Position;
            steering.Correct(Angles.YawOf(to.Flat()));
            ActorsPlaytest.Pace(player, steering, to.Flat().Length() > 3.5f ? Walk : 0);
            return pride.Pride.isPathSet;
        }, withinSeconds: 30, what: "riding up to Pride");
        // Beside Pride for a while, as it trots off along its way.
        float left = 25;
        bool shot = false;
        player.Until(() =>
        {
            Vector3 to = pride.Horse.Position - steering.Horse.Mover.Position;
            steering.Correct(Angles.YawOf(to.Flat()));
            ActorsPlaytest.Pace(player, steering, to.Flat().Length() > 8 ? 3 : 2);
            left -= player.Session.FrameSeconds;
            if (!shot && left < 19)
            {
                player.Shot("pride-sets-off-home");
                shot = true;
            }

            return left <= 0;
        }, withinSeconds: 30, what: "riding beside Pride");
        player.Shot("riding-home-with-pride");
        player.Expect(Vector2.Distance(pride.Horse.Position.OnMap(), ValleyMap.Hideout.At) > 40);
    }
}
