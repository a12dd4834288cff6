namespace Canterbrook.Game.Profile;

/// <summary>
/// Dresses a horse from the profile's file, read on its own and never written: for scenes without a profile owner.
/// The coat is taken by the chosen horse's position, as the file's coat reference means nothing in a later run.
/// </summary>
public sealed class ApplyHorseCustomizationInScenes : Component
{
    public required IHorseBody body;

    public string savePath = "";

    public PlayerData? playerdata;

    protected override void OnFirstFrame()
    {
        savePath = Platform.Storage.DataFolder.PathOf(PlayerDataFile.FileName);
        LoadPlayerData();
    }

    public void LoadPlayerData()
    {
        if (PlayerDataFile.Exists)
            playerdata = PlayerDataFile.Load();
    }

    /// <summary>Bound by the scene to the moment the horse is to be dressed.</summary>
    public void ApplySavedHorseCustomization()
    {
        if (playerdata is { } profile)
            HorseLookSteps.Dress(body, profile);
    }
}
