/*
 * Holds the hub's pages as a table of rows that HubPages reads when a page is asked for. Named
 * finds the row, Opens tests it against the completed quests, and the row's Page function then
 * picks the page out of the MenuManager. The row's BackValue is stored in the hub as the page is
 * opened, and PageOf later turns that number back into the page. The numbers in All and in PageOf
 * must therefore agree: the store is 8 in both. Values 1 and 15 stand only in PageOf, since the
 * main panel and the leaderboard have no row.
 */
using Canterbrook.Game.Profile;

namespace Canterbrook.Game.World;

/// <summary>
/// One row of the page switch: the page a name opens, how many completed quests it needs (more than
/// <see cref="AfterQuests"/>), the competition mode it records, where back leads from it, and what a refusal says.
/// </summary>
public sealed record HubGate(
    string Name,
    Func<MenuManager, SceneObject?> Page,
    int BackValue,
    int? AfterQuests = null,
    PlayerData.ModeType? Mode = null,
    bool Banner = false,
    bool BannerOnRefusal = false,
    bool HidesMainPanel = false,
    string Refusal = "")
{
    /// <summary>
    /// Ends in a space because each row that uses it appends the name of what it unlocks.
    /// </summary>
    private const string Customization = "Complete quest 'Saddling Up For Trust' to unlock ";
    private const string Pride = "'Search for Pride Begins'";

    /// <summary>Every gated and ungated page but "Settings", "Leaderboards" and "MainPage", which do more.</summary>
    public static IReadOnlyList<HubGate> All { get; } =
    [
        new("EventsPage", hub => hub.eventspanel, 2, AfterQuests: 1, Banner: true,
            Refusal: Customization + "horse cutomization"),
        new("HorseCustom", hub => hub.HorsePage, 7, AfterQuests: 1, HidesMainPanel: true,
            Refusal: Customization + "horse cutomization"),
        new("CharacterCustom", hub => hub.CharacterPage, 6, AfterQuests: 1, HidesMainPanel: true,
            Refusal: Customization + "character cutomization"),
        new("Inventory", hub => hub.InventoryPanel, 5, AfterQuests: 3, Banner: true,
            Refusal: "Complete quest 'Hoofbeats of Friendship' to access inventory"),
        new("ShowJumpingLevels", hub => hub.showJumpingLevelsPage, 13, AfterQuests: 4, PlayerData.ModeType.ShowJumping, Banner: true,
            Refusal: $"You need to complete quest {Pride} to play showjumping levels"),
        new("Ranches", hub => hub.ranchesPage, 9, AfterQuests: 4, PlayerData.ModeType.Ranches, Banner: true,
            Refusal: $"Complete quest {Pride} to unlock ranches"),
        new("Racing", hub => hub.racingLevelsPage, 3, AfterQuests: 7, PlayerData.ModeType.Racing, Banner: true, BannerOnRefusal: true,
            Refusal: "Complete quest 'Back Where We Left Off!' to participate in racing"),
        new("crossCountryLevels", hub => hub.crossCountryLevelsPage, 14, AfterQuests: 7, PlayerData.ModeType.CrossCountry, Banner: true,
            Refusal: "You need to complete quest 'Bringing the Heart Home' to play crosscountry levels"),
        new("Transport", hub => hub.transportLevelsPage, 4, AfterQuests: 8, PlayerData.ModeType.Transport, Banner: true,
            Refusal: "You need to complete quest 'Rising Above and Beyond' to play transport levels"),
        new("Store", hub => hub.storePage, 8, Banner: true),
        new("Achievements", hub => hub.achievementsPage, 10),
        new("DailyBonus", hub => hub.dailyBonusPage, 11),
        new("DailyRewards", hub => hub.dailyRewardPage, 12),
    ];

    /// <summary>The page that each back value names; 0 names none.</summary>
    public static SceneObject? PageOf(MenuManager hub, int backValue) => backValue switch
    {
        1 => hub.mainPanel,
        2 => hub.eventspanel,
        3 => hub.racingLevelsPage,
        4 => hub.transportLevelsPage,
        5 => hub.InventoryPanel,
        6 => hub.CharacterPage,
        7 => hub.HorsePage,
        8 => hub.storePage,
        9 => hub.ranchesPage,
        10 => hub.achievementsPage,
        11 => hub.dailyBonusPage,
        12 => hub.dailyRewardPage,
        13 => hub.showJumpingLevelsPage,
        14 => hub.crossCountryLevelsPage,
        15 => hub.leaderboardPage,
        _ => null,
    };

    /// <summary>
    /// The match is exact, capitals included: "crossCountryLevels" starts with a small letter. An
    /// unknown name gives null, and so do "Settings", "Leaderboards" and "MainPage", which HubPages
    /// handles before it looks here.
    /// </summary>
    public static HubGate? Named(string name) => All.FirstOrDefault(gate => gate.Name == name);

    /// <summary>
    /// A row without AfterQuests opens at any count, and testing opens the gated ones too. The
    /// comparison is strict: with AfterQuests 3, the inventory stays shut at 3 completed quests and
    /// opens at 4.
    /// </summary>
    public bool Opens(int completedQuests, bool testing) => AfterQuests is not { } needed || testing || completedQuests > needed;
}
