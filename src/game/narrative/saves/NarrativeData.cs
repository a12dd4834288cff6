namespace Parlance;

/// <summary>
/// The story's whole saved state: quests, custom values, relations, event counts, the dialogue history and the
/// play time. One record is current; everything reads and writes it through <see cref="Get"/>.
/// </summary>
public sealed class NarrativeData
{
    /// <summary>The lowest float, read for an interval event that has never started.</summary>
    public const float NeverStarted = float.MinValue;

    private static readonly PerRun<Func<int, NarrativeData>?> getDataHook = new(() => null);
    private static readonly PerRun<string> fileLoaded = new(() => "");
    private static readonly PerRun<NarrativeData?> current = new(() => null);

    public string filename;
    public string version;
    public DateTime last_save;

    /// <summary>Seconds of play while the story doesn't pause the game.</summary>
    public float time;

    public List<DialogueMessageData> dialogue_history = [];
    public Dictionary<string, int> trigger_counts = [];
    public Dictionary<string, float> trigger_interval = [];
    public Dictionary<string, int> quests_status = [];
    public Dictionary<string, int> quests_progress = [];
    public Dictionary<string, int> custom_values_int = [];
    public Dictionary<string, float> custom_values_float = [];
    public Dictionary<string, string> custom_values_str = [];
    public Dictionary<string, int> actor_values = [];

    public NarrativeData(string filename)
    {
        this.filename = filename;
        version = AppVersion;
        last_save = Clock.Now;
    }

    /// <summary>When set, <see cref="Get"/> asks it for the record, passing −1.</summary>
    public static Func<int, NarrativeData>? getData
    {
        get => getDataHook.Value;
        set => getDataHook.Value = value;
    }

    /// <summary>The save name of the current record; "" until one is loaded or begun.</summary>
    public static string file_loaded
    {
        get => fileLoaded.Value;
        private set => fileLoaded.Value = value;
    }

    public static NarrativeData? narrative_data => current.Value;

    public static string AppVersion { get; } =
        typeof(NarrativeData).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    /// <summary>The current record, begun under the last save's name if none is current yet.</summary>
    public static NarrativeData Get() => getData?.Invoke(-1) ?? current.Value ?? LoadLast();

    public static NarrativeData NewGame(string filename)
    {
        file_loaded = filename;
        NarrativeData record = new(filename);
        record.FixData();
        current.Value = record;
        return record;
    }

    /// <summary>Reads a save and makes it current; when it can't be read, a new record for that name is current.</summary>
    public static NarrativeData? Load(string filename)
    {
        if (current.Value is { } record && file_loaded == filename)
            return record;

        if (SaveTool.LoadFile(filename + SaveTool.Extension) is not { } loaded)
        {
            NewGame(filename);
            return null;
        }

        loaded.FixData();
        current.Value = loaded;
        file_loaded = filename;
        return loaded;
    }

    public static NarrativeData AutoLoad(string filename)
    {
        if (current.Value is null)
            Load(filename);

        return current.Value ?? NewGame(filename);
    }

    public static NarrativeData LoadLast() => AutoLoad(GetLastSave());

    /// <summary>
    /// The save named in the key-value store. When the store has lost the name, as a damaged store does, the newest
    /// save in the data folder, so that the story isn't begun again while its save is whole.
    /// </summary>
    public static string GetLastSave()
    {
        string name = Canterbrook.Platform.Storage.KeyValueStore.GetString(SaveTool.LastSaveKey);
        return string.IsNullOrWhiteSpace(name) ? SaveTool.Newest() ?? "player" : name;
    }

    public static void SetLastSave(string filename)
    {
        if (SaveTool.IsValidFilename(filename))
            Canterbrook.Platform.Storage.KeyValueStore.SetString(SaveTool.LastSaveKey, filename);
    }

    public static void Save(string filename, NarrativeData? data)
    {
        if (data is null || string.IsNullOrWhiteSpace(filename))
            return;

        data.FixData();
        data.filename = filename;
        data.last_save = Clock.Now;
        data.version = AppVersion;
        current.Value = data;
        file_loaded = filename;
        SaveTool.SaveFile(filename + SaveTool.Extension, data);
        SetLastSave(filename);
    }

    public static bool HasSave(string filename) => SaveTool.DoesFileExist(filename + SaveTool.Extension);

    public static void Delete(string filename)
    {
        if (filename == file_loaded)
            NewGame(filename);

        SaveTool.DeleteFile(filename + SaveTool.Extension);
    }

    /// <summary>Makes every missing collection, empty, as after reading an older file.</summary>
    public void FixData()
    {
        filename ??= "";
        version ??= "";
        dialogue_history ??= [];
        trigger_counts ??= [];
        trigger_interval ??= [];
        quests_status ??= [];
        quests_progress ??= [];
        custom_values_int ??= [];
        custom_values_float ??= [];
        custom_values_str ??= [];
        actor_values ??= [];
    }

    public void AddToHistory(DialogueMessageData message) => dialogue_history.Add(message);
}

/// <summary>One message of the dialogue history, its codes already replaced.</summary>
public sealed class DialogueMessageData(string actor_id, string actor_title, string text)
{
    public string actor_id = actor_id;
    public string actor_title = actor_title;
    public string text = text;
}
