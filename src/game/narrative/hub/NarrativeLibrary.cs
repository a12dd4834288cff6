namespace Parlance;

/// <summary>
/// The story's definitions by folder name, as the game ships them: "Actors" holds the characters and "Quests" the
/// quests. The story registers its C# definitions here when it is built; the loader registers them in the scene.
/// </summary>
public static class NarrativeLibrary
{
    public const string ActorsFolder = "Actors";
    public const string QuestsFolder = "Quests";

    private static readonly PerRun<Dictionary<string, List<object>>> folders = new(() => []);

    /// <summary>Adds definitions to a folder, each once.</summary>
    public static void Add(string folder, params IEnumerable<object> definitions)
    {
        if (!folders.Value.TryGetValue(folder, out List<object>? held))
            folders.Value[folder] = held = [];

        foreach (object definition in definitions)
        {
            if (!held.Contains(definition))
                held.Add(definition);
        }
    }

    /// <summary>Every definition of that kind in the folder, in the order added; nothing for an unknown folder.</summary>
    public static IEnumerable<T> LoadAll<T>(string folder) =>
        folders.Value.TryGetValue(folder, out List<object>? held) ? held.OfType<T>() : [];
}
