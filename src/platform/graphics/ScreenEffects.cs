namespace Canterbrook.Platform.Graphics;

/// <summary>
/// A scene's screen effects. The renderer applies the first one that is running and enabled; a scene without one
/// is drawn plain. Each effect that the profile leaves out is off.
/// </summary>
public sealed class ScreenEffects : Component
{
    public static ScreenEffects? Current => Roster<ScreenEffects>.All is [var first, ..] ? first : null;

    /// <summary>Null when the scene has no settings for its effects.</summary>
    public EffectProfile? Profile { get; set; } = new();

    protected internal override void OnShown() => Roster<ScreenEffects>.Join(this);

    protected internal override void OnHidden() => Roster<ScreenEffects>.Leave(this);
}

/// <summary>Which effects a scene carries. An effect that is absent is skipped by whoever tunes the profile.</summary>
public sealed class EffectProfile
{
    public Bloom? Bloom { get; set; } = new();
    public AmbientOcclusion? AmbientOcclusion { get; set; } = new();
    public DepthOfField? DepthOfField { get; set; } = new();
    public MotionBlur? MotionBlur { get; set; } = new();
    public Vignette? Vignette { get; set; } = new();
}

/// <summary>An effect that is on or off, and as strong as its intensity when on.</summary>
public abstract class ScaledEffect(float intensity)
{
    public bool IsOn { get; set; }
    public float Intensity { get; set; } = intensity;
}

/// <summary>Light bleeding softly round the brightest parts.</summary>
public sealed class Bloom() : ScaledEffect(1);

/// <summary>Darkens creases and the ground under things.</summary>
public sealed class AmbientOcclusion() : ScaledEffect(0.5f);

/// <summary>Softens what lies well beyond the focus. It stays subtle: horse, road and text are always sharp.</summary>
public sealed class DepthOfField
{
    public bool IsOn { get; set; }

    /// <summary>Metres from the camera.</summary>
    public float FocusDistance { get; set; } = 8;

    /// <summary>As an f-number: larger is sharper.</summary>
    public float Aperture { get; set; } = 4;
}

/// <summary>A faint smear of what sweeps past the camera.</summary>
public sealed class MotionBlur
{
    public bool IsOn { get; set; }

    /// <summary>Degrees of a frame for which the virtual shutter is open: 360 blurs a whole frame.</summary>
    public float ShutterAngle { get; set; } = 180;
}

/// <summary>Darkens the corners of the screen.</summary>
public sealed class Vignette() : ScaledEffect(0.2f);
