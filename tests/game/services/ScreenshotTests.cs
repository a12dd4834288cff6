/*
 * Checks how ScreenshotManager names, writes and logs its pictures, using real PNG data from
 * FakeScreen. A capture is only a request until Deliver hands over the bytes, so tests can look at
 * the log and the button both before and after the file exists.
 */
using Canterbrook.Game.Services.Screenshots;
using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Ui;
using SkiaSharp;

namespace Canterbrook.Tests.Game.Services;

public sealed class ScreenshotTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly FakeScreen screen = new();
    private readonly Button button = new();
    private readonly ScreenshotManager manager;

    public ScreenshotTests()
    {
        HostFacilities.Screen = screen;
        SceneObject holder = game.Scene.Add("Screenshots");
        holder.Add(new UiCanvas(button));
        manager = holder.Add(new ScreenshotManager { screenshotButton = button });
        game.Frames();
    }

    public void Dispose()
    {
        HostFacilities.Screen = null;
        game.Dispose();
    }

    [Fact]
    public void Captures_in_the_same_second_get_suffixes_and_each_is_a_png_logged_only_once_written()
    {
        // Three captures by three routes, the button, the key and a direct call, all waiting
        // before one picture is delivered.
        button.Clicked!();
        game.Press(Key.F12);
        manager.CaptureScreenshot();
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("Screenshot saved to: ", StringComparison.Ordinal));
        Assert.False(button.IsShown);

        screen.Deliver();

        // The stem comes from the game's clock, and the three files share it because they fall in
        // the same second: the first has no suffix, the next gets _2, then _3.
        string stem = Path.Combine(game.Folder, "Screenshots", "Screenshot_" + Clock.Now.ToString("yyyy-MM-dd_HH-mm-ss", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal([stem + ".png", stem + "_2.png", stem + "_3.png"], manager.Saved);
        foreach (string path in manager.Saved)
        {
            using SKBitmap? read = SKBitmap.Decode(path);
            // FakeScreen draws pictures eight wide; a file that can't be decoded gives null and
            // fails here too.
            Assert.Equal(8, read?.Width);
            Assert.Contains("Screenshot saved to: " + path, game.Log.Lines);
        }

        game.Seconds(ScreenshotManager.RestoreSeconds + 0.05f);
        Assert.True(button.IsShown);
    }

    [Fact]
    public void A_removed_folder_is_made_again_and_a_capture_with_no_picture_writes_and_claims_nothing()
    {
        // The manager already made the folder at start-up, so saving has to make it again.
        Directory.Delete(manager.screenshotFolder, recursive: true);
        manager.CaptureScreenshot();
        screen.Deliver();
        Assert.Single(manager.Saved);
        Assert.True(File.Exists(manager.Saved[0]));

        // With no screen there is no picture, so the log must still hold only the line from the
        // first capture.
        HostFacilities.Screen = null;
        manager.CaptureScreenshot();
        Assert.Single(game.Log.Lines, line => line.StartsWith("Screenshot saved to: ", StringComparison.Ordinal));
    }
}

/// <summary>Answers each capture with a small real picture on the next frame, as the window does after drawing.</summary>
internal sealed class FakeScreen : IScreenCapture
{
    private readonly List<Action<byte[]?>> asked = [];

    public void CaptureNextFrame(Action<byte[]?> taken) => asked.Add(taken);

    /// <summary>
    /// Gives the same bytes to each waiting request and then forgets them. A callback must not ask
    /// for another capture, because List.ForEach throws when its list changes during the loop.
    /// </summary>
    public void Deliver()
    {
        using SKBitmap picture = new(8, 8);
        picture.Erase(SKColors.Teal);
        byte[] png = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        asked.ForEach(taken => taken(png));
        asked.Clear();
    }
}
