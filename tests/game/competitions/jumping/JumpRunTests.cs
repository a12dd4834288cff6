/*
 * Plays jump events from the first obstacle to the result page and checks faults, order, payment
 * and failure. No horse is actually ridden: a test hands the rider a trigger or the finish through
 * Entered, as if the horse had reached it, and lets game time run where pages or slow motion need
 * it. Each test has its own JumpRig, and those that run the course call Start first. Outcomes are
 * read from the rider, the director's pages and the saved profile.
 */
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Tests.Game.Competitions.Jumping;

public sealed class JumpRunTests
{
    [Fact]
    public void A_piece_down_before_the_trigger_still_counts_once_and_spoils_that_jump()
    {
        using JumpRig rig = new(HorseEventType.ShowJumping);
        rig.Start();

        // The piece goes down before the rider reaches the trigger, and is then moved again. It
        // must count as one knock, and the trigger must still learn that its jump was spoiled.
        rig.Knock(0);
        rig.Knock(0);
        rig.Rider.Entered(rig.Pole(0).Owner);
        rig.Rider.Entered(rig.Pole(1).Owner);

        Assert.Equal(1, rig.Rider.obstaclesKnocked);
        Assert.False(rig.Pole(0).jumpedPerfectly);
        Assert.True(rig.Pole(1).jumpedPerfectly);
        // One piece costs one point; the clean second fence adds nothing.
        Assert.Equal(1, rig.Rider.CalculateTotalPenalty());
    }

    [Fact]
    public void Obstacles_out_of_order_cost_refusals_and_the_highlight_stays_on_the_first_not_yet_passed()
    {
        using JumpRig rig = new(HorseEventType.ShowJumping);
        rig.Start();

        rig.Rider.Entered(rig.Pole(2).Owner);
        // Fence 3 is taken while fence 1 is due. Two fences are skipped, but that makes a single
        // refusal, and the course goes on waiting for fence 1.
        Assert.Equal(1, rig.Rider.refusals);
        Assert.Equal(0, rig.Course.currentJumpPole);
        Assert.True(rig.Obstacle(0).Children.Single(child => child.Name == "SSB").IsShown);

        // Fence 1 taken after fence 3: the next to jump is fence 2, not fence 3, which is already behind.
        rig.Rider.Entered(rig.Pole(0).Owner);
        Assert.Equal(1, rig.Course.currentJumpPole);
        Assert.Same(rig.Obstacle(1), rig.Course.currentJumpPoleObj);
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(i => rig.Obstacle(i).Children.Single(child => child.Name == "SSB").IsShown));
        // Two points for the one refusal; going back to fence 1 costs nothing more.
        Assert.Equal(2, rig.Rider.CalculateTotalPenalty());
    }

    /// <summary>
    /// Time faults round up by fours: 4 s over is one point, 4.1 s is two and 8.1 s is three. The
    /// last row adds all three kinds, 1 for time, 1 for a piece and 2 for a refusal, which makes 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.1f, 0, 0, 1)]
    [InlineData(4, 0, 0, 1)]
    [InlineData(4.1f, 0, 0, 2)]
    [InlineData(8.1f, 0, 0, 3)]
    [InlineData(0, 2, 0, 2)]
    [InlineData(0, 0, 1, 2)]
    [InlineData(4, 1, 1, 4)]
    public void Faults_are_a_point_a_piece_two_a_refusal_and_one_for_each_started_four_seconds_over(float over, int knocked, int refused, float faults)
    {
        using JumpRig rig = new(HorseEventType.ShowJumping);
        (rig.Rider.courseTime, rig.Rider.obstaclesKnocked, rig.Rider.refusals) = (rig.Rider.allottedTime + over, knocked, refused);

        Assert.Equal(60, rig.Rider.allottedTime);
        Assert.Equal(faults, rig.Rider.CalculateTotalPenalty());
    }

    /// <summary>
    /// Ribbons fall with the faults: none gives three, one gives two and two gives one. A failed
    /// run still shows one ribbon, so the ribbons alone don't tell a pass from a fail.
    /// </summary>
    [Theory]
    [InlineData(HorseEventType.ShowJumping, 0, true, 3)]
    [InlineData(HorseEventType.ShowJumping, 2, true, 1)]
    [InlineData(HorseEventType.ShowJumping, 3, false, 1)]
    [InlineData(HorseEventType.CrossCountry, 1, true, 2)]
    [InlineData(HorseEventType.CrossCountry, 3, false, 1)]
    public void Only_two_faults_or_fewer_pay_the_level_and_open_the_next(HorseEventType type, int knocked, bool passes, int ribbons)
    {
        using JumpRig rig = new(type);
        rig.Start();
        // All the obstacles come first and in order, since the finish is ignored until they are
        // passed and a wrong order would add refusals.
        for (int i = 0; i < JumpRig.Obstacles; i++)
            rig.Rider.Entered(rig.Pole(i).Owner);

        // Set after the obstacles and before the finish, so the result is worked out with exactly
        // this many faults.
        rig.Rider.obstaclesKnocked = knocked;
        rig.Rider.Entered(rig.Finish);

        // The last obstacle brings 3 s of slow motion, in which the page's 1.5 s take twice as long.
        rig.Game.Seconds(4);

        PlayerData saved = PlayerDataFile.Load()!;
        int unlocked = type == HorseEventType.ShowJumping ? saved.unlockedShowJumpingLevels : saved.unlockedCrossCountryLevels;
        Assert.True(rig.Director.levelCompletePage!.IsShown);
        Assert.Equal(passes ? 100 + JumpRig.RewardCoins : 100, saved.totalCoins);
        Assert.Equal(passes ? 2 : 1, unlocked);
        // A pass offers the next level and a fail offers a retry, but not both at once.
        Assert.Equal((passes, !passes), (rig.Director.nextButton!.IsShown, rig.Director.retryButton!.IsShown));
        Assert.Equal(ribbons, rig.Director.completeRibbons.Count(ribbon => ribbon.IsShown));
    }

    [Fact]
    public void The_finish_before_every_obstacle_is_passed_does_nothing()
    {
        using JumpRig rig = new(HorseEventType.ShowJumping);
        rig.Start();
        rig.Rider.Entered(rig.Pole(0).Owner);

        rig.Rider.Entered(rig.Finish);
        rig.Game.Seconds(2);

        Assert.False(rig.Director.isEventFinished);
        Assert.False(rig.Director.levelCompletePage!.IsShown);
    }

    [Fact]
    public void Riding_off_the_cross_country_course_warns_then_fails_and_the_failed_run_can_no_longer_pass()
    {
        using JumpRig rig = new(HorseEventType.CrossCountry);
        CrossCountryManager director = (CrossCountryManager)rig.Director;
        // The rig leaves this popup out, so the test supplies one to watch.
        director.outOfTrackPopup = rig.Game.Scene.Add("Warning");
        rig.Start();

        // Two distances back from fence 1 are tried: 220 brings the warning alone, and 260 ends
        // the run.
        rig.Horse.Position = rig.Obstacle(0).Position + new Vector3(0, 0, -220);
        rig.Game.Frames(2);
        Assert.True(director.outOfTrackPopup.IsShown);
        Assert.False(director.levelFailPage!.IsShown);

        rig.Horse.Position = rig.Obstacle(0).Position + new Vector3(0, 0, -260);
        rig.Game.Frames(2);
        Assert.True(director.levelFailPage.IsShown && director.isEventFinished);
        // Noted at the moment of failure, to show later that the clock stood still.
        float stopped = rig.Rider.courseTime;

        // Back on the course, the rider now does everything a clean run needs. If the failure did
        // not hold, this would pay 300 coins and open level 2.
        rig.Horse.Position = Vector3.Zero;
        for (int i = 0; i < JumpRig.Obstacles; i++)
            rig.Rider.Entered(rig.Pole(i).Owner);

        rig.Rider.Entered(rig.Finish);
        rig.Game.Seconds(2);
        Assert.Equal(stopped, rig.Rider.courseTime);
        Assert.False(rig.Director.levelCompletePage!.IsShown);
        Assert.Equal((100, 1), (PlayerDataFile.Load()!.totalCoins, PlayerDataFile.Load()!.unlockedCrossCountryLevels));
    }

    [Theory]
    [InlineData(HorseEventType.ShowJumping, 1, 8)]
    [InlineData(HorseEventType.CrossCountry, 2, 7)]
    public void A_level_starts_by_charging_its_stamina_once(HorseEventType type, int level, int left)
    {
        using JumpRig rig = new(type, stamina: 10, selectedLevel: level);

        // Show jumping costs 2 (10 to 8) and cross country 3 (10 to 7). The charge is already made
        // when the rig is ready, before anyone presses start.
        Assert.Equal(left, NumberIncrementer.instance!.number);
        // The profile counts levels from 1 and the director from 0; the chosen level is the one
        // left showing.
        Assert.Equal(level - 1, rig.Director.currentLevelIndex);
        Assert.Equal([level == 1, level == 2], rig.Director.Levels.Select(shown => shown.IsShown));
    }

    /// <summary>
    /// One row has no profile at all, the other asks for level 3 where the rig has two.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void A_missing_profile_or_level_goes_home_and_charges_nothing(bool withProfile, int level)
    {
        using JumpRig rig = new(HorseEventType.ShowJumping, stamina: 6, selectedLevel: level, withProfile: withProfile);
        rig.Game.Frames(3);

        Assert.Equal("OpenWorld", LoadingPage.SceneName);
        // Read from the store, where the 6 must be untouched by a level that never began.
        Assert.Equal(6, KeyValueStore.GetInt("PersistedNumber"));
    }
}
