using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>Eased steps between key values at uneven times, for the work's loops; the last key should match the first.</summary>
public static class WorkKeys
{
    public static Vector3 At(ReadOnlySpan<float> times, ReadOnlySpan<Vector3> values, float seconds)
    {
        (int index, float share) = Locate(times, seconds);
        return Vector3.Lerp(values[index], values[index + 1], share);
    }

    public static float At(ReadOnlySpan<float> times, ReadOnlySpan<float> values, float seconds)
    {
        (int index, float share) = Locate(times, seconds);
        return float.Lerp(values[index], values[index + 1], share);
    }

    /// <summary>The build of whoever the clip plays for; a slim grown-up for a plain controller.</summary>
    internal static PersonBuild Build(Moment moment) => OnFootMotions.Person(moment)?.Build ?? PersonBuild.Slim;

    /// <summary>Seconds of breathing, so that people at the same work don't move as one.</summary>
    internal static float Breath(Moment moment) => OnFootMotions.Person(moment)?.Breath ?? moment.Seconds;

    private static (int Index, float Share) Locate(ReadOnlySpan<float> times, float seconds)
    {
        int index = 0;
        while (index < times.Length - 2 && seconds > times[index + 1])
            index++;

        return (index, Blend.Smooth(times[index], times[index + 1], seconds));
    }
}
