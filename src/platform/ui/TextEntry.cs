using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>
/// A box that takes typed text while it has the focus: a click or the arrows give it the focus, Backspace takes
/// back a character and Enter hands in the text. While focused it takes the presses of the keys that type, so
/// that a letter doesn't also work a button or the horse.
/// </summary>
public class TextEntry : Control
{
    public TextEntry(string text = "", Action<string>? submitted = null)
    {
        Submitted = submitted;
        Shown = Add(new Label(text) { Stretch = Stretch.Both });
        Padding = Inset.Sides(16, 8);
        Size = new Vector2(420, 56);
    }

    /// <summary>The label that shows the text; style it as the page needs.</summary>
    public Label Shown { get; }

    public string Text
    {
        get => Shown.Text;
        set => Shown.Text = value.Length > MaxLength ? value[..MaxLength] : value;
    }

    public int MaxLength { get; set; } = 24;

    public Action<string>? Edited { get; set; }
    public Action<string>? Submitted { get; set; }

    public Colour CaretColour { get; set; } = Colour.Black;

    /// <summary>Typing needs the focus, wherever the box is.</summary>
    protected internal override bool FocusesOnClick => true;

    protected internal override void Activate()
    {
        if (Submitted is { } submitted)
            Lifecycle.Call(submitted, call => call(Text));
    }

    protected internal override void FocusedKeys()
    {
        string before = Text;
        foreach (char typed in Keyboard.TypedText)
        {
            if (!char.IsControl(typed) && Text.Length < MaxLength)
                Text += typed;
        }

        if (Keyboard.TakePress(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)];

        for (Key key = Key.A; key <= Key.Space; key++)
        {
            if (key is < Key.Up or > Key.Right)
                Keyboard.TakePress(key);
        }

        if (Text != before && Edited is { } edited)
            Lifecycle.Call(edited, call => call(Text));
    }

    protected override void DrawOver(SKCanvas canvas, DrawFrame frame)
    {
        base.DrawOver(canvas, frame);
        if (!IsFocused)
            return;

        using SKFont font = new(Shown.Typeface, Shown.FontSize);
        float width = Shown.Lines.Count > 0 ? font.MeasureText(Shown.Lines[^1]) : 0;
        Area content = Shown.Bounds;
        float x = content.X + width + 3, half = Shown.FontSize * 0.6f;
        using SKPaint paint = new() { IsAntialias = true, Color = CaretColour, StrokeWidth = 3 };
        canvas.DrawLine(frame.ToSkia(new Vector2(x, content.Centre.Y + half)), frame.ToSkia(new Vector2(x, content.Centre.Y - half)), paint);
    }
}
