/*
 * Lays children out in equal cells, row by row from the top left. Measure and Arrange both take
 * the cell height from LargestCell, so one tall child makes every row taller unless CellHeight is
 * set. Children that fail InLine take no cell and are left to ArrangeFloating.
 */
namespace Canterbrook.Platform.Ui;

/// <summary>
/// Children in reading order, a fixed number to a row. The columns share the width evenly; each row is as tall as
/// the tallest cell, or <see cref="CellHeight"/>.
/// </summary>
public sealed class GridLayout(int columns) : Layout
{
    public int Columns { get; } = Math.Max(1, columns);
    public float Spacing { get; init; }

    /// <summary>Zero lets the cells' content decide.</summary>
    public float CellHeight { get; init; }

    public override Vector2 Measure(Element parent, float width)
    {
        float cellWidth = (width - Spacing * (Columns - 1)) / Columns;
        Vector2 cell = LargestCell(parent, cellWidth);
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows, and no children give 0.
        int rows = (ShownCount(parent) + Columns - 1) / Columns;
        // The width comes from the widest child, not from the cell width, so it can be less than
        // the width offered.
        return new Vector2(
            cell.X * Columns + Spacing * (Columns - 1),
            cell.Y * rows + Spacing * Math.Max(0, rows - 1));
    }

    public override void Arrange(Element parent, Area inner)
    {
        float cellWidth = (inner.Width - Spacing * (Columns - 1)) / Columns;
        float cellHeight = LargestCell(parent, cellWidth).Y;
        int index = 0;
        foreach (Element child in parent.Children)
        {
            if (!InLine(child))
                continue;

            int column = index % Columns, row = index / Columns;
            // Y grows upwards, so rows step down from the top edge and a cell's origin is its
            // lower edge.
            float top = inner.Top - row * (cellHeight + Spacing);
            child.Arrange(new Area(inner.X + column * (cellWidth + Spacing), top - cellHeight, cellWidth, cellHeight));
            index++;
        }

        ArrangeFloating(parent, inner);
    }

    private Vector2 LargestCell(Element parent, float cellWidth)
    {
        Vector2 most = Vector2.Zero;
        foreach (Element child in parent.Children)
        {
            if (InLine(child))
                most = Vector2.Max(most, child.Measure(cellWidth));
        }

        return CellHeight > 0 ? most with { Y = CellHeight } : most;
    }

    private static int ShownCount(Element parent)
    {
        int count = 0;
        foreach (Element child in parent.Children)
            count += InLine(child) ? 1 : 0;

        return count;
    }
}
