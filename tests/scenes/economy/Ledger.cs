using Canterbrook.Game.World;
using Canterbrook.Scenes.OpenWorld.Hub;
using Canterbrook.Scenes.OpenWorld.Stables;
using Canterbrook.Scenes.OpenWorld.Wardrobe;
using Canterbrook.Scenes.Story;
using Canterbrook.Scenes.Story.Quests;

namespace Canterbrook.Tests.Scenes.Economy;

/// <summary>Coins and diamonds together: a price, a payment or what a player holds.</summary>
public readonly record struct Purse(int Coins, int Diamonds)
{
    public static Purse operator +(Purse a, Purse b) => new(a.Coins + b.Coins, a.Diamonds + b.Diamonds);

    public static Purse operator -(Purse a, Purse b) => new(a.Coins - b.Coins, a.Diamonds - b.Diamonds);

    public static Purse Sum(IEnumerable<Purse> purses) => purses.Aggregate(default(Purse), (total, each) => total + each);

    public override string ToString() => $"{Coins} coins, {Diamonds} diamonds";
}

public sealed record Ware(string Name, Purse Price);

/// <summary>A shop: how many completed quests open it, and what it sells, free things left out.</summary>
public sealed record Shop(string Name, int OpensAtQuests, IReadOnlyList<Ware> Wares);

/// <summary>
/// The game's prices and rewards, read from the tables the scenes are built from: what every shop sells and when
/// it opens, what each quest, level and achievement pays, and the store's diamond packs, through which coins become
/// diamonds. What the hub pays by its own rules (gifts, the daily bonus, the calendar, the treasure) is measured on a
/// live hub by <see cref="MeasuredPay"/>.
/// </summary>
public static class Ledger
{
    public static int QuestCount => QuestRewards.All.Count;

    public static IReadOnlyList<Shop> Shops { get; } =
    [
        ShopOf("Store", 0, [
            .. StorePage.DiamondPacks.Select(pack => new Ware($"{pack.Diamonds} diamonds", new Purse(pack.Coins, 0))),
            .. StorePage.StaminaPacks.Select(pack => new Ware($"{pack.Slots} stamina", new Purse(pack.Coins, 0))),
        ]),
        ShopOf("Horses", Opens("HorseCustom"), [.. StableContent.Horses().Where(horse => horse.purchaseCost > 0)
            .Select(horse => new Ware(horse.name, new Purse(0, horse.purchaseCost)))]),
        ShopOf("Tack", Opens("HorseCustom"), [
            .. StableContent.Saddles().Select(tack => new Ware(tack.name + " saddle", new Purse(tack.purchaseCost, 0))),
            .. StableContent.Bridles().Select(tack => new Ware(tack.name + " bridle", new Purse(tack.purchaseCost, 0))),
            .. StableContent.Shoes().Select(tack => new Ware(tack.name + " shoes", new Purse(tack.purchaseCost, 0))),
        ]),
        ShopOf("Wardrobe", Opens("CharacterCustom"), [.. WardrobeContent.Items.SelectMany(category => category)
            .Select(item => new Ware(item.Name, new Purse(item.Price, 0)))]),
        ShopOf("Ranches", Opens("Ranches"), [.. StableContent.Ranches()
            .Select(ranch => new Ware(RanchListPage.Names[ranch.ranchId - 1], new Purse(0, ranch.unlockAmount)))]),
    ];

    /// <summary>Each competition, with the quests that open it and what each of its levels pays a win, first or again.</summary>
    public static IReadOnlyList<(string Name, int OpensAtQuests, IReadOnlyList<LevelEntry> Levels)> Competitions { get; } =
    [
        ("Show jumping", Opens("ShowJumpingLevels"), LevelTable.ShowJumping),
        ("Cross-country", Opens("crossCountryLevels"), LevelTable.CrossCountry),
        ("Racing", Opens("Racing"), LevelTable.Racing),
        ("Transport", Opens("Transport"), LevelTable.Transport),
    ];

    /// <summary>What the first <paramref name="quests"/> quests pay, less what the story itself asks for (James's fee).</summary>
    public static Purse Story(int quests) =>
        Purse.Sum(QuestRewards.All.Take(quests).Select(pay => new Purse(pay.coins, pay.diamonds)))
        - new Purse(quests >= ValleyQuests.PriceOfAGuide.sort_order ? GuideQuest.Fee : 0, 0);

    /// <summary>The player's level from the story's experience alone, after that many quests.</summary>
    public static int LevelAfter(int quests)
    {
        List<int> needs = new Canterbrook.Game.Profile.PlayerXP().xpRequirements;
        int xp = QuestRewards.All.Take(quests).Sum(pay => pay.playerXpReward), level = 1;
        while (level - 1 < needs.Count && xp >= needs[level - 1])
            xp -= needs[level++ - 1];

        return level;
    }

    /// <summary>One win of every level of every competition that is open after that many quests.</summary>
    public static Purse FirstWins(int quests) =>
        new(Competitions.Where(mode => mode.OpensAtQuests <= quests).SelectMany(mode => mode.Levels).Sum(level => level.Coins), 0);

    /// <summary>The best-paying level open after that many quests: what a repeated win brings.</summary>
    public static int BestRepeat(int quests) =>
        Competitions.Where(mode => mode.OpensAtQuests <= quests).SelectMany(mode => mode.Levels).Select(level => level.Coins).DefaultIfEmpty(0).Max();

    /// <summary>Every achievement's coins and diamonds; the ones for the story alone, when <paramref name="storyOnly"/>.</summary>
    public static Purse Achievements(int quests, bool storyOnly)
    {
        IEnumerable<AchievementGoal> goals = storyOnly
            ? AchievementTable.All.Where(goal => goal.Id == 1 && quests >= goal.Target)
            : AchievementTable.All;
        return Purse.Sum(goals.SelectMany(goal => goal.Pays).Select(pay => pay.Kind switch
        {
            AchievementTable.Coins => new Purse(pay.Amount, 0),
            AchievementTable.Diamonds => new Purse(0, pay.Amount),
            _ => default,
        }));
    }

    /// <summary>The fewest coins that buy at least this many diamonds in the store's packs, and the diamonds they buy.</summary>
    public static (int Coins, int Diamonds) Buy(int diamonds)
    {
        // Cheapest[d]: the packs that cost fewest coins for at least d diamonds.
        (int Coins, int Diamonds)[] cheapest = new (int, int)[Math.Max(0, diamonds) + 1];
        for (int d = 1; d < cheapest.Length; d++)
        {
            cheapest[d] = StorePage.DiamondPacks
                .Select(pack => (cheapest[Math.Max(0, d - pack.Diamonds)].Coins + pack.Coins, cheapest[Math.Max(0, d - pack.Diamonds)].Diamonds + pack.Diamonds))
                .MinBy(choice => choice.Item1);
        }

        return cheapest[^1];
    }

    /// <summary>What the price comes to in coins, its diamonds bought in packs.</summary>
    public static int InCoins(Purse price) => price.Coins + Buy(price.Diamonds).Coins;

    /// <summary>Pays the price from the purse, buying the missing diamonds with coins first.</summary>
    public static Purse Pay(Purse held, Purse price)
    {
        (int coins, int diamonds) = Buy(price.Diamonds - held.Diamonds);
        return held + new Purse(-coins, diamonds) - price;
    }

    /// <summary>Coins the best pack asks for a diamond: the rate at which the end's diamonds are counted.</summary>
    public static double CoinsPerDiamond => StorePage.DiamondPacks.Min(pack => (double)pack.Coins / pack.Diamonds);

    // What is given away (the first horse, tack and clothes) is no ware.
    private static Shop ShopOf(string name, int opensAtQuests, IEnumerable<Ware> wares) =>
        new(name, opensAtQuests, [.. wares.Where(ware => ware.Price != default)]);

    private static int Opens(string page) => (HubGate.Named(page)!.AfterQuests ?? -1) + 1;
}
