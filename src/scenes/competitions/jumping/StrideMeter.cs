using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using SkiaSharp;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// The stride to the next obstacle: a marker slides from the left towards the green band, which is the moment to
/// ask for the jump, as wide as the window the course and the pace allow. Past the band it is too late.
/// </summary>
public sealed class StrideMeter : Panel
{
    // Seconds the bar shows before and after the ideal moment.
    public const float Before = 1.2f;
    public const float After = 0.5f;

    // Kept from one drawing to the next: the meter is drawn every frame while a fence comes up.
    private readonly SKPaint paint = new() { IsAntialias = true };

    public StrideMeter()
        : base(ThemeLooks.Groove with { IsRound = false, Radius = 16 })
    {
        Size = new Vector2(460, 34);
    }

    /// <summary>Seconds before the ideal moment; negative after it.</summary>
    public float SecondsEarly { get; set; }

    /// <summary>Seconds, the whole width of the clean moment.</summary>
    public float Window { get; set; } = 1 / 3f;

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        base.DrawSelf(canvas, frame);
        SKRect box = frame.ToSkia(Bounds);
        box.Inflate(-5, -5);
        float PixelAt(float early) => box.Left + (Before - early) / (Before + After) * box.Width;

        SKPaint paint = this.paint;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = ThemeColours.Leaf.Bottom;
        float half = Window / 2;
        canvas.DrawRoundRect(new SKRect(PixelAt(half), box.Top, PixelAt(-half), box.Bottom), 8, 8, paint);

        float at = PixelAt(Math.Clamp(SecondsEarly, -After, Before));
        bool inside = MathF.Abs(SecondsEarly) <= half;
        paint.Color = inside ? ThemeColours.Brass.Top : ThemeColours.LightText;
        canvas.DrawCircle(at, box.MidY, box.Height * 0.62f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = ThemeColours.Ink;
        canvas.DrawCircle(at, box.MidY, box.Height * 0.62f, paint);
    }
}
