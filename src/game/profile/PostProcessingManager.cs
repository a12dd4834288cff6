/*
 * Sets four effects in the assigned volume's profile on the first frame. Both methods write the
 * same four, so either can follow the other to switch sets, and both do nothing without a volume
 * or profile.
 */
using Canterbrook.Platform.Graphics;

namespace Canterbrook.Game.Profile;

/// <summary>Switches its scene's effects between a full and a reduced set, by the machine's memory.</summary>
public sealed class PostProcessingManager : Component
{
    /// <summary>
    /// Inclusive: 6144 MB gets the full set, 6143 the reduced one.
    /// </summary>
    private const int FullSetMegabytes = 6144;

    public ScreenEffects? postProcessVolume;

    public void ApplyFullPostProcessing()
    {
        if (postProcessVolume?.Profile is not { } profile)
            return;

        profile.Bloom?.Intensity = 1;
        profile.DepthOfField?.IsOn = true;
        profile.MotionBlur?.IsOn = true;
        profile.AmbientOcclusion?.IsOn = true;
    }

    public void OptimizePostProcessingForLowEndDevice()
    {
        if (postProcessVolume?.Profile is not { } profile)
            return;

        // Bloom is muted through its intensity; its IsOn stays as it was.
        profile.Bloom?.Intensity = 0;
        profile.DepthOfField?.IsOn = false;
        profile.MotionBlur?.IsOn = false;
        profile.AmbientOcclusion?.IsOn = false;
    }

    protected override void OnFirstFrame()
    {
        if (Device.MemoryMegabytes >= FullSetMegabytes)
            ApplyFullPostProcessing();
        else
            OptimizePostProcessingForLowEndDevice();
    }
}
