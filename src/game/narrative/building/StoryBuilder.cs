namespace Parlance;

/// <summary>
/// Writes a story into the scene as narrative events: each event an object, each line a child object carrying its
/// message, answers, conditions and effects. Everything it makes runs through <see cref="NarrativeManager"/>.
/// </summary>
public sealed class StoryBuilder(SceneObject root)
{
    public SceneObject Root => root;

    /// <summary>An event: conditions and effects written here belong to it, lines run in the order written.</summary>
    public NarrativeEvent Event(string id, TriggerPart trigger, params StoryPart[] parts) => Write(id, trigger, parts, null);

    /// <summary>
    /// Puts the event together apart from the scene, then adds it whole, so that it finds all its lines even in a
    /// scene that is already open. <paramref name="finish"/> adds to it last.
    /// </summary>
    internal NarrativeEvent Write(string id, TriggerPart trigger, StoryPart[] parts, Action<SceneObject>? finish)
    {
        SceneObject holder = new(string.IsNullOrEmpty(id) ? "Event" : id);
        NarrativeEvent e = holder.Add(new NarrativeEvent
        {
            event_id = id,
            trigger_type = trigger.Type,
            trigger_target = trigger.Target,
            trigger_actor = trigger.Actor,
            trigger_value = trigger.Value,
        });

        int lines = 0;
        foreach (StoryPart part in parts)
        {
            switch (part)
            {
                case ConditionPart test:
                    test.Set(holder.Add(new NarrativeCondition()));
                    break;
                case EffectPart act:
                    act.Set(holder.Add(new NarrativeEffect()));
                    break;
                case LinePart line:
                    AddLine(holder, line, ++lines);
                    break;
                case AnswerPart:
                    throw new ArgumentException("An answer belongs to a line: write it in Asks(…).", nameof(parts));
            }
        }

        finish?.Invoke(holder);
        root.AddChild(holder);
        return e;
    }

    /// <summary>Events written into the group are exclusive when triggered together, and share its conditions.</summary>
    public StoryBuilder Group(string name, params ConditionPart[] conditions)
    {
        SceneObject holder = new(name);
        holder.Add(new NarrativeGroup());
        foreach (ConditionPart test in conditions)
            test.Set(holder.Add(new NarrativeCondition()));

        return new StoryBuilder(root.AddChild(holder));
    }

    /// <summary>A quest told in steps, each an event, shown in the journal one at a time.</summary>
    public QuestSteps Quest(QuestData quest) => new(this, quest);

    /// <summary>
    /// A quest told in steps, each of which ends by <paramref name="saving"/>; the last also runs
    /// <paramref name="completing"/>, in the same moment as the quest completes.
    /// </summary>
    public QuestSteps Quest(QuestData quest, EffectPart[] saving, EffectPart[] completing) => new(this, quest, saving, completing);

    internal static SceneObject AddLine(SceneObject eventObject, LinePart line, int number)
    {
        SceneObject child = eventObject.AddChild($"Line {number}");
        if (line.Text is not null)
        {
            child.Add(new DialogueMessage
            {
                actor = line.Speaker,
                text = line.Text,
                pause = line.Pause,
                duration = line.Duration,
                anim = line.Anim,
                audio_clip = line.Voice,
            });
        }

        foreach (AnswerPart answer in line.Answers)
            child.Add(new DialogueChoice { text = answer.Text, go_to = answer.GoTo, onSelect = answer.OnSelect });

        foreach (ConditionPart test in line.Conditions)
            test.Set(child.Add(new NarrativeCondition()));

        foreach (EffectPart act in line.Effects)
            act.Set(child.Add(new NarrativeEffect()));

        return child;
    }
}

/// <summary>Settings of a written event, in a chain after <see cref="StoryBuilder.Event"/>.</summary>
public static class EventSettings
{
    /// <summary>The game stands still while it runs.</summary>
    public static NarrativeEvent Pausing(this NarrativeEvent e)
    {
        e.pause_gameplay = true;
        return e;
    }

    /// <summary>The player may cancel it from the dialogue box.</summary>
    public static NarrativeEvent Skippable(this NarrativeEvent e)
    {
        e.skipable = true;
        return e;
    }

    /// <summary>Its messages end by themselves, as remarks in passing.</summary>
    public static NarrativeEvent InGame(this NarrativeEvent e)
    {
        e.dialogue_type = DialogueMessageType.InGame;
        return e;
    }

    /// <summary>How many times it may start; 0 for always.</summary>
    public static NarrativeEvent Limited(this NarrativeEvent e, int times)
    {
        e.trigger_limit = times;
        return e;
    }

    public static NarrativeEvent Repeating(this NarrativeEvent e) => e.Limited(0);
}
