using System.Diagnostics;
using Canterbrook.Game.World.Ambient;
using Canterbrook.Platform.Navigation;

namespace Canterbrook.Playtests.Studios.Walkers;

/// <summary>
/// Six townsfolk on two loops in the meadow and a waypoint horse up the lane, with shots every few seconds; then ten
/// game minutes in which every walker must keep going and come round every waypoint of their loop again and again.
/// </summary>
public sealed class WalkersPlaytest : Playtest
{
    public override string Name => "walkers";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(WalkersStudio.Name, WalkersStudio.Build)];

    public override void Play(Player player)
    {
        player.UntilScene(WalkersStudio.Name);
        player.Until(() => Roster<WalkerViews>.All.Length == 1, what: "the studio's views");
        WalkerViews views = Roster<WalkerViews>.All[0];
        Navigation navigation = Navigation.Current!;
        player.Note($"mesh baked in {navigation.BakeMilliseconds:F0} ms: {navigation.Mesh!.Columns} × {navigation.Mesh.Rows} cells, " +
            $"{navigation.Mesh.WalkableCells} walkable, {navigation.Mesh.RegionCount} regions");
        WalkerRounds rounds = new([.. views.Townsfolk]);
        NavMeshWaypointController horse = views.Horse.Get<NavMeshWaypointController>()!;

        // The horse steps up to a canter, jumps, and goes on to the end of the lane while the views are shot.
        for (int shot = 0; shot < 15; shot++)
        {
            if (shot < 3)
                player.Press(Key.X);

            WatchFor(player, rounds, 3);
            if (shot == 12)
                Jump(player, rounds, horse);

            player.Shot($"{views.Current}-{shot}");
            if (shot % 3 == 2)
                player.Press(Key.C);
        }

        Stopwatch watch = Stopwatch.StartNew();
        long frames = GameTime.Frame;
        WatchFor(player, rounds, 600);
        player.Note($"ten minutes in {watch.Elapsed.TotalSeconds:F1} s, {watch.Elapsed.TotalMilliseconds / (GameTime.Frame - frames):F2} ms a frame");
        player.Note(rounds.Summary);
        string[] faults = [.. rounds.Faults()];
        player.Expect(faults.Length == 0, string.Join("; ", faults));
        player.Expect(horse.currentWaypointIndex == horse.waypoints.Count - 1, "the horse reached the end of its route");
    }

    /// <summary>Space held for most of a jump, with a picture every tenth of a second.</summary>
    private static void Jump(Player player, WalkerRounds rounds, NavMeshWaypointController horse)
    {
        player.Hold(Key.Space);
        for (int shot = 0; shot < 4; shot++)
        {
            WatchFor(player, rounds, 0.1f);
            player.Expect(horse.isJumping, "the horse jumps at three-quarter pace");
            player.Shot($"horse-jump-{shot}");
        }

        player.Release(Key.Space);
    }

    private static void WatchFor(Player player, WalkerRounds rounds, float seconds)
    {
        double until = GameTime.Now + seconds;
        while (GameTime.Now < until - 1e-6)
        {
            player.Frames(1);
            rounds.Watch();
        }
    }
}
