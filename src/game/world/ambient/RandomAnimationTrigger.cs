using Canterbrook.Platform.Animation;

namespace Canterbrook.Game.World.Ambient;

/// <summary>
/// Plays one of four animations at random intervals, for the animals and bystanders that have four; or, for one
/// that only ever runs, starts it running once.
/// </summary>
public sealed class RandomAnimationTrigger : Component
{
    public AnimationController? animator;
    public float minDelay = 1;
    public float maxDelay = 5;
    public bool oneAnimationOnly;

    /// <summary>Each of the four with equal chance, then again after a new delay.</summary>
    public void PlayRandomAnimation()
    {
        animator?.Fire($"PlayAnimation{Dice.Between(1, 5)}");
        After(Dice.Between(minDelay, maxDelay), PlayRandomAnimation);
    }

    protected override void OnFirstFrame()
    {
        if (oneAnimationOnly)
        {
            animator?.Fire("Run");
            return;
        }

        After(Dice.Between(minDelay, maxDelay), PlayRandomAnimation);
    }
}
