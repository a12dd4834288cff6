namespace Canterbrook.Game.Services.Achievements;

/// <summary>
/// Puts the saved points and flags into the game's table by identifier. Saved entries that the table lacks are
/// dropped, and entries that the file lacks keep the table's values.
/// </summary>
internal static class AchievementProgress
{
    public static void Load(List<AchievementData> table)
    {
        if (AchievementFile.Load() is not { achievements: { } saved })
            return;

        foreach (AchievementRecord? record in saved)
        {
            if (record is null || table.Find(entry => entry.achievement_ID == record.achievement_ID) is not { } entry)
                continue;

            // Damaged numbers are brought back within what can be counted; nothing else is tested again.
            entry.currentPoints = Math.Clamp(record.currentPoints, 0, Math.Max(entry.targetPoints, 0));
            entry.isCompleted = record.isCompleted;
            entry.isColleted = record.isColleted;
        }
    }
}
