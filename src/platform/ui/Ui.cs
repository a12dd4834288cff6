namespace Canterbrook.Platform.Ui;

/// <summary>
/// Builders that make a screen read as its layout: <c>Column(Row(a, b), c).Spaced(16)</c>. Bring them in with
/// <c>using static Canterbrook.Platform.Ui.Ui;</c>.
/// </summary>
public static class Ui
{
    /// <summary>Left to right, centred top to bottom.</summary>
    public static Element Row(params ReadOnlySpan<Element> items) => Holding(new StackLayout(isRow: true), items);

    /// <summary>Top to bottom, each as wide as the column.</summary>
    public static Element Column(params ReadOnlySpan<Element> items) =>
        Holding(new StackLayout(isRow: false) { Cross = Align.Fill }, items);

    public static Element Grid(int columns, params ReadOnlySpan<Element> items) => Holding(new GridLayout(columns), items);

    /// <summary>Each child placed by its own anchor, over one another.</summary>
    public static Element Overlay(params ReadOnlySpan<Element> items) => Holding(Layout.Free, items);

    /// <summary>Empty room in a row or column; with no size it takes what is spare.</summary>
    public static Element Gap(float size = 0) => size > 0 ? new Element { Size = new Vector2(size) } : new Element { Grow = 1 };

    private static Element Holding(Layout layout, ReadOnlySpan<Element> items)
    {
        Element holder = new() { Layout = layout };
        holder.AddAll(items);
        return holder;
    }
}

/// <summary>Placement and layout settings that read in a chain after a builder.</summary>
public static class ElementSettings
{
    /// <summary>Puts the element's <paramref name="pivot"/> (its anchor too, unless given) at that share of its parent.</summary>
    public static T At<T>(this T element, Vector2 anchor, Vector2? pivot = null, Vector2 offset = default)
        where T : Element
    {
        element.Anchor = anchor;
        element.Pivot = pivot ?? anchor;
        element.Offset = offset;
        return element;
    }

    public static T Sized<T>(this T element, float width, float height)
        where T : Element
    {
        element.Size = new Vector2(width, height);
        return element;
    }

    public static T Stretched<T>(this T element, Stretch stretch = Stretch.Both, Inset margin = default)
        where T : Element
    {
        element.Stretch = stretch;
        element.Margin = margin;
        return element;
    }

    public static T Growing<T>(this T element, float share = 1)
        where T : Element
    {
        element.Grow = share;
        return element;
    }

    public static T Padded<T>(this T element, Inset padding)
        where T : Element
    {
        element.Padding = padding;
        return element;
    }

    public static T Named<T>(this T element, string name)
        where T : Element
    {
        element.Name = name;
        return element;
    }

    /// <summary>Room between the children of a row, column or grid.</summary>
    public static T Spaced<T>(this T element, float spacing)
        where T : Element
    {
        element.Layout = element.Layout switch
        {
            StackLayout stack => new StackLayout(stack.IsRow) { Spacing = spacing, Cross = stack.Cross, Justify = stack.Justify },
            GridLayout grid => new GridLayout(grid.Columns) { Spacing = spacing, CellHeight = grid.CellHeight },
            var other => other,
        };
        return element;
    }

    /// <summary>Where a row's or column's children sit across it and along it.</summary>
    public static T Aligned<T>(this T element, Align cross, Align justify = Align.Start)
        where T : Element
    {
        if (element.Layout is StackLayout stack)
            element.Layout = new StackLayout(stack.IsRow) { Spacing = stack.Spacing, Cross = cross, Justify = justify };

        return element;
    }
}
