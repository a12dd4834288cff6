using Canterbrook.Desktop.Frames;
using Canterbrook.Platform.Outside;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Canterbrook.Desktop.Outside;

/// <summary>
/// Pictures the screen for the game: after a frame is drawn in the window, each capture asked for draws that frame
/// once more into a framebuffer of its own, at the window's size, and hands it over as PNG bytes.
/// </summary>
public sealed class WindowCapture(GL gl) : IScreenCapture, IDisposable
{
    private readonly OffscreenFramebuffer framebuffer = new(gl);
    private readonly List<Action<byte[]?>> asked = [];

    public void CaptureNextFrame(Action<byte[]?> taken) => asked.Add(taken);

    /// <summary>Called by the loop once the window's frame is drawn, before it is shown.</summary>
    public void AfterDrawing(FrameDrawer drawer, DrawTarget window)
    {
        if (asked.Count == 0)
            return;

        Action<byte[]?>[] waiting = [.. asked];
        asked.Clear();
        byte[]? png = Picture(drawer, window);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, window.Framebuffer);
        foreach (Action<byte[]?> taken in waiting)
            taken(png);
    }

    public static byte[]? Encode(SKBitmap picture)
    {
        using SKData? data = picture.Encode(SKEncodedImageFormat.Png, 100);
        return data?.ToArray();
    }

    public void Dispose() => framebuffer.Dispose();

    private byte[]? Picture(FrameDrawer drawer, DrawTarget window)
    {
        try
        {
            drawer.Draw(framebuffer.Fit(window.Width, window.Height));
            using SKBitmap picture = framebuffer.ReadPixels();
            return Encode(picture);
        }
        catch (InvalidOperationException failure)
        {
            Log.Warning("The screen could not be pictured: " + failure.Message);
            return null;
        }
    }
}
