/*
 * Chooses a graphics tier from the device's memory and applies it to screen effects scene by
 * scene. OnCreated goes on only for the instance that claims the singleton: it is kept across
 * scenes, listens to SceneLoaded and sets the tier. From then on each scene load runs
 * ApplyPostProcessingSettings, which reads currentQuality, so SetGraphicsQuality has to run first;
 * until then the field holds Low.
 */
using Canterbrook.Platform.Graphics;

namespace Canterbrook.Game.Profile;

/// <summary>
/// Picks the run's graphics tier from the machine's memory once, lives across scenes, and tunes each newly loaded
/// scene's screen effects to that tier.
/// </summary>
public sealed class DynamicGraphicsSettings : Component
{
    /// <summary>
    /// Both bounds are inclusive: 5000 MB is Low, 5001 to 6144 is Medium, and 6145 upwards is High.
    /// </summary>
    private const int LowestMediumMegabytes = 5001;
    private const int LowestHighMegabytes = 6145;

    // The slower physics step of the Low tier, in seconds.
    private const float LowPhysicsStep = 0.033f;

    public static DynamicGraphicsSettings? Instance => Singleton<DynamicGraphicsSettings>.Current;

    public QualityLevel currentQuality = QualityLevel.Low;

    /// <summary>
    /// The arms are tried from the top, so the higher bound stays first: 8000 meets both and has to
    /// be caught by the High arm.
    /// </summary>
    public static QualityLevel TierFor(int megabytes) => megabytes switch
    {
        >= LowestHighMegabytes => QualityLevel.High,
        >= LowestMediumMegabytes => QualityLevel.Medium,
        _ => QualityLevel.Low,
    };

    public void SetGraphicsQuality()
    {
        int megabytes = Device.MemoryMegabytes;
        currentQuality = TierFor(megabytes);
        Log.Info($"Detected RAM: {megabytes}MB | Set Quality: {currentQuality}");

        // Multisampling costs too much below the top tier, and effects are never drawn on the lowest.
        RenderQuality.Multisamples = currentQuality == QualityLevel.High ? 4 : 0;
        RenderQuality.AllowsScreenEffects = currentQuality != QualityLevel.Low;
    }

    public void OnSceneLoaded(Scene scene) => ApplyPostProcessingSettings();

    public void ApplyPostProcessingSettings()
    {
        // The pattern fails for a missing volume and for one without a profile alike, so both end
        // here with the same log line.
        if (Stage.Find<ScreenEffects>() is not { Profile: { } profile } volume)
        {
            Log.Info("No post-processing volume found in scene.");
            return;
        }

        if (currentQuality == QualityLevel.Low)
        {
            volume.Enabled = false;
            WriteLowEngineSettings();
            Log.Info("Post-processing disabled for low-end device.");
            return;
        }

        volume.Enabled = true;
        bool isHigh = currentQuality == QualityLevel.High;
        // An effect that the profile lacks is skipped, here and below.
        if (profile.Bloom is { } bloom)
            (bloom.IsOn, bloom.Intensity) = (true, isHigh ? 1.2f : 0.8f);

        if (profile.AmbientOcclusion is { } occlusion)
            (occlusion.IsOn, occlusion.Intensity) = (true, isHigh ? 0.6f : 0.3f);

        if (profile.DepthOfField is { } focus)
        {
            // Focus distance and aperture are written only on High; on Medium the effect is off
            // and keeps the values it had.
            focus.IsOn = isHigh;
            if (isHigh)
                (focus.FocusDistance, focus.Aperture) = (8, 4);
        }

        if (profile.MotionBlur is { } blur)
            (blur.IsOn, blur.ShutterAngle) = (isHigh, 180);

        if (profile.Vignette is { } vignette)
            (vignette.IsOn, vignette.Intensity) = (true, isHigh ? 0.25f : 0.15f);

        Log.Info($"Post-processing settings applied for: {currentQuality}");
    }

    protected override void OnCreated()
    {
        if (!Singleton<DynamicGraphicsSettings>.Claim(this))
            return;

        Owner.KeepAcrossScenes();
        Stage.SceneLoaded += OnSceneLoaded;
        SetGraphicsQuality();
    }

    private static void WriteLowEngineSettings()
    {
        RenderQuality.UseTier(GraphicsTier.Low);
        GameTime.PhysicsStep = LowPhysicsStep;
    }
}
