using Canterbrook.Platform.Audio;

namespace Parlance;

/// <summary>Something that goes into an event as the story is written: a line, a condition or an effect.</summary>
public abstract record StoryPart;

/// <summary>A test, set on the event, the line or the group it is written into.</summary>
public sealed record ConditionPart(Action<NarrativeCondition> Set) : StoryPart;

/// <summary>A change, run when the event or line it is written into starts.</summary>
public sealed record EffectPart(Action<NarrativeEffect> Set) : StoryPart;

/// <summary>An answer the player may give to a line.</summary>
public sealed record AnswerPart(string Text, NarrativeEvent? GoTo, Action<int>? OnSelect) : StoryPart;

/// <summary>
/// One line of an event: a speaker's message, or with no text only its effects. Written with
/// <c>bob.Says("…")</c> and refined with <see cref="If"/>, <see cref="Then"/> and <see cref="Pausing"/>.
/// </summary>
public sealed record LinePart(ActorData? Speaker, string? Text) : StoryPart
{
    public IReadOnlyList<AnswerPart> Answers { get; init; } = [];
    public IReadOnlyList<ConditionPart> Conditions { get; init; } = [];
    public IReadOnlyList<EffectPart> Effects { get; init; } = [];

    /// <summary>Seconds between the end of the message and the end of the line.</summary>
    public float Pause { get; init; }

    /// <summary>Seconds an in-game message stays.</summary>
    public float Duration { get; init; } = 4;

    /// <summary>The speaker's portrait trigger.</summary>
    public string Anim { get; init; } = "";
    public Sound? Voice { get; init; }

    public LinePart If(params ConditionPart[] conditions) => this with { Conditions = [.. Conditions, .. conditions] };

    public LinePart Then(params EffectPart[] effects) => this with { Effects = [.. Effects, .. effects] };

    public LinePart Pausing(float seconds) => this with { Pause = seconds };

    public LinePart Lasting(float seconds) => this with { Duration = seconds };

    public LinePart Showing(string anim) => this with { Anim = anim };

    public LinePart Voiced(Sound voice) => this with { Voice = voice };
}

/// <summary>What makes an event fire, and what it is bound to.</summary>
public sealed record TriggerPart(NarrativeEventType Type, SceneObject? Target = null, ActorData? Actor = null, float Value = 0);
