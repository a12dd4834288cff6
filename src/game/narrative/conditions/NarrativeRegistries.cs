namespace Parlance;

/// <summary>Makes a definition that a condition or effect names known to its registry, found by the loader or not.</summary>
internal static class NarrativeRegistries
{
    public static void Register(object? data)
    {
        if (data is ActorData actor)
            ActorData.Load(actor);
        else if (data is QuestData quest)
            QuestData.Load(quest);
    }
}
