using Canterbrook.Art.Horses.Coats;
using Canterbrook.Game.Profile;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// The stable's horses and the tack shop's wares, with their prices: horses in diamonds, tack in coins. The first of
/// each is free; the cheapest of the rest cost about what the first quests pay.
/// </summary>
public static class StableContent
{
    /// <summary>The coat of each horse below, by position.</summary>
    public static IReadOnlyList<Coat> Coats { get; } =
        [Coat.Bay, Coat.Chestnut, Coat.DappleGrey, Coat.Palomino, Coat.Pinto, Coat.Black];

    public static List<Horse> Horses() =>
    [
        Horse(1, "Hazel", "Welsh Cob", 0, (58, 62, 70, 66),
            "Steady and kind, she has carried half the valley's children round the farm and never once hurried."),
        Horse(2, "Copper", "Irish Sport Horse", 8, (70, 66, 64, 72),
            "Bold over a ditch and quick to learn; he loves a long canter more than his supper."),
        Horse(3, "Misty", "Connemara", 18, (64, 80, 60, 70),
            "Light on her feet and clever at a tight turn, she jumps as if the poles were a game."),
        Horse(4, "Sunny", "Quarter Horse", 30, (82, 72, 74, 62),
            "Fast off the mark and easy to steer, a golden horse for the racecourse and the ranch."),
        Horse(5, "Patch", "Paint Horse", 45, (74, 70, 84, 80),
            "Strong enough to pull the hay cart up Mill Hill, and gentle with it."),
        Horse(6, "Midnight", "Friesian", 65, (78, 76, 88, 86),
            "A proud black horse with a flowing mane, who shines in the show ring and tires last."),
    ];

    /// <summary>The four ranches of the ranch list, in diamonds: the first within reach of a player who has just
    /// opened the page and bought a little in the stable (the story's diamonds and two small packs), the last a
    /// long-term goal.</summary>
    public static List<Ranches> Ranches() =>
    [
        new() { ranchId = 1, unlockAmount = 40 },
        new() { ranchId = 2, unlockAmount = 80 },
        new() { ranchId = 3, unlockAmount = 120 },
        new() { ranchId = 4, unlockAmount = 200 },
    ];

    /// <summary>The diamonds a bought ranch gives each day: the dearer the ranch, the more it gives.</summary>
    public static int RanchDiamondsADay(int ranchId) => ranchId + 1;

    public static List<SaddleData> Saddles() =>
    [
        new() { id = 1, name = "General purpose", purchaseCost = 0 },
        new() { id = 2, name = "Close contact", purchaseCost = 250 },
        new() { id = 3, name = "Dressage", purchaseCost = 600 },
        new() { id = 4, name = "Western", purchaseCost = 900 },
        new() { id = 5, name = "Race exercise", purchaseCost = 1400 },
    ];

    public static List<BriddleData> Bridles() =>
    [
        new() { id = 1, name = "Snaffle", purchaseCost = 0 },
        new() { id = 2, name = "Bitless", purchaseCost = 200 },
        new() { id = 3, name = "Double", purchaseCost = 500 },
        new() { id = 4, name = "Western", purchaseCost = 750 },
        new() { id = 5, name = "Race", purchaseCost = 1100 },
    ];

    public static List<HorseshoeData> Shoes() =>
    [
        new() { id = 1, name = "Steel", purchaseCost = 0 },
        new() { id = 2, name = "Bronze", purchaseCost = 180 },
        new() { id = 3, name = "Studded", purchaseCost = 420 },
        new() { id = 4, name = "Racing plates", purchaseCost = 700 },
    ];

    private static Horse Horse(int id, string name, string breed, int diamonds, (float Speed, float Agility, float Strength, float Endurance) stats,
        string description) => new()
        {
            id = id,
            name = name,
            breed = breed,
            purchaseCost = diamonds,
            speed = stats.Speed,
            agility = stats.Agility,
            strength = stats.Strength,
            endurance = stats.Endurance,
            description = description,

            // Each horse comes ready to ride in the tack the shop gives away at first.
            equippedSaddleId = 1,
            equippedBridleId = 1,
            equippedHorseShoeId = 1,
        };
}
