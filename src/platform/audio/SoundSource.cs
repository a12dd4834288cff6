namespace Canterbrook.Platform.Audio;

/// <summary>Which of the player's two settings silences a source.</summary>
public enum SoundGroup
{
    Effects,
    Music,
}

/// <summary>Plays one clip, looped or not, and any number of one-shots over it. It falls silent when hidden.</summary>
public sealed class SoundSource : Component
{
    // Within this share of its range a placed sound is at full volume.
    private const float NearShare = 0.2f;
    private const float WidestPan = 0.6f;

    public Sound? Clip { get; set; }
    public bool Loops { get; set; }
    public bool PlaysWhenShown { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsMuted { get; set; }
    public SoundGroup Group { get; set; }

    /// <summary>When too much plays at once, the higher numbers give way first.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>Metres from the camera at which it can no longer be heard. With none it is heard alike everywhere.</summary>
    public float? Range { get; set; }

    /// <summary>Its clip or one of its one-shots is playing.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null && CanPlay)
            Mixer.Start(this, Clip, isOneShot: false, volumeScale: 1, pitchScale: 1);
    }

    /// <summary>Plays a sound once, over whatever is playing. The scales multiply the source's own values.</summary>
    public void PlayOnce(Sound sound, float volumeScale = 1, float pitchScale = 1)
    {
        if (CanPlay)
            Mixer.Start(this, sound, isOneShot: true, volumeScale, pitchScale);
    }

    public void Stop() => Mixer.Stop(this, oneShotsToo: true);

    /// <summary>For the left and the right ear.</summary>
    internal Vector2 GainAtListener()
    {
        if (IsMuted || Mixer.IsMuted(Group))
            return Vector2.Zero;

        if (Range is not { } range || Camera.Main?.Owner is not { } listener)
            return new Vector2(Volume);

        Vector3 offset = Owner.Position - listener.Position;
        float nearness = Blend.Share(range, range * NearShare, offset.Length());
        float pan = Vector3.Dot(offset.Unit(), listener.Right) * WidestPan;
        return new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan)) * Volume * nearness * nearness;
    }

    protected internal override void OnShown()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected internal override void OnHidden() => Stop();

    private bool CanPlay => Enabled && !IsDestroyed && Owner.IsActive;
}
