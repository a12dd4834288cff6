/*
 * Exercises what the competitions share after a run: paying and listing rewards, going on to the
 * next level, retrying, pausing and doubling coins. Start stores stamina and a profile, adds the
 * components that work on them, wires up a director with its pages and reward slots, and runs the
 * game before handing the director back. The tests then call the director and check the stored
 * profile, the key-value store, the pages and the scene being loaded. Stored values are read back
 * from storage, so a change made only in memory would not pass.
 */
using Canterbrook.Game.Competitions.Shell;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.Competitions;

public sealed class CompetitionShellTests : IDisposable
{
    /// <summary>
    /// Two empty scenes give the director somewhere to go. A test can then tell leaving from
    /// staying by whether the current stage is "Loading" or still "Empty".
    /// </summary>
    private readonly TestGame game = new(
        new SceneDefinition("Loading", _ => { }), new SceneDefinition("OpenWorld", _ => { }));

    /// <summary>
    /// Kept by the fixture so that a test can read the words the director puts in its popup.
    /// </summary>
    private readonly Label notice = new("");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The smallest shell that can run: it supplies the mode under test and a fixed reward of 120
    /// to double.
    /// </summary>
    private sealed class Director(ShellMode mode) : CompetitionShell
    {
        protected override ShellMode Mode => mode;

        protected override int TakeRewardToDouble() => 120;
    }

    private Director Start(ShellMode mode, int stamina, int selectedLevel = 1)
    {
        // Stamina and the profile are stored before the components that use them are added, so
        // both are in place when the first frame runs.
        KeyValueStore.SetInt("PersistedNumber", stamina);
        PlayerDataFile.Save(new PlayerData
        {
            selectedLevel = selectedLevel,
            totalCoins = 50,
            totalShowJumpingLevels = 10,
            totalRacingLevels = 10,
            totalCrossCountryLevels = 6,
            totalTransportLevels = 10,
        });
        game.Add(new NumberIncrementer());
        // Twelve separate Icon objects, so a test can tell by reference which of them a slot was
        // given.
        game.Add(new LoadAllSaveData
        {
            itemIcons = [.. Enumerable.Range(1, 12).Select(_ => new Icon("<svg/>"))],
        });
        // Position 0 holds an empty reward and position 1 a bundle of two feeds, coins and
        // experience. The five slots are one more than the bundle fills, which lets a test see
        // that the spare one is hidden.
        Director director = game.Add(new Director(mode)
        {
            notify_Popup = game.Scene.Add("Notice"),
            pausePage = game.Scene.Add("Pause"),
            rewardUI = [.. Enumerable.Range(0, 5).Select(_ => Slot())],
            coinsIcon = new Icon("<svg/>"),
            playerXpIcon = new Icon("<svg/>"),
            levelReward =
            [
                new QuestRewardItem(),
                new QuestRewardItem
                {
                    inventoryTypeRewards = [new InventroryReward { id = 3, amount = 2 }, new InventroryReward { id = 7, amount = 1 }],
                    coins = 400,
                    playerXpReward = 60,
                },
            ],
        });
        director.notify_Popup!.Add(new UiCanvas(notice));
        // Hidden beforehand, so a page that is shown later was shown by Pause.
        director.pausePage!.Hide();
        game.Frames();
        return director;
    }

    private static Element Slot()
    {
        // The order of the children matters: tests read the picture from child 0 and the amount
        // from child 1.
        Panel slot = new();
        slot.Add(new Image(new Icon("<svg/>"), 40) { Name = "Icon" });
        slot.Add(new Label("") { Name = "AmountText" });
        return slot;
    }

    [Fact]
    public void A_bundle_pays_each_part_and_lists_them_in_order_with_feed_pictures_found_by_id()
    {
        Director director = Start(ShellMode.ShowJumping, 5);

        director.LevelReward(1);

        // Two feeds, the coins and the experience make four entries, listed in that order.
        Assert.Equal(4, director.totalrewards);
        Assert.Equal([true, true, true, true, false], director.rewardUI.Select(slot => slot.IsShown));
        // Feed ids count from 1 and the icon list from 0, so id 3 finds icon 2 and id 7 finds icon
        // 6.
        Assert.Same(director.savedData!.itemIcons[2], ((Image)director.rewardUI[0].Children[0]).Icon);
        Assert.Same(director.savedData.itemIcons[6], ((Image)director.rewardUI[1].Children[0]).Icon);
        Assert.Same(director.coinsIcon, ((Image)director.rewardUI[2].Children[0]).Icon);
        Assert.Equal(["2", "1", "400", "60"], director.rewardUI.Take(4).Select(slot => ((Label)slot.Children[1]).Text));
        // The 50 coins in the profile plus the bundle's 400.
        Assert.Equal(450, PlayerDataFile.Load()!.totalCoins);

        // An empty bundle and a position past the list both pay and list nothing.
        foreach (int index in new[] { 0, 2, -1 })
        {
            director.LevelReward(index);
            Assert.Equal(0, director.totalrewards);
            Assert.All(director.rewardUI, slot => Assert.False(slot.IsShown));
        }

        Assert.Equal(450, PlayerDataFile.Load()!.totalCoins);
    }

    /// <summary>
    /// The rows sit around the price of a run: racing takes 3 and refuses 2, show jumping accepts
    /// 2, and cross country and transport refuse 2.
    /// </summary>
    [Theory]
    [InlineData("racing", 3, true)]
    [InlineData("racing", 2, false)]
    [InlineData("show jumping", 2, true)]
    [InlineData("cross country", 2, false)]
    [InlineData("transport", 2, false)]
    public void Next_and_retry_need_the_modes_stamina_and_otherwise_say_why_and_stay(string mode, int stamina, bool goes)
    {
        // The mode is passed as words because the same words are looked for in the notice when the
        // run is refused.
        ShellMode shell = mode switch
        {
            "racing" => ShellMode.Racing,
            "show jumping" => ShellMode.ShowJumping,
            "cross country" => ShellMode.CrossCountry,
            _ => ShellMode.Transport,
        };
        Director director = Start(shell, stamina);

        director.Retry();
        game.Frames(12);

        Assert.Equal(goes ? "Loading" : "Empty", Stage.Current.Name);
        if (goes)
        {
            // The stage moves to the loading scene first; the competition's own scene is the one
            // the loading page has been told to open.
            Assert.Equal(shell.SceneName, LoadingPage.SceneName);
            return;
        }

        Assert.True(director.notify_Popup!.IsShown);
        Assert.Contains($"participate in {mode}", notice.Text);
        director.Next();
        game.Frames(12);
        Assert.Equal("Empty", Stage.Current.Name);
        // Next must refuse before it saves, or a rider without stamina would still have moved on
        // to level 2.
        Assert.Equal(1, PlayerDataFile.Load()!.selectedLevel);
    }

    [Fact]
    public void Next_goes_to_the_following_level_and_on_the_last_one_goes_home_with_time_running()
    {
        Director director = Start(ShellMode.ShowJumping, 5, selectedLevel: 4);
        director.Next();
        game.Frames(12);
        Assert.Equal(5, PlayerDataFile.Load()!.selectedLevel);
        Assert.Equal("ShowJumping", LoadingPage.SceneName);

        // The second half needs a fresh game, as Start adds all its components and pages again.
        game.Restart();
        // Level 10 equals the profile's totalShowJumpingLevels, so there is no level to follow and
        // the saved selection stays at 10.
        Director last = Start(ShellMode.ShowJumping, 5, selectedLevel: 10);
        // Stands for a slow motion still running when the player leaves; going home must put the
        // scale back to 1.
        GameTime.Scale = 0.3f;
        last.Next();
        game.Frames(2);
        Assert.Equal("OpenWorld", LoadingPage.SceneName);
        Assert.Equal(10, PlayerDataFile.Load()!.selectedLevel);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void Pause_stops_the_game_even_with_an_ad_ready_and_only_resume_starts_it_again()
    {
        Director director = Start(ShellMode.ShowJumping, 5);

        director.Pause();
        game.Frames(12);
        Assert.True(director.pausePage!.IsShown);
        Assert.True(GameTime.Paused);

        // A slow motion ending meanwhile sets the scale back, and still the game stays paused.
        GameTime.Scale = 1;
        // The clock is compared over a whole second with the scale at 1, which shows that the
        // pause is held apart from the scale.
        double before = GameTime.Now;
        game.Seconds(1);
        Assert.Equal(before, GameTime.Now);

        director.Resume();
        game.Frames(12);
        Assert.False(GameTime.Paused);
        Assert.False(director.pausePage.IsShown);
    }

    [Fact]
    public void Double_coins_adds_to_the_classic_wallet_and_leaves_the_profile_alone()
    {
        Director director = Start(ShellMode.Racing, 5);
        // Two purses are in play: the classic wallet under "CoinScore" and the profile's
        // totalCoins of 50. The director's 120 goes to the first, making 30 + 120 = 150, and the
        // second must not change.
        KeyValueStore.SetInt("CoinScore", 30);
        director.totalCoinsText = new Label("");
        director.rewardCoinText = new Label("");

        director.DoubleCoins();

        Assert.Equal(150, KeyValueStore.GetInt("CoinScore"));
        Assert.Equal("150", director.totalCoinsText.Text);
        Assert.Equal("0", director.rewardCoinText.Text);
        Assert.Equal(50, PlayerDataFile.Load()!.totalCoins);
    }
}
