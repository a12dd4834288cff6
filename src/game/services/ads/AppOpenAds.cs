/*
 * Loads, shows and destroys two full-screen formats, keeping the ads and the expiry time on the
 * manager that is passed in. A load first drops the ad already held, and its callback stores the
 * new one and subscribes its events. For app-open ads, closing or failing to open starts the next
 * load, and showing depends on a remote flag, on other ads and on the ad's age. The rewarded
 * interstitial has none of these conditions and doesn't reload itself.
 */
using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Ads;

/// <summary>
/// The app-open ad, shown when the game comes back to the front on a portrait screen and held for four hours at most,
/// and the rewarded interstitial, which nothing in the game asks for. Their handlers act at once.
/// </summary>
internal static class AppOpenAds
{
    private static IAdService Ads => Outside.Ads;

    /// <summary>
    /// Only the exact lower-case text "true" turns app-open ads off. The flag is read at each load
    /// and show, so a change counts from the next call.
    /// </summary>
    private static bool IsOff => AdController._islandscape == "true";

    public static void Load(AdNetworkManager manager, string unit)
    {
        if (IsOff)
            return;

        Log.Info("app open id " + unit);
        // The held ad goes before the request, so until the callback succeeds there is none to
        // show. A failed load leaves the field null.
        if (manager._appOpenAd is not null)
            Destroy(manager);

        Log.Info("Loading app open ad.");
        Ads.Load(AdFormat.AppOpen, unit, AdRequest.New(), (ad, error) =>
        {
            if (error is not null)
                Log.Error("App open ad failed to load an ad with error : " + error);
            else if (ad is null)
                Log.Error("Unexpected error: App open ad load event fired with  null ad and null error.");
            else
            {
                Log.Info("App open ad loaded with response : " + ad.ResponseInfo);
                manager._appOpenAd = ad;
                // The time runs from the ad's arrival, not from the request: one that arrives at
                // 10:00 can be shown until just before 14:00.
                manager._expireTime = Clock.Now + AdNetworkManager.TIMEOUT;
                // These handlers run inside the ad's own event, and a reload destroys that ad.
                // Posting the reload puts it off to the executor's next pass.
                AdEventLogs.Subscribe(ad, "App open ad", posted: false,
                    closed: () => Ads.Post(manager.LoadAppOpenAd), failed: () => Ads.Post(manager.LoadAppOpenAd));
            }
        });
    }

    public static void Destroy(AdNetworkManager manager)
    {
        Log.Info("Destroying app open ad.");
        manager._appOpenAd?.Destroy();
        manager._appOpenAd = null;
    }

    public static void Show(AdNetworkManager manager)
    {
        if (IsOff)
        {
            Log.Info(" App open ad is false ");
            return;
        }

        // Used for the log line only and decides nothing here; a square screen counts as
        // landscape.
        string orientation = Device.ScreenSize.X >= Device.ScreenSize.Y ? "LandscapeLeft" : "Portrait";
        Log.Info("isInterstitialIsShowing " + YesNo(manager.isInterstitialIsShowing) + " Screen.orientation:" + orientation);
        Log.Info("isRewardAdIsShowing " + YesNo(manager.isRewardAdIsShowing));
        // Keeps the app-open ad from opening over an interstitial or rewarded ad that is marked as
        // showing.
        if (manager.isInterstitialIsShowing || manager.isRewardAdIsShowing)
            return;

        // A missing, unshowable or expired ad ends in the warning below.
        if (manager._appOpenAd is { } ad && ad.CanShow() && Clock.Now < manager._expireTime)
        {
            Ads.Post(() =>
            {
                Log.Info("Showing app open ad.");
                ad.Show();
            });
            return;
        }

        Log.Warning("App open ad is not ready yet.");
    }

    public static void LoadRewardedInterstitial(AdNetworkManager manager, string unit)
    {
        if (manager._rewardedInterstitialAd is not null)
            DestroyRewardedInterstitial(manager);

        Log.Info("Loading rewarded interstitial ad.");
        Ads.Load(AdFormat.RewardedInterstitial, unit, AdRequest.New(), (ad, error) =>
        {
            if (error is not null)
                Log.Error("Rewarded interstitial ad failed to load an ad with error : " + error);
            else if (ad is null)
                Log.Error("Unexpected error: Rewarded interstitial load event fired with null ad and null error.");
            else
            {
                Log.Info("Rewarded interstitial ad loaded with response : " + ad.ResponseInfo);
                manager._rewardedInterstitialAd = ad;
                // Without follow-ups, the shown ad stays in the field until the next load or
                // destroy.
                AdEventLogs.Subscribe(ad, "Rewarded interstitial ad", posted: false);
            }
        });
    }

    public static void DestroyRewardedInterstitial(AdNetworkManager manager)
    {
        Log.Info("Destroying rewarded interstitial ad.");
        manager._rewardedInterstitialAd?.Destroy();
        manager._rewardedInterstitialAd = null;
    }

    /// <summary>Its reward is only logged: nothing pays for it.</summary>
    public static void ShowRewardedInterstitial(AdNetworkManager manager)
    {
        // Covers both no ad held and a held one that can't be shown, such as after a failed load.
        if (manager._rewardedInterstitialAd is not { } ad || !ad.CanShow())
        {
            Log.Warning("Rewarded interstitial ad is not ready yet.");
            return;
        }

        ad.Show(reward => Log.Info("Rewarded interstitial ad rewarded : " + reward.Amount));
    }

    private static string YesNo(bool value) => value ? "True" : "False";
}
