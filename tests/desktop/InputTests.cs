/*
 * Checks the steps that turn SDL input into the game's own: scancodes into keys, keys held into
 * reports of change, and window positions into drawn pixels. The tests pass values straight in, so
 * they need neither a window nor a device.
 */
using Canterbrook.Desktop.Input;
using SDL;

namespace Canterbrook.Tests.Desktop;

public sealed class InputTests
{
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_A, Key.A)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Z, Key.Z)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_1, Key.Digit1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_9, Key.Digit9)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_0, Key.Digit0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F1, Key.F1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F12, Key.F12)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.Shift)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_CAPSLOCK, Key.None)]
    public void Keys_are_taken_by_position(SDL_Scancode scancode, Key expected) =>
        Assert.Equal(expected, KeyMap.For(scancode));

    [Fact]
    public void Every_key_of_the_game_can_be_pressed()
    {
        // GetValues sorts by value, so the range below leaves the lowest key out of the check.
        HashSet<Key> reachable = [.. Enum.GetValues<SDL_Scancode>().Select(KeyMap.For)];
        Assert.All(Enum.GetValues<Key>()[1..], key => Assert.Contains(key, reachable));
    }

    [Fact]
    public void Twin_keys_make_one_key_that_is_down_while_either_is()
    {
        List<(Key, bool)> reported = [];
        HeldKeys keys = new((key, down) => reported.Add((key, down)));

        keys.Set(SDL_Scancode.SDL_SCANCODE_LSHIFT, true);
        keys.Set(SDL_Scancode.SDL_SCANCODE_RSHIFT, true);
        // The right shift is still held here, so the three calls so far make a single report.
        keys.Set(SDL_Scancode.SDL_SCANCODE_LSHIFT, false);
        Assert.Equal([(Key.Shift, true)], reported);

        keys.Set(SDL_Scancode.SDL_SCANCODE_W, true);
        // Caps lock maps to Key.None, so it must add no report, neither now nor at ReleaseAll.
        keys.Set(SDL_Scancode.SDL_SCANCODE_CAPSLOCK, true);
        keys.ReleaseAll();
        Assert.Equal([(Key.Shift, true), (Key.W, true)], reported[..2]);
        // Sorted, so that the test doesn't depend on the order in which ReleaseAll lets keys go.
        Assert.Equal([(Key.W, false), (Key.Shift, false)], reported[2..].Order());
    }

    [Theory]
    [InlineData(1, 0, 0, 0, 720)]
    [InlineData(1, 1280, 720, 1280, 0)]
    [InlineData(1, 320, 180, 320, 540)]
    [InlineData(2, 0, 0, 0, 1440)]
    [InlineData(2, 640, 360, 1280, 720)]
    [InlineData(2, 1280, 700, 2560, 40)]
    public void The_pointer_is_in_drawn_pixels_from_the_bottom_left(
        float density, float x, float y, float expectedX, float expectedY)
    {
        Vector2 windowSize = new(1280, 720);
        // At density 2, (1280, 700) scales to (2560, 1400), and the flip gives 1440 - 1400 = 40.
        Vector2 pixels = PointerPixels.FromWindow(new Vector2(x, y), windowSize, windowSize * density);
        Assert.Equal(new Vector2(expectedX, expectedY), pixels);
    }
}
