using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Hub;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story;

namespace Canterbrook.Playtests.Hub;

/// <summary>
/// The hub from an empty data folder, by keys and pointer: every page opened and left, each gate refused and then
/// passed as the story's quests are completed, coins earned from the free gifts, the daily bonus and the calendar
/// and spent on diamonds, a horse, tack, a shirt and stamina, refusals for lack of coins and of diamonds, the bought
/// look seen in the valley after a cold start, feeding, a level started, and everything deleted. The first two
/// quests are played by the story's own beats; for the later stages the data folder is given a story save with
/// more quests completed, and the game starts cold on it.
/// </summary>
public sealed class HubTour : Playtest
{
    public override string Name => "hub";

    public override IReadOnlyList<SceneDefinition> Scenes => HubWorld.Scenes;

    public override void Play(Player player)
    {
        HubPlayer hub = new(player);
        hub.Arrive();
        FirstRun(player);
        NoQuestsYet(player, hub);

        FirstTwoQuests(player);
        TwoQuests(player, hub);
        Mounted(player);

        hub.StartWithQuestsDone(5);
        HubShopping.SeenInTheWorld(player);
        FiveQuests(player, hub);

        hub.StartWithQuestsDone(8);
        EightQuests(player, hub);

        hub.StartWithQuestsDone(9);
        NineQuests(player, hub);
        DeleteAll(player, hub);
    }

    private static void FirstRun(Player player)
    {
        player.Shot("riding-first-run");
        player.ResizeWindow(960, 720);
        player.Shot("riding-first-run-4x3");
        player.ResizeWindow(1680, 720);
        player.Shot("riding-first-run-21x9");
        player.ResizeWindow(1280, 720);
        player.Expect(player.Text("How to ride").IsVisible);
        player.Press(Key.Enter);
        player.Wait(0.3f);
        player.Expect(KeyValueStore.GetInt(RidingStatus.TutorialSeenKey) == 1);
        player.Shot("riding");

        // The journal button answers to J, as the journal itself does.
        player.Press(Key.J);
        player.Wait(0.6f);
        player.Expect(player.Text("Journal").IsVisible);
        player.Press(Key.J);
        player.Wait(0.6f);
    }

    // Up on the horse, tacked up by now, and away at a trot: the speed gauge shows the gait's arcs filling.
    private static void Mounted(Player player)
    {
        Riding.Steering steering = new(player);
        Animal horse = Riding.Steering.Body("Horse");
        steering.MountAndRide(2);

        // Elena's lesson ends by her paddock: away from its fence, out over the open grass.
        Vector2 away = horse.Mover.Position.OnMap() - Canterbrook.Scenes.OpenWorld.Valley.ValleyMap.Paddock.At;
        steering.TurnTo(Angles.YawOf(away.AtHeight(0)));
        player.Wait(1.5f);
        player.Expect(MenuManager.instance!.horseSpeedUI!.IsShown && MenuManager.instance.currentSlot == 1);
        player.Shot("riding-mounted");

        // The horse stands while the hub is open, and rides on when asked again after it closes.
        player.Press(Key.Tab);
        player.Wait(1.5f);
        player.Expect(horse.Speed < 0.2f, "the horse stands while the hub is open");
        player.Press(Key.Escape);
        player.Hold(Key.W);
        player.Wait(0.4f);
        player.Release(Key.W);
        player.Wait(1);
        player.Expect(horse.Speed > 1, "the horse rides on");
        player.Press(Key.Z);
        player.Press(Key.Z);
        player.Wait(1.5f);
    }

    private static void NoQuestsYet(Player player, HubPlayer hub)
    {
        MenuManager m = hub.Hub;
        hub.OpenHub();
        player.Shot("main-panel-locked");
        hub.Refused(Key.Digit1, m.eventspanel, "EventsPage", "refused-events");
        hub.Refused(Key.Digit2, m.racingLevelsPage, "Racing");
        hub.Refused(Key.Digit3, m.transportLevelsPage, "Transport");
        hub.Refused(Key.Digit4, m.ranchesPage, "Ranches");
        hub.Refused(Key.Digit5, m.HorsePage, "HorseCustom");
        hub.Refused(Key.Digit6, m.CharacterPage, "CharacterCustom");
        hub.Refused(Key.Digit7, m.InventoryPanel, "Inventory");

        Store(player, hub);
        Settings(player, hub);
        hub.Open(Key.Digit9, m.achievementsPage, "achievements");
        hub.Back(m.mainPanel);
        hub.Open(Key.L, m.leaderboardPage, "leaderboards");
        hub.Back(m.mainPanel);
        HubFeeding.Calendar(player, hub);

        hub.Open(Key.B, m.dailyBonusPage);
        player.Wait(1.3f);
        player.Shot("daily-bonus");
        int coins = Coins();
        player.Press(Key.Y);
        player.Press(Key.Y);
        player.Expect(Coins() == coins + 1000, "today's gift pays once");
        player.Expect(Coins() == 3100, "the gifts, the calendar's first day and today's bonus, less ten diamonds");
        hub.Back(m.mainPanel);

        hub.Open(Key.I, m.infoPage, "info");
        player.Press(Key.Digit2);
        player.Wait(0.2f);
        player.Expect(m.shortcut_titleText!.Text == "The hub" && player.Text("The hub").IsVisible);
        player.Shot("info-hub-tab");
        hub.Back(m.mainPanel);
        player.Expect(!m.infoPage!.IsShown);
        hub.Open(Key.R, m.rateUsPage, "rate-us");
        hub.Back(m.mainPanel);
        hub.Open(Key.Q, m.exitPage, "exit");
        hub.Back(m.mainPanel);
        player.Expect(!m.exitPage!.IsShown && !Run.WantsToQuit);

        hub.Back(null);
        player.Expect(!m.mainPanel!.IsShown && Atmosphere.Current.HasFog);
    }

    // A new player's purse is empty: diamonds and stamina are refused. Coins come free, once each; diamonds cost coins.
    private static void Store(Player player, HubPlayer hub)
    {
        MenuManager m = hub.Hub;
        hub.Open(Key.Digit8, m.storePage, "store-coins");
        player.Expect(Coins() == 0 && Diamonds() == 0, "a new profile's empty purse");
        player.Press(Key.V);
        player.Wait(0.2f);
        player.Shot("store-diamonds");
        player.Press(Key.Digit1);
        hub.ExpectNotice(StoreShop.ShortOfCoins);
        player.Shot("refused-money");
        player.Expect(Diamonds() == 0);
        player.Wait(m.displayTime);
        player.Press(Key.N);
        player.Wait(0.2f);
        player.Shot("store-stamina");
        int slots = NumberIncrementer.instance!.number;
        player.Press(Key.Digit1);
        hub.ExpectNotice(StoreShop.ShortOfCoins);
        player.Expect(NumberIncrementer.instance.number == slots);

        player.Press(Key.C);
        player.Press(Key.Digit1);
        player.Wait(0.5f);
        player.Expect(m.CoinsAnim.Any(coin => coin.IsShown), "the gift's coins fly to the counter");
        player.Shot("coins-flying");
        player.Wait(2);
        player.Expect(!m.CoinsAnim.Any(coin => coin.IsShown));
        player.Press(Key.Digit1);
        player.Expect(Coins() == 1000, "a free gift pays once");
        player.Press(Key.Digit2);
        player.Press(Key.Digit3);
        player.Expect(Coins() == 3000, "the other two gifts");
        player.Press(Key.V);
        player.Press(Key.Digit1);
        player.Expect(Coins() == 2000 && Diamonds() == 10);
        hub.Back(m.mainPanel);
    }

    private static void Settings(Player player, HubPlayer hub)
    {
        MenuManager m = hub.Hub;
        hub.Open(Key.S, m.settingsPage, "settings");
        player.Press(Key.M);
        player.Expect(KeyValueStore.GetInt(AudioManager.MusicKey) == 0 && m.musicSlider!.Value == 0);
        player.Expect(player.Text("OFF").IsVisible);
        player.Shot("settings-music-off");
        player.Press(Key.M);
        player.Expect(KeyValueStore.GetInt(AudioManager.MusicKey) == 1 && m.musicSlider.Value == 1);
        hub.Back(m.mainPanel);
    }

    // The first two quests played as a new player plays them, from a cold start: Henry's chores, and Elena's lesson.
    private static void FirstTwoQuests(Player player)
    {
        player.Session.Restart();
        player.UntilScene("OpenWorld");
        player.Wait(1);
        player.Expect(Coins() == 3100 && Diamonds() == 10 && KeyValueStore.GetInt("FreeReward_Welcome") == 1, "the purse and the gifts kept over a cold start");
        Story.StoryPlayer story = new(player);
        IEnumerable<Story.Beat> beats = Story.StoryBeats.All.SkipWhile(beat => beat.Name != "henry-morning");
        foreach (Story.Beat beat in beats.TakeWhile(beat => !ValleyQuests.SaddlingUpForTrust.IsCompleted()))
            beat.Play(player, story);

        player.Expect(ValleyQuests.SaddlingUpForTrust.IsCompleted(), "Elena's lesson done");
        player.Until(Parlance.NarrativeManager.IsReady, withinSeconds: 5, what: "the step's event closed");
    }

    private static void TwoQuests(Player player, HubPlayer hub)
    {
        MenuManager m = hub.Hub;
        hub.OpenHub();
        player.Shot("main-panel-two-quests");
        hub.Open(Key.Digit1, m.eventspanel, "events");
        hub.Refused(Key.Digit1, m.showJumpingLevelsPage, "ShowJumpingLevels", "refused-show-jumping");
        hub.Refused(Key.Digit2, m.crossCountryLevelsPage, "crossCountryLevels");
        hub.Back(m.mainPanel);
        HubShopping.Stable(player, hub);
        hub.Back(m.mainPanel);
        HubShopping.Wardrobe(player, hub);
        hub.Back(m.mainPanel);
        hub.Refused(Key.Digit7, m.InventoryPanel, "Inventory");
        hub.Back(null);
    }

    private static void FiveQuests(Player player, HubPlayer hub)
    {
        MenuManager m = hub.Hub;
        hub.OpenHub();
        HubFeeding.RefusedWhenFull(player, hub);
        hub.Open(Key.Digit1, m.eventspanel);
        hub.Open(Key.Digit1, m.showJumpingLevelsPage, "levels-show-jumping");

        // The second level is still locked.
        player.Press(Key.Digit2);
        player.Expect(!m.notify_Popup!.IsShown && Stage.Current.Name == "OpenWorld");
        hub.Back(m.eventspanel);
        hub.Back(m.mainPanel);

        Ranches(player, hub);
        hub.Refused(Key.Digit2, m.racingLevelsPage, "Racing");

        // The level starts and takes its stamina: the loading screen, then the show ground.
        int slots = NumberIncrementer.instance!.number;
        hub.Open(Key.Digit1, m.eventspanel);
        hub.Open(Key.Digit1, m.showJumpingLevelsPage);
        player.Press(Key.Digit1);
        player.UntilScene("Loading");
        player.Expect(LoadingPage.SceneName == "ShowJumping" && PlayerDataFile.Load()!.selectedLevel == 1);
        player.UntilScene("ShowJumping");
        player.Wait(1);
        player.Expect(NumberIncrementer.instance!.number == slots - 2, "the level took 2 stamina");
    }

    // Copper took most of the diamonds: the cheapest ranch is refused, and nothing is spent.
    private static void Ranches(Player player, HubPlayer hub)
    {
        MenuManager m = hub.Hub;
        hub.Open(Key.Digit4, m.ranchesPage, "ranches");
        int diamonds = Diamonds();
        player.Press(Key.Digit1);
        hub.ExpectNotice("You dont have enough diamonds to purchase this item, you can purchase diamonds from store.");
        player.Shot("refused-ranch");
        player.Expect(Diamonds() == diamonds && !PlayerDataFile.Load()!.ranches[0].unlockStatus && !m.ranches[0].IsEnabled);
        hub.Back(m.mainPanel);
    }

    private static void EightQuests(Player player, HubPlayer hub)
    {
        MenuManager m = hub.Hub;
        hub.OpenHub();
        HubFeeding.Feed(player, hub);
        StaminaBought(player, hub);
        hub.Open(Key.Digit2, m.racingLevelsPage, "levels-racing");
        hub.Back(m.mainPanel);
        hub.Open(Key.Digit1, m.eventspanel);
        hub.Open(Key.Digit2, m.crossCountryLevelsPage, "levels-cross-country");
        hub.Back(m.eventspanel);
        hub.Back(m.mainPanel);
        hub.Refused(Key.Digit3, m.transportLevelsPage, "Transport", "refused-transport");
        hub.Back(null);
    }

    // Time gives a slot back each minute, so the purchase is counted from what the counter held just before.
    private static void StaminaBought(Player player, HubPlayer hub)
    {
        hub.Open(Key.Digit8, hub.Hub.storePage);
        player.Press(Key.N);
        int coins = Coins();
        int slots = NumberIncrementer.instance!.number;
        player.Press(Key.Digit1);
        player.Expect(Coins() == coins - 300 && NumberIncrementer.instance.number == slots + 2, "2 stamina bought for 300 coins");
        player.Wait(0.3f);
        player.Shot("store-stamina-bought");
        hub.Back(hub.Hub.mainPanel);
    }

    private static void NineQuests(Player player, HubPlayer hub)
    {
        MenuManager m = hub.Hub;
        hub.OpenHub();
        player.Shot("main-panel-open");
        hub.Open(Key.Digit3, m.transportLevelsPage, "levels-transport");
        player.ResizeWindow(960, 720);
        player.Shot("levels-transport-4x3");
        player.ResizeWindow(1680, 720);
        player.Shot("levels-transport-21x9");
        hub.Back(m.mainPanel);
        player.Shot("main-panel-21x9");
        player.ResizeWindow(960, 720);
        player.Shot("main-panel-4x3");
        player.ResizeWindow(1280, 720);

        // The pages with a banner beside them, narrow and wide: the banner finds a free spot or keeps out of sight.
        foreach ((Key key, SceneObject? page, string name) in (ReadOnlySpan<(Key, SceneObject?, string)>)
                 [(Key.S, m.settingsPage, "settings"), (Key.Digit8, m.storePage, "store"), (Key.Digit4, m.ranchesPage, "ranches")])
        {
            hub.Open(key, page);
            InOtherShapes(player, hub, page!, name);
            hub.Back(m.mainPanel);
        }
    }

    private static void InOtherShapes(Player player, HubPlayer hub, SceneObject page, string name)
    {
        foreach ((int width, string shape) in (ReadOnlySpan<(int, string)>)[(960, "4x3"), (1680, "21x9")])
        {
            player.ResizeWindow(width, 720);
            player.Wait(0.3f);
            hub.ExpectBannersOff(page);
            player.Shot($"{name}-{shape}");
        }

        player.ResizeWindow(1280, 720);
    }

    // Everything goes, and the world starts afresh: a new profile, no story, the first-run card again.
    private static void DeleteAll(Player player, HubPlayer hub)
    {
        MenuManager m = hub.Hub;
        hub.Open(Key.S, m.settingsPage);
        player.Press(Key.Delete);
        player.Wait(0.3f);
        player.Expect(player.Text("Delete everything?").IsVisible);
        player.Shot("delete-confirm");
        player.Press(Key.Escape);
        player.Expect(m.settingsPage!.IsShown && Stage.Current.Name == "OpenWorld");
        player.Press(Key.Delete);
        player.Press(Key.Y);
        player.UntilScene("Loading");
        hub.Arrive();
        // A new profile: no coins, and the ranches bought earlier for sale again.
        PlayerData fresh = HorseManager.instance!.playerdata!;
        player.Expect(Coins() == 0 && fresh.ranches.Length == 4 && fresh.ranches.All(ranch => !ranch.unlockStatus), "a new profile");
        player.Expect(KeyValueStore.GetInt(RidingStatus.TutorialSeenKey) == 0);
        Parlance.NarrativeManager.Get()!.GetQuestCount();
        player.Expect(Parlance.NarrativeManager.Get()!.count == 0);
        player.Shot("after-delete");
        player.Press(Key.Enter);
        hub.OpenHub();
        hub.Refused(Key.Digit1, hub.Hub.eventspanel, "EventsPage");
    }

    private static int Coins() => HorseManager.instance!.playerdata!.totalCoins;

    private static int Diamonds() => HorseManager.instance!.playerdata!.totalDiamonds;
}
