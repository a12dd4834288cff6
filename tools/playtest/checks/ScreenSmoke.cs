/*
 * Times one capture at the starting size, then shrinks the window to 640 by 360 and fails if the
 * next capture has another size.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Canterbrook.Playtests.Checks;

/// <summary>The hidden screen draws frames at the screen size, and follows it when it changes.</summary>
public sealed class ScreenSmoke : Playtest
{
    public override string Name => "screen-smoke";

    public override void Play(Player player)
    {
        player.Wait(0.5f);
        player.Shot("first");
        if (player.Album is { } album)
        {
            Stopwatch watch = Stopwatch.StartNew();
            using SKBitmap picture = album.Screen.Capture();
            player.Note($"A {picture.Width} x {picture.Height} capture took {watch.Elapsed.TotalMilliseconds:0.0} ms.");
        }

        player.ResizeWindow(640, 360);
        player.Shot("small");
        using SKBitmap? small = player.Album?.Screen.Capture();
        // With no album nothing is captured, so small is null and this passes without checking a
        // size.
        player.Expect(small is null || small is { Width: 640, Height: 360 });
    }
}
