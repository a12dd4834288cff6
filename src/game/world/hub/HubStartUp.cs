using Canterbrook.Game.Profile;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.World;

/// <summary>
/// The hub's first frame, after the stable has loaded the profile: it takes the run's managers, fills the displays,
/// works out the lists' locks, applies the settings and sets the view distance for the graphics tier.
/// </summary>
internal sealed class HubStartUp(MenuManager hub)
{
    public void Run()
    {
        hub.dynamicSettings = DynamicGraphicsSettings.Instance;
        Atmosphere.Current.HasFog = false;

        hub.horseManager = HorseManager.instance;
        hub.inventory = Inventory.instance;
        hub.staminaManager = NumberIncrementer.instance;
        hub.playerXp = PlayerXP.instance;
        hub.audioManager = AudioManager.instance;

        hub.DisplayStatus();
        hub.CheckShowJumpingLevels();
        hub.CheckCrossCountryLevels();
        hub.CheckTransportLevels();
        hub.CheckRacingLevels();
        hub.SelectedStoreSection(0);

        hub.InventoryPanel?.Hide();
        hub.HorsePage?.Hide();
        HubPages.SetShown(hub.inGameTopRightCorner, false);
        HubPages.SetShown(hub.horseSpeedUI, false);
        hub.notify_Popup?.Hide();

        hub.Wallet.ShowTotals();
        if (hub.staminaManager is { } stamina && hub.timeDisplayText is { } time && hub.staminaSlotsText is { } slots && hub.timePanel is { } panel)
            stamina.GetUIContents(time, slots, panel);

        hub.selectedPageStr = "EventsPage";
        hub.SelectedShortCutButton(0);
        hub.CheckRanchesUI();

        hub.UpdateSettingsUI(KeyValueStore.GetInt(AudioManager.MusicKey), hub.musicSlider);
        hub.UpdateSettingsUI(KeyValueStore.GetInt(AudioManager.SoundKey), hub.soundSlider);
        hub.CheckMusicInStart();
        hub.audioManager?.EnableAllBgMusic(true);

        Services.Ads.AdController.instance?.HideBannerAd();
        SetViewDistance();
    }

    /// <summary>Sets the far clip of the rig's three orbits, when it has them.</summary>
    public static void SetFarClipPlane(FreeLookCamera? freeLookCam, float farClipValue)
    {
        if (freeLookCam is null)
            return;

        freeLookCam.SetFarClip(farClipValue);
        Log.Info($"Updated Far Clip Plane for '{freeLookCam.Owner.Name}' to: {farClipValue}");
    }

    private void SetViewDistance()
    {
        float? farClip = hub.dynamicSettings?.currentQuality switch
        {
            QualityLevel.Low => hub.farClipForLowEnd,
            QualityLevel.Medium or QualityLevel.High => hub.farClipForhighEnd,
            _ => null,
        };
        if (farClip is not { } value)
            return;

        SetFarClipPlane(hub.rig_FreeLook, value);
        SetFarClipPlane(hub.rig_FreeLookMount, value);
    }
}
