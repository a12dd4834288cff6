using Canterbrook.Game.Services.Ads;
using Canterbrook.Platform.Outside;
using Canterbrook.Scenes.Services;

namespace Canterbrook.Tests.Game.Services;

/// <summary>A cold start with the game's local services in place, as the start-up scene puts them, on one object.</summary>
internal sealed class ServiceStage : IDisposable
{
    public ServiceStage()
    {
        ServicesSetup.AddTo(Game.Scene);
        Game.Frames(2);
    }

    public TestGame Game { get; } = new();

    public LocalAdService Ads => (LocalAdService)Outside.Ads;

    public AdNetworkManager Manager => AdNetworkManager.instance!;

    /// <summary>Runs until the first loads have an interstitial and a rewarded ad waiting.</summary>
    public void UntilAdsLoaded() => Game.Until(() => Manager.isInterstitialAdLoaded && Manager.isRewardLoaded());

    public void Dispose() => Game.Dispose();
}
