using System.Text.Json.Serialization;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Profile;

/// <summary>
/// Reads and writes playerData.json. A file that parses is repaired where a value would crash the game (a missing
/// list loads empty); one that doesn't is kept aside and reads as no profile, so that a new one is made.
/// </summary>
public static class PlayerDataFile
{
    public const string FileName = "playerData.json";

    private static readonly JsonFile<PlayerData> file = new(FileName, PlayerDataJson.Default.PlayerData);

    public static bool Exists => file.Exists;

    public static PlayerData? Load() => file.Load() is { } loaded ? Repaired(loaded) : null;

    /// <returns>False, after logging why, when nothing was written.</returns>
    public static bool Save(PlayerData data) => file.Save(data);

    public static bool Delete() => file.Delete();

    /// <summary>Puts back what a hand-edited or damaged file left null, keeping every value it did hold.</summary>
    public static PlayerData Repaired(PlayerData data)
    {
        data.horses = [.. (data.horses ?? []).Select(horse => horse ?? new Horse())];
        foreach (Horse horse in data.horses)
        {
            horse.name ??= "";
            horse.description ??= "";
            horse.breed ??= "";
        }

        data.purchasedHorseIds ??= [];
        data.purchasedSaddleIds ??= [];
        data.purchasedBriddleIds ??= [];
        data.purchasedHorseShoeIds ??= [];
        data.ranches = [.. (data.ranches ?? []).Select(ranch => ranch ?? new Ranches())];
        if (!Enum.IsDefined(data.modeType))
            data.modeType = PlayerData.ModeType.None;

        return data;
    }
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    Converters = [typeof(Vector3Converter), typeof(QuaternionConverter)])]
[JsonSerializable(typeof(PlayerData))]
internal sealed partial class PlayerDataJson : JsonSerializerContext;
