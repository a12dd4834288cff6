using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>
/// A value from 0 to 1 along a track. Dragging anywhere on it sets the value under the pointer; with the focus,
/// Left and Right move it by <see cref="Step"/>.
/// </summary>
public class Slider : Control
{
    private float value;

    public Slider(float value = 0, Action<float>? moved = null)
    {
        this.value = Blend.Clamp01(value);
        Moved = moved;
        Size = new Vector2(360, 44);
    }

    public float Value
    {
        get => value;
        set
        {
            value = Blend.Clamp01(value);
            if (this.value != value)
            {
                this.value = value;
                Redraw();
            }
        }
    }

    /// <summary>Told the new value whenever the player moves it.</summary>
    public Action<float>? Moved { get; set; }

    public float Step { get; set; } = 0.1f;

    public Look? TrackLook { get; set => SetLook(ref field, value); } = new() { Top = new Colour(0.8f, 0.8f, 0.8f), IsRound = true };
    public Look? FillLook { get; set => SetLook(ref field, value); } = new() { Top = new Colour(0.3f, 0.6f, 0.9f), IsRound = true };
    public Look? KnobLook { get; set => SetLook(ref field, value); } = new() { Top = Colour.White, IsRound = true };

    /// <summary>The track's thickness, in units.</summary>
    public float TrackHeight { get; set => SetLook(ref field, value); } = 16;

    protected override bool OwnsChildHits => true;

    protected internal override void PointerDown(Vector2 point) => MoveTo(point);

    protected internal override void PointerDrag(Vector2 point, Vector2 movement) => MoveTo(point);

    protected internal override void FocusedKeys()
    {
        if (Keyboard.TakePress(Key.Left))
            Nudge(-Step);

        if (Keyboard.TakePress(Key.Right))
            Nudge(Step);
    }

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        base.DrawSelf(canvas, frame);
        Area track = Track;
        if (TrackLook is { } trackLook)
            LookDrawing.Draw(canvas, frame.ToSkia(track), trackLook);

        float knob = Bounds.Height;
        float at = track.X + track.Width * value;
        if (FillLook is { } fillLook && value > 0)
            LookDrawing.Draw(canvas, frame.ToSkia(track with { Width = MathF.Max(track.Height, at - track.X) }), fillLook);

        if (KnobLook is { } knobLook)
            LookDrawing.Draw(canvas, frame.ToSkia(new Area(at - knob / 2, Bounds.Y, knob, knob)), knobLook);
    }

    // The knob's centre reaches both ends, so the track is inset by half a knob.
    private Area Track
    {
        get
        {
            float half = Bounds.Height / 2;
            return new Area(Bounds.X + half, Bounds.Centre.Y - TrackHeight / 2, MathF.Max(1, Bounds.Width - 2 * half), TrackHeight);
        }
    }

    private void MoveTo(Vector2 point)
    {
        Area track = Track;
        Set(Blend.Share(track.Left, track.Right, point.X));
    }

    // To the next whole step that way, so that a dragged value falls back into line.
    private void Nudge(float by)
    {
        float steps = value / Step;
        float next = by > 0 ? MathF.Floor(steps + 1e-3f) + 1 : MathF.Ceiling(steps - 1e-3f) - 1;
        Set(next * Step);
    }

    private void Set(float wanted)
    {
        float before = value;
        Value = wanted;
        if (value != before && Moved is { } moved)
            Lifecycle.Call(moved, call => call(value));
    }
}
