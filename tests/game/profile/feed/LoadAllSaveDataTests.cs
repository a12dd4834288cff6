/*
 * Checks how LoadAllSaveData takes up the saved profile and feed, changes them and writes them
 * back: level unlocks, inventory additions, icons, the wallet and the paying of a quest reward. A
 * test stores its files first and then calls Start, whose frames let the scene object load them.
 * Where saving is the point, results are read back from disk, otherwise from the scene object or
 * the log. SetCounter and Counter map a mode to its own profile fields for the unlock cases.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.Profile.Feed;

public sealed class LoadAllSaveDataTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The numbers are unlocked, total, won and after. Winning level 3 with 3 of 10 open gives 4,
    /// winning level 2 leaves the 3 as it was, and with 10 of 10 open there is no eleventh level to
    /// give.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.ModeType.ShowJumping, 3, 10, 3, 4)]
    [InlineData(PlayerData.ModeType.ShowJumping, 3, 10, 2, 3)]
    [InlineData(PlayerData.ModeType.ShowJumping, 6, 10, 2, 6)]
    [InlineData(PlayerData.ModeType.ShowJumping, 10, 10, 10, 10)]
    [InlineData(PlayerData.ModeType.CrossCountry, 1, 5, 1, 2)]
    [InlineData(PlayerData.ModeType.Racing, 2, 5, 2, 3)]
    [InlineData(PlayerData.ModeType.Transport, 4, 5, 4, 5)]
    [InlineData(PlayerData.ModeType.Ranches, 1, 4, 1, 2)]
    public void Only_winning_the_highest_unlocked_level_opens_the_next_and_the_file_is_written_each_time(
        PlayerData.ModeType mode, int unlocked, int total, int won, int after)
    {
        PlayerData profile = new() { modeType = mode, selectedLevel = won };
        SetCounter(profile, mode, unlocked, total);
        PlayerDataFile.Save(profile);
        LoadAllSaveData scene = Start();
        // With the stored copy gone, the load below can succeed only if SaveLevelUnlock wrote the
        // file itself, also in the cases where the counter doesn't change.
        File.Delete(DataFolder.PathOf(PlayerDataFile.FileName));

        scene.SaveLevelUnlock();

        PlayerData saved = PlayerDataFile.Load()!;
        Assert.Equal(after, Counter(saved, mode));
        // None is left out because Counter sends it to the ranch counter, which is 2 rather than 0
        // in the Ranches case.
        Assert.All(Enum.GetValues<PlayerData.ModeType>().Where(other => other != mode && other != PlayerData.ModeType.None),
            other => Assert.Equal(0, Counter(saved, other)));
    }

    [Fact]
    public void With_no_mode_a_win_opens_nothing_but_the_profile_is_still_saved()
    {
        // Level 1 is both the one won and the highest open of 3, so with show jumping as the mode
        // this win would raise the counter to 2.
        PlayerDataFile.Save(new PlayerData { selectedLevel = 1, unlockedShowJumpingLevels = 1, totalShowJumpingLevels = 3 });
        LoadAllSaveData scene = Start();
        File.Delete(DataFolder.PathOf(PlayerDataFile.FileName));

        scene.SaveLevelUnlock();

        Assert.Equal(1, PlayerDataFile.Load()!.unlockedShowJumpingLevels);
    }

    [Fact]
    public void A_used_up_kind_comes_back_from_the_catalogue_and_an_unknown_one_as_a_bare_item()
    {
        // The three additions below take three routes. Carrot is in stock, so 2 + 4 makes 6;
        // Strawberry is known to the catalogue alone and gets its name and points there; 13 is in
        // neither and is named after its id.
        InventoryFile.Save([new Item { id = 1, itemName = "Carrot", amount = 2, staminaPoints = 30 }]);
        LoadAllSaveData scene = Start(catalogue: [Known(1, "Carrot", 30), Known(5, "Strawberry", 15)], icons: 12);

        scene.AddInventoryItemWithId(5, 3);
        scene.AddInventoryItemWithId(1, 4);
        scene.AddInventoryItemWithId(13, 1);

        List<Item> saved = InventoryFile.Load()!.items;
        Assert.Equal([(1, "Carrot", 6, 30), (5, "Strawberry", 3, 15), (13, "Item 13", 1, 0)],
            saved.Select(item => (item.id, item.itemName, item.amount, item.staminaPoints)));
        Assert.Same(scene.itemIcons[4], scene.items.WithId(5)!.icon);
        Assert.Contains("Inventory saved.", game.Log.Lines);
    }

    [Fact]
    public void Icons_go_by_id_so_a_missing_kind_shifts_none_and_an_id_past_the_icons_is_logged()
    {
        // Icons sit at id less one, so ids 2 and 12 use indexes 1 and 11. Id 13 needs index 12,
        // one past the twelve icons, and that index is the number the warning prints.
        InventoryFile.Save([new Item { id = 2 }, new Item { id = 12 }, new Item { id = 13 }]);
        LoadAllSaveData scene = Start(icons: 12);

        Assert.Same(scene.itemIcons[1], scene.items[0].icon);
        Assert.Same(scene.itemIcons[11], scene.items[1].icon);
        Assert.Null(scene.items[2].icon);
        Assert.Contains("No icon found for item ID: 12", game.Log.Warnings);
    }

    [Fact]
    public void Without_files_the_feed_is_empty_and_the_wallet_only_warns()
    {
        LoadAllSaveData scene = Start();

        scene.AddCoins(50);
        scene.RemoveDiamonds(5);

        Assert.Empty(scene.items);
        Assert.Null(scene.playerData);
        // The whole list is compared, so an extra warning or another order fails too. The first
        // two come from starting up, the others from the two wallet calls.
        Assert.Equal(["Save file not found.", "No item icons available.", "PlayerData is null, unable to update coins.",
            "PlayerData is null, unable to update Diamonds."], game.Log.Warnings);
        Assert.False(PlayerDataFile.Exists);
    }

    [Fact]
    public void The_wallet_has_no_floor_and_each_change_is_saved()
    {
        PlayerDataFile.Save(new PlayerData { totalCoins = 30, totalDiamonds = 2 });
        LoadAllSaveData scene = Start();

        scene.RemoveCoins(50);
        scene.AddDiamonds(3);

        // Read as the file holds it: loading brings a purse below nothing back to nothing.
        using System.Text.Json.JsonDocument saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(DataFolder.PathOf(PlayerDataFile.FileName)));
        Assert.Equal((-20, 5), (saved.RootElement.GetProperty("totalCoins").GetInt32(), saved.RootElement.GetProperty("totalDiamonds").GetInt32()));
        Assert.Contains("Updated coins: -20", game.Log.Lines);
    }

    [Fact]
    public void A_reward_pays_feed_coins_diamonds_stamina_and_experience_in_order_and_skips_empty_parts()
    {
        PlayerDataFile.Save(new PlayerData());
        game.Add(new NumberIncrementer());
        game.Add(new PlayerXP());
        LoadAllSaveData scene = Start(catalogue: [Known(4, "Apple", 30)]);
        QuestRewardItem reward = new()
        {
            inventoryTypeRewards = [new InventroryReward { id = 4, amount = 2 }, new InventroryReward { id = 9, amount = 0 }],
            coins = 120,
            diamonds = 0,
            staminaReward = 3,
            playerXpReward = 150,
        };

        List<RewardPart> paid = scene.Pay(reward);

        // Feed 9 with amount 0 and the 0 diamonds yield no part.
        Assert.Equal([RewardKind.Feed, RewardKind.Coins, RewardKind.Stamina, RewardKind.Experience], paid.Select(part => part.Kind));
        Assert.Equal(2, InventoryFile.Load()!.items.WithId(4)!.amount);
        Assert.Null(scene.items.WithId(9));
        Assert.Equal(120, PlayerDataFile.Load()!.totalCoins);
        Assert.Equal(3, NumberIncrementer.instance!.number);
        // Of the 150 points, 100 go into reaching level 2 and 50 carry over.
        Assert.Equal((2, 50), (PlayerXP.instance!.currentLevel, PlayerXP.instance.currentXP));
    }

    /// <summary>
    /// Without arguments the catalogue and the icons are empty. With icons: 12, indexes 0 to 11 are
    /// filled for ids 1 to 12, each with its own markup.
    /// </summary>
    private LoadAllSaveData Start(List<Item>? catalogue = null, int icons = 0)
    {
        LoadAllSaveData scene = game.Add(new LoadAllSaveData
        {
            catalogue = catalogue ?? [],
            itemIcons = [.. Enumerable.Range(1, icons).Select(id => new Icon($"<svg id='{id}'/>"))],
        });
        game.Frames();
        return scene;
    }

    private static Item Known(int id, string name, int points) =>
        new() { id = id, itemName = name, itemType = (ItemType)(id - 1), staminaPoints = points, itemDescription = name };

    /// <summary>
    /// Sets both numbers, because the total is the ceiling for an unlock. None matches no case and
    /// leaves the profile as it is.
    /// </summary>
    private static void SetCounter(PlayerData profile, PlayerData.ModeType mode, int unlocked, int total)
    {
        switch (mode)
        {
            case PlayerData.ModeType.ShowJumping:
                (profile.unlockedShowJumpingLevels, profile.totalShowJumpingLevels) = (unlocked, total);
                break;
            case PlayerData.ModeType.CrossCountry:
                (profile.unlockedCrossCountryLevels, profile.totalCrossCountryLevels) = (unlocked, total);
                break;
            case PlayerData.ModeType.Racing:
                (profile.unlockedRacingLevels, profile.totalRacingLevels) = (unlocked, total);
                break;
            case PlayerData.ModeType.Transport:
                (profile.unlockedTransportLevels, profile.totalTransportLevels) = (unlocked, total);
                break;
            case PlayerData.ModeType.Ranches:
                (profile.unlockedRanches, profile.totalRanches) = (unlocked, total);
                break;
        }
    }

    private static int Counter(PlayerData profile, PlayerData.ModeType mode) => mode switch
    {
        PlayerData.ModeType.ShowJumping => profile.unlockedShowJumpingLevels,
        PlayerData.ModeType.CrossCountry => profile.unlockedCrossCountryLevels,
        PlayerData.ModeType.Racing => profile.unlockedRacingLevels,
        PlayerData.ModeType.Transport => profile.unlockedTransportLevels,
        _ => profile.unlockedRanches,
    };
}
