using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>A switch that is on or off. A click, its key or Enter flips it.</summary>
public class Toggle : Control
{
    private bool isOn;

    public Toggle(bool isOn = false, Action<bool>? flipped = null)
    {
        this.isOn = isOn;
        Flipped = flipped;
        Size = new Vector2(84, 44);
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                isOn = value;
                Redraw();
            }
        }
    }

    /// <summary>Told the new state when the player flips it.</summary>
    public Action<bool>? Flipped { get; set; }

    /// <summary>The track when on; <see cref="Control.Looks"/> gives it when off.</summary>
    public Look? OnLook { get; set => SetLook(ref field, value); }

    public Look? KnobLook { get; set => SetLook(ref field, value); } = new() { Top = Colour.White, IsRound = true };

    protected override Look? CurrentLook => isOn && IsEnabled && OnLook is not null ? OnLook : base.CurrentLook;

    protected internal override void Activate()
    {
        IsOn = !IsOn;
        if (Flipped is { } flipped)
            Lifecycle.Call(flipped, call => call(isOn));
    }

    protected internal override void PointerUp(Vector2 point, bool isOver)
    {
        if (isOver)
            Activate();
    }

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        base.DrawSelf(canvas, frame);
        if (KnobLook is null)
            return;

        float inset = 5, knob = Bounds.Height - 2 * inset;
        float x = isOn ? Bounds.Right - inset - knob : Bounds.X + inset;
        LookDrawing.Draw(canvas, frame.ToSkia(new Area(x, Bounds.Y + inset, knob, knob)), KnobLook);
    }
}
