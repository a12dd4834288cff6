using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;
using Canterbrook.Scenes.OpenWorld.Stables;
using Canterbrook.Scenes.Story.Quests;

namespace Canterbrook.Playtests;

/// <summary>
/// The profile of a player who has played the first quests: the coins, diamonds and stamina that those quests pay,
/// and the first level of every competition and the stable's ranches as a new game has them. A story prepared past
/// its start would otherwise leave the player as poor as on the first morning.
/// </summary>
public static class EarnedPurse
{
    // The stamina counter's entry in the key-value store.
    private const string StaminaKey = "PersistedNumber";

    /// <summary>Writes it into a data folder that a run has open, beside the prepared story.</summary>
    public static void Write(int quests)
    {
        QuestRewardItem[] paid = [.. QuestRewards.All.Take(quests)];
        PlayerData profile = new()
        {
            totalCoins = paid.Sum(reward => reward.coins),
            totalDiamonds = paid.Sum(reward => reward.diamonds),
            purchasedHorseIds = [1],
            unlockedShowJumpingLevels = 1,
            unlockedCrossCountryLevels = 1,
            unlockedRacingLevels = 1,
            unlockedTransportLevels = 1,
            unlockedRanches = 1,
            ranches = [.. StableContent.Ranches()],
        };
        PlayerDataFile.Save(profile);

        int stamina = Math.Min(NumberIncrementer.MaxNumber, paid.Sum(reward => reward.staminaReward));
        KeyValueStore.SetInt(StaminaKey, stamina);
        KeyValueStore.Commit();
    }
}
