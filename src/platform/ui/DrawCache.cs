using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>An element drawn once into an image at the pixel size that it is shown at, kept until it goes stale.</summary>
internal sealed class DrawCache(float bleed) : IDisposable
{
    /// <summary>Room round the element for shadows and rings that reach past its edge, in units.</summary>
    private readonly float Bleed = bleed;

    private SKImage? image;
    private float pixelsPerUnit;
    private Vector2 size;
    private bool isStale = true;

    public void MarkStale() => isStale = true;

    public void Draw(SKCanvas canvas, DrawFrame frame, Element element)
    {
        float scale = canvas.TotalMatrix.ScaleX;
        Area bounds = element.Bounds;
        bool rescaled = MathF.Abs(scale - pixelsPerUnit) > pixelsPerUnit * 0.02f;
        if (isStale || rescaled || bounds.Size != size || image is null)
            Redraw(frame, element, scale);

        if (image is null)
            return;

        SKRect rect = frame.ToSkia(bounds);
        SKRect target = new(rect.Left - Bleed, rect.Top - Bleed, rect.Right + Bleed, rect.Bottom + Bleed);
        using SKPaint paint = new();
        canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear), paint);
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
        int width = (int)MathF.Ceiling((size.X + 2 * Bleed) * scale);
        int height = (int)MathF.Ceiling((size.Y + 2 * Bleed) * scale);
        if (width <= 0 || height <= 0 || scale <= 0)
            return;

        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        SKCanvas target = surface.Canvas;
        target.Clear(SKColors.Transparent);
        target.Scale(width / (size.X + 2 * Bleed), height / (size.Y + 2 * Bleed));
        SKRect rect = frame.ToSkia(element.Bounds);
        target.Translate(Bleed - rect.Left, Bleed - rect.Top);
        element.DrawWhole(target, frame);
        image = surface.Snapshot();
    }
}
