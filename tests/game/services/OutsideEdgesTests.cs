/*
 * Checks each service through the static place where the game finds it, such as
 * HostFacilities.Links or Outside.Consent, on a fresh ServiceStage for each test. Files are read
 * and written in the stage's own folder. Some tests put their own object in the static place
 * before acting.
 */
using Canterbrook.Game.Services;
using Canterbrook.Game.Services.Ads;
using Canterbrook.Game.World;
using Canterbrook.Platform.Outside;
using Canterbrook.Scenes.Services;

namespace Canterbrook.Tests.Game.Services;

/// <summary>The smaller services' edges: links, the settings file, analytics' size and consent.</summary>
public sealed class OutsideEdgesTests : IDisposable
{
    private readonly ServiceStage stage = new();

    public void Dispose()
    {
        // Links is static and outlives the test, so a recorder is left there and a later link goes
        // into a list instead of a real browser.
        HostFacilities.Links = new RecordingBrowser();
        stage.Dispose();
    }

    private sealed class RecordingBrowser : ILinkOpener
    {
        public List<Uri> Opened { get; } = [];

        /// <summary>
        /// Reports success without opening anything, so the test needs only the count of recorded
        /// links.
        /// </summary>
        public bool Open(Uri link)
        {
            Opened.Add(link);
            return true;
        }
    }

    /// <summary>
    /// Only absolute http and https addresses pass; other schemes, plain text and an empty link
    /// must stop before the opener is called.
    /// </summary>
    [Theory]
    [InlineData("https://canterbrook.example/store", true)]
    [InlineData("http://canterbrook.example/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://canterbrook.example/", false)]
    [InlineData("canterbrook.example; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_web_pages_reach_the_browser(string link, bool opens)
    {
        RecordingBrowser browser = new();
        HostFacilities.Links = browser;

        new HubLinks().Open(link);

        Assert.Equal(opens ? 1 : 0, browser.Opened.Count);
    }

    [Fact]
    public void The_settings_file_fills_what_it_leaves_out_and_the_defaults_open_no_connection()
    {
        ServiceSettings defaults = new();
        Assert.Equal("", defaults.remoteConfigAddress);
        Assert.All(new[] { defaults.links.storePage, defaults.links.website, defaults.links.privacyPolicy }, link => Assert.Equal("", link));
        Assert.False(defaults.consentRequired);
        Assert.NotEqual(defaults.liveAdUnits.interstitial, defaults.testAdUnits.interstitial);

        string path = Path.Combine(stage.Game.Folder, ServiceSettings.FileName);
        // Written as a person might leave it, with a comment, a trailing comma and missing
        // entries, all of which the reader must accept.
        File.WriteAllText(path, """
            { // written by hand
              "remoteConfigAddress": "https://config.example/r?key=1",
              "links": { "storePage": "https://store.example/canterbrook" },
              "liveAdUnits": { "interstitial": "" },
              "achievementIds": ["only one"],
            }
            """);
        ServiceSettings read = ServiceSettings.Read(path);
        Assert.Equal("https://config.example/r?key=1", read.remoteConfigAddress);
        Assert.Equal("https://store.example/canterbrook", read.links.storePage);
        // An interstitial left blank reads back as the default one.
        Assert.Equal(defaults.liveAdUnits.interstitial, read.liveAdUnits.interstitial);
        // A list with one entry is filled up to the full twelve.
        Assert.Equal(12, read.achievementIds.Length);

        // Broken JSON must not throw; the address reads back as the default.
        File.WriteAllText(path, "{ not json");
        Assert.Equal("", ServiceSettings.Read(path).remoteConfigAddress);
    }

    [Fact]
    public void The_games_service_keeps_each_days_best_score_and_ranks_the_spans_from_the_dated_scores()
    {
        stage.Game.Until(() => Outside.Games.IsSignedIn);
        // All three scores fall on one day, so only 90 is kept and the 60 reported after it
        // changes nothing.
        foreach (long score in new long[] { 40, 90, 60 })
            Outside.Games.ReportScore("board", score, _ => { });

        stage.Game.Frames(2);
        // Eight days puts the 90 outside the weekly span, so the 30 leads the week and the day
        // while the 90 still leads all time.
        stage.Game.Clock.Advance(TimeSpan.FromDays(8));
        Outside.Games.ReportScore("board", 30, _ => { });
        stage.Game.Frames(2);

        Assert.Equal([90, 30], GamesRecordFile.Load().scores.Select(score => score.value));
        LocalGamesService games = (LocalGamesService)Outside.Games;
        Assert.Equal(90, games.Board("board", LeaderboardSpan.AllTime).Single().Value);
        Assert.Equal(30, games.Board("board", LeaderboardSpan.Weekly).Single().Value);
        Assert.Equal(30, games.Board("board", LeaderboardSpan.Daily).Single().Value);
    }

    [Fact]
    public void Analytics_keep_to_their_size_and_keep_the_newest_events()
    {
        IAnalyticsSink sink = Outside.Analytics;
        // Enough events to pass the size limit, so that old ones have to go.
        for (int i = 0; i < 2000; i++)
            sink.Send("level_start", "level", i);

        string file = Path.Combine(stage.Game.Folder, LocalAnalytics.FileName);
        Assert.InRange(new FileInfo(file).Length, 1, LocalAnalytics.MostBytes);
        string[] lines = File.ReadAllLines(file);
        // The last event sent must be the last line, which shows that trimming takes from the
        // front.
        Assert.Contains("\"level\":\"1999\"", lines[^1]);
        // Each line must still begin as a whole record, so trimming may not cut an event in half.
        Assert.All(lines, line => Assert.StartsWith("{\"at\":", line));
    }

    [Fact]
    public void Consent_shows_its_form_only_when_required_and_asks_again_from_the_privacy_options()
    {
        Assert.Equal(ConsentStatus.NotRequired, Outside.Consent.Status);
        Assert.Null(Stage.Find<ConsentForm>());

        LocalConsent consent = new(Stage.Find<ServiceClock>()!, required: true);
        Outside.Consent = consent;
        // The new consent object came after start-up, so the manager's callback is called by hand
        // to make it look at the status again.
        AdNetworkManager.instance!.OnConsentInfoUpdated(null);
        Assert.NotNull(consent.Form);
        Assert.Equal(PrivacyOptionsRequirement.Required, consent.PrivacyOptions);
        // A refusal also ends as Obtained, because the status records that the player answered,
        // not what the answer was.
        consent.Form!.Answer(agreed: false);
        Assert.Equal(ConsentStatus.Obtained, consent.Status);

        // With an answer on record the same update shows no form; only the privacy options bring
        // it back.
        AdNetworkManager.instance.OnConsentInfoUpdated(null);
        Assert.Null(consent.Form);

        AdNetworkManager.instance.ShowPrivacyOptionsForm();
        stage.Game.Frames(2);
        Assert.NotNull(consent.Form);
    }
}
