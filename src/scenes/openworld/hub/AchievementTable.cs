using Canterbrook.Art.Icons;
using Canterbrook.Game.Services.Achievements;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>One achievement as the game sets it: its name, what it asks, its target and what it pays.</summary>
public sealed record AchievementGoal(int Id, string Name, string Asks, Icon Icon, int Target, params (int Kind, int Amount)[] Pays);

/// <summary>
/// The twelve achievements. Each target is within what the game can count: the levels that unlock up to each mode's
/// bound, the tack, the ranches and the free gifts there are.
/// </summary>
public static class AchievementTable
{
    public const int Coins = 1, Diamonds = 2, Stamina = 3, Xp = 4;

    public static IReadOnlyList<AchievementGoal> All { get; } =
    [
        new(1, "The Valley's Story", "Finish five of the story's quests", HubIcons.Book, 5, (Coins, 1000), (Xp, 150)),
        new(2, "Feed Finder", "Pick up three kinds of feed", HubIcons.Satchel, 3, (Coins, 400)),
        new(3, "Diamond Eye", "Pick up five diamonds", Icons.Diamond, 5, (Diamonds, 10)),
        new(4, "Clear Round", "Open three more show-jumping levels", Icons.Jump, 3, (Coins, 800), (Xp, 100)),
        new(5, "Good Neighbour", "Talk with five of the valley's people", Icons.Talk, 5, (Stamina, 3)),
        new(6, "Well Turned Out", "Buy four pieces of tack", Icons.Saddle, 4, (Coins, 600)),
        new(7, "Over Hill and Ditch", "Open four more cross-country levels", HubIcons.Rosette, 4, (Coins, 900), (Xp, 120)),
        new(8, "Rancher", "Buy all four ranches", HubIcons.Barn, 4, (Diamonds, 25)),
        new(9, "Dressed for the Show", "Buy something new to wear", Icons.Shirt, 1, (Coins, 300)),
        new(10, "Fast Hooves", "Open three more racing levels", HubIcons.Flag, 3, (Coins, 800), (Xp, 100)),
        new(11, "Gift Taker", "Claim three free gifts", HubIcons.Gift, 3, (Stamina, 2)),
        new(12, "Carter", "Open five more transport levels", HubIcons.Wagon, 5, (Coins, 1000), (Xp, 150)),
    ];

    /// <summary>The records that the world's achievements count into, in id order.</summary>
    public static List<AchievementData> Records() => [.. All.Select(goal => new AchievementData
    {
        achievement_ID = goal.Id,
        targetPoints = goal.Target,
        achievementReward = [.. goal.Pays.Select(pay => new AchievementReward { reward_ID = pay.Kind, rewardAmount = pay.Amount, rewardName = Worded(pay) })],
    })];

    public static string Worded((int Kind, int Amount) pay) => pay.Kind switch
    {
        Coins => $"{pay.Amount} coins",
        Diamonds => $"{pay.Amount} diamonds",
        Stamina => $"{pay.Amount} stamina",
        _ => $"{pay.Amount} XP",
    };
}
