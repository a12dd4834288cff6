namespace Canterbrook.Platform.Ui;

/// <summary>Does one thing when clicked (pressed and released on it), on its key, or on Enter while focused.</summary>
public class Button : Control
{
    public Button(Action? clicked = null, params ReadOnlySpan<Element> items)
    {
        Clicked = clicked;
        Layout = new StackLayout(isRow: true) { Spacing = 10, Justify = Align.Centre };
        AddAll(items);
    }

    public Action? Clicked { get; set; }

    protected internal override void Activate() => Call(Clicked);

    protected internal override void PointerUp(Vector2 point, bool isOver)
    {
        if (isOver)
            Activate();
    }
}
