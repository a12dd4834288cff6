using System.Runtime.InteropServices;
using Canterbrook.Desktop.Input;
using SDL;
using static SDL.SDL3;

namespace Canterbrook.Desktop.Window;

/// <summary>
/// Hands what the player does in the window to the game's input queue, and what the window goes through to the run.
/// </summary>
public sealed unsafe class WindowEvents
{
    private readonly GameWindow window;
    private readonly bool traces;
    private readonly HeldKeys keys;
    private readonly HashSet<PointerButton> buttons = [];

    /// <param name="traces">Logs every report, so that a check from outside can see what the game heard.</param>
    public WindowEvents(GameWindow window, bool traces)
    {
        this.window = window;
        this.traces = traces;
        keys = new HeldKeys(SetKey);
    }

    /// <summary>The player closed the window, or the system asked the game to end.</summary>
    public bool QuitAsked { get; private set; }

    /// <summary>Handles everything that happened since the last frame.</summary>
    public void Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
    }

    private void Handle(in SDL_Event happening)
    {
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitAsked = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Type(Marshal.PtrToStringUTF8((IntPtr)happening.text.text) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happening.motion.x, happening.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                bool flipped = happening.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;
                TurnWheel(flipped ? -happening.wheel.y : happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetAppPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetAppPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Trace($"The window is now {happening.window.data1} x {happening.window.data2} pixels.");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Keys and buttons let go of elsewhere are never reported here.
                keys.ReleaseAll();
                foreach (PointerButton button in buttons)
                    SetButton(button, false);

                buttons.Clear();
                break;
        }
    }

    private void OnKey(in SDL_KeyboardEvent key)
    {
        if (key.repeat)
            return;

        // Full screen belongs to the window, and is no word to the game.
        if (key.scancode == SDL_Scancode.SDL_SCANCODE_F11)
        {
            if (key.down)
                window.ToggleFullScreen();

            return;
        }

        keys.Set(key.scancode, key.down);
    }

    private void OnButton(in SDL_MouseButtonEvent press)
    {
        PointerButton? button = press.button switch
        {
            SDL_BUTTON_LEFT => PointerButton.Left,
            SDL_BUTTON_RIGHT => PointerButton.Right,
            SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };
        if (button is not { } pressed)
            return;

        // A click belongs to the place where it happened, even with no motion reported before it.
        MovePointer(press.x, press.y);
        if (press.down ? buttons.Add(pressed) : buttons.Remove(pressed))
            SetButton(pressed, press.down);
    }

    private void MovePointer(float x, float y)
    {
        Vector2 pixel = PointerPixels.FromWindow(new Vector2(x, y), window.Size, window.PixelSize);
        InputQueue.MovePointer(pixel);
        Trace($"Input: pointer at {pixel.X:0.#}, {pixel.Y:0.#}");
    }

    private void SetKey(Key key, bool down)
    {
        InputQueue.SetKey(key, down);
        Trace($"Input: key {key} {(down ? "down" : "up")}");
    }

    private void SetButton(PointerButton button, bool down)
    {
        InputQueue.SetButton(button, down);
        Trace($"Input: button {button} {(down ? "down" : "up")}");
    }

    private void TurnWheel(float notches)
    {
        InputQueue.TurnWheel(notches);
        Trace($"Input: wheel {notches:0.#}");
    }

    private void Type(string text)
    {
        InputQueue.Type(text);
        Trace($"Input: typed \"{text}\"");
    }

    private static void SetAppPaused(bool paused)
    {
        if (paused != Run.IsAppPaused)
            Log.Info(paused ? "The window was minimised, so the game is paused." : "The window is back, and the game goes on.");

        Run.SetAppPaused(paused);
    }

    private void Trace(string line)
    {
        if (traces)
            Log.Info(line);
    }
}
