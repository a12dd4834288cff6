using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Profile;

/// <summary>
/// Plays the game's music and effects and owns the player's two sound settings. The first one lives to the end of the
/// run; a copy in a scene loaded again destroys its own object. Callers read <see cref="instance"/> once and keep it.
/// </summary>
public sealed class AudioManager : Component
{
    public const string MusicKey = "MusicVal";
    public const string SoundKey = "SoundVal";

    private const float MusicVolume = 0.5f;
    private const float EffectScale = 0.75f;
    private const float ErrorScale = 0.5f;
    private const float VoiceScale = 1;

    // After mounting the rider waits this long before urging the horse on, then rests the second time before
    // waiting again: 30 s after mounting, then every 70 s.
    private const float FirstCommandWait = 30;
    private const float CommandRest = 40;

    // In the ground gaits, this index and above is fast enough to urge the horse on.
    private const int FastSpeedIndex = 2;

    public required SoundSource as_Environment;
    public required SoundSource as_EnvironmentMusic;
    public required SoundSource as_MenuMusic;
    public required SoundSource as_OneShotSound;
    public required SoundSource as_horseCommandSound;
    public required SoundSource as_LevelFinishSound;
    public required SoundSource as_questCompletedSound;
    public required SoundSource as_playerLevelUpSound;

    // An empty list plays nothing.
    public List<Sound> env_Music = [];
    public List<Sound> menu_Music = [];
    public List<Sound> moneyGain_Sound = [];
    public List<Sound> diamondsGain_Sound = [];
    public List<Sound> reward_Sound = [];
    public List<Sound> staminaGain_Sound = [];
    public List<Sound> playerLevelUpSound = [];
    public List<Sound> horseCommand_Start_Sound = [];
    public List<Sound> horseCommand_Stop_Sound = [];
    public List<Sound> horseCommand_WhileRunnning_Sound = [];
    public List<Sound> levelFinish_Sound = [];
    public List<Sound> questCompleted_Sound = [];
    public Sound? error_Sound;
    public Sound? buttonClick_Sound;

    /// <summary>The hoofbeats' component; the scene keeps it here and the manager never reads it.</summary>
    public Component? soundBehaviour;

    /// <summary>The horse the player rides, set by the world each time it starts; none before.</summary>
    public IRiddenAnimal? playerHorse;

    /// <summary>That horse's mount, set together with <see cref="playerHorse"/>.</summary>
    public IMount? horseMountScript;

    /// <summary>The scene's other background-music objects, switched on and off together.</summary>
    public List<SceneObject> audioSource_BgMusic = [];

    /// <summary>The running horse-command routine, from the first mount until a dismount.</summary>
    public Routine? commandCoroutine { get; private set; }

    public static AudioManager? instance => Singleton<AudioManager>.Current;

    // Read on every call, so that a scene may ask each frame whether its own sources should be muted.
    public bool CanMusicOn() => KeyValueStore.GetInt(MusicKey) == 1;

    public bool CanSoundsOn() => KeyValueStore.GetInt(SoundKey) == 1;

    // The settings are read afresh by every play, so the hub's toggles need nothing more than a look.
    public void CheckMusic() => CanMusicOn();

    public void CheckSound() => CanSoundsOn();

    public void PlayMenuMusic() => PlayMusic(as_MenuMusic, menu_Music);

    public void StopMenuMusic() => as_MenuMusic.Stop();

    public void PlayEnvMusic() => PlayMusic(as_EnvironmentMusic, env_Music);

    public void StopEnvMusic() => as_EnvironmentMusic.Stop();

    public void PlaySound_Environment()
    {
        if (!CanMusicOn())
            return;

        as_Environment.Play();
        as_Environment.Loops = true;
    }

    public void StopSound_Environment() => as_Environment.Stop();

    public void PlayMoneyGainSound() => PlayEffect(as_OneShotSound, moneyGain_Sound, EffectScale);

    public void PlayDiamondGainSound() => PlayEffect(as_OneShotSound, diamondsGain_Sound, EffectScale);

    public void PlayRewardSound() => PlayEffect(as_OneShotSound, reward_Sound, EffectScale);

    public void PlayStaminaGainSound() => PlayEffect(as_OneShotSound, staminaGain_Sound, EffectScale);

    public void PlayErrorSound() => PlayEffect(as_OneShotSound, error_Sound, ErrorScale);

    public void PlayButtonClickSound() => PlayEffect(as_OneShotSound, buttonClick_Sound, EffectScale);

    public void Play_LevelFinishSound() => PlayEffect(as_LevelFinishSound, levelFinish_Sound, EffectScale);

    public void Play_QuestCompleted_Sound() => PlayEffect(as_questCompletedSound, questCompleted_Sound, EffectScale);

    public void Play_PlayerLevelUpSound() => PlayEffect(as_playerLevelUpSound, playerLevelUpSound, EffectScale);

    public void PlayHorseCommandStartMount() =>
        PlayEffect(as_horseCommandSound, horseCommand_Start_Sound, VoiceScale);

    /// <summary>Said as a sprint ends, so only while the rider is up and the horse is still sprinting.</summary>
    public void PlayHorseCommandStopSound()
    {
        if (horseMountScript is { IsMounted: true } && playerHorse is { IsSprinting: true })
            PlayEffect(as_horseCommandSound, horseCommand_Stop_Sound, VoiceScale);
    }

    public void PlayHorseCommandWhileRunning()
    {
        if (playerHorse?.SpeedIndexIn(0) >= FastSpeedIndex)
            PlayEffect(as_horseCommandSound, horseCommand_WhileRunnning_Sound, VoiceScale);
    }

    public void EnableAllBgMusic(bool val)
    {
        foreach (SceneObject music in audioSource_BgMusic)
        {
            if (!music.IsDestroyed)
                music.IsShown = val;
        }
    }

    public void StartCommandCoroutineOnMount() =>
        commandCoroutine ??= StartRoutine(StartCommandingSoundsWhileRunning());

    public void StopCommandCoroutineOnDismount()
    {
        commandCoroutine?.Stop();
        commandCoroutine = null;
    }

    protected override void OnCreated()
    {
        if (Singleton<AudioManager>.Claim(this))
            Owner.KeepAcrossScenes();

        if (!KeyValueStore.Has(MusicKey))
            KeyValueStore.SetInt(MusicKey, 1);

        if (!KeyValueStore.Has(SoundKey))
            KeyValueStore.SetInt(SoundKey, 1);
    }

    private IEnumerable<Wait> StartCommandingSoundsWhileRunning()
    {
        while (true)
        {
            yield return Wait.Seconds(FirstCommandWait);
            PlayHorseCommandWhileRunning();
            yield return Wait.Seconds(CommandRest);
        }
    }

    private void PlayMusic(SoundSource source, List<Sound> clips)
    {
        if (!CanMusicOn() || clips.Count == 0)
            return;

        source.Clip = Dice.Pick(clips);
        source.Volume = MusicVolume;
        source.Loops = true;
        source.Play();
    }

    // The setting is asked first, so that a silenced effect takes no draw from the run's dice.
    private void PlayEffect(SoundSource source, List<Sound> clips, float volumeScale)
    {
        if (CanSoundsOn() && clips.Count > 0)
            source.PlayOnce(Dice.Pick(clips), volumeScale);
    }

    private void PlayEffect(SoundSource source, Sound? clip, float volumeScale)
    {
        if (CanSoundsOn() && clip is not null)
            source.PlayOnce(clip, volumeScale);
    }
}
