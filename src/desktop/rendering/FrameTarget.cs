/*
 * Keeps one set of framebuffers for a view and remakes it only when the size or sample count
 * changes. A view goes through Begin, its draws and then Resolve, after which Colour can be read,
 * and Depth if it was asked for. With samples above zero, drawing goes into multisampled
 * renderbuffers that Resolve copies into the textures; otherwise Begin binds the textures' own
 * framebuffer and Resolve does nothing.
 */
using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// Where a view is drawn: colour and depth with several samples a pixel when asked, resolved into plain textures that
/// the screen pass reads. Multisampling here works where a window's own hint is ignored, a software rasteriser too.
/// </summary>
public sealed class FrameTarget(GL gl) : IDisposable
{
    /// <summary>
    /// These three stay 0 while the target has no multisampling.
    /// </summary>
    private uint drawFramebuffer;
    private uint colourBuffer;
    private uint depthBuffer;

    /// <summary>Holds <see cref="Colour"/> and <see cref="Depth"/>; with no multisampling the view is drawn straight into it.</summary>
    public uint ResolvedFramebuffer { get; private set; }

    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>
    /// Starts at −1 so that a first Begin with 0 samples still differs and makes the target.
    /// </summary>
    public int Samples { get; private set; } = -1;

    /// <summary>The view's colour, once resolved.</summary>
    public uint Colour { get; private set; }

    /// <summary>The view's depth, once resolved, for effects that need distance.</summary>
    public uint Depth { get; private set; }

    /// <summary>Makes the target this size and binds it for drawing.</summary>
    public void Begin(int width, int height, int samples)
    {
        // Remaking deletes the old textures, so names read from Colour or Depth before this call
        // mustn't be kept across it.
        if (width != Width || height != Height || samples != Samples)
            Make(width, height, samples);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Samples > 0 ? drawFramebuffer : ResolvedFramebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Averages the samples into <see cref="Colour"/> and <see cref="Depth"/>.</summary>
    public void Resolve(bool withDepth)
    {
        if (Samples <= 0)
            return;

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, ResolvedFramebuffer);
        // Without the depth bit, Depth keeps whatever it held before. A blit that includes depth
        // must use Nearest and needs the same depth format on both sides, which is why both are
        // DepthComponent24.
        ClearBufferMask mask = ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, mask, BlitFramebufferFilter.Nearest);
    }

    public void Dispose() => Free();

    private void Make(int width, int height, int samples)
    {
        // Free comes first because the fields below are about to be overwritten, and the size and
        // samples are set next because Texture and Renderbuffer read them.
        Free();
        (Width, Height, Samples) = (width, height, samples);
        Colour = Texture(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        Depth = Texture(InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt);
        ResolvedFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, ResolvedFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Colour, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Depth, 0);
        if (samples <= 0)
            return;

        drawFramebuffer = gl.GenFramebuffer();
        // Renderbuffer attaches to whichever framebuffer is bound, so this bind must precede both
        // calls.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFramebuffer);
        colourBuffer = Renderbuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depthBuffer = Renderbuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    private uint Renderbuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Colour and depth share one sample count, without which the framebuffer would be
        // incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private unsafe uint Texture(InternalFormat format, PixelFormat pixels, PixelType type)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is drawn or copied in.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, pixels, type, null);
        // There is only level 0, and the default minifying filter expects mipmaps, which would
        // leave the texture incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    private void Free()
    {
        // A zero name means nothing is made yet or it is already freed, so the first Make and a
        // second Dispose pass straight through.
        if (ResolvedFramebuffer == 0)
            return;

        gl.DeleteFramebuffer(ResolvedFramebuffer);
        gl.DeleteTexture(Colour);
        gl.DeleteTexture(Depth);
        if (drawFramebuffer != 0)
        {
            gl.DeleteFramebuffer(drawFramebuffer);
            gl.DeleteRenderbuffer(colourBuffer);
            gl.DeleteRenderbuffer(depthBuffer);
        }

        (ResolvedFramebuffer, drawFramebuffer, colourBuffer, depthBuffer) = (0, 0, 0, 0);
    }
}
