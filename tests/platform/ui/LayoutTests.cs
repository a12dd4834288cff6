/*
 * Checks where layout puts elements: anchored to a screen's corners, packed in rows, columns and
 * grids, and wrapped as text. Each test builds a tree, adds it on a canvas and runs one frame,
 * after which the bounds can be compared. Bounds are in interface units with the origin at the
 * bottom left, and an area is given by its left and bottom edges, then width and height.
 */
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Tests.Platform.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1440, 1080, 1440, 1080)] // 4:3
    [InlineData(1920, 1080, 1920, 1080)] // 16:9
    [InlineData(2520, 1080, 2520, 1080)] // 21:9
    [InlineData(1024, 768, 1440, 1080)] // 4:3, smaller: the same units
    [InlineData(1280, 1024, 1440, 1152)] // narrower than 4:3: as wide as 4:3, and taller
    public void Anchors_hold_to_their_corners_at_every_shape_of_screen(int pixelsX, int pixelsY, float unitsX, float unitsY)
    {
        // Set before the frame runs, since the interface's size in units follows from it.
        Device.ScreenSize = new Vector2(pixelsX, pixelsY);
        Element topRight = new Panel().Sized(200, 100).At(new Vector2(1, 1), offset: new Vector2(-20, -10));
        Element centre = new Panel().Sized(1200, 800);
        Element bottomBar = new Panel().Stretched(Stretch.Width, Inset.Sides(30, 0)).Sized(0, 90).At(new Vector2(0.5f, 0));
        game.Add(new UiCanvas(Overlay(topRight, centre, bottomBar)));
        game.Frames();

        // The screen is 1080 units tall unless that would make it narrower than 1440. For 1280 by
        // 1024 the width decides: 1440 / 1280 is 1.125, and 1024 times that is 1152.
        Assert.Equal(new Vector2(unitsX, unitsY), InterfaceScale.Size);
        // The offset pulls the panel in from its corner, so its left edge is 20 + 200 from the
        // right and its bottom 10 + 100 from the top.
        Assert.Equal(new Area(unitsX - 220, unitsY - 110, 200, 100), topRight.Bounds);
        Assert.Equal(new Area((unitsX - 1200) / 2, (unitsY - 800) / 2, 1200, 800), centre.Bounds);
        // Stretching overrides the zero width: the screen's width less 30 on each side.
        Assert.Equal(new Area(30, 0, unitsX - 60, 90), bottomBar.Bounds);
    }

    [Fact]
    public void Rows_columns_and_grids_keep_their_spacing_and_padding()
    {
        Element a = new Panel().Sized(100, 40), b = new Panel().Sized(60, 80), spare = Gap(), c = new Panel().Sized(50, 20);
        Element row = Row(a, b, spare, c).Spaced(10).Padded(Inset.All(5)).Sized(400, 0).At(Vector2.Zero);
        Element[] cells = [.. Enumerable.Range(0, 5).Select(_ => new Panel().Sized(0, 50))];
        Element grid = Grid(3, cells).Spaced(12).Padded(Inset.All(8)).Sized(320, 0).At(Vector2.One);
        Element column = Column(new Label("Title") { FontSize = 30 }, new Panel().Sized(0, 10)).Spaced(6).At(new Vector2(0, 1));
        game.Add(new UiCanvas(Overlay(row, grid, column)));
        game.Frames();

        // A row is as tall as its tallest child, centred; the gap takes the spare room.
        Assert.Equal(new Area(0, 0, 400, 90), row.Bounds);
        // The row is 80 + 2 * 5 tall, so this child of 40 sits at 5 + (80 - 40) / 2 = 25.
        Assert.Equal(new Area(5, 25, 100, 40), a.Bounds);
        Assert.Equal(new Area(115, 5, 60, 80), b.Bounds);
        Assert.Equal(new Area(345, 35, 50, 20), c.Bounds);
        // What is left of 400 after the padding, three spacings and the fixed children is 150.
        Assert.Equal(400 - 10 - 3 * 10 - (100 + 60 + 50), spare.Bounds.Width);

        // Three columns share the width; the rows run downwards.
        Area top = grid.Bounds;
        // Five cells in three columns make two rows.
        Assert.Equal(8 + 50 + 12 + 50 + 8, top.Height);
        // Each column gets (320 - 2 * 8 - 2 * 12) / 3, about 93.33.
        Assert.Equal(new Area(top.X + 8, top.Top - 8 - 50, 93.333336f, 50), cells[0].Bounds);
        Assert.Equal(top.X + 8 + 2 * (93.333336f + 12), cells[2].Bounds.X, 0.01f);
        // The fourth cell starts the second row, one cell and one spacing further down.
        Assert.Equal(top.Top - 8 - 50 - 12 - 50, cells[3].Bounds.Y);

        // A column's children are as wide as it, the first at the top.
        Assert.Equal(column.Bounds.Top, column.Children[0].Bounds.Top);
        // The panel has no width of its own and takes the column's, which was not set either.
        Assert.Equal(column.Bounds.Width, column.Children[1].Bounds.Width);
        Assert.Equal(column.Children[0].Bounds.Bottom - 6, column.Children[1].Bounds.Top);
    }

    [Fact]
    public void Wrapped_text_breaks_between_words_within_its_width()
    {
        Label text = new("The fair opens at sundown and I am still short of apples") { Typeface = InterFonts.Regular, FontSize = 24, Wraps = true };
        Element box = Column(text).Sized(260, 0);
        game.Add(new UiCanvas(Overlay(box)));
        game.Frames();

        Assert.True(text.Lines.Count >= 3, string.Join("/", text.Lines));
        // Joining the lines gives back the text, so no word was lost, repeated or cut in two.
        Assert.Equal(text.Text, string.Join(' ', text.Lines));
        Assert.True(text.Bounds.Height >= text.Lines.Count * 24);
    }
}
