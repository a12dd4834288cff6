using Canterbrook.Desktop.Frames;
using Canterbrook.Desktop.Outside;
using Canterbrook.Platform.Outside;
using SkiaSharp;

namespace Canterbrook.Playtests.Services;

/// <summary>
/// The playtest's own screen for the game's screenshots, as the window gives one: after each frame that a capture
/// waits for, the frame is drawn with no window and handed over as PNG bytes.
/// </summary>
internal sealed class ScreenGrab : IScreenCapture, IDisposable
{
    private readonly List<Action<byte[]?>> asked = [];
    private readonly Session session;
    private readonly IScreen? shared;
    private HiddenScreen? screen;

    /// <param name="shared">The album's screen when pictures are drawn anyway; otherwise one of its own is opened.</param>
    public ScreenGrab(Session session, IScreen? shared)
    {
        this.session = session;
        this.shared = shared;
        session.FrameEnded += Deliver;
        HostFacilities.Screen = this;
    }

    public void CaptureNextFrame(Action<byte[]?> taken) => asked.Add(taken);

    public void Dispose()
    {
        session.FrameEnded -= Deliver;
        HostFacilities.Screen = null;
        screen?.Dispose();
    }

    private void Deliver()
    {
        if (asked.Count == 0)
            return;

        Action<byte[]?>[] waiting = [.. asked];
        asked.Clear();
        using SKBitmap picture = shared?.Capture() ?? (screen ??= HiddenScreen.Open()).Capture();
        byte[]? png = WindowCapture.Encode(picture);
        foreach (Action<byte[]?> taken in waiting)
            taken(png);
    }
}
