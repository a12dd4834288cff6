namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>One level of a competition as its list shows it: its number, its name and what a win pays.</summary>
public sealed record LevelEntry(int Number, string Name, int Coins, int Xp);

/// <summary>The levels of the four competitions as the hub lists them: ten each, and six across country.</summary>
public static class LevelTable
{
    public static IReadOnlyList<LevelEntry> ShowJumping { get; } = Levels(200, 40,
        "Paddock Poles", "Cross Rails", "First Oxer", "Village Show", "Double Combination",
        "Water Tray", "Triple Bar", "Harvest Cup", "Grand Prix Heat", "Canterbrook Grand Prix");

    public static IReadOnlyList<LevelEntry> CrossCountry { get; } = Levels(250, 50,
        "Meadow Logs", "Brook Crossing", "Hedge Line", "Ditch and Rail", "Woodland Trail", "Valley Championship");

    public static IReadOnlyList<LevelEntry> Racing { get; } = Levels(300, 60,
        "Lane Sprint", "Brook Sprint", "Orchard Loop", "Windmill Dash", "Village Derby",
        "Riverside Mile", "Market Stakes", "Hilltop Classic", "Autumn Cup", "Canterbrook Derby");

    public static IReadOnlyList<LevelEntry> Transport { get; } = Levels(220, 45,
        "Paddy to the Shed", "Milk for the City", "Fish for Market", "Station Passengers", "Castle Fruit",
        "Animals to the Farm", "Box for the Train", "Milk to the Shed", "Paddy to the Godown", "Castle Passengers");

    // Each level pays a little more than the one before.
    private static LevelEntry[] Levels(int coins, int xp, params string[] names) =>
        [.. names.Select((name, i) => new LevelEntry(i + 1, name, coins + i * coins / 4, xp + i * xp / 4))];
}
