using static Parlance.StoryActs;
using static Parlance.StoryTests;

namespace Parlance;

/// <summary>
/// Writes a quest as a beginning and numbered steps. The saved counter "step" says which step is due; each step's
/// event closes by counting it done and putting the next step's words in the custom string that the quest's
/// description shows, and the last one completes the quest. A step may also name what to set up again when the
/// scene is loaded while it is due.
/// </summary>
public sealed class QuestSteps
{
    public const string StepCounter = "step";

    private readonly StoryBuilder story;
    private readonly List<NarrativeEvent> steps = [];
    private readonly List<NarrativeEffect> nextWords = [];
    private readonly List<NarrativeCondition> completions = [];
    private readonly List<NarrativeCondition> unfinished = [];
    private readonly EffectPart[] saving;
    private readonly EffectPart[] completing;
    private NarrativeEvent? lastStep;

    internal QuestSteps(StoryBuilder story, QuestData quest, EffectPart[]? saving = null, EffectPart[]? completing = null)
    {
        this.story = story;
        this.saving = saving ?? [];
        this.completing = completing ?? [];
        Quest = quest;
        if (string.IsNullOrEmpty(quest.desc))
            quest.desc = $"[s:{StepTextId(quest)}]";
    }

    public QuestData Quest { get; }

    public int Count => completions.Count;

    public IReadOnlyList<NarrativeEvent> Steps => steps;

    /// <summary>The custom string that holds the words of the step due, for the quest's description.</summary>
    public static string StepTextId(QuestData quest) =>
        string.Concat(quest.quest_id.Select(c => char.IsLetterOrDigit(c) ? c : '_')) + "_step";

    /// <summary>The event that starts the quest, once.</summary>
    public QuestSteps Begin(TriggerPart trigger, params StoryPart[] parts)
    {
        story.Write(Quest.quest_id + "-begin", trigger, [Not(IsStarted(Quest)), .. parts], holder =>
        {
            SceneObject closing = StoryBuilder.AddLine(holder, StoryWords.Act([StartQuest(Quest), SetProgress(Quest, StepCounter, 0), .. saving]), 1000);
            nextWords.Add(closing.Add(new NarrativeEffect { type = NarrativeEffectType.CustomString, target_id = StepTextId(Quest) }));
        });
        return this;
    }

    /// <summary>A step: its event runs while the quest is active and this step is due.</summary>
    public QuestSteps Step(string words, TriggerPart trigger, params StoryPart[] parts)
    {
        int number = steps.Count;
        foreach (NarrativeEffect pending in nextWords)
            pending.value_string = words;

        nextWords.Clear();
        string id = $"{Quest.quest_id}-{number + 1}";
        StoryPart[] written = [IsActive(Quest), Progress(Quest, StepCounter, NarrativeConditionOperator.Equal, number), .. parts];
        NarrativeEvent step = story.Write(id, trigger, written, holder =>
        {
            holder.Get<NarrativeEvent>()!.trigger_limit = 0;
            SceneObject closing = StoryBuilder.AddLine(holder, StoryWords.Act(AddProgress(Quest, StepCounter, 1)), 1000);
            nextWords.Add(closing.Add(new NarrativeEffect { type = NarrativeEffectType.CustomString, target_id = StepTextId(Quest) }));
            // The last step completes the quest, pays it and saves in one line, so that no stop between them can
            // pay twice or lose the payment; every other step saves once it has counted itself done.
            SceneObject last = StoryBuilder.AddLine(holder, StoryWords.Act([CompleteQuest(Quest), .. completing, .. saving]), 1001);
            completions.Add(last.Add(ProgressTest(NarrativeConditionOperator.GreaterEqual)));
            SceneObject onward = StoryBuilder.AddLine(holder, StoryWords.Act(saving), 1002);
            unfinished.Add(onward.Add(ProgressTest(NarrativeConditionOperator.Less)));
        });

        foreach (NarrativeCondition test in completions.Concat(unfinished))
            test.value_int = completions.Count;

        steps.Add(step);
        lastStep = step;
        return this;
    }

    private NarrativeCondition ProgressTest(NarrativeConditionOperator oper) => new()
    {
        type = NarrativeConditionType.QuestProgress,
        value_data = Quest,
        target_id = StepCounter,
        oper = oper,
    };

    /// <summary>What the last step written sets up again whenever the scene opens while it is due.</summary>
    public QuestSteps Restoring(params EffectPart[] setUp)
    {
        if (lastStep is null)
            throw new InvalidOperationException("Write a step before what restores it.");

        int number = steps.Count - 1;
        StoryPart[] written = [IsActive(Quest), Progress(Quest, StepCounter, NarrativeConditionOperator.Equal, number), .. setUp];
        story.Write("", StoryWords.AtStart(), written, holder => holder.Get<NarrativeEvent>()!.trigger_limit = 0);
        return this;
    }
}
