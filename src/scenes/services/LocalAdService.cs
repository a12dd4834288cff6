using Canterbrook.Platform.Outside;

namespace Canterbrook.Scenes.Services;

/// <summary>
/// The game's own ad service: no network, no tracking. Its "ads" are cards of the valley's riding tips, each with a
/// picture, drawn by <see cref="AdCardScreen"/> and <see cref="CardBanner"/>. It answers a moment later, as a real
/// service does, and each failure can be switched on for a test.
/// </summary>
public sealed class LocalAdService(ServiceClock clock) : IAdService
{
    /// <summary>Seconds of real time that a load takes.</summary>
    public const float LoadSeconds = 0.4f;

    private int served;

    public bool FailsToStart { get; set; }
    public bool FailsToLoad { get; set; }
    public bool FailsToOpen { get; set; }

    /// <summary>The banner views made, for finding them again; destroyed ones stay listed.</summary>
    public List<CardBanner> Banners { get; } = [];

    /// <summary>The full-screen card on screen now, if any.</summary>
    public AdCardScreen? Showing { get; internal set; }

    public void Initialise(Action<AdServiceStatus?> completed) => clock.Later(0, () =>
        completed(FailsToStart ? null : new AdServiceStatus(new Dictionary<string, string> { ["Canterbrook cards"] = "Ready" })));

    public void Post(Action action) => clock.Later(0, action);

    public void Load(AdFormat format, string unitId, AdRequest request, Action<FullScreenAd?, string?> loaded) => clock.Later(LoadSeconds, () =>
    {
        if (FailsToLoad)
            loaded(null, "No card could be made for " + unitId + ".");
        else
            loaded(new CardAd(this, format, unitId, RidingTips.Pick(served++)), null);
    });

    public BannerView CreateBanner(string unitId, BannerSize size, BannerPosition position)
    {
        CardBanner banner = new(this, clock, unitId, size, position);
        Banners.Add(banner);
        return banner;
    }

    internal int NextTip() => served++;
}
