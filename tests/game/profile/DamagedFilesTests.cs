/*
 * Pairs the saved files with ways of spoiling them and checks that a spoiled one reads as absent,
 * is kept under a second name and doesn't block the next save. A table of writers and loaders is
 * crossed with a table of damages to make the test cases, so a new entry in either is covered
 * without a new test. A separate test covers a profile that parses but holds impossible values,
 * which are mended or kept one by one. All of it works in the data folder of the TestGame made for
 * the test.
 */
using System.Text;
using Canterbrook.Game.Profile;
using Canterbrook.Game.Services.Achievements;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Storage;
using Canterbrook.Scenes.Services;
using Parlance;

namespace Canterbrook.Tests.Game.Profile;

/// <summary>Every file that the game reads back, damaged in each way a file goes bad, through the loader the game uses.</summary>
public sealed class DamagedFilesTests : IDisposable
{
    /// <summary>
    /// The story save is named here because its name is needed both as a table key and inside its
    /// own writer and loader.
    /// </summary>
    private const string Story = "story" + SaveTool.Extension;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Writes a good file as the game would, and reads it back, saying whether anything of it came through.</summary>
    private static readonly Dictionary<string, (Action Write, Func<TestGame, bool> Load)> Loaders = new()
    {
        [KeyValueStore.FileName] = (
            () => { KeyValueStore.SetInt("MusicVal", 0); KeyValueStore.Commit(); },
            game => { game.Restart(); return KeyValueStore.Has("MusicVal"); }
        ),
        [PlayerDataFile.FileName] = (
            () => PlayerDataFile.Save(new PlayerData { totalCoins = 12, horses = [new Horse { id = 1, name = "Pepper" }] }),
            _ => PlayerDataFile.Load() is not null),
        [InventoryFile.FileName] = (
            () => InventoryFile.Save([new Item { id = 4, itemName = "Apple", amount = 3 }]),
            _ => InventoryFile.Load() is not null),
        [QuestDataFile.FileName] = (
            () => QuestDataFile.Save(new Canterbrook.Game.World.Quests.QuestData { playerRotation = Quaternion.Identity, horseRotation = Quaternion.Identity }),
            _ => QuestDataFile.Load() is not null),
        [RanchDataFile.FileName] = (
            () => RanchDataFile.Save(new RanchData { playerRotation = Quaternion.Identity, horseRotation = Quaternion.Identity }),
            _ => RanchDataFile.Load() is not null),
        [AchievementFile.FileName] = (
            () => AchievementFile.Save([new AchievementData { achievement_ID = 1, currentPoints = 2, targetPoints = 5 }]),
            _ => AchievementFile.Load() is not null),
        [GamesRecordFile.FileName] = (
            () => GamesRecordFile.Save(new GamesRecord { unlocked = [new GamesUnlock { id = "first", at = "2030-06-03" }] }),
            _ => GamesRecordFile.Load().unlocked.Count > 0),
        [Story] = (
            () => SaveTool.SaveFile(Story, new NarrativeData("story") { time = 12 }),
            _ => SaveTool.LoadFile(Story) is not null),
    };

    /// <summary>
    /// Each entry turns the good bytes into bad ones. Only "cut short" uses its input, keeping the
    /// first half, so 301 bytes become 150. The last two are valid JSON, one with an array at the
    /// root and one with members of the wrong type, so they get past the parser and test what comes
    /// after it.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["empty"] = _ => [],
        ["cut short"] = bytes => bytes[..(bytes.Length / 2)],
        ["random bytes"] = _ => RandomBytes(),
        ["of the wrong shape"] = _ => Encoding.UTF8.GetBytes("""[{ "id": 1 }, "two", 3.5, null]"""),
        ["with members of the wrong kind"] = _ => Encoding.UTF8.GetBytes("""{ "Ints": "many", "horses": 7, "items": {}, "achievements": "all", "unlocked": 2 }"""),
    };

    // A pose reads a member of the wrong kind as nowhere, and a pose file that holds nowhere reads as none.
    private static readonly string[] PoseFiles = [QuestDataFile.FileName, RanchDataFile.FileName];

    /// <summary>
    /// Crosses 8 files with 5 damages and leaves out one damage for the 2 pose files, which makes
    /// 38 cases. The names serve as test data because they are plain strings, and the test looks
    /// the functions up again.
    /// </summary>
    public static TheoryData<string, string> FilesAndDamages =>
    [
        .. from file in Loaders.Keys
           from damage in Damages.Keys
           where !(PoseFiles.Contains(file) && damage == "with members of the wrong kind")
           select (file, damage),
    ];

    [Theory]
    [MemberData(nameof(FilesAndDamages))]
    public void A_file_that_cannot_be_used_is_kept_aside_as_it_was_and_reads_as_none(string file, string damage)
    {
        (Action write, Func<TestGame, bool> load) = Loaders[file];
        // A good file has to exist first, since cutting it short works on its real bytes.
        write();
        string path = DataFolder.PathOf(file);
        byte[] damaged = Damages[damage](File.ReadAllBytes(path));
        // Overwrites the file directly, without going through the game's own writing.
        File.WriteAllBytes(path, damaged);

        // This load does more than report false: it also sets the file aside and logs the warning,
        // so it must come before the checks below.
        Assert.False(load(game));

        // The copy must match byte for byte, so that nothing of the player's damaged file is lost.
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        Assert.Contains(game.Log.Warnings, line => line.Contains($"{file} can't be used"));

        // The next save writes a good file and leaves the damaged one alone.
        write();
        Assert.True(load(game));
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
    }

    [Fact]
    public void A_profile_with_impossible_values_keeps_what_can_be_played_and_mends_the_rest()
    {
        // Each value breaks a different rule: an index past the list, an owned id with no horse, a
        // speed far too large, negative amounts, and a null among the horses.
        DataFolder.Write(PlayerDataFile.FileName, """
            { "totalCoins": -500, "totalDiamonds": -1, "selectedHorseIndex": 40, "purchasedHorseIds": [1, 99],
              "horses": [{ "id": 1, "name": "Pepper", "speed": 1e30, "agility": -5, "strength": 70, "purchaseCost": -9 }, null],
              "ranches": [{ "ranchId": 1, "unlockAmount": -30 }] }
            """);

        PlayerData loaded = PlayerDataFile.Load()!;

        // The wallet's spending has no floor, so a purse below nothing is one that play can reach, and is kept.
        Assert.Equal((-500, -1), (loaded.totalCoins, loaded.totalDiamonds));
        Horse pepper = loaded.horses[0];
        // Speed 1e30 comes down to 100 and agility -5 up to 0, while strength 70 is in range and
        // stays. The negative cost becomes 0.
        Assert.Equal(("Pepper", 100f, 0f, 70f, 0), (pepper.name, pepper.speed, pepper.agility, pepper.strength, pepper.purchaseCost));
        // Index 40 points past the list, so there is no selected horse, and reading the property
        // must not throw.
        Assert.Null(loaded.SelectedHorse);
        // Id 99 stays although no horse in the file has it.
        Assert.Equal([1, 99], loaded.purchasedHorseIds);
        Assert.Equal(0, loaded.ranches[0].unlockAmount);
    }

    private static byte[] RandomBytes()
    {
        byte[] bytes = new byte[300];
        // The fixed seed gives the same bytes on each call, so a failing case can be repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
