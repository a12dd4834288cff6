namespace Canterbrook.Platform.Tweens;

public enum Ease
{
    Linear,
    InQuadratic,
    OutQuadratic,
    InOutQuadratic,
    InOutSine,
    OutCubic,
    OutExponential,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    // How far the "back" curves overshoot: about a tenth.
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at share <paramref name="t"/> of the time. Exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuadratic => t * t,
        Ease.OutQuadratic => t * (2 - t),
        Ease.InOutQuadratic => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutExponential => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * MathF.Pow(1 - t, 1.5f),
        _ => t,
    };
}
