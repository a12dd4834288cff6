using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>
/// Shows a window onto a taller column of content. The wheel scrolls it, and so does a drag, even one that began
/// on a button inside (which then doesn't fire). Moving the focus to something hidden in it scrolls it into view.
/// </summary>
public class ScrollView : Control
{
    private float scrolled;

    public ScrollView(Element content)
    {
        Content = Add(content);
        IsFocusable = false;
    }

    public Element Content { get; }

    /// <summary>How far the content has moved up, in units: 0 shows its top.</summary>
    public float Scrolled
    {
        get => scrolled;
        set
        {
            value = Math.Clamp(value, 0, MostScroll);
            if (scrolled != value)
            {
                scrolled = value;
                Redraw();
            }
        }
    }

    /// <summary>Units moved by one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 80;

    /// <summary>A press that moves this far, in units, becomes a drag of the view.</summary>
    public float DragThreshold { get; set; } = 12;

    public float MostScroll => MathF.Max(0, contentHeight - ContentArea.Height);

    protected override bool OwnsChildHits => false;

    private float contentHeight;

    public override Element? HitTest(Vector2 point) => Bounds.Contains(point) ? base.HitTest(point) : null;

    /// <summary>Scrolls as little as shows all of <paramref name="inside"/>.</summary>
    public void Reveal(Element inside)
    {
        Area view = ContentArea, shown = inside.Bounds;
        if (shown.Top > view.Top)
            Scrolled -= shown.Top - view.Top;
        else if (shown.Bottom < view.Bottom)
            Scrolled += view.Bottom - shown.Bottom;
    }

    protected internal void Wheel(float notches) => Scrolled -= notches * WheelStep;

    protected internal override void PointerDrag(Vector2 point, Vector2 movement) => Scrolled += movement.Y;

    protected override Vector2 MeasureContent(float width) => Content.Measure(width) with { Y = 0 };

    protected override void ArrangeChildren(Area inner)
    {
        float width = inner.Width;
        contentHeight = Content.Measure(width).Y;
        scrolled = Math.Clamp(scrolled, 0, MostScroll);
        Content.Arrange(new Area(inner.X, inner.Top - contentHeight + scrolled, width, contentHeight));
    }

    protected override void DrawChildren(SKCanvas canvas, DrawFrame frame)
    {
        canvas.Save();
        canvas.ClipRect(frame.ToSkia(ContentArea), antialias: true);
        base.DrawChildren(canvas, frame);
        canvas.Restore();
    }
}
