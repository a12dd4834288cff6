namespace Canterbrook.Platform.Outside;

/// <summary>
/// The outside services of this run. Until the start-up scene puts in its own, each is a quiet stand-in that
/// answers "not available", so a scene or a test without services still runs.
/// </summary>
public static class Outside
{
    private static readonly PerRun<Services> current = new(() => new Services());

    public static IAdService Ads { get => current.Value.Ads; set => current.Value.Ads = value; }
    public static IConsentService Consent { get => current.Value.Consent; set => current.Value.Consent = value; }
    public static IGamesService Games { get => current.Value.Games; set => current.Value.Games = value; }
    public static IAnalyticsSink Analytics { get => current.Value.Analytics; set => current.Value.Analytics = value; }
    public static IShareSheet Share { get => current.Value.Share; set => current.Value.Share = value; }
    public static IHttpFetch Http { get => current.Value.Http; set => current.Value.Http = value; }

    /// <summary>Whether the start-up scene has put in the game's own services this run.</summary>
    public static bool IsInstalled { get => current.Value.Installed; set => current.Value.Installed = value; }

    private sealed class Services
    {
        public IAdService Ads = Unavailable.Instance;
        public IConsentService Consent = Unavailable.Instance;
        public IGamesService Games = Unavailable.Instance;
        public IAnalyticsSink Analytics = Unavailable.Instance;
        public IShareSheet Share = Unavailable.Instance;
        public IHttpFetch Http = Unavailable.Instance;
        public bool Installed;
    }
}
