using Canterbrook.Game.World.Ambient;
using Canterbrook.Playtests.Riding;
using Canterbrook.Playtests.Studios.Walkers;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Playtests.Valley;

/// <summary>
/// Rides to the village, in the middle of the valley, where every area's life is shown; then ten game minutes with
/// nobody touching a key: every townsperson who walks, jogs or runs must keep going round their loop, past the
/// houses, stalls and one another, and come to every waypoint of it again and again.
/// </summary>
public sealed class ValleyWalkers : Playtest
{
    public override string Name => "valley-walkers";

    public override void Prepare(string dataFolder) => PreparedStory.ReadyToRide(dataFolder);

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(0.5f);
        Steering steering = new(player);
        steering.MountAndRide(3);
        RouteRider rider = new(player, steering, new LaneRoute().Along(ValleyMap.MainLane, ValleyMap.FarmYard, ValleyMap.Village)) { Gait = 3 };
        rider.RideTo(int.MaxValue);
        for (int step = 0; step < 3; step++)
            player.Press(Key.Z);

        Civilian[] walkers = [.. Stage.FindAll<Civilian>().Where(person => person.civilianAnimType.Moves())];
        int everyone = Stage.FindAll<Civilian>().Count();
        player.Note($"{everyone} townsfolk, {walkers.Length} of them walking or jogging");
        player.Expect(everyone >= 40);

        WalkerRounds rounds = new(walkers);
        float left = 600;
        player.Until(() =>
        {
            rounds.Watch();
            left -= player.Session.FrameSeconds;
            return left <= 0;
        }, withinSeconds: 601, what: "ten minutes of walking");

        string[] faults = [.. rounds.Faults()];
        player.Note(rounds.Summary);
        player.Expect(faults.Length == 0, string.Join("; ", faults));
    }
}
