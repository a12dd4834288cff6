using Canterbrook.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Canterbrook.Desktop.Frames;

/// <summary>
/// Draws frames with no window and no display, for playtests' pictures: the same frame as the window, at
/// <see cref="Device.ScreenSize"/>, read back into a picture.
/// </summary>
public sealed unsafe class HiddenScreen : IDisposable
{
    private readonly SDL_Window* window;
    private readonly GraphicsContext graphics;
    private readonly FrameDrawer drawer;
    private readonly OffscreenFramebuffer framebuffer;

    private HiddenScreen(SDL_Window* window, GraphicsContext graphics)
    {
        this.window = window;
        this.graphics = graphics;
        drawer = new FrameDrawer(graphics);
        framebuffer = new OffscreenFramebuffer(graphics.Gl);
    }

    /// <summary>For drawing into <see cref="Framebuffer"/> by other means than a whole frame.</summary>
    public GraphicsContext Graphics => graphics;

    public OffscreenFramebuffer Framebuffer => framebuffer;

    /// <summary>Needs an OpenGL 3.3 driver that can draw without a display, such as Mesa's.</summary>
    public static HiddenScreen Open()
    {
        // The off-screen video driver draws through EGL with no X server or compositor, whatever the environment asks.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostFailure($"There is nothing to draw with: {SDL_GetError()}");

        GraphicsContext.AskForAttributes();
        SDL_Window* window = SDL_CreateWindow("Canterbrook", 64, 64, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window == null)
            throw new HostFailure($"{GraphicsContext.NeedsOpenGl} ({SDL_GetError()})");

        return new HiddenScreen(window, GraphicsContext.Create(window));
    }

    public FrameStatistics Statistics => drawer.Statistics;

    /// <summary>Draws a frame and waits for the driver to finish it, without reading it back: for timing.</summary>
    public void DrawAndFinish()
    {
        graphics.MakeCurrent();
        Vector2 size = Device.ScreenSize;
        drawer.Draw(framebuffer.Fit((int)size.X, (int)size.Y));
        graphics.Gl.Finish();
    }

    public SKBitmap Capture()
    {
        graphics.MakeCurrent();
        Vector2 size = Device.ScreenSize;
        drawer.Draw(framebuffer.Fit((int)size.X, (int)size.Y), complete: true);
        return framebuffer.ReadPixels();
    }

    public void Dispose()
    {
        framebuffer.Dispose();
        drawer.Dispose();
        graphics.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
