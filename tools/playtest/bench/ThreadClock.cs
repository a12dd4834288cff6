namespace Canterbrook.Playtests;

/// <summary>
/// The processor time of the calling thread alone. The software rasteriser shades vertices and bins triangles on the
/// thread that draws, so this is what a frame's geometry costs, and other programs on the machine barely move it.
/// </summary>
public static class ThreadClock
{
    // The kernel counts a thread's time in ticks of a hundredth of a second.
    private const double TickMilliseconds = 10;

    /// <returns>Milliseconds of user and system time, or 0 where the system doesn't tell.</returns>
    public static double Milliseconds()
    {
        const string Path = "/proc/thread-self/stat";
        if (!File.Exists(Path))
            return 0;

        // The name in brackets may hold spaces, so the fields are counted from after it: utime and stime are the
        // twelfth and thirteenth.
        string stat = File.ReadAllText(Path);
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11]) + long.Parse(fields[12])) * TickMilliseconds;
    }
}
