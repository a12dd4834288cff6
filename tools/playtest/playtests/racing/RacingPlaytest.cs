using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;
using Canterbrook.Scenes.Competitions.Racing;

namespace Canterbrook.Playtests.Racing;

/// <summary>
/// The race day by keys and pointer, from the hub's racing list: each of the ten races ridden well (inside lane,
/// hurdles jumped, the sprint saved for the whip), which wins every time, the hardest too; from the third race on the
/// same races ridden by one who presses nothing, who misses the first three; every field home within ten seconds of
/// the winner; the standings checked against the order on the track; an outfit bought and worn; pause, retry, next
/// and home. It is meant to pass at 20, 60 and 144 frames a second alike.
/// </summary>
public sealed class RacingPlaytest : Playtest
{
    public override string Name => "racing";

    public override void Prepare(string dataFolder) => WriteProfile(dataFolder);

    /// <summary>A profile with every race open and coins to spend on an outfit.</summary>
    public static void WriteProfile(string dataFolder) => File.WriteAllText(Path.Combine(dataFolder, PlayerDataFile.FileName), """
        {
          "totalCoins": 2000, "totalDiamonds": 20,
          "totalShowJumpingLevels": 10, "unlockedShowJumpingLevels": 1,
          "totalCrossCountryLevels": 10, "unlockedCrossCountryLevels": 1,
          "totalRacingLevels": 10, "unlockedRacingLevels": 10,
          "totalTransportLevels": 10, "unlockedTransportLevels": 1,
          "modeType": 3
        }
        """);

    public override void Play(Player player)
    {
        RaceDay day = new(player);
        FirstRace(player, day);
        SecondRace(player, day);
        for (int level = 3; level <= RaceLevels.All.Count; level++)
        {
            day.FromTheHub(level);
            day.Continue();
            day.Show(skip: true, shots: level is 3 or 5 ? $"race-{level}" : null);
            int rank = Ride(player, day, level, idle: false, shots: level is 3 or 5 or 10);
            player.Expect(rank == 1, $"a good rider wins race {level}");
        }

        for (int level = 3; level <= RaceLevels.All.Count; level++)
        {
            day.FromTheHub(level);
            day.Continue();
            day.Show(skip: true);
            int rank = Ride(player, day, level, idle: true, shots: false);
            player.Expect(rank > 3, $"one who presses nothing misses the first three of race {level}");
        }
    }

    /// <summary>The outfit bought and worn, the whole show watched, a pause in the race, and Next to the second race.</summary>
    private static void FirstRace(Player player, RaceDay day)
    {
        day.FromTheHub(1);
        player.Wait(2);
        player.Shot("outfit");
        int coins = RaceDay.Coins;
        player.Press(Key.Digit3);
        player.Wait(1);
        player.Click(player.Text("Teal diamonds"));
        player.Wait(0.3f);
        player.Shot("outfit-tried");
        player.Press(Key.B);
        player.Wait(0.5f);
        player.Expect(RaceDay.Coins == coins - RaceField.BodyPrices[1], "the silks are paid for");
        player.Expect(KeyValueStore.GetInt("body1") == 1 && KeyValueStore.GetInt("selectedBody") == 1, "the silks are owned and chosen");
        day.Continue();
        player.Expect(RaceDay.Race.currentPlayerUpdateRaceComponents?.body is RacerDress { JockeyLook.Colours.Shirt: var shirt }
            && shirt == RaceField.Silks[1].Main, "the rider wears the new silks");
        day.Show(skip: false, shots: "race-1");

        RaceJockey jockey = new(player, RaceLevels.All[0].Course, idle: false)
        {
            Moments = moment =>
            {
                if (moment != 2)
                    return;

                player.Shot("race-1-running");
                player.Press(Key.Escape);
                player.Wait(0.5f);
                player.Expect(GameTime.Paused && RaceDay.Race.pausePage!.IsShown, "the race pauses");
                player.Shot("race-1-paused");
                float clock = RaceDay.Race.raceTime;
                player.Wait(1);
                player.Expect(RaceDay.Race.raceTime == clock, "the clock stands while paused");

                // The pause page's card comes while the race is paused; it is put away first.
                AdCards.CloseIfShown(player, 0.1f);
                player.Expect(GameTime.Paused, "still paused once the card is closed");
                player.Press(Key.Escape);
                player.Wait(0.5f);
                player.Expect(!GameTime.Paused && !RaceDay.Race.pausePage!.IsShown, "the race goes on");
            },
        };
        int rank = Finish(player, day, jockey, 1, "race-1-result");
        player.Expect(rank == 1, "a good rider wins race 1");
        player.Press(Key.N);
        day.Arrive(2);
    }

    /// <summary>Ridden, then retried, then home to the valley.</summary>
    private static void SecondRace(Player player, RaceDay day)
    {
        day.Continue();
        day.Show(skip: true, shots: "race-2");
        int rank = Ride(player, day, 2, idle: false, shots: true);
        player.Expect(rank == 1, "a good rider wins race 2");
        player.Press(Key.R);
        day.Arrive(2);
        day.Continue();
        day.Show(skip: true);
        rank = Ride(player, day, 2, idle: false, shots: false);
        player.Expect(rank == 1, "a good rider wins race 2 again");
        player.Press(Key.H);
        player.UntilScene("OpenWorld");
        player.Expect(GameTime.Scale == 1 && !GameTime.Paused, "time runs again at home");
    }

    private static int Ride(Player player, RaceDay day, int level, bool idle, bool shots)
    {
        RaceJockey jockey = new(player, RaceLevels.All[level - 1].Course, idle)
        {
            Moments = moment =>
            {
                if (shots && moment == 3)
                    player.Shot($"race-{level}-running");
            },
            AtTheLine = () =>
            {
                if (shots)
                    player.Shot($"race-{level}-finish");
            },
        };
        return Finish(player, day, jockey, level, shots ? $"race-{level}-result" : null, idle);
    }

    private static int Finish(Player player, RaceDay day, RaceJockey jockey, int level, string? shot, bool idle = false)
    {
        jockey.Ride();
        int rank = day.Result(shot);
        int knocks = RaceDay.Race.Racers[^1].animal!.Owner.Get<HurdleKnock>()?.Knocks ?? 0;
        int fieldKnocks = RaceDay.Race.Racers.Sum(racer => racer.animal!.Owner.Get<HurdleKnock>()?.Knocks ?? 0) - knocks;
        float[] times = [.. RaceDay.Race.Racers.Select(racer => racer.trackingPoint!.finishTime).Order()];
        player.Note($"race {level}{(idle ? " idle" : "")}: came {rank} of {RaceDay.Race.Racers.Count}, hurdles knocked {knocks} (field {fieldKnocks}), " +
            $"first two {times[1] - times[0]:0.00} s apart, last home {RaceDay.Spread():0.0} s after the winner, " +
            $"standings against the track {jockey.Checks - jockey.Disagreements}/{jockey.Checks}");
        IEnumerable<string> home = RaceDay.Race.Racers.OrderBy(racer => racer.finalRank)
            .Select(racer => $"{racer.playerName} {racer.trackingPoint!.finishTime:0.00}");
        player.Note("  home: " + string.Join(", ", home));
        player.Expect(RaceDay.Spread() <= 10, "every rider comes in within ten seconds of the winner");
        player.Expect(jockey.Disagreements <= jockey.Checks / 100, "the standings agree with the order on the track");
        return rank;
    }
}
