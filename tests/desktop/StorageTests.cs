/*
 * Checks how the data folder is chosen, how the log stays within its size and how the command line
 * is read. The tests that need a real folder use a temporary one, made anew for each test and
 * deleted with all it holds in Dispose. DataLocation.Choose gets its environment lookup as a
 * function, so most cases leave the process alone; only the Linux test changes a real variable.
 */
using Canterbrook.Desktop;
using Canterbrook.Desktop.Storage;
using Microsoft.Extensions.Logging;

namespace Canterbrook.Tests.Desktop;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("canterbrook-desktop-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("/saves/given", "/saves/environment", "/saves/given")]
    [InlineData(null, "/saves/environment", "/saves/environment")]
    [InlineData("  ", "/saves/environment", "/saves/environment")]
    [InlineData(null, "", null)]
    public void The_command_line_outranks_the_environment_which_outranks_the_usual_folder(
        string? given, string? environment, string? expected)
    {
        // The lookup answers to one name only, so asking for any other would give null and fail
        // the rows that expect the environment's folder. A blank argument counts as not given.
        string chosen = DataLocation.Choose(given, name => name == DataLocation.EnvironmentVariable ? environment : null);
        // A null expectation means the default folder. The others are made full paths first, since
        // on Windows a path such as /saves/given gains a drive.
        Assert.Equal(expected is null ? Canterbrook.Platform.Storage.DataFolder.DefaultLocation : Path.GetFullPath(expected), chosen);
    }

    [Fact]
    public void On_linux_the_usual_folder_follows_the_users_data_home()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The data home is a Linux convention.");
        // The variable belongs to the whole process, so it is put back in the finally block even
        // when an assertion fails.
        string? before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", folder);
            Assert.Equal(Path.Combine(folder, "Canterbrook"), DataLocation.Choose(null, _ => null));
            // Setting null removes the variable, which leaves the folder under the user's home.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(Path.Combine(home, ".local", "share", "Canterbrook"), DataLocation.Choose(null, _ => null));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }

    [Fact]
    public void The_log_keeps_two_files_within_its_limit_and_survives_losing_its_folder()
    {
        string logs = Path.Combine(folder, "logs");
        Directory.CreateDirectory(logs);
        using FileLogger log = new(Path.Combine(logs, "log.txt"), limitBytes: 1000);
        // A hundred lines come to nearly 2000 bytes in messages alone, so the log has to change
        // files at least once.
        for (int line = 0; line < 100; line++)
            log.LogInformation("Line {Number} of the log.", line);

        Assert.InRange(new FileInfo(log.Path).Length, 1, 1000);
        Assert.InRange(new FileInfo(log.PreviousPath).Length, 1, 1000);
        Assert.EndsWith("Line 99 of the log.\n", File.ReadAllText(log.Path));

        // With its folder gone the logger must drop the line without throwing, then make the file
        // again once the folder is back.
        Directory.Delete(logs, recursive: true);
        log.LogError(new InvalidOperationException("lost"), "Nobody will read this.");
        Directory.CreateDirectory(logs);
        log.LogWarning("Written again.");
        Assert.Contains("warn  Written again.", File.ReadAllText(log.Path));
    }

    [Theory]
    [InlineData(new string[0], null, null, false)]
    [InlineData(new[] { "--data", "/saves", "--fps", "20" }, "/saves", 20f, false)]
    [InlineData(new[] { "--help" }, null, null, true)]
    public void Options_are_read(string[] arguments, string? dataFolder, float? framesPerSecond, bool wantsHelp)
    {
        LaunchOptions? options = LaunchOptions.Parse(arguments, out _);
        Assert.Equal(new LaunchOptions { DataFolder = dataFolder, FramesPerSecond = framesPerSecond, WantsHelp = wantsHelp }, options);
    }

    [Theory]
    [InlineData("--data")]
    [InlineData("--fps", "fast")]
    [InlineData("--windowed")]
    public void A_command_line_that_cant_be_understood_is_refused_in_a_sentence(params string[] arguments)
    {
        // Refusal is a null result with the reason in the out parameter; the rows are a missing
        // value, a value that is no number and an unknown option.
        Assert.Null(LaunchOptions.Parse(arguments, out string complaint));
        Assert.EndsWith("(see --help).", complaint);
    }
}
