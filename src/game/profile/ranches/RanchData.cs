using System.Text.Json.Serialization;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Profile;

/// <summary>
/// Where the player and their horse stood when they last left the ranches: RanchData.json, apart from the open
/// world's own record of the same four members, so that each scene resumes where it was left.
/// </summary>
public sealed class RanchData
{
    public Vector3 playerPosition;
    public Quaternion playerRotation;
    public Vector3 horsePosition;
    public Quaternion horseRotation;

    /// <summary>Whether every member could be put back as it stands: finite, and rotations that turn something.</summary>
    [JsonIgnore]
    public bool IsUsable => PoseChecks.IsUsable(playerPosition, playerRotation, horsePosition, horseRotation);
}

/// <summary>Reads and writes RanchData.json. A file that can't be parsed, or holds no usable pose, reads as none.</summary>
public static class RanchDataFile
{
    public const string FileName = "RanchData.json";

    private static readonly JsonFile<RanchData> file = new(FileName, RanchDataJson.Default.RanchData);

    public static bool Exists => file.Exists;

    public static string SavePath => DataFolder.PathOf(FileName);

    public static RanchData? Load()
    {
        if (file.Load() is not { } loaded)
            return null;

        if (loaded.IsUsable)
            return loaded;

        Log.Warning($"{FileName} holds no pose that can be stood in, so the ranches start where they begin.");
        return null;
    }

    public static bool Save(RanchData data) => file.Save(data);

    public static bool Delete() => file.Delete();
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    Converters = [typeof(Vector3Converter), typeof(QuaternionConverter)])]
[JsonSerializable(typeof(RanchData))]
internal sealed partial class RanchDataJson : JsonSerializerContext;
