using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using SkiaSharp;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// The plan of the course on the details panel: the line ridden, dashed, each obstacle as a numbered bar across
/// it, the start and the finish. It draws whichever course is running, scaled to fit.
/// </summary>
public sealed class CoursePlan(Func<CourseLayout?> course, Vector2 low, Vector2 high) : Panel(ThemeLooks.Card with { Radius = 22 })
{
    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        base.DrawSelf(canvas, frame);
        if (course() is not { } layout)
            return;

        SKRect box = frame.ToSkia(Bounds);
        box.Inflate(-22, -22);
        float scale = MathF.Min(box.Width / (high.X - low.X), box.Height / (high.Y - low.Y));
        Vector2 middle = (low + high) / 2;

        // North is up, east to the right.
        SKPoint Map(Vector2 point) =>
            new(box.MidX + (point.X - middle.X) * scale, box.MidY - (point.Y - middle.Y) * scale);

        using SKPaint line = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = ThemeColours.SoftText };
        line.PathEffect = SKPathEffect.CreateDash([12, 9], 0);
        Vector2 last = layout.Start;
        foreach ((Vector2 at, float _) in layout.Line())
        {
            canvas.DrawLine(Map(last), Map(at), line);
            last = at;
        }

        using SKPaint bar = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
        using SKFont font = new(InterFonts.Bold, 24);
        using SKPaint text = new() { IsAntialias = true, Color = ThemeColours.Ink };
        for (int i = 0; i < layout.Fences.Count; i++)
        {
            FenceSpot fence = layout.Fences[i];
            // Each fence a bar of its own colour across the line, the same size on any course.
            Vector2 across = Angles.Heading(fence.Yaw + 90).OnMap();
            SKPoint at = Map(fence.At);
            SKPoint side = new(across.X * 13, -across.Y * 13);
            bar.Color = ObstacleModels.ColourOf(i + 1);
            canvas.DrawLine(at - side, at + side, bar);
            SKPoint label = at + new SKPoint(side.X * 2.2f, side.Y * 2.2f);
            canvas.DrawText($"{i + 1}", label.X, label.Y + 8, SKTextAlign.Center, font, text);
        }

        using SKPaint start = new() { IsAntialias = true, Color = ThemeColours.Teal.Top };
        canvas.DrawCircle(Map(layout.Start), 10, start);
        SKPoint finish = Map(layout.Finish);
        start.Color = ThemeColours.Berry.Top;
        canvas.DrawRect(finish.X - 9, finish.Y - 9, 18, 18, start);
    }
}
