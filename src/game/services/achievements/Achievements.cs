using Canterbrook.Game.Profile;
using Canterbrook.Game.Services.Games;
using Canterbrook.Game.World;

namespace Canterbrook.Game.Services.Achievements;

/// <summary>
/// The world's twelve achievements. The profile, the world and the hub report events; each counts once, by a
/// once-only key, into its achievement's points up to the target. A completed achievement unlocks its twin on the
/// games service at that moment, and pays its reward once, on the first tap of its row. Progress lives in
/// Achievements.json; the rows are drawn by <see cref="AchievementRows"/>.
/// </summary>
public sealed class Achievements : Component
{
    public const string SaveFileName = AchievementFile.FileName;

    public MenuManager? menuManager;
    public NumberIncrementer? staminaManager;
    public PlayerXP? XP_Manager;
    public HorseManager? horseManager;

    /// <summary>Twelve entries; position id − 1 holds achievement id.</summary>
    public List<AchievementData> achievementData = [];

    public string leaderBoardId = ServiceSettings.Current.leaderboardId;

    private AchievementRows? rows;

    public static Achievements? instance => Singleton<Achievements>.Current;

    /// <summary>After the stable has read the profile whose unlocked levels it counts.</summary>
    public Achievements() => Order = FrameOrder.SceneOpening;

    public AchievementRows Rows => rows ??= new AchievementRows(this);

    protected override void OnCreated()
    {
        Singleton<Achievements>.Claim(this);
        AchievmentsHandler.SignIn();
    }

    protected override void OnFirstFrame()
    {
        menuManager = MenuManager.instance;
        staminaManager = NumberIncrementer.instance;
        XP_Manager = PlayerXP.instance;
        horseManager = HorseManager.instance;
        LoadAchievements();
        InitializeAchievements();
        CheckAllAchievements();
    }

    /// <summary>The points counted so far towards an achievement, by its id; none counts as full.</summary>
    public int PointsOf(int achievementID) =>
        achievementID >= 1 && achievementID <= achievementData.Count ? achievementData[achievementID - 1].currentPoints : int.MaxValue;

    public void UpdateAchievementByOne(int achievementID)
    {
        UpdateAchievementData(achievementID, 1);
        UpdateAllUI();
    }

    public void UpgraedeItemsForHorseAchievement(int upgradeItemID) => CountOnce("upgradeItem" + upgradeItemID, 6);
    public void UpgraedeItemsForCharacterAchievement(int upgradeItemID) => CountOnce("upgradeCharacterItem" + upgradeItemID, 9);
    public void CheckRanchAchievement(int UnlockID) => CountOnce("UnlockedRanch" + UnlockID, 8);
    public void CheckFreeRewards(string rewardName) => CountOnce(rewardName, 11);
    public void InteractWithPeopleAchievement(int personID) => CountOnce("person" + personID, 5);

    /// <summary>Each unlocked level from the second up to the mode's bound counts once, at the first start after it.</summary>
    public void CheckAllAchievements()
    {
        PlayerData? profile = horseManager?.playerdata;
        CheckAchievement("SJ", profile?.unlockedShowJumpingLevels ?? 0, 4, 4);
        CheckAchievement("CC", profile?.unlockedCrossCountryLevels ?? 0, 5, 7);
        CheckAchievement("Race", profile?.unlockedRacingLevels ?? 0, 4, 10);
        CheckAchievement("Transport", profile?.unlockedTransportLevels ?? 0, 6, 12);
    }

    public void CheckAchievement(string prefix, int currentLevel, int maxTrackableLevel, int achievementID) =>
        AchievementCounting.Levels(this, prefix, currentLevel, maxTrackableLevel, achievementID);

    // Only the key of the level unlocked now counts; the first start after it counts every level anyway.
    public void CheckShowJumpingAchievement() => CountCurrentLevel("SJ", horseManager?.playerdata?.unlockedShowJumpingLevels, 4, 4);
    public void CheckCrossCountryAchievement() => CountCurrentLevel("CC", horseManager?.playerdata?.unlockedCrossCountryLevels, 5, 7);
    public void CheckRacingAchievement() => CountCurrentLevel("Race", horseManager?.playerdata?.unlockedRacingLevels, 4, 10);
    public void CheckTransportAchievement() => CountCurrentLevel("Transport", horseManager?.playerdata?.unlockedTransportLevels, 6, 12);

    public void UpdateAchievementData(int achievementID, int pointsToAdd)
    {
        if (achievementID <= 0 || achievementID > achievementData.Count)
            return;

        AchievementData achievement = achievementData[achievementID - 1];
        int points = Math.Min(achievement.currentPoints + pointsToAdd, achievement.targetPoints);
        if (points == achievement.currentPoints)
            return;

        achievement.currentPoints = points;
        Log.Info("Achievement Saved");
        SaveAchievements();
        CheckAchievementCompletion(achievement);
    }

    public void CheckAchievementCompletion(AchievementData achievement)
    {
        if (achievement.currentPoints < achievement.targetPoints || achievement.isCompleted)
            return;

        achievement.isCompleted = true;
        SaveAchievements();
        if (achievement.achievement_ID == 6)
            Log.Info("6Th achivement unlocked");

        string[] ids = ServiceSettings.Current.achievementIds;
        if (AchievmentsHandler.Instance is { } handler && achievement.achievement_ID is >= 1 and <= 12)
            handler.UnlockAchievement(ids[achievement.achievement_ID - 1]);
    }

    /// <summary>Zeroes every achievement; the once-only keys stay, and the service's unlocks too.</summary>
    public void ResetAchievements()
    {
        foreach (AchievementData achievement in achievementData)
        {
            achievement.currentPoints = 0;
            achievement.isCompleted = false;
            achievement.isColleted = false;
        }

        SaveAchievements();
        UpdateAllUI();
    }

    /// <summary>Pays the rewards of the entry at that list position, with no flag or save: nothing calls it.</summary>
    public void CompletedAchievement(int achievementID)
    {
        if (achievementID >= 0 && achievementID < achievementData.Count)
            achievementData[achievementID].achievementReward.ForEach(Rows.ApplyReward);
    }

    public void LoadAchievements() => AchievementProgress.Load(achievementData);
    public void SaveAchievements() => AchievementFile.Save(achievementData);
    public void InitializeAchievements() => UpdateAllUI();
    public void UpdateAllUI() => achievementData.ForEach(UpdateUI);
    public void UpdateUI(AchievementData achievement) => Rows.Draw(achievement);
    public void SetUpButtonListeners(int achievementID) => Rows.Tapped(achievementID);

    // The games service's calls, as the handler makes them.
    public void PushCoins(int xp) => AchievmentsHandler.Instance?.PushCoins(xp);
    public void UnlockAchievement(string achievementId) => AchievmentsHandler.Instance?.UnlockAchievement(achievementId);
    public void IncrementAchievement(string achievementId, int steps) => AchievmentsHandler.Instance?.IncrementAchievement(achievementId, steps);
    public void ShowLeaderboards() => AchievmentsHandler.Instance?.ShowLeaderboards();

    private void CountOnce(string key, int achievementID) => AchievementCounting.Once(this, key, achievementID);

    private void CountCurrentLevel(string prefix, int? unlocked, int bound, int achievementID)
    {
        if (unlocked is { } level && level >= 2 && level <= bound)
            CountOnce(prefix + "_" + (level - 1), achievementID);
    }
}
