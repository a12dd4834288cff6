using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using Parlance;

namespace Canterbrook.Game.World;

/// <summary>
/// Music and sound, and deleting everything the player has. Music follows the hub: the menu's tune while a page is
/// open, the world's music and its ambience while riding.
/// </summary>
public sealed class HubSettings(MenuManager hub)
{
    /// <summary>The story's save, which the story writes under this name.</summary>
    public const string StorySave = "saveQuestData";

    /// <summary>The two records of where the riders stood: in the world, and on the ranches.</summary>
    public static readonly string[] PositionFiles = ["QuestData.json", "RanchData.json"];

    private AudioManager? Audio => hub.audioManager;

    public void CheckMusicInStart()
    {
        if (KeyValueStore.GetInt(AudioManager.MusicKey) == 0)
            StopAllMusic();
        else if (hub.isGameplay)
            PlayWorldMusic();
        else
            PlayMenuMusic();
    }

    public void MusicAction()
    {
        int before = KeyValueStore.GetInt(AudioManager.MusicKey);
        Log.Info("Music Value in Music Action Before" + before);
        int after = before == 1 ? 0 : 1;
        KeyValueStore.SetInt(AudioManager.MusicKey, after);
        KeyValueStore.Commit();
        Log.Info("Music Value in Music Action After" + after);

        // The world's music is played after the setting is stored, since the player reads it on every play.
        if (before == 1)
            StopAllMusic();
        else if (hub.isGameplay)
            PlayWorldMusic();
        else
            PlayMenuMusic();

        UpdateSettingsUI(after, hub.musicSlider);
        Audio?.CheckMusic();
    }

    public void SoundAction()
    {
        int after = KeyValueStore.GetInt(AudioManager.SoundKey) == 1 ? 0 : 1;
        KeyValueStore.SetInt(AudioManager.SoundKey, after);
        KeyValueStore.Commit();
        UpdateSettingsUI(after, hub.soundSlider);
        Audio?.CheckSound();
    }

    /// <summary>The slider reads 1 for on; a label named "On_Off" beside it says so in words.</summary>
    public static void UpdateSettingsUI(int val, Slider? sliderObj)
    {
        if (sliderObj is null)
            return;

        sliderObj.Value = val == 1 ? 1 : 0;
        if (sliderObj.Parent is { } parent)
        {
            foreach (Element sibling in parent.Children)
            {
                if (sibling is Label { Name: "On_Off" } words)
                    words.Text = val == 1 ? "ON" : "OFF";
            }
        }
    }

    /// <summary>
    /// Forgets the profile, the feed, the story, where the riders stood and every stored setting and flag, in the
    /// files and in the live game alike, so that no later save writes any of it back; then the world starts afresh.
    /// </summary>
    public void DeleteAllData()
    {
        HorseManager? stable = hub.horseManager ?? HorseManager.instance;
        stable?.ResetInventory();
        if (stable is not null)
            stable.playerdata = null;

        (hub.inventory ?? Inventory.instance)?.ResetInventory();

        string lastStory = NarrativeData.GetLastSave();
        NarrativeData.Delete(StorySave);
        if (lastStory != StorySave)
            NarrativeData.Delete(lastStory);

        foreach (string file in PositionFiles)
        {
            if (DataFolder.Exists(file))
                DataFolder.Delete(file);
        }

        Services.Achievements.Achievements.instance?.ResetAchievements();
        KeyValueStore.DeleteAll();
        ForgetLiveProgress();

        // The sound settings start again at their defaults, as on a first run.
        KeyValueStore.SetInt(AudioManager.MusicKey, 1);
        KeyValueStore.SetInt(AudioManager.SoundKey, 1);
        KeyValueStore.Commit();

        LoadingPage.SceneName = Stage.Current.Name;
        Stage.Load("Loading");
    }

    // Stamina and experience live on across scenes, so the fresh world would otherwise find the old values.
    private void ForgetLiveProgress()
    {
        if ((hub.staminaManager ?? NumberIncrementer.instance) is { } stamina)
            stamina.number = 0;

        if ((hub.playerXp ?? PlayerXP.instance) is { } xp)
        {
            xp.currentLevel = 1;
            xp.currentXP = 0;
        }
    }

    private void StopAllMusic()
    {
        Audio?.StopMenuMusic();
        Audio?.StopEnvMusic();
        Audio?.StopSound_Environment();
    }

    private void PlayWorldMusic()
    {
        Audio?.PlayEnvMusic();
        Audio?.PlaySound_Environment();
        Audio?.StopMenuMusic();
    }

    private void PlayMenuMusic()
    {
        Audio?.PlayMenuMusic();
        Audio?.StopEnvMusic();
        Audio?.StopSound_Environment();
    }
}
