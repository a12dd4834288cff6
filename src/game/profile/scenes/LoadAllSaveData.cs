using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Profile;

/// <summary>
/// Owns the profile and the feed for the life of a competition or ranch scene: reads both files when it is created,
/// offers the wallet, feed and level-unlock operations the scene's directors call, and writes each change at once.
/// </summary>
public sealed class LoadAllSaveData : Component
{
    public static LoadAllSaveData? instance => Singleton<LoadAllSaveData>.Current;

    public string inventorySaveFilePath = "";
    public string horseSaveFilePath = "";

    /// <summary>The scene's copy of the feed; empty until loaded.</summary>
    public List<Item> items = [];

    /// <summary>Scene data: the icon of feed id k at position k − 1.</summary>
    public List<Icon> itemIcons = [];

    /// <summary>Scene data: the kinds of feed as a new player starts with them, so that a used-up kind comes back whole.</summary>
    public List<Item> catalogue = [];

    /// <summary>The scene's copy of the profile; none when there is no profile file.</summary>
    public PlayerData? playerData;

    /// <summary>Scene data, kept for the directors; the level unlock goes by the profile's own mode.</summary>
    public PlayerData.ModeType modeType;

    public PlayerXP? playerXp;
    public NumberIncrementer? staminaManager;

    protected override void OnCreated()
    {
        if (!Singleton<LoadAllSaveData>.Claim(this))
            return;

        inventorySaveFilePath = DataFolder.PathOf(InventoryFile.FileName);
        horseSaveFilePath = DataFolder.PathOf(PlayerDataFile.FileName);
        staminaManager = NumberIncrementer.instance;
        LoadInventory();
        LoadPlayerData();
        playerXp = PlayerXP.instance;
    }

    protected override void OnFirstFrame() => LoadInventoryIcons();

    public void LoadInventory()
    {
        if (InventoryFile.Load() is not { } loaded)
        {
            Log.Warning("Save file not found.");
            return;
        }

        items = loaded.items;
        items.RestoreKnown(catalogue);
        Log.Info("Inventory loaded.");
    }

    public void LoadPlayerData() => playerData = PlayerDataFile.Load();

    public void LoadInventoryIcons()
    {
        if (itemIcons.Count == 0)
        {
            Log.Warning("No item icons available.");
            return;
        }

        foreach (int id in items.GiveIcons(itemIcons))
            Log.Warning($"No icon found for item ID: {id - 1}");
    }

    public void SaveInventory()
    {
        if (InventoryFile.Save(items))
            Log.Info("Inventory saved.");
    }

    public void AddInventoryItemWithId(int itemId, int amountToAdd)
    {
        items.AddWithId(itemId, amountToAdd, catalogue);
        if (items.WithId(itemId) is { icon: null } added && itemId >= 1 && itemId <= itemIcons.Count)
            added.icon = itemIcons[itemId - 1];

        SaveInventory();
    }

    public void AddCoins(int coinsToAdd) => UpdateCoins(coinsToAdd);

    public void AddDiamonds(int diamondsToAdd) => UpdateDiamonds(diamondsToAdd);

    public void UpdateCoins(int amount) => ChangeCoins(amount);

    public void RemoveCoins(int amount) => ChangeCoins(-amount);

    public void UpdateDiamonds(int amount) => ChangeDiamonds(amount);

    public void RemoveDiamonds(int amount) => ChangeDiamonds(-amount);

    public void SavePlayerData()
    {
        if (playerData is not null && PlayerDataFile.Save(playerData))
            Log.Info("player Data saved.");
    }

    /// <summary>Winning the highest unlocked level of the open mode opens the next one, if there is one.</summary>
    public void SaveLevelUnlock()
    {
        if (playerData is null)
            return;

        LevelUnlock.Win(playerData);
        SavePlayerData();
    }

    /// <summary>Pays a level's reward through this scene's own operations, and says what was paid.</summary>
    public List<RewardPart> Pay(QuestRewardItem reward) => RewardPayment.PayInScene(this, reward);

    /// <summary>The icon of a kind of feed, by its id.</summary>
    public Icon? IconOf(int feedId) => feedId >= 1 && feedId <= itemIcons.Count ? itemIcons[feedId - 1] : null;

    private void ChangeCoins(int amount)
    {
        if (playerData is null)
        {
            Log.Warning("PlayerData is null, unable to update coins.");
            return;
        }

        playerData.totalCoins += amount;
        SavePlayerData();
        Log.Info($"Updated coins: {playerData.totalCoins}");
    }

    private void ChangeDiamonds(int amount)
    {
        if (playerData is null)
        {
            Log.Warning("PlayerData is null, unable to update Diamonds.");
            return;
        }

        playerData.totalDiamonds += amount;
        SavePlayerData();
        Log.Info($"Updated Diamonds: {playerData.totalDiamonds}");
    }
}
