namespace Canterbrook.Platform.Outside;

/// <summary>
/// The ad service: started once, then full-screen ads loaded by unit identifier and shown, and banner views placed
/// on the screen. Its answers and events come on the frame loop; <see cref="Post"/> runs an action on the next one.
/// </summary>
public interface IAdService
{
    /// <summary>Starts the service; <paramref name="completed"/> gets its state, or null when it could not start.</summary>
    void Initialise(Action<AdServiceStatus?> completed);

    /// <summary>The service's own executor: the action runs on the frame loop during its next pass, never at once.</summary>
    void Post(Action action);

    /// <summary>Loads a full-screen ad; the handler gets the ad, or the load error's text, or (rarely) neither.</summary>
    void Load(AdFormat format, string unitId, AdRequest request, Action<FullScreenAd?, string?> loaded);

    /// <summary>A banner view at its place. It shows itself once a request loaded into it has an ad.</summary>
    BannerView CreateBanner(string unitId, BannerSize size, BannerPosition position);
}

public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}

/// <summary>Standard is 320 by 50, the medium rectangle 300 by 250; the adaptive banner spans the screen.</summary>
public enum BannerSize
{
    Standard,
    MediumRectangle,
    AnchoredAdaptive,
}

public enum BannerPosition
{
    Bottom,
    BottomRight,
    Top,
    TopRight,
}

/// <summary>What the service reports when it has started: each adapter's name and the name of its state.</summary>
public sealed record AdServiceStatus(IReadOnlyDictionary<string, string> Adapters)
{
    public override string ToString() => string.Join(", ", Adapters.Select(pair => $"{pair.Key}: {pair.Value}"));
}

/// <summary>A request for an ad, with extra parameters such as where a collapsible banner folds to.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras)
{
    public static AdRequest New() => new(new Dictionary<string, string>());
}

/// <summary>What an ad earned: a value in micro-units of its currency.</summary>
public readonly record struct AdValue(long Value, string CurrencyCode);

/// <summary>What a rewarded ad grants once watched.</summary>
public readonly record struct AdReward(double Amount, string Type);
