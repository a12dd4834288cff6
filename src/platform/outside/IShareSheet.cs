namespace Canterbrook.Platform.Outside;

/// <summary>
/// The system's way of passing text or a link to somewhere else. Here the sheet shows what is shared and copies it
/// to the clipboard.
/// </summary>
public interface IShareSheet
{
    /// <summary>Opens the sheet over the game; <paramref name="closed"/> runs when the game has the focus again.</summary>
    void ShareText(string chooserTitle, string subject, string text, Action closed);

    /// <summary>
    /// Shares a link with a title and description. <paramref name="covering"/> tells when the sheet covers the game
    /// (true) and when the game shows again (false); <paramref name="done"/> gets the result.
    /// </summary>
    void ShareLink(string link, string title, string description, Action<bool> covering, Action<ShareResult> done);
}

/// <summary>How a link share ended: cancelled, an error's text, or the post's identifier when there is one.</summary>
public sealed record ShareResult(bool Cancelled, string? Error, string? PostId);
