/*
 * Checks that a screen without a visible window gives its pictures back the right way up and at
 * the size asked for. Both tests open their own HiddenScreen through OpenOrSkip and read what was
 * drawn into a Skia bitmap, whose rows count from the top. Where no OpenGL can be had, a test is
 * skipped and does not fail.
 */
using Canterbrook.Desktop;
using Canterbrook.Desktop.Frames;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Canterbrook.Tests.Desktop;

public sealed class HiddenScreenTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pictures_read_back_the_right_way_up_with_the_interface_origin_at_the_top_left()
    {
        using HiddenScreen screen = OpenOrSkip();
        GL gl = screen.Graphics.Gl;
        DrawTarget target = screen.Framebuffer.Fit(64, 32);

        // GL paints the bottom left corner green, and Skia the top left red.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, 64, 32);
        gl.ClearColor(0, 0, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.ScissorTest);
        // GL counts rows from the bottom, so this box is the bottom left corner, and the scissor
        // test keeps the second clear inside it.
        gl.Scissor(0, 0, 8, 8);
        gl.ClearColor(0, 1, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
        // Skia remembers the GL state it last set, so it has to be told that direct GL calls have
        // changed it.
        screen.Graphics.Skia.ResetContext();
        using (SKSurface surface = SkiaSurfaces.Over(screen.Graphics.Skia, target))
        using (SKPaint red = new() { Color = SKColors.Red })
        {
            surface.Canvas.DrawRect(0, 0, 8, 8, red);
            surface.Flush();
        }

        using SKBitmap picture = screen.Framebuffer.ReadPixels();
        Assert.Equal(SKColors.Red, picture.GetPixel(1, 1));
        // Row 30 from the top of 32 is GL row 1, inside the green box of rows 0 to 7.
        Assert.Equal(SKColors.Lime, picture.GetPixel(1, 30));
        Assert.Equal(SKColors.Blue, picture.GetPixel(62, 1));
    }

    [Fact]
    public void A_capture_is_the_size_of_the_screen()
    {
        using HiddenScreen screen = OpenOrSkip();
        Device.ScreenSize = new Vector2(320, 200);
        using SKBitmap picture = screen.Capture();
        Assert.Equal((320, 200), (picture.Width, picture.Height));
    }

    private static HiddenScreen OpenOrSkip()
    {
        try
        {
            return HiddenScreen.Open();
        }
        catch (HostFailure failure)
        {
            Assert.Skip($"No OpenGL without a display here: {failure.Message}");
            // Assert.Skip leaves by throwing, which the compiler can't tell; the rethrow closes a
            // path that returns nothing.
            throw;
        }
    }
}
