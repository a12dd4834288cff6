/*
 * Sends each line to the current run's logger, so a call before the first Run.Start throws.
 */
using Microsoft.Extensions.Logging;

namespace Canterbrook.Platform;

/// <summary>The developer's log. Nothing written here is shown to the player.</summary>
public static class Log
{
    public static void Info(string line) => Write(LogLevel.Information, line, null);

    public static void Warning(string line) => Write(LogLevel.Warning, line, null);

    public static void Error(string line, Exception? cause = null) => Write(LogLevel.Error, line, cause);

    /// <summary>
    /// The line is itself the logged state, so braces in it are not read as placeholders.
    /// </summary>
    private static void Write(LogLevel level, string line, Exception? cause) =>
        Run.Settings.Logger.Log(level, default, line, cause, static (text, _) => text);
}
