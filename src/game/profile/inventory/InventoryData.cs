using System.Text.Json.Serialization;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Profile;

/// <summary>The record of inventory.json: the feed held, in list order.</summary>
public sealed class InventoryData(List<Item> items)
{
    public List<Item> items = items;
}

/// <summary>
/// Reads and writes inventory.json. A file that parses is repaired where a value would crash the game (a missing list
/// loads empty, an empty entry is dropped); one that doesn't is kept aside and reads as no file.
/// </summary>
public static class InventoryFile
{
    public const string FileName = "inventory.json";

    private static readonly JsonFile<InventoryData> file = new(FileName, InventoryJson.Default.InventoryData);

    public static bool Exists => file.Exists;

    public static InventoryData? Load() => file.Load() is { } loaded ? Repaired(loaded) : null;

    /// <returns>False, after logging why, when nothing was written.</returns>
    public static bool Save(List<Item> items) => file.Save(new InventoryData(items));

    public static bool Delete() => file.Delete();

    private static InventoryData Repaired(InventoryData data)
    {
        data.items = [.. (data.items ?? []).OfType<Item>()];
        foreach (Item item in data.items)
        {
            item.itemName ??= "";
            item.itemDescription ??= "";
        }

        return data;
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
[JsonSerializable(typeof(InventoryData))]
internal sealed partial class InventoryJson : JsonSerializerContext;
