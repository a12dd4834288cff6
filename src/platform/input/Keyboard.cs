namespace Canterbrook.Platform.Input;

/// <summary>The keys as they are this frame. One press does one thing: whoever acts on a press takes it.</summary>
public static class Keyboard
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly PerRun<Switches> keys = new(() => new Switches(KeyCount));
    private static readonly PerRun<string> typedText = new(() => "");

    /// <summary>The characters typed this frame, in the player's own layout.</summary>
    public static string TypedText
    {
        get => typedText.Value;
        internal set => typedText.Value = value;
    }

    /// <summary>W A S D and the arrows as a stick: X to the right, Y forward, each -1, 0 or 1.</summary>
    public static Vector2 Stick => new(
        Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    public static bool AnyPressed => Keys.Pressed.Contains(true);

    internal static Switches Keys => keys.Value;

    public static bool IsHeld(Key key) => Keys.Held[(int)key];

    /// <summary>It went down this frame, and nobody has taken the press.</summary>
    public static bool WasPressed(Key key) => Keys.Pressed[(int)key];

    public static bool WasReleased(Key key) => Keys.Released[(int)key];

    /// <summary>As <see cref="WasPressed"/>, and hides the press from everyone who asks later.</summary>
    public static bool TakePress(Key key)
    {
        bool pressed = WasPressed(key);
        Keys.Pressed[(int)key] = false;
        return pressed;
    }

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        TypedText = "";
    }

    private static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;
}
