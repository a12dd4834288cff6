/*
 * Runs the whole program between the command line and the exit code. The order of steps matters:
 * the folder must exist before it can be locked, and the lock must be held before the log inside
 * it is opened. Both are released when Start returns, the log first and then the lock. Failures
 * while playing go to the log as well as to the player, while earlier ones reach only the error
 * stream.
 */
using Canterbrook.Art.Sculpting;
using Canterbrook.Desktop.Storage;
using Canterbrook.Desktop.Window;
using Canterbrook.Platform.Storage;
using Microsoft.Extensions.Logging;

namespace Canterbrook.Desktop;

/// <summary>
/// Starts the game from the command line: finds and holds the data folder, opens the log, plays, and turns every
/// failure into one plain sentence and exit code 1.
/// </summary>
public static class Launcher
{
    public const string LogName = "log.txt";

    public static int Start(string[] arguments)
    {
        LaunchOptions? options = LaunchOptions.Parse(arguments, out string complaint);
        if (options is null)
            return Fail(complaint);

        if (options.WantsHelp)
        {
            Console.WriteLine(LaunchOptions.Help);
            return 0;
        }

        string folder = DataLocation.Choose(options.DataFolder, Environment.GetEnvironmentVariable);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Fail($"Canterbrook can't make its data folder {folder}: {failure.Message}");
        }

        using FolderLock? held = FolderLock.TryTake(folder);
        // Checked before the log is opened, so a second run leaves the first one's log alone.
        if (held is null)
            return Fail($"Canterbrook is already running with the data folder {folder}.");

        FigureCache.Shared = new FigureCache(CacheLocation.Figures(Environment.GetEnvironmentVariable));
        using FileLogger log = new(Path.Combine(folder, LogName));
        // Catches what the blocks below can't: exceptions thrown on other threads.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.LogCritical(crash.ExceptionObject as Exception, "The game crashed.");
        try
        {
            return GameLoop.Play(options, folder, log);
        }
        catch (HostFailure failure)
        {
            // The message is already written for the player, so it's shown as it stands, with no
            // stack trace logged.
            log.LogError("{Reason}", failure.Message);
            return Fail(failure.Message);
        }
        catch (Exception unexpected)
        {
            log.LogCritical(unexpected, "The game stopped on an unexpected error.");
            return Fail($"Canterbrook stopped on an unexpected error, which is described in {log.Path}.");
        }
    }

    private static int Fail(string sentence)
    {
        // Standard output is left to the help text.
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
