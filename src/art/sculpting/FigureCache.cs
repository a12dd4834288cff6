using System.Security.Cryptography;
using System.Text;

namespace Canterbrook.Art.Sculpting;

/// <summary>
/// Keeps traced figures on disk. Tracing a person's body or a garment takes a good part of a second of a processor,
/// and the valley wants a hundred of them, so each is traced once on a machine rather than at every start. A file
/// is named by what was traced, in a folder of this build of the game, so a changed game never reads an older file.
/// </summary>
public sealed class FigureCache
{
    /// <summary>Other builds' folders kept besides this one's, as two builds of the game may be played in turn.</summary>
    private const int OlderBuildsKept = 2;
    private const int Format = 1;
    private const int HashBytes = 32;
    private static readonly byte[] Magic = "CBFG"u8.ToArray();
    // The figures are made by this assembly's code on the platform's meshes: a change to either is a new build.
    private static readonly string Build = string.Join('-', new[] { typeof(FigureCache), typeof(Vertex) }
        .Select(type => type.Assembly.ManifestModule.ModuleVersionId.ToString("N")[..12]));

    private readonly string root;
    private readonly string folder;
    private int written;

    /// <param name="root">Holds a folder for each build of the game; all but the latest few are removed.</param>
    public FigureCache(string root)
    {
        this.root = root;
        folder = Path.Combine(root, Build);
    }

    /// <summary>The cache that the game's figures use, set by the host. With none, every figure is traced afresh.</summary>
    public static FigureCache? Shared { get; set; }

    public static FigureMesh[] SharedOrTrace(string key, Func<FigureMesh[]> trace) => Shared?.GetOrTrace(key, trace) ?? trace();

    /// <param name="key">Names everything that the tracing depends on besides the game's own code.</param>
    public FigureMesh[] GetOrTrace(string key, Func<FigureMesh[]> trace)
    {
        string path = PathOf(key);
        if (Read(path) is { } kept)
            return kept;

        FigureMesh[] traced = trace();
        Write(path, traced);
        return traced;
    }

    private string PathOf(string key)
    {
        byte[] name = SHA256.HashData(Encoding.UTF8.GetBytes(key));
        return Path.Combine(folder, Convert.ToHexString(name, 0, 16).ToLowerInvariant() + ".figure");
    }

    /// <summary>Null for a file that is missing, cut short, altered or of another format: it is then traced again.</summary>
    private static FigureMesh[]? Read(string path)
    {
        try
        {
            return File.Exists(path) ? FigureFile.Decode(File.ReadAllBytes(path), Magic, Format, HashBytes) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A traced figure could not be read, so it is traced again: {failure.Message}");
            return null;
        }
    }

    /// <summary>Writes to a file of its own and then renames it, so that two games tracing at once never mix files.</summary>
    private void Write(string path, FigureMesh[] levels)
    {
        if (Interlocked.Exchange(ref written, 1) == 0)
            RemoveOlderBuilds();

        string temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(temporary, FigureFile.Encode(levels, Magic, Format, HashBytes));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A traced figure could not be kept: {failure.Message}");
            TryDelete(temporary);
        }
    }

    private void RemoveOlderBuilds()
    {
        if (!Directory.Exists(root))
            return;

        try
        {
            DirectoryInfo[] others = [.. new DirectoryInfo(root).EnumerateDirectories()
                .Where(other => other.FullName != folder).OrderByDescending(other => other.LastWriteTimeUtc)];
            foreach (DirectoryInfo old in others.Skip(OlderBuildsKept))
                old.Delete(recursive: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Figures traced by older builds could not all be removed: {failure.Message}");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A half-written figure could not be removed: {failure.Message}");
        }
    }
}
