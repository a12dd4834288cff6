using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>Which part of a bar or gauge shows at a fill amount below one.</summary>
public enum FillMethod
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>From the bottom edge.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>Clips drawing to the filled share of a rectangle.</summary>
public static class Filling
{
    /// <summary>The part that shows, or the whole when <paramref name="amount"/> is 1.</summary>
    public static SKRect Shown(SKRect rect, FillMethod method, float amount) => method switch
    {
        FillMethod.Horizontal => new SKRect(rect.Left, rect.Top, rect.Left + rect.Width * amount, rect.Bottom),
        FillMethod.Vertical => new SKRect(rect.Left, rect.Bottom - rect.Height * amount, rect.Right, rect.Bottom),
        _ => rect,
    };

    /// <summary>Clips <paramref name="canvas"/>; the caller saves and restores it.</summary>
    public static void Clip(SKCanvas canvas, SKRect rect, FillMethod method, float amount)
    {
        amount = Blend.Clamp01(amount);
        if (amount >= 1)
            return;

        if (method != FillMethod.Radial)
        {
            canvas.ClipRect(Shown(rect, method, amount), antialias: true);
            return;
        }

        // A wedge of a circle wide enough to cover the corners.
        float reach = MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height) / 2 + 1;
        SKPoint centre = new(rect.MidX, rect.MidY);
        using SKPathBuilder builder = new();
        builder.MoveTo(centre);
        builder.ArcTo(new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach), -90, 360 * amount, false);
        builder.Close();
        using SKPath wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
