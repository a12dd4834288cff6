using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>
/// Looks with a soft shadow or a dashed stitch, drawn once into an image at the pixel size that they are shown at
/// and copied from then on. Drawn afresh, each shadow is blurred and each stitch cut into dashes every frame, which
/// cost the software rasteriser about eight milliseconds a frame for a race's standings and name tags.
/// </summary>
internal static class LookImages
{
    // Frames that an image may go unused before it is let go: a page that closes frees its looks within seconds.
    private const int KeptFrames = 180;

    // Images held at most; a look that changes size every frame (a filling bar) must not fill the memory.
    private const int MostImages = 256;

    private static readonly Dictionary<Key, Entry> entries = [];
    private static readonly List<Key> stale = [];
    private static int frame;

    /// <summary>Draws <paramref name="look"/> from its image where that is worth it; false where it must be drawn as shapes.</summary>
    public static bool TryDraw(SKCanvas canvas, SKRect rect, Look look)
    {
        if (look.Shadow is null && look.Stitch is null)
            return false;

        // Only an upright picture at the screen's own scale copies pixel for pixel; images of images gain nothing.
        SKMatrix matrix = canvas.TotalMatrix;
        bool upright = matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0
            && matrix.ScaleX > 0 && MathF.Abs(matrix.ScaleX - matrix.ScaleY) < 1e-4f;
        if (!upright || canvas.Context is null || rect.Width <= 0 || rect.Height <= 0)
            return false;

        float scale = matrix.ScaleX;
        Key key = new(look, Quantised(rect.Width * scale), Quantised(rect.Height * scale), (int)MathF.Round(scale * 1024));
        if (!entries.TryGetValue(key, out Entry? entry))
        {
            if (entries.Count >= MostImages)
                return false;

            entries[key] = entry = Drawn(look, rect.Width, rect.Height, scale);
        }

        entry.LastFrame = frame;
        SKPoint corner = matrix.MapPoint(rect.Left, rect.Top);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(entry.Image, MathF.Round(corner.X) - entry.Margin, MathF.Round(corner.Y) - entry.Margin,
            new SKSamplingOptions(SKFilterMode.Nearest));
        canvas.Restore();
        return true;
    }

    /// <summary>Lets go of the images that nothing has drawn for a while. Once a frame.</summary>
    public static void EndFrame()
    {
        frame++;
        foreach ((Key key, Entry entry) in entries)
        {
            if (frame - entry.LastFrame > KeptFrames)
                stale.Add(key);
        }

        foreach (Key key in stale)
        {
            entries[key].Image.Dispose();
            entries.Remove(key);
        }

        stale.Clear();
    }

    // Sizes in 1/8 pixel, so that a size drifting by rounding errors still finds its image.
    private static int Quantised(float pixels) => (int)MathF.Round(pixels * 8);

    /// <param name="width">In interface units, as the look's own sizes are.</param>
    /// <param name="scale">Pixels to a unit.</param>
    private static Entry Drawn(Look look, float width, float height, float scale)
    {
        // Room for the shadow's drop and blur below and round the shape, in pixels.
        float reach = look.Shadow is { } shadow ? shadow.Drop + shadow.Blur * 3 : 0;
        int margin = (int)MathF.Ceiling(reach * scale) + 2;
        SKImageInfo info = new((int)MathF.Ceiling(width * scale) + 2 * margin, (int)MathF.Ceiling(height * scale) + 2 * margin,
            SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using SKSurface surface = SKSurface.Create(info);
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(margin, margin);
        canvas.Scale(scale);
        LookDrawing.DrawShapes(canvas, new SKRect(0, 0, width, height), look);
        return new Entry(surface.Snapshot(), margin);
    }

    private readonly record struct Key(Look Look, int Width, int Height, int Scale);

    private sealed class Entry(SKImage image, int margin)
    {
        public SKImage Image { get; } = image;
        public int Margin { get; } = margin;
        public int LastFrame { get; set; }
    }
}
