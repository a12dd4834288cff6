using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Ads;

/// <summary>
/// The banners: the bottom one of the hub, destroyed whenever the game takes it away and made again on the next
/// show; the medium rectangle of pause pages, made once and then hidden and shown; a top-right one like it; the
/// adaptive one across the top; and collapsible ones that nothing keeps. None is asked for where it would cover a
/// control: the service draws them in corners clear of the game's buttons.
/// </summary>
internal sealed class Banners(AdNetworkManager manager)
{
    private BannerSlot? medium, topRight;

    public BannerSlot Medium => medium ??= new BannerSlot(manager, AdUnit.MediumBanner, BannerSize.MediumRectangle, BannerPosition.BottomRight,
        BannerLogs.Medium, posted: false, view => manager._mediumBannerView = view, () => manager._mediumBannerView);

    public BannerSlot TopRight => topRight ??= new BannerSlot(manager, AdUnit.TopRightBanner, BannerSize.Standard, BannerPosition.TopRight,
        BannerLogs.TopRight, posted: true, view => manager._topRightBannerView = view, () => manager._topRightBannerView);

    public void CreateBottom(bool bottom)
    {
        string unit = Unit(AdUnit.Banner);
        Log.Info("Creating banner view.");
        if (manager._bannerView is not null)
            DestroyBottom();

        // Always at the bottom, whatever the flag says; the flag only names it in the log.
        BannerView view = Outside.Ads.CreateBanner(unit, BannerSize.Standard, BannerPosition.Bottom);
        manager._bannerView = view;
        Log.Info(bottom ? "$ bottom banner" : "$ Top banner");
        BannerLogs.Subscribe(view, BannerLogs.Bottom, posted: true);
        Log.Info("Banner view created.");
    }

    public void LoadBottom(bool btm)
    {
        if (manager._bannerView is null)
            CreateBottom(btm);

        Log.Info("Loading banner ad.");
        manager._bannerView!.LoadAd(AdRequest.New());
    }

    /// <summary>Every call puts a fresh request into the bottom view, then shows it on the next pass.</summary>
    public void ShowBottom(bool btm)
    {
        LoadBottom(btm);
        Outside.Ads.Post(() =>
        {
            if (manager._bannerView is null)
            {
                LoadBottom(btm);
                return;
            }

            Log.Info("Showing banner view.");
            manager._bannerView.Show();
        });
    }

    public void ShowBottomAgain()
    {
        Log.Info("Showing banner view.");
        if (manager._bannerView is null)
            return;

        Log.Info("Showing banner view.");
        manager._bannerView.Show();
    }

    public void HideBottom()
    {
        if (manager._bannerView is null)
            return;

        Log.Info("$ Hiding banner view.");
        manager._bannerView.Hide();
    }

    public void DestroyBottom()
    {
        if (manager._bannerView is null)
            return;

        Log.Info("Destroying banner view.");
        manager._bannerView.Destroy();
        manager._bannerView = null;
    }

    public void RequestAdaptive()
    {
        string unit = Unit(AdUnit.AdaptiveBanner);
        manager._adaptiveBannerView?.Destroy();
        BannerView view = Outside.Ads.CreateBanner(unit, BannerSize.AnchoredAdaptive, BannerPosition.Top);
        manager._adaptiveBannerView = view;
        view.Loaded += () => Log.Info("adaptive Banner view loaded an ad with response : " + view.ResponseInfo);
        view.FailedToLoad += error => Log.Error("Banner view failed to load an ad with error : " + error);
        view.LoadAd(AdRequest.New());
    }

    /// <summary>There is no show: a hidden adaptive banner comes back only with a new request.</summary>
    public void HideAdaptive()
    {
        if (manager._adaptiveBannerView is null)
            return;

        Log.Info("Hiding adaptive banner view.");
        manager._adaptiveBannerView.Hide();
    }

    public void DestroyAdaptive()
    {
        if (manager._adaptiveBannerView is null)
            return;

        Log.Info(" Destroying adaptive banner view.");
        manager._adaptiveBannerView.Destroy();
        manager._adaptiveBannerView = null;
    }

    /// <summary>Each call adds a view that nothing holds, so nothing can take it away again.</summary>
    public void LoadCollapsible()
    {
        BannerView view = Outside.Ads.CreateBanner(Unit(AdUnit.CollapsibleBanner), BannerSize.Standard, BannerPosition.Bottom);
        view.LoadAd(new AdRequest(new Dictionary<string, string> { ["collapsible"] = "bottom" }));
    }

    private string Unit(AdUnit unit) => manager.Units?.UnitFor(unit) ?? "";
}
