namespace Canterbrook.Art.Effects;

/// <summary>
/// Plays every emitter of its effect when the effect is shown, and ripples restart; a spawned one-off such as a
/// splash is destroyed once its last speck has gone.
/// </summary>
public sealed class EffectLife : Component
{
    /// <summary>Seconds after being shown that a one-off is destroyed; 0 keeps it for playing again.</summary>
    public float DestroyAfter { get; init; }

    /// <summary>Plays on being shown. Off for an effect that waits for its trigger, as a bush's leaves do.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    protected override void OnShown()
    {
        if (PlaysWhenShown)
            Play(Owner);

        if (DestroyAfter > 0)
            Owner.DestroyAfter(DestroyAfter);
    }

    /// <summary>Plays every emitter at and below an effect, and starts its ripples over.</summary>
    public static void Play(SceneObject effect)
    {
        foreach (Particles emitter in effect.GetAllInChildren<Particles>())
            emitter.Play();

        foreach (SplashRing ring in effect.GetAllInChildren<SplashRing>())
            ring.Restart();
    }
}
