using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>
/// A rectangle of the interface and its children. In a free parent it sits at <see cref="Anchor"/> (a share of the
/// parent, 0..1, y up), moved by <see cref="Offset"/>, with its own <see cref="Pivot"/> on that point. Sizes are
/// interface units (the screen is 1080 high); a zero in <see cref="Size"/> lets the content decide.
/// </summary>
public class Element
{
    private readonly List<Element> children = [];
    private bool isShown = true;
    private float opacity = 1;
    private DrawCache? cache;

    // Layout asks each element its size several times a frame; the answer holds until something changes.
    private float measuredWidth = float.NaN;
    private Vector2 measured;

    public string Name { get; set; } = "";
    public Element? Parent { get; private set; }
    /// <summary>In drawing order, the last on top.</summary>
    public ReadOnlySpan<Element> Children => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    /// <summary>The canvas whose tree this is in; null while it is in none.</summary>
    public UiCanvas? Canvas => Parent is null ? OwnCanvas : Parent.Canvas;

    public Vector2 Anchor { get; set => SetLayout(ref field, value); } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = new(0.5f, 0.5f);
    public Vector2 Offset { get; set => SetLayout(ref field, value); }
    public Vector2 Size { get; set => SetLayout(ref field, value); }
    public Stretch Stretch { get; set => SetLayout(ref field, value); }

    /// <summary>A stretched element grows no wider than this, and stays centred; 0 for no limit.</summary>
    public float MaximumWidth { get; set => SetLayout(ref field, value); }

    /// <summary>Kept free around the element, in a stretch or in a row or column.</summary>
    public Inset Margin { get; set => SetLayout(ref field, value); }

    /// <summary>Kept free between the element's edge and its children.</summary>
    public Inset Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Placed by its anchor even inside a row, column or grid, over the others: a badge on a corner.</summary>
    public bool Floats { get; set => SetLayout(ref field, value); }

    /// <summary>Its share of the spare room along a row or column; 0 keeps its own size.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    public Layout Layout { get; set => SetLayout(ref field, value); } = Layout.Free;

    /// <summary>Where layout put it, in its canvas's units, y up.</summary>
    public Area Bounds { get; private set; }

    /// <summary>A hidden element takes no room, is not drawn and hears nothing.</summary>
    public bool IsShown
    {
        get => isShown;
        set
        {
            if (isShown != value)
            {
                isShown = value;
                Parent?.Changed();
            }
        }
    }

    /// <summary>Fades the element and all inside it together. At 0 it hears nothing either.</summary>
    public float Opacity
    {
        get => opacity;
        set
        {
            value = Blend.Clamp01(value);
            if (opacity != value)
            {
                opacity = value;

                // A control is drawn live, so no cache round it needs drawing again.
                if (this is not Control)
                    Parent?.Redraw();
            }
        }
    }

    /// <summary>Blocks the pointer from what lies behind, the world included, even if it does nothing itself.</summary>
    public virtual bool CatchesPointer { get; set; }

    /// <summary>
    /// Draws the element and its children once into an image and shows that until something inside changes. For
    /// panels that change seldom: drawing is what costs on a software rasteriser.
    /// </summary>
    public bool CachesDrawing
    {
        get => cache is not null;
        set
        {
            if (value == CachesDrawing)
                return;

            cache?.Dispose();
            cache = value ? new DrawCache() : null;
        }
    }

    /// <summary>How far, in units, drawing may reach past the edge of a cached element: rings, shadows, badges.</summary>
    public float CacheBleed { get; set; } = 24;

    /// <summary>Shown, opaque enough to see, and so are its ancestors.</summary>
    public bool IsVisible => isShown && opacity > 0 && (Parent?.IsVisible ?? true);

    internal UiCanvas? OwnCanvas { get; set; }

    public T Add<T>(T child)
        where T : Element
    {
        child.Parent?.Remove(child);
        child.Parent = this;
        children.Add(child);
        Changed();
        return child;
    }

    public void AddAll(params ReadOnlySpan<Element> items)
    {
        foreach (Element item in items)
            Add(item);
    }

    public void Remove(Element child)
    {
        if (children.Remove(child))
        {
            child.Parent = null;
            Changed();
        }
    }

    public void Clear()
    {
        foreach (Element child in children)
            child.Parent = null;

        children.Clear();
        Changed();
    }

    public bool IsWithin(Element other)
    {
        for (Element? item = this; item is not null; item = item.Parent)
        {
            if (item == other)
                return true;
        }

        return false;
    }

    /// <summary>The size it would take with at most <paramref name="width"/> free, margins excluded.</summary>
    public Vector2 Measure(float width)
    {
        if (width == measuredWidth)
            return measured;

        measuredWidth = width;
        measured = MeasureFresh(width);
        return measured;
    }

    private Vector2 MeasureFresh(float width)
    {
        float inner = (Size.X > 0 ? Size.X : width) - Padding.Across;
        Vector2 content = MeasureContent(MathF.Max(0, inner)) + new Vector2(Padding.Across, Padding.Up);
        return new Vector2(Size.X > 0 ? Size.X : content.X, Size.Y > 0 ? Size.Y : content.Y);
    }

    public void Arrange(Area area)
    {
        if (area != Bounds)
        {
            Bounds = area;
            Redraw();
        }

        ArrangeChildren(ContentArea);
    }

    /// <summary>
    /// Tells layout to measure it again, and the drawing caches round it to draw again. Call it when something that
    /// it draws has changed.
    /// </summary>
    public void Changed()
    {
        bool inControl = false;
        for (Element? item = this; item is not null; item = item.Parent)
        {
            if (!inControl)
                item.cache?.MarkStale();

            item.measuredWidth = float.NaN;
            inControl |= item is Control;
        }
    }

    /// <summary>Tells the drawing caches round it to draw again, when only its look or place has changed.</summary>
    public void Redraw()
    {
        for (Element? item = this; item is not null; item = item.Parent)
        {
            item.cache?.MarkStale();

            // Caches beyond a control never hold it.
            if (item is Control)
                return;
        }
    }

    /// <summary>The deepest visible element under <paramref name="point"/> that catches the pointer.</summary>
    public virtual Element? HitTest(Vector2 point)
    {
        if (!isShown || opacity <= 0)
            return null;

        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
                return hit;
        }

        return CatchesPointer && Bounds.Contains(point) ? this : null;
    }

    internal void Draw(SKCanvas canvas, DrawFrame frame)
    {
        if (!isShown || opacity <= 0 || (frame.LeavesOutControls && this is Control))
            return;

        int saved = -1;
        if (opacity < 1)
        {
            using SKPaint fade = new() { Color = SKColors.White.WithAlpha(ToByte(opacity)) };
            saved = canvas.SaveLayer(fade);
        }

        if (cache is not null)
        {
            cache.Draw(canvas, frame, this);
            DrawControlsWithin(canvas, frame);
        }
        else
        {
            DrawWhole(canvas, frame);
        }

        if (saved >= 0)
            canvas.RestoreToCount(saved);
    }

    /// <summary>Draws the controls that a cached image of this element left out, each over the image.</summary>
    private void DrawControlsWithin(SKCanvas canvas, DrawFrame frame)
    {
        foreach (Element child in children)
        {
            if (!child.isShown || child.opacity <= 0)
                continue;

            if (child is Control)
            {
                child.Draw(canvas, frame);
                continue;
            }

            int saved = -1;
            if (child.opacity < 1)
            {
                using SKPaint fade = new() { Color = SKColors.White.WithAlpha(ToByte(child.opacity)) };
                saved = canvas.SaveLayer(fade);
            }

            child.DrawControlsWithin(canvas, frame);
            if (saved >= 0)
                canvas.RestoreToCount(saved);
        }
    }

    internal void DrawWhole(SKCanvas canvas, DrawFrame frame)
    {
        DrawSelf(canvas, frame);
        DrawChildren(canvas, frame);
        DrawOver(canvas, frame);
    }

    /// <summary>The area that the children are laid out in.</summary>
    protected virtual Area ContentArea => Bounds.Inset(Padding);

    protected virtual void ArrangeChildren(Area inner) => Layout.Arrange(this, inner);

    /// <summary>The room its own content wants, padding excluded; by default that of its children.</summary>
    protected virtual Vector2 MeasureContent(float width) => Layout.Measure(this, width);

    protected virtual void DrawSelf(SKCanvas canvas, DrawFrame frame) { }

    protected virtual void DrawChildren(SKCanvas canvas, DrawFrame frame)
    {
        foreach (Element child in children)
            child.Draw(canvas, frame);
    }

    /// <summary>Drawn over the children: a focus ring, a badge.</summary>
    protected virtual void DrawOver(SKCanvas canvas, DrawFrame frame) { }

    /// <summary>Sets a property that changes the element's size or place.</summary>
    protected void SetLayout<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Changed();
        }
    }

    /// <summary>Sets a property that changes only how the element looks.</summary>
    protected void SetLook<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Redraw();
        }
    }

    private static byte ToByte(float share) => (byte)(share * 255 + 0.5f);
}
