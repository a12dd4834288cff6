namespace Canterbrook.Platform.Outside;

/// <summary>
/// What only the host can do for the game: hold text on the system's clipboard, open a page in the system's
/// browser, and picture the screen. The host sets these once, before its first run; they outlive runs, as the
/// window does. Without a host the clipboard keeps its text in memory, links are refused and there is no picture.
/// </summary>
public static class HostFacilities
{
    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();
    public static ILinkOpener Links { get; set; } = new NoBrowser();
    public static IScreenCapture? Screen { get; set; }

    private sealed class MemoryClipboard : IClipboard
    {
        private string text = "";

        public bool SetText(string value)
        {
            text = value;
            return true;
        }

        public string GetText() => text;
    }

    private sealed class NoBrowser : ILinkOpener
    {
        public bool Open(Uri link) => false;
    }
}
