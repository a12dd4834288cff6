using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Ads;

/// <summary>
/// The ad manager, the only part of the game that talks to the ad service and its consent: it starts the service
/// once, asks consent beside it (ads never wait for the answer), and loads, shows and reloads every format. The
/// work is done by its parts (<see cref="FullScreenAds"/>, <see cref="Banners"/>, <see cref="AdConsent"/>); the
/// members here are the names that the facade and the competitions call. Handlers that touch game state are posted
/// to the service's executor, so they run on the frame loop. A closing ad may set the time scale back to 1, but
/// never lifts a pause.
/// </summary>
public sealed class AdNetworkManager : Component
{
    /// <summary>How long a loaded app-open ad may be shown.</summary>
    public static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    // No value: never started, or the last start failed; false: starting; true: started. Outlives the component.
    private static readonly PerRun<bool?> isInitialized = new(() => null);

    public AdController? adController;

    /// <summary>Not used by the manager; the privacy button is <see cref="ShowConsentForm"/>'s.</summary>
    public Platform.Ui.Button? _privacyButton;

    public FullScreenAd? _interstitialAd, _rewardedAd, _appOpenAd, _rewardedInterstitialAd;
    public BannerView? _bannerView, _mediumBannerView, _adaptiveBannerView, _topRightBannerView;
    public DateTime _expireTime;
    public bool isInterstitialIsShowing;
    public bool isRewardAdIsShowing;

    private FullScreenAds? fullScreen;
    private Banners? banners;

    public static AdNetworkManager? instance => Singleton<AdNetworkManager>.Current;

    public static bool? _isInitialized { get => isInitialized.Value; set => isInitialized.Value = value; }

    internal FullScreenAds FullScreen => fullScreen ??= new FullScreenAds(this);
    internal Banners Banners => banners ??= new Banners(this);

    /// <summary>The facade whose units every load reads: the scene's, or the live one.</summary>
    internal AdController? Units => adController ?? AdController.instance;

    /// <summary>True while a loaded interstitial waits to be shown.</summary>
    public bool isInterstitialAdLoaded => _interstitialAd?.CanShow() == true;

    protected override void OnFirstFrame()
    {
        Singleton<AdNetworkManager>.Current = this;
        InitializeAdNetwork();
        AdConsent.Ask(ServiceSettings.Current, OnConsentInfoUpdated);
    }

    /// <summary>Starts the service once a run; the first loads follow whatever consent says.</summary>
    public void InitializeAdNetwork()
    {
        if (_isInitialized.HasValue)
            return;

        _isInitialized = false;
        Log.Info("Ad network Initializing. ");
        Outside.Ads.Initialise(status =>
        {
            Outside.Ads.Post(() =>
            {
                Log.Info("mobileads initialization completed with ,main-thread executor requesting ads......");
                LoadInterstitialAd();
                LoadRewardAd();
                LoadAppOpenAd();
            });
            if (status is null)
            {
                Log.Error("Ad network initialization failed.");
                _isInitialized = null;
                return;
            }

            foreach ((string adapter, string state) in status.Adapters)
                Log.Info($"Adapter {adapter} is {state}");

            _isInitialized = true;
            Log.Info("Ad network initialization complete with stats " + status);
        });
    }

    public void OnConsentInfoUpdated(string? consentError) => AdConsent.OnUpdated(consentError);

    /// <summary>Forgets the stored consent and asks again; the form shows whenever consent is then required.</summary>
    public void ShowPrivacyOptionsForm()
    {
        Log.Info("Showing privacy options form.");
        Outside.Consent.Reset();
        AdConsent.Ask(ServiceSettings.Current, OnConsentInfoUpdated);
    }

    // Full-screen formats.
    public void LoadInterstitialAd() => FullScreen.LoadInterstitial();
    public void DestroyInterstitialAd() => FullScreen.DestroyInterstitial();
    public void ShowInterstitialAd() => FullScreen.ShowInterstitial();
    public void IsInterstitialShown() => isInterstitialIsShowing = false;
    public void LoadRewardAd() => FullScreen.LoadRewarded();
    public void DestroyRewardAd() => FullScreen.DestroyRewarded();
    public void ShowRewardAd() => FullScreen.ShowRewarded();
    public bool isRewardLoaded() => _rewardedAd?.CanShow() == true;
    public void IsRewardShown() => isRewardAdIsShowing = false;
    public void LoadAppOpenAd() => FullScreen.LoadAppOpen();
    public void DestroyAppOpenAd() => FullScreen.DestroyAppOpen();
    public void ShowAppOpenAd() => FullScreen.ShowAppOpen();
    public void LoadRewardedInterstitialAd() => FullScreen.LoadRewardedInterstitial();
    public void DestroyRewardedInterstitialAd() => FullScreen.DestroyRewardedInterstitial();
    public void ShowRewardedInterstitialAd() => FullScreen.ShowRewardedInterstitial();
    public void OnAppStateChanged(string state) => Log.Info("App State changed to : " + state);
    public void LogInterstitialResponseInfo() => LogResponse(_interstitialAd);
    public void LogRewardResponseInfo() => LogResponse(_rewardedAd);
    public void LogResponseInfo() => LogResponse(_appOpenAd);
    public void LogResponseRewardedInterstitialInfo() => LogResponse(_rewardedInterstitialAd);

    // Banners.
    public void CreateBannerView(bool bottom) => Banners.CreateBottom(bottom);
    public void LoadBannerAd(bool btm) => Banners.LoadBottom(btm);
    public void ShowBanner(bool btm) => Banners.ShowBottom(btm);
    public void ShowBannerAd() => Banners.ShowBottomAgain();
    public void HideBannerAd() => Banners.HideBottom();
    public void DestroyBannerAd() => Banners.DestroyBottom();
    public void CreateMediumBannerView() => Banners.Medium.Create();
    public void LoadMediumBannerAd() => Banners.Medium.Load();
    public void ShowMediumBanner() => Banners.Medium.ShowPosted();
    public void ShowMediumBannerAd() => Banners.Medium.ShowHeld();
    public void HideMediumBannerAd() => Banners.Medium.Hide();
    public void DestroyMediumBannerAd() => Banners.Medium.Destroy();
    public void CreateTopRightBannerView() => Banners.TopRight.Create();
    public void LoadTopRightBannerAd() => Banners.TopRight.Load();
    public void ShowTopRightBanner() => Banners.TopRight.ShowPosted();
    public void ShowTopRightBannerAd() => Banners.TopRight.ShowHeld();
    public void HideTopRightBannerAd() => Banners.TopRight.Hide();
    public void DestroyTopRightBannerAd() => Banners.TopRight.Destroy();
    public void RequestAdaptiveBanner() => Banners.RequestAdaptive();
    public void HideAdaptiveBanner() => Banners.HideAdaptive();
    public void DestroyAdaptiveBanner() => Banners.DestroyAdaptive();
    public void LoadCollapsiveBannerAd() => Banners.LoadCollapsible();
    public void LogBannerResponseInfo() => LogResponse(_bannerView);
    public void LogMediumBannerResponseInfo() => LogResponse(_mediumBannerView);
    public void LogTopRightBannerResponseInfo() => LogResponse(_topRightBannerView);

    private static void LogResponse(FullScreenAd? ad)
    {
        if (ad is not null)
            Log.Info(ad.ResponseInfo);
    }

    private static void LogResponse(BannerView? view)
    {
        if (view?.ResponseInfo is { } info)
            Log.Info(info);
    }
}
