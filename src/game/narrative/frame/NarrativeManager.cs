using Canterbrook.Platform.Audio;

namespace Parlance;

/// <summary>
/// The story's scheduler. Triggered events wait in <see cref="trigger_list"/>; one runs at a time: its effects,
/// then each line in turn with its effects and message, with waits between. It also owns the quest transitions
/// and their hooks, routes the story's sounds, keeps rolled values and advances the saved play time.
/// </summary>
public sealed partial class NarrativeManager : Component
{
    private static readonly PerRun<NarrativeManager?> _instance = new(() => null);

    public Action<NarrativeEvent>? onEventStart;
    public Action<NarrativeEvent>? onEventEnd;
    public Action<NarrativeEventLine, DialogueMessage>? onDialogueMessageStart;
    public Action<NarrativeEventLine, DialogueMessage>? onDialogueMessageEnd;
    public Action? onPauseGameplay;
    public Action? onUnpauseGameplay;
    public Action<string, Sound?, float>? onPlaySFX;
    public Action<string, Sound?, float>? onPlayMusic;
    public Action<string>? onStopMusic;
    public Action<QuestData>? onQuestStart;
    public Action<QuestData>? onQuestComplete;
    public Action<QuestData>? onQuestFail;
    public Action<QuestData>? onQuestCancel;
    public Func<float>? getTimestamp;

    /// <summary>Sound requests only raise the three sound hooks.</summary>
    public bool use_custom_audio;

    public NarrativeEvent? current_event;
    public NarrativeEventLine? current_event_line;
    public DialogueMessage? current_message;
    public ActorData? current_actor;
    public List<NarrativeEvent> trigger_list = [];
    public Queue<NarrativeEventLine> event_line_queue = new();
    public Dictionary<string, int> random_values = [];

    /// <summary>Seconds since the last start or stop of an event, line or message.</summary>
    public float event_timer;

    /// <summary>Seconds that <see cref="event_timer"/> must pass before the scheduler moves on.</summary>
    public float pause_duration;
    public bool is_paused;
    public bool should_unpause;

    /// <summary>Completed quests as of the last <see cref="GetQuestCount"/>: the game's progress gate.</summary>
    public int count;

    public static NarrativeManager? Get() => _instance.Value.IfAlive();

    public static bool IsActive() => Get() is { Enabled: true };

    public static bool IsReady() => IsActive() && !Get()!.IsRunning();

    /// <summary>An event runs. (Hides the component's own running flag, which the manager never needs.)</summary>
    public new bool IsRunning() => current_event is not null;

    public NarrativeEvent? GetCurrent() => current_event;

    public NarrativeEventLine? GetCurrentLine() => current_event_line;

    public DialogueMessage? GetCurrentMessage() => current_message;

    public ActorData? GetCurrentActor() => current_actor;

    public bool IsInTriggerList(NarrativeEvent e) => trigger_list.Contains(e);

    public int GetQuestStatus(QuestData? quest) => quest?.GetQuestStatus() ?? 0;

    public int GetQuestProgress(QuestData? quest, string progress) => quest?.GetQuestProgress(progress) ?? 0;

    public int GetRandomValue(string id) => random_values.GetValueOrDefault(id);

    public float GetTimestamp() => getTimestamp?.Invoke() ?? NarrativeData.Get().time;

    public void AddToTriggerList(NarrativeEvent e)
    {
        if (e != current_event && !trigger_list.Contains(e))
            trigger_list.Add(e);
    }

    public void RollRandomValue(string id, int min, int max) => random_values[id] = Dice.Between(min, max + 1);

    public void GetQuestCount() => count = QuestData.GetAll().Count(quest => quest.IsCompleted());

    protected override void OnCreated()
    {
        _instance.Value = this;
        NarrativeData.LoadLast();
        GetQuestCount();
    }

    protected override void OnFrame()
    {
        float delta = GameTime.Delta;
        event_timer += delta;
        EndMessageOrLine();
        if (event_timer > pause_duration)
            Advance();

        if (should_unpause && event_timer > 0.1f)
        {
            is_paused = false;
            should_unpause = false;
            onUnpauseGameplay?.Invoke();
        }

        if (!is_paused)
            NarrativeData.Get().time += delta;

        if (!IsRunning())
            PollAutomaticQuests();
    }

    private void EndMessageOrLine()
    {
        if (current_event is null)
            return;

        if (current_message is not null)
        {
            // Messages of the dialogue box are ended by the box.
            if (current_event.dialogue_type == DialogueMessageType.InGame && event_timer > current_message.duration)
                StopDialogue();
        }
        else if (current_event_line is not null && event_timer > pause_duration)
        {
            StopEventLine();
        }
    }

    private void Advance()
    {
        if (current_event_line is null && event_line_queue.Count > 0)
        {
            // A line whose conditions fail is dropped; the next is tried on a later frame.
            event_line_queue.Dequeue().TriggerLineIfMet();
        }
        else if (current_event_line is null && current_event is not null && event_line_queue.Count == 0)
        {
            StopEvent();
        }
        else if (current_event is null && trigger_list.Count > 0)
        {
            NarrativeEvent next = GetPriorityTriggerList();
            trigger_list.Remove(next);
            ClearGroup(next.GetGroup());
            StartEvent(next);
        }
    }

    /// <summary>The queued event of lowest group priority, then lowest own priority; the earlier on a tie.</summary>
    private NarrativeEvent GetPriorityTriggerList()
    {
        NarrativeEvent best = trigger_list[0];
        foreach (NarrativeEvent e in trigger_list)
        {
            int group = e.GetGroupPriority(), bestGroup = best.GetGroupPriority();
            if (group < bestGroup || (group == bestGroup && e.GetPriority() < best.GetPriority()))
                best = e;
        }

        return best;
    }

    private void ClearGroup(NarrativeGroup? group)
    {
        if (group is null)
            return;

        for (int i = trigger_list.Count - 1; i >= 0; i--)
        {
            if (trigger_list[i].GetGroup() == group)
                trigger_list.RemoveAt(i);
        }
    }

    private void PollAutomaticQuests()
    {
        // By index, without a copy: this runs on every idle frame, and a hook may register another quest.
        Actor? player = Actor.GetPlayerActor();
        List<QuestData> quests = QuestData.GetAll();
        for (int i = 0; i < quests.Count; i++)
        {
            if (quests[i] is not QuestAutoData auto)
                continue;

            if (auto.IsStarted())
            {
                if (!auto.IsActive())
                    continue;

                auto.Update();
                if (auto.AreConditionsMet(player))
                    CompleteQuest(auto);
            }
            else if (auto.AreStartConditionsMet(player))
            {
                StartQuest(auto);
            }
        }
    }
}
