using Canterbrook.Game.Services.Analytics;
using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Sharing;

/// <summary>
/// Shares the game as text through the system's share sheet, which here copies it to the clipboard. While a share is
/// under way, further requests are ignored, also in the same frame; it ends when the game has the focus again.
/// </summary>
public sealed class ShareNative : Component
{
    public const string ProductName = "Canterbrook";
    public const string ChooserTitle = "Share your high score";

    public bool isFocus = true;
    public bool isProcessing;

    public static ShareNative? instance => Singleton<ShareNative>.Current;

    /// <summary>The store's page for the game, or empty when the settings give none.</summary>
    public static string StoreLink => ServiceSettings.Current.storeLinkPrefix is { Length: > 0 } prefix ? prefix + GameIdentity.AppId : "";

    public static string Subject => "Play " + ProductName + " on your phone";

    /// <summary>With no store link the text names the game alone.</summary>
    public static string Text => StoreLink.Length > 0
        ? "Get  " + ProductName + "  game from this link: " + StoreLink
        : "Get " + ProductName + ", the horse-riding game of the valley, and ride with me.";

    protected override void OnCreated() => Singleton<ShareNative>.Current = this;

    public void ShareSocial() => ShareText();

    public void ShareText()
    {
        if (isProcessing)
            return;

        // Set before the routine first waits, so that a second request in this frame is already ignored.
        isProcessing = true;
        StartRoutine(ShareTextInAnroid());
    }

    private IEnumerable<Wait> ShareTextInAnroid()
    {
        Log.Info("application" + ProductName);
        AnalyticsInit.instance?.ShareAnalytics();
        isFocus = false;
        Outside.Share.ShareText(ChooserTitle, Subject, Text, () => isFocus = true);
        yield return Wait.Until(() => isFocus);
        isProcessing = false;
    }
}
