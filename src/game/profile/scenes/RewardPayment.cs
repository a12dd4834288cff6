using Canterbrook.Game.World;

namespace Canterbrook.Game.Profile;

/// <summary>
/// Pays a reward bundle part by part, in the bundle's order, through whoever keeps each kind of thing in the scene:
/// the open world's inventory and hub wallet, or a competition's or the ranches' own <see cref="LoadAllSaveData"/>.
/// Stamina and XP always go to the keepers that live through the run. A keeper that is absent pays nothing.
/// </summary>
public static class RewardPayment
{
    /// <returns>The parts paid, each an entry of the payer's reward panel.</returns>
    public static List<RewardPart> PayInWorld(QuestRewardItem reward) => Pay(
        reward,
        (id, amount) => Inventory.instance?.AddItemWithId(id, amount),
        amount => MenuManager.instance?.AddCoins(amount),
        amount => MenuManager.instance?.AddDiamonds(amount));

    public static List<RewardPart> PayInScene(LoadAllSaveData scene, QuestRewardItem reward) =>
        Pay(reward, scene.AddInventoryItemWithId, scene.AddCoins, scene.AddDiamonds);

    private static List<RewardPart> Pay(
        QuestRewardItem reward, Action<int, int> feed, Action<int> coins, Action<int> diamonds)
    {
        List<RewardPart> paid = [.. reward.Parts()];
        foreach (RewardPart part in paid)
        {
            switch (part.Kind)
            {
                case RewardKind.Feed:
                    feed(part.FeedId, part.Amount);
                    break;
                case RewardKind.Coins:
                    coins(part.Amount);
                    break;
                case RewardKind.Diamonds:
                    diamonds(part.Amount);
                    break;
                case RewardKind.Stamina:
                    NumberIncrementer.instance?.IncreaseStamina(part.Amount);
                    break;
                case RewardKind.Experience:
                    PlayerXP.instance?.GainXP(part.Amount);
                    break;
            }
        }

        return paid;
    }
}
