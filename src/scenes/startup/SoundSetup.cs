using Canterbrook.Art.Sounds;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Audio;

namespace Canterbrook.Scenes.Startup;

/// <summary>Gives the game's <see cref="AudioManager"/> its sources and the sounds our code makes.</summary>
public static class SoundSetup
{
    /// <summary>
    /// Puts a manager on <paramref name="holder"/>, with a child object for each of its sources, and has every sound
    /// made ahead of its first playing.
    /// </summary>
    public static AudioManager AddAudioManager(SceneObject holder)
    {
        AudioManager manager = holder.Add(new AudioManager
        {
            as_Environment = Source(holder, "Ambience", SoundGroup.Music, GameSounds.WorldAmbience),
            as_EnvironmentMusic = Source(holder, "World music", SoundGroup.Music),
            as_MenuMusic = Source(holder, "Menu music", SoundGroup.Music),
            as_OneShotSound = Source(holder, "Effects", SoundGroup.Effects),
            as_horseCommandSound = Source(holder, "Rider's voice", SoundGroup.Effects),
            as_LevelFinishSound = Source(holder, "Level finish", SoundGroup.Effects),
            as_questCompletedSound = Source(holder, "Quest completed", SoundGroup.Effects),
            as_playerLevelUpSound = Source(holder, "Level up", SoundGroup.Effects),
        });
        FillAudioManager(manager);
        holder.Add(new MakeSoundsAhead());
        return manager;
    }

    /// <summary>Fills every clip list of the manager, and gives its ambience source the valley's air.</summary>
    public static void FillAudioManager(AudioManager manager)
    {
        manager.env_Music = [.. GameSounds.WorldTunes];
        manager.menu_Music = [.. GameSounds.MenuTunes];
        manager.moneyGain_Sound = [.. GameSounds.CoinGain];
        manager.diamondsGain_Sound = [.. GameSounds.DiamondGain];
        manager.reward_Sound = [.. GameSounds.Reward];
        manager.staminaGain_Sound = [.. GameSounds.StaminaGain];
        manager.playerLevelUpSound = [.. GameSounds.PlayerLevelUp];
        manager.horseCommand_Start_Sound = [.. GameSounds.MountCommands];
        manager.horseCommand_Stop_Sound = [.. GameSounds.SprintEndCommands];
        manager.horseCommand_WhileRunnning_Sound = [.. GameSounds.RidingFastCommands];
        manager.levelFinish_Sound = [.. GameSounds.LevelFinish];
        manager.questCompleted_Sound = [.. GameSounds.QuestCompleted];
        manager.error_Sound = GameSounds.Error;
        manager.buttonClick_Sound = GameSounds.ButtonClick;
        manager.as_Environment.Clip = GameSounds.WorldAmbience;
    }

    private static SoundSource Source(SceneObject holder, string name, SoundGroup group, Sound? clip = null) =>
        holder.AddChild(name).Add(new SoundSource { Group = group, Clip = clip });
}
