using Canterbrook.Game.World;
using Parlance;

namespace Canterbrook.Game.Profile;

/// <summary>
/// Owner of the player's profile in the open world: loads it, or makes it on the first run, and writes it whole after
/// every change. Its screen, the stable, is <see cref="StableScreen"/>; its tack shop sits on the same object.
/// </summary>
public sealed class HorseManager : Component
{
    public static HorseManager? instance => Singleton<HorseManager>.Current;

    /// <summary>The live profile. Change its fields in place, then call <see cref="SaveHorses"/>.</summary>
    public PlayerData? playerdata;

    public NarrativeManager? narrativeManager;

    /// <summary>The stable's horses, in id order; the stable always shows these, not the profile's copies.</summary>
    public List<Horse> horses = [];

    /// <summary>The ranches a new profile starts with.</summary>
    public List<Ranches> ranches = [];

    /// <summary>The horse chosen in a new profile, when it is one of <see cref="horses"/>.</summary>
    public Horse? presetSelectedHorse;

    /// <summary>How many levels and ranches the hub lists; none while no hub says.</summary>
    public Func<LevelTotals>? levelTotals;

    /// <summary>The horse-look components to dress again after every save and load.</summary>
    public List<ApplyHorseCustomization> applyCustomizationForHorse = [];

    public string savePath = "";

    public MenuManager? menuManager;
    public AudioManager? audioManager;

    public HorseManager() => Order = FrameOrder.Records;

    /// <summary>The stable's page and tack; set before the first frame by the scene that builds the page.</summary>
    public StableScreen stable { get; } = new();

    public HorseCustomizationManager? horseCustomization => stable.tack;

    protected override void OnCreated()
    {
        if (Singleton<HorseManager>.Claim(this))
            savePath = Platform.Storage.DataFolder.PathOf(PlayerDataFile.FileName);
    }

    protected override void OnFirstFrame()
    {
        menuManager = MenuManager.instance;
        narrativeManager ??= NarrativeManager.Get();
        audioManager = menuManager?.audioManager ?? AudioManager.instance;
        stable.manager = this;
        stable.tack ??= Owner.Components.OfType<HorseCustomizationManager>().FirstOrDefault();
        LoadHorses();
        SetTotalLevels();
        stable.SelectedSection(StableScreen.AllSection);
    }

    protected override void OnFrame() => stable.GlideCamera();

    /// <summary>Loads the profile, or makes a new one on the first run, then shows its chosen horse.</summary>
    public void LoadHorses()
    {
        stable.manager = this;
        if (PlayerDataFile.Load() is { } loaded)
        {
            playerdata = loaded;
            AddNewStableHorses(loaded);
            stable.ShowChosenHorse();
            stable.tack?.LoadHorseCustomization();
            ReapplyLooks();
        }
        else
        {
            FirstRun();
        }

        stable.UpdateHorseDetails();
        stable.UpdatePurchaseButtonStates();
    }

    /// <summary>Builds a new profile from the stable's scene data, without saving it.</summary>
    public PlayerData InitializePlayerData()
    {
        Log.Info("Initializing data");
        PlayerData data = new()
        {
            // Shared with the scene list until the next load, as the first run's purchase marks both.
            horses = [.. horses],
            selectedHorseIndex = presetSelectedHorse is null ? -1 : horses.IndexOf(presetSelectedHorse),
            totalCoins = 0,
            totalDiamonds = 0,
            purchasedHorseIds = [1],
            unlockedRanches = 1,
            modeType = PlayerData.ModeType.None,
            unlockedShowJumpingLevels = 1,
            unlockedCrossCountryLevels = 1,
            unlockedRacingLevels = 1,
            unlockedTransportLevels = 1,
            ranches = [.. ranches.Select(ranch => ranch.Copy())],
        };
        playerdata = data;
        if (data.horses.Length > 0)
        {
            stable.SelectHorse(0);
            stable.PurchaseSelectedHorse(0);
        }

        return data;
    }

    /// <summary>Writes the whole profile, then dresses the registered horses from it.</summary>
    public void SaveHorses()
    {
        if (playerdata is null || !PlayerDataFile.Save(playerdata))
            return;

        Log.Info("Horses saved.");
        if (PlayerDataFile.Exists)
            ReapplyLooks();
    }

    /// <summary>Takes the five totals from the hub's lists, and saves.</summary>
    public void SetTotalLevels()
    {
        if (playerdata is null)
            return;

        LevelTotals totals = levelTotals?.Invoke() ?? default;
        playerdata.totalShowJumpingLevels = totals.ShowJumping;
        playerdata.totalCrossCountryLevels = totals.CrossCountry;
        playerdata.totalTransportLevels = totals.Transport;
        playerdata.totalRacingLevels = totals.Racing;
        playerdata.totalRanches = totals.Ranches;
        SaveHorses();
    }

    /// <summary>
    /// Deletes the profile's file and forgets the live profile, so that no later save in this scene writes the old
    /// one back; the next start of the world makes a new one. The stable's own list stays, as the screen reads it.
    /// </summary>
    public void ResetInventory()
    {
        if (PlayerDataFile.Delete())
            Log.Info("Horse Manager save file deleted.");

        playerdata = null;
        Log.Info("Horses reset.");
    }

    // The stable screen's operations, kept on the manager where the rest of the world reaches them.
    public void SelectHorse(int index) => stable.SelectHorse(index);

    public void PurchaseSelectedHorse(int index) => stable.PurchaseSelectedHorse(index);

    public void PurchaseHorseItem() => stable.PurchaseHorseItem();

    public void SelectedSection(int sectionID) => stable.SelectedSection(sectionID);

    public void CancelCusomization() => stable.CancelCusomization();

    private void FirstRun()
    {
        InitializePlayerData();
        stable.PurchaseSelectedHorse(0);
        stable.SelectHorse(0);
        SaveHorses();
    }

    // A profile saved by a smaller stable gains the horses added since, as they come in the scene list.
    private void AddNewStableHorses(PlayerData data)
    {
        if (data.horses.Length < horses.Count)
            data.horses = [.. data.horses, .. horses.Skip(data.horses.Length).Select(horse => horse.Copy())];
    }

    private void ReapplyLooks()
    {
        foreach (ApplyHorseCustomization look in applyCustomizationForHorse.ToArray())
        {
            if (!look.IsDestroyed)
                look.ApplySavedHorseCustomization();
        }
    }
}
