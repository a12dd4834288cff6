using Silk.NET.OpenGL;
using SkiaSharp;

namespace Canterbrook.Desktop.Rendering;

/// <summary>The targets of the cameras that draw for the interface, each shown to Skia as an image of its texture.</summary>
public sealed class CameraPictures(GL gl, GRContext skia) : IDisposable
{
    private const uint Rgba8 = 0x8058;

    private readonly Dictionary<CameraPicture, Entry> entries = new(ReferenceEqualityComparer.Instance);

    /// <summary>The target to draw a picture into, made or remade to its size.</summary>
    public FrameTarget TargetFor(CameraPicture picture)
    {
        if (!entries.TryGetValue(picture, out Entry? entry))
            entries[picture] = entry = new Entry(new FrameTarget(gl));

        return entry.Target;
    }

    /// <summary>Hands the drawn texture to the picture, wrapping it for Skia the first time or after it changed.</summary>
    public void Publish(CameraPicture picture)
    {
        Entry entry = entries[picture];
        picture.IsStale = false;
        if (entry.Texture == entry.Target.Colour && picture.Image is not null)
            return;

        entry.Texture = entry.Target.Colour;
        GRBackendTexture backend = new(picture.Width, picture.Height, false, new GRGlTextureInfo((uint)TextureTarget.Texture2D, entry.Texture, Rgba8));
        picture.Image?.Dispose();
        picture.Image = SKImage.FromTexture(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Unpremul);
    }

    public void Dispose()
    {
        foreach ((CameraPicture picture, Entry entry) in entries)
        {
            picture.Image?.Dispose();
            picture.Image = null;
            entry.Target.Dispose();
        }

        entries.Clear();
    }

    private sealed class Entry(FrameTarget target)
    {
        public FrameTarget Target { get; } = target;
        public uint Texture { get; set; }
    }
}
