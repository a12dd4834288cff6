/*
 * Checks how Achievements counts events, completes and collects rows, and passes completed ones on
 * to the games services record. Start sets the stored stamina, builds a table of twelve entries
 * with their rows and adds the component. Counted events are remembered by keys in the key-value
 * store, which is why repeats, restarts and resets are tested against the same store. After a
 * restart the services have to be added to the new scene before Start is called again.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.Services;
using Canterbrook.Game.Services.Achievements;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Services;

namespace Canterbrook.Tests.Game.Services;

public sealed class AchievementTests : IDisposable
{
    private readonly ServiceStage stage = new();
    private Achievements achievements = null!;

    public void Dispose() => stage.Dispose();

    // Twelve rows, each a button holding its progress text; every one pays stamina so the payment can be counted.
    private Achievements Start(int stamina = 0)
    {
        // Stored before the incrementer is added, so that it starts from this count.
        KeyValueStore.SetInt("PersistedNumber", stamina);
        stage.Game.Add(new NumberIncrementer());
        // Entry 9 needs a single point, so one event completes it; the others need 3. Reward 3
        // with amount 2 adds 2 stamina.
        List<AchievementData> table = [.. Enumerable.Range(1, 12).Select(id => new AchievementData
        {
            achievement_ID = id,
            targetPoints = id == 9 ? 1 : 3,
            achievementReward = [new AchievementReward { reward_ID = 3, rewardAmount = 2 }],
        })];
        Element root = new() { Layout = Layout.Free };
        foreach (AchievementData data in table)
        {
            data.progressText = new Label("");
            data.progressFill = new Panel();
            data.collectText = new Label("");
            root.Add(new Button(null, data.progressText, data.progressFill, data.collectText));
        }

        SceneObject holder = stage.Game.Scene.Add("Achievements");
        holder.Add(new UiCanvas(root));
        achievements = holder.Add(new Achievements { achievementData = table });
        stage.Game.Frames(2);
        return achievements;
    }

    /// <summary>
    /// The table runs from id 1 upwards without gaps, so entry 9 is at index 8.
    /// </summary>
    private AchievementData Entry(int id) => achievements.achievementData[id - 1];

    private static int Stamina => NumberIncrementer.instance!.number;

    [Fact]
    public void Each_event_counts_once_by_its_key_and_tack_at_one_position_counts_once_across_the_three_lists()
    {
        // Each pair holds a call and the id of the entry it should raise. The call is made twice
        // with the same argument, and the second must find its key already stored.
        Start();
        (Action Count, int Id)[] events =
        [
            (() => achievements.UpgraedeItemsForHorseAchievement(2), 6),
            (() => achievements.CheckRanchAchievement(1), 8),
            (() => achievements.CheckFreeRewards("FreeReward_Welcome"), 11),
            (() => achievements.InteractWithPeopleAchievement(3), 5),
            (() => achievements.UpgraedeItemsForCharacterAchievement(1), 9),
        ];
        foreach ((Action count, int id) in events)
        {
            count();
            count();
            Assert.Equal(1, Entry(id).currentPoints);
        }

        Assert.True(Entry(9).isCompleted);
        Assert.Equal("1/1", Entry(9).progressText!.Text);
        Assert.Equal(AchievementRows.TapToCollect, Entry(9).collectText!.Text);
    }

    [Fact]
    public void Unlocked_levels_count_once_each_up_to_the_modes_bound_also_after_a_restart()
    {
        Start();
        achievements.CheckAchievement("SJ", currentLevel: 4, maxTrackableLevel: 4, achievementID: 4);
        // Seven levels are open but the bound is 4, so the count ends at level 3: Race_3 is stored
        // and Race_4 is not.
        achievements.CheckAchievement("Race", currentLevel: 7, maxTrackableLevel: 4, achievementID: 10);
        achievements.CheckAchievement("SJ", currentLevel: 4, maxTrackableLevel: 4, achievementID: 4);
        Assert.Equal(3, Entry(4).currentPoints);
        Assert.Equal(3, Entry(10).currentPoints);
        Assert.Equal(1, KeyValueStore.GetInt("Race_3"));
        Assert.False(KeyValueStore.Has("Race_4"));

        stage.Game.Restart();
        ServicesSetup.AddTo(stage.Game.Scene);
        Start();
        Assert.Equal(3, Entry(4).currentPoints);
        achievements.CheckAchievement("SJ", currentLevel: 4, maxTrackableLevel: 4, achievementID: 4);
        Assert.Equal(3, Entry(4).currentPoints);
    }

    [Fact]
    public void The_first_tap_on_a_completed_row_collects_it_and_no_later_tap_or_reload_pays_again()
    {
        Start();
        Button row = Entry(9).RowButton!;
        Assert.False(row.IsEnabled);
        achievements.UpgraedeItemsForCharacterAchievement(1);
        Assert.True(row.IsEnabled);

        // The handler is called directly, as a tap would call it. Later calls use ?. because a
        // collected row may have none left.
        row.Clicked!();
        Assert.Equal(2, Stamina);
        Assert.True(Entry(9).isColleted);
        Assert.Equal(AchievementRows.Collected, Entry(9).collectText!.Text);
        Assert.False(row.IsEnabled);

        row.Clicked?.Invoke();
        // Redrawing must not make the collected row pay on a tap again.
        achievements.UpdateAllUI();
        row.Clicked?.Invoke();
        row.Clicked?.Invoke();
        Assert.Equal(2, Stamina);

        stage.Game.Restart();
        ServicesSetup.AddTo(stage.Game.Scene);
        // Starts from the 2 points already paid, so another payment would show as 4.
        Start(stamina: 2);
        Assert.True(Entry(9).isColleted);
        Entry(9).RowButton!.Clicked?.Invoke();
        Assert.Equal(2, Stamina);
    }

    [Fact]
    public void Completing_unlocks_the_games_services_twin_once_and_a_reset_keeps_the_keys()
    {
        Start();
        // Five people for a target of 3: the last two come after completion and must not unlock it
        // a second time.
        for (int person = 1; person <= 5; person++)
            achievements.InteractWithPeopleAchievement(person);

        // Gives the unlock request frames to finish before the record is read.
        stage.Game.Frames(3);
        // The ids are listed from index 0, so entry 5 has index 4.
        string twin = ServiceSettings.Current.achievementIds[4];
        Assert.Single(GamesRecordFile.Load().unlocked, unlock => unlock.id == twin);
        Assert.Contains("Achievement unlocked successfully!", stage.Game.Log.Lines);

        achievements.ResetAchievements();
        Assert.Equal(0, Entry(5).currentPoints);
        // The reset cleared the points but left the key of person 1, so this meeting adds nothing
        // and the points stay 0.
        achievements.InteractWithPeopleAchievement(1);
        Assert.Equal(0, Entry(5).currentPoints);
        Assert.Single(GamesRecordFile.Load().unlocked, unlock => unlock.id == twin);
    }
}
