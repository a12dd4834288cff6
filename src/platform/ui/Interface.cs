namespace Canterbrook.Platform.Ui;

/// <summary>
/// Hands the pointer and the keys to the canvases early in every frame, before any component acts on them. The
/// top canvas under the pointer gets it, and then the world must leave it (<see cref="Pointer.IsOnInterface"/>);
/// a key press that a control uses is taken, so one press does one thing.
/// </summary>
public static class Interface
{
    private static readonly PerRun<State> state = new(() => new State());

    /// <summary>The control that arrows and Enter act on, if any.</summary>
    public static Control? Focused => state.Value.Focused;

    /// <summary>The control under the pointer, if any.</summary>
    public static Control? Hovered => state.Value.Hovered;

    /// <summary>A page is showing, so the world should stand still and leave the keys alone.</summary>
    public static bool IsPageOpen => state.Value.IsPageOpen;

    /// <summary>Gives the focus to <paramref name="control"/>, or takes it away with null.</summary>
    public static void Focus(Control? control)
    {
        State now = state.Value;
        if (now.Focused == control)
            return;

        if (now.Focused is not null)
            now.Focused.IsFocused = false;

        now.Focused = control;
        if (control is null)
            return;

        control.IsFocused = true;
        for (Element? item = control.Parent; item is not null; item = item.Parent)
        {
            if (item is ScrollView view)
                view.Reveal(control);
        }
    }

    /// <summary>The running canvases, lowest first; of equal sort orders the one shown later is higher.</summary>
    internal static List<UiCanvas> CanvasesBottomUp()
    {
        List<UiCanvas> sorted = state.Value.Sorted;
        sorted.Clear();
        foreach (UiCanvas canvas in Roster<UiCanvas>.All)
        {
            int at = sorted.Count;
            while (at > 0 && sorted[at - 1].SortOrder > canvas.SortOrder)
                at--;

            sorted.Insert(at, canvas);
        }

        return sorted;
    }

    internal static void HandleInput()
    {
        State now = state.Value;
        List<UiCanvas> canvases = CanvasesBottomUp();
        foreach (UiCanvas canvas in canvases)
            canvas.Place();

        if (now.Captured is { IsLive: false } lost)
            Release(lost, cancelled: true);

        if (now.Focused is { IsLive: false })
            Focus(null);

        (Element? hit, bool blocked) = FindUnderPointer(canvases);
        Hover(hit as Control is { IsLive: true } control ? control : null);
        bool hadPress = now.Captured is not null;
        HandlePointer(hit);
        Pointer.IsOnInterface = hit is not null || blocked || hadPress || now.Captured is not null;

        UiCanvas? page = TopPage(canvases);
        now.IsPageOpen = page is not null;
        if (page is not null)
            FocusNavigation.Handle(page);

        // A control beneath the top page keeps its focus, but hears nothing until the page goes.
        if (now.Focused is { IsLive: true } focused && !IsBeneath(focused.Canvas!, page, canvases))
        {
            focused.FocusedKeys();
            if (Keyboard.TakePress(Key.Enter))
                focused.Activate();
        }

        HandleKeys(canvases);
    }

    private static (Element? Hit, bool Blocked) FindUnderPointer(List<UiCanvas> canvases)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            UiCanvas canvas = canvases[i];
            if (!canvas.IsPlaced)
                continue;

            if (canvas.Root.HitTest(canvas.ToLocal(Pointer.Position)) is { } hit)
                return (hit, false);

            if (canvas.IsPage)
                return (null, true);
        }

        return (null, false);
    }

    private static void Hover(Control? control)
    {
        State now = state.Value;
        if (now.Hovered == control)
            return;

        if (now.Hovered is not null)
            now.Hovered.IsHovered = false;

        now.Hovered = control;
        if (control is not null)
            control.IsHovered = true;
    }

    private static void HandlePointer(Element? hit)
    {
        State now = state.Value;
        if (Pointer.WasPressed() && now.Captured is null && now.Hovered is { } pressed)
        {
            now.Captured = pressed;
            now.PressedAt = now.DraggedTo = pressed.Canvas!.ToLocal(Pointer.Position);
            pressed.IsPressed = true;
            if (pressed.IsFocusable && pressed.FocusesOnClick)
                Focus(pressed);

            pressed.PointerDown(now.PressedAt);
        }

        if (now.Captured is { } held)
        {
            if (Pointer.IsHeld())
                Drag(held, held.Canvas!.ToLocal(Pointer.Position));
            else
                Release(held, cancelled: false);
        }

        if (Pointer.Wheel != 0 && ScrollViewAround(hit) is { } view)
            view.Wheel(Pointer.Wheel);
    }

    private static void Drag(Control held, Vector2 at)
    {
        State now = state.Value;
        Vector2 movement = at - now.DraggedTo;
        now.DraggedTo = at;
        if (held is not ScrollView && ScrollViewAround(held.Parent) is { } view
            && MathF.Abs(at.Y - now.PressedAt.Y) > view.DragThreshold)
        {
            // The drag belongs to the list, not to the button it began on.
            held.IsPressed = false;
            held.PointerCancelled();
            now.Captured = held = view;
            view.IsPressed = true;
            movement = at - now.PressedAt;
        }

        if (movement != Vector2.Zero)
            held.PointerDrag(at, movement);
    }

    private static void Release(Control held, bool cancelled)
    {
        State now = state.Value;
        now.Captured = null;
        held.IsPressed = false;
        if (cancelled)
            held.PointerCancelled();
        else
            held.PointerUp(held.Canvas!.ToLocal(Pointer.Position), isOver: now.Hovered == held);
    }

    private static ScrollView? ScrollViewAround(Element? element)
    {
        for (Element? item = element; item is not null; item = item.Parent)
        {
            if (item is ScrollView { IsLive: true } view)
                return view;
        }

        return null;
    }

    private static bool IsBeneath(UiCanvas canvas, UiCanvas? page, List<UiCanvas> canvases) =>
        page is not null && canvases.IndexOf(canvas) < canvases.IndexOf(page);

    private static UiCanvas? TopPage(List<UiCanvas> canvases)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is { IsPage: true, IsPlaced: true } page)
                return page;
        }

        return null;
    }

    // Each control's own key, top canvas first; nothing beneath a page hears one.
    private static void HandleKeys(List<UiCanvas> canvases)
    {
        if (!Keyboard.AnyPressed)
            return;

        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].IsPlaced)
                continue;

            HandleKeys(canvases[i].Root);
            if (canvases[i].IsPage)
                return;
        }
    }

    private static void HandleKeys(Element element)
    {
        if (!element.IsShown || element.Opacity <= 0)
            return;

        // A disabled control still takes its key, so that the press doesn't fall through to the world.
        if (element is Control { Key: not Key.None } control && Keyboard.TakePress(control.Key) && control.IsEnabled)
            control.Activate();

        foreach (Element child in element.Children)
            HandleKeys(child);
    }

    private sealed class State
    {
        public readonly List<UiCanvas> Sorted = [];
        public Control? Focused, Hovered, Captured;
        public Vector2 PressedAt, DraggedTo;
        public bool IsPageOpen;
    }
}
