/*
 * Runs interstitial, rewarded and banner ads through the local ad service in a game started by
 * ServiceStage. Tests first run the game until an interstitial and a rewarded ad are loaded, then
 * ask for a card through AdController or the manager and step frames until it shows. The pause set
 * before a card must still be there after it closes or fails to open.
 */
using Canterbrook.Game.Services.Ads;
using Canterbrook.Scenes.Services;

namespace Canterbrook.Tests.Game.Services;

public sealed class AdPauseTests : IDisposable
{
    private readonly ServiceStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_interstitial_over_a_paused_game_closes_at_once_on_Esc_and_leaves_the_game_paused()
    {
        stage.UntilAdsLoaded();
        GameTime.Paused = true;
        AdController.instance!.ShowInterstitialAd();
        // The request may need some frames before the card is up, so the game is stepped until the
        // service reports one.
        stage.Game.Until(() => stage.Ads.Showing is not null);
        Assert.True(stage.Manager.isInterstitialIsShowing);

        stage.Game.Press(Key.Escape);

        Assert.Null(stage.Ads.Showing);
        // Three more frames run before the checks, so a close that resumed the game a little later
        // would be caught too.
        stage.Game.Frames(3);
        Assert.True(GameTime.Paused);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void A_failed_rewarded_load_or_a_card_that_fails_to_open_leaves_the_pause_and_clears_the_showing_flag()
    {
        stage.UntilAdsLoaded();
        // Set only after the loads have finished, so the ad is ready and just the opening fails.
        stage.Ads.FailsToOpen = true;
        GameTime.Paused = true;

        stage.Manager.ShowRewardAd();
        // The flag goes up with the request itself, before a frame has run, and must fall again
        // within three frames.
        Assert.True(stage.Manager.isRewardAdIsShowing);
        stage.Game.Frames(3);
        Assert.False(stage.Manager.isRewardAdIsShowing);

        stage.Ads.FailsToLoad = true;
        stage.Manager.LoadRewardAd();
        stage.Game.Seconds(LocalAdService.LoadSeconds + 0.2f);
        // Single throws unless exactly one error line matches, so this line is a check in itself.
        stage.Game.Log.Errors.Single(line => line.Contains("Rewarded ad failed to load"));
        Assert.True(GameTime.Paused);
        Assert.False(stage.Manager.isRewardLoaded());
    }

    [Fact]
    public void A_rewarded_card_grants_after_five_seconds_of_real_time_even_while_paused_and_not_when_closed_early()
    {
        stage.UntilAdsLoaded();
        GameTime.Paused = true;
        stage.Manager.ShowRewardAd();
        stage.Game.Until(() => stage.Ads.Showing is not null);
        // One second short of the reward time, so closing here must grant nothing.
        stage.Game.Seconds(AdCardScreen.RewardSeconds - 1);
        stage.Ads.Showing!.Close();
        stage.Game.Frames(3);
        Assert.DoesNotContain(stage.Game.Log.Lines, line => line.Contains("***rewarded successfully..."));

        // The next card comes with the reload a second after the close, which waits for the game to run again.
        GameTime.Paused = false;
        stage.Game.Until(() => stage.Manager.isRewardLoaded());
        stage.Manager.ShowRewardAd();
        stage.Game.Until(() => stage.Ads.Showing is not null);
        stage.Game.Seconds(AdCardScreen.RewardSeconds + 0.2f);
        // The whole log is searched, so one match also proves that the card closed early never
        // granted its reward late.
        Assert.Single(stage.Game.Log.Lines, line => line.Contains("***rewarded successfully..."));
        stage.Ads.Showing!.Close();
        stage.Game.Frames(3);
        Assert.Single(stage.Game.Log.Lines, line => line.Contains("***rewarded successfully..."));
    }

    [Fact]
    public void The_bottom_banner_is_destroyed_when_taken_away_and_made_afresh_on_the_next_show()
    {
        stage.UntilAdsLoaded();
        AdController.instance!.ShowBannerAd(0);
        stage.Game.Until(() => stage.Manager._bannerView?.IsVisible == true);
        // Kept in a local because the manager drops its own reference when the banner is hidden.
        CardBanner first = (CardBanner)stage.Manager._bannerView!;

        AdController.instance.HideBannerAd();
        Assert.True(first.IsDestroyed);
        Assert.Null(stage.Manager._bannerView);

        AdController.instance.ShowBannerAd(0);
        stage.Game.Until(() => stage.Manager._bannerView?.IsVisible == true);
        Assert.NotSame(first, stage.Manager._bannerView);
    }
}
