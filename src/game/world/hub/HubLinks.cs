namespace Canterbrook.Game.World;

/// <summary>
/// The outside pages that the hub can open. All are empty until the game's settings give them, and a button whose
/// link is empty isn't shown, so with the defaults the game opens no connection.
/// </summary>
public sealed class HubLinks
{
    public string storePage = "";
    public string moreGames = "";
    public string facebook = "";
    public string instagram = "";
    public string twitter = "";
    public string youtube = "";
    public string website = "";
    public string privacyPolicy = "";

    /// <summary>Opens the page with the system's browser. The platform has no browser yet, so it only logs.</summary>
    public void Open(string link)
    {
        if (string.IsNullOrWhiteSpace(link))
            return;

        Log.Info("Opening " + link);
    }

    public static bool IsSet(string link) => !string.IsNullOrWhiteSpace(link);
}
