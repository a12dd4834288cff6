/*
 * Fetches the remote record over a real connection to LoopbackServer and checks which flags
 * JsonReader sets from it. Fetch points the settings at the server, adds a reader and runs frames
 * until it is done, while measuring that no frame waits for the network. The flags and
 * IsNetAvailable are static, so the tests read them from the classes after the fetch.
 */
using Canterbrook.Game.Services;
using Canterbrook.Game.Services.Ads;
using Canterbrook.Game.Services.Remote;
using Canterbrook.Platform.Outside;
using Canterbrook.Scenes.Services;

namespace Canterbrook.Tests.Game.Services;

public sealed class RemoteRecordTests : IDisposable
{
    /// <summary>
    /// Goes into the address as a query value, so Fetch can check that the log never shows it.
    /// </summary>
    private const string AccessKey = "k3y-6f2a91";

    private readonly TestGame game = new();
    private readonly ServiceClock clock;
    private readonly HttpFetch http;

    public RemoteRecordTests()
    {
        // HttpFetch takes the clock, so the clock must be in the game first.
        clock = game.Add(new ServiceClock());
        http = new HttpFetch(clock);
        Outside.Http = http;
    }

    public void Dispose()
    {
        // The fetch goes before the game that holds its clock.
        http.Dispose();
        game.Dispose();
    }

    // The fetch runs on a worker; the frames go on, each one short, until the reader says it has finished.
    private JsonReader Fetch(LoopbackServer server, float timeoutSeconds = 5)
    {
        // The settings are in place before the reader is added, since the reader takes its address
        // from them.
        ServiceSettings.Current = new ServiceSettings
        {
            remoteConfigAddress = server.Address("/config.json?key=" + AccessKey).ToString(),
            remoteConfigTimeoutSeconds = timeoutSeconds,
        };
        JsonReader reader = game.Add(new JsonReader());
        DateTime began = DateTime.UtcNow;
        while (!reader.IsDone)
        {
            // Real time bounds the loop at five seconds past the timeout, so a fetch that hangs
            // fails the test instead of blocking the run.
            Assert.True(DateTime.UtcNow - began < TimeSpan.FromSeconds(timeoutSeconds + 5), "The fetch never ended.");
            long before = System.Diagnostics.Stopwatch.GetTimestamp();
            game.Frames();
            Assert.True(System.Diagnostics.Stopwatch.GetElapsedTime(before) < TimeSpan.FromMilliseconds(250), "A frame waited for the network.");
            // Gives the worker real time to make progress between frames.
            Thread.Sleep(5);
        }

        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(AccessKey));
        return reader;
    }

    [Fact]
    public void A_good_record_sets_the_known_flags_in_their_text_form_and_ignores_the_rest()
    {
        using LoopbackServer server = new(200, """
            { "records": [
              { "mkey": "fbbtn", "mvalues": true },
              { "mkey": "IsLandscape", "mvalues": "false" },
              { "mkey": "AppVersion", "mvalues": 7 },
              { "mkey": "Unknown", "mvalues": "x" }
            ] }
            """);

        Fetch(server);

        Assert.True(JsonReader.IsNetAvailable);
        Assert.Equal("True", AdController.fbbtn);
        // The boolean true became "True" with a capital, and the flag must still count as on.
        Assert.True(RemoteFlags.ShowsShareButton);
        Assert.Equal("false", AdController._islandscape);
        Assert.Equal("7", AdController.AppVersion);
        // The record doesn't mention this flag, so it keeps its default.
        Assert.Equal("false", AdController.showlbbtns);
    }

    /// <summary>
    /// In the first case the entry without a key ends the reading, so fbbtn is set but the later
    /// IsLandscape keeps "true". Text that is no record still counts as a successful download,
    /// while a 500 with a good record sets nothing.
    /// </summary>
    [Theory]
    [InlineData(200, """[[{ "mkey": "fbbtn", "mvalues": "TRUE" }, { "nothing": 1 }, { "mkey": "IsLandscape", "mvalues": "false" }]]""", "TRUE", "true")]
    [InlineData(200, "<html>not a record</html>", "false", "true")]
    [InlineData(500, """[[{ "mkey": "fbbtn", "mvalues": "true" }]]""", "false", "true")]
    [InlineData(404, "", "false", "true")]
    public void A_malformed_record_stops_where_it_breaks_and_an_error_status_is_a_failure(int status, string body, string fbbtn, string landscape)
    {
        using LoopbackServer server = new(status, body);

        Fetch(server);

        Assert.Equal(fbbtn, AdController.fbbtn);
        Assert.Equal(landscape, AdController._islandscape);
        bool failed = status is < 200 or > 299;
        Assert.Equal(!failed, JsonReader.IsNetAvailable);
        Assert.Equal(failed, game.Log.Lines.Any(line => line.Contains("Download Error")));
        Assert.Equal(!failed, game.Log.Lines.Any(line => line.Contains("Download Json success")));
    }

    [Fact]
    public void A_server_that_never_answers_ends_in_a_failure_after_the_timeout_while_the_game_runs_on()
    {
        using LoopbackServer server = new(200, "", answers: false);

        Fetch(server, timeoutSeconds: 1);

        // A single connection shows that the timeout doesn't lead to another try.
        Assert.Equal(1, server.Requests);
        Assert.False(JsonReader.IsNetAvailable);
        Assert.Equal("false", AdController.fbbtn);
        Assert.Contains(game.Log.Warnings, line => line.StartsWith("Download Error: No answer within 1 s", StringComparison.Ordinal));
    }

    [Fact]
    public void No_address_opens_no_connection()
    {
        // The default settings hold no address, so the reader must finish by itself within two
        // frames.
        ServiceSettings.Current = new ServiceSettings();
        JsonReader reader = game.Add(new JsonReader());
        game.Frames(2);

        Assert.True(reader.IsDone);
        Assert.Contains(JsonReader.NoAddress, game.Log.Lines);
    }
}
