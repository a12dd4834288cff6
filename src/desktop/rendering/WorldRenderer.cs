using Silk.NET.OpenGL;
using SkiaSharp;

namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// Draws the 3D world as the main camera sees it, and every camera picture, on the current OpenGL context. The
/// interface is drawn over it afterwards through Skia, which shares the context.
/// </summary>
public sealed class WorldRenderer(GL gl, GRContext skia) : IDisposable
{
    /// <summary>Draws into the framebuffer that is bound, at this size in pixels.</summary>
    public void Draw(int width, int height)
    {
        Colour sky = Atmosphere.Current.MiddleSky;
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(sky.R, sky.G, sky.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _ = skia;
    }

    public void Dispose()
    {
    }
}
