using Canterbrook.Game.World;
using Canterbrook.Game.World.Quests;

namespace Canterbrook.Scenes.OpenWorld;

/// <summary>Tells the quest glue which canvas holds the movement controls, which a conversation may hide.</summary>
internal sealed class ControlsForTheStory : Component
{
    public required SceneObject Controls { get; init; }

    protected override void OnFirstFrame()
    {
        if (QuestManager.instance is { } quests)
            quests.playerControlCanvas = Controls;
    }
}
