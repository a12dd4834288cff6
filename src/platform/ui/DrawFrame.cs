using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>
/// Turns a canvas's areas (y up) into Skia's rectangles (y down) in the same units; the Skia canvas's matrix
/// already scales units to pixels. While a cache is being drawn, controls are left out: they change with every
/// hover and drag, so they are drawn live over the cached image.
/// </summary>
public readonly record struct DrawFrame(float Height, bool LeavesOutControls = false)
{
    public SKRect ToSkia(Area area) => new(area.Left, Height - area.Top, area.Right, Height - area.Bottom);

    public SKPoint ToSkia(Vector2 point) => new(point.X, Height - point.Y);
}
