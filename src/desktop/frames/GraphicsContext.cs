using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Canterbrook.Desktop.Frames;

/// <summary>An OpenGL 3.3 core context on a window, and Skia drawing through the same context.</summary>
public sealed unsafe class GraphicsContext : IDisposable
{
    public const string NeedsOpenGl = "Canterbrook needs OpenGL 3.3, which this computer's graphics driver doesn't offer.";

    private static readonly string[] softwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Renderer", "Basic Render"];

    private readonly SDL_GLContextState* context;

    // Skia calls back through this for as long as it lives, so it must not be collected.
    private readonly GRGlGetProcedureAddressDelegate skiaLoader = SkiaProcedure;

    private GraphicsContext(SDL_Window* window, SDL_GLContextState* context)
    {
        Window = window;
        this.context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = Gl.GetStringS(StringName.Renderer) ?? "";
        CheckVersion(Gl);
        using GRGlInterface skiaGl = GRGlInterface.CreateOpenGl(skiaLoader)
            ?? throw new HostFailure(NeedsOpenGl);
        Skia = GRContext.CreateGl(skiaGl) ?? throw new HostFailure(NeedsOpenGl);
    }

    public SDL_Window* Window { get; }
    public GL Gl { get; }
    public GRContext Skia { get; }

    /// <summary>The graphics driver's own name for itself.</summary>
    public string Renderer { get; }

    /// <summary>A renderer with no graphics card behind it.</summary>
    public bool IsSoftware => softwareRenderers.Any(name => Renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Asks for what the game draws with. Call it before the window is made.</summary>
    public static void AskForAttributes()
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);

        // Some systems give a core context only to a program that forgoes the old functions.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        // Skia clips rounded and curved shapes with the stencil.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    public static GraphicsContext Create(SDL_Window* window)
    {
        DriverHeap.KeepFreedBlocks();
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context == null)
            throw new HostFailure(NeedsOpenGl);

        try
        {
            return new GraphicsContext(window, context);
        }
        catch
        {
            SDL_GL_DestroyContext(context);
            throw;
        }
    }

    /// <summary>What the window's own framebuffer holds, which a Skia surface over it must be told.</summary>
    public (int Samples, int StencilBits) WindowBuffer()
    {
        int samples, stencil;
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, &samples);
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil);
        return (samples, stencil);
    }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Window, context);

    public void Dispose()
    {
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static void CheckVersion(GL gl)
    {
        int major = gl.GetInteger(GetPName.MajorVersion);
        int minor = gl.GetInteger(GetPName.MinorVersion);
        if (major * 10 + minor < 33)
            throw new HostFailure(NeedsOpenGl);
    }

    // Skia tries the EGL names first, and takes an answer as a sign that it runs on EGL, which it doesn't here.
    private static IntPtr SkiaProcedure(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);
}
