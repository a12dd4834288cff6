using Parlance;

namespace Canterbrook.Game.Profile;

/// <summary>The stable: owner of the player's profile in the open world, and the screen where horses are chosen.</summary>
public sealed class HorseManager : Component
{
    public static HorseManager? instance => Singleton<HorseManager>.Current;

    /// <summary>The live profile. Change its fields in place, then call <see cref="SaveHorses"/>.</summary>
    public PlayerData? playerdata;

    public NarrativeManager? narrativeManager;

    protected override void OnCreated() => Singleton<HorseManager>.Claim(this);

    /// <summary>Writes the whole profile.</summary>
    public void SaveHorses()
    {
        if (playerdata is not null && PlayerDataFile.Save(playerdata))
            Log.Info("Horses saved.");
    }

    /// <summary>Loads the profile, or makes a new one on the first run.</summary>
    public void LoadHorses() => playerdata = PlayerDataFile.Load() ?? new PlayerData();

    /// <summary>Deletes the profile's file.</summary>
    public void ResetInventory() => PlayerDataFile.Delete();
}
