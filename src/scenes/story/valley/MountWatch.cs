using Canterbrook.Game.World.Quests;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Copies whether the player sits on their horse into the story's condition each frame, and keeps the horse from
/// being mounted, and so from offering it, while the story has her bare: all through the first morning, and in the
/// next quest until Henry's saddle and bridle are on.
/// </summary>
internal sealed class MountWatch : Component
{
    public required QuestManager Glue { get; init; }

    /// <summary>The story hasn't yet had the player tack their horse up, though it will.</summary>
    public static bool IsBare() =>
        !ValleyQuests.Arrival.IsCompleted()
        || (ValleyQuests.SaddlingUpForTrust.IsActive() && StoryGuide.StepOf(ValleyQuests.SaddlingUpForTrust) == 0);

    // Every frame, as the horse's mount point may come after this does.
    protected override void OnFrame()
    {
        Glue.CheckMouted();
        Glue.MakeHorseMountable(!IsBare());
    }
}
