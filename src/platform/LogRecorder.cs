/*
 * Stores each entry's level and formatted text in one list, which writers and readers lock, so
 * threads can log while another reads.
 */
using Microsoft.Extensions.Logging;

namespace Canterbrook.Platform;

/// <summary>Keeps the log in memory, for tests and playtests to read.</summary>
public sealed class LogRecorder : ILogger
{
    private readonly List<(LogLevel Level, string Text)> entries = [];

    public IReadOnlyList<string> Lines => Where(_ => true);
    public IReadOnlyList<string> Warnings => Where(level => level == LogLevel.Warning);
    /// <summary>
    /// Takes in Critical as well as Error, as ErrorCount does, while Warnings matches its one
    /// level.
    /// </summary>
    public IReadOnlyList<string> Errors => Where(level => level >= LogLevel.Error);
    public int ErrorCount { get; private set; }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (entries)
        {
            // Only the formatter's text is kept, not the exception object.
            entries.Add((logLevel, formatter(state, exception)));
            ErrorCount += logLevel >= LogLevel.Error ? 1 : 0;
        }
    }

    private string[] Where(Func<LogLevel, bool> wanted)
    {
        // Copies under the lock, so a caller can walk the result while logging goes on.
        lock (entries)
            return [.. entries.Where(entry => wanted(entry.Level)).Select(entry => entry.Text)];
    }
}
