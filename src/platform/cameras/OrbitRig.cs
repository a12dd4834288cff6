namespace Canterbrook.Platform.Cameras;

/// <summary>One ring of a <see cref="FreeLookCamera"/>'s orbit, and its lens there.</summary>
public sealed class OrbitRig(float height, float radius)
{
    /// <summary>Metres above the target's origin.</summary>
    public float Height { get; set; } = height;

    /// <summary>Metres from the target, measured level.</summary>
    public float Radius { get; set; } = radius;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Metres.</summary>
    public float FarClip { get; set; } = 190;

    /// <summary>
    /// The value of one of a rig's numbers at a height on the orbit, 0 bottom to 1 top: a curve through the three
    /// rigs, so that the camera glides over the middle rig rather than turning a corner at it.
    /// </summary>
    internal static float Across(float bottom, float middle, float top, float share)
    {
        float s = Blend.Clamp01(share);
        return bottom * 2 * (s - 0.5f) * (s - 1) + middle * -4 * s * (s - 1) + top * 2 * s * (s - 0.5f);
    }
}
