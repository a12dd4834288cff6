using Canterbrook.Platform.Tweens;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>
/// The horse-speed gauge, one fillable slot per speed step that fills at <c>fillSpeed</c> a second, and the
/// blinking pulse that draws the eye to a button.
/// </summary>
internal sealed class HubGauge(MenuManager hub)
{
    public void FillCurrentSlot() => Adjust(hub.currentSlot, hub.fillSpeed);

    public void Adjust(int index, float delta)
    {
        if (index < 0 || index >= hub.fillSpeedImages.Length)
            return;

        Panel slot = hub.fillSpeedImages[index];
        slot.FillAmount = Math.Clamp(slot.FillAmount + delta * GameTime.Delta, 0, 1);
    }

    public void IncreaseSlot()
    {
        if (hub.currentSlot < hub.fillSpeedImages.Length - 1)
            hub.currentSlot++;
    }

    public void DecreaseSlot()
    {
        if (hub.currentSlot <= 0)
            return;

        if (hub.currentSlot < hub.fillSpeedImages.Length)
            hub.fillSpeedImages[hub.currentSlot].FillAmount = 0;

        hub.currentSlot--;
    }

    /// <summary>Grows the object from nothing to its size and back, without end, until <see cref="StopBlink"/>.</summary>
    public static void Blink(SceneObject gameObj)
    {
        Vector3 size = gameObj.LocalScale;
        gameObj.LocalScale = Vector3.Zero;
        gameObj.ScaleTo(size, 0.5f).Delayed(0.1f).Looping(backAndForth: true);
    }

    public static void StopBlink(SceneObject gameObj)
    {
        gameObj.StopTweens();
        gameObj.ScaleTo(Vector3.One, 0.1f).Delayed(0.05f);
    }
}
