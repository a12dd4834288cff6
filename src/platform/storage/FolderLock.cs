namespace Canterbrook.Platform.Storage;

/// <summary>Keeps a second copy of the game off a data folder. The system lifts it when the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream? held;

    private FolderLock(FileStream? held) => this.held = held;

    /// <summary>Null when another copy holds the folder. One that can't be written has nothing to guard, and is granted.</summary>
    public static FolderLock? TryTake(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Only reading is asked for, so that a file left on a full or read-only disk isn't taken for a rival.
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            return failure is IOException && File.Exists(path) && !IsReadOnlyDisk(failure) ? null : new FolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();

    // On Unix an IOException carries the system's error number; 30 is "read-only file system".
    private static bool IsReadOnlyDisk(Exception failure) => failure.HResult == 30;
}
