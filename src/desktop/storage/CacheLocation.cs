namespace Canterbrook.Desktop.Storage;

/// <summary>
/// Where the game keeps what it can always make again, such as traced figures: the system's folder for caches,
/// apart from the saves, so that clearing it loses nothing but time.
/// </summary>
public static class CacheLocation
{
    public static string Figures(Func<string, string?> environment) => Path.Combine(Root(environment), "Canterbrook", "figures");

    private static string Root(Func<string, string?> environment)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches");

        return environment("XDG_CACHE_HOME") is { Length: > 0 } chosen && Path.IsPathRooted(chosen) ? chosen : Path.Combine(home, ".cache");
    }
}
