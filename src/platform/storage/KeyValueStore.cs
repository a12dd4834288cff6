/*
 * Keeps one dictionary per kind of value in memory, loaded from and saved to a single JSON file as
 * a whole. Setters go through Set, which takes the key out of all three dictionaries before
 * storing it and raises hasChanged. Commit writes only while that flag is up.
 */
using System.Text.Json.Serialization;

namespace Canterbrook.Platform.Storage;

/// <summary>
/// Small values under names. A key holds one kind of value; asked for as another kind, it reads as the default.
/// Changes reach the disk together at the end of their frame, or sooner with <see cref="Commit"/>.
/// </summary>
public static class KeyValueStore
{
    public const string FileName = "keyValues.json";

    private static readonly JsonFile<StoredValues> file = new(FileName, StoredValuesJson.Default.StoredValues);
    private static readonly PerRun<StoredValues> stored = new(Load);
    private static readonly PerRun<bool> hasChanged = new(() => false);

    private static StoredValues Values => stored.Value;

    public static bool Has(string key) =>
        Values.Ints.ContainsKey(key) || Values.Floats.ContainsKey(key) || Values.Strings.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Values.Floats.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A null that came from the file also gives the fallback.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Values.Strings.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(Values.Ints, key, value);

    /// <summary>
    /// One number that isn't finite would make the whole store fail to save, so NaN and infinity
    /// become 0.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(Values.Floats, key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(Values.Strings, key, value);

    /// <summary>
    /// The single | runs all three removals, where || would stop at the first hit; |= keeps a
    /// change that is already waiting.
    /// </summary>
    public static void Delete(string key) =>
        hasChanged.Value |= Values.Ints.Remove(key) | Values.Floats.Remove(key) | Values.Strings.Remove(key);

    public static void DeleteAll()
    {
        stored.Value = new StoredValues();
        hasChanged.Value = true;
    }

    /// <summary>Writes the store now, if anything has changed. After a failure the next change tries again.</summary>
    public static void Commit()
    {
        if (!hasChanged.Value)
            return;

        hasChanged.Value = false;
        file.Save(Values);
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out T? old) && EqualityComparer<T>.Default.Equals(old, value))
            return;

        // Clears the other kinds too: SetInt("a", 1) and then SetFloat("a", 2) leaves GetInt("a")
        // at 0.
        Delete(key);
        values[key] = value;
        hasChanged.Value = true;
    }

    private static StoredValues Load()
    {
        StoredValues values = file.Load() ?? new StoredValues();
        // An explicit null in the file replaces the dictionary the field started with.
        values.Ints ??= [];
        values.Strings ??= [];
        // A number too large for a float loads as infinity and would block later saves, so its key
        // is dropped.
        values.Floats = (values.Floats ?? []).Where(pair => float.IsFinite(pair.Value)).ToDictionary();
        return values;
    }
}

internal sealed class StoredValues
{
    public Dictionary<string, int> Ints = [];
    public Dictionary<string, float> Floats = [];
    public Dictionary<string, string> Strings = [];
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
[JsonSerializable(typeof(StoredValues))]
internal sealed partial class StoredValuesJson : JsonSerializerContext;
