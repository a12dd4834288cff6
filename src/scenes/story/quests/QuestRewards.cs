using Canterbrook.Game.Profile;

namespace Canterbrook.Scenes.Story.Quests;

/// <summary>
/// What each of the eleven quests pays, in story order. A new player starts with nothing, so the early quests pay
/// the stamina and coins that the first competitions and James's price ask for.
/// </summary>
public static class QuestRewards
{
    public static IReadOnlyList<QuestRewardItem> All { get; } =
    [
        Pay(coins: 150, stamina: 4, xp: 60, feed: (11, 3)),
        Pay(coins: 200, stamina: 2, xp: 80, feed: (4, 4)),
        Pay(coins: 250, diamonds: 5, xp: 100, feed: (10, 5)),
        Pay(coins: 300, stamina: 2, xp: 120, feed: (1, 4)),
        Pay(coins: 350, stamina: 6, xp: 140, feed: (12, 3)),
        Pay(coins: 400, stamina: 4, xp: 160),
        Pay(coins: 500, diamonds: 10, xp: 200),
        Pay(coins: 300, stamina: 10, xp: 150, feed: (12, 5)),
        Pay(coins: 600, stamina: 6, xp: 220),
        Pay(coins: 700, diamonds: 15, xp: 250),
        Pay(coins: 1000, diamonds: 20, xp: 300),
    ];

    private static QuestRewardItem Pay(int coins = 0, int diamonds = 0, int stamina = 0, int xp = 0, (int Id, int Amount)? feed = null) => new()
    {
        coins = coins,
        diamonds = diamonds,
        staminaReward = stamina,
        playerXpReward = xp,
        inventoryTypeRewards = feed is var (id, amount) ? [new InventroryReward { id = id, amount = amount }] : [],
    };
}
