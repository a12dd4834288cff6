using System.Text.Json.Serialization;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.World.Quests;

/// <summary>Where the player and their horse stood when they last left the valley: QuestData.json.</summary>
public sealed class QuestData
{
    public Vector3 playerPosition;
    public Quaternion playerRotation;
    public Vector3 horsePosition;
    public Quaternion horseRotation;

    /// <summary>The player was in the saddle: the valley reopens with them riding, not standing inside their horse.</summary>
    public bool riding;

    [JsonIgnore]
    public bool IsUsable => PoseChecks.IsUsable(playerPosition, playerRotation, horsePosition, horseRotation);
}

/// <summary>Reads and writes QuestData.json. A file that can't be parsed, or holds no usable pose, reads as none.</summary>
public static class QuestDataFile
{
    public const string FileName = "QuestData.json";

    private static readonly JsonFile<QuestData> file = new(FileName, QuestDataJson.Default.QuestData);

    public static bool Exists => file.Exists;

    public static QuestData? Load()
    {
        if (file.Load() is not { } loaded)
            return null;

        if (loaded.IsUsable)
            return loaded;

        Log.Warning($"{FileName} holds no pose that can be stood in, so the valley starts where it begins.");
        return null;
    }

    public static bool Save(QuestData data) => file.Save(data);

    public static bool Delete() => file.Delete();
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    Converters = [typeof(Vector3Converter), typeof(QuaternionConverter)])]
[JsonSerializable(typeof(QuestData))]
internal sealed partial class QuestDataJson : JsonSerializerContext;
