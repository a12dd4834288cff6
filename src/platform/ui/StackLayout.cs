/*
 * Lays children in a line, for rows and columns alike, by working along the line and across it.
 * Measure adds up what the children want; Arrange adds it up again for the area really given,
 * shares out the spare length, then walks a cursor from child to child. Slot turns each cursor
 * position into an area, and Across settles the other axis. Hidden and floating children take no
 * room or spacing.
 */
namespace Canterbrook.Platform.Ui;

/// <summary>
/// Children one after another: a row runs left to right, a column top to bottom. Children with a
/// <see cref="Element.Grow"/> share the room that is left over; otherwise <see cref="Justify"/> places the group.
/// </summary>
public sealed class StackLayout(bool isRow) : Layout
{
    public bool IsRow { get; } = isRow;
    public float Spacing { get; init; }

    /// <summary>Across the line: top to bottom for a row, left to right for a column.</summary>
    public Align Cross { get; init; } = Align.Centre;

    /// <summary>Along the line, when no child grows.</summary>
    public Align Justify { get; init; } = Align.Start;

    public override Vector2 Measure(Element parent, float width)
    {
        float along = 0, across = 0;
        int count = 0;
        foreach (Element child in parent.Children)
        {
            if (!InLine(child))
                continue;

            // A column takes the side margins off the width before measuring, as its children get
            // only what is left; a row offers each child the full width. Margins are then added
            // back to the size.
            Vector2 size = child.Measure(IsRow ? width : width - child.Margin.Across) + Margins(child);
            along += IsRow ? size.X : size.Y;
            across = MathF.Max(across, IsRow ? size.Y : size.X);
            count++;
        }

        // Spacing goes between children only; the Max keeps an empty stack at 0 instead of minus
        // one spacing.
        along += Spacing * Math.Max(0, count - 1);
        return IsRow ? new Vector2(along, across) : new Vector2(across, along);
    }

    public override void Arrange(Element parent, Area inner)
    {
        float length = IsRow ? inner.Width : inner.Height;
        float used = 0, grow = 0;
        int count = 0;
        foreach (Element child in parent.Children)
        {
            if (!InLine(child))
                continue;

            used += Along(child.Measure(IsRow ? length : inner.Width - child.Margin.Across) + Margins(child));
            grow += child.Grow;
            count++;
        }

        used += Spacing * Math.Max(0, count - 1);
        // Children that want too much leave 0 spare, so they run past the end at their wanted
        // sizes and Justify has no effect.
        float spare = MathF.Max(0, length - used);
        // Growing children use up the spare room, so the line then starts at 0. Fill along the
        // line acts as Start.
        float cursor = grow > 0 ? 0 : Justify switch
        {
            Align.Centre => spare / 2,
            Align.End => spare,
            _ => 0,
        };

        foreach (Element child in parent.Children)
        {
            if (!InLine(child))
                continue;

            // Measured with the same width as in the first pass, so that the sizes agree with the
            // total behind the spare room.
            Vector2 wanted = child.Measure(IsRow ? length : inner.Width - child.Margin.Across);
            // In a length of 300, children of 50 and 100 with spacing 10 leave 140; Grow 1 and 3
            // add 35 and 105, giving 85 and 205. The test also avoids dividing by zero.
            float size = Along(wanted) + (grow > 0 ? spare * child.Grow / grow : 0);
            child.Arrange(Slot(child, inner, cursor, size, wanted));
            cursor += size + Along(Margins(child)) + Spacing;
        }

        // Floating children get the whole inner area, wherever the cursor ended.
        ArrangeFloating(parent, inner);
    }

    private static Vector2 Margins(Element child) => new(child.Margin.Across, child.Margin.Up);

    private float Along(Vector2 size) => IsRow ? size.X : size.Y;

    private Area Slot(Element child, Area inner, float cursor, float size, Vector2 wanted)
    {
        Inset margin = child.Margin;
        Stretch across = IsRow ? Stretch.Height : Stretch.Width;
        // A child's own stretch across the line overrides Cross. In a column 200 wide with margins
        // 10 and 20, Fill gives 170 from 10, while Centre puts a width of 50 at 70.
        Align cross = (child.Stretch & across) != 0 ? Align.Fill : Cross;
        if (IsRow)
        {
            (float y, float height) = Across(inner.Y, inner.Height, wanted.Y, margin.Bottom, margin.Top, cross, top: true);
            return new Area(inner.X + cursor + margin.Left, y, size, height);
        }

        (float x, float width) = Across(inner.X, inner.Width, wanted.X, margin.Left, margin.Right, cross, top: false);
        // The cursor counts down from the top but an area starts at its bottom edge, so the size
        // comes off too: top 500, cursor 40, margin 4 and size 50 give 406.
        return new Area(x, inner.Top - cursor - margin.Top - size, width, size);
    }

    // For a row, Start is the top: y grows upwards, so the ends swap.
    private static (float Start, float Length) Across(
        float start, float length, float wanted, float before, float after, Align cross, bool top) => cross switch
        {
            Align.Fill => (start + before, MathF.Max(0, length - before - after)),
            Align.Centre => (start + before + (length - before - after - wanted) / 2, wanted),
            Align.Start when top => (start + length - after - wanted, wanted),
            Align.End when top => (start + before, wanted),
            Align.Start => (start + before, wanted),
            _ => (start + length - after - wanted, wanted),
        };
}
