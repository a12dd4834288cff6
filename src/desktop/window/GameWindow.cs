using Canterbrook.Desktop.Frames;
using SDL;
using static SDL.SDL3;

namespace Canterbrook.Desktop.Window;

/// <summary>The game's resizable window, with its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string NeedsDisplay = "Canterbrook needs a display to open its window, and found none.";

    // Beyond these the display's reported rate is taken for a mistake.
    private const float SlowestDisplay = 30, FastestDisplay = 500, UsualDisplay = 60;

    private readonly SDL_Window* window;
    private bool cursorLocked;
    private bool cursorVisible = true;
    private readonly int samples, stencilBits;

    private GameWindow(SDL_Window* window, GraphicsContext graphics)
    {
        this.window = window;
        Graphics = graphics;
        (samples, stencilBits) = graphics.WindowBuffer();

        // Where the system waits for the screen's refresh, frames are not drawn only to be thrown away.
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(window);
    }

    public GraphicsContext Graphics { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>In the window's own units, in which the mouse is reported.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>What is drawn, in pixels: larger than <see cref="Size"/> on a high-density screen.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public DrawTarget Target
    {
        get
        {
            Vector2 pixels = Vector2.Max(PixelSize, Vector2.One);
            return new DrawTarget(0, (int)pixels.X, (int)pixels.Y, samples, stencilBits);
        }
    }

    /// <summary>Frames a second that the screen shows.</summary>
    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            float rate = mode == null ? 0 : mode->refresh_rate;
            return rate is >= SlowestDisplay and <= FastestDisplay ? rate : UsualDisplay;
        }
    }

    /// <summary>Opens the window, hidden until <see cref="Show"/>, or throws a <see cref="HostFailure"/>.</summary>
    public static GameWindow Open(string title, int width, int height)
    {
        // The game hears Ctrl+C and SIGTERM itself, so that it can save before it goes.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetAppMetadata(title, "1.0", "canterbrook");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostFailure(NeedsDisplay);

        GraphicsContext.AskForAttributes();
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_Window* window = SDL_CreateWindow(title, width, height, flags);
        if (window == null)
            throw new HostFailure(GraphicsContext.NeedsOpenGl);

        try
        {
            SDL_SetWindowMinimumSize(window, 320, 180);
            return new GameWindow(window, GraphicsContext.Create(window));
        }
        catch
        {
            SDL_DestroyWindow(window);
            throw;
        }
    }

    public void Show() => SDL_ShowWindow(window);

    /// <summary>Keeps the pointer within the window while the game holds it, and shows it only when asked to.</summary>
    public void FollowCursor(bool locked, bool visible)
    {
        if (locked != cursorLocked)
        {
            SDL_SetWindowMouseGrab(window, locked);
            cursorLocked = locked;
        }

        if (visible != cursorVisible)
        {
            if (visible)
                SDL_ShowCursor();
            else
                SDL_HideCursor();

            cursorVisible = visible;
        }
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !IsFullScreen);

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_StopTextInput(window);
        Graphics.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
