using Canterbrook.Platform.Ui;

namespace Parlance;

/// <summary>
/// Turns the talk, journal and cancel keys, the mouse buttons and the arrows into the callbacks that actors, the
/// dialogue box and the journal hear. A click that lands on a control of the interface belongs to that control,
/// so it is never also a talk click.
/// </summary>
public sealed class NarrativeControls : Component
{
    private static readonly PerRun<NarrativeControls?> _instance = new(() => null);

    /// <summary>E: Space is the jump.</summary>
    public Key talk_key = Key.E;
    public Key journal_key = Key.J;
    public Key cancel_key = Key.Backspace;
    public bool mouse_controls = true;
    public bool keyboard_controls = true;

    public Action? onPressTalk;
    public Action? onPressJournal;
    public Action? onPressCancel;
    public Action? onPressTalkMouse;
    public Action? onPressCancelMouse;
    public Action<Vector2>? onPressArrow;

    public bool gamepad_linked;
    public MoveAction? gamepad_menu;
    public PressAction? gamepad_talk;
    public PressAction? gamepad_journal;
    public PressAction? gamepad_cancel;
    public Action? gamepad_update;

    public Vector2 ui_move;
    public bool ui_moved;

    public NarrativeControls() => Order = FrameOrder.Controls;

    public delegate Vector2 MoveAction();

    public delegate bool PressAction();

    public static NarrativeControls? Get() => _instance.Value.IfAlive();

    public void OnPressTalk(bool mouse) => (mouse ? onPressTalkMouse : onPressTalk)?.Invoke();

    public void OnPressCancel(bool mouse) => (mouse ? onPressCancelMouse : onPressCancel)?.Invoke();

    public void OnPressJournal() => onPressJournal?.Invoke();

    public void OnPressArrow(Vector2 arrow) => onPressArrow?.Invoke(arrow);

    public Vector2 GetUIMove() => ui_move;

    /// <summary>The sum of the held direction keys, both sets: A and Left together make (−2, 0).</summary>
    public Vector2 GetArrowControl()
    {
        Vector2 sum = Held(Key.A, -Vector2.UnitX) + Held(Key.Left, -Vector2.UnitX)
            + Held(Key.D, Vector2.UnitX) + Held(Key.Right, Vector2.UnitX)
            + Held(Key.W, Vector2.UnitY) + Held(Key.Up, Vector2.UnitY)
            + Held(Key.S, -Vector2.UnitY) + Held(Key.Down, -Vector2.UnitY);
        if (gamepad_linked && gamepad_menu is not null)
            sum += gamepad_menu();

        return sum;
    }

    protected override void OnCreated() => _instance.Value = this;

    protected override void OnFrame()
    {
        // With a page open, such as the journal, nobody beneath it is talked to.
        bool canTalk = !Interface.IsPageOpen;
        if (keyboard_controls)
        {
            // Taken, so that one press does one thing: E doesn't also reach the riding controls.
            if (canTalk && talk_key != Key.None && Keyboard.TakePress(talk_key))
                onPressTalk?.Invoke();
            if (journal_key != Key.None && Keyboard.TakePress(journal_key))
                onPressJournal?.Invoke();
            if (cancel_key != Key.None && Keyboard.TakePress(cancel_key))
                onPressCancel?.Invoke();
        }

        if (mouse_controls && !IsOnAControl())
        {
            if (canTalk && Pointer.WasPressed(PointerButton.Left))
                onPressTalkMouse?.Invoke();
            if (Pointer.WasPressed(PointerButton.Right))
                onPressCancelMouse?.Invoke();
        }

        if (!keyboard_controls)
            return;

        Vector2 push = GetArrowControl();
        if (!ui_moved && push.Length() > 0.5f)
        {
            ui_move = push;
            ui_moved = true;
            onPressArrow?.Invoke(push);
        }
        else if (push.Length() < 0.5f)
        {
            ui_moved = false;
        }

        if (gamepad_linked)
            ReadGamepad();
    }

    // A button under the pointer takes the click for itself.
    private static bool IsOnAControl() => Interface.Hovered is not null;

    private static Vector2 Held(Key key, Vector2 direction) => Keyboard.IsHeld(key) ? direction : Vector2.Zero;

    private void ReadGamepad()
    {
        if (gamepad_talk?.Invoke() == true)
            onPressTalk?.Invoke();
        if (gamepad_journal?.Invoke() == true)
            onPressJournal?.Invoke();
        if (gamepad_cancel?.Invoke() == true)
            onPressCancel?.Invoke();

        gamepad_update?.Invoke();
    }
}
