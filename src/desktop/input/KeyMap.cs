using SDL;

namespace Canterbrook.Desktop.Input;

/// <summary>
/// The game's keys by position: a scancode names where a key sits, so W A S D stay under the left hand on every
/// layout. Left and right twins, and the keypad's Enter, count as one key.
/// </summary>
public static class KeyMap
{
    private static readonly Dictionary<SDL_Scancode, Key> keys = Build();

    /// <summary><see cref="Key.None"/> for a key that the game doesn't use.</summary>
    public static Key For(SDL_Scancode scancode) => keys.GetValueOrDefault(scancode, Key.None);

    private static Dictionary<SDL_Scancode, Key> Build()
    {
        Dictionary<SDL_Scancode, Key> map = new()
        {
            [SDL_Scancode.SDL_SCANCODE_0] = Key.Digit0,
            [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
            [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
            [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
            [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
            [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
            [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
            [SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab,
            [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
            [SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete,
            [SDL_Scancode.SDL_SCANCODE_HOME] = Key.Home,
            [SDL_Scancode.SDL_SCANCODE_END] = Key.End,
            [SDL_Scancode.SDL_SCANCODE_PAGEUP] = Key.PageUp,
            [SDL_Scancode.SDL_SCANCODE_PAGEDOWN] = Key.PageDown,
            [SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.Shift,
            [SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.Shift,
            [SDL_Scancode.SDL_SCANCODE_LCTRL] = Key.Control,
            [SDL_Scancode.SDL_SCANCODE_RCTRL] = Key.Control,
            [SDL_Scancode.SDL_SCANCODE_LALT] = Key.Alt,
            [SDL_Scancode.SDL_SCANCODE_RALT] = Key.Alt,
        };

        // Letters, digits 1 to 9 and F1 to F12 run in the same order in both lists.
        AddRun(map, SDL_Scancode.SDL_SCANCODE_A, Key.A, 26);
        AddRun(map, SDL_Scancode.SDL_SCANCODE_1, Key.Digit1, 9);
        AddRun(map, SDL_Scancode.SDL_SCANCODE_F1, Key.F1, 12);
        return map;
    }

    private static void AddRun(Dictionary<SDL_Scancode, Key> map, SDL_Scancode first, Key firstKey, int count)
    {
        for (int i = 0; i < count; i++)
            map[first + i] = firstKey + i;
    }
}
