/*
 * Checks what a finished race pays, unlocks and shows. The first test sets a rider's rank and
 * finish time by hand and calls the director directly; the second sends a field of three over a
 * finish line and lets the director work the ranks out. Both build on RaceRig, whose profile
 * starts with 100 coins and one open level, and read the result back from the saved profile.
 */
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.Competitions.Racing;

public sealed class RaceResultTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the game of
    /// another; Dispose ends it.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The columns are the final rank, the levels open afterwards, the index of the medal shown and
    /// the state of the next button. A null there means the button starts enabled and must still be
    /// enabled.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, true)]
    [InlineData(3, 2, 2, null)]
    [InlineData(4, 1, 3, false)]
    public void Every_place_is_paid_and_only_the_first_three_open_the_next_race(int rank, int unlocked, int medal, bool? next)
    {
        RaceRig rig = new(game);
        RankManager race = rig.Director;
        Icon[] medals = [.. Enumerable.Range(0, 4).Select(_ => new Icon("<svg/>"))];
        // Starts in the opposite state to the expected one for ranks 1 and 4, so the last check on
        // it passes only if the director has set it.
        Button nextButton = new() { IsEnabled = rank != 3 ? !next!.Value : true };
        race.rankIcons = medals;
        race.playerRankImage = new Image(medals[3], 10);
        race.nextbuttonInCompletePage = nextButton;
        race.raceTimeInCompletePage = new Label("");
        race.raceTrackDistanceInCompletePage = new Label("");
        race.RaceCompletePanel = game.Scene.Add("Result");
        race.RaceCompletePanel.Hide();
        TrackPoint player = rig.Racer("Rider", new Vector3(0, 0, 49), isPlayer: true);
        game.Frames(2);
        player.finishTime = 75.456f;
        player.playerTracking!.finalRank = rank;

        race.SetPlayerRankImage(rank);
        race.RaceCompleted();
        // The panel opens with a delay: it is still hidden after 1 s and shown by 1.6 s.
        game.Seconds(1);
        Assert.False(race.RaceCompletePanel.IsShown);
        game.Seconds(0.6f);

        PlayerData saved = PlayerDataFile.Load()!;
        // The 100 coins of the profile plus the level's reward of 300, the same for ranks 1, 3 and
        // 4.
        Assert.Equal(400, saved.totalCoins);
        Assert.Equal(unlocked, saved.unlockedRacingLevels);
        Assert.Same(medals[medal], race.playerRankImage.Icon);
        Assert.Equal(next ?? true, nextButton.IsEnabled);
        // Hundredths are cut, not rounded: 75.456 s is 1 min, 15 s and 45 hundredths.
        Assert.Equal("1:15:45", race.raceTimeInCompletePage.Text);
        Assert.Equal("50", race.raceTrackDistanceInCompletePage.Text);
        Assert.True(race.RaceCompletePanel.IsShown);
    }

    [Fact]
    public void The_race_completes_once_when_the_last_of_the_field_crosses()
    {
        RaceRig rig = new(game);
        // Two AI racers and the rider make the three crossings that end the race.
        rig.Director.noOf_AI_Racers = 2;
        rig.Director.finishRacetxtRanks = [new(""), new(""), new("")];
        rig.Director.finishRacetxtTime = [new(""), new(""), new("")];
        TrackPoint[] field = [rig.Racer("First", new Vector3(0, 0, 5)), rig.Racer("Second", new Vector3(0, 0, 3)), rig.Racer("Rider", new Vector3(0, 0, 1), isPlayer: true)];
        FinishLine line = game.Scene.Add("Finish").Add(new FinishLine());
        game.Frames(2);

        for (int i = 0; i < field.Length; i++)
        {
            Assert.False(rig.Director.raceCompleted);
            // The clock is set by hand before each crossing, so the finish times are 60, 61 and 62
            // s.
            rig.Director.raceTime = 60 + i;
            line.HandleRaceFinish(field[i].Owner);
        }

        Assert.True(rig.Director.raceCompleted);
        Assert.False(rig.Director.isRaceRunning);
        Assert.Equal([1, 2, 3], field.Select(racer => racer.playerTracking!.finalRank));
        Assert.Equal(["First", "Second", "Rider"], rig.Director.finishRacetxtRanks.Select(text => text.Text));
        Assert.Equal("1:02.00", rig.Director.finishRacetxtTime[2].Text);
        // 100 + 300: a second completion would have paid the reward again and left 700.
        Assert.Equal(400, PlayerDataFile.Load()!.totalCoins);
    }
}
