namespace Parlance;

/// <summary>
/// Places a character on a scene object: tells its events when the player talks to it or comes near, and answers
/// where it stands. The talk key reaches every actor; each in range of the player raises its own talk.
/// </summary>
public sealed class Actor : Component
{
    private static readonly PerRun<List<Actor>> actor_list = new(() => []);

    public ActorData? data;

    /// <summary>Metres within which the player can talk to it, and counts as near.</summary>
    public float trigger_range = 2;
    public int player_id = -1;
    public bool auto_interact_enabled = true;
    public Action<Actor>? onInteract;
    public Action<Actor>? onNear;
    public List<NarrativeEvent> events_list = [];
    public bool in_range;

    private NarrativeControls? controls;

    /// <summary>Its first frame has passed, so it has bound the events written for its definition by then.</summary>
    internal bool HasStarted { get; private set; }

    public static Actor? GetPlayerActor() => actor_list.Value.Find(actor => actor.Enabled && actor.IsPlayer());

    public static Actor? Get(ActorData? definition) =>
        actor_list.Value.Find(actor => actor.Enabled && actor.data is not null && actor.data == definition);

    public static List<Actor> GetAllActor(ActorData? definition) =>
        actor_list.Value.FindAll(actor => actor.Enabled && actor.data is not null && actor.data == definition);

    /// <summary>The nearest of that definition closer than <paramref name="range"/>; the earlier one on a tie.</summary>
    public static Actor? GetNearestActor(ActorData? definition, Vector3 position, float range) =>
        Nearest(GetAllActor(definition), position, range);

    public static Actor? GetNearest(Vector3 position, float range) =>
        Nearest(actor_list.Value.FindAll(actor => actor.Enabled), position, range);

    public static List<Actor> GetAll() => actor_list.Value;

    public bool IsPlayer() => data is { is_player: true };

    public bool IsInRange(Vector3 position) => Vector3.Distance(Owner.Position, position) < trigger_range;

    public bool CanInteract(Actor? player) =>
        NarrativeManager.IsActive() && player is not null && Owner.IsActive && Enabled && NarrativeManager.IsReady()
        && player.IsPlayer() && !IsPlayer() && IsInRange(player.Owner.Position);

    public void Interact(Actor player)
    {
        if (CanInteract(player))
            onInteract?.Invoke(player);
    }

    /// <summary>The talk key or the talk click.</summary>
    public void OnClick()
    {
        if (!auto_interact_enabled || !NarrativeManager.IsReady())
            return;

        if (GetPlayerActor() is { } player && player != this && CanInteract(player))
            Interact(player);
    }

    /// <summary>Any event of its own whose conditions hold now.</summary>
    public bool HasEvents(Actor player)
    {
        bool any = false;
        foreach (NarrativeEvent e in events_list)
            any |= e.AreConditionsMet(player);

        return any;
    }

    protected override void OnCreated()
    {
        actor_list.Value.Add(this);
        if (data?.load_dialogue is { } template)
            Owner.AddChild(template());
    }

    protected override void OnFirstFrame()
    {
        HasStarted = true;
        events_list = NarrativeEvent.GetAllOf(this);
        foreach (NarrativeEvent e in events_list)
            e.AddActor(this);

        controls = NarrativeControls.Get();
        if (controls is not null)
        {
            controls.onPressTalk += OnClick;
            controls.onPressTalkMouse += OnClick;
        }
    }

    // Raised once per approach: a player who stays close is not reported again until he has left the range.
    protected override void OnFrame()
    {
        if (!NarrativeManager.IsReady() || GetPlayerActor() is not { } player || player == this)
            return;

        if (!in_range)
        {
            if (IsInRange(player.Owner.Position) && CanInteract(player))
            {
                in_range = true;
                onNear?.Invoke(player);
            }
        }
        else if (!IsInRange(player.Owner.Position))
        {
            in_range = false;
        }
    }

    protected override void OnDestroyed()
    {
        actor_list.Value.Remove(this);
        if (controls is not null)
        {
            controls.onPressTalk -= OnClick;
            controls.onPressTalkMouse -= OnClick;
        }
    }

    private static Actor? Nearest(List<Actor> actors, Vector3 position, float range)
    {
        Actor? best = null;
        float bestDistance = range;
        foreach (Actor actor in actors)
        {
            float distance = Vector3.Distance(actor.Owner.Position, position);
            if (distance < bestDistance)
                (best, bestDistance) = (actor, distance);
        }

        return best;
    }
}
