using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Game.World.Quests;

/// <summary>The story's hold on the horse: its resting zones, standing it still, and the player's own pace on foot.</summary>
internal static class QuestHorse
{
    /// <summary>The person's speed set that the story walks and runs in.</summary>
    private const int PersonStorySet = 3;

    public static void SetPersonSpeed(Animal? person, int index)
    {
        if (person is { SpeedSets.Count: > PersonStorySet } walker)
            walker.SpeedSets[PersonStorySet].SpeedIndex = index;
        else if (person is not null)
            person.SpeedIndex = index;
    }

    /// <summary>The keys no longer drive the horse.</summary>
    public static void Stand(QuestManager quests)
    {
        if (quests.playerHorse?.Owner.Get<PlayerInput>() is { } input)
            input.Enabled = false;
    }

    public static void Eat(QuestManager quests)
    {
        quests.eat?.Owner.Show();
        quests.eat?.IsOn = true;
        quests.sleep?.Owner.Hide();
    }

    public static void StandInZone(QuestManager quests)
    {
        quests.playerHorse?.StandUp();
        quests.stand?.IsOn = true;
        quests.eat?.Owner.Hide();
        quests.sleep?.Owner.Hide();
        Stand(quests);
    }

    public static void SleepInZone(QuestManager quests)
    {
        quests.sleep?.Owner.Show();
        quests.sleep?.IsOn = true;
        quests.eat?.Owner.Hide();
    }

    public static void Freeze(QuestManager quests, bool position, bool rotation)
    {
        if (quests.playerHorse is not { } horse)
        {
            Log.Warning("Rigidbody not found on playerHorse.");
            return;
        }

        horse.FreezePosition = position;
        horse.FreezeRotation = rotation;
    }
}
