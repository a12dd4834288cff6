namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// How a colour pass reads the sun's maps. Each is its own program rather than a branch on a uniform: a software
/// rasteriser runs both sides of every branch for its whole block of pixels, and shadow taps are the dearest thing
/// a surface does.
/// </summary>
public enum ShadowReading
{
    /// <summary>No map: everything in full sun, as for pictures and the far land.</summary>
    None,

    /// <summary>One filtered tap of the near map.</summary>
    Hard,

    /// <summary>Four taps of the near map, weighed into a soft edge.</summary>
    Soft,

    /// <summary>One tap of the near map, and the far map beyond it.</summary>
    HardAndFar,

    /// <summary>Four taps of the near map, and the far map beyond it.</summary>
    SoftAndFar,
}

public static class ShadowReadings
{
    public static readonly int Count = Enum.GetValues<ShadowReading>().Length;

    /// <summary>The reading for a pass with these maps.</summary>
    public static ShadowReading For(bool hasShadows, bool soft, bool hasFarShadows) => (hasShadows, soft, hasFarShadows) switch
    {
        (false, _, _) => ShadowReading.None,
        (true, false, false) => ShadowReading.Hard,
        (true, true, false) => ShadowReading.Soft,
        (true, false, true) => ShadowReading.HardAndFar,
        _ => ShadowReading.SoftAndFar,
    };

    /// <summary>The words that the shaders are compiled with for it.</summary>
    public static IEnumerable<string> Words(this ShadowReading reading)
    {
        if (reading is ShadowReading.Hard or ShadowReading.HardAndFar)
            yield return "SHADOWS_HARD";

        if (reading is ShadowReading.Soft or ShadowReading.SoftAndFar)
            yield return "SHADOWS_SOFT";

        if (reading is ShadowReading.HardAndFar or ShadowReading.SoftAndFar)
            yield return "FAR_SHADOWS";
    }
}
