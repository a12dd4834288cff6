/*
 * Checks that FigureCache traces a figure only when it has no sound copy on disk, survives damaged
 * files and an unusable folder, and clears out older build folders. Tests pass Trace as the costly
 * step and read the traced counter to learn whether the cache called it. Each test gets its own
 * temporary folder, which Dispose deletes.
 */
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Tests.Art.Sculpting;

public sealed class FigureCacheTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly string folder = Directory.CreateTempSubdirectory("canterbrook-figures-").FullName;
    /// <summary>
    /// Counts the calls of Trace. xUnit makes a new instance for each test case, so it starts at 0.
    /// </summary>
    private int traced;

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<string> Damages => ["empty", "cut short", "one byte changed", "random"];

    [Fact]
    public void A_figure_is_traced_once_and_read_back_as_it_was()
    {
        FigureCache cache = new(folder);
        FigureMesh[] first = cache.GetOrTrace("wear Slim Shirt", Trace);
        // A second cache on the same folder shares no instance state with the first, so with the
        // count still at 1 the figure must come from the disk.
        FigureMesh[] again = new FigureCache(folder).GetOrTrace("wear Slim Shirt", Trace);

        Assert.Equal(1, traced);
        Assert.Equal(Summary(first), Summary(again));
        Assert.Equal(first[1].Vertices, again[1].Vertices);
        Assert.Equal(first[1].Skin, again[1].Skin);
        cache.GetOrTrace("wear Tall Shirt", Trace);
        Assert.Equal(2, traced);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_traced_again_and_replaced(string damage)
    {
        FigureCache cache = new(folder);
        FigureMesh[] original = cache.GetOrTrace("skin Slim", Trace);
        // Single also checks that one traced figure leaves exactly one file.
        string file = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Single();
        byte[] bytes = File.ReadAllBytes(file);
        // The changed byte and the random filling keep the file's length, so a check of the length
        // alone would not notice them.
        File.WriteAllBytes(file, damage switch
        {
            "empty" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "one byte changed" => [.. bytes[..40], (byte)(bytes[40] ^ 1), .. bytes[41..]],
            _ => [.. Enumerable.Range(0, bytes.Length).Select(i => (byte)(i * 7919 % 251))],
        });

        Assert.Equal(Summary(original), Summary(cache.GetOrTrace("skin Slim", Trace)));
        Assert.Equal(2, traced);
        // The count stays at 2 only if the second tracing replaced the damaged file with a
        // readable one.
        cache.GetOrTrace("skin Slim", Trace);
        Assert.Equal(2, traced);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_only_costs_the_tracing()
    {
        // A plain file stands where the cache wants its folder, so nothing can be stored and both
        // calls below trace.
        string blocked = Path.Combine(folder, "a file");
        File.WriteAllText(blocked, "in the way");
        FigureCache cache = new(blocked);

        Assert.Equal(3, cache.GetOrTrace("skin Slim", Trace).Length);
        Assert.Equal(3, cache.GetOrTrace("skin Slim", Trace).Length);
        Assert.Equal(2, traced);
    }

    [Fact]
    public void Only_the_latest_older_builds_keep_their_figures()
    {
        string[] older = [.. Enumerable.Range(0, 4).Select(i => Path.Combine(folder, $"build {i}"))];
        for (int i = 0; i < older.Length; i++)
        {
            Directory.CreateDirectory(older[i]);
            // The folders are dated 10, 9, 8 and 7 days back, so a higher number means a later
            // build.
            Directory.SetLastWriteTimeUtc(older[i], DateTime.UtcNow.AddDays(i - 10));
        }

        new FigureCache(folder).GetOrTrace("skin Slim", Trace);

        Assert.Equal([false, false, true, true], older.Select(Directory.Exists));
        // The two latest older builds and the folder the cache has just made for itself.
        Assert.Equal(3, Directory.GetDirectories(folder).Length);
    }

    /// <summary>Three levels of a small two-coloured strip, as a tracing would give.</summary>
    private FigureMesh[] Trace()
    {
        traced++;
        return [.. Enumerable.Range(0, 3).Select(level =>
        {
            // Gloss, colour, carry and grid size vary with the level, so levels that are swapped
            // or mixed up on reading show in the comparison.
            FigureMesh mesh = new() { Gloss = 0.2f * level, Colour = level == 1 ? Colour.White : new Colour(0.3f, 0.6f, 0.1f) };
            mesh.CarryBy(level + 2);
            mesh.Grid(2, 3 + level, wraps: false, (row, column) => mesh.At(new Vector3(column, row, level * 0.5f)));
            return mesh;
        })];
    }

    /// <summary>
    /// Takes in all indices but only the last vertex and skin entry of a level, which is why the
    /// first test also compares level 1's full lists.
    /// </summary>
    private static string Summary(FigureMesh[] levels) => string.Join(" | ", levels.Select(level =>
        $"{level.Gloss} {level.Vertices.Count} {string.Join(',', level.Indices)} {level.Vertices[^1]} {level.Skin[^1]}"));
}
