using Canterbrook.Platform.Animation;

namespace Canterbrook.Game.World.Ambient;

/// <summary>How many idle variations a farm animal has.</summary>
public enum Animations
{
    Two = 0,
    Three = 1,
}

/// <summary>
/// Keeps a farm animal alive: now and then, after a random few seconds, it plays one of its idle variations, or,
/// as often as not, none.
/// </summary>
public sealed class AnimalControl : Component
{
    public Animations animations;
    public AnimationController? animator;
    public float minDelay = 1;

    /// <summary>Seconds at the most between draws, and also the bound of each draw, which is kept below it.</summary>
    public int maxDelay = 5;

    /// <summary>Draws 1 up to but not including <see cref="maxDelay"/>: 1 to 3 play that variation, more play none.</summary>
    public void PlayRandomAnimation_3()
    {
        int draw = Dice.Between(1, maxDelay);
        if (draw is >= 1 and <= 3)
            animator?.Fire($"Animation{draw}");

        After(NextDelay(), PlayRandomAnimation_3);
    }

    /// <summary>The same draw for an animal of two variations: 1 or 2 play, more play none.</summary>
    public void PlayRandomAnimation_2()
    {
        int draw = Dice.Between(1, maxDelay);
        if (draw is >= 1 and <= 2)
            animator?.Fire($"Animation{draw}");

        After(NextDelay(), PlayRandomAnimation_2);
    }

    protected override void OnFirstFrame()
    {
        animator = Owner.Get<AnimationController>();
        After(NextDelay(), animations == Animations.Three ? PlayRandomAnimation_3 : PlayRandomAnimation_2);
    }

    private float NextDelay() => Dice.Between(minDelay, maxDelay);
}
