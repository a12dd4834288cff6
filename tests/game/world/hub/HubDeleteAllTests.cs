/*
 * Checks that DeleteAllData clears the profile, story, position files and stored values in memory
 * as well as on disk. The test fills each of them, deletes, and then runs the saves that would
 * come next, since a leftover in memory shows only once it is written back. At the end it steps
 * the game to see the world load again through the loading page.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Scenes.Story;
using Parlance;

namespace Canterbrook.Tests.Game.World.Hub;

public sealed class HubDeleteAllTests
{
    [Fact]
    public void Deleting_everything_leaves_nothing_that_the_next_saves_write_back_and_starts_the_world_afresh()
    {
        using HubStage stage = new(completedQuests: 5);
        stage.Hub.AddCoins(900);
        NarrativeData.Save(HubSettings.StorySave, NarrativeData.Get());
        foreach (string file in HubSettings.PositionFiles)
            DataFolder.Write(file, "{}");

        KeyValueStore.SetInt("FreeCoins1", 1);
        KeyValueStore.SetInt(AudioManager.MusicKey, 0);
        stage.Stamina.number = 7;
        stage.Experience.currentLevel = 4;

        stage.Hub.DeleteAllData();

        // What the game writes next: the profile, the story and the stored values.
        stage.Stable.SaveHorses();
        NarrativeData.Save(HubSettings.StorySave, NarrativeData.Get());
        KeyValueStore.Commit();

        // Still null after SaveHorses, so that save must not bring the deleted profile back.
        Assert.Null(PlayerDataFile.Load());
        Assert.All(HubSettings.PositionFiles, file => Assert.False(DataFolder.Exists(file)));
        // The save above has written this file anew, so its completed quests are counted instead
        // of its absence being checked.
        Assert.Equal(0, SaveTool.LoadFile(HubSettings.StorySave + SaveTool.Extension)!.quests_status.Count(quest => quest.Value == QuestStatus.Completed));
        Assert.False(ValleyQuests.Arrival.IsCompleted());
        Assert.False(KeyValueStore.Has("FreeCoins1"));
        Assert.Equal(1, KeyValueStore.GetInt(AudioManager.MusicKey));
        Assert.Equal((0, 1, 0), (stage.Stamina.number, stage.Experience.currentLevel, stage.Experience.currentXP));

        stage.Game.Frames();
        Assert.Equal("Loading", stage.Game.Scene.Name);
        Assert.Equal("Empty", LoadingPage.SceneName);
    }
}
