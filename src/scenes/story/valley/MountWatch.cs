using Canterbrook.Game.World.Quests;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>Copies whether the player sits on their horse into the story's condition each frame.</summary>
internal sealed class MountWatch : Component
{
    public required QuestManager Glue { get; init; }

    protected override void OnFrame() => Glue.CheckMouted();
}
