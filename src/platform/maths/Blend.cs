namespace Canterbrook.Platform.Maths;

/// <summary>Ways to move a value towards another.</summary>
public static class Blend
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far <paramref name="value"/> lies from one end to the other, limited to 0..1.</summary>
    public static float Share(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>As <see cref="Share"/>, eased at both ends.</summary>
    public static float Smooth(float from, float to, float value)
    {
        float share = Share(from, to, value);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Moves by at most <paramref name="step"/> and never overshoots.</summary>
    public static float Towards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 Towards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Unit() * step;

    /// <summary>The share of a gap that closes in that time at a rate per second, whatever the frame rate.</summary>
    public static float Closing(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
