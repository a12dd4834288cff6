namespace Parlance;

// The starts and stops of events, lines, messages and answers.
public sealed partial class NarrativeManager
{
    public void StartEvent(NarrativeEvent e)
    {
        if (e == current_event)
            return;

        StopEvent();
        current_event = e;
        current_message = null;
        event_timer = 0;
        should_unpause = is_paused && !e.pause_gameplay;
        e.IncreaseCounter();

        // An effect may start another event at once, which ends this one: then nothing more of it runs.
        float wait = e.TriggerEffects();
        if (current_event != e)
            return;

        pause_duration = wait;
        foreach (NarrativeEventLine line in e.event_lines)
            event_line_queue.Enqueue(line);

        onEventStart?.Invoke(e);
        e.onStart?.Invoke();
        if (e.pause_gameplay && !is_paused && onPauseGameplay is not null)
        {
            is_paused = true;
            onPauseGameplay();
        }
    }

    public void StopEvent()
    {
        StopDialogue();
        if (current_event is not { } e)
            return;

        current_event = null;
        current_event_line = null;
        current_message = null;
        current_actor = null;
        event_timer = 0;
        pause_duration = 0;
        should_unpause = is_paused;
        event_line_queue.Clear();
        onEventEnd?.Invoke(e);

        // Followers queue now, while the manager is idle, and start on a later frame.
        e.onEnd?.Invoke();
    }

    public void StartEventLine(NarrativeEventLine line)
    {
        if (line == current_event_line)
            return;

        NarrativeEvent? e = current_event;
        current_event_line = line;
        current_message = null;
        event_timer = 0;
        pause_duration = 0;

        // As for an event: an effect that started another event leaves this line's message unshown.
        float wait = line.TriggerEffects();
        if (current_event != e || current_event_line != line)
            return;

        pause_duration = wait;
        if (line.dialogue is { } message)
            StartDialogue(message);
    }

    public void StopEventLine()
    {
        if (current_event_line is null)
            return;

        current_event_line = null;
        current_message = null;
        current_actor = null;
        event_timer = 0;
        pause_duration = 0;
    }

    public void StartDialogue(DialogueMessage message)
    {
        StopDialogue();
        current_message = message;
        current_actor = message.actor;
        pause_duration = message.pause;
        NarrativeData.Get().AddToHistory(new DialogueMessageData(
            message.actor?.actor_id ?? "", message.actor?.title ?? "", NarrativeTool.ReplaceCodes(message.text)));
        event_timer = 0;
        if (current_event_line is { } line)
            onDialogueMessageStart?.Invoke(line, message);

        message.onStart?.Invoke();
    }

    public void StopDialogue()
    {
        if (current_message is not { } message)
            return;

        message.onEnd?.Invoke();
        if (current_event_line is { } line)
            onDialogueMessageEnd?.Invoke(line, message);

        pause_duration = message.pause;
        current_message = null;
        current_actor = null;
        event_timer = 0;
    }

    /// <summary>Answers the shown line; an answer with a <c>go_to</c> starts that event at once.</summary>
    public void SelectChoice(int choice_index)
    {
        if (current_event_line?.GetChoice(choice_index) is not { } choice)
            return;

        Actor? triggerer = current_event?.last_triggerer;
        StopDialogue();
        choice.onSelect?.Invoke(choice_index);
        choice.go_to?.TriggerImmediately(triggerer);
    }
}
