namespace Canterbrook.Platform.Animation;

/// <summary>Named states, of which one plays at a time, and the ways between them. It starts in the first.</summary>
public sealed class AnimationLayer(string name)
{
    /// <summary>Seconds.</summary>
    public const float UsualFade = 0.25f;

    public string Name { get; } = name;

    /// <summary>The index that it answers to, where that isn't its place in the graph.</summary>
    public int? Number { get; init; }

    /// <summary>The weight it starts with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>The seconds that a whole change of weight takes to show, so that switching it doesn't pop.</summary>
    public float WeightFade { get; init; } = UsualFade;

    /// <summary>How much it moves each bone, from <see cref="Skeleton.Branches"/>; null for the whole body.</summary>
    public float[]? Mask { get; init; }

    internal List<AnimationState> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    /// <param name="then">The state that follows when the clip has played once.</param>
    public AnimationLayer State(string state, Clip clip, string? then = null)
    {
        States.Add(new AnimationState(state, clip, then));
        return this;
    }

    /// <summary>A state that the trigger of the same name leads to from anywhere.</summary>
    public AnimationLayer Cued(string state, Clip clip, float fade = UsualFade, string? then = null) =>
        State(state, clip, then).On(state, state, fade);

    /// <param name="from">The only state that it leaves; null for any.</param>
    public AnimationLayer On(string trigger, string to, float fade = UsualFade, string? from = null) =>
        Add(new Transition(from, to, fade) { Trigger = trigger });

    /// <summary>Taken while a flag is set. Of several conditions that hold, the first added wins.</summary>
    public AnimationLayer When(string flag, string to, float fade = UsualFade, string? from = null) =>
        Add(new Transition(from, to, fade) { Flag = flag, Condition = controller => controller.Flag(flag) });

    public AnimationLayer When(
        Func<AnimationController, bool> condition, string to, float fade = UsualFade, string? from = null) =>
        Add(new Transition(from, to, fade) { Condition = condition });

    internal AnimationState? Find(string state)
    {
        foreach (AnimationState candidate in States)
        {
            if (candidate.Name == state)
                return candidate;
        }

        return null;
    }

    private AnimationLayer Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}

internal sealed record AnimationState(string Name, Clip Clip, string? Then);

internal sealed record Transition(string? From, string To, float Fade)
{
    public string? Trigger { get; init; }
    public string? Flag { get; init; }
    public Func<AnimationController, bool>? Condition { get; init; }
}
