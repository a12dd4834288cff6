using Canterbrook.Platform.Storage;

namespace Parlance;

/// <summary>
/// Story saves in the data folder. A name is used only when it is a plain file name there; anything else is
/// neither read, written nor deleted. A file that can't be read is logged and kept aside as ".damaged".
/// </summary>
public static class SaveTool
{
    public const string Extension = ".prl";

    /// <summary>The key-value entry that names the save to load at the next start.</summary>
    public const string LastSaveKey = "last_save_prl";

    // Forbidden on every system the game runs on, so that a save moves between them.
    private static readonly char[] Forbidden = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':', '*', '?', '"', '<', '>', '|'];

    public static bool IsValidFilename(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.IndexOfAny(Forbidden) < 0
        && name.Trim('.').Length > 0
        && DataFolder.Holds(name);

    public static bool DoesFileExist(string file) => IsValidFilename(file) && DataFolder.Exists(file);

    /// <summary>The name, without its extension, of the save written last; null when there is none.</summary>
    public static string? Newest()
    {
        try
        {
            return new DirectoryInfo(DataFolder.Location).EnumerateFiles("*" + Extension)
                .Where(file => file.Extension == Extension && IsValidFilename(file.Name))
                .OrderByDescending(file => file.LastWriteTimeUtc)
                .Select(file => Path.GetFileNameWithoutExtension(file.Name))
                .FirstOrDefault();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static void DeleteFile(string file)
    {
        if (DoesFileExist(file))
            DataFolder.Delete(file);
    }

    public static void SaveFile(string file, NarrativeData data)
    {
        if (!IsValidFilename(file))
            return;

        try
        {
            if (!DataFolder.Write(file, NarrativeSaveFormat.Write(data)))
                Log.Warning("Error Saving Data " + file + " could not be written");
        }
        catch (Exception failure) when (failure is IOException or ArgumentException or InvalidDataException)
        {
            Log.Warning("Error Saving Data " + failure.Message);
        }
    }

    /// <summary>Null when the name is invalid, there is no file, or it can't be read.</summary>
    public static NarrativeData? LoadFile(string file)
    {
        if (!DoesFileExist(file) || DataFolder.Read(file) is not { } bytes)
            return null;

        try
        {
            return NarrativeSaveFormat.Read(bytes);
        }
        catch (InvalidDataException damage)
        {
            Log.Warning("Error Loading Data " + damage.Message);
            DataFolder.KeepAside(file, damage.Message);
            return null;
        }
    }
}
