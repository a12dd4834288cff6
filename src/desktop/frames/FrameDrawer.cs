using Canterbrook.Desktop.Rendering;
using Canterbrook.Platform.Ui;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Canterbrook.Desktop.Frames;

/// <summary>
/// Draws one frame as the player sees it: the world, then the interface over it. The window and the playtests'
/// hidden screen both draw through this, so a playtest's picture is what the player gets.
/// </summary>
public sealed class FrameDrawer(GraphicsContext graphics) : IDisposable
{
    private readonly WorldRenderer world = new(graphics.Gl, graphics.Skia);
    private SKSurface? surface;
    private DrawTarget surfaceTarget;

    /// <summary>What drawing the world cost in the last frame.</summary>
    public FrameStatistics Statistics => world.Statistics;

    /// <param name="complete">Waits for all the detail in view: for a picture to keep.</param>
    public void Draw(DrawTarget target, bool complete = false)
    {
        graphics.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        world.Draw(target.Width, target.Height, complete);

        // The world changed the context behind Skia's back.
        graphics.Skia.ResetContext();
        SKSurface over = SurfaceFor(target);
        int saved = over.Canvas.Save();
        InterfaceDrawing.Draw(over.Canvas);
        over.Canvas.RestoreToCount(saved);
        over.Flush();
    }

    public void Dispose()
    {
        surface?.Dispose();
        world.Dispose();
    }

    private SKSurface SurfaceFor(DrawTarget target)
    {
        if (surface is not null && target == surfaceTarget)
            return surface;

        surface?.Dispose();
        surface = SkiaSurfaces.Over(graphics.Skia, target);
        surfaceTarget = target;
        return surface;
    }
}
