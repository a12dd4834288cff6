using Silk.NET.OpenGL;
using SkiaSharp;

namespace Canterbrook.Desktop.Rendering;

/// <summary>The targets of the cameras that draw for the interface, each shown to Skia as an image of its texture.</summary>
public sealed class CameraPictures(GL gl, GRContext skia) : IDisposable
{
    private const uint Rgba8 = 0x8058;

    private readonly Dictionary<CameraPicture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<CameraPicture> gone = [];

    /// <summary>The target to draw a picture into, made or remade to its size.</summary>
    public FrameTarget TargetFor(CameraPicture picture)
    {
        if (!entries.TryGetValue(picture, out Entry? entry))
            entries[picture] = entry = new Entry(new FrameTarget(gl));

        entry.Scene = Stage.Current;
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

    /// <summary>
    /// Lets go of the targets of pictures last drawn in a scene that is no longer running. A scene's still pictures
    /// are drawn once and then only shown, so a picture's age says nothing; its scene does.
    /// </summary>
    public void LetGoOfGoneScenes()
    {
        foreach ((CameraPicture picture, Entry entry) in entries)
        {
            if (ReferenceEquals(entry.Scene, Stage.Current))
                continue;

            gone.Add(picture);
            Release(picture, entry);
        }

        foreach (CameraPicture picture in gone)
            entries.Remove(picture);

        gone.Clear();
    }

    public void Dispose()
    {
        foreach ((CameraPicture picture, Entry entry) in entries)
            Release(picture, entry);

        entries.Clear();
    }

    // Should the picture be shown again, it is drawn afresh.
    private static void Release(CameraPicture picture, Entry entry)
    {
        picture.Image?.Dispose();
        picture.Image = null;
        picture.IsStale = true;
        entry.Target.Dispose();
    }

    private sealed class Entry(FrameTarget target)
    {
        public FrameTarget Target { get; } = target;
        public uint Texture { get; set; }

        /// <summary>The scene that drew it last.</summary>
        public Scene? Scene { get; set; }
    }
}
