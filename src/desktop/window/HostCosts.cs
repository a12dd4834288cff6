using System.Diagnostics;

namespace Canterbrook.Desktop.Window;

/// <summary>
/// What the window itself costs a frame, apart from the game: handling events and feeding the speakers, and showing
/// the finished picture; and beside them, for scale, drawing the world and the interface. Logged when the game ends.
/// </summary>
public sealed class HostCosts
{
    private const int Kept = 1000;

    private readonly double[] work = new double[Kept];
    private readonly double[] drawing = new double[Kept];
    private readonly double[] presenting = new double[Kept];
    private int frames;

    public static long Now => Stopwatch.GetTimestamp();

    public static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    public void Add(double workMilliseconds, double drawingMilliseconds, double presentingMilliseconds)
    {
        work[frames % Kept] = workMilliseconds;
        drawing[frames % Kept] = drawingMilliseconds;
        presenting[frames % Kept] = presentingMilliseconds;
        frames++;
    }

    public string Summary()
    {
        int count = Math.Min(frames, Kept);
        return $"Over the last {count} of {frames} frames the window's own work took a median {Median(work, count):0.000} ms "
            + $"a frame, and showing the picture {Median(presenting, count):0.000} ms; drawing the world and the interface "
            + $"took {Median(drawing, count):0.000} ms.";
    }

    private static double Median(double[] values, int count)
    {
        if (count == 0)
            return 0;

        double[] sorted = values[..count];
        Array.Sort(sorted);
        return sorted[count / 2];
    }
}
