using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Canterbrook.Desktop.Storage;

/// <summary>
/// Writes the developer's log to a file. When the file passes its limit it becomes the previous log and a new one
/// begins, so two files at most are kept. It never throws: a line that can't be written is lost.
/// </summary>
public sealed class FileLogger(string path, long limitBytes = FileLogger.DefaultLimitBytes) : ILogger, IDisposable
{
    public const long DefaultLimitBytes = 1 << 20;

    private readonly Lock writing = new();
    private StreamWriter? writer;

    public string Path => path;
    public string PreviousPath => System.IO.Path.ChangeExtension(path, ".previous.txt");

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information && logLevel != LogLevel.None;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        lock (writing)
        {
            try
            {
                Write(Line(logLevel, formatter(state, exception), exception));
            }
            catch (Exception)
            {
                // The log is the last place to report a failure to, so a line that can't be written is let go.
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
            Close();
    }

    private static string Line(LogLevel level, string text, Exception? exception)
    {
        // Invariant and in UTC, so that every log reads the same whatever the player's language and zone.
        string time = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        StringBuilder line = new($"{time} {Name(level)} {text}");
        if (exception is not null)
            line.Append('\n').Append(exception);

        return line.Append('\n').ToString();
    }

    private static string Name(LogLevel level) => level switch
    {
        LogLevel.Information => "info ",
        LogLevel.Warning => "warn ",
        LogLevel.Error => "error",
        _ => "fatal",
    };

    private void Write(string line)
    {
        writer ??= Open();
        if (writer.BaseStream.Length + Encoding.UTF8.GetByteCount(line) > limitBytes)
        {
            Close();
            File.Move(path, PreviousPath, overwrite: true);
            writer = Open();
        }

        writer.Write(line);
    }

    private StreamWriter Open()
    {
        FileStream stream = new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);

        // Each line reaches the disk at once, so that a crash leaves its cause behind.
        return new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
    }

    private void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception)
        {
            // Closing a file on a failing disk can fail too; there is nothing more to lose.
        }

        writer = null;
    }
}
