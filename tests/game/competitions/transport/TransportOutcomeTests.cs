/*
 * Checks that a transport job ends in one outcome, delivered, timed out or wrecked, and that
 * nothing later changes it. The tests build a CartYard, usually drive the cart through loading
 * with Load, then bring about an end by driving on, by waiting or by reporting hits with Hit. They
 * compare the director's outcome and pages with the coins and levels in the saved profile. The
 * last two tests settle what counts as a hit and how many hits the cart can take.
 */
using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Platform.Physics;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Game.Competitions.Transport;

public sealed class TransportOutcomeTests : IDisposable
{
    private readonly TestGame game = new(new SceneDefinition("Loading", _ => { }), new SceneDefinition("OpenWorld", _ => { }));

    public void Dispose() => game.Dispose();

    /// <summary>Drives onto the loading point and waits out the cut-scene, which ends with the help pop-up again.</summary>
    private void Load(CartYard yard)
    {
        yard.Walk(true);
        // Drag above zero tells that the cart is being held at the loading point; it must be back
        // at 0 once the cut-scene is over.
        game.Until(() => yard.Wagon.Drag > 0, withinSeconds: 20);
        yard.Walk(false);
        game.Seconds(6);
        Assert.Equal(0, yard.Wagon.Drag);
        Assert.True(LevelInfo.Instance!.EndPoint!.IsShown);
    }

    /// <summary>
    /// Hits are reported straight to the cart's health, so the cart need not touch the rock, which
    /// lies 40 m off to the side. The 0.6 s after each one is longer than the half second in which
    /// further hits are ignored, so all of them count.
    /// </summary>
    private void Hit(CartYard yard, int times)
    {
        Collider rock = Scenery.Box(game.Scene, "Rock", new Vector3(40, 0.5f, 0), Vector3.One);
        for (int i = 0; i < times; i++)
        {
            yard.Health.Met(rock);
            game.Seconds(0.6f);
        }
    }

    [Theory]
    [InlineData("time", TransportOutcome.TimedOut)]
    [InlineData("hits", TransportOutcome.Wrecked)]
    public void A_cart_that_timed_out_or_was_wrecked_delivers_nothing_when_it_reaches_the_delivery_point(string failure, TransportOutcome outcome)
    {
        CartYard yard = new(game, level: 3);
        Load(yard);
        // Level 3 has a limit of 180 s, so the wait of 190 s covers it even after the time spent
        // loading. Five hits are just enough to wreck the cart.
        if (failure == "time")
            game.Until(() => yard.Timer.comingOnce, withinSeconds: 190);
        else
            Hit(yard, 5);

        game.Seconds(1);
        Assert.True(yard.Director.LevelFailPage!.IsShown);
        Assert.Equal(failure == "time", yard.Timer.TimeoutGo!.IsShown);
        Assert.Equal(failure == "hits", yard.Timer.CrashedTxt!.IsShown);

        // It drives on into the delivery point all the same.
        yard.Director.LevelFailPage.Hide();
        yard.Walk(true);
        // 32 m lies beyond the delivery zone, which ends at 30.5 m, so the cart has really been
        // through it.
        game.Until(() => yard.Wagon.Body.BodyPosition.Z > 32, withinSeconds: 20);
        // Longer than the 3.6 s after which the other test finds the complete page open, so a late
        // delivery would show up here.
        game.Seconds(5);

        Assert.Equal(outcome, yard.Director.Outcome);
        Assert.False(yard.Director.LevelCompletePage!.IsShown);
        // The page was hidden by the test, so this also proves that the failure is not announced a
        // second time.
        Assert.False(yard.Director.LevelFailPage.IsShown);
        Assert.Equal(CartYard.Coins, CartYard.SavedCoins);
        Assert.Equal(3, CartYard.Unlocked);
    }

    [Fact]
    public void A_delivered_cart_is_paid_and_unlocks_and_no_later_hit_or_time_out_fails_it()
    {
        CartYard yard = new(game, level: 3);
        Load(yard);
        yard.Walk(true);
        game.Until(() => yard.Director.Outcome == TransportOutcome.Delivered, withinSeconds: 20);
        // Kept at the moment of delivery, to show later that the clock has stopped.
        string driven = yard.Timer.timeText!.Text;
        game.Seconds(3.6f);

        Assert.True(yard.Director.LevelCompletePage!.IsShown);
        // The starting 50 plus level 3's reward of 300.
        Assert.Equal(CartYard.Coins + 300, CartYard.SavedCoins);
        Assert.Equal(4, CartYard.Unlocked);
        Assert.Equal(driven, yard.Director.LCTimerTxt!.Text);

        Hit(yard, 5);
        // More than the whole 180 s limit of the level, so a clock still running would have timed
        // out.
        game.Seconds(185);
        Assert.False(yard.Director.LevelFailPage!.IsShown);
        Assert.Equal(TransportOutcome.Delivered, yard.Director.Outcome);
        Assert.Equal(CartYard.Coins + 300, CartYard.SavedCoins);
        Assert.Equal(driven, yard.Timer.timeText.Text);
    }

    [Fact]
    public void Only_solid_obstacles_hurt_the_cart_not_markers_zones_the_ground_its_own_parts_or_its_horse()
    {
        CartYard yard = new(game, level: 1);

        // An area zone across the way on the scenery's layer, which the cart drives right through; its own wheel and
        // its horse.
        SceneObject area = game.Scene.Add("Area zone", new Vector3(0, 0, 4));
        area.Add(new Collider(Shape.Box(new Vector3(0, 1, 0), new Vector3(20, 3, 2))) { IsTrigger = true });
        yard.Health.Met(yard.OwnWheel);
        yard.Health.Met(yard.Horse.Mover.Body);
        Load(yard);
        // Loading took the cart over the ground and through the area zone into the loading zone,
        // all without damage.
        Assert.Equal(1, yard.Health.Fill);

        // A post that the bed brushes on its way on.
        Scenery.Box(game.Scene, "Post", new Vector3(0.9f, 1, 14), new Vector3(0.3f, 2, 0.3f));
        yard.Walk(true);
        // The horse goes well past the post at 14 m so that the cart behind it has passed too.
        game.Until(() => yard.Horse.Mover.Position.Z > 22, withinSeconds: 20);

        // One hit takes a fifth of the health.
        Assert.Equal(0.8f, yard.Health.Fill, 0.001f);
        SceneObject dust = Assert.Single(game.Scene.Root.Children, child => child.Name == "Dust");
        // The post spans x from 0.75 to 1.05 and the bed reaches to 1, so the dust must rise where
        // they touch, not at the cart's middle.
        Assert.InRange(dust.Position.X, 0.7f, 1.1f);
    }

    [Fact]
    public void Four_hits_leave_the_job_running_and_the_fifth_wrecks_it_with_hits_within_half_a_second_counted_once()
    {
        CartYard yard = new(game, level: 2);
        Collider wall = Scenery.Box(game.Scene, "Wall", new Vector3(30, 1, 0), new Vector3(1, 2, 4));
        yard.Health.Met(wall);
        game.Seconds(0.2f);
        yard.Health.Met(wall);
        Assert.Equal(0.8f, yard.Health.Fill, 0.0001f);

        // Makes 0.6 s since the first hit but only 0.4 s since the ignored one. The half second
        // runs from the hit that counted; if the ignored one started it anew, the next hit would
        // be lost and the last one would be only the fourth.
        game.Seconds(0.4f);
        // Four counted hits with the one on the wall, leaving a fifth of the health.
        Hit(yard, 3);
        Assert.False(yard.Director.LevelFailPage!.IsShown);
        Assert.Equal(TransportOutcome.Driving, yard.Director.Outcome);

        Hit(yard, 1);
        Assert.True(yard.Director.LevelFailPage.IsShown);
        Assert.True(yard.Timer.IsStopTimer);
        Assert.Equal(TransportOutcome.Wrecked, yard.Director.Outcome);
    }
}
