using Canterbrook.Platform.Cameras;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>
/// On the run's follow camera: eases its shoulder offset and arm length towards what a camera zone asks for while
/// the horse is inside it, and snaps back to the defaults when it leaves. It moves this camera only.
/// </summary>
public sealed class CameraMainTransition : Component
{
    /// <summary>Easing rate when going back to the defaults: immediate at any frame time.</summary>
    public const float ReturnRate = 300;

    public EventManager? eventManager;
    public VirtualCamera? v_Camera;
    public ThirdPersonBody? thirdPersonCam;
    public JumpDirector? equestrianManager, crossCountryManager;
    public Vector3 defaultShoulderOffset = new(0.6f, 2.2f, 0);
    public Vector3 targetShoulderOffset;
    public float defaultVerticalArmLength = 0.6f, targetVerticalArmLength;

    /// <summary>Share of the way a second, inside a zone.</summary>
    public float speed = 2;
    public float speedFactor;

    public static CameraMainTransition? instance => Singleton<CameraMainTransition>.Current;

    protected override void OnCreated()
    {
        Singleton<CameraMainTransition>.Current = this;
        v_Camera = Owner.Get<VirtualCamera>();
        thirdPersonCam = v_Camera?.Body as ThirdPersonBody;
    }

    protected override void OnFirstFrame()
    {
        eventManager = EventManager.instance;
        if (eventManager?.eventType == HorseEventType.ShowJumping)
            equestrianManager = EquestrianManager.instance;
        else if (eventManager?.eventType == HorseEventType.CrossCountry)
            crossCountryManager = CrossCountryManager.instance;

        SetDefalutCameraOffset();
    }

    public void ApplyCameraTransition(Vector3 transitionOffset, float transitionVerticalArmLength)
    {
        (targetShoulderOffset, targetVerticalArmLength) = (transitionOffset, transitionVerticalArmLength);
        speedFactor = speed;
    }

    public void BackToShoulderOffset()
    {
        (targetShoulderOffset, targetVerticalArmLength) = (defaultShoulderOffset, defaultVerticalArmLength);
        speedFactor = ReturnRate;
    }

    public void SetDefalutCameraOffset()
    {
        (targetShoulderOffset, targetVerticalArmLength) = (defaultShoulderOffset, defaultVerticalArmLength);
        speedFactor = speed;
    }

    protected override void OnFrame()
    {
        JumpDirector? director = equestrianManager ?? crossCountryManager;
        if (director is not { isEventStarted: true } || thirdPersonCam is not { } body)
            return;

        float t = Math.Clamp(speedFactor * GameTime.Delta, 0, 1);
        body.ShoulderOffset = Vector3.Lerp(body.ShoulderOffset, targetShoulderOffset, t);
        body.VerticalArmLength = float.Lerp(body.VerticalArmLength, targetVerticalArmLength, t);
    }
}
