using Parlance;

namespace Canterbrook.Scenes.Story.Carrying;

/// <summary>
/// Keeps a count that a step goes by in the story's save each time it rises, so that a restart or a competition part
/// of the way through the step finds the work done so far still done, rather than the count back at nothing.
/// </summary>
public sealed class KeptCount : Component
{
    /// <summary>The story save's number that holds the count.</summary>
    public required string Key { get; init; }

    /// <summary>The step that counts is under way.</summary>
    public required Func<bool> IsCounting { get; init; }

    /// <summary>The count as the world has it now.</summary>
    public required Func<int> Count { get; init; }

    /// <summary>Writes the story's save.</summary>
    public required Action Save { get; init; }

    /// <summary>The count as last saved.</summary>
    public int Kept => NarrativeData.Get().GetCustomInt(Key);

    protected override void OnFrame()
    {
        if (!IsCounting())
            return;

        int now = Count();
        if (now <= Kept)
            return;

        NarrativeData.Get().SetCustomInt(Key, now);
        Save();
    }
}
