/*
 * Checks that the last save is still found once the key-value store has been emptied: of two saves
 * in the folder, the one written most recently must be named and loaded.
 */
using Canterbrook.Platform.Storage;
using Parlance;

namespace Canterbrook.Tests.Game.Narrative;

public sealed class LostSaveNameTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_store_that_lost_the_save_name_finds_the_newest_whole_save_instead_of_beginning_again()
    {
        NarrativeData older = new("older") { time = 5 };
        NarrativeData.Save("older", older);
        // Both saves are written within moments of each other, so this one is backdated to make
        // their order certain.
        File.SetLastWriteTimeUtc(Path.Combine(game.Folder, "older.prl"), new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        NarrativeData story = new("saveQuestData") { time = 40 };
        story.quests_status["hay"] = 2;
        NarrativeData.Save("saveQuestData", story);
        // This is the newest file in the folder, yet it must not be taken for a save.
        File.WriteAllText(Path.Combine(game.Folder, "saveQuestData.prl.damaged"), "an earlier copy kept aside");

        KeyValueStore.DeleteAll();
        KeyValueStore.Commit();
        game.Restart();

        Assert.Equal("saveQuestData", NarrativeData.GetLastSave());
        NarrativeData read = NarrativeData.Get();
        Assert.Equal((40f, 2), (read.time, read.quests_status["hay"]));
    }
}
