using Canterbrook.Platform.Storage;

namespace Canterbrook.Desktop.Storage;

/// <summary>Chooses the data folder: the command line's, else the environment's, else the user's own.</summary>
public static class DataLocation
{
    /// <summary>Lets tests and playtests give the game a folder of its own without a command line.</summary>
    public const string EnvironmentVariable = "CANTERBROOK_DATA";

    /// <param name="given">The folder named on the command line, if any.</param>
    /// <param name="environment">Reads an environment variable.</param>
    public static string Choose(string? given, Func<string, string?> environment)
    {
        string? chosen = Usable(given) ?? Usable(environment(EnvironmentVariable));
        return chosen is null ? DataFolder.DefaultLocation : Path.GetFullPath(chosen);
    }

    private static string? Usable(string? folder) => string.IsNullOrWhiteSpace(folder) ? null : folder;
}
