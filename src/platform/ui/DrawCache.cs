using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>
/// An element drawn once into an image at the pixel size that it is shown at, kept until it goes stale. Shown at
/// its own scale it is copied to whole pixels, which a software rasteriser does ten times faster than filtering.
/// The controls inside are not in the image; the element draws them over it.
/// </summary>
internal sealed class DrawCache : IDisposable
{
    private float bleed;
    private SKImage? image;
    private float pixelsPerUnit;
    private Vector2 size;
    private bool isStale = true;

    public void MarkStale() => isStale = true;

    public void Draw(SKCanvas canvas, DrawFrame frame, Element element)
    {
        SKMatrix matrix = canvas.TotalMatrix;
        float scale = matrix.ScaleX;
        Area bounds = element.Bounds;
        bool rescaled = MathF.Abs(scale - pixelsPerUnit) > pixelsPerUnit * 0.02f;
        if (isStale || rescaled || bounds.Size != size || bleed != element.CacheBleed || image is null)
            Redraw(frame, element, scale);

        if (image is null)
            return;

        SKRect rect = frame.ToSkia(bounds);
        SKRect target = new(rect.Left - bleed, rect.Top - bleed, rect.Right + bleed, rect.Bottom + bleed);
        if (scale == pixelsPerUnit && matrix.SkewX == 0 && matrix.SkewY == 0)
        {
            SKPoint corner = matrix.MapPoint(target.Left, target.Top);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), new SKSamplingOptions(SKFilterMode.Nearest));
            canvas.Restore();
            return;
        }

        canvas.DrawImage(image, new SKRect(target.Left, target.Top, target.Left + image.Width / pixelsPerUnit,
            target.Top + image.Height / pixelsPerUnit), new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        image?.Dispose();
        image = null;
    }

    private void Redraw(DrawFrame frame, Element element, float scale)
    {
        Dispose();
        isStale = false;
        pixelsPerUnit = scale;
        size = element.Bounds.Size;
        bleed = element.CacheBleed;
        int width = (int)MathF.Ceiling((size.X + 2 * bleed) * scale);
        int height = (int)MathF.Ceiling((size.Y + 2 * bleed) * scale);
        if (width <= 0 || height <= 0 || scale <= 0)
            return;

        // The screen's own pixel order: a copy that must swap channels costs twenty times as much.
        SKImageInfo info = new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using SKSurface surface = SKSurface.Create(info);
        SKCanvas target = surface.Canvas;
        target.Clear(SKColors.Transparent);
        target.Scale(scale);
        SKRect rect = frame.ToSkia(element.Bounds);
        target.Translate(bleed - rect.Left, bleed - rect.Top);
        element.DrawWhole(target, frame with { LeavesOutControls = true });
        image = surface.Snapshot();
    }
}
