/*
 * Checks that RewardPayment.PayInWorld spreads one quest reward over the objects in the world:
 * feed to the Inventory, coins and diamonds to the saved profile, and experience to its keeper.
 * The call is handed the reward alone, so the test adds the receivers and loads the horses first.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;

namespace Canterbrook.Tests.Game.Profile.Feed;

public sealed class RewardPaymentTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void In_the_world_a_quest_reward_pays_feed_to_the_inventory_money_to_the_hub_and_the_rest_to_the_keepers()
    {
        HorseManager stable = game.Add(new HorseManager());
        game.Add(new MenuManager());
        game.Add(new NumberIncrementer());
        game.Add(new PlayerXP());
        Canterbrook.Game.Profile.Inventory inventory = game.Add(new Canterbrook.Game.Profile.Inventory
        {
            catalogue = [new Item { id = 3, itemName = "Orange", staminaPoints = 20 }],
        });
        game.Frames();
        stable.LoadHorses();

        List<RewardPart> paid = RewardPayment.PayInWorld(new QuestRewardItem
        {
            inventoryTypeRewards = [new InventroryReward { id = 3, amount = 2 }],
            coins = 300,
            diamonds = 4,
            staminaReward = -1,
            playerXpReward = 80,
        });

        // Stamina of -1 is treated like an empty part: it has no entry here and the count stays 0.
        Assert.Equal([RewardKind.Feed, RewardKind.Coins, RewardKind.Diamonds, RewardKind.Experience], paid.Select(part => part.Kind));
        // The reward holds just an id and an amount; the name and stamina points come from the
        // catalogue.
        Assert.Equal(("Orange", 2, 20), (inventory.items[0].itemName, inventory.items[0].amount, inventory.items[0].staminaPoints));
        Assert.Equal((300, 4), (PlayerDataFile.Load()!.totalCoins, PlayerDataFile.Load()!.totalDiamonds));
        Assert.Equal(0, NumberIncrementer.instance!.number);
        Assert.Equal(80, PlayerXP.instance!.currentXP);
    }
}
