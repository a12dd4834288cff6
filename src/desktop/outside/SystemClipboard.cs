using Canterbrook.Platform.Outside;
using static SDL.SDL3;

namespace Canterbrook.Desktop.Outside;

/// <summary>The system's clipboard, through the window's library; it needs the video part started.</summary>
public sealed class SystemClipboard : IClipboard
{
    public bool SetText(string text) => SDL_SetClipboardText(text);

    public string GetText() => SDL_GetClipboardText() ?? "";
}
