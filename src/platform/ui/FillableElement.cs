namespace Canterbrook.Platform.Ui;

/// <summary>An element that can be drawn partly filled, as bars and gauges are.</summary>
public abstract class FillableElement : Element
{
    private float fillAmount = 1;

    /// <summary>0..1: the share that is drawn, by <see cref="FillMethod"/>.</summary>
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
}
