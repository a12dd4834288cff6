using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Playtests.Racing;

namespace Canterbrook.Playtests;

/// <summary>
/// The racing place of the benchmark: the hardest race, eight runners, reached from the hub's racing list by keys,
/// the show skipped, and timed from a few seconds after the start with the whole field in view ahead of the player.
/// </summary>
internal static class RaceBench
{
    private const int EightRunners = 10;

    public static void Prepare(string dataFolder) => RacingPlaytest.WriteProfile(dataFolder);

    public static void IntoTheRace(Player player)
    {
        RaceDay day = new(player);
        day.FromTheHub(EightRunners);
        day.Continue();
        day.Show(skip: true);
        player.Until(() => RankManager.instance!.raceStarted, 30, what: "the start");
        player.Wait(5);
    }
}
