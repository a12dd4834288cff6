using Canterbrook.Desktop.Frames;
using SkiaSharp;

namespace Canterbrook.Playtests;

/// <summary>Draws the game as the window does, on a graphics context that needs no display.</summary>
public sealed class GlScreen : IScreen
{
    private readonly HiddenScreen screen = HiddenScreen.Open();

    public SKBitmap Capture() => screen.Capture();

    public void Dispose() => screen.Dispose();
}
