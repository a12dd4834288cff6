using System.Globalization;
using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Storage;
using Canterbrook.Playtests.Hub;
using Canterbrook.Scenes.Competitions.Transport;
using Canterbrook.Scenes.OpenWorld.Hub;

namespace Canterbrook.Playtests.Transport;

/// <summary>
/// The ten transport jobs, started from the hub's transport list: each delivered in time, paid and unlocking the
/// next; the first failed once by time and the seventh once by five hits, each retried; a pause on the way; Next
/// from one job to the next, Home after the third and back through the list, and Next from the last going home.
/// </summary>
public sealed class TransportJobsPlaytest : Playtest
{
    private const int StartCoins = 500;

    public override string Name => "transport";

    public override void Prepare(string dataFolder) => File.WriteAllText(Path.Combine(dataFolder, PlayerDataFile.FileName), $$"""
        {
          "totalCoins": {{StartCoins}}, "totalDiamonds": 20,
          "totalShowJumpingLevels": 10, "unlockedShowJumpingLevels": 1,
          "totalCrossCountryLevels": 10, "unlockedCrossCountryLevels": 1,
          "totalRacingLevels": 10, "unlockedRacingLevels": 1,
          "totalTransportLevels": 10, "unlockedTransportLevels": 1
        }
        """);

    public override void Play(Player player)
    {
        HubPlayer hub = new(player);
        hub.Arrive();
        KeyValueStore.SetInt("PersistedNumber", 10);
        hub.StartWithQuestsDone(9);
        player.Press(Key.Enter);
        FromTheList(player, hub, 1, shot: true);

        JobRun run = new(player);
        run.TimesOut();
        player.Press(Key.R);
        Arrive(player, 1);
        int coins = StartCoins;
        for (int level = 1; level <= 10; level++)
        {
            if (level == 7)
            {
                run.Wrecks(level);
                player.Press(Key.R);
                Arrive(player, level);
            }

            coins += run.Delivers(level, pauseOnTheWay: level == 2);
            player.Expect(Profile.totalCoins == coins, $"job {level} paid {LevelTable.Transport[level - 1].Coins} coins");
            player.Expect(Profile.unlockedTransportLevels == Math.Min(level + 1, 10), $"job {level} unlocked the next");
            AdCards.CloseIfShown(player);
            if (level == 3)
            {
                player.Press(Key.H);
                player.UntilScene("OpenWorld");
                player.Wait(1);
                FromTheList(player, hub, 4, shot: false);
            }
            else if (level < 10)
            {
                player.Press(Key.Enter);
                Arrive(player, level + 1);
            }
        }

        // Next on the last job goes home.
        player.Press(Key.Enter);
        player.UntilScene("OpenWorld");
        player.Expect(GameTime.Scale == 1 && !GameTime.Paused);
    }

    private static PlayerData Profile => LoadAllSaveData.instance!.playerData!;

    /// <summary>Tab for the hub, 3 for the transport list, the level's number for its job.</summary>
    private static void FromTheList(Player player, HubPlayer hub, int level, bool shot)
    {
        hub.OpenHub();
        hub.Open(Key.Digit3, hub.Hub.transportLevelsPage, shot ? "hub-transport-list" : null);
        player.Press(Key.Digit0 + level % 10);
        Arrive(player, level);
    }

    private static void Arrive(Player player, int level)
    {
        player.UntilScene("Transport");
        player.Until(() => TransportManager.Instance is { HelpPopUp.IsShown: true }, withinSeconds: 10);
        player.Wait(1.2f);
        player.Expect(TransportManager.Instance!.Level == level, $"job {level} is on");
        player.Note(string.Create(CultureInfo.InvariantCulture, $"job {level}: {TransportJobs.HelpTexts[level - 1]}"));
    }
}
