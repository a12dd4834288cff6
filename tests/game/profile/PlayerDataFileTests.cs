/*
 * Checks the player's profile file from both sides: the JSON that a save writes, and what a load
 * makes of incomplete or broken JSON. The first test saves, inspects the text, loads it and saves
 * again. The others write raw text into the data folder and then load it through PlayerDataFile.
 * Each test has its own TestGame, whose folder holds the file.
 */
using System.Text.Json;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Tests.Game.Profile;

public sealed class PlayerDataFileTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_file_holds_every_member_by_name_in_the_record_order_and_reads_back_the_same()
    {
        // The negative coins are deliberate, as a purse below zero must survive the round trip.
        // Members left out here must still appear in the file.
        PlayerData data = new()
        {
            totalCoins = -20,
            totalDiamonds = 7,
            horses = [new Horse { id = 1, name = "Pepper", speed = 62.5f, horseMaterial = new AssetReference { instanceID = 41 }, equippedSaddleId = 2 }],
            purchasedHorseIds = [1],
            purchasedSaddleIds = [2, 3],
            selectedLevel = 4,
            modeType = PlayerData.ModeType.Racing,
            ranches = [new Ranches { ranchId = 1, unlockAmount = 30, unlockStatus = true }],
        };
        Assert.True(PlayerDataFile.Save(data));
        string first = File.ReadAllText(Path.Combine(game.Folder, PlayerDataFile.FileName));

        using (JsonDocument json = JsonDocument.Parse(first))
        {
            string[] members = [.. json.RootElement.EnumerateObject().Select(member => member.Name)];
            // Compares against the record's public fields by reflection, order included, so a
            // field that is added but not written, or written in another place, fails here without
            // a list to maintain.
            Assert.Equal(typeof(PlayerData).GetFields().Select(field => field.Name), members);
            // The mode is stored as its number, so renumbering the enum would change what existing
            // files mean.
            Assert.Equal(3, json.RootElement.GetProperty("modeType").GetInt32());
            // The rotation was never set, yet it is written with its four components.
            Assert.Equal(4, json.RootElement.GetProperty("playerRotation").EnumerateObject().Count());
            JsonElement horse = json.RootElement.GetProperty("horses")[0];
            Assert.Equal(typeof(Horse).GetFields().Select(field => field.Name), horse.EnumerateObject().Select(member => member.Name));
        }

        PlayerData loaded = PlayerDataFile.Load()!;
        Assert.True(PlayerDataFile.Save(loaded));
        // Comparing the two texts covers every member at once: whatever a load dropped or altered
        // would show in the second save.
        Assert.Equal(first, File.ReadAllText(Path.Combine(game.Folder, PlayerDataFile.FileName)));
        Assert.Equal("Pepper", loaded.horses[0].name);
        Assert.Equal(PlayerData.ModeType.Racing, loaded.modeType);
    }

    /// <summary>
    /// The first row leaves members out, and the second sets them to null or gives the enum an
    /// undefined number. Both must end in the same usable profile.
    /// </summary>
    [Theory]
    [InlineData("""{ "totalCoins": 12 }""")]
    [InlineData("""{ "totalCoins": 12, "horses": null, "purchasedSaddleIds": null, "ranches": [null], "modeType": 99 }""")]
    public void Missing_or_null_members_load_as_empty_and_the_rest_is_kept(string json)
    {
        DataFolder.Write(PlayerDataFile.FileName, json);

        PlayerData loaded = PlayerDataFile.Load()!;

        Assert.Equal(12, loaded.totalCoins);
        Assert.Empty(loaded.horses);
        Assert.Empty(loaded.purchasedSaddleIds);
        // The second row's list holds only a null, which must not reach the caller. The check also
        // passes on an empty list, as in the first row.
        Assert.All(loaded.ranches, Assert.NotNull);
        // 99 is no defined mode and falls back to None, the same as a missing member.
        Assert.Equal(PlayerData.ModeType.None, loaded.modeType);
    }

    [Fact]
    public void A_file_that_does_not_parse_is_kept_aside_and_reads_as_no_profile()
    {
        // The text stops inside the horses array, as a half-written file would.
        DataFolder.Write(PlayerDataFile.FileName, """{ "totalCoins": 12, "horses": [ """);

        Assert.Null(PlayerDataFile.Load());
        // The load above has moved the bad file away, so the profile no longer counts as existing.
        Assert.False(PlayerDataFile.Exists);
        Assert.True(File.Exists(Path.Combine(game.Folder, PlayerDataFile.FileName + ".damaged")));
    }
}
