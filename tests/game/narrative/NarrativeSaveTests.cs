/*
 * Exercises NarrativeData and SaveTool against real files in the test game's folder: round trips,
 * damaged files, refused names, the record held in memory and the codes in texts. Full builds the
 * record that gets saved, and where a test needs the file itself to be read, game.Restart stands
 * between writing and reading. The damage cases spoil the saved bytes through the functions in
 * Damage, with Flipped and RandomBytes giving corruption that can be repeated.
 */
using Canterbrook.Platform.Storage;
using Parlance;

namespace Canterbrook.Tests.Game.Narrative;

public sealed class NarrativeSaveTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_record_survives_saving_and_loading_field_for_field()
    {
        NarrativeData written = Full();
        NarrativeData.Save("saveQuestData", written);
        game.Restart();

        Assert.Equal("saveQuestData", NarrativeData.GetLastSave());
        NarrativeData read = NarrativeData.Get();
        // A different instance shows that Restart dropped the record in memory, so the comparisons
        // below test what came from the file.
        Assert.NotSame(written, read);
        Assert.Equal(
            (written.filename, written.version, written.last_save, written.time),
            (read.filename, read.version, read.last_save, read.time));
        // Tuples compare by value, so the check doesn't depend on how DialogueMessageData defines
        // equality.
        Assert.Equal(
            written.dialogue_history.Select(m => (m.actor_id, m.actor_title, m.text)),
            read.dialogue_history.Select(m => (m.actor_id, m.actor_title, m.text)));
        Assert.Equal(written.trigger_counts, read.trigger_counts);
        Assert.Equal(written.trigger_interval, read.trigger_interval);
        Assert.Equal(written.quests_status, read.quests_status);
        Assert.Equal(written.quests_progress, read.quests_progress);
        Assert.Equal(written.custom_values_int, read.custom_values_int);
        Assert.Equal(written.custom_values_float, read.custom_values_float);
        Assert.Equal(written.custom_values_str, read.custom_values_str);
        Assert.Equal(written.actor_values, read.actor_values);
    }

    [Fact]
    public void A_first_run_begins_an_empty_record_named_player_and_writes_nothing()
    {
        NarrativeData fresh = NarrativeData.Get();
        // Neither count can be negative, so a sum of 0 means that both are empty.
        Assert.Equal(("player", 0f, 0), (fresh.filename, fresh.time, fresh.dialogue_history.Count + fresh.quests_status.Count));
        Assert.Empty(Directory.GetFiles(game.Folder, "*.prl"));
    }

    /// <summary>
    /// Each entry pairs a label with a function that turns the good file's bytes into the spoilt
    /// ones. The slices need a save of at least 12 bytes, or they throw before anything is tested.
    /// The foreign header is 11 bytes long and replaces the first 11, so that case keeps the file's
    /// length and changes only its start.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "empty", _ => [] },
        { "cut to the header", bytes => bytes[..12] },
        { "cut in half", bytes => bytes[..(bytes.Length / 2)] },
        { "last byte missing", bytes => bytes[..^1] },
        { "one bit flipped in a text", bytes => Flipped(bytes, bytes.Length / 2) },
        { "checksum altered", bytes => Flipped(bytes, bytes.Length - 1) },
        { "a byte added", bytes => [.. bytes, 0] },
        { "another file's header", bytes => [.. "{\"Ints\":{}}"u8, .. bytes[11..]] },
        { "random bytes", _ => RandomBytes(1, 400) },
        { "random bytes after a good header", bytes => [.. bytes[..12], .. RandomBytes(2, 300)] },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_save_is_refused_logged_kept_aside_and_never_overwritten(string damage, Func<byte[], byte[]> spoil)
    {
        NarrativeData.Save("saveQuestData", Full());
        string path = Path.Combine(game.Folder, "saveQuestData.prl");
        byte[] spoilt = spoil(File.ReadAllBytes(path));
        File.WriteAllBytes(path, spoilt);
        game.Restart();

        NarrativeData fresh = NarrativeData.Get();
        // Full sets two quest states, so a count of 0 means none of them was let in from the
        // damaged file. The label tells which case failed.
        Assert.True(fresh.quests_status.Count == 0, damage);
        Assert.Contains(game.Log.Lines, line => line.Contains("Error Loading Data"));
        Assert.Equal(spoilt, File.ReadAllBytes(path + ".damaged"));

        // Saving again under the same name must leave the copy kept aside as it was and still
        // produce a file that loads.
        NarrativeData.Save("saveQuestData", fresh);
        Assert.Equal(spoilt, File.ReadAllBytes(path + ".damaged"));
        Assert.NotNull(SaveTool.LoadFile("saveQuestData.prl"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("..")]
    [InlineData("sub/inner")]
    [InlineData("back\\slash")]
    [InlineData("")]
    [InlineData("   ")]
    public void A_name_that_is_not_a_plain_file_in_the_data_folder_is_neither_written_read_nor_deleted(string name)
    {
        // The file lies beside the game folder, just where "../outside" points. The GUID keeps
        // runs from sharing it, and the next line swaps the unique name into the case, so the
        // calls below aim at this very file. Names without "outside" stay as they are.
        string outside = Path.Combine(Path.GetDirectoryName(game.Folder)!, $"outside-{Guid.NewGuid():N}.prl");
        string named = name.Replace("outside", Path.GetFileNameWithoutExtension(outside));
        File.WriteAllText(outside, "not ours");
        try
        {
            NarrativeData.Save(named, Full());
            SaveTool.DeleteFile(named + ".prl");
            // Without the extension, ".." could resolve to the parent folder and an empty name to
            // the game folder itself, which is why the folder's existence is checked below.
            SaveTool.DeleteFile(named);

            Assert.False(SaveTool.IsValidFilename(named));
            Assert.False(NarrativeData.HasSave(named));
            Assert.Equal("not ours", File.ReadAllText(outside));
            Assert.True(Directory.Exists(game.Folder));
            Assert.Empty(Directory.GetFiles(game.Folder, "*.prl", SearchOption.AllDirectories));
            // A refused save must not be remembered as the last one either.
            Assert.False(KeyValueStore.Has(SaveTool.LastSaveKey));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void Loading_the_current_name_reads_nothing_and_deleting_it_begins_afresh()
    {
        NarrativeData saved = Full();
        NarrativeData.Save("slot", saved);
        // Three stray bytes can't yield the saved record, so getting the same object back shows
        // that Load didn't go to the file.
        File.WriteAllBytes(Path.Combine(game.Folder, "slot.prl"), [1, 2, 3]);
        Assert.Same(saved, NarrativeData.Load("slot"));

        NarrativeData.Delete("slot");
        Assert.NotSame(saved, NarrativeData.Get());
        Assert.False(NarrativeData.HasSave("slot"));
    }

    /// <summary>
    /// A missing int shows as 0 and a missing string as nothing. An unknown letter before the colon
    /// makes the whole code vanish, while brackets without a colon stay as plain text.
    /// </summary>
    [Theory]
    [InlineData("[i:apples] apples", "25 apples")]
    [InlineData("[i:pears] pears", "0 pears")]
    [InlineData("Hello [s:nobody]!", "Hello !")]
    [InlineData("[s:name], [s:name]", "Rowan, Rowan")]
    [InlineData("[x:apples] gone", " gone")]
    [InlineData("[apples] stays", "[apples] stays")]
    [InlineData("[f:weight] kg", "2.5 kg")]
    public void Text_codes_show_saved_values(string text, string shown)
    {
        NarrativeData data = NarrativeData.Get();
        data.SetCustomInt("apples", 25);
        data.SetCustomString("name", "Rowan");
        data.SetCustomFloat("weight", 2.5f);
        // The expected "2.5" needs a decimal point, which the machine's own culture may not use.
        // The finally block puts the old culture back even when the assertion fails, so it doesn't
        // leak into other code.
        System.Globalization.CultureInfo before = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(shown, NarrativeTool.ReplaceCodes(text));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Fills the record with values that are easily lost: non-ASCII text, empty strings, a negative
    /// int and float.Epsilon, the smallest positive float, which rounding would turn into 0. The
    /// filename is fixed here, even for tests that save under another name.
    /// </summary>
    private static NarrativeData Full()
    {
        NarrativeData data = new("saveQuestData") { time = 1234.5f };
        data.AddToHistory(new DialogueMessageData("bob", "Bob", "Rain by nightfall — ünïcode ✓"));
        data.AddToHistory(new DialogueMessageData("", "", ""));
        data.SetTriggerCount("bob-hello", 3);
        data.SetLastInterval("chime", 99.25f);
        data.quests_status["hay"] = QuestStatus.Completed;
        data.quests_status["pride"] = QuestStatus.Failed;
        data.SetQuestProgress("hay", "stacks", 6);
        data.SetCustomInt("coins", -40);
        data.SetCustomFloat("distance", float.Epsilon);
        data.SetCustomString("horse", "Pride");
        data.actor_values["bob"] = 7;
        return data;
    }

    /// <summary>
    /// Works on a copy and flips a single bit, so the chosen byte is certain to change: 0x41
    /// becomes 0x51.
    /// </summary>
    private static byte[] Flipped(byte[] bytes, int at)
    {
        byte[] copy = [.. bytes];
        copy[at] ^= 0x10;
        return copy;
    }

    /// <summary>
    /// The fixed seed gives the same bytes on repeated runs, so a failing case can be reproduced.
    /// </summary>
    private static byte[] RandomBytes(int seed, int count)
    {
        byte[] bytes = new byte[count];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
