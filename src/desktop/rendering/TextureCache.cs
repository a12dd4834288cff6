using Silk.NET.OpenGL;
using Texture = Canterbrook.Platform.Graphics.Texture;

namespace Canterbrook.Desktop.Rendering;

/// <summary>Uploads each texture once, and again whenever its version rises, with mipmaps and the quality's mip limit.</summary>
public sealed class TextureCache(GL gl) : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<Texture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture> unused = [];
    private readonly Action<Entry> release = entry => gl.DeleteTexture(entry.Handle);
    private long frame;

    /// <summary>A white texel, for materials without a texture.</summary>
    public uint White { get; } = MakeWhite(gl);

    public uint Get(Texture? texture)
    {
        if (texture is null)
            return White;

        if (entries.TryGetValue(texture, out Entry entry) && entry.Version == texture.Version
            && entry.MipLimit == RenderQuality.TextureMipLimit)
        {
            if (entry.LastFrame != frame)
                entries[texture] = entry with { LastFrame = frame };

            return entry.Handle;
        }

        uint handle = entry.Handle != 0 ? entry.Handle : gl.GenTexture();
        Upload(handle, texture);
        entries[texture] = new Entry(handle, texture.Version, RenderQuality.TextureMipLimit, frame);
        return handle;
    }

    /// <summary>Ends a frame, now and then letting go of textures that nothing has drawn with for a while.</summary>
    public void EndFrame() => IdleSweep.Free(entries, unused, ++frame, FramesKept, static entry => entry.LastFrame, release);

    /// <summary>Lets go at once of the textures that none of the last so many frames drew, as after a change of scene.</summary>
    public void LetGoOfUnused(int frames) =>
        IdleSweep.FreeUnusedSince(entries, unused, frame - frames, static entry => entry.LastFrame, release);

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            gl.DeleteTexture(entry.Handle);

        gl.DeleteTexture(White);
    }

    private static uint MakeWhite(GL gl)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        ReadOnlySpan<byte> white = [255, 255, 255, 255];
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, white);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        return handle;
    }

    private void Upload(uint handle, Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);

        // Skipping the largest levels saves the texture reads that cost most on a software rasteriser.
        int largest = (int)MathF.Log2(Math.Max(texture.Width, texture.Height));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBaseLevel, Math.Min(RenderQuality.TextureMipLimit, largest));
        // The lowest settings also read one level instead of blending two, which halves the texels read.
        TextureMinFilter filter = RenderQuality.TextureMipLimit >= 2 ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        int wrap = (int)(texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    private readonly record struct Entry(uint Handle, int Version, int MipLimit, long LastFrame);
}
