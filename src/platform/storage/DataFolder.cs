using System.Text;

namespace Canterbrook.Platform.Storage;

/// <summary>
/// The folder that holds everything the game saves. Nothing here throws over a file: failures are logged, and a
/// file that can't be used is kept aside, never overwritten.
/// </summary>
public static class DataFolder
{
    private const string DamagedSuffix = ".damaged";

    // Files that are there but could be neither read nor moved: what they hold may still be good.
    private static readonly PerRun<HashSet<string>> untouchable = new(() => []);

    /// <summary>Where the game keeps its data unless it is told otherwise.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Canterbrook");

    public static string Location => Run.Settings.DataFolder;

    /// <summary>Whether a name, which may include sub-folders, stays inside the data folder.</summary>
    public static bool Holds(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Contains('\0'))
            return false;

        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Location)) + Path.DirectorySeparatorChar;
        return Path.GetFullPath(name, root).StartsWith(root, StringComparison.Ordinal);
    }

    public static string PathOf(string name) => Holds(name)
        ? Path.Combine(Location, name)
        : throw new ArgumentException($"'{name}' lies outside the data folder.", nameof(name));

    public static bool Exists(string name) => Holds(name) && File.Exists(PathOf(name));

    /// <summary>Null when the file is missing or can't be read.</summary>
    public static byte[]? Read(string name)
    {
        if (!Exists(name))
            return null;

        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            KeepAside(name, failure.Message);
            return null;
        }
    }

    public static bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file in one step, so that a kill leaves the old contents or the new.</summary>
    /// <returns>False, after logging why, when nothing was written.</returns>
    public static bool Write(string name, byte[] contents) => Attempt("write", name, path =>
    {
        if (untouchable.Value.Contains(name))
            throw new IOException("The file could not be read earlier, so it is left as it is.");

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        using (FileStream stream = new(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    });

    /// <returns>True when the file is gone, or never was there.</returns>
    public static bool Delete(string name) => Attempt("delete", name, path =>
    {
        if (File.Exists(path))
            File.Delete(path);

        untouchable.Value.Remove(name);
    });

    /// <summary>Moves an unusable file out of the way. An earlier damaged copy stays too, under a number.</summary>
    public static void KeepAside(string name, string reason)
    {
        bool moved = Attempt("keep aside", name, path =>
        {
            string aside = path + DamagedSuffix;
            if (File.Exists(aside))
            {
                string numbered = Enumerable.Range(1, int.MaxValue).Select(n => $"{aside}.{n}").First(p => !File.Exists(p));
                File.Move(aside, numbered);
            }

            File.Move(path, aside);
            Log.Warning($"{name} can't be used and was kept as {name}{DamagedSuffix}: {reason}");
        });

        if (!moved)
            untouchable.Value.Add(name);
    }

    internal static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static bool Attempt(string verb, string name, Action<string> work)
    {
        try
        {
            work(PathOf(name));
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure) || failure is ArgumentException)
        {
            Log.Error($"Failed to {verb} {name}: {failure.Message}");
            return false;
        }
    }
}
