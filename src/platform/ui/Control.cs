using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>
/// Something the player works with the pointer or with a key. Its <see cref="Key"/> does what a click does, and on
/// a page the arrows bring the focus to it and Enter acts on it. A disabled control still blocks the pointer, so a
/// click on it never falls through to the world.
/// </summary>
public abstract class Control : Panel
{
    private bool isEnabled = true;
    private bool isHovered, isPressed, isFocused;
    private ControlLook looks = new();

    /// <summary>Does what a click does. <see cref="Key.None"/> for none.</summary>
    public Key Key { get; set; }

    public bool IsEnabled
    {
        get => isEnabled;
        set => Set(ref isEnabled, value);
    }

    /// <summary>Whether arrows can bring the focus here.</summary>
    public bool IsFocusable { get; set; } = true;

    public bool IsHovered
    {
        get => isHovered;
        internal set => Set(ref isHovered, value);
    }

    /// <summary>The pointer went down on it and is still held.</summary>
    public bool IsPressed
    {
        get => isPressed;
        internal set => Set(ref isPressed, value);
    }

    public bool IsFocused
    {
        get => isFocused;
        internal set => Set(ref isFocused, value);
    }

    public ControlLook Looks
    {
        get => looks;
        set
        {
            looks = value;
            Redraw();
        }
    }

    public ControlState State =>
        !isEnabled ? ControlState.Disabled
        : isPressed && isHovered ? ControlState.Pressed
        : isHovered ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>Able to act: enabled, visible, and in a running canvas.</summary>
    public bool IsLive => isEnabled && IsVisible && Canvas is { IsRunning: true };

    public override bool CatchesPointer
    {
        get => true;
        set { }
    }

    /// <summary>
    /// Whether a click gives it the focus. On a page it does; elsewhere, as on the riding screen, a click leaves
    /// Enter alone, so that a later Enter doesn't repeat it.
    /// </summary>
    protected internal virtual bool FocusesOnClick => Canvas is { IsPage: true };

    /// <summary>Whether the parts inside it count as itself for the pointer, as a button's label does.</summary>
    protected virtual bool OwnsChildHits => true;

    protected override Look? CurrentLook => looks.For(State) ?? Look;

    public override Element? HitTest(Vector2 point)
    {
        if (!IsShown || Opacity <= 0)
            return null;

        if (OwnsChildHits)
            return Bounds.Contains(point) ? this : null;

        return base.HitTest(point);
    }

    /// <summary>What its key, or Enter while it has the focus, does.</summary>
    protected internal virtual void Activate() { }

    protected internal virtual void PointerDown(Vector2 point) { }

    /// <summary>The pointer moved while the press that began here is held; <paramref name="movement"/> in units.</summary>
    protected internal virtual void PointerDrag(Vector2 point, Vector2 movement) { }

    /// <summary>The press ended; <paramref name="isOver"/> says whether the pointer was still on this control.</summary>
    protected internal virtual void PointerUp(Vector2 point, bool isOver) { }

    /// <summary>The press was handed to something else, such as a scroll view that is being dragged.</summary>
    protected internal virtual void PointerCancelled() { }

    /// <summary>While it has the focus, keys come here first; take the presses that it uses.</summary>
    protected internal virtual void FocusedKeys() { }

    /// <summary>Runs a callback as a component would, so that a failing one is logged and the frame goes on.</summary>
    protected static void Call(Action? action)
    {
        if (action is not null)
            Lifecycle.Call(action, static call => call());
    }

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        bool sunk = State == ControlState.Pressed;
        if (sunk)
        {
            canvas.Save();
            canvas.Translate(0, looks.PressDepth);
        }

        base.DrawSelf(canvas, frame);
        if (sunk)
            canvas.Restore();
    }

    protected override void DrawChildren(SKCanvas canvas, DrawFrame frame)
    {
        bool sunk = State == ControlState.Pressed;
        int saved = canvas.Save();
        if (sunk)
            canvas.Translate(0, looks.PressDepth);

        if (!isEnabled)
        {
            using SKPaint fade = new() { Color = SKColors.White.WithAlpha((byte)(looks.DisabledFade * 255)) };
            canvas.SaveLayer(fade);
        }

        base.DrawChildren(canvas, frame);
        canvas.RestoreToCount(saved);
    }

    protected override void DrawOver(SKCanvas canvas, DrawFrame frame)
    {
        if (!isFocused || !isEnabled)
            return;

        float radius = CurrentLook is { } look ? (look.IsRound ? Bounds.Height / 2 : look.Radius) : 0;
        SKRect rect = frame.ToSkia(Bounds);
        if (looks.FocusEdge is { } edge)
            LookDrawing.DrawRing(canvas, rect, radius, edge, looks.FocusWidth + 4, looks.FocusGap - 2);

        LookDrawing.DrawRing(canvas, rect, radius, looks.FocusColour, looks.FocusWidth, looks.FocusGap);
    }

    private void Set(ref bool field, bool value)
    {
        if (field != value)
        {
            field = value;
            Redraw();
        }
    }
}
