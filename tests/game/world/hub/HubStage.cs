/*
 * Sets up the hub with what it works on and hands tests the parts to drive and read. The
 * constructor runs in a fixed order: the game, the story's quests, the saved profile and its
 * managers, then the hub with its pages and labels, and last one frame. Tests then call the hub
 * and read the result through Shown, Notice and Profile. Disposing the stage disposes the game.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Story;
using Parlance;

namespace Canterbrook.Tests.Game.World.Hub;

/// <summary>
/// A cold start with the stable holding a fresh profile, stamina, experience, the story's scheduler with the
/// valley's eleven quests, and a hub whose pages are plain objects. "Loading" can be loaded; nothing is in it.
/// </summary>
public sealed class HubStage : IDisposable
{
    public HubStage(int completedQuests = 0)
    {
        // Has to come first: the profile saved below lands in this game's folder, and the managers
        // and pages are added to it.
        Game = new TestGame(new SceneDefinition("Loading", _ => { }));
        foreach (QuestData quest in ValleyQuests.All)
            QuestData.Load(quest);

        // Done after the quests are loaded and before the managers are added, so these meet a
        // story already at the wanted point.
        CompleteQuests(completedQuests);
        Narrative = Game.Add(new NarrativeManager());
        // Written first as well, so that a stable that loads its profile when it starts finds the same one.
        PlayerData profile = new()
        {
            ranches = [new Ranches { ranchId = 1, unlockAmount = 50 }, new Ranches { ranchId = 2, unlockAmount = 80 }],
        };
        PlayerDataFile.Save(profile);
        Stable = Game.Add(new HorseManager { playerdata = profile });
        Stable.narrativeManager = Narrative;
        Stamina = Game.Add(new NumberIncrementer());
        Experience = Game.Add(new PlayerXP());

        SceneObject holder = Game.Scene.Add("Hub");
        Hub = holder.Add(new MenuManager());
        // The hub's fields below are given these same objects, so a page that the hub shows or
        // hides is seen through Pages.
        foreach (string name in PageNames)
            Pages[name] = Page(name);

        Hub.mainPanel = Pages["main"];
        Hub.eventspanel = Pages["events"];
        Hub.InventoryPanel = Pages["inventory"];
        Hub.CharacterPage = Pages["character"];
        Hub.HorsePage = Pages["horse"];
        Hub.storePage = Pages["store"];
        Hub.achievementsPage = Pages["achievements"];
        Hub.settingsPage = Pages["settings"];
        Hub.dailyRewardPage = Pages["dailyReward"];
        Hub.dailyBonusPage = Pages["dailyBonus"];
        Hub.showJumpingLevelsPage = Pages["showJumping"];
        Hub.crossCountryLevelsPage = Pages["crossCountry"];
        Hub.racingLevelsPage = Pages["racing"];
        Hub.transportLevelsPage = Pages["transport"];
        Hub.ranchesPage = Pages["ranches"];
        Hub.leaderboardPage = Pages["leaderboard"];

        Notice = new Label();
        // Kept out of PageNames, so an open notice never counts among the shown pages.
        Hub.notify_Popup = Game.Scene.Add("Notice");
        Hub.notify_Popup.Add(new UiCanvas(new Panel(null, Notice)));
        Hub.totalCoinsText = new Label();
        Hub.totalDiamondsText = new Label();
        Hub.XP_Level = new Label();
        Hub.text_XP = new Label();
        Game.Frames();
    }

    /// <summary>
    /// Shown lists pages in this order, not in the order they were opened, so settings over the
    /// show jumping list reads "settings", "showJumping". These are the stage's own keys;
    /// SelectedPage takes other names, such as "ShowJumpingLevels".
    /// </summary>
    public static readonly string[] PageNames =
    [
        "main", "events", "inventory", "character", "horse", "store", "achievements", "settings", "dailyReward",
        "dailyBonus", "showJumping", "crossCountry", "racing", "transport", "ranches", "leaderboard",
    ];

    public TestGame Game { get; }
    public MenuManager Hub { get; }
    public HorseManager Stable { get; }
    public NumberIncrementer Stamina { get; }
    public PlayerXP Experience { get; }
    public NarrativeManager Narrative { get; }
    public Dictionary<string, SceneObject> Pages { get; } = [];
    public Label Notice { get; }
    /// <summary>
    /// Read from the stable at each call, so it follows a replaced profile, and gives null once a
    /// test has taken the profile away.
    /// </summary>
    public PlayerData Profile => Stable.playerdata!;

    /// <summary>The names of the pages shown now.</summary>
    public string[] Shown => [.. PageNames.Where(name => Pages[name].IsShown)];

    public static void CompleteQuests(int count)
    {
        // Takes quests from the start of the story: 2 completes the first two, 0 none, and a count
        // beyond the list completes them all.
        foreach (QuestData quest in ValleyQuests.All.Take(count))
        {
            NarrativeData.Get().StartQuest(quest.quest_id);
            NarrativeData.Get().CompleteQuest(quest.quest_id);
        }
    }

    public void HideAllPages()
    {
        foreach (SceneObject page in Pages.Values)
            page.Hide();
    }

    public void Dispose() => Game.Dispose();

    private SceneObject Page(string name)
    {
        SceneObject page = Game.Scene.Add(name);
        page.Hide();
        return page;
    }
}
