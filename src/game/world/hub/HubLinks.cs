using Canterbrook.Platform.Outside;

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

    /// <summary>Opens the page with the system's browser. Only web pages open: http and https, never a program.</summary>
    public void Open(string link)
    {
        if (string.IsNullOrWhiteSpace(link))
            return;

        if (WebPage(link) is not { } page)
        {
            Log.Warning("Only web pages open from the game; this link was left alone: " + link);
            return;
        }

        Log.Info("Opening " + page);
        if (!HostFacilities.Links.Open(page))
            Log.Warning("The system's browser did not open " + page);
    }

    /// <summary>The link as an http or https address, or null for anything else.</summary>
    public static Uri? WebPage(string link) =>
        Uri.TryCreate(link.Trim(), UriKind.Absolute, out Uri? page) && (page.Scheme == Uri.UriSchemeHttp || page.Scheme == Uri.UriSchemeHttps)
            ? page
            : null;

    public static bool IsSet(string link) => !string.IsNullOrWhiteSpace(link);
}
