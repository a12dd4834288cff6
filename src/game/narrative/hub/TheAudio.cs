/*
 * Plays sounds on named channels, with separate maps for effects and music. A play call records
 * the requested volume, finds or makes the channel's source, then sets it up and starts it.
 * RefreshVolume later recomputes the sources' volumes from those records and the current volume
 * fields.
 */
using Canterbrook.Platform.Audio;

namespace Parlance;

/// <summary>
/// The story's own sound: named channels, each a source made on first use, for effects and for music. Effect
/// channels fall silent with the game's sound setting and music channels with its music setting.
/// </summary>
public sealed class TheAudio : Component
{
    private static readonly PerRun<TheAudio?> _instance = new(() => null);

    private const float DefaultEffectVolume = 0.8f;
    private const float DefaultMusicVolume = 0.4f;

    public float master_volume = 1;
    public float sfx_volume = 1;
    public float music_volume = 1;
    public Dictionary<string, SoundSource> channels_sfx = [];
    public Dictionary<string, SoundSource> channels_music = [];
    /// <summary>
    /// Requested volumes before the master and group factors are applied, kept so that
    /// RefreshVolume can start from them again.
    /// </summary>
    public Dictionary<string, float> channels_volume = [];

    public static TheAudio? Get() => _instance.Value.IfAlive();

    /// <summary>A <paramref name="priority"/> of false leaves a playing channel alone.</summary>
    public void PlaySFX(string channel, Sound? sound, float vol = DefaultEffectVolume, bool priority = true)
    {
        if (string.IsNullOrEmpty(channel) || sound is null)
            return;

        channels_volume[channel] = vol;
        SoundSource source = Channel(channels_sfx, channel, SoundGroup.Effects);
        if (!priority && source.IsPlaying)
            return;

        source.Clip = sound;
        // The three factors multiply: a request of 0.5 with sfx_volume 0.5 and master_volume 0.8
        // plays at 0.2.
        source.Volume = sfx_volume * vol * master_volume;
        source.Loops = false;
        source.Play();
    }

    /// <summary>Music already playing this very clip on the channel goes on without a restart.</summary>
    public void PlayMusic(string channel, Sound? music, float vol = DefaultMusicVolume, bool loop = true)
    {
        if (string.IsNullOrEmpty(channel) || music is null)
            return;

        channels_volume[channel] = vol;
        SoundSource source = Channel(channels_music, channel, SoundGroup.Music);
        if (source.IsPlaying && source.Clip == music)
            return;

        source.Clip = music;
        source.Volume = music_volume * vol * master_volume;
        source.Loops = loop;
        source.Play();
    }

    public void StopMusic(string channel)
    {
        // The stopped source stays in the map, so the next PlayMusic on this channel reuses it.
        if (!string.IsNullOrEmpty(channel) && channels_music.TryGetValue(channel, out SoundSource? source))
            source.Stop();
    }

    /// <summary>
    /// Call this after changing a volume field, since sources already playing keep the volume they
    /// were given when started.
    /// </summary>
    public void RefreshVolume()
    {
        foreach ((string name, SoundSource source) in channels_sfx)
        {
            // Destroyed sources stay in the map until their channel is next played, so they are
            // skipped here.
            if (!source.IsDestroyed)
                source.Volume = channels_volume.GetValueOrDefault(name, DefaultEffectVolume) * sfx_volume * master_volume;
        }

        foreach ((string name, SoundSource source) in channels_music)
        {
            if (!source.IsDestroyed)
                source.Volume = channels_volume.GetValueOrDefault(name, DefaultMusicVolume) * music_volume * master_volume;
        }
    }

    public bool IsMusicPlaying(string channel) => GetMusicChannel(channel) is { IsPlaying: true };

    public SoundSource? GetChannel(string channel) => channels_sfx.GetValueOrDefault(channel).IfAlive();

    public SoundSource? GetMusicChannel(string channel) => channels_music.GetValueOrDefault(channel).IfAlive();

    /// <summary>
    /// Tells whether the name was ever entered, even if its source has since been destroyed;
    /// GetChannel returns null in that case.
    /// </summary>
    public bool DoesChannelExist(string channel) => channels_sfx.ContainsKey(channel);

    public bool DoesMusicChannelExist(string channel) => channels_music.ContainsKey(channel);

    /// <summary>A child object "AudioChannel-" + name with a silent source; the caller enters it in its map.</summary>
    public SoundSource? CreateChannel(string channel, int priority = 128)
    {
        if (string.IsNullOrEmpty(channel))
            return null;

        return Owner.AddChild("AudioChannel-" + channel).Add(new SoundSource { Priority = priority });
    }

    protected override void OnCreated() => _instance.Value = this;

    protected override void OnFirstFrame() => RefreshVolume();

    private SoundSource Channel(Dictionary<string, SoundSource> map, string channel, SoundGroup group)
    {
        // A destroyed source counts as missing: a new one is made and takes over its map entry.
        if (map.TryGetValue(channel, out SoundSource? existing) && !existing.IsDestroyed)
            return existing;

        // CreateChannel returns null only for an empty name, which both play methods have already
        // turned away.
        SoundSource made = CreateChannel(channel)!;
        made.Group = group;
        map[channel] = made;
        return made;
    }
}
