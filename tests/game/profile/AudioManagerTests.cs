using Canterbrook.Game.Profile;
using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Tests.Game.Profile;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// Music lasts 90 seconds so that it is still audible when a test looks, while effects last 1
    /// second so that they are gone soon after.
    /// </summary>
    private static readonly Sound EnvTune = Silence("env tune", 90);
    private static readonly Sound MenuTune = Silence("menu tune", 90);
    private static readonly Sound Ambience = Silence("ambience", 90);
    private static readonly Sound Coin = Silence("coin", 1);
    private static readonly Sound Click = Silence("click", 1);
    private static readonly Sound Fanfare = Silence("fanfare", 1);
    private static readonly Sound Giddyup = Silence("giddyup", 1);
    private static readonly Sound Whoa = Silence("whoa", 1);
    private static readonly Sound OnYouGo = Silence("on you go", 1);

    private readonly TestGame game = new(new SceneDefinition("World", BuildWorld));
    private readonly Horse horse = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_start_with_an_empty_store_turns_both_settings_on_and_plays()
    {
        AudioManager audio = OpenWorld();

        Assert.Equal(1, KeyValueStore.GetInt(AudioManager.MusicKey));
        Assert.Equal(1, KeyValueStore.GetInt(AudioManager.SoundKey));
        audio.PlayEnvMusic();
        audio.PlayMoneyGainSound();
        game.Frames();
        // Sorting by name makes the comparison independent of the order in which the mixer lists
        // its clips.
        Assert.Equal([Coin, EnvTune], Mixer.Audible.OrderBy(ByName));
    }

    /// <summary>
    /// Each row gives the two settings and the names that may be heard, sorted because the result
    /// is sorted too.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { "ambience", "env tune", "menu tune" })]
    [InlineData(0, 1, new[] { "click", "coin", "fanfare", "giddyup", "on you go", "whoa" })]
    [InlineData(0, 0, new string[0])]
    public void Each_setting_silences_only_its_own_kind(int music, int sound, string[] heard)
    {
        KeyValueStore.SetInt(AudioManager.MusicKey, music);
        KeyValueStore.SetInt(AudioManager.SoundKey, sound);
        AudioManager audio = OpenWorld();
        (horse.IsMounted, horse.IsSprinting, horse.SpeedIndex) = (true, true, 3);

        audio.StartCommandCoroutineOnMount();
        // The timing fits everything into one look. The effects start at 29.9 seconds, the rider's
        // timed command follows at about 30, and at 30.2 the one-second clips are all still
        // sounding.
        game.Seconds(29.9f);
        audio.PlayEnvMusic();
        audio.PlayMenuMusic();
        audio.PlaySound_Environment();
        audio.PlayMoneyGainSound();
        audio.PlayButtonClickSound();
        audio.Play_QuestCompleted_Sound();
        audio.PlayHorseCommandStartMount();
        audio.PlayHorseCommandStopSound();
        game.Seconds(0.3f);

        Assert.Equal(heard, Mixer.Audible.Select(clip => clip.Name).Order());
    }

    [Fact]
    public void Mounting_twice_runs_one_routine_and_a_dismount_restarts_its_wait()
    {
        AudioManager audio = OpenWorld();
        horse.SpeedIndex = 2;

        // A dismount with no routine running must do nothing.
        audio.StopCommandCoroutineOnDismount();
        audio.StartCommandCoroutineOnMount();
        audio.StartCommandCoroutineOnMount();
        // Two routines would each speak at 30 seconds and put the clip in the mixer twice, which
        // the single match rules out.
        game.Seconds(30.1f);
        Assert.Single(Mixer.Audible, OnYouGo);

        audio.StopCommandCoroutineOnDismount();
        audio.StartCommandCoroutineOnMount();
        // After 29 seconds the earlier clip has ended and the new wait has not. The next 1.1
        // seconds take it past 30, so the wait began afresh at the second mount.
        game.Seconds(29);
        Assert.Empty(Mixer.Audible);
        game.Seconds(1.1f);
        Assert.Single(Mixer.Audible, OnYouGo);
    }

    [Fact]
    public void Riding_at_a_steady_canter_for_minutes_says_nothing_and_is_looked_at_only_at_the_fixed_moments()
    {
        AudioManager audio = OpenWorld();
        horse.SpeedIndex = 1;

        audio.StartCommandCoroutineOnMount();
        // Going one second at a time matters, because a clip of one second could start and end
        // unseen inside a longer run.
        for (int second = 0; second < 200; second++)
        {
            game.Seconds(1);
            Assert.Empty(Mixer.Audible);
        }

        // The first look comes after 30 seconds and the next ones 70 apart, so the fourth would
        // fall at 240, beyond the 200 that are run. Rounding to a tenth absorbs the length of a
        // frame.
        Assert.Equal([30, 100, 170], horse.LookedAt.Select(seconds => Math.Round(seconds, 1)));
    }

    [Fact]
    public void A_stop_command_needs_a_known_horse_that_is_ridden_and_sprinting()
    {
        AudioManager audio = OpenWorld(withHorse: false);
        // With neither the horse nor its mount assigned, both commands must return quietly.
        audio.PlayHorseCommandStopSound();
        audio.PlayHorseCommandWhileRunning();
        (audio.playerHorse, horse.SpeedIndex) = (horse, 2);
        // The horse is known now, but its mount script is still unset, so the command stays
        // silent.
        audio.PlayHorseCommandStopSound();
        game.Frames();
        Assert.Empty(Mixer.Audible);

        audio.horseMountScript = horse;
        (horse.IsMounted, horse.IsSprinting) = (true, true);
        audio.PlayHorseCommandStopSound();
        game.Frames();
        Assert.Equal([Whoa], Mixer.Audible);
    }

    [Fact]
    public void Loading_its_scene_again_leaves_the_first_manager_playing()
    {
        AudioManager first = OpenWorld();
        first.PlayEnvMusic();
        game.Seconds(5);

        // Loading runs BuildWorld again and so makes a second manager. The first must survive with
        // its music, which is 10 seconds into a clip of 90.
        Stage.Load("World");
        game.Seconds(5);

        Assert.Same(first, Assert.Single(Stage.FindAll<AudioManager>()));
        Assert.Same(first, AudioManager.instance);
        Assert.Equal([EnvTune], Mixer.Audible);
    }

    /// <summary>
    /// Opens the world and returns its manager with the fake horse attached, or with none for tests
    /// of the unassigned case. A frame runs before the instance is read.
    /// </summary>
    private AudioManager OpenWorld(bool withHorse = true)
    {
        Stage.Load("World");
        game.Frames();
        AudioManager audio = AudioManager.instance!;
        if (withHorse)
            (audio.playerHorse, audio.horseMountScript) = (horse, horse);

        return audio;
    }

    /// <summary>
    /// Runs at each load of the world, so each load brings a new manager with its own sources.
    /// Every list holds a single clip, which leaves no choice in what is played and lets tests name
    /// the exact sound.
    /// </summary>
    private static void BuildWorld(Scene scene)
    {
        SceneObject holder = scene.Add("Audio");
        holder.Add(new AudioManager
        {
            as_Environment = Source(holder, "Ambience", SoundGroup.Music, Ambience),
            as_EnvironmentMusic = Source(holder, "World music", SoundGroup.Music),
            as_MenuMusic = Source(holder, "Menu music", SoundGroup.Music),
            as_OneShotSound = Source(holder, "Effects", SoundGroup.Effects),
            as_horseCommandSound = Source(holder, "Rider's voice", SoundGroup.Effects),
            as_LevelFinishSound = Source(holder, "Level finish", SoundGroup.Effects),
            as_questCompletedSound = Source(holder, "Quest completed", SoundGroup.Effects),
            as_playerLevelUpSound = Source(holder, "Level up", SoundGroup.Effects),
            env_Music = [EnvTune],
            menu_Music = [MenuTune],
            moneyGain_Sound = [Coin],
            questCompleted_Sound = [Fanfare],
            horseCommand_Start_Sound = [Giddyup],
            horseCommand_Stop_Sound = [Whoa],
            horseCommand_WhileRunnning_Sound = [OnYouGo],
            buttonClick_Sound = Click,
        });
    }

    private static SoundSource Source(SceneObject holder, string name, SoundGroup group, Sound? clip = null) =>
        holder.AddChild(name).Add(new SoundSource { Group = group, Clip = clip });

    /// <summary>
    /// The sample function returns an empty array, so a clip has a name and a length but no audio
    /// data.
    /// </summary>
    private static Sound Silence(string name, float seconds) => new(name, seconds, 1, () => []);

    private static string ByName(Sound sound) => sound.Name;

    /// <summary>A horse and its mount in one, steered by the test.</summary>
    private sealed class Horse : IRiddenAnimal, IMount
    {
        public bool IsMounted { get; set; }
        public bool IsSprinting { get; set; }
        public int SpeedIndex { get; set; }
        public List<double> LookedAt { get; } = [];

        /// <summary>
        /// Notes the game time of each query, which is how a test learns when the routine looked.
        /// Only speed set 0 reports the steered speed; any other reads as 0.
        /// </summary>
        public int SpeedIndexIn(int speedSet)
        {
            LookedAt.Add(GameTime.Now);
            return speedSet == 0 ? SpeedIndex : 0;
        }
    }
}
