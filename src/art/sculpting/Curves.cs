namespace Canterbrook.Art.Sculpting;

/// <summary>Curves through evenly spaced keys, with a share that runs from 0 at the first to 1 at the last.</summary>
public static class Curves
{
    public static Vector3 Spline(ReadOnlySpan<Vector3> keys, float share)
    {
        (int index, float within) = Locate(keys.Length, share);
        Vector3 from = keys[index];
        Vector3 to = keys[index + 1];
        Vector3 before = index > 0 ? keys[index - 1] : 2 * from - to;
        Vector3 after = index + 2 < keys.Length ? keys[index + 2] : 2 * to - from;
        Vector3 bend = 2 * before - 5 * from + 4 * to - after + within * (3 * (from - to) + after - before);
        return from + 0.5f * within * (to - before + within * bend);
    }

    public static Vector3 Direction(ReadOnlySpan<Vector3> keys, float share) =>
        (Spline(keys, share + 0.01f) - Spline(keys, share - 0.01f)).Unit();

    /// <summary>Straight from key to key.</summary>
    public static float Ramp(ReadOnlySpan<float> keys, float share)
    {
        (int index, float within) = Locate(keys.Length, share);
        return float.Lerp(keys[index], keys[index + 1], within);
    }

    /// <summary>So many points of a curve, both ends included.</summary>
    public static Vector3[] Sample(int count, Func<float, Vector3> curve)
    {
        Vector3[] points = new Vector3[count];
        for (int i = 0; i < count; i++)
            points[i] = curve(i / (count - 1f));

        return points;
    }

    /// <summary>The key before a share, and how far it is from there to the next.</summary>
    public static (int Index, float Within) Locate(int keyCount, float share)
    {
        float position = Blend.Clamp01(share) * (keyCount - 1);
        int index = Math.Min((int)position, keyCount - 2);
        return (index, position - index);
    }
}
