/*
 * Turns the command line into an immutable record that the launcher reads. Parse starts from the
 * defaults and walks the arguments once from left to right, replacing the record with a changed
 * copy for each option it accepts. The first argument it can't accept ends the walk with null and
 * a complaint, so a caller gets either usable options or a sentence to show.
 */
using System.Globalization;
using Canterbrook.Desktop.Storage;

namespace Canterbrook.Desktop;

/// <summary>The program's few command-line options.</summary>
public sealed record LaunchOptions
{
    public static readonly string Help = $"""
        Canterbrook: ride through the valley.

        Usage: Canterbrook [--data DIR] [--fps N]

          --data DIR   Keep saves and the log in DIR instead of the usual data folder.
                       The environment variable {DataLocation.EnvironmentVariable} does the same.
          --fps N      Draw at most N frames a second (by default, as often as the screen refreshes).
          --help       Print this and exit.

        F11 switches full screen on and off. The log is log.txt in the data folder;
        with {Window.GameLoop.TraceVariable}=1 it also names every input that the window reports.
        """;

    public string? DataFolder { get; init; }
    /// <summary>
    /// Null unless --fps was given; Parse lets only 1 to 1000 through.
    /// </summary>
    public float? FramesPerSecond { get; init; }
    public bool WantsHelp { get; init; }

    /// <summary>Null, with a sentence saying why, for a command line that can't be understood.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> arguments, out string complaint)
    {
        LaunchOptions options = new();
        complaint = "";
        for (int i = 0; i < arguments.Count; i++)
        {
            string argument = arguments[i];
            // Null after the last argument, which both guards below refuse.
            string? value = i + 1 < arguments.Count ? arguments[i + 1] : null;
            switch (argument)
            {
                case "--help" or "-h" or "-?":
                    // The walk goes on, so "--help --nonsense" still ends in a complaint.
                    options = options with { WantsHelp = true };
                    break;
                case "--data" when !string.IsNullOrWhiteSpace(value):
                    options = options with { DataFolder = value };
                    // Steps over the value, which would otherwise be read as an option itself.
                    i++;
                    break;
                case "--fps" when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float fps)
                    && fps is >= 1 and <= 1000:
                    options = options with { FramesPerSecond = fps };
                    i++;
                    break;
                // Reached when a guard above refused the value: "--fps 0", "--fps fast" or a
                // closing "--data" all end here.
                case "--data" or "--fps":
                    complaint = $"{argument} needs a value (see --help).";
                    return null;
                default:
                    complaint = $"Canterbrook has no option {argument} (see --help).";
                    return null;
            }
        }

        return options;
    }
}
