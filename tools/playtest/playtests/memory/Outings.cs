using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;
using Canterbrook.Playtests.Hub;
using Canterbrook.Playtests.Racing;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story;

namespace Canterbrook.Playtests.Memory;

/// <summary>A place the hub leads to from the valley: how a player gets there by keys, and home again.</summary>
public sealed record Outing(string Scene, Action<Player, HubPlayer> Go, Action<Player> ComeHome);

/// <summary>The hub's every way out of the valley, each taken and left as a player would.</summary>
public static class Outings
{
    // The hub opens every page after so many of the story's quests.
    private const int QuestsDone = 9;

    // A competition takes at most this many stamina slots to start.
    private const int StaminaForOne = 3;

    public static IReadOnlyList<Outing> All { get; } =
    [
        new("ShowJumping", (player, hub) => Event(player, hub, Key.Digit1, "ShowJumping"), HomeFromThePause),
        new("Ranches", Ranch, HomeFromTheRanches),
        new("Racing", Race, HomeFromThePause),
        new("CrossCountry", (player, hub) => Event(player, hub, Key.Digit2, "CrossCountry"), HomeFromThePause),
        new("Transport", Job, HomeFromThePause),
    ];

    /// <summary>
    /// The story well on, every first level open, the stud bought, coins for stamina, and the riding help seen:
    /// as a player's data folder stands some evenings in.
    /// </summary>
    public static void Prepare(string dataFolder)
    {
        File.WriteAllText(Path.Combine(dataFolder, PlayerDataFile.FileName), """
            {
              "totalCoins": 90000, "totalDiamonds": 500, "purchasedHorseIds": [1], "selectedLevel": 1,
              "totalShowJumpingLevels": 10, "unlockedShowJumpingLevels": 1,
              "totalCrossCountryLevels": 10, "unlockedCrossCountryLevels": 1,
              "totalRacingLevels": 10, "unlockedRacingLevels": 1,
              "totalTransportLevels": 10, "unlockedTransportLevels": 1,
              "totalRanches": 4, "unlockedRanches": 1,
              "ranches": [
                { "ranchId": 1, "unlockAmount": 25, "unlockStatus": true },
                { "ranchId": 2, "unlockAmount": 50, "unlockStatus": false },
                { "ranchId": 3, "unlockAmount": 75, "unlockStatus": false },
                { "ranchId": 4, "unlockAmount": 100, "unlockStatus": false }
              ]
            }
            """);
        Run.Start(new RunSettings { Scenes = [new SceneDefinition("Empty", _ => { })], DataFolder = dataFolder, Logger = new LogRecorder() });
        PreparedStory.WithQuestsDone(QuestsDone);
        KeyValueStore.SetInt(RidingStatus.TutorialSeenKey, 1);
        KeyValueStore.SetInt("PersistedNumber", NumberIncrementer.MaxNumber);
        KeyValueStore.Commit();
        Run.Stop();
    }

    /// <summary>Buys stamina in the hub's store when too little is left for a competition.</summary>
    public static void TopUpStamina(Player player, HubPlayer hub)
    {
        if (NumberIncrementer.instance!.number >= StaminaForOne)
            return;

        hub.OpenHub();
        hub.Open(Key.Digit8, hub.Hub.storePage);
        player.Press(Key.N);
        player.Press(Key.Digit3);
        player.Expect(NumberIncrementer.instance.number >= StaminaForOne, "stamina bought");
        hub.Back(hub.Hub.mainPanel);
        hub.Back(null);
    }

    // The events page, the event's list, its first level; the round started, so that its pause page answers.
    private static void Event(Player player, HubPlayer hub, Key list, string scene)
    {
        hub.OpenHub();
        hub.Open(Key.Digit1, hub.Hub.eventspanel);
        player.Press(list);
        player.Wait(0.4f);
        player.Press(Key.Digit1);
        player.UntilScene(scene);
        player.Until(() => player.Find<Platform.Ui.Label>(label => label.Text == "Start", "the start button").IsVisible, withinSeconds: 10);
        player.Wait(1);
        player.Press(Key.Enter);
        player.Wait(5);
    }

    private static void Ranch(Player player, HubPlayer hub)
    {
        hub.OpenHub();
        hub.Open(Key.Digit4, hub.Hub.ranchesPage);
        player.Press(Key.Digit1);
        player.UntilScene("Loading");
        player.UntilScene("Ranches");
    }

    // The first race: the outfit screen passed, the show skipped, and the start.
    private static void Race(Player player, HubPlayer hub)
    {
        hub.OpenHub();
        hub.Open(Key.Digit2, hub.Hub.racingLevelsPage);
        player.Press(Key.Digit1);
        RaceDay day = new(player);
        day.Arrive(1);
        day.Continue();
        day.Show(skip: true);
    }

    // The first job, its help read and the cart on its way.
    private static void Job(Player player, HubPlayer hub)
    {
        hub.OpenHub();
        hub.Open(Key.Digit3, hub.Hub.transportLevelsPage);
        player.Press(Key.Digit1);
        player.UntilScene("Transport");
        player.Until(() => TransportManager.Instance is { HelpPopUp.IsShown: true }, withinSeconds: 10);
        player.Wait(1);
        player.Press(Key.Enter);
    }

    private static void HomeFromThePause(Player player)
    {
        player.Press(Key.Escape);
        player.Wait(0.5f);
        AdCards.CloseIfShown(player, 0.1f);
        player.Press(Key.H);
        player.UntilScene("OpenWorld");
    }

    private static void HomeFromTheRanches(Player player)
    {
        player.Press(Key.Escape);
        player.Wait(0.3f);
        player.Press(Key.Enter);
        player.UntilScene("Loading");
        player.UntilScene("OpenWorld");
    }
}
