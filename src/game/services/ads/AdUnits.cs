/*
 * Holds one ad unit identifier for each format and fills the gaps in a set from a complete one.
 * Live and Test build full sets from a shared name pattern, and Repaired replaces blank fields one
 * by one.
 */
namespace Canterbrook.Game.Services.Ads;

/// <summary>One set of ad unit identifiers, one per format. The live and the test set have distinct defaults.</summary>
public sealed class AdUnits
{
    public string appOpen = "", interstitial = "", rewardedInterstitial = "", banner = "", mediumBanner = "";
    public string adaptiveBanner = "", topRightBanner = "", collapsibleBanner = "", reward = "", native = "";

    public static AdUnits Live() => Named("live");

    public static AdUnits Test() => Named("test");

    /// <summary>Any identifier left empty or out takes the default.</summary>
    public AdUnits Repaired(AdUnits defaults)
    {
        // Fields are matched by hand, so a new format needs a line here and in Named, or its
        // identifier stays empty.
        appOpen = Or(appOpen, defaults.appOpen);
        interstitial = Or(interstitial, defaults.interstitial);
        rewardedInterstitial = Or(rewardedInterstitial, defaults.rewardedInterstitial);
        banner = Or(banner, defaults.banner);
        mediumBanner = Or(mediumBanner, defaults.mediumBanner);
        adaptiveBanner = Or(adaptiveBanner, defaults.adaptiveBanner);
        topRightBanner = Or(topRightBanner, defaults.topRightBanner);
        collapsibleBanner = Or(collapsibleBanner, defaults.collapsibleBanner);
        reward = Or(reward, defaults.reward);
        native = Or(native, defaults.native);
        // The same instance, changed in place; defaults is only read.
        return this;
    }

    /// <summary>
    /// Builds a new set at each call, so repairing one never alters another. For "test", banner
    /// becomes "canterbrook.test.banner".
    /// </summary>
    private static AdUnits Named(string set) => new()
    {
        appOpen = $"canterbrook.{set}.app-open",
        interstitial = $"canterbrook.{set}.interstitial",
        rewardedInterstitial = $"canterbrook.{set}.rewarded-interstitial",
        banner = $"canterbrook.{set}.banner",
        mediumBanner = $"canterbrook.{set}.medium-banner",
        adaptiveBanner = $"canterbrook.{set}.adaptive-banner",
        topRightBanner = $"canterbrook.{set}.top-right-banner",
        collapsibleBanner = $"canterbrook.{set}.collapsible-banner",
        reward = $"canterbrook.{set}.rewarded",
        native = $"canterbrook.{set}.native",
    };

    /// <summary>
    /// Null, empty and all-blank values take the fallback; any other value is kept as it is,
    /// without trimming.
    /// </summary>
    private static string Or(string? value, string fallback) => string.IsNullOrWhiteSpace(value) ? fallback : value;
}
