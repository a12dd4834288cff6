using Canterbrook.Platform.Outside;
using static SDL.SDL3;

namespace Canterbrook.Desktop.Outside;

/// <summary>
/// Opens web pages in the system's browser through the window's library, which hands the link to the desktop's own
/// opener: never a shell, so nothing in a link can run as a command. Anything but http and https is refused.
/// </summary>
public sealed class SystemBrowser : ILinkOpener
{
    public bool Open(Uri link)
    {
        if (!link.IsAbsoluteUri || (link.Scheme != Uri.UriSchemeHttp && link.Scheme != Uri.UriSchemeHttps))
            return false;

        return SDL_OpenURL(link.AbsoluteUri);
    }
}
