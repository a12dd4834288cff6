using Canterbrook.Platform.Outside;

namespace Canterbrook.Scenes.Services;

/// <summary>
/// The share sheet of this computer: it copies what is shared to the clipboard at once and shows it, with the link
/// when there is one, until the player closes it. It needs no store link.
/// </summary>
public sealed class LocalShareSheet : IShareSheet
{
    /// <summary>The sheet on screen now, if any.</summary>
    public ShareSheetScreen? Showing { get; private set; }

    public void ShareText(string chooserTitle, string subject, string text, Action closed) =>
        Open(chooserTitle, subject, text, closed);

    public void ShareLink(string link, string title, string description, Action<bool> covering, Action<ShareResult> done)
    {
        string shared = link.Length > 0 ? $"{title}\n{description}\n{link}" : $"{title}\n{description}";
        covering(true);
        Open("Share the game", title, shared, () =>
        {
            covering(false);
            done(new ShareResult(false, null, null));
        });
    }

    private void Open(string heading, string subject, string text, Action closed)
    {
        bool copied = HostFacilities.Clipboard.SetText(text);
        Showing = ShareSheetScreen.Open(heading, subject, text, copied, () =>
        {
            Showing = null;
            closed();
        });
    }
}
