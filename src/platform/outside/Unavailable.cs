/*
 * Answers the calls of six service interfaces with fixed values, so that callers take their
 * ordinary "not available" path and need no null check on the service. The answering callback runs
 * inside the call, before it returns, so a caller must have its own state ready first. The one
 * shared instance keeps no state, and Outside uses it for each service until another is set; only
 * the banner views it makes hold anything, each its own destroyed flag.
 */
namespace Canterbrook.Platform.Outside;

/// <summary>
/// The stand-in for every service before the game's own are put in: it answers at once that nothing is available,
/// loads no ad, signs nobody in and sends nothing.
/// </summary>
internal sealed class Unavailable : IAdService, IConsentService, IGamesService, IAnalyticsSink, IShareSheet, IHttpFetch
{
    public static readonly Unavailable Instance = new();

    private const string NoService = "There is no such service in this run.";

    /// <summary>
    /// NotRequired agrees with Update and LoadAndShowFormIfRequired, which both report no error:
    /// consent counts as settled although no form was shown.
    /// </summary>
    public ConsentStatus Status => ConsentStatus.NotRequired;
    public PrivacyOptionsRequirement PrivacyOptions => PrivacyOptionsRequirement.NotRequired;
    public bool IsSignedIn => false;
    public GamesPlayer? Player => null;

    public void Initialise(Action<AdServiceStatus?> completed) => completed(null);

    public void Post(Action action) => action();

    public void Load(AdFormat format, string unitId, AdRequest request, Action<FullScreenAd?, string?> loaded) => loaded(null, NoService);

    public BannerView CreateBanner(string unitId, BannerSize size, BannerPosition position) => new NoBanner(size, position);

    public void Update(ConsentRequest request, Action<string?> done) => done(null);

    public void LoadAndShowFormIfRequired(Action<string?> done) => done(null);

    public void Reset() { }

    public void SignIn(Action<bool, string> done) => done(false, "Unavailable");

    public void Unlock(string achievementId, Action<bool> done) => done(false);

    public void Increment(string achievementId, int steps, Action<bool> done) => done(false);

    public void ReportScore(string leaderboardId, long score, Action<bool> done) => done(false);

    public void LoadOwnScore(string leaderboardId, LeaderboardSpan span, Action<ScoreEntry?> done) => done(null);

    public void LoadTopScores(string leaderboardId, LeaderboardSpan span, int count, Action<IReadOnlyList<ScoreEntry>?> done) => done(null);

    /// <summary>
    /// An empty dictionary, as this callback's type allows no null; a caller can look up its
    /// identifiers and simply find none.
    /// </summary>
    public void LoadNames(IReadOnlyList<string> userIds, Action<IReadOnlyDictionary<string, string>> done) => done(new Dictionary<string, string>());

    public void LoadFriends(Action<IReadOnlyList<GamesPlayer>?> done) => done(null);

    public void CheckDependencies(Action<AnalyticsReadiness> done) => done(AnalyticsReadiness.Unavailable);

    public void Send(string eventName, string? parameter = null, object? value = null) { }

    public void ShareText(string chooserTitle, string subject, string text, Action closed) => closed();

    /// <summary>
    /// With Cancelled false and an error set, the result reads as a failure and not as the player
    /// backing out. The covering callback stays uncalled, since no sheet hides the game.
    /// </summary>
    public void ShareLink(string link, string title, string description, Action<bool> covering, Action<ShareResult> done) =>
        done(new ShareResult(false, NoService, null));

    /// <summary>
    /// The error text makes IsSuccess false, and Failure returns that text in preference to the
    /// status of 0.
    /// </summary>
    public void Get(Uri address, TimeSpan timeout, Action<HttpAnswer> answered) => answered(new HttpAnswer(0, "", NoService));

    private sealed class NoBanner(BannerSize size, BannerPosition position) : BannerView
    {
        private bool destroyed;

        public override BannerSize Size => size;
        public override BannerPosition Position => position;
        public override bool IsVisible => false;
        public override bool IsDestroyed => destroyed;
        public override string? ResponseInfo => null;

        /// <summary>
        /// The event is raised before LoadAd returns, so only handlers subscribed beforehand hear
        /// it.
        /// </summary>
        public override void LoadAd(AdRequest request) => RaiseFailedToLoad(NoService);

        public override void Show() { }

        public override void Hide() { }

        public override void Destroy() => destroyed = true;
    }
}
