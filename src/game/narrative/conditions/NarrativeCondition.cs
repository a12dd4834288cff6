/*
 * Evaluates one test of the story's state from plain fields. IsMet picks the case by type, reads
 * the live value from the saved data, the scene, a quest or the manager, and then either compares
 * it through the Compare methods or passes a yes or no through Inverted. The Other methods supply
 * the right-hand side for custom values, which may be a fixed value or a second saved one. On its
 * first frame the component registers the actor or quest it names and starts its custom condition
 * if no other component has.
 */
namespace Parlance;

/// <summary>
/// One test of the story's state, on an event, a line, a group or an answer. Missing operands give false, never
/// an error; <see cref="oper2"/> IsFalse inverts the tests that allow it.
/// </summary>
public sealed class NarrativeCondition : Component
{
    /// <summary>
    /// None is met as it stands and fails once oper2 is IsFalse.
    /// </summary>
    public NarrativeConditionType type = NarrativeConditionType.None;
    public NarrativeConditionOperator oper = NarrativeConditionOperator.Equal;
    public NarrativeConditionOperator2 oper2 = NarrativeConditionOperator2.IsTrue;
    /// <summary>
    /// Read only by the CustomInt, CustomFloat and CustomString tests.
    /// </summary>
    public NarrativeConditionTargetType target_type = NarrativeConditionTargetType.Value;
    /// <summary>
    /// Its meaning follows type: a tag, a region id, a quest counter, or the key of a random or
    /// custom value.
    /// </summary>
    public string target_id = "";
    public string other_target_id = "";
    public SceneObject? value_object;

    /// <summary>An <see cref="ActorData"/> or a <see cref="QuestData"/>.</summary>
    public object? value_data;
    public CustomCondition? value_custom;
    public int value_int;
    public float value_float;
    public string value_string = "";

    /// <summary>
    /// Does not look at Enabled; a caller that wants disabled conditions skipped must do so itself,
    /// as NarrativeEvent.AreConditionsMet does. The triggerer is used only by CustomCondition.
    /// </summary>
    public bool IsMet(Actor? triggerer)
    {
        NarrativeData data = NarrativeData.Get();
        // A value_data of the other kind becomes null here, so a quest test that holds an actor
        // fails instead of throwing.
        QuestData? quest = value_data as QuestData;
        ActorData? actor = value_data as ActorData;
        // The place of the null check matters. Quest, event and custom tests check outside
        // Inverted, so a missing operand gives false even with IsFalse. IsVisible and InsideRegion
        // check inside it, so with IsFalse a missing object or region gives true. The comparison
        // cases ignore oper2.
        return type switch
        {
            NarrativeConditionType.None => Inverted(true),
            NarrativeConditionType.IsVisible => Inverted(value_object is { IsDestroyed: false, IsShown: true }),
            NarrativeConditionType.InsideRegion => Inverted(IsInsideRegion(actor)),
            NarrativeConditionType.CountSceneObjects =>
                CompareInt((int)oper, Stage.FindAllTagged(target_id).Count(), value_int),
            NarrativeConditionType.EventTriggered =>
                value_object?.Get<NarrativeEvent>() is { } e && Inverted(e.trigger_count > 0),
            NarrativeConditionType.ActorRelation => actor is not null && CompareInt((int)oper, data.GetActorValue(actor), value_int),
            NarrativeConditionType.QuestStarted => quest is not null && Inverted(quest.IsStarted()),
            NarrativeConditionType.QuestActive => quest is not null && Inverted(quest.IsActive()),
            NarrativeConditionType.QuestCompleted => quest is not null && Inverted(quest.IsCompleted()),
            NarrativeConditionType.QuestFailed => quest is not null && Inverted(quest.IsFailed()),
            NarrativeConditionType.QuestProgress =>
                quest is not null && CompareInt((int)oper, quest.GetQuestProgress(target_id), value_int),
            NarrativeConditionType.RandomValue =>
                CompareInt((int)oper, NarrativeManager.Get()?.GetRandomValue(target_id) ?? 0, value_int),
            NarrativeConditionType.CustomInt => CompareInt((int)oper, data.GetCustomInt(target_id), OtherInt(data)),
            NarrativeConditionType.CustomFloat => CompareFloat((int)oper, data.GetCustomFloat(target_id), OtherFloat(data)),
            NarrativeConditionType.CustomString =>
                CompareString((int)oper, data.GetCustomString(target_id), OtherString(data)),
            NarrativeConditionType.CustomCondition => value_custom is not null && Inverted(value_custom.IsMet(triggerer)),
            _ => false,
        };
    }

    /// <summary>
    /// Reduces both numbers to an order: 3 against 5 is below zero, so Less, LessEqual and NotEqual
    /// hold. An operator outside the enum gives true.
    /// </summary>
    public static bool CompareInt(int oper, int a, int b) => Compare(oper, a.CompareTo(b));

    /// <summary>A value that is not a number equals nothing and is neither above nor below anything.</summary>
    public static bool CompareFloat(int oper, float a, float b) =>
        float.IsNaN(a) || float.IsNaN(b) ? Compare(oper, null) : Compare(oper, a.CompareTo(b));

    /// <param name="order">Below, at or above zero as the first value is below, equal to or above the second; none for no order.</param>
    private static bool Compare(int oper, int? order) => (NarrativeConditionOperator)oper switch
    {
        NarrativeConditionOperator.Equal => order == 0,
        NarrativeConditionOperator.NotEqual => order != 0,
        NarrativeConditionOperator.GreaterEqual => order >= 0,
        NarrativeConditionOperator.LessEqual => order <= 0,
        NarrativeConditionOperator.Greater => order > 0,
        NarrativeConditionOperator.Less => order < 0,
        _ => true,
    };

    /// <summary>Strings have no order here: the "or equal" operators ask for equality, the strict ones for a difference.</summary>
    public static bool CompareString(int oper, string a, string b) => (NarrativeConditionOperator)oper switch
    {
        NarrativeConditionOperator.Equal or NarrativeConditionOperator.GreaterEqual or NarrativeConditionOperator.LessEqual =>
            string.Equals(a, b, StringComparison.Ordinal),
        NarrativeConditionOperator.NotEqual or NarrativeConditionOperator.Greater or NarrativeConditionOperator.Less =>
            !string.Equals(a, b, StringComparison.Ordinal),
        _ => true,
    };

    /// <summary>
    /// Runs once per component, while inited sits on the custom condition itself, so several
    /// components sharing one start it a single time.
    /// </summary>
    protected override void OnFirstFrame()
    {
        NarrativeRegistries.Register(value_data);
        if (value_custom is { inited: false } custom)
        {
            // Set before Start runs, so a call that comes back here during Start does not start it
            // again.
            custom.inited = true;
            custom.Start();
        }
    }

    private bool Inverted(bool result) => oper2 == NarrativeConditionOperator2.IsFalse ? !result : result;

    /// <summary>
    /// False when the definition is null, has no actor in the scene, or the region id finds
    /// nothing. Only X and Z count, so height does not matter.
    /// </summary>
    private bool IsInsideRegion(ActorData? actor) =>
        actor is not null && Actor.Get(actor) is { } standing && Region.Get(target_id) is { } region
        && region.IsInsideXZ(standing.Owner.Position);

    private int OtherInt(NarrativeData data) =>
        target_type == NarrativeConditionTargetType.Target ? data.GetCustomInt(other_target_id) : value_int;

    /// <summary>
    /// If either side turns out to be NaN, only NotEqual holds among the six operators.
    /// </summary>
    private float OtherFloat(NarrativeData data) =>
        target_type == NarrativeConditionTargetType.Target ? data.GetCustomFloat(other_target_id) : value_float;

    private string OtherString(NarrativeData data) =>
        target_type == NarrativeConditionTargetType.Target ? data.GetCustomString(other_target_id) : value_string;
}
