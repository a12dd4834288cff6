/*
 * Owns one OpenGL framebuffer and its two renderbuffers, made on the first call to Fit and remade
 * when the size asked for changes. Fit comes before ReadPixels, which takes its size from Target.
 * Each call, Dispose included, needs the OpenGL context to be current, so this must be disposed
 * before the context is.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Canterbrook.Desktop.Frames;

/// <summary>A framebuffer that no window shows, with colour, depth and stencil, whose pixels can be read back.</summary>
public sealed unsafe class OffscreenFramebuffer(GL gl) : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>
    /// Made and deleted together; a framebuffer of 0 means that none of them exists.
    /// </summary>
    private uint framebuffer, colour, depthStencil;

    public DrawTarget Target { get; private set; }

    /// <summary>Makes the framebuffer this size, if it isn't already.</summary>
    public DrawTarget Fit(int width, int height)
    {
        // Target keeps its old size after Delete, so the size alone doesn't prove that there is a
        // framebuffer.
        if (framebuffer != 0 && Target.Width == width && Target.Height == height)
            return Target;

        Delete();
        framebuffer = gl.GenFramebuffer();
        // Storage attaches to whichever framebuffer is bound, so this comes before both calls.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        colour = Storage(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, width, height);
        depthStencil = Storage(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, width, height);
        GLEnum status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"An off-screen framebuffer of {width} x {height} can't be made: {status}.");

        Target = new DrawTarget(framebuffer, width, height, Samples: 0, StencilBits);
        return Target;
    }

    /// <summary>The picture, top row first, as an image is stored.</summary>
    public SKBitmap ReadPixels()
    {
        int width = Target.Width;
        int height = Target.Height;
        int rowBytes = width * 4;
        byte[] bottomUp = new byte[rowBytes * height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // Rows are packed without padding, to match the rowBytes steps below.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* pixels = bottomUp)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        SKBitmap picture = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        Span<byte> topDown = new((void*)picture.GetPixels(), rowBytes * height);
        // OpenGL returns the bottom row first, so the rows are swapped end for end: with a height
        // of 3, row 0 of the picture comes from row 2 of the buffer.
        for (int row = 0; row < height; row++)
            bottomUp.AsSpan((height - 1 - row) * rowBytes, rowBytes).CopyTo(topDown.Slice(row * rowBytes, rowBytes));

        return picture;
    }

    public void Dispose() => Delete();

    /// <summary>
    /// Makes a renderbuffer and attaches it to the bound framebuffer; the caller keeps the name so
    /// that Delete can free it.
    /// </summary>
    private uint Storage(InternalFormat format, FramebufferAttachment attachment, int width, int height)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private void Delete()
    {
        if (framebuffer == 0)
            return;

        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depthStencil);
        // Makes a second Delete do nothing and the next Fit build afresh.
        framebuffer = 0;
    }
}
