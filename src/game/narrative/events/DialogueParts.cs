using Canterbrook.Platform.Audio;

namespace Parlance;

/// <summary>Events beneath it are exclusive when triggered together, and all share its conditions.</summary>
public sealed class NarrativeGroup : Component
{
    private bool placed;

    /// <summary>Its sibling index, taken when it is created.</summary>
    public int priority;

    public int GetPriority() => priority;

    internal void TakePlace()
    {
        if (placed)
            return;

        placed = true;
        priority = NarrativeEvent.SiblingIndex(Owner);
    }

    protected override void OnCreated() => TakePlace();
}

/// <summary>What a line says, and who says it.</summary>
public sealed class DialogueMessage : Component
{
    public ActorData? actor;

    /// <summary>May hold text codes.</summary>
    public string text = "";
    public float textSpeed;
    public Sound? audio_clip;

    /// <summary>A trigger for the speaker's portrait.</summary>
    public string anim = "";

    /// <summary>Seconds an in-game message stays.</summary>
    public float duration = 4;

    /// <summary>Seconds after the message ends before its line ends.</summary>
    public float pause;

    public Action? onStart;
    public Action? onEnd;

    public string GetText() => NarrativeTool.ReplaceCodes(text);
}

/// <summary>One answer on a line; the line's answers are offered in component order.</summary>
public sealed class DialogueChoice : Component
{
    /// <summary>Shown as written, without code replacement.</summary>
    public string text = "";
    public NarrativeEvent? go_to;
    public int choice_index;
    public Action<int>? onSelect;
    public NarrativeCondition[] conditions = [];

    public string GetText() => text;

    /// <summary>Every condition on its object, tested in order, stopping at the first that fails.</summary>
    public bool AreConditionsMet(Actor? triggerer) => conditions.All(condition => condition.IsMet(triggerer));

    protected override void OnCreated() => conditions = [.. Owner.Components.OfType<NarrativeCondition>()];
}
