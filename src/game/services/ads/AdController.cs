using Canterbrook.Game.Services.Remote;

namespace Canterbrook.Game.Services.Ads;

/// <summary>
/// The door through which the game reaches ads. Each operation passes to the live ad manager and does nothing
/// when there is none, so a scene without ads still pauses, resumes and pays. It holds the ad units of every format
/// in a live and a test set, the kind of reward that the pending rewarded video is for, and the remote flags.
/// </summary>
public sealed class AdController : Component
{
    public string appOpenId = "", adUnitInterstitialId = "", adUnitRewardedInterstitialId = "", adUnitBannerId = "";
    public string adUnitMediumBannerId = "", adUnitAdaptiveBannerId = "", adUnitTopRightBannerId = "";
    public string adUnitCollapsibleBannerId = "", adUnitRewardId = "", nativeAdId = "";

    /// <summary>True: every load uses the test set; false: the live set. Read at every load.</summary>
    public bool useTestAds = true;

    public string appOpenTestId = "", adUnitInterstitialTestId = "", adUnitRewardedInterstitialTestId = "", adUnitBannerTestId = "";
    public string adUnitMediumBannerTestId = "", adUnitAdaptiveBannerTestId = "", adUnitTopRightBannerTestId = "";
    public string adUnitCollapsibleBannerTestId = "", adUnitRewardTestId = "", nativeAdTestId = "";

    /// <summary>The prompt to update the game; nothing in the game shows it.</summary>
    public SceneObject? AppUpdatePopup;

    /// <summary>What the pending rewarded video pays for; 1 is the hub's coins.</summary>
    public int rewardType;

    public static AdController? instance => Singleton<AdController>.Current;

    public static string AppVersion { get => RemoteFlags.Current.AppVersion; set => RemoteFlags.Current.AppVersion = value; }
    public static string IosAppVersion { get => RemoteFlags.Current.IosAppVersion; set => RemoteFlags.Current.IosAppVersion = value; }
    public static string showlbbtns { get => RemoteFlags.Current.showlbbtns; set => RemoteFlags.Current.showlbbtns = value; }
    public static string fbbtn { get => RemoteFlags.Current.fbbtn; set => RemoteFlags.Current.fbbtn = value; }
    public static string _islandscape { get => RemoteFlags.Current._islandscape; set => RemoteFlags.Current._islandscape = value; }

    /// <summary>Takes the units from the settings, as a scene would set them.</summary>
    public void UseUnits(ServiceSettings settings)
    {
        useTestAds = settings.useTestAds;
        AdUnits live = settings.liveAdUnits, test = settings.testAdUnits;
        (appOpenId, adUnitInterstitialId, adUnitRewardedInterstitialId, adUnitBannerId, adUnitMediumBannerId) =
            (live.appOpen, live.interstitial, live.rewardedInterstitial, live.banner, live.mediumBanner);
        (adUnitAdaptiveBannerId, adUnitTopRightBannerId, adUnitCollapsibleBannerId, adUnitRewardId, nativeAdId) =
            (live.adaptiveBanner, live.topRightBanner, live.collapsibleBanner, live.reward, live.native);
        (appOpenTestId, adUnitInterstitialTestId, adUnitRewardedInterstitialTestId, adUnitBannerTestId, adUnitMediumBannerTestId) =
            (test.appOpen, test.interstitial, test.rewardedInterstitial, test.banner, test.mediumBanner);
        (adUnitAdaptiveBannerTestId, adUnitTopRightBannerTestId, adUnitCollapsibleBannerTestId, adUnitRewardTestId, nativeAdTestId) =
            (test.adaptiveBanner, test.topRightBanner, test.collapsibleBanner, test.reward, test.native);
    }

    protected override void OnFirstFrame()
    {
        Singleton<AdController>.Current = this;
        Owner.KeepAcrossScenes();

        // A desktop screen doesn't sleep while a window is in front, so there is nothing to keep awake.
    }

    /// <summary>Coming back to a portrait screen asks for an app-open ad; a landscape one asks nothing.</summary>
    protected override void OnAppPaused(bool paused)
    {
        Vector2 screen = Device.ScreenSize;
        if (screen.X >= screen.Y)
            return;

        Log.Info("On Application Pause " + (paused ? "True" : "False"));
        if (!paused)
            ShowAppOpenAd();
    }

    public void LoadInterstitialAd() => AdNetworkManager.instance?.LoadInterstitialAd();
    public void ShowInterstitialAd() => AdNetworkManager.instance?.ShowInterstitialAd();
    public void LoadRewardlAd() => AdNetworkManager.instance?.LoadRewardAd();

    public void ShowRewardAd(int count)
    {
        rewardType = count;
        AdNetworkManager.instance?.ShowRewardAd();
    }

    public void LoadBannerAd() => AdNetworkManager.instance?.LoadBannerAd(false);
    public void ShowBannerAd(int btm) => AdNetworkManager.instance?.ShowBanner(btm != 0);

    /// <summary>The bottom banner is destroyed, not only hidden.</summary>
    public void HideBannerAd() => DestroyBannerAd();

    public void DestroyBannerAd() => AdNetworkManager.instance?.DestroyBannerAd();
    public void LoadMediumBannerAd() => AdNetworkManager.instance?.LoadMediumBannerAd();
    public void ShowMediumBannerAd() => AdNetworkManager.instance?.ShowMediumBanner();
    public void HideMediumBannerAd() => AdNetworkManager.instance?.HideMediumBannerAd();
    public void DestroyMediumBannerAd() => AdNetworkManager.instance?.DestroyMediumBannerAd();
    public void ShowTopRightBannerAd() => AdNetworkManager.instance?.ShowTopRightBanner();
    public void HideTopRightBannerAd() => AdNetworkManager.instance?.HideTopRightBannerAd();
    public void LoadAdaptiveBannerAd() => AdNetworkManager.instance?.RequestAdaptiveBanner();
    public void HideAdaptiveBannerAd() => AdNetworkManager.instance?.HideAdaptiveBanner();
    public void DestroyAdaptiveBannerAd() => AdNetworkManager.instance?.DestroyAdaptiveBanner();
    public void LoadCollapsibleBannerAd() => AdNetworkManager.instance?.LoadCollapsiveBannerAd();
    public void ShowAppOpenAd() => AdNetworkManager.instance?.ShowAppOpenAd();
    public void RequestAppOpen() => AdNetworkManager.instance?.LoadAppOpenAd();
    public void ShowAppOpen() => AdNetworkManager.instance?.ShowAppOpenAd();
    public void LoadRewardedInterstitialAd() => AdNetworkManager.instance?.LoadRewardedInterstitialAd();
    public void ShowRewardedInterstitialAd() => AdNetworkManager.instance?.ShowRewardedInterstitialAd();

    /// <summary>Opens the game's page in the store, when the settings give one.</summary>
    public void RateUs() => ServiceSettings.Current.links.Open(ServiceSettings.Current.links.storePage);

    public void Updateapp()
    {
        RateUs();
        instance?.AppUpdatePopup?.Hide();
    }

    public void CloseUpdatepop() => instance?.AppUpdatePopup?.Hide();

    /// <summary>Asks for the second scene of the game at once.</summary>
    public void LoadSceneWithDelay() => Stage.Load(1);

    /// <summary>The unit of a format from the set that <see cref="useTestAds"/> chooses now.</summary>
    public string UnitFor(AdUnit unit) => unit switch
    {
        AdUnit.AppOpen => useTestAds ? appOpenTestId : appOpenId,
        AdUnit.Interstitial => useTestAds ? adUnitInterstitialTestId : adUnitInterstitialId,
        AdUnit.RewardedInterstitial => useTestAds ? adUnitRewardedInterstitialTestId : adUnitRewardedInterstitialId,
        AdUnit.Rewarded => useTestAds ? adUnitRewardTestId : adUnitRewardId,
        AdUnit.Banner => useTestAds ? adUnitBannerTestId : adUnitBannerId,
        AdUnit.MediumBanner => useTestAds ? adUnitMediumBannerTestId : adUnitMediumBannerId,
        AdUnit.AdaptiveBanner => useTestAds ? adUnitAdaptiveBannerTestId : adUnitAdaptiveBannerId,
        AdUnit.TopRightBanner => useTestAds ? adUnitTopRightBannerTestId : adUnitTopRightBannerId,
        AdUnit.CollapsibleBanner => useTestAds ? adUnitCollapsibleBannerTestId : adUnitCollapsibleBannerId,
        _ => useTestAds ? nativeAdTestId : nativeAdId,
    };
}

/// <summary>The formats that have a unit of their own.</summary>
public enum AdUnit
{
    AppOpen,
    Interstitial,
    RewardedInterstitial,
    Rewarded,
    Banner,
    MediumBanner,
    AdaptiveBanner,
    TopRightBanner,
    CollapsibleBanner,
    Native,
}
