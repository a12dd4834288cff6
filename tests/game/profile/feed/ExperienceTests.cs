/*
 * Checks PlayerXP, which keeps the player's level and experience. The stored values are read when
 * it starts, and GainXP adds points, moves up as many levels as they pay for and stores the
 * result. The keeper survives a scene change, so the last test also checks that it finds the menu
 * of the scene that is open now.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Tests.Game.Profile.Feed;

public sealed class ExperienceTests : IDisposable
{
    private readonly TestGame game = new(new SceneDefinition("Other", _ => { }));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each step is subtracted in turn: 300 pays 100 and 150 and leaves 50 at level 3. Exactly 100
    /// is enough for level 2. 8700 + 100 passes the last step of 8750 with 50 over, and at level 26
    /// points pile up without a limit being reached.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 20, 2, 10)]
    [InlineData(1, 0, 300, 3, 50)]
    [InlineData(1, 0, 100, 2, 0)]
    [InlineData(1, 0, 99, 1, 99)]
    [InlineData(25, 8700, 100, 26, 50)]
    [InlineData(26, 50, 10000, 26, 10050)]
    [InlineData(1, 0, 80100, 26, 0)]
    public void Gains_carry_over_through_as_many_levels_as_they_pay_for_and_stop_at_the_last(
        int level, int xp, int gain, int levelAfter, int xpAfter)
    {
        // Both keys must be set before Start, because the keeper reads them in its first frame.
        KeyValueStore.SetInt(PlayerXP.LevelKey, level);
        KeyValueStore.SetInt(PlayerXP.XPKey, xp);
        PlayerXP keeper = Start();

        keeper.GainXP(gain);

        Assert.Equal((levelAfter, xpAfter), (keeper.currentLevel, keeper.currentXP));
        Assert.Equal((levelAfter, xpAfter), (KeyValueStore.GetInt(PlayerXP.LevelKey), KeyValueStore.GetInt(PlayerXP.XPKey)));
    }

    [Fact]
    public void The_table_has_25_steps_so_the_last_level_is_26_and_a_check_counts_each_level_crossed()
    {
        PlayerXP keeper = Start();
        Assert.Equal(26, keeper.HighestLevel);
        Assert.Equal([100, 150, 225, 350, 500], keeper.xpRequirements.Take(5));
        Assert.Equal(8750, keeper.xpRequirements[^1]);

        keeper.currentXP = 300;
        // 300 points cross two levels and leave 50, less than the 225 needed next, so the second
        // check returns 0.
        Assert.Equal(2, keeper.CheckLevelUp());
        Assert.Equal(0, keeper.CheckLevelUp());
    }

    [Fact]
    public void A_new_player_is_level_1_and_the_keeper_outlives_its_scene_telling_the_hub_that_is_open_now()
    {
        PlayerXP keeper = Start();
        Assert.Equal((1, 0), (keeper.currentLevel, keeper.currentXP));
        MenuManager first = game.Add(new MenuManager());
        game.Frames();
        Assert.Same(first, keeper.menuManager);

        Stage.Load("Other");
        game.Frames(2);
        Assert.Null(keeper.menuManager);
        MenuManager later = game.Add(new MenuManager());
        // A second keeper in the new scene must give way to the first, which keeps its place as
        // instance.
        game.Add(new PlayerXP());
        game.Frames();

        Assert.Same(keeper, PlayerXP.instance);
        Assert.Same(later, keeper.menuManager);
    }

    private PlayerXP Start()
    {
        PlayerXP keeper = game.Add(new PlayerXP());
        game.Frames();
        return keeper;
    }
}
