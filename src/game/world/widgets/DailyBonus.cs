using Canterbrook.Platform.Tweens;

namespace Canterbrook.Game.World;

/// <summary>The daily bonus page's way back grows in a second after the page opens, so the gift is seen first.</summary>
public sealed class DailyBonus : Component
{
    public SceneObject? BackBtn;

    protected override void OnShown()
    {
        if (BackBtn is null)
            return;

        float depth = BackBtn.LocalScale.Z;
        BackBtn.LocalScale = Vector3.Zero;
        BackBtn.ScaleTo(new Vector3(1, 1, depth), 0.2f).Delayed(1);
    }
}
