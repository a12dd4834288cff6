using System.Runtime.InteropServices;

namespace Canterbrook.Desktop.Frames;

/// <summary>
/// Keeps large freed blocks in the C heap instead of handing them back to the system. A software rasteriser
/// allocates its bins of triangles anew for every frame; given back each time, their pages fault in again on the
/// next, which cost a quarter of a Low-tier frame.
/// </summary>
internal static partial class DriverHeap
{
    // The C library's option numbers for mallopt.
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;

    /// <summary>Bytes: blocks smaller than this come from the heap, which keeps them once freed.</summary>
    private const int LargestHeapBlock = 256 << 20;

    /// <summary>Bytes of free memory at the heap's top that stay with the process.</summary>
    private const int KeptAtTop = 512 << 20;

    private const int GrowBy = 64 << 20;

    /// <summary>Only the GNU C library on Linux has these options; elsewhere this does nothing.</summary>
    public static void KeepFreedBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            Mallopt(MapThreshold, LargestHeapBlock);
            Mallopt(TrimThreshold, KeptAtTop);
            Mallopt(TopPad, GrowBy);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: the system's own behaviour stands.
        }
    }

    /// <summary>
    /// Hands the free pages of every heap back to the system, as once a new scene has drawn its first frames: the
    /// scene before it freed hundreds of megabytes of textures, buffers and build scratch that the settings above
    /// would otherwise keep. Takes some tens of milliseconds, so only between scenes.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            MallocTrim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps what it keeps.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keptAtTop);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int option, int value);
}
