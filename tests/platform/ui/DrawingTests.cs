/*
 * Draws the interface into an in-memory bitmap and reads single pixels back, to check partial
 * fills and the caching of a panel's drawing. Each test adds a canvas, runs a frame for layout,
 * then draws and samples at places taken from element bounds. A panel that counts its own draws
 * shows when the cache was used. The screen size and the bitmap size must agree, or the samples
 * miss.
 */
using Canterbrook.Platform.Ui;
using SkiaSharp;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Tests.Platform.Ui;

public sealed class DrawingTests : IDisposable
{
    private static readonly Colour Red = new(1, 0, 0);
    private readonly TestGame game = new();

    /// <summary>
    /// At this size one interface unit is one pixel, which lets Sample take units directly.
    /// </summary>
    public DrawingTests() => Device.ScreenSize = new Vector2(1440, 1080);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, new[] { 0.2f, 0.5f }, new[] { 0.3f, 0.5f })]
    [InlineData(FillMethod.Vertical, 0.25f, new[] { 0.5f, 0.2f }, new[] { 0.5f, 0.3f })]
    [InlineData(FillMethod.Radial, 0.25f, new[] { 0.7f, 0.7f }, new[] { 0.7f, 0.3f })] // top right quarter only
    [InlineData(FillMethod.Radial, 0.75f, new[] { 0.3f, 0.3f }, new[] { 0.3f, 0.7f })] // all but the top left
    public void A_fill_amount_draws_only_its_share(FillMethod method, float amount, float[] inside, float[] outside)
    {
        Panel bar = new(Look.Flat(Red)) { FillMethod = method, FillAmount = amount, Size = new Vector2(400, 400) };
        game.Add(new UiCanvas(Overlay(bar)));
        game.Frames();

        using SKBitmap shot = Draw();
        // The points lie close on either side of the edge for straight fills: a quarter of 400 is
        // 100, with samples at 80 and 120. Vertical fills grow from the bottom, radial ones
        // clockwise from the top.
        Assert.Equal(Red, Sample(shot, bar.Bounds.At(new Vector2(inside[0], inside[1]))));
        Assert.Equal(Colour.Clear, Sample(shot, bar.Bounds.At(new Vector2(outside[0], outside[1]))));
    }

    [Fact]
    public void A_cached_panel_is_drawn_again_only_when_something_inside_changes_and_its_controls_stay_live()
    {
        CountingPanel panel = new() { CachesDrawing = true, Size = new Vector2(300, 200) };
        Label words = panel.Add(new Label("One"));
        Colour blue = new(0, 0, 1), green = new(0, 1, 0);
        Button button = panel.Add(new Button { Looks = new ControlLook { Normal = Look.Flat(blue), Hovered = Look.Flat(green) } });
        button.Size = new Vector2(60, 40);
        button.At(new Vector2(1, 1));
        game.Add(new UiCanvas(Overlay(panel)));
        game.Frames();

        using (SKBitmap plain = Draw())
            Assert.Equal(blue, Sample(plain, button.Bounds.Centre));

        InputQueue.MovePointer(button.Bounds.Centre * InterfaceScale.PixelsPerUnit);
        game.Frames();
        using (SKBitmap hovered = Draw())
            Assert.Equal(green, Sample(hovered, button.Bounds.Centre));

        Draw().Dispose();
        // Three drawings have been made and the button turned green, yet the panel drew itself
        // once: the hover shows without renewing the cache.
        Assert.Equal(1, panel.Draws);

        words.Text = "Two";
        game.Frames();
        Draw().Dispose();
        Draw().Dispose();
        // The new text costs one more draw, and the second of the two drawings is served from the
        // cache.
        Assert.Equal(2, panel.Draws);

        // Fading the panel itself needs no new drawing; it still shows, at half strength.
        panel.Opacity = 0.5f;
        using SKBitmap faded = Draw();
        Assert.Equal(2, panel.Draws);
        // This spot near the lower left is clear of the button in the opposite corner, so it shows
        // the panel's own red.
        Assert.Equal(0.5f, Sample(faded, panel.Bounds.At(new Vector2(0.1f, 0.1f))).A, 0.02f);
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    private static SKBitmap Draw()
    {
        SKBitmap bitmap = new(1440, 1080, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKCanvas canvas = new(bitmap);
        // Leaves unpainted pixels with zero alpha, which Sample reports as Colour.Clear.
        canvas.Clear(SKColors.Transparent);
        InterfaceDrawing.Draw(canvas);
        return bitmap;
    }

    private static Colour Sample(SKBitmap bitmap, Vector2 units)
    {
        // Units count up from the bottom and bitmap rows down from the top, so height 0 is row
        // 1079.
        SKColor pixel = bitmap.GetPixel((int)units.X, bitmap.Height - 1 - (int)units.Y);
        // Alpha is rounded to two places because a byte cannot hold a half exactly: 128 / 255 is
        // 0.502 and becomes 0.5.
        return pixel.Alpha == 0 ? Colour.Clear : new Colour(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, MathF.Round(pixel.Alpha / 255f, 2));
    }

    private sealed class CountingPanel : Panel
    {
        public CountingPanel()
            : base(Look.Flat(Red))
        {
        }

        public int Draws { get; private set; }

        protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
        {
            Draws++;
            base.DrawSelf(canvas, frame);
        }
    }
}
