using SkiaSharp;

namespace Canterbrook.Desktop.Frames;

/// <summary>Skia canvases that draw straight into an OpenGL framebuffer.</summary>
public static class SkiaSurfaces
{
    private const uint Rgba8 = 0x8058;

    /// <summary>A surface whose canvas has its origin at the top left pixel, as the interface expects.</summary>
    public static SKSurface Over(GRContext skia, DrawTarget target)
    {
        using GRBackendRenderTarget framebuffer = new(
            target.Width, target.Height, target.Samples, target.StencilBits, new GRGlFramebufferInfo(target.Framebuffer, Rgba8));

        // GL counts rows from the bottom, so Skia is told to turn its canvas over.
        return SKSurface.Create(skia, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException($"Skia can't draw into a {target.Width} x {target.Height} framebuffer.");
    }
}
