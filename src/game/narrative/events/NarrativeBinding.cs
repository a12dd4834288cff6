namespace Parlance;

/// <summary>Ties an event to its trigger source on the event's first frame. Subscriptions last as long as the scene.</summary>
internal static class NarrativeBinding
{
    public static void Bind(NarrativeEvent e)
    {
        switch (e.trigger_type)
        {
            case NarrativeEventType.AtStart:
                e.OnTriggerEvent();
                break;

            // With a trigger_actor, every actor of that definition binds the event on its own first frame; those
            // whose first frame came before this event was written into the scene are bound here.
            case NarrativeEventType.InteractActor or NarrativeEventType.NearActor when e.trigger_actor is not null:
                foreach (Actor actor in Actor.GetAllActor(e.trigger_actor).Where(actor => actor.HasStarted))
                    e.AddActor(actor);
                break;

            case NarrativeEventType.InteractActor:
                if (e.trigger_target?.Get<Actor>() is { } talker)
                    talker.onInteract += e.OnTriggerEvent;
                break;

            case NarrativeEventType.NearActor:
                if (e.trigger_target?.Get<Actor>() is { } neighbour)
                    neighbour.onNear += e.OnTriggerEvent;
                break;

            case NarrativeEventType.EnterRegion:
                if (e.trigger_target?.Get<Region>() is { } entered)
                    entered.onEnterRegion += e.OnTriggerEvent;
                break;

            case NarrativeEventType.LeaveRegion:
                if (e.trigger_target?.Get<Region>() is { } left)
                    left.onExitRegion += e.OnTriggerEvent;
                break;

            case NarrativeEventType.AfterEvent:
                if (e.trigger_target?.Get<NarrativeEvent>() is { } before)
                    before.onEnd += () => FollowOn(e, before);
                break;
        }
    }

    private static void FollowOn(NarrativeEvent follower, NarrativeEvent before)
    {
        if (NarrativeManager.IsReady())
            follower.TriggerIfConditionsMet(before.last_triggerer);
    }
}
