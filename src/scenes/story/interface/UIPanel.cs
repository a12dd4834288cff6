using Canterbrook.Platform.Ui;

namespace Parlance;

/// <summary>
/// A panel of the story's interface that is either on its way in or on its way out: each frame its opacity moves
/// towards 1 or 0 by <see cref="display_speed"/> a second, and once faded out its object is hidden.
/// </summary>
public abstract class UIPanel : Component
{
    /// <summary>Opacity a second; below 0.01 the panel switches at once.</summary>
    public float display_speed = 2;
    public Action? onShow;
    public Action? onHide;

    /// <summary>What fades: the panel's outermost element.</summary>
    public Element canvas_group = null!;
    public bool visible;

    private UiCanvas canvas = null!;
    private bool isPage;

    public virtual void Toggle(bool instant = false)
    {
        if (visible)
            Hide(instant);
        else
            Show(instant);
    }

    public virtual void Show(bool instant = false)
    {
        visible = true;
        canvas.IsPage = isPage;
        Owner.Show();
        if (instant || display_speed < 0.01f)
            canvas_group.Opacity = 1;

        onShow?.Invoke();
    }

    public virtual void Hide(bool instant = false)
    {
        visible = false;

        // A page on its way out no longer holds the keys and the pointer.
        canvas.IsPage = false;
        if (instant || display_speed < 0.01f)
            canvas_group.Opacity = 0;

        onHide?.Invoke();
    }

    public void SetVisible(bool visi)
    {
        if (visi && !visible)
            Show();
        else if (!visi && visible)
            Hide();
    }

    public virtual void AfterHide() => Owner.Hide();

    public bool IsVisible() => visible;

    public float GetAlpha() => canvas_group.Opacity;

    /// <summary>Created transparent and hidden.</summary>
    protected override void OnCreated()
    {
        canvas = Owner.Get<UiCanvas>() ?? throw new InvalidOperationException($"{GetType().Name} needs a canvas on its object.");
        canvas_group = canvas.Root;
        isPage = canvas.IsPage;
        canvas_group.Opacity = 0;
        visible = false;
    }

    protected override void OnFrame()
    {
        float step = (visible ? display_speed : -display_speed) * GameTime.Delta;
        canvas_group.Opacity = Math.Clamp(canvas_group.Opacity + step, 0, 1);
        if (canvas_group.Opacity < 0.01f && !visible)
            AfterHide();
    }
}
