using Canterbrook.Art.Sounds;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Audio;
using Canterbrook.Scenes.Startup;

namespace Canterbrook.Tests.Art.Sounds;

/// <summary>Listens to every sound as the speakers get it: through the mixer, at the volume it is played at.</summary>
public sealed class GameSoundsTests : IDisposable
{
    private const int FramesPerSecond = 60;
    private const int SamplesPerFrame = Sound.SampleRate / FramesPerSecond;

    // Above this the mixer starts squeezing, so a sound that reaches it is too loud on its own.
    private const float MixerKnee = 0.7f;

    private readonly TestGame game = new() { FramesPerSecond = FramesPerSecond };
    private readonly SoundSource speaker;

    public GameSoundsTests()
    {
        speaker = game.Add(new SoundSource());
        Task.WaitAll(GameSounds.All.Select(sound => sound.Prepare()));
    }

    public void Dispose() => game.Dispose();

    /// <summary>Each kind, the volume it is played at, and its loudness range (RMS, in dB of full scale).</summary>
    public static TheoryData<string, float, float, float> Kinds => new()
    {
        { nameof(GameSounds.WorldTunes), 0.5f, -30, -18 },
        { nameof(GameSounds.MenuTunes), 0.5f, -30, -18 },
        { nameof(GameSounds.WorldAmbience), 1, -34, -20 },
        { nameof(GameSounds.CoinGain), 0.75f, -32, -16 },
        { nameof(GameSounds.DiamondGain), 0.75f, -32, -16 },
        { nameof(GameSounds.Reward), 0.75f, -32, -16 },
        { nameof(GameSounds.StaminaGain), 0.75f, -32, -16 },
        { nameof(GameSounds.Error), 0.5f, -36, -20 },
        { nameof(GameSounds.ButtonClick), 0.75f, -36, -18 },
        { nameof(GameSounds.PlayerLevelUp), 0.75f, -30, -16 },
        { nameof(GameSounds.LevelFinish), 0.75f, -30, -16 },
        { nameof(GameSounds.QuestCompleted), 0.75f, -30, -16 },
        { nameof(GameSounds.MountCommands), 1, -36, -18 },
        { nameof(GameSounds.SprintEndCommands), 1, -36, -18 },
        { nameof(GameSounds.RidingFastCommands), 1, -36, -18 },
        { nameof(GameSounds.Hoofbeats), 0.6f, -42, -22 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_sound_stays_clear_of_full_scale_at_a_loudness_that_suits_its_kind(
        string kind, float volume, float quietestDb, float loudestDb)
    {
        foreach (Sound sound in SoundsOf(kind))
        {
            float[] heard = Capture(sound, volume, loops: false, sound.Seconds);

            float peak = heard.Max(MathF.Abs);
            float loudness = 20 * MathF.Log10(MathF.Sqrt(heard.Average(sample => sample * sample)));
            Assert.True(peak < MixerKnee, $"{sound} peaks at {peak:F3}.");
            Assert.True(loudness >= quietestDb && loudness <= loudestDb, $"{sound} is {loudness:F1} dB.");
        }
    }

    [Theory]
    [InlineData(nameof(GameSounds.WorldTunes))]
    [InlineData(nameof(GameSounds.MenuTunes))]
    [InlineData(nameof(GameSounds.WorldAmbience))]
    public void A_loop_goes_round_without_a_jump(string kind)
    {
        foreach (Sound sound in SoundsOf(kind))
        {
            float[] heard = Capture(sound, 1, loops: true, sound.Seconds + 0.5f);

            // A waveform that carries on across the seam moves about as much there, from one frame to the next, as
            // it did in the moment before; notes cut short at the end and begun afresh at the start leap.
            int seam = sound.FrameCount;
            float across = Step(heard, seam);
            float before = 0;
            for (int at = seam - 32; at < seam; at++)
                before = Math.Max(before, Step(heard, at));

            Assert.True(across <= 2 * before + 1e-4f, $"{sound} jumps {across:F4} at its seam, after {before:F4}.");
        }
    }

    [Fact]
    public void The_setup_fills_every_list_of_the_manager()
    {
        AudioManager manager = SoundSetup.AddAudioManager(game.Scene.Add("Audio"));

        List<Sound>[] lists = [.. typeof(AudioManager).GetFields()
            .Where(field => field.FieldType == typeof(List<Sound>))
            .Select(field => (List<Sound>)field.GetValue(manager)!)];
        Assert.Equal(12, lists.Length);
        Assert.All(lists, Assert.NotEmpty);
        Assert.NotNull(manager.error_Sound);
        Assert.NotNull(manager.buttonClick_Sound);
        Assert.Same(GameSounds.WorldAmbience, manager.as_Environment.Clip);
    }

    private static IEnumerable<Sound> SoundsOf(string kind) =>
        typeof(GameSounds).GetProperty(kind)!.GetValue(null) switch
        {
            Sound sound => [sound],
            IEnumerable<Sound> sounds => sounds,
            IEnumerable<IReadOnlyList<Sound>> kinds => kinds.SelectMany(sounds => sounds),
            _ => throw new ArgumentException(kind),
        };

    /// <summary>What the mixer gives the speakers, frame by frame, with left and right taking turns.</summary>
    private float[] Capture(Sound sound, float volume, bool loops, float seconds)
    {
        // Whatever played before fades out first.
        speaker.Stop();
        float[] fading = new float[SamplesPerFrame * 2];
        for (int frame = 0; frame < 3; frame++)
        {
            Mixer.Mix(fading);
            game.Frames();
        }

        (speaker.Clip, speaker.Loops, speaker.Volume) = (sound, loops, loops ? volume : 1);
        if (loops)
            speaker.Play();
        else
            speaker.PlayOnce(sound, volume);

        int frames = (int)MathF.Ceiling(seconds * FramesPerSecond);
        float[] heard = new float[frames * SamplesPerFrame * 2];
        for (int frame = 0; frame < frames; frame++)
        {
            Mixer.Mix(heard.AsSpan(frame * SamplesPerFrame * 2, SamplesPerFrame * 2));
            game.Frames();
        }

        return heard;
    }

    /// <summary>How far either side moves from the frame before to this one.</summary>
    private static float Step(float[] samples, int frame) =>
        Math.Max(
            MathF.Abs(samples[2 * frame] - samples[2 * frame - 2]),
            MathF.Abs(samples[2 * frame + 1] - samples[2 * frame - 1]));
}
