using SDL;

namespace Canterbrook.Desktop.Input;

/// <summary>
/// Turns the window's key reports into the game's. Where two physical keys make one game key (both Shifts), the key
/// is down while either is, so letting go of one doesn't release the other.
/// </summary>
public sealed class HeldKeys(Action<Key, bool> report)
{
    private readonly HashSet<SDL_Scancode> held = [];

    public void Set(SDL_Scancode scancode, bool down)
    {
        Key key = KeyMap.For(scancode);
        if (key == Key.None)
            return;

        bool wasDown = IsDown(key);
        if (down)
            held.Add(scancode);
        else
            held.Remove(scancode);

        if (IsDown(key) != wasDown)
            report(key, down);
    }

    /// <summary>For when the window loses the keyboard, and so won't hear the keys come up.</summary>
    public void ReleaseAll()
    {
        foreach (SDL_Scancode scancode in held.ToArray())
            Set(scancode, false);
    }

    private bool IsDown(Key key) => held.Any(scancode => KeyMap.For(scancode) == key);
}
