/*
 * Checks a story without running it, by comparing phrases. Grants turns each effect into the
 * phrases it provides, Wants turns each condition into the phrases it needs, and Check reports
 * every needed phrase that is missing. The match is on exact text, so a phrase reworded in one of
 * the two methods must be reworded in the other. Only presence is compared: the order of events,
 * the operators and the amounts play no part.
 */
namespace Parlance;

/// <summary>
/// Proves that a written story can be played: every saved value, quest state, counter, roll and relation that a
/// condition asks for is granted by some effect in the same story. Story tests assert it finds nothing.
/// </summary>
public static class StoryLint
{
    /// <summary>One line for each thing asked for that nothing grants, naming the event that asks.</summary>
    public static List<string> Check(SceneObject story)
    {
        NarrativeEffect[] effects = [.. story.GetAllInChildren<NarrativeEffect>()];
        // Gathered in full before the first condition is tested, so an effect in a later event can
        // serve a condition in an earlier one.
        HashSet<string> granted = [.. effects.SelectMany(Grants)];
        List<string> problems = [];
        foreach (NarrativeCondition condition in story.GetAllInChildren<NarrativeCondition>())
        {
            foreach (string wanted in Wants(condition))
            {
                if (!granted.Contains(wanted))
                    problems.Add($"{Where(condition)} asks for {wanted}, which nothing grants");
            }
        }

        return problems;
    }

    /// <summary>
    /// Types without a case, such as Show or Wait, yield nothing.
    /// </summary>
    private static IEnumerable<string> Grants(NarrativeEffect effect)
    {
        // The cast gives null when value_data holds an actor or nothing; only the quest cases read
        // the result.
        string quest = (effect.value_data as QuestData)?.quest_id ?? "";
        switch (effect.type)
        {
            // The operator is not read, so AddInt grants the value just as SetInt does.
            case NarrativeEffectType.CustomInt:
                yield return $"the custom int '{effect.target_id}'";
                break;
            case NarrativeEffectType.CustomFloat:
                yield return $"the custom float '{effect.target_id}'";
                break;
            case NarrativeEffectType.CustomString:
                yield return $"the custom string '{effect.target_id}'";
                break;
            // Two phrases, because a condition may ask for either state and each is matched by its
            // own text.
            case NarrativeEffectType.StartQuest:
                yield return $"quest '{quest}' started";
                yield return $"quest '{quest}' active";
                break;
            case NarrativeEffectType.CompleteQuest:
                yield return $"quest '{quest}' completed";
                break;
            case NarrativeEffectType.FailQuest:
                yield return $"quest '{quest}' failed";
                break;
            // The quest's id is part of the phrase, so the "step" counter of one quest can't stand
            // in for that of another.
            case NarrativeEffectType.QuestProgress:
                yield return $"the counter '{effect.target_id}' of quest '{quest}'";
                break;
            case NarrativeEffectType.RollRandomValue:
                yield return $"the roll '{effect.target_id}'";
                break;
            case NarrativeEffectType.ActorRelation:
                yield return $"the relation of '{(effect.value_data as ActorData)?.actor_id}'";
                break;
        }
    }

    /// <summary>
    /// A type without a case asks for nothing, and neither does a quest condition that has no
    /// quest, since its guard fails.
    /// </summary>
    private static IEnumerable<string> Wants(NarrativeCondition condition)
    {
        QuestData? quest = condition.value_data as QuestData;

        // An automatic quest starts and completes by itself.
        if (quest is QuestAutoData)
            yield break;

        // A condition can compare with a second saved value instead of a fixed one; only the
        // custom int case looks at this.
        bool other = condition.target_type == NarrativeConditionTargetType.Target;
        switch (condition.type)
        {
            // Testing 'gold' against 'price' yields both ids, and each must be granted on its own.
            case NarrativeConditionType.CustomInt:
                yield return $"the custom int '{condition.target_id}'";
                if (other)
                    yield return $"the custom int '{condition.other_target_id}'";
                break;
            case NarrativeConditionType.CustomFloat:
                yield return $"the custom float '{condition.target_id}'";
                break;
            case NarrativeConditionType.CustomString:
                yield return $"the custom string '{condition.target_id}'";
                break;
            // One case serves both types; the last word must be the one Grants uses for
            // StartQuest.
            case NarrativeConditionType.QuestStarted or NarrativeConditionType.QuestActive when quest is not null:
                yield return $"quest '{quest.quest_id}' {(condition.type == NarrativeConditionType.QuestStarted ? "started" : "active")}";
                break;
            case NarrativeConditionType.QuestCompleted when quest is not null:
                yield return $"quest '{quest.quest_id}' completed";
                break;
            case NarrativeConditionType.QuestFailed when quest is not null:
                yield return $"quest '{quest.quest_id}' failed";
                break;
            case NarrativeConditionType.QuestProgress when quest is not null:
                yield return $"the counter '{condition.target_id}' of quest '{quest.quest_id}'";
                break;
            case NarrativeConditionType.RandomValue:
                yield return $"the roll '{condition.target_id}'";
                break;
            case NarrativeConditionType.ActorRelation:
                yield return $"the relation of '{(condition.value_data as ActorData)?.actor_id}'";
                break;
        }
    }

    private static string Where(NarrativeCondition condition)
    {
        SceneObject place = condition.Owner;
        SceneObject? holder = place;
        // Starts at the condition's own object, so a condition written directly on an event or
        // group stops at once, and ends with null when no parent carries either.
        while (holder is not null && holder.Get<NarrativeEvent>() is null && holder.Get<NarrativeGroup>() is null)
            holder = holder.Parent;

        // The single name covers both a condition on the event or group itself and one with
        // neither above it.
        return holder is null || holder == place ? $"'{place.Name}'" : $"'{place.Name}' of '{holder.Name}'";
    }
}
