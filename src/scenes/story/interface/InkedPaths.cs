using Canterbrook.Art.Theme;
using SkiaSharp;

namespace Parlance;

/// <summary>The story's shapes all fill and then ring themselves in ink, as the rest of the interface does.</summary>
internal static class InkedPaths
{
    /// <summary>Fills a path with a colour that darkens from <paramref name="top"/> to <paramref name="bottom"/>, in pixels.</summary>
    public static void Draw(SKCanvas canvas, SKPath path, SKColor lighter, SKColor darker, float top, float bottom, float outline)
    {
        using SKShader shade = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [lighter, darker], SKShaderTileMode.Clamp);
        using SKPaint paint = new() { IsAntialias = true, Shader = shade };
        canvas.DrawPath(path, paint);
        Ring(canvas, path, paint, outline);
    }

    public static void Draw(SKCanvas canvas, SKPath path, SKColor fill, float outline)
    {
        using SKPaint paint = new() { IsAntialias = true, Color = fill };
        canvas.DrawPath(path, paint);
        Ring(canvas, path, paint, outline);
    }

    private static void Ring(SKCanvas canvas, SKPath path, SKPaint paint, float outline)
    {
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = outline;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.Color = ThemeColours.Ink;
        canvas.DrawPath(path, paint);
    }
}
