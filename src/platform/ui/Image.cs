/*
 * Draws a bitmap or an icon centred in the padded bounds with its proportions kept, clipped to the
 * fill amount and tinted. The picture and icon fields are never both set: each constructor and
 * setter fills one and leaves or makes the other null. With neither, nothing is drawn.
 */
using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>A picture or an icon, fitted inside its bounds, which can be shown partly filled: bars and gauges.</summary>
public class Image : FillableElement
{
    private SKImage? picture;
    private Icon? icon;
    private Colour tint = Colour.White;

    public Image(Icon icon, float size)
    {
        this.icon = icon;
        Size = new Vector2(size);
    }

    public Image(SKImage picture) => this.picture = picture;

    public SKImage? Picture
    {
        get => picture;
        set
        {
            picture = value;
            icon = null;
            Changed();
        }
    }

    public Icon? Icon
    {
        get => icon;
        set
        {
            icon = value;
            picture = null;
            Changed();
        }
    }

    /// <summary>Multiplies the picture's colours; white leaves them.</summary>
    public Colour Tint
    {
        get => tint;
        set
        {
            tint = value;
            Redraw();
        }
    }

    /// <summary>
    /// An icon has no pixel size of its own, so it asks for 64 by 64, as does an empty image.
    /// </summary>
    protected override Vector2 MeasureContent(float width) =>
        picture is null ? new Vector2(64) : new Vector2(picture.Width, picture.Height);

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        if (FillAmount <= 0)
            return;

        SKRect rect = Fitted(frame.ToSkia(Bounds.Inset(Padding)));
        // Icons are rasterised for their size in real pixels: 50 units at a canvas scale of 1.5
        // ask for 75, which Icon.At raises to 80.
        SKImage? shown = picture ?? icon?.At((int)MathF.Ceiling(rect.Width * canvas.TotalMatrix.ScaleX));
        if (shown is null)
            return;

        canvas.Save();
        Filling.Clip(canvas, rect, FillMethod, FillAmount);
        using SKPaint paint = new();
        if (tint != Colour.White)
            paint.ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

        canvas.DrawImage(shown, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        canvas.Restore();
    }

    private SKRect Fitted(SKRect rect)
    {
        // A 200 by 100 picture has aspect 2, so in a 100 by 100 rectangle it becomes 100 by 50.
        // Icons count as square because Icon.At returns a square image.
        float aspect = picture is null ? 1 : (float)picture.Width / picture.Height;
        float width = MathF.Min(rect.Width, rect.Height * aspect);
        float height = width / aspect;
        return SKRect.Create(rect.MidX - width / 2, rect.MidY - height / 2, width, height);
    }
}
