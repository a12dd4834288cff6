using Canterbrook.Art.Theme;
using Canterbrook.Platform.Graphics;
using Canterbrook.Platform.Ui;
using SkiaSharp;
using static Canterbrook.Art.Theme.ThemeColours;

namespace Parlance;

/// <summary>The speaker's picture, cut to a circle inside its brass ring.</summary>
public sealed class RoundPortrait : Element
{
    private SKImage? picture;

    public SKImage? Picture
    {
        get => picture;
        set
        {
            picture = value;
            Redraw();
        }
    }

    /// <summary>
    /// A camera's picture, read as the box is drawn rather than a frame before, so that the first frame drawn of a
    /// conversation already has the speaker's face: the world, and so the picture, is drawn before the interface.
    /// </summary>
    public CameraPicture? Source { get; set; }

    /// <summary>The picture is drawn anew every frame, so the box must be told to draw it again, even when unchanged.</summary>
    public void DrawAgain() => Redraw();

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        SKRect rect = frame.ToSkia(Bounds);
        using SKPaint paint = new() { IsAntialias = true, Color = Colour.Hex(0xBFE0F0) };
        canvas.DrawOval(rect, paint);
        if ((Source?.Image ?? picture) is not { } image)
            return;

        canvas.Save();
        using SKPathBuilder round = new();
        round.AddOval(rect);
        using SKPath circle = round.Detach();
        canvas.ClipPath(circle, antialias: true);
        canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        canvas.Restore();
    }
}

/// <summary>A small brass wedge that points right, at the answer the keys would pick.</summary>
public sealed class PointerArrow : Element
{
    public PointerArrow() => Size = new Vector2(30, 34);

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        SKRect rect = frame.ToSkia(Bounds);
        using SKPathBuilder wedge = new();
        wedge.MoveTo(rect.Left + 3, rect.Top + 3);
        wedge.LineTo(rect.Right - 3, rect.MidY);
        wedge.LineTo(rect.Left + 3, rect.Bottom - 3);
        wedge.Close();
        using SKPath path = wedge.Detach();
        InkedPaths.Draw(canvas, path, ThemeColours.Brass.Bottom, ThemeSizes.ThinOutline);
    }
}

/// <summary>A cream speech bubble with a tail and three teal dots: someone over there is talking.</summary>
public sealed class SpeechBubbleShape : Element
{
    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        SKRect all = frame.ToSkia(Bounds);
        SKRect body = new(all.Left + 4, all.Top + 4, all.Right - 4, all.Bottom - all.Height * 0.28f);
        float radius = body.Height * 0.45f;
        using SKPathBuilder outline = new();
        outline.AddRoundRect(new SKRoundRect(body, radius));
        using SKPath bubble = outline.Detach();
        using SKPathBuilder point = new();
        point.MoveTo(body.MidX - body.Width * 0.12f, body.Bottom - 2);
        point.LineTo(body.MidX - body.Width * 0.02f, all.Bottom - 4);
        point.LineTo(body.MidX + body.Width * 0.12f, body.Bottom - 2);
        point.Close();
        using SKPath tail = point.Detach();
        using SKPath whole = bubble.Op(tail, SKPathOp.Union) ?? bubble;

        InkedPaths.Draw(canvas, whole, ThemeColours.Card.Top, ThemeColours.Card.Bottom, body.Top, all.Bottom, ThemeSizes.Outline);

        using SKPaint paint = new() { IsAntialias = true, Color = Teal.Bottom };
        float dot = body.Height * 0.11f;
        for (int i = -1; i <= 1; i++)
            canvas.DrawCircle(body.MidX + i * dot * 3.2f, body.MidY, dot, paint);
    }
}
