/*
 * Moves quests between states and passes sound requests on. Each transition checks the quest's
 * state, changes it, raises the manager's hook and last calls the quest's own handler if it is a
 * QuestAutoData. PollAutomaticQuests uses the same start and completion methods, so automatic
 * quests raise the same hooks as others.
 */
using Canterbrook.Platform.Audio;

namespace Parlance;

// Quest transitions with their hooks, progress, and the story's sounds.
public sealed partial class NarrativeManager
{
    /// <summary>Not for an active quest. A completed or failed one keeps its status, yet the hooks still run.</summary>
    public void StartQuest(QuestData? quest)
    {
        if (quest is null || quest.IsActive())
            return;

        // The state changes before the hook runs, so listeners already see the quest as begun.
        quest.Begin();
        onQuestStart?.Invoke(quest);
        (quest as QuestAutoData)?.OnStart();
    }

    public void CompleteQuest(QuestData? quest)
    {
        // Only an active quest can complete, so a repeated call after completion raises no second
        // hook.
        if (quest is null || !quest.IsActive())
            return;

        quest.Complete();
        onQuestComplete?.Invoke(quest);
        (quest as QuestAutoData)?.OnComplete();
    }

    public void FailQuest(QuestData? quest)
    {
        if (quest is null || !quest.IsActive())
            return;

        quest.Fail();
        onQuestFail?.Invoke(quest);
        (quest as QuestAutoData)?.OnFail();
    }

    /// <summary>Any started quest, completed and failed ones too, returns to not started.</summary>
    public void CancelQuest(QuestData? quest)
    {
        if (quest is null || !quest.IsStarted())
            return;

        quest.Cancel();
        onQuestCancel?.Invoke(quest);
        (quest as QuestAutoData)?.OnCancel();
    }

    public void SetQuestProgress(QuestData? quest, string progress, int value) => quest?.SetQuestProgress(progress, value);

    public void AddQuestProgress(QuestData? quest, string progress, int value) => quest?.AddQuestProgress(progress, value);

    public void PlaySFX(string channel, Sound? clip, float volume)
    {
        // The hook is raised in both modes; use_custom_audio only keeps the built-in player
        // silent. There, priority lets a new effect replace one still playing on its channel.
        onPlaySFX?.Invoke(channel, clip, volume);
        if (!use_custom_audio)
            TheAudio.Get()?.PlaySFX(channel, clip, volume, priority: true);
    }

    public void PlayMusic(string channel, Sound? clip, float volume)
    {
        onPlayMusic?.Invoke(channel, clip, volume);
        if (!use_custom_audio)
            TheAudio.Get()?.PlayMusic(channel, clip, volume, loop: true);
    }

    public void StopMusic(string channel)
    {
        onStopMusic?.Invoke(channel);
        if (!use_custom_audio)
            TheAudio.Get()?.StopMusic(channel);
    }
}
