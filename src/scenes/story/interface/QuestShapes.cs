/*
 * Draws two quest badges as vector shapes on the Skia canvas. Each element sets its default size
 * in its constructor; its DrawSelf then measures the shapes as fractions of the drawn width, so
 * they scale with the element, while outlines keep the theme's width. Paths, builders and paints
 * are made afresh in each draw and disposed at its end.
 */
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using SkiaSharp;
using static Canterbrook.Art.Theme.ThemeColours;

namespace Parlance;

/// <summary>The mark on a finished quest: a leaf-green tick, or a berry cross for one that failed.</summary>
public sealed class QuestMark : Element
{
    public QuestMark() => Size = new Vector2(52);

    /// <summary>
    /// The initial true goes straight to the backing field; later assignments pass through SetLook.
    /// </summary>
    public bool Succeeded { get; set => SetLook(ref field, value); } = true;

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        SKRect rect = frame.ToSkia(Bounds);
        using SKPaint paint = new() { IsAntialias = true, Color = Succeeded ? Leaf.Bottom : Berry.Bottom };
        // One paint serves all the steps, so their order counts: the disc is filled first, then
        // the outline and the mark each reset width and colour before drawing over it.
        canvas.DrawOval(rect, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = ThemeSizes.ThinOutline;
        paint.Color = Ink;
        canvas.DrawOval(rect, paint);
        paint.StrokeWidth = rect.Width * 0.13f;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.Color = LightText;
        // Heights below are fractions of the width too, so the mark sits in the middle only while
        // the element is square.
        float x = rect.Left, y = rect.Top, w = rect.Width;
        if (Succeeded)
        {
            using SKPathBuilder tick = new();
            tick.MoveTo(x + w * 0.28f, y + w * 0.52f);
            tick.LineTo(x + w * 0.44f, y + w * 0.68f);
            tick.LineTo(x + w * 0.73f, y + w * 0.34f);
            using SKPath path = tick.Detach();
            canvas.DrawPath(path, paint);
        }
        else
        {
            canvas.DrawLine(x + w * 0.33f, y + w * 0.33f, x + w * 0.67f, y + w * 0.67f, paint);
            canvas.DrawLine(x + w * 0.67f, y + w * 0.33f, x + w * 0.33f, y + w * 0.67f, paint);
        }
    }
}

/// <summary>The berry bookmark with a brass star that marks a quest, as on the quest card of the riding screen.</summary>
public sealed class Bookmark : Element
{
    public Bookmark(float width = 50, float height = 78) => Size = new Vector2(width, height);

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        SKRect rect = frame.ToSkia(Bounds);
        using SKPathBuilder band = new();
        band.MoveTo(rect.Left, rect.Top);
        band.LineTo(rect.Right, rect.Top);
        band.LineTo(rect.Right, rect.Bottom);
        // Pulls the bottom edge up into a swallowtail: at the default width of 50 the notch
        // reaches 19 above the bottom.
        band.LineTo(rect.MidX, rect.Bottom - rect.Width * 0.38f);
        band.LineTo(rect.Left, rect.Bottom);
        band.Close();
        using SKPath path = band.Detach();
        InkedPaths.Draw(canvas, path, Berry.Top, Berry.Bottom, rect.Top, rect.Bottom, ThemeSizes.ThinOutline);

        using SKPath star = Star(new SKPoint(rect.MidX, rect.Top + rect.Width * 0.55f), rect.Width * 0.3f);
        using SKPaint paint = new() { IsAntialias = true, Color = ThemeColours.Brass.Top };
        canvas.DrawPath(star, paint);
    }

    private static SKPath Star(SKPoint centre, float radius)
    {
        using SKPathBuilder star = new();
        for (int i = 0; i < 10; i++)
        {
            float reach = i % 2 == 0 ? radius : radius * 0.45f;
            // Ten points 36 degrees apart, alternating tip and inner corner. Point 0 lies at -90
            // degrees, which is straight up because y grows downwards.
            float angle = MathF.PI * (i / 5f - 0.5f);
            SKPoint point = new(centre.X + MathF.Cos(angle) * reach, centre.Y + MathF.Sin(angle) * reach);
            if (i == 0)
                star.MoveTo(point);
            else
                star.LineTo(point);
        }

        star.Close();
        return star.Detach();
    }
}
