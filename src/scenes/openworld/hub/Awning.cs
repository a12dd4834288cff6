/*
 * Draws the awning afresh from its bounds on each call, with no state kept between frames. One
 * outline, straight above and scalloped below, first clips the stripes and fold and is then
 * stroked in ink, so colour and edge always agree.
 */
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using SkiaSharp;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>A market stall's striped awning along the top of the hub, its edge cut in scallops.</summary>
public sealed class Awning : Element
{
    private static readonly Colour Red = Colour.Hex(0xD84F4A), Cream = Colour.Hex(0xFFF7E2), Fold = Colour.Hex(0xF1DDB5);

    // Stripes across the width; two make one scallop.
    private const int Stripes = 24;

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        SKRect rect = frame.ToSkia(Bounds);
        // At a height of 100 the body is 62 and the scallop 38. The control points lie 1.3
        // scallops down, but a cubic reaches only three quarters of that, about 37, so the curve
        // stays within the bounds.
        float stripe = rect.Width / Stripes, body = rect.Height * 0.62f, scallop = rect.Height - body;
        using SKPaint paint = new() { IsAntialias = true };
        using SKPathBuilder edge = new();
        edge.MoveTo(rect.Left, rect.Top + body);
        for (int i = 0; i < Stripes; i++)
        {
            float left = rect.Left + i * stripe;
            edge.CubicTo(left, rect.Top + body + scallop * 1.3f, left + stripe, rect.Top + body + scallop * 1.3f, left + stripe, rect.Top + body);
        }

        edge.LineTo(rect.Right, rect.Top + 14);
        edge.LineTo(rect.Left, rect.Top + 14);
        edge.Close();
        using SKPath outline = edge.Detach();

        // The clip must be lifted before the stroke, or the outer half of the ink line would be
        // cut away.
        int saved = canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        for (int i = 0; i < Stripes; i++)
        {
            paint.Color = i % 2 == 0 ? Red : Cream;
            // The extra half unit overlaps the next stripe, which hides seams between antialiased
            // edges.
            canvas.DrawRect(rect.Left + i * stripe, rect.Top, stripe + 0.5f, rect.Height, paint);
        }

        paint.Color = Fold.WithOpacity(0.35f);
        canvas.DrawRect(rect.Left, rect.Top + body - 6, rect.Width, 6, paint);
        canvas.RestoreToCount(saved);

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = ThemeSizes.Outline;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.Color = ThemeColours.Ink;
        canvas.DrawPath(outline, paint);
    }
}
