using Microsoft.Extensions.Time.Testing;

namespace Canterbrook.Playtests;

/// <summary>The game under a playtest: its data folder, its clock, its log, and the frames that drive it.</summary>
public sealed class Session : IDisposable
{
    private RunSettings settings;
    private readonly List<string> expectedErrors = [];
    private int errorsSeen;

    public Session(Playtest playtest, PlaytestOptions options)
    {
        Options = options;
        DataFolder = options.DataFolder is { } kept ? Directory.CreateDirectory(kept).FullName : Directory.CreateTempSubdirectory("canterbrook-playtest-").FullName;
        settings = new RunSettings
        {
            Scenes = playtest.Scenes,
            DataFolder = DataFolder,
            Logger = Log,
            Clock = Clock,
            Seed = options.Seed,
            MemoryMegabytes = options.MemoryMegabytes,
            StopsOnException = true,
        };
        if (options.DataFolder is null || !Directory.EnumerateFileSystemEntries(DataFolder).Any())
            playtest.Prepare(DataFolder);

        Run.Start(settings);
    }

    /// <summary>Raised after every frame, for scripts that measure as they play.</summary>
    public event Action? FrameEnded;

    public PlaytestOptions Options { get; }
    public string DataFolder { get; }
    public LogRecorder Log { get; } = new();
    public FakeTimeProvider Clock { get; private set; } = new(new DateTimeOffset(2030, 6, 3, 12, 0, 0, TimeSpan.Zero));
    public float FrameSeconds => 1f / Options.FramesPerSecond;

    /// <summary>Lets error lines that contain this text pass; any other fails the playtest.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Run.Step(FrameSeconds);
        FrameEnded?.Invoke();
        if (Log.ErrorCount > errorsSeen)
            CheckErrors();
    }

    /// <summary>Quits, lets time pass, and starts cold on the same data folder.</summary>
    /// <param name="whileStopped">Done to the data folder between the quit and the start, as a player's hand might.</param>
    public void Restart(TimeSpan after = default, Action? whileStopped = null)
    {
        Run.Stop();
        Clock.Advance(after);
        whileStopped?.Invoke();
        Run.Start(settings);
    }

    /// <summary>Quits, sets the computer's clock, which may go back, and starts cold on the same data folder.</summary>
    public void RestartAt(DateTimeOffset clock)
    {
        Run.Stop();
        Clock = new FakeTimeProvider(clock);
        settings = settings with { Clock = Clock };
        Run.Start(settings);
    }

    public void Dispose()
    {
        Run.Stop();
        if (Options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void CheckErrors()
    {
        foreach (string error in Log.Errors.Skip(errorsSeen))
        {
            errorsSeen++;
            if (!expectedErrors.Exists(error.Contains))
                throw new PlaytestFailure($"The game logged an error: {error}");
        }
    }
}
