namespace Canterbrook.Platform.Input;

/// <summary>What the game asks of the mouse pointer; the window carries it out.</summary>
public static class Cursor
{
    private static readonly PerRun<State> state = new(() => new State());

    /// <summary>Held in place, so that the mouse only turns the view.</summary>
    public static bool IsLocked
    {
        get => state.Value.IsLocked;
        set => state.Value.IsLocked = value;
    }

    public static bool IsVisible
    {
        get => state.Value.IsVisible;
        set => state.Value.IsVisible = value;
    }

    private sealed class State
    {
        public bool IsLocked;
        public bool IsVisible = true;
    }
}
