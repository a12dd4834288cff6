using Canterbrook.Platform.Tweens;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>
/// Makes a button on its own canvas pop in when it appears and squash briefly on each click. A click during the
/// squash only does what the button does.
/// </summary>
public sealed class ButtonPress : Component
{
    private const float PopSeconds = 0.2f;
    private const float PunchSeconds = 0.5f;

    public Button? btn;

    private Tween? punch;
    private Vector3 restScale = Vector3.One;

    public bool IsPunching => punch is { IsRunning: true };

    public void BtnPress()
    {
        if (IsPunching)
            return;

        Vector3 scale = Owner.LocalScale;
        punch = Owner.PunchScale(new Vector3(-0.3f * scale.X, -0.3f * scale.Y, 0), PunchSeconds)
            .Eased(Ease.OutExponential)
            .Then(OnComplete);
    }

    public void OnComplete() => Log.Info("Button press finished.");

    // It grows from nothing each time it appears: the canvas follows its object's scale.
    protected override void OnShown()
    {
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(restScale, PopSeconds);
    }

    protected override void OnHidden()
    {
        punch?.Stop();
        punch = null;
    }

    protected override void OnFirstFrame()
    {
        btn ??= Owner.Get<UiCanvas>()?.Root as Button;
        if (btn is null)
        {
            Log.Warning("Button component not found!");
            return;
        }

        Action? clicked = btn.Clicked;
        btn.Clicked = () =>
        {
            clicked?.Invoke();
            BtnPress();
        };
    }
}
