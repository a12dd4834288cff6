using Canterbrook.Platform.Animation;

namespace Canterbrook.Game.World.Ambient;

/// <summary>A villager who digs, by the one clip its animation plays.</summary>
public sealed class CivilianAnimation : Component
{
    public AnimationController? _animation;

    public void PlayAnimation() => _animation?.Play("Digging");

    protected override void OnFirstFrame()
    {
        _animation = Owner.Get<AnimationController>();
        PlayAnimation();
    }
}
