using Parlance;

namespace Canterbrook.Scenes.Story;

/// <summary>
/// The eleven quests of the valley's story, in the order they are played. The hub's gates name some of them by
/// title and open as they are completed, so the titles at positions 2, 4, 5, 7, 8 and 9 must stay as they are.
/// Only the definitions live here; the story's events are written against them.
/// </summary>
public static class ValleyQuests
{
    public static QuestData Arrival { get; } = Quest(1, "arrival", "Arrival",
        "Wake up at the farm, meet Henry, and water and feed your horse.");

    public static QuestData SaddlingUpForTrust { get; } = Quest(2, "saddling-up", "Saddling Up For Trust",
        "Tack up, mount, whistle your horse over, jump the four poles and meet Elena.");

    public static QuestData HayBeforeTheRain { get; } = Quest(3, "hay", "Hay Before the Rain",
        "Look in on the stable, then bring in Bob's six hay stacks.");

    public static QuestData HoofbeatsOfFriendship { get; } = Quest(4, "boars", "Hoofbeats of Friendship",
        "Drive the five boars out of Jones's fields, then gather his produce.");

    public static QuestData SearchForPrideBegins { get; } = Quest(5, "pride-missing", "Search for Pride Begins",
        "Pride is missing. Follow the tracks, trail Francis, ask the fisherman and carry Tim's six boxes.");

    public static QuestData PriceOfAGuide { get; } = Quest(6, "james", "The Price of a Guide",
        "Win three show-jumping levels and save enough coins to persuade James to lead the way.");

    public static QuestData BringingTheHeartHome { get; } = Quest(7, "thief", "Bringing the Heart Home",
        "Slip past the patrol, run down the thief and free Pride.");

    public static QuestData BackWhereWeLeftOff { get; } = Quest(8, "pride-home", "Back Where We Left Off!",
        "Bring Pride home to the farm.");

    public static QuestData RisingAboveAndBeyond { get; } = Quest(9, "cross-country", "Rising Above and Beyond",
        "Ride three cross-country levels.");

    public static QuestData CartersLicence { get; } = Quest(10, "carter", "The Carter's Licence",
        "Earn your licence with three transport levels.");

    public static QuestData TheOldMine { get; } = Quest(11, "mine", "The Old Mine",
        "Find five diamonds in the mine, open the treasure chest and read the note inside.");

    /// <summary>In story order: position i holds quest i + 1.</summary>
    public static IReadOnlyList<QuestData> All { get; } =
    [
        Arrival, SaddlingUpForTrust, HayBeforeTheRain, HoofbeatsOfFriendship, SearchForPrideBegins, PriceOfAGuide,
        BringingTheHeartHome, BackWhereWeLeftOff, RisingAboveAndBeyond, CartersLicence, TheOldMine,
    ];

    /// <summary>Puts the quests on the story's shelf, so that the scene's loader registers them.</summary>
    public static LibraryShelf Shelf() => new() { Quests = All };

    private static QuestData Quest(int position, string id, string title, string desc) => new()
    {
        quest_id = id,
        title = title,
        desc = desc,
        sort_order = position,
    };
}
