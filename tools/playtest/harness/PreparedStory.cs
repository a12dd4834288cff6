using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Scenes.Story;
using Parlance;

namespace Canterbrook.Playtests;

/// <summary>
/// A story save with the first quests completed, written by the story engine's own save as the game would write it,
/// for a playtest that starts further on in the story. The game reads it on its next start or scene.
/// </summary>
public static class PreparedStory
{
    /// <summary>Writes the save into a data folder before the game starts on it, as a playtest's preparation.</summary>
    public static void InFolder(string dataFolder, int quests)
    {
        Run.Start(new RunSettings { Scenes = [new SceneDefinition("Empty", _ => { })], DataFolder = dataFolder, Logger = new LogRecorder() });
        WithQuestsDone(quests);
        Run.Stop();
    }

    /// <summary>
    /// Past the first morning and Henry's word about Elena, with Hazel tacked up: the player stands in the farmyard
    /// beside her, free to ride.
    /// </summary>
    public static void ReadyToRide(string dataFolder)
    {
        Run.Start(new RunSettings { Scenes = [new SceneDefinition("Empty", _ => { })], DataFolder = dataFolder, Logger = new LogRecorder() });
        WithQuestsDone(1, story =>
        {
            story.quests_status[ValleyQuests.SaddlingUpForTrust.quest_id] = QuestStatus.Active;
            story.SetQuestProgress(ValleyQuests.SaddlingUpForTrust.quest_id, QuestSteps.StepCounter, 1);
        });
        Run.Stop();
    }

    public static void WithQuestsDone(int quests, Action<NarrativeData>? andThen = null)
    {
        NarrativeData story = new(HubSettings.StorySave);
        foreach (QuestData quest in ValleyQuests.All.Take(quests))
            story.quests_status[quest.quest_id] = QuestStatus.Completed;

        andThen?.Invoke(story);

        SaveTool.SaveFile(HubSettings.StorySave + SaveTool.Extension, story);
        NarrativeData.SetLastSave(HubSettings.StorySave);
        KeyValueStore.Commit();
    }
}
