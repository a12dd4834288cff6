namespace Canterbrook.Game.Services.Remote;

/// <summary>
/// The texts that the remote record switches features with, at their defaults until it arrives. Only the leaderboard's
/// share button (<see cref="fbbtn"/>) and the app-open ads (<see cref="_islandscape"/>) act on them.
/// </summary>
public sealed class RemoteFlags
{
    private static readonly PerRun<RemoteFlags> current = new(() => new RemoteFlags());

    public static RemoteFlags Current => current.Value;

    public string AppVersion = "false";
    public string IosAppVersion = "false";
    public string showlbbtns = "false";
    public string fbbtn = "false";

    /// <summary>While exactly "true", no app-open ad is loaded or shown.</summary>
    public string _islandscape = "true";

    /// <summary>The leaderboard's share button shows only for these three spellings.</summary>
    public static bool ShowsShareButton => Current.fbbtn is "True" or "TRUE" or "true";
}
