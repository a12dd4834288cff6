namespace Parlance;

/// <summary>
/// Puts a scene's story definitions into the library when the scene opens, before the loader reads it: scenes are
/// built away from the game's own state, so the shelf waits for its creation. Add it to the scene before the
/// engine, since objects are created in the order they were added.
/// </summary>
public sealed class LibraryShelf : Component
{
    public IReadOnlyList<ActorData> Actors { get; init; } = [];
    public IReadOnlyList<QuestData> Quests { get; init; } = [];

    protected override void OnCreated()
    {
        NarrativeLibrary.Add(NarrativeLibrary.ActorsFolder, Actors);
        NarrativeLibrary.Add(NarrativeLibrary.QuestsFolder, Quests);
    }
}
