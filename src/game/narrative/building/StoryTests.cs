/*
 * Builds the condition parts an author writes into an event, line or group. Each method returns a
 * ConditionPart that holds only a callback; nothing is tested here. When that callback is given a
 * NarrativeCondition, it fills in the type and just the operand fields that type needs, and the
 * others keep their defaults. NarrativeCondition.IsMet later reads those fields, so the fields set
 * for a type here must match the ones its case reads there.
 */
namespace Parlance;

/// <summary>The conditions a story is written with. <see cref="Not"/> turns those that allow it.</summary>
public static class StoryTests
{
    /// <summary>
    /// Wraps another test: Not(IsCompleted(q)) writes type QuestCompleted with oper2 IsFalse, which
    /// is met while q is not completed. Comparison tests such as Int or Progress never read oper2,
    /// so for those choose the opposite operator instead.
    /// </summary>
    public static ConditionPart Not(ConditionPart test) => new(condition =>
    {
        // The inner test writes its type and operands first; the flag is then laid over them on
        // the same condition.
        test.Set(condition);
        condition.oper2 = NarrativeConditionOperator2.IsFalse;
    });

    public static ConditionPart IsStarted(QuestData quest) => Quest(NarrativeConditionType.QuestStarted, quest);

    public static ConditionPart IsActive(QuestData quest) => Quest(NarrativeConditionType.QuestActive, quest);

    public static ConditionPart IsCompleted(QuestData quest) => Quest(NarrativeConditionType.QuestCompleted, quest);

    public static ConditionPart IsFailed(QuestData quest) => Quest(NarrativeConditionType.QuestFailed, quest);

    /// <summary>
    /// The counter name goes in target_id. With GreaterEqual and 3, a progress of 2 fails and 3
    /// passes.
    /// </summary>
    public static ConditionPart Progress(QuestData quest, string counter, NarrativeConditionOperator oper, int value) =>
        new(condition => (condition.type, condition.value_data, condition.target_id, condition.oper, condition.value_int) =
            (NarrativeConditionType.QuestProgress, quest, counter, oper, value));

    /// <summary>
    /// Leaves target_type at Value, so IsMet compares the saved int with value_int and not with
    /// another saved int.
    /// </summary>
    public static ConditionPart Int(string id, NarrativeConditionOperator oper, int value) =>
        new(condition => (condition.type, condition.target_id, condition.oper, condition.value_int) =
            (NarrativeConditionType.CustomInt, id, oper, value));

    public static ConditionPart Float(string id, NarrativeConditionOperator oper, float value) =>
        new(condition => (condition.type, condition.target_id, condition.oper, condition.value_float) =
            (NarrativeConditionType.CustomFloat, id, oper, value));

    /// <summary>
    /// Only equality matters for text: GreaterEqual and LessEqual act as Equal, Greater and Less as
    /// NotEqual.
    /// </summary>
    public static ConditionPart Text(string id, NarrativeConditionOperator oper, string value) =>
        new(condition => (condition.type, condition.target_id, condition.oper, condition.value_string) =
            (NarrativeConditionType.CustomString, id, oper, value));

    /// <summary>Compares two saved custom ints.</summary>
    public static ConditionPart IntAgainst(string id, NarrativeConditionOperator oper, string otherId) =>
        new(condition => (condition.type, condition.target_id, condition.oper, condition.target_type, condition.other_target_id) =
            (NarrativeConditionType.CustomInt, id, oper, NarrativeConditionTargetType.Target, otherId));

    public static ConditionPart Relation(ActorData actor, NarrativeConditionOperator oper, int value) =>
        new(condition => (condition.type, condition.value_data, condition.oper, condition.value_int) =
            (NarrativeConditionType.ActorRelation, actor, oper, value));

    /// <summary>
    /// The id must be the one a RollRandomValue effect carries in its target_id, since both name
    /// the number held by the manager.
    /// </summary>
    public static ConditionPart Rolled(string id, NarrativeConditionOperator oper, int value) =>
        new(condition => (condition.type, condition.target_id, condition.oper, condition.value_int) =
            (NarrativeConditionType.RandomValue, id, oper, value));

    public static ConditionPart IsVisible(SceneObject item) =>
        new(condition => (condition.type, condition.value_object) = (NarrativeConditionType.IsVisible, item));

    /// <summary>
    /// The region is kept by id and looked up at each test, so it need not exist when the story is
    /// written.
    /// </summary>
    public static ConditionPart IsInside(ActorData actor, string regionId) =>
        new(condition => (condition.type, condition.value_data, condition.target_id) = (NarrativeConditionType.InsideRegion, actor, regionId));

    /// <summary>
    /// Stores the event's scene object, from which IsMet fetches the event again to read its
    /// trigger_count.
    /// </summary>
    public static ConditionPart HasHappened(NarrativeEvent e) =>
        new(condition => (condition.type, condition.value_object) = (NarrativeConditionType.EventTriggered, e.Owner));

    public static ConditionPart Tagged(string tag, NarrativeConditionOperator oper, int count) =>
        new(condition => (condition.type, condition.target_id, condition.oper, condition.value_int) =
            (NarrativeConditionType.CountSceneObjects, tag, oper, count));

    public static ConditionPart Holds(CustomCondition test) =>
        new(condition => (condition.type, condition.value_custom) = (NarrativeConditionType.CustomCondition, test));

    /// <summary>
    /// Shared by the four quest state tests, which differ only in type and read no operator or
    /// number.
    /// </summary>
    private static ConditionPart Quest(NarrativeConditionType type, QuestData quest) =>
        new(condition => (condition.type, condition.value_data) = (type, quest));
}
