using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>
/// An element with a <see cref="Ui.Look"/> behind its children, which can be shown partly filled, as a bar; the fill
/// cuts only the look, never the children.
/// </summary>
public class Panel : FillableElement
{
    private Look? look;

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

    /// <summary>A panel with a look is solid: clicks on it don't reach the world.</summary>
    public override bool CatchesPointer
    {
        get => base.CatchesPointer || look is not null;
        set => base.CatchesPointer = value;
    }

    protected virtual Look? CurrentLook => look;

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        if (CurrentLook is not { } current || FillAmount <= 0)
            return;

        SKRect rect = frame.ToSkia(Bounds);
        canvas.Save();
        Filling.Clip(canvas, rect, FillMethod, FillAmount);
        LookDrawing.Draw(canvas, rect, current);
        canvas.Restore();
    }
}
