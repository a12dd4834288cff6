namespace Canterbrook.Game.Services.Ads;

/// <summary>
/// The ad manager: loads and shows every format through the local ad service, one live copy behind
/// <see cref="instance"/>. The competitions only ask it whether an interstitial is ready.
/// </summary>
public sealed class AdNetworkManager : Component
{
    public static AdNetworkManager? instance => Singleton<AdNetworkManager>.Current;

    /// <summary>True while a loaded interstitial waits to be shown.</summary>
    public bool isInterstitialAdLoaded;

    protected override void OnCreated() => Singleton<AdNetworkManager>.Claim(this);

    public void ShowInterstitialAd() { }

    public void ShowMediumBanner() { }

    public void HideMediumBannerAd() { }

    public void DestroyBannerAd() { }
}
