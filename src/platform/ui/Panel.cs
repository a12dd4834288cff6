using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>An element with a <see cref="Ui.Look"/> behind its children, which can be shown partly filled, as a bar.</summary>
public class Panel : Element
{
    private Look? look;
    private float fillAmount = 1;

    public Panel(Look? look = null, params ReadOnlySpan<Element> items)
    {
        this.look = look;
        AddAll(items);
    }

    public Look? Look
    {
        get => look;
        set
        {
            look = value;
            Redraw();
        }
    }

    /// <summary>0..1: the share of the look that is drawn, by <see cref="FillMethod"/>. Children are not clipped.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set
        {
            value = Blend.Clamp01(value);
            if (fillAmount != value)
            {
                fillAmount = value;
                Redraw();
            }
        }
    }

    public FillMethod FillMethod { get; set => SetLook(ref field, value); }

    /// <summary>A panel with a look is solid: clicks on it don't reach the world.</summary>
    public override bool CatchesPointer
    {
        get => base.CatchesPointer || look is not null;
        set => base.CatchesPointer = value;
    }

    protected virtual Look? CurrentLook => look;

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        if (CurrentLook is not { } current || fillAmount <= 0)
            return;

        SKRect rect = frame.ToSkia(Bounds);
        canvas.Save();
        Filling.Clip(canvas, rect, FillMethod, fillAmount);
        LookDrawing.Draw(canvas, rect, current);
        canvas.Restore();
    }
}
