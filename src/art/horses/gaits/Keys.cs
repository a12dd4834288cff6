namespace Canterbrook.Art.Horses.Gaits;

/// <summary>Smooth curves through evenly or unevenly spaced keys.</summary>
internal static class Keys
{
    /// <summary>A curve through values spaced evenly from 0 to 1, passing through each one.</summary>
    public static float Even(ReadOnlySpan<float> values, float share)
    {
        float at = Blend.Clamp01(share) * (values.Length - 1);
        int i = Math.Min((int)at, values.Length - 2);
        float t = at - i;
        float before = values[Math.Max(i - 1, 0)];
        float after = values[Math.Min(i + 2, values.Length - 1)];
        (float a, float b) = (values[i], values[i + 1]);
        return 0.5f * (2 * a + (b - before) * t + (2 * before - 5 * a + 4 * b - after) * t * t
            + (3 * a - before - 3 * b + after) * t * t * t);
    }

    /// <summary>Eases from each keyed shape to the next, holding the first before it and the last after it.</summary>
    public static void Shapes(ReadOnlySpan<(float At, float[] Angles)> keys, float time, Span<float> angles)
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].At < time)
            next++;

        int last = Math.Max(next - 1, 0);
        float share = Blend.Smooth(keys[last].At, keys[next].At, time);
        for (int i = 0; i < angles.Length; i++)
            angles[i] = float.Lerp(keys[last].Angles[i], keys[next].Angles[i], share);
    }
}
