using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>
/// A ring that steers: dragging from inside it gives a direction, X right and Y up, each -1..1 and no longer than
/// 1. While it isn't held, W A S D and the arrows do the same.
/// </summary>
public class Joystick : Control
{
    private Vector2 dragged;

    public Joystick(float diameter = 220)
    {
        IsFocusable = false;
        Size = new Vector2(diameter);
    }

    public Vector2 Value => IsPressed ? dragged : Keyboard.Stick.LimitedTo(1);

    public Look? RingLook { get; set => SetLook(ref field, value); } = new() { Top = new Colour(1, 1, 1, 0.3f), IsRound = true };
    public Look? KnobLook { get; set => SetLook(ref field, value); } = new() { Top = Colour.White, IsRound = true };

    /// <summary>The knob's diameter as a share of the ring's.</summary>
    public float KnobShare { get; set; } = 0.42f;

    public override Element? HitTest(Vector2 point) =>
        IsShown && Opacity > 0 && Vector2.Distance(point, Bounds.Centre) <= Radius ? this : null;

    protected internal override void PointerDown(Vector2 point) => Steer(point);

    protected internal override void PointerDrag(Vector2 point, Vector2 movement) => Steer(point);

    protected internal override void PointerUp(Vector2 point, bool isOver) => Steer(Bounds.Centre);

    protected internal override void PointerCancelled() => Steer(Bounds.Centre);

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        if (RingLook is { } ring)
            LookDrawing.Draw(canvas, frame.ToSkia(Bounds), ring);

        float knob = Bounds.Width * KnobShare;
        Vector2 centre = Bounds.Centre + Value * (Radius - knob / 2);
        if (KnobLook is { } knobLook)
            LookDrawing.Draw(canvas, frame.ToSkia(new Area(centre.X - knob / 2, centre.Y - knob / 2, knob, knob)), knobLook);
    }

    private float Radius => MathF.Min(Bounds.Width, Bounds.Height) / 2;

    private void Steer(Vector2 point)
    {
        Vector2 wanted = ((point - Bounds.Centre) / (Radius * (1 - KnobShare / 2))).LimitedTo(1);
        if (wanted != dragged)
        {
            dragged = wanted;
            Redraw();
        }
    }
}
