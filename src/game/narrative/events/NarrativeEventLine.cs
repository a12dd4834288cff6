/*
 * Holds one step of an event, built from the components on a single scene object. The manager
 * queues an event's lines and calls TriggerLineIfMet on each as it comes up; a line that passes
 * its conditions is handed back to StartEventLine, which runs the effects and then shows the
 * dialogue, if there is one.
 */
namespace Parlance;

/// <summary>One line of an event: a child object with its message, answers, conditions and effects.</summary>
public sealed class NarrativeEventLine
{
    public NarrativeEventLine(SceneObject game_obj, NarrativeEvent parent)
    {
        this.game_obj = game_obj;
        this.parent = parent;
        dialogue = game_obj.Get<DialogueMessage>();
        conditions = [.. game_obj.Components.OfType<NarrativeCondition>()];
        effects = [.. game_obj.Components.OfType<NarrativeEffect>()];
        choices = [.. game_obj.Components.OfType<DialogueChoice>()];
        // The index equals the list position, so the number passed to SelectChoice finds the same
        // answer through GetChoice.
        for (int i = 0; i < choices.Count; i++)
            choices[i].choice_index = i;
    }

    public SceneObject game_obj { get; }
    public NarrativeEvent parent { get; }
    public DialogueMessage? dialogue { get; }
    public List<DialogueChoice> choices { get; }
    public List<NarrativeCondition> conditions { get; }
    public List<NarrativeEffect> effects { get; }

    /// <summary>Every enabled condition holds (all are asked) and the line's object is active.</summary>
    public bool AreConditionsMet(Actor? triggerer)
    {
        bool met = true;
        foreach (NarrativeCondition condition in conditions)
        {
            if (condition.Enabled)
                met &= condition.IsMet(triggerer);
        }

        return met && game_obj.IsActive;
    }

    public DialogueChoice? GetChoice(int index) => index >= 0 && index < choices.Count ? choices[index] : null;

    public void TriggerLineIfMet()
    {
        if (AreConditionsMet(parent.last_triggerer))
            NarrativeManager.Get()?.StartEventLine(this);
    }

    /// <summary>
    /// The manager uses the returned number as the seconds to wait before it moves on.
    /// </summary>
    public float TriggerEffects() => NarrativeEffect.RunAll(effects, parent.last_triggerer);
}
