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

    /// <summary>
    /// Puts back what a hand-edited or damaged file left null, and brings numbers that no play could reach within
    /// bounds, keeping every other value it did hold.
    /// </summary>
    public static PlayerData Repaired(PlayerData data)
    {
        data.horses = [.. (data.horses ?? []).Select(horse => horse ?? new Horse())];
        foreach (Horse horse in data.horses)
            Repair(horse);

        data.purchasedHorseIds ??= [];
        data.purchasedSaddleIds ??= [];
        data.purchasedBriddleIds ??= [];
        data.purchasedHorseShoeIds ??= [];
        data.ranches = [.. (data.ranches ?? []).Select(ranch => ranch ?? new Ranches())];
        foreach (Ranches ranch in data.ranches)
            ranch.unlockAmount = Math.Max(0, ranch.unlockAmount);

        if (!Enum.IsDefined(data.modeType))
            data.modeType = PlayerData.ModeType.None;

        return data;
    }

    private static void Repair(Horse horse)
    {
        horse.name ??= "";
        horse.description ??= "";
        horse.breed ??= "";

        // Each stat is drawn as a bar filled to value / 100.
        horse.speed = Stat(horse.speed);
        horse.agility = Stat(horse.agility);
        horse.strength = Stat(horse.strength);
        horse.endurance = Stat(horse.endurance);
        horse.purchaseCost = Math.Max(0, horse.purchaseCost);
        horse.purchaseValue = Math.Max(0, horse.purchaseValue);
    }

    private static float Stat(float value) => float.IsFinite(value) ? Math.Clamp(value, 0, 100) : 0;
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    Converters = [typeof(Vector3Converter), typeof(QuaternionConverter)])]
[JsonSerializable(typeof(PlayerData))]
internal sealed partial class PlayerDataJson : JsonSerializerContext;
