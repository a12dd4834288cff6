/*
 * Puts the key-value store and the data folder through damaged files, failed writes, a second user
 * and names that point outside. The tests write the store file by hand, then restart the game so
 * that it is read again, and look at the values, the log and the files left on disk. Each test has
 * its own game, whose folder holds the store.
 */
using Canterbrook.Platform.Storage;

namespace Canterbrook.Tests.Platform.Storage;

public sealed class SaveSafetyTests : IDisposable
{
    private readonly TestGame game = new();

    private string StorePath => Path.Combine(game.Folder, KeyValueStore.FileName);

    public void Dispose()
    {
        // Clears the read-only mark that the failed-write test may have left, before the game is
        // disposed of.
        new DirectoryInfo(game.Folder).Attributes = FileAttributes.Normal;
        game.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Ints\": {\"MusicVal\": 1")]
    [InlineData("\u0001\u0002 not json at all")]
    [InlineData("[1, 2, 3]")]
    public void An_unusable_store_is_kept_aside_and_the_game_starts_on_defaults(string contents)
    {
        File.WriteAllText(StorePath, contents);
        game.Restart();

        // The second case holds MusicVal 1 in an object that is cut short, so reading the fallback
        // 7 shows that nothing is picked out of a broken file.
        Assert.Equal(7, KeyValueStore.GetInt("MusicVal", fallback: 7));
        Assert.Equal(contents, File.ReadAllText(StorePath + ".damaged"));
        Assert.Contains(game.Log.Warnings, line => line.Contains($"{KeyValueStore.FileName} can't be used"));

        KeyValueStore.SetInt("MusicVal", 0);
        game.Frames();
        // Writing a new store leaves the damaged copy as it was.
        Assert.Equal(contents, File.ReadAllText(StorePath + ".damaged"));
        Assert.Contains("\"MusicVal\": 0", File.ReadAllText(StorePath));
    }

    [Fact]
    public void A_store_with_missing_lists_and_impossible_numbers_keeps_what_is_good()
    {
        // SoundVal's stored 0 must win over its fallback 1. The null list and 1e99, far beyond a
        // float's largest value of about 3.4e38, give way to fallbacks without the whole file
        // being put aside.
        File.WriteAllText(StorePath, "{\"Ints\": {\"SoundVal\": 0}, \"Strings\": null, \"Floats\": {\"Volume\": 1e99}}");
        game.Restart();

        Assert.Equal(0, KeyValueStore.GetInt("SoundVal", fallback: 1));
        Assert.Equal("none", KeyValueStore.GetString("LastDate", "none"));
        Assert.Equal(0.5f, KeyValueStore.GetFloat("Volume", 0.5f));
        Assert.False(File.Exists(StorePath + ".damaged"));
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_the_game_goes_on()
    {
        if (Environment.UserName == "root")
        {
            // Root writes through any permission, so a file in the way of the store's folder makes the failure.
            Directory.CreateDirectory(StorePath);
        }
        else
        {
            new DirectoryInfo(game.Folder).Attributes = FileAttributes.ReadOnly;
        }

        KeyValueStore.SetInt("MusicVal", 0);
        game.Frames(2);

        Assert.Contains(game.Log.Errors, line => line.StartsWith($"Failed to write {KeyValueStore.FileName}"));
        // The value set is still served from memory although it never reached the disk.
        Assert.Equal(0, KeyValueStore.GetInt("MusicVal", fallback: 1));
        Directory.Delete(StorePath, recursive: false);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_lets_go()
    {
        using (FolderLock? first = FolderLock.TryTake(game.Folder))
        {
            Assert.NotNull(first);
            // The lock holds even against the same process, and disposing of the first one frees
            // the folder.
            Assert.Null(FolderLock.TryTake(game.Folder));
        }

        using FolderLock? later = FolderLock.TryTake(game.Folder);
        Assert.NotNull(later);
    }

    [Fact]
    public void A_name_that_leaves_the_data_folder_is_refused()
    {
        // A refusal is a false result, not an exception, and a path into a subfolder is still
        // accepted.
        Assert.False(DataFolder.Write("../escaped.json", "{}"));
        Assert.False(DataFolder.Holds("/etc/passwd"));
        Assert.False(File.Exists(Path.Combine(game.Folder, "..", "escaped.json")));
        Assert.True(DataFolder.Write("Screenshots/one.txt", "fine"));
    }
}
