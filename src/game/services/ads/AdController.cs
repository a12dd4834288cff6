namespace Canterbrook.Game.Services.Ads;

/// <summary>
/// The door through which the game reaches ads. Each operation passes to the live ad manager and does nothing
/// when there is none, so a scene without ads still pauses, resumes and pays.
/// </summary>
public sealed class AdController : Component
{
    public static AdController? instance => Singleton<AdController>.Current;

    protected override void OnFirstFrame() => Singleton<AdController>.Current ??= this;

    public void ShowInterstitialAd() => AdNetworkManager.instance?.ShowInterstitialAd();

    public void ShowMediumBannerAd() => AdNetworkManager.instance?.ShowMediumBanner();

    public void HideMediumBannerAd() => AdNetworkManager.instance?.HideMediumBannerAd();

    /// <summary>The bottom banner is destroyed, not only hidden.</summary>
    public void HideBannerAd() => DestroyBannerAd();

    public void DestroyBannerAd() => AdNetworkManager.instance?.DestroyBannerAd();
}
