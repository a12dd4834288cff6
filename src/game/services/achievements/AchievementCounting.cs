using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Services.Achievements;

/// <summary>
/// How events count, each once: by a once-only key in the key-value store, 0 until the event has counted, then 1.
/// Unlocked levels count from the second up to the mode's bound, one key each.
/// </summary>
internal static class AchievementCounting
{
    /// <summary>The key is written as 0 when missing; the event counts only while its key is 0, and then sets it.</summary>
    public static void Once(Achievements achievements, string key, int achievementID)
    {
        if (!KeyValueStore.Has(key))
            KeyValueStore.SetInt(key, 0);

        if (KeyValueStore.GetInt(key) != 0)
            return;

        achievements.UpdateAchievementData(achievementID, 1);
        achievements.UpdateAllUI();
        KeyValueStore.SetInt(key, 1);
    }

    /// <summary>Levels 2 to the bound that are unlocked, under prefix_1, prefix_2…; the store is written once a call.</summary>
    public static void Levels(Achievements achievements, string prefix, int currentLevel, int maxTrackableLevel, int achievementID)
    {
        for (int level = 2; level <= maxTrackableLevel && level <= currentLevel; level++)
        {
            string key = prefix + "_" + (level - 1);
            if (KeyValueStore.GetInt(key) != 0)
                continue;

            achievements.UpdateAchievementData(achievementID, 1);
            achievements.UpdateAllUI();
            KeyValueStore.SetInt(key, 1);
        }

        KeyValueStore.Commit();
    }
}
