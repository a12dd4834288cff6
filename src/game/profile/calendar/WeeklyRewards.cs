using Canterbrook.Game.World;

namespace Canterbrook.Game.Profile;

/// <summary>What each of the calendar's seven days pays, in the order it is paid.</summary>
public static class WeeklyRewards
{
    public const int CarrotId = 1;
    public const int HorseTreatsId = 12;

    /// <summary>Each day's amount; days 5 to 7 pay fixed bundles and their amount is only written to the log.</summary>
    public static readonly int[] Amounts = [100, 5, 10, 150, 10, 1, 100];

    /// <summary>Who pays which part; an absent one pays nothing.</summary>
    public sealed record Payees(MenuManager? Hub, NumberIncrementer? Stamina, PlayerXP? Experience, Inventory? Feed, Action GiftBox);

    public static void Pay(int dayIndex, Payees to)
    {
        switch (dayIndex)
        {
            case 0:
                to.Hub?.AddCoins(Amounts[0]);
                break;
            case 1:
                to.Stamina?.IncreaseStamina(Amounts[1]);
                break;
            case 2:
                to.Hub?.AddDiamonds(Amounts[2]);
                break;
            case 3:
                to.Experience?.GainXP(Amounts[3]);
                break;
            case 4:
                to.Feed?.AddItemWithId(CarrotId, 10);
                break;
            case 5:
                to.GiftBox();
                to.Feed?.AddItemWithId(HorseTreatsId, 3);
                to.Hub?.AddCoins(150);
                to.Hub?.AddDiamonds(5);
                break;
            case 6:
                to.Hub?.AddCoins(100);
                to.Stamina?.IncreaseStamina(1);
                to.Hub?.AddDiamonds(10);
                to.Experience?.GainXP(200);
                break;
        }
    }

    /// <summary>What the page writes under each day, for the player.</summary>
    public static readonly string[] Captions =
    [
        "100 coins", "5 stamina", "10 diamonds", "150 XP", "10 carrots", "Gift box", "Grand prize",
    ];
}
