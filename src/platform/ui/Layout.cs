namespace Canterbrook.Platform.Ui;

/// <summary>How an element places its children inside its padded area.</summary>
public abstract class Layout
{
    /// <summary>Each child by its own anchor, pivot and offset: the default.</summary>
    public static readonly Layout Free = new FreeLayout();

    /// <summary>The room the children want, padding excluded, when at most <paramref name="width"/> is free.</summary>
    public abstract Vector2 Measure(Element parent, float width);

    public abstract void Arrange(Element parent, Area inner);

    /// <summary>Whether the layout places this child itself; floating and hidden ones it leaves alone.</summary>
    protected static bool InLine(Element child) => child.IsShown && !child.Floats;

    /// <summary>Places the floating children by their anchors, as a free layout would.</summary>
    protected static void ArrangeFloating(Element parent, Area inner)
    {
        foreach (Element child in parent.Children)
        {
            if (child.IsShown && child.Floats)
                FreeLayout.Position(child, inner);
        }
    }

    /// <summary>Where a child goes along one axis of its slot, by its stretch, anchor, pivot and offset.</summary>
    protected static (float Start, float Length) Place(
        float slotStart, float slotLength, float wanted, bool stretch, float marginBefore, float marginAfter,
        float anchor, float pivot, float offset)
    {
        if (stretch)
            return (slotStart + marginBefore, MathF.Max(0, slotLength - marginBefore - marginAfter));

        return (slotStart + slotLength * anchor + offset - wanted * pivot, wanted);
    }
}

internal sealed class FreeLayout : Layout
{
    public override Vector2 Measure(Element parent, float width)
    {
        Vector2 most = Vector2.Zero;
        foreach (Element child in parent.Children)
        {
            if (child.IsShown)
                most = Vector2.Max(most, child.Measure(width) + new Vector2(child.Margin.Across, child.Margin.Up));
        }

        return most;
    }

    public override void Arrange(Element parent, Area inner)
    {
        foreach (Element child in parent.Children)
        {
            if (child.IsShown)
                Position(child, inner);
        }
    }

    public static void Position(Element child, Area inner)
    {
        Vector2 wanted = child.Measure(inner.Width - child.Margin.Across);
        Inset margin = child.Margin;
        (float x, float width) = Place(inner.X, inner.Width, wanted.X, (child.Stretch & Stretch.Width) != 0,
            margin.Left, margin.Right, child.Anchor.X, child.Pivot.X, child.Offset.X);
        if (child.MaximumWidth > 0 && width > child.MaximumWidth)
            (x, width) = (x + (width - child.MaximumWidth) / 2, child.MaximumWidth);

        (float y, float height) = Place(inner.Y, inner.Height, wanted.Y, (child.Stretch & Stretch.Height) != 0,
            margin.Bottom, margin.Top, child.Anchor.Y, child.Pivot.Y, child.Offset.Y);
        child.Arrange(new Area(x, y, width, height));
    }
}

/// <summary>Which sides of its slot an element reaches to, whatever its own size.</summary>
[Flags]
public enum Stretch
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>Where the children sit across a row or column, or a row's children sit along it.</summary>
public enum Align
{
    Start,
    Centre,
    End,
    Fill,
}
