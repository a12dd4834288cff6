using System.Text.Json.Serialization;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Services.Achievements;

/// <summary>
/// Achievements.json: every achievement's points and flags. The rows' parts are written by name only and never read
/// back; targets and rewards always come from the game's own table.
/// </summary>
public static class AchievementFile
{
    public const string FileName = "Achievements.json";

    private static readonly JsonFile<AchievementList> file = new(FileName, AchievementJson.Default.AchievementList);

    public static bool Exists => file.Exists;

    public static AchievementList? Load() => file.Load();

    public static bool Save(IEnumerable<AchievementData> achievements) => file.Save(new AchievementList
    {
        achievements = [.. achievements.Select(AchievementRecord.Of)],
    });
}

/// <summary>The file's record: the list of achievements.</summary>
public sealed class AchievementList
{
    public AchievementRecord[] achievements = [];
}

/// <summary>One achievement as the file keeps it, its fields in the order of <see cref="AchievementData"/>.</summary>
public sealed class AchievementRecord
{
    public int achievement_ID;
    public string? progressText, progressFill, collectText;
    public int currentPoints;
    public int targetPoints;
    public AchievementReward[] achievementReward = [];
    public bool isCompleted;
    public bool isColleted;

    public static AchievementRecord Of(AchievementData data) => new()
    {
        achievement_ID = data.achievement_ID,
        progressText = data.progressText?.Name,
        progressFill = data.progressFill?.Name,
        collectText = data.collectText?.Name,
        currentPoints = data.currentPoints,
        targetPoints = data.targetPoints,
        achievementReward = [.. data.achievementReward],
        isCompleted = data.isCompleted,
        isColleted = data.isColleted,
    };
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
[JsonSerializable(typeof(AchievementList))]
internal sealed partial class AchievementJson : JsonSerializerContext;
