/*
 * Checks the diamond that a bought ranch offers once per calendar day. RanchGrounds builds the
 * scene, collecting adds 3 to the 10 diamonds of a new profile, and the day is kept in the
 * key-value store under LastRunDate plus the ranch id. Revisit restarts the game over the same
 * saved data, so a test can move the clock and look again.
 */
using System.Globalization;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Tests.Game.Profile.Ranching;

public sealed class DailyRanchRewardTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bought_ranch_pays_once_a_calendar_day_and_its_diamond_is_back_only_the_next_day()
    {
        RanchGrounds grounds = new(game, true);
        game.Frames();
        DailyRanchReward diamond = grounds.Diamonds[0];
        Assert.True(diamond.Owner.IsShown && grounds.CollectButton.IsEnabled);

        diamond.CollectDiamondReward();
        // The second call must add nothing: 10 + 3 stays 13.
        diamond.CollectDiamondReward();
        Assert.Equal(13, grounds.DiamondsOwned);
        Assert.Equal(13, PlayerDataFile.Load()!.totalDiamonds);
        Assert.False(diamond.Owner.IsShown);
        Assert.True(Clock.TryParse(KeyValueStore.GetString("LastRunDate1"), out _));

        // Later the same day the diamond stays away; after midnight it is back and pays again.
        game.Clock.Advance(TimeSpan.FromHours(11.5));
        Assert.False(Revisit(true).Diamonds[0].Owner.IsShown);
        // The test clock starts around noon, so 11.5 hours stay within the day and this further
        // hour crosses midnight, well short of 24 hours after the payment.
        game.Clock.Advance(TimeSpan.FromHours(1));
        RanchGrounds tomorrow = Revisit(true);
        Assert.True(tomorrow.Diamonds[0].Owner.IsShown && tomorrow.CollectButton.IsEnabled);
        tomorrow.Diamonds[0].CollectDiamondReward();
        Assert.Equal(16, tomorrow.DiamondsOwned);
    }

    [Fact]
    public void The_diamond_of_a_ranch_not_bought_pays_nothing_even_when_asked()
    {
        RanchGrounds grounds = new(game, false, true);
        game.Frames();

        // The buildings are shown by hand so that the diamond's object is active. What refuses the
        // payment is then the missing purchase and not a hidden object.
        grounds.Manager.ranches[0].Show();
        game.Frames();
        grounds.Diamonds[0].CollectDiamondReward();

        Assert.Equal(10, grounds.DiamondsOwned);
        Assert.False(KeyValueStore.Has("LastRunDate1"));
    }

    /// <summary>
    /// The third case falls on the test clock's own day. The fourth is only about half a day back
    /// but before midnight, so it counts as another day and the diamond is there.
    /// </summary>
    [Theory]
    [InlineData("not a date", true)]
    [InlineData("", true)]
    [InlineData("06/03/2030 08:15:00", false)]
    [InlineData("06/02/2030 23:59:00", true)]
    [InlineData("06/04/2030 09:00:00", false)]
    public void A_stored_date_that_does_not_parse_counts_as_never_collected_and_a_later_one_keeps_the_diamond_away(string stored, bool isThere)
    {
        KeyValueStore.SetString("LastRunDate1", stored);
        RanchGrounds grounds = new(game, true);
        game.Frames();

        Assert.Equal(isThere, grounds.Diamonds[0].Owner.IsShown);
        // Collecting is tried in every case, also with the diamond away, where the total must stay
        // 10.
        grounds.Diamonds[0].CollectDiamondReward();
        Assert.Equal(isThere ? 13 : 10, grounds.DiamondsOwned);
    }

    [Fact]
    public void Standing_in_the_diamond_offers_the_collect_button_and_the_managers_collect_pays_it()
    {
        RanchGrounds grounds = new(game, true);
        // This walker starts outside the diamond's sphere, which has radius 1 around (20, 1, 0),
        // and is moved in after two frames so that an entry takes place. The Player object of
        // RanchGrounds has no collider.
        SceneObject player = game.Scene.Add("Walker", new Vector3(20, 1, 8));
        player.Tag = "Player";
        player.Add(new Collider(Shape.Sphere(Vector3.Zero, 0.3f)) { Motion = BodyMotion.Kinematic });
        game.Frames(2);

        player.Position = new Vector3(20, 1, 0.5f);
        game.Frames(3);
        Assert.True(grounds.Manager.collectButton.IsShown);
        Assert.Same(grounds.Diamonds[0].Owner, grounds.Manager.currentTriggeredDiamond);

        grounds.Manager.CollectCurrentTriggeredDiamond();
        Assert.Equal(13, grounds.DiamondsOwned);
        Assert.False(grounds.Manager.collectButton.IsShown);
        Assert.Null(grounds.Manager.currentTriggeredDiamond);
    }

    /// <summary>
    /// The saved profile outlives the restart and RanchGrounds doesn't overwrite it, so here the
    /// values in bought are ignored and just their number counts, as the number of ranches.
    /// </summary>
    private RanchGrounds Revisit(params bool[] bought)
    {
        game.Restart();
        RanchGrounds grounds = new(game, bought);
        game.Frames();
        return grounds;
    }
}
