/*
 * Paints a look back to front: shadow, lip, face, stitch, outline. Draw first lets LookImages copy
 * a ready image and falls back to DrawShapes when that declines. LookImages makes its images by
 * calling DrawShapes, so DrawShapes must not go back through Draw. One paint serves every step,
 * and each step has to put back the shader, mask filter, path effect or style that it set, or the
 * next shape inherits it.
 */
using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>Draws a <see cref="Look"/> into a rectangle.</summary>
public static class LookDrawing
{
    public static void Draw(SKCanvas canvas, SKRect rect, Look look)
    {
        if (!LookImages.TryDraw(canvas, rect, look))
            DrawShapes(canvas, rect, look);
    }

    /// <summary>Draws <paramref name="look"/> shape by shape, as it is drawn into its image.</summary>
    internal static void DrawShapes(SKCanvas canvas, SKRect rect, Look look)
    {
        float radius = look.IsRound ? MathF.Min(rect.Width, rect.Height) / 2 : look.Radius;
        // No corner exceeds half the shorter side: a radius of 30 on an 84 by 44 rectangle becomes
        // 22.
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);
        using SKPaint paint = new() { IsAntialias = true };

        if (look.Shadow is { } shadow)
            DrawShadow(canvas, rect, radius, shadow, paint);

        SKRect face = rect;
        if (look.Lip is { } lip)
        {
            paint.Color = lip;
            canvas.DrawRoundRect(rect, radius, radius, paint);
            // The lip fills the whole rectangle and the face covers all but its bottom: at 44 high
            // with a lip of 5, the face is 39 high.
            face = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - look.LipHeight);
        }

        paint.Shader = look.Bottom is { } bottom
            ? SKShader.CreateLinearGradient(new(0, face.Top), new(0, face.Bottom), [look.Top, bottom], SKShaderTileMode.Clamp)
            : null;
        // The paint's alpha also scales a shader, so opaque white keeps the gradient as given; the
        // lip's or shadow's colour would otherwise linger here.
        paint.Color = look.Bottom is null ? look.Top : SKColors.White;
        canvas.DrawRoundRect(face, radius, radius, paint);
        paint.Shader?.Dispose();
        paint.Shader = null;

        if (look.Stitch is { } stitch)
            DrawStitch(canvas, face, radius, look, stitch, paint);

        if (look.Outline is { } outline)
        {
            // A stroke straddles its path, so moving in by half its width keeps it inside the
            // rectangle: 3.6 wide moves in 1.8. It follows the whole rectangle, lip included.
            float half = look.OutlineWidth / 2;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = look.OutlineWidth;
            paint.Color = outline;
            SKRect edge = new(rect.Left + half, rect.Top + half, rect.Right - half, rect.Bottom - half);
            canvas.DrawRoundRect(edge, MathF.Max(0, radius - half), MathF.Max(0, radius - half), paint);
            paint.Style = SKPaintStyle.Fill;
        }
    }

    /// <summary>A ring round <paramref name="rect"/>, <paramref name="gap"/> outside it: the focus mark.</summary>
    public static void DrawRing(SKCanvas canvas, SKRect rect, float radius, Colour colour, float width, float gap)
    {
        using SKPaint paint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = colour };
        float grow = gap + width / 2;
        SKRect ring = new(rect.Left - grow, rect.Top - grow, rect.Right + grow, rect.Bottom + grow);
        canvas.DrawRoundRect(ring, radius + grow, radius + grow, paint);
    }

    private static void DrawShadow(SKCanvas canvas, SKRect rect, float radius, Shadow shadow, SKPaint paint)
    {
        using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur);
        paint.MaskFilter = blur;
        paint.Color = shadow.Colour;
        SKRect dropped = rect;
        dropped.Offset(0, shadow.Drop);
        canvas.DrawRoundRect(dropped, radius, radius, paint);
        // Cleared before the filter is disposed on return, and so that the face stays sharp.
        paint.MaskFilter = null;
    }

    private static void DrawStitch(SKCanvas canvas, SKRect face, float radius, Look look, Colour stitch, SKPaint paint)
    {
        float inset = look.StitchInset;
        SKRect line = new(face.Left + inset, face.Top + inset, face.Right - inset, face.Bottom - inset);
        // An inset of 9 leaves no line on a face 18 or less across; returning here leaves the
        // paint untouched.
        if (line.Width <= 0 || line.Height <= 0)
            return;

        using SKPathEffect dashes = SKPathEffect.CreateDash([look.StitchDash, look.StitchGap], 0);
        paint.PathEffect = dashes;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = look.StitchWidth;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = stitch;
        float inner = MathF.Max(0, radius - inset);
        canvas.DrawRoundRect(line, inner, inner, paint);
        paint.PathEffect = null;
        paint.Style = SKPaintStyle.Fill;
    }
}
