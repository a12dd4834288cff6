using Canterbrook.Platform.Animation;

namespace Canterbrook.Game.World.Props;

/// <summary>
/// Feeds an animator the "Horizontal" and "Vertical" input axes, smoothed, so that a blend of walking poses eases
/// from one direction into another instead of snapping.
/// </summary>
public sealed class AnimatorSmoothDamp : Component
{
    public AnimationController? m_Animator;

    /// <summary>Seconds to catch up with the keys, near enough.</summary>
    public float dampTime = 0.2f;

    public float targetHorizontal;
    public float targetVertical;
    public float currentHorizontal;
    public float currentVertical;

    private float horizontalVelocity;
    private float verticalVelocity;

    protected override void OnFirstFrame() => (currentHorizontal, currentVertical) = (0, 0);

    protected override void OnPhysicsStep()
    {
        float seconds = GameTime.Delta;
        targetHorizontal = InputAxes.Get(InputAxes.Horizontal);
        targetVertical = InputAxes.Get(InputAxes.Vertical);
        currentHorizontal = SmoothDamping.Towards(currentHorizontal, targetHorizontal, ref horizontalVelocity, dampTime, seconds);
        currentVertical = SmoothDamping.Towards(currentVertical, targetVertical, ref verticalVelocity, dampTime, seconds);
        m_Animator?.Set(InputAxes.Horizontal, currentHorizontal);
        m_Animator?.Set(InputAxes.Vertical, currentVertical);
    }
}
