using Canterbrook.Game.Profile;
using Parlance;

namespace Canterbrook.Game.World.Quests;

/// <summary>
/// Keeps where the player and their horse stand in QuestData.json once the story is under way, so that the valley
/// opens where it was left. A stored place that can't be stood in is moved to the nearest safe ground, and the horse
/// off any crate or wall that it was left against.
/// </summary>
internal sealed class QuestPose(QuestManager quests)
{
    /// <summary>From this many completed quests on, the valley remembers where the player was.</summary>
    public const int QuestsBeforeSaving = 3;

    public bool IsKept => CompletedQuests() >= QuestsBeforeSaving;

    public void Restore()
    {
        if (!IsKept || quests.player is not { } player || quests.playerHorse?.Owner is not { } horse)
            return;

        if (QuestDataFile.Load() is { } saved)
        {
            quests.questData = saved;
            Placing.Put(player, Safe(saved.playerPosition), saved.playerRotation);
            Placing.Put(horse, ClearGround.Near(Safe(saved.horsePosition), quests.playerHorse, quests.Ground, player), saved.horseRotation);
            if (saved.riding && quests.riderScript is { IsMounted: false } rider && quests.mountScript is { } mount)
                rider.MountAtOnce(mount);
        }

        Capture();
    }

    public void Capture()
    {
        if (quests.player is not { } player || quests.playerHorse?.Owner is not { } horse)
            return;

        quests.questData.playerPosition = player.Position;
        quests.questData.playerRotation = Placing.RotationOf(player);
        quests.questData.horsePosition = horse.Position;
        quests.questData.horseRotation = Placing.RotationOf(horse);
        quests.questData.riding = quests.riderScript?.IsMounted == true;
        quests.SaveQuestData();
    }

    public void SaveOnLeaving()
    {
        int count = CompletedQuests();
        Log.Info("SAVING PLAYER POS N ROT+++++" + count);
        if (count >= QuestsBeforeSaving)
            Capture();
    }

    private Vector3 Safe(Vector3 stored) => quests.safeGround?.Invoke(stored) ?? stored;

    private int CompletedQuests()
    {
        if (((quests.horseManager ?? HorseManager.instance)?.narrativeManager ?? NarrativeManager.Get()) is not { } story)
            return 0;

        story.GetQuestCount();
        return story.count;
    }
}
