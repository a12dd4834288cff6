using Canterbrook.Game.Competitions.Shell;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Cameras;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>
/// The cross-country scene's director: show jumping's, over a wider course. It clips the mounted camera by the
/// graphics tier, and knows the course's area groups, which area switching hides before showing the rider's own.
/// A pause stops the game in every case.
/// </summary>
public sealed class CrossCountryManager : JumpDirector
{
    public CrossCountryRider? rider;

    /// <summary>Every area group of the course.</summary>
    public List<SceneObject> allObjectsInHorseSet = [];

    /// <summary>The warning shown 200 m from the current obstacle.</summary>
    public SceneObject? outOfTrackPopup;

    public DynamicGraphicsSettings? dynamicSettings;
    public FreeLookCamera? rig_FreeLookMount;
    public float farClipForLowEnd = 100;
    public float farClipForhighEnd = 200;

    public static CrossCountryManager? instance => Singleton<CrossCountryManager>.Current;

    public override JumpRider? Rider => rider;

    protected override ShellMode Mode => ShellMode.CrossCountry;

    protected override int StaminaAtStart => 3;

    protected override void OnCreated() => Singleton<CrossCountryManager>.Current = this;

    protected override void OnDestroyed()
    {
        if (Singleton<CrossCountryManager>.Current == this)
            Singleton<CrossCountryManager>.Current = null;
    }

    protected override void OnFirstFrame()
    {
        dynamicSettings = DynamicGraphicsSettings.Instance;
        base.OnFirstFrame();
        if (dynamicSettings is { } settings)
            SetFarClipPlane(rig_FreeLookMount, settings.currentQuality == QualityLevel.Low ? farClipForLowEnd : farClipForhighEnd);
    }

    public void SetFarClipPlane(FreeLookCamera? freeLookCam, float farClipValue)
    {
        if (freeLookCam is null)
            return;

        freeLookCam.SetFarClip(farClipValue);
        Log.Info($"Updated Far Clip Plane for '{freeLookCam.Owner.Name}' to: {farClipValue}");
    }
}
