using Canterbrook.Platform.Graphics;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Playtests.Riding;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Playtests.Valley;

/// <summary>
/// Rides the lanes to every place in the valley at a gallop, and at each one turns to walk a few strides towards
/// the sun and a few away from it, with a shot from the saddle each way.
/// </summary>
public sealed class ValleyTour : Playtest
{
    private const int Gallop = 4;

    public override string Name => "valley";

    public override void Prepare(string dataFolder) => PreparedStory.ReadyToRide(dataFolder);

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(1);
        // The first ride's card of keys lies over the left of the view until it is put away.
        player.Press(Key.Enter);
        Steering steering = new(player);
        steering.MountAndRide(Gallop);

        LaneRoute route = Tour();
        RouteRider rider = new(player, steering, route);
        float toSun = Angles.YawOf(Atmosphere.Current.ToSun.Flat());
        foreach ((Place place, int stop) in ValleyMap.Places.Select(place => (place, route.NearestTo(place.At))).OrderBy(pair => pair.Item2))
        {
            rider.RideTo(stop);
            player.Note($"{place.Name}: reached at {GameTime.Now:0} s, {Vector2.Distance(rider.Horse.Mover.Position.OnMap(), place.At):0} m from its middle");
            LookBothWays(player, steering, place, toSun);
            steering.TurnTo(rider.WayOn);
            SetOff(player);
        }

        rider.RideTo(route.Points.Count);
        player.Expect(rider.IsFinished);
    }

    private static void LookBothWays(Player player, Steering steering, Place place, float toSun)
    {
        string name = place.Name.ToLowerInvariant().Replace(' ', '-');

        // Halted, the horse turns on the spot; a few strides at a walk bring the camera round behind it.
        for (int step = Gallop; step > 0; step--)
            player.Press(Key.Z);

        foreach ((float yaw, string side) in (ReadOnlySpan<(float, string)>)[(toSun, "sun"), (toSun + 180, "away")])
        {
            steering.TurnTo(yaw);
            WalkOn(player);
            steering.Hold(yaw, 2.5f);
            player.Shot($"{name}-{side}");
            player.Press(Key.Z);
        }
    }

    private static void WalkOn(Player player)
    {
        player.Hold(Key.W);
        player.Wait(0.2f);
        player.Release(Key.W);
    }

    private static void SetOff(Player player)
    {
        WalkOn(player);
        for (int step = 1; step < Gallop; step++)
            player.Press(Key.X);
    }

    /// <summary>Every lane, in an order that visits each place once and comes back by the bridge.</summary>
    private static LaneRoute Tour()
    {
        Vector2 farm = ValleyMap.FarmYard.At;
        return new LaneRoute()
            .Along(ValleyMap.MainLane, farm, farm + new Vector2(0, -9))
            .Along(ValleyMap.OrchardLane, ValleyMap.OrchardLane.Start, ValleyMap.OrchardLane.End)
            .Along(ValleyMap.OrchardLane, ValleyMap.OrchardLane.End, ValleyMap.OrchardLane.Start)
            .Along(ValleyMap.EastLane, ValleyMap.EastLane.Start, ValleyMap.EastLane.End)
            .Along(ValleyMap.MineLane, ValleyMap.Market.At, ValleyMap.MineLane.End)
            .Along(ValleyMap.MineLane, ValleyMap.MineLane.End, ValleyMap.MineLane.Start)
            .Along(ValleyMap.MainLane, ValleyMap.Town, ValleyMap.Village)
            .Along(ValleyMap.WestLane, ValleyMap.WestLane.Start, ValleyMap.WestLane.End)
            .Along(ValleyMap.WestLane, ValleyMap.WestLane.End, ValleyMap.WestLane.Start)
            .Along(ValleyMap.MainLane, ValleyMap.Village, ValleyMap.Bridge);
    }
}
