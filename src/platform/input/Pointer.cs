namespace Canterbrook.Platform.Input;

/// <summary>The mouse as it is this frame, in pixels from the bottom left corner.</summary>
public static class Pointer
{
    private static readonly PerRun<State> state = new(() => new State());

    public static Vector2 Position => state.Value.Position;

    /// <summary>How far it has moved since the last frame.</summary>
    public static Vector2 Movement => state.Value.Movement;

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel
    {
        get => state.Value.Wheel;
        internal set => state.Value.Wheel = value;
    }

    /// <summary>The pointer is over a control, or its press began on one, so the world must ignore it.</summary>
    public static bool IsOnInterface
    {
        get => state.Value.IsOnInterface;
        internal set => state.Value.IsOnInterface = value;
    }

    internal static Switches Buttons => state.Value.Buttons;

    public static bool IsHeld(PointerButton button = PointerButton.Left) => Buttons.Held[(int)button];

    public static bool WasPressed(PointerButton button = PointerButton.Left) => Buttons.Pressed[(int)button];

    public static bool WasReleased(PointerButton button = PointerButton.Left) => Buttons.Released[(int)button];

    internal static void BeginFrame()
    {
        Buttons.BeginFrame();
        state.Value.Movement = Vector2.Zero;
        Wheel = 0;
    }

    internal static void MoveTo(Vector2 position)
    {
        state.Value.Movement += position - Position;
        state.Value.Position = position;
    }

    private sealed class State
    {
        public readonly Switches Buttons = new(Enum.GetValues<PointerButton>().Length);
        public Vector2 Position, Movement;
        public float Wheel;
        public bool IsOnInterface;
    }
}
