using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>
/// A stretch of the course with a framing of its own. While the horse is inside, the follow camera takes the
/// zone's framing and the mounted free look, which would outrank it, stands aside.
/// </summary>
public sealed class CameraTransitions : Component
{
    public CameraMainTransition? v_CamMainTransition;
    public Vector3 transitionOffset;
    public float transitionVerticalArmLength;

    protected override void OnCreated() => v_CamMainTransition = CameraMainTransition.instance;

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Tag != "Animal")
            return;

        v_CamMainTransition ??= CameraMainTransition.instance;
        if (v_CamMainTransition is not { } main)
            return;

        main.targetShoulderOffset = transitionOffset;
        main.targetVerticalArmLength = transitionVerticalArmLength;
        main.speedFactor = main.speed;
        FreeLook(main)?.Hide();
    }

    protected override void OnTriggerExit(Touch touch)
    {
        if (touch.Object.Tag != "Animal" || v_CamMainTransition is not { } main)
            return;

        main.targetShoulderOffset = main.defaultShoulderOffset;
        main.targetVerticalArmLength = main.defaultVerticalArmLength;
        main.speedFactor = CameraMainTransition.ReturnRate;
        if ((main.equestrianManager ?? main.crossCountryManager) is { isEventFinished: false } director)
            director.freeLookCamMount?.Show();
    }

    private static SceneObject? FreeLook(CameraMainTransition main) =>
        (main.equestrianManager ?? main.crossCountryManager)?.freeLookCamMount;
}
