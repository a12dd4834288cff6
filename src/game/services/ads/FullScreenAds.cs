/*
 * Runs the interstitial and rewarded ads itself and passes the app-open and rewarded interstitial
 * ones to AppOpenAds. The loaded ads and the showing flags live on the manager, not here. A load
 * drops the held ad, asks the service for another, and on success stores it and subscribes the
 * closed and failed handlers. Those handlers use manager.After to call the manager's load methods,
 * which keeps the cycle going without a caller.
 */
using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Ads;

/// <summary>
/// The four full-screen formats: each holds at most one loaded ad, loads for the facade's unit, shows on request and
/// reloads after a close (1 s) or a failed open (5 s; the app-open ad on the next pass). Delays count game time, so
/// nothing reloads while the game is paused. A failed open clears its showing flag, so that it can't hold back the
/// app-open ad for the rest of the run.
/// </summary>
internal sealed class FullScreenAds(AdNetworkManager manager)
{
    /// <summary>
    /// Seconds for manager.After. After an interstitial closes, the reload is due at 1 and
    /// IsInterstitialShown at 2; after a rewarded ad both are due at 1.
    /// </summary>
    private const float ReloadAfterClose = 1, ReloadAfterFailure = 5, InterstitialFlagAfterClose = 2, RewardFlagAfterClose = 1;

    private static IAdService Ads => Outside.Ads;

    public void LoadInterstitial()
    {
        string unit = Unit(AdUnit.Interstitial);
        // The old ad goes before the request, so the field stays null until the answer comes, and
        // a show in between takes the not-ready branch.
        if (manager._interstitialAd is not null)
            DestroyInterstitial();

        Log.Info("Loading interstitial ad.");
        // A failed load leaves the field null and schedules no retry here; the next
        // ShowInterstitial finds no ad and loads again.
        Ads.Load(AdFormat.Interstitial, unit, AdRequest.New(), (ad, error) =>
        {
            if (error is not null)
                Ads.Post(() => Log.Error("Interstitial ad failed to load an ad with error : " + error));
            else if (ad is null)
                Ads.Post(() => Log.Error("Unexpected error: Interstitial load event fired with null ad and null error."));
            else
            {
                Log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo);
                manager._interstitialAd = ad;
                AdEventLogs.Subscribe(ad, "Interstitial ad", posted: true, closed: InterstitialClosed, failed: InterstitialFailed,
                    closedLine: " Interstitial ad full screen content closed.");
            }
        });
    }

    public void DestroyInterstitial()
    {
        Log.Info("Destroying interstitial ad.");
        manager._interstitialAd?.Destroy();
        manager._interstitialAd = null;
    }

    public void ShowInterstitial()
    {
        // A held ad that can't be shown counts as none: the branch below loads anew, and that load
        // destroys it first.
        if (manager._interstitialAd is { } ad && ad.CanShow())
        {
            Ads.Post(() =>
            {
                Log.Info("calling interstitial ad.");
                ad.Show();
                manager.isInterstitialIsShowing = true;
            });
            return;
        }

        Ads.Post(() =>
        {
            Log.Warning("Interstitial ad is not ready yet.");
            LoadInterstitial();
        });
    }

    public void LoadRewarded()
    {
        string unit = Unit(AdUnit.Rewarded);
        if (manager._rewardedAd is not null)
            DestroyRewarded();

        Log.Info("Loading rewarded ad.");
        Ads.Load(AdFormat.Rewarded, unit, AdRequest.New(), (ad, error) =>
        {
            if (error is not null)
            {
                Ads.Post(() => Log.Error("Rewarded ad failed to load an ad with error : " + error));
                // No video will come from this load, so game time that was stopped for one runs
                // again.
                GameTime.Scale = 1;
            }
            else if (ad is null)
                Ads.Post(() => Log.Error("Unexpected error: Rewarded load event fired with null ad and null error."));
            else
            {
                Log.Info("Rewarded ad loaded with response : " + ad.ResponseInfo);
                manager._rewardedAd = ad;
                AdEventLogs.Subscribe(ad, "Rewarded ad", posted: true, closed: RewardedClosed, failed: RewardedFailed);
            }
        });
    }

    public void DestroyRewarded()
    {
        Log.Info("Destroying rewarded ad.");
        manager._rewardedAd?.Destroy();
        manager._rewardedAd = null;
    }

    public void ShowRewarded()
    {
        if (manager._rewardedAd is { } ad && ad.CanShow())
        {
            Log.Info("Showing rewarded ad.");
            // The flag goes up before Show, so that RewardedFailed, whenever it runs, is the one
            // to write it last.
            manager.isRewardAdIsShowing = true;
            // Payment hangs on this reward callback alone. RewardedClosed pays nothing, so a video
            // closed without a reward only leads to a reload.
            ad.Show(reward => Ads.Post(() => Rewarded(reward)));
            return;
        }

        Log.Warning("Rewarded ad is not ready yet.");
        // The request ends here without an ad and no close will follow, so the time scale is put
        // back now; the load posted below only prepares a later show.
        GameTime.Scale = 1;
        Ads.Post(LoadRewarded);
    }

    /// <summary>
    /// The unit is looked up here because AppOpenAds takes it as an argument; its show and destroy
    /// calls need only the manager.
    /// </summary>
    public void LoadAppOpen() => AppOpenAds.Load(manager, Unit(AdUnit.AppOpen));

    public void DestroyAppOpen() => AppOpenAds.Destroy(manager);

    public void ShowAppOpen() => AppOpenAds.Show(manager);

    public void LoadRewardedInterstitial() => AppOpenAds.LoadRewardedInterstitial(manager, Unit(AdUnit.RewardedInterstitial));

    public void DestroyRewardedInterstitial() => AppOpenAds.DestroyRewardedInterstitial(manager);

    public void ShowRewardedInterstitial() => AppOpenAds.ShowRewardedInterstitial(manager);

    /// <summary>
    /// Amount and type are only logged. What is paid depends on AdController's rewardType, read by
    /// CallBackVideoWatched; without a CallBacksController nothing is paid.
    /// </summary>
    private static void Rewarded(AdReward reward)
    {
        Log.Info($"Rewarded ad granted a reward: {reward.Amount} {reward.Type}");
        Log.Info("***rewarded successfully...");
        CallBacksController.instance?.CallBackVideoWatched();
    }

    // The time scale goes back to 1 as the ad closes; a pause, which outranks it, stays until its own page lifts it.
    private void InterstitialClosed()
    {
        // This comes before the delays because they count game time and would not run out at scale
        // 0.
        GameTime.Scale = 1;
        Log.Info(" Interstitial ad full screen content closed.");
        manager.After(ReloadAfterClose, manager.LoadInterstitialAd);
        manager.After(InterstitialFlagAfterClose, manager.IsInterstitialShown);
    }

    private void InterstitialFailed()
    {
        manager.isInterstitialIsShowing = false;
        manager.After(ReloadAfterFailure, manager.LoadInterstitialAd);
    }

    private void RewardedClosed()
    {
        manager.After(ReloadAfterClose, manager.LoadRewardAd);
        manager.After(RewardFlagAfterClose, manager.IsRewardShown);
    }

    private void RewardedFailed()
    {
        manager.isRewardAdIsShowing = false;
        manager.After(ReloadAfterFailure, manager.LoadRewardAd);
    }

    /// <summary>
    /// Looked up at each load, so a change of Units counts from the next request. Missing Units or
    /// a null unit gives an empty string, never null.
    /// </summary>
    private string Unit(AdUnit unit) => manager.Units?.UnitFor(unit) ?? "";
}
