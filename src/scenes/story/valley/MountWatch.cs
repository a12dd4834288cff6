using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.OpenWorld.Stables;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Copies whether the player sits on their horse into the story's condition each frame, and lets the horse be
/// mounted, and so offered, only with a saddle on her back and never on the first morning: she wakes in her stall
/// without her tack, which goes on when Henry sends the player to tack her up.
/// </summary>
internal sealed class MountWatch : Component
{
    public required QuestManager Glue { get; init; }

    /// <summary>The morning's horse stands in her stall without saddle or bridle.</summary>
    public static void Untack(QuestManager glue)
    {
        if (glue.playerHorse?.Owner.Get<Game.Profile.ApplyHorseCustomization>() is { } look)
        {
            look.DisableSaddles();
            look.DisableBriddles();
        }
    }

    // Every frame, as the horse's mount point may come after this does.
    protected override void OnFrame()
    {
        Glue.CheckMouted();
        bool saddled = Glue.playerHorse?.Owner.Get<HorseDresser>() is not { } dresser || dresser.Look.Saddle > 0;
        Glue.MakeHorseMountable(saddled && ValleyQuests.Arrival.IsCompleted());
    }
}
