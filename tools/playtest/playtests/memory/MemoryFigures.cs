using System.Diagnostics;

namespace Canterbrook.Playtests.Memory;

/// <summary>
/// The memory the process holds after each scene change, in megabytes: resident (what the system counts against the
/// game, the software rasteriser's textures and buffers included) and the managed heap.
/// </summary>
public sealed class MemoryFigures
{
    private readonly List<(string Place, double Resident, double Managed)> samples = [];

    public int Count => samples.Count;

    /// <summary>Reads both figures now and returns the line that says them.</summary>
    public string Sample(string place)
    {
        using Process self = Process.GetCurrentProcess();
        double resident = self.WorkingSet64 / 1048576.0;
        double managed = GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0;
        samples.Add((place, resident, managed));
        return $"change {samples.Count,2} {place,-14} resident {resident,5:0} MB  managed {managed,4:0} MB  built in {Stage.Current.BuildMilliseconds,5:0} ms";
    }

    /// <summary>
    /// Megabytes by which the last <paramref name="span"/> changes held more, on average, than the same places one
    /// round earlier: each change is paired with the one <paramref name="span"/> before it, which stood in the same
    /// place. An average, because a single reading moves by tens of megabytes with the collector's timing.
    /// </summary>
    public double Growth(int span)
    {
        if (samples.Count < 2 * span)
            throw new PlaytestFailure($"Only {samples.Count} changes measured, fewer than two rounds of {span}");

        double total = 0;
        for (int i = samples.Count - span; i < samples.Count; i++)
        {
            if (samples[i].Place != samples[i - span].Place)
                throw new PlaytestFailure($"Change {i + 1} is in {samples[i].Place}, not in {samples[i - span].Place} as a round before");

            total += samples[i].Resident - samples[i - span].Resident;
        }

        return total / span;
    }

    public double MostResident => samples.Max(sample => sample.Resident);
}
