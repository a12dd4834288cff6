using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Profile;

/// <summary>
/// The player's experience level, from 1, and the XP gathered towards the next; what a level leaves over carries on.
/// The first keeper lives to the end of the run; both numbers are kept in the key-value store.
/// </summary>
public sealed class PlayerXP : Component
{
    public const string LevelKey = "PlayerLevel";
    public const string XPKey = "PlayerXP";

    public static PlayerXP? instance => Singleton<PlayerXP>.Current;

    public int currentLevel = 1;
    public int currentXP;

    /// <summary>XP needed to leave each level: entry L − 1 is what level L needs. The last level is one past the table.</summary>
    public List<int> xpRequirements =
    [
        100, 150, 225, 350, 500, 725, 850, 1000, 1300, 1500, 1900, 2250, 2500,
        3000, 3400, 3800, 4300, 4600, 5100, 5600, 6200, 6700, 7300, 8000, 8750,
    ];

    /// <summary>
    /// The hub of the scene that is open now. It is asked for afresh each time, so that level-ups still show after the
    /// keeper has outlived the hub it first met.
    /// </summary>
    public MenuManager? menuManager => MenuManager.instance;

    public int HighestLevel => xpRequirements.Count + 1;

    protected override void OnCreated()
    {
        LoadPlayerData();
        if (Singleton<PlayerXP>.Claim(this))
            Owner.KeepAcrossScenes();
    }

    public void GainXP(int amount)
    {
        currentXP += amount;
        CheckLevelUp();
        SavePlayerData();
        menuManager?.DisplayStatus();
    }

    /// <summary>Takes as many levels as the XP pays for, showing the level-up for each in turn.</summary>
    /// <returns>The number of levels gained.</returns>
    public int CheckLevelUp()
    {
        int gained = 0;
        while (currentLevel - 1 < xpRequirements.Count && currentXP >= xpRequirements[currentLevel - 1])
        {
            currentXP -= xpRequirements[currentLevel - 1];
            currentLevel++;
            gained++;
            menuManager?.ShowLevelUp();
            Services.Games.AchievmentsHandler.Instance?.PushCoins(currentXP);
        }

        return gained;
    }

    public void SavePlayerData()
    {
        KeyValueStore.SetInt(LevelKey, currentLevel);
        KeyValueStore.SetInt(XPKey, currentXP);
        KeyValueStore.Commit();
    }

    public void LoadPlayerData()
    {
        currentLevel = KeyValueStore.GetInt(LevelKey, 1);
        currentXP = KeyValueStore.GetInt(XPKey);
    }
}
