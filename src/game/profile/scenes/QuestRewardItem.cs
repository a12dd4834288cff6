namespace Canterbrook.Game.Profile;

/// <summary>Feed of one kind in a reward: the kind's id, 1 to 12, and how many pieces.</summary>
public sealed class InventroryReward
{
    public int id;
    public int amount;
}

/// <summary>What a quest or a competition level pays. Scene data; never saved.</summary>
public sealed class QuestRewardItem
{
    public List<InventroryReward> inventoryTypeRewards = [];
    public int coins;
    public int diamonds;
    public int staminaReward;
    public int playerXpReward;

    /// <summary>
    /// The parts in the order every payer pays them: each feed entry, coins, diamonds, stamina slots, then XP. A
    /// number of 0 or less is no part. Each part is one entry of the payer's reward panel.
    /// </summary>
    public IEnumerable<RewardPart> Parts()
    {
        foreach (InventroryReward feed in inventoryTypeRewards)
        {
            if (feed.amount > 0)
                yield return new RewardPart(RewardKind.Feed, feed.amount, feed.id);
        }

        if (coins > 0)
            yield return new RewardPart(RewardKind.Coins, coins);

        if (diamonds > 0)
            yield return new RewardPart(RewardKind.Diamonds, diamonds);

        if (staminaReward > 0)
            yield return new RewardPart(RewardKind.Stamina, staminaReward);

        if (playerXpReward > 0)
            yield return new RewardPart(RewardKind.Experience, playerXpReward);
    }
}

public enum RewardKind
{
    Feed,
    Coins,
    Diamonds,
    Stamina,
    Experience,
}

/// <summary>One thing paid: its kind, the amount, and for feed the kind's id.</summary>
public readonly record struct RewardPart(RewardKind Kind, int Amount, int FeedId = 0);
