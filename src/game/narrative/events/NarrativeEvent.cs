/*
 * Holds one story event and decides when it may start. OnCreated gathers its conditions, effects
 * and lines from its object, the groups above and its children; the first frame then ties it to
 * its trigger source. A trigger passes through OnTriggerEvent, which checks that the manager is
 * ready, then AreConditionsMet, then Trigger, which queues the event with the manager. AutoTrigger
 * and Interval events are polled in OnFrame instead. Starts are counted both on the component and
 * in the saved data, and both counts are held to the limit.
 */
namespace Parlance;

/// <summary>
/// One piece of story in the scene: a trigger source, conditions, effects run when it starts, and its lines, which
/// are the child objects that carry a message or an effect. <see cref="NarrativeManager"/> runs it.
/// </summary>
public sealed class NarrativeEvent : Component
{
    /// <summary>
    /// An event is listed from OnCreated until OnDestroyed, so lookups find disabled events too
    /// while they exist.
    /// </summary>
    private static readonly PerRun<List<NarrativeEvent>> event_list = new(() => []);

    /// <summary>Key of the saved trigger count; blank keeps nothing.</summary>
    public string event_id = "";
    public NarrativeEventType trigger_type = NarrativeEventType.Manual;
    public SceneObject? trigger_target;
    /// <summary>
    /// When set, talk and nearness triggers bind to the actors of this definition and
    /// trigger_target is not used.
    /// </summary>
    public ActorData? trigger_actor;

    /// <summary>Seconds between starts of an Interval event.</summary>
    public float trigger_value;

    /// <summary>How many times it may start; 0 for no limit.</summary>
    public int trigger_limit = 1;
    public DialogueMessageType dialogue_type = DialogueMessageType.DialoguePanel;
    public bool pause_gameplay;
    public bool skipable;
    public string comment = "";

    public Action? onStart;
    public Action? onEnd;

    /// <summary>
    /// Starts counted on this component. EventTriggered conditions read this one, not the saved
    /// count.
    /// </summary>
    public int trigger_count;
    public Actor? last_triggerer;
    public NarrativeGroup? group;
    public int priority;
    public List<NarrativeCondition> conditions = [];
    public List<NarrativeEffect> effects = [];
    public List<NarrativeEventLine> event_lines = [];

    private readonly HashSet<Actor> boundActors = [];

    /// <summary>
    /// Returns the earliest listed event with that id, or null; ids are not checked for duplicates.
    /// </summary>
    public static NarrativeEvent? Get(string event_id) => event_list.Value.Find(e => e.event_id == event_id);

    /// <summary>
    /// A fresh array, so callers may create or destroy events while going through it.
    /// </summary>
    public static NarrativeEvent[] GetAll() => [.. event_list.Value];

    public static List<NarrativeEvent> GetAllOf(Actor actor) =>
        event_list.Value.FindAll(e => e.trigger_actor is not null && e.trigger_actor == actor.data);

    /// <summary>
    /// Clears both counts, since AreConditionsMet refuses an event when either has reached the
    /// limit.
    /// </summary>
    public static void ResetAll()
    {
        foreach (NarrativeEvent e in event_list.Value)
        {
            e.trigger_count = 0;
            NarrativeData.Get().SetTriggerCount(e.event_id, 0);
        }
    }

    public void Trigger() => Trigger(Actor.GetPlayerActor());

    /// <summary>
    /// Queues without testing conditions or limit. A call for the event that is already running is
    /// dropped, which also keeps its last_triggerer unchanged.
    /// </summary>
    public void Trigger(Actor? triggerer)
    {
        if (IsRunningEvent)
            return;

        last_triggerer = triggerer;
        NarrativeManager.Get()?.AddToTriggerList(this);
    }

    public void TriggerIfConditionsMet(Actor? triggerer)
    {
        if (AreConditionsMet(triggerer))
            Trigger(triggerer);
    }

    /// <summary>Starts at once, ending the running event first; conditions and limit are not asked.</summary>
    public void TriggerImmediately(Actor? triggerer)
    {
        if (IsRunningEvent)
            return;

        // Must be set before StartEvent, because TriggerEffects passes it on to the effects.
        last_triggerer = triggerer;
        NarrativeManager.Get()?.StartEvent(this);
    }

    public void OnTriggerEvent() => OnTriggerEvent(Actor.GetPlayerActor());

    public void OnTriggerEvent(Actor? triggerer)
    {
        // A trigger that arrives while the manager is not ready is lost, not kept for later.
        if (NarrativeManager.IsReady())
            TriggerIfConditionsMet(triggerer);
    }

    /// <summary>
    /// Conditions are joined by "and", and an empty list is met. Each enabled one is tested even
    /// after a failure, so a custom test is called regardless of its place in the list.
    /// </summary>
    public bool AreConditionsMet(Actor? triggerer)
    {
        bool met = true;
        foreach (NarrativeCondition condition in conditions)
        {
            if (condition.Enabled)
                met &= condition.IsMet(triggerer);
        }

        int saved = NarrativeData.Get().GetTriggerCount(event_id);
        // With a limit of 1, the first start needs both counts at 0; after it 1 < 1 is false and
        // the event is refused. A limit of 0 skips both checks.
        bool allowed = trigger_limit == 0 || (saved < trigger_limit && trigger_count < trigger_limit);
        return met && allowed && Owner.IsActive;
    }

    /// <summary>
    /// Raises the saved and the component count together, and for an Interval event stamps the time
    /// from which OnFrame measures the next start.
    /// </summary>
    public void IncreaseCounter()
    {
        NarrativeData data = NarrativeData.Get();
        data.SetTriggerCount(event_id, data.GetTriggerCount(event_id) + 1);
        trigger_count++;
        if (trigger_type == NarrativeEventType.Interval)
            data.SetLastInterval(event_id, NarrativeManager.Get()?.GetTimestamp() ?? data.time);
    }

    /// <summary>Runs the enabled effects in order and returns the seconds their Wait effects add up to.</summary>
    public float TriggerEffects() => NarrativeEffect.RunAll(effects, last_triggerer);

    /// <summary>Binds to one actor's talk or nearness, once.</summary>
    public void AddActor(Actor actor)
    {
        // Both NarrativeBinding and an actor's own first frame may call this; the set prevents a
        // second subscription, which would fire the event twice.
        if (!boundActors.Add(actor))
            return;

        if (trigger_type == NarrativeEventType.InteractActor)
            actor.onInteract += OnTriggerEvent;
        else if (trigger_type == NarrativeEventType.NearActor)
            actor.onNear += OnTriggerEvent;
    }

    public void AddConditions(NarrativeCondition[] more) => conditions.AddRange(more);

    public int GetTriggerCount() => trigger_count;

    public Actor? GetLastTriggerer() => last_triggerer;

    public int GetPriority() => priority;

    public NarrativeGroup? GetGroup() => group;

    public List<NarrativeEventLine> GetLines() => event_lines;

    public int GetGroupPriority() => group?.GetPriority() ?? 0;

    /// <summary>
    /// Gathers everything once. Components or children added later are not picked up by themselves;
    /// AddConditions exists for extra conditions.
    /// </summary>
    protected override void OnCreated()
    {
        event_list.Value.Add(this);
        conditions.AddRange(Owner.Components.OfType<NarrativeCondition>());
        effects.AddRange(Owner.Components.OfType<NarrativeEffect>());
        group = Owner.GetInParents<NarrativeGroup>();
        priority = SiblingIndex(Owner);

        // Every group above adds its conditions; the nearest one decides the priority.
        for (SceneObject? above = Owner; above is not null; above = above.Parent)
        {
            // Objects without a group are passed over, but the climb goes on to the root, so
            // nested groups all contribute.
            if (above.Get<NarrativeGroup>() is not { } each)
                continue;

            // The group's own OnCreated may not have run yet; this fixes its priority now and does
            // nothing if it is already taken.
            each.TakePlace();
            // The climb starts at the event's own object, so a group placed there would otherwise
            // add the same conditions twice.
            conditions.AddRange(above.Components.OfType<NarrativeCondition>().Where(c => !conditions.Contains(c)));
        }

        foreach (SceneObject child in Owner.Children)
        {
            // Only direct children count, in child order; one with neither an effect nor a message
            // is not a line.
            if (child.Get<NarrativeEffect>() is not null || child.Get<DialogueMessage>() is not null)
                event_lines.Add(new NarrativeEventLine(child, this));
        }
    }

    /// <summary>
    /// Waits for the first frame instead of OnCreated; an AtStart event attempts its start right
    /// here.
    /// </summary>
    protected override void OnFirstFrame() => NarrativeBinding.Bind(this);

    protected override void OnFrame()
    {
        if (!NarrativeManager.IsReady())
            return;

        if (trigger_type == NarrativeEventType.AutoTrigger)
        {
            TriggerIfConditionsMet(Actor.GetPlayerActor());
        }
        else if (trigger_type == NarrativeEventType.Interval)
        {
            float now = NarrativeManager.Get()!.GetTimestamp();
            float last = NarrativeData.Get().GetLastInterval(event_id);
            // Strictly later: with a last start at 10 and an interval of 5, it is refused at 15
            // and allowed just after. Conditions are tested with no triggerer, while the start
            // records the player actor.
            if (now > last + trigger_value && AreConditionsMet(null))
                Trigger();
        }
    }

    protected override void OnDestroyed() => event_list.Value.Remove(this);

    /// <summary>
    /// Position among the parent's children, used as priority for events and groups; an object with
    /// no parent gets 0.
    /// </summary>
    internal static int SiblingIndex(SceneObject item) =>
        item.Parent is { } parent ? IndexIn(parent.Children, item) : 0;

    private bool IsRunningEvent => NarrativeManager.Get()?.GetCurrent() == this;

    private static int IndexIn(IReadOnlyList<SceneObject> items, SceneObject item)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i] == item)
                return i;
        }

        return 0;
    }
}
