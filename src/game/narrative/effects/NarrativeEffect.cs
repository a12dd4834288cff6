/*
 * Carries out one story change chosen by type, with its operands in plain fields.
 * NarrativeEvent.TriggerEffects hands its list to RunAll, which calls Trigger on each enabled
 * effect and adds up the waits for the caller. Trigger acts directly on scene objects and saved
 * data, and goes through the manager for quests, sound and random values. An effect whose operand
 * is missing is mostly a quiet no-op, so a story keeps running past it.
 */
using Canterbrook.Platform.Audio;

namespace Parlance;

/// <summary>
/// One change the story makes when its event or line starts. All of an event's or line's enabled effects run at
/// once, in order; a Wait effect delays nothing, it only adds to the time before the scheduler moves on.
/// </summary>
public sealed class NarrativeEffect : Component
{
    public NarrativeEffectType type = NarrativeEffectType.None;
    /// <summary>
    /// Holds a region id for Move and Instantiate, a counter for QuestProgress, and a key for
    /// random and custom values.
    /// </summary>
    public string target_id = "";
    /// <summary>
    /// Read only by ActorRelation, QuestProgress, CustomInt and CustomFloat; CustomString always
    /// replaces.
    /// </summary>
    public NarrativeEffectOperator oper = NarrativeEffectOperator.Add;

    /// <summary>A scene object, or for Instantiate the template to copy.</summary>
    public SceneObject? value_object;
    public Template? value_template;

    /// <summary>An <see cref="ActorData"/> or a <see cref="QuestData"/>.</summary>
    public object? value_data;
    public Sound? value_audio;
    public CustomEffect? value_custom;
    public int value_int;
    /// <summary>
    /// Seconds for Wait, the operand for CustomFloat, and the last argument of the sound calls. A
    /// Wait left at the default adds one second.
    /// </summary>
    public float value_float = 1;
    public string value_string = "";

    /// <summary>The game's operations this effect calls, in order.</summary>
    public List<Action> callfunc_evt = [];

    /// <summary>Runs the enabled effects of an event or line and returns the sum of their waits, in seconds.</summary>
    public static float RunAll(List<NarrativeEffect> effects, Actor? triggerer)
    {
        // Waits of 1.5 and 2 return 3.5, wherever they stand among the other effects; an empty
        // list returns 0.
        float wait = 0;
        // Loops over a copy, because an effect may run game code that adds to or removes from the
        // list, which would break a live enumeration.
        foreach (NarrativeEffect effect in effects.ToArray())
        {
            // A disabled effect neither acts nor adds its wait.
            if (!effect.Enabled)
                continue;

            effect.Trigger(triggerer);
            wait += effect.GetWaitTime();
        }

        return wait;
    }

    public float GetWaitTime() => type == NarrativeEffectType.Wait ? value_float : 0;

    /// <summary>
    /// Does not check Enabled; RunAll does. The player argument reaches only started events and
    /// custom effects.
    /// </summary>
    public void Trigger(Actor? player)
    {
        NarrativeManager? manager = NarrativeManager.Get();
        NarrativeData data = NarrativeData.Get();
        QuestData? quest = value_data as QuestData;
        // None and Wait have no case and do nothing here; the wait is counted by GetWaitTime.
        switch (type)
        {
            // The guard needs both an object and a known region; without either no case matches
            // and nothing moves.
            case NarrativeEffectType.Move when value_object is not null && Region.Get(target_id) is { } region:
                value_object.Position = region.PickRandomPosition();
                break;
            case NarrativeEffectType.Show:
                value_object?.Show();
                break;
            case NarrativeEffectType.Hide:
                value_object?.Hide();
                break;
            case NarrativeEffectType.Instantiate when value_template is not null && Region.Get(target_id) is { } region:
                Stage.Spawn(value_template, region.PickRandomPosition(), Quaternion.Identity);
                break;
            case NarrativeEffectType.Destroy:
                value_object?.Destroy();
                break;
            case NarrativeEffectType.StartEvent:
                // Skips the target's conditions and limit and ends the running event first. If the
                // target is itself the running event, nothing happens.
                value_object?.Get<NarrativeEvent>()?.TriggerImmediately(player);
                break;
            case NarrativeEffectType.StartEventIfMet:
                // Tests the target's conditions and limit, then queues it with the manager instead
                // of starting it at once.
                value_object?.Get<NarrativeEvent>()?.TriggerIfConditionsMet(player);
                break;
            case NarrativeEffectType.ActorRelation when value_data is ActorData actor:
                data.SetActorValue(actor, Applied(data.GetActorValue(actor), value_int));
                break;
            case NarrativeEffectType.StartQuest:
                manager?.StartQuest(quest);
                break;
            case NarrativeEffectType.CancelQuest:
                manager?.CancelQuest(quest);
                break;
            case NarrativeEffectType.CompleteQuest:
                manager?.CompleteQuest(quest);
                break;
            case NarrativeEffectType.FailQuest:
                manager?.FailQuest(quest);
                break;
            // Must stand before the unguarded QuestProgress case, which takes what this guard lets
            // through, namely Add.
            case NarrativeEffectType.QuestProgress when oper == NarrativeEffectOperator.Set:
                manager?.SetQuestProgress(quest, target_id, value_int);
                break;
            case NarrativeEffectType.QuestProgress:
                manager?.AddQuestProgress(quest, target_id, value_int);
                break;
            case NarrativeEffectType.PlaySFX:
                manager?.PlaySFX(value_string, value_audio, value_float);
                break;
            case NarrativeEffectType.PlayMusic:
                manager?.PlayMusic(value_string, value_audio, value_float);
                break;
            case NarrativeEffectType.StopMusic:
                manager?.StopMusic(value_string);
                break;
            case NarrativeEffectType.RollRandomValue:
                // Stores the roll under target_id, where a RandomValue condition with the same id
                // reads it.
                manager?.RollRandomValue(target_id, 1, value_int);
                break;
            case NarrativeEffectType.CustomInt:
                data.SetCustomInt(target_id, Applied(data.GetCustomInt(target_id), value_int));
                break;
            case NarrativeEffectType.CustomFloat:
                // Same rule as Applied, written out because that method works on ints.
                data.SetCustomFloat(target_id, oper == NarrativeEffectOperator.Set ? value_float : data.GetCustomFloat(target_id) + value_float);
                break;
            case NarrativeEffectType.CustomString:
                data.SetCustomString(target_id, value_string);
                break;
            case NarrativeEffectType.CustomEffect:
                value_custom?.DoEffect(player);
                break;
            case NarrativeEffectType.CallFunction:
                // Copied first so that a called function may change the list while it is being
                // run.
                foreach (Action call in callfunc_evt.ToArray())
                    call();
                break;
        }
    }

    /// <summary>
    /// Makes the named actor or quest known to its registry, then starts the custom effect unless
    /// another component already did.
    /// </summary>
    protected override void OnFirstFrame()
    {
        NarrativeRegistries.Register(value_data);
        if (value_custom is { inited: false } custom)
        {
            // Marked before Start, so re-entry during Start cannot run it twice.
            custom.inited = true;
            custom.Start();
        }
    }

    /// <summary>
    /// With 10 stored and an operand of 3, Add gives 13 and Set gives 3; a negative operand under
    /// Add subtracts.
    /// </summary>
    private int Applied(int current, int operand) => oper == NarrativeEffectOperator.Set ? operand : current + operand;
}
