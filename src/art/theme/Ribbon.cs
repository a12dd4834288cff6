using Canterbrook.Platform.Ui;
using SkiaSharp;
using static Canterbrook.Art.Theme.ThemeColours;

namespace Canterbrook.Art.Theme;

/// <summary>A title band whose two tails fold back behind it, as on a rosette's ribbon.</summary>
public sealed class Ribbon : Panel
{
    public Ribbon(Look look, Colour shade, params ReadOnlySpan<Element> items)
        : base(look)
    {
        Shade = shade;
        Layout = new StackLayout(isRow: true) { Spacing = 18, Justify = Align.Centre };
        Padding = Inset.Sides(40, 10);
        AddAll(items);
    }

    public Colour Shade { get; }

    /// <summary>How far the tails reach out past the band, in units.</summary>
    public float TailLength { get; set; } = 70;

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        SKRect band = frame.ToSkia(Bounds);
        DrawTail(canvas, band, left: true);
        DrawTail(canvas, band, left: false);
        base.DrawSelf(canvas, frame);
    }

    // A strip that sits lower than the band, with a notch cut in its outer end and a dark fold by the band.
    private void DrawTail(SKCanvas canvas, SKRect band, bool left)
    {
        float height = band.Height * 0.78f, drop = band.Height * 0.34f, tuck = 26;
        float side = left ? -1 : 1;
        float inner = left ? band.Left + tuck : band.Right - tuck;
        float outer = (left ? band.Left : band.Right) + side * TailLength;
        float top = band.Top + drop, bottom = top + height;
        float notch = outer - side * height * 0.32f;

        using SKPathBuilder tail = new();
        tail.MoveTo(inner, top);
        tail.LineTo(outer, top);
        tail.LineTo(notch, (top + bottom) / 2);
        tail.LineTo(outer, bottom);
        tail.LineTo(inner, bottom);
        tail.Close();
        using SKPath tailPath = tail.Detach();

        using SKPathBuilder fold = new();
        float edge = left ? band.Left : band.Right;
        fold.MoveTo(edge, band.Bottom - 1);
        fold.LineTo(edge + side * tuck * 0.9f, bottom);
        fold.LineTo(edge - side * tuck * 0.3f, bottom);
        fold.Close();
        using SKPath foldPath = fold.Detach();

        using SKPaint paint = new() { IsAntialias = true };
        paint.Color = Colour.Mix(Shade, (Look?.Top ?? Shade), 0.45f);
        canvas.DrawPath(tailPath, paint);
        paint.Color = Shade;
        canvas.DrawPath(foldPath, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = ThemeSizes.Outline;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.Color = Ink;
        canvas.DrawPath(tailPath, paint);
        canvas.DrawPath(foldPath, paint);
    }
}
