using Canterbrook.Art.Icons;
using Canterbrook.Game.Profile;
using Canterbrook.Game.Services.Achievements;
using Canterbrook.Game.Services.Screenshots;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story;
using Parlance;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// Puts the hub into the world: the story's quests and engine, whose completed quests open the pages; the hub
/// itself with every page of its own; the riding status with its map; and the opening, which starts the world on
/// riding, with Tab and Esc opening the main panel. The stable, wardrobe, inventory and calendar pages are
/// others' and join <see cref="MenuManager"/>'s fields where they are built.
/// </summary>
public static class HubSetup
{
    public static MenuManager AddTo(Scene scene, RidingParty party)
    {
        scene.AddComponent(ValleyQuests.Shelf());
        StoryInterface.AddTo(scene);

        MenuManager hub = scene.Add("Hub").Add(new MenuManager());
        HubWiring wiring = new(hub);
        RidingStatus status = RidingStatus.AddTo(scene, party, hub.OpenMainPanel, OpenJournal);
        status.BindTo(hub);
        hub.Owner.Add(new StatusUnderPages { Status = status.Canvas.Get<UiCanvas>()! });
        AddMap(scene, party, status, hub);
        scene.Add("Screenshot button").Add(new ScreenshotButtonLink { Button = status.ScreenshotButton });
        AddPages(scene, wiring, hub);
        hub.rig_FreeLook = party.OnFootCamera;
        hub.rig_FreeLookMount = party.MountedCamera;
        SceneObject opening = scene.Add("Hub opening");
        opening.Add(new HubOpening { Hub = hub });
        opening.Add(new StandStillInHub { Hub = hub });
        return hub;
    }

    /// <summary>
    /// Gives the hub the pages built elsewhere, drawn like its own: of those open at once only the top one shows.
    /// </summary>
    public static void Join(
        MenuManager hub, HorseManager stable, SceneObject horsePage, SceneObject characterPage, SceneObject inventory, SceneObject calendar)
    {
        // A new profile counts the hub's lists as the number of levels and ranches.
        stable.levelTotals = () => new LevelTotals(
            hub.ShowJumpingLevels.Length, hub.crossCountryLevels.Length, hub.racingLevels.Length, hub.transportLevels.Length, hub.ranches.Length);

        hub.HorsePage = horsePage;
        hub.CharacterPage = characterPage;
        hub.InventoryPanel = inventory;
        hub.dailyRewardPage = calendar;
        foreach (SceneObject page in (SceneObject[])[horsePage, characterPage, inventory, calendar])
        {
            hub.Owner.Get<StatusUnderPages>()?.Pages.Add(page);

            // Over the main panel, which they open from, so that they take the keys.
            foreach (SceneObject canvas in CanvasesOf(page))
            {
                canvas.Get<UiCanvas>()!.SortOrder = HubScreen.PageOrder + 1;
                canvas.Add(new PageLayer());
            }
        }
    }

    // A page object may hold its canvas itself or on a child.
    private static IEnumerable<SceneObject> CanvasesOf(SceneObject page) =>
        page.Get<UiCanvas>() is not null ? [page] : page.Children.Where(child => child.Get<UiCanvas>() is not null);

    private static void AddPages(Scene scene, HubWiring wiring, MenuManager hub)
    {
        hub.mainPanel = MainPanelPage.Build(scene, wiring);
        hub.eventspanel = EventsPage.Build(scene, wiring);
        hub.showJumpingLevelsPage = LevelListPage.Build(scene, wiring, "Show jumping", PlateScene.Course, Icons.Jump,
            LevelTable.ShowJumping, "Each round takes 2 stamina.", firstChildIsLock: false, out hub.ShowJumpingLevels);
        hub.crossCountryLevelsPage = LevelListPage.Build(scene, wiring, "Cross-country", PlateScene.Country, HubIcons.Rosette,
            LevelTable.CrossCountry, "Each ride takes 3 stamina.", firstChildIsLock: true, out hub.crossCountryLevels);
        hub.racingLevelsPage = LevelListPage.Build(scene, wiring, "Racing", PlateScene.Course, HubIcons.Flag,
            LevelTable.Racing, "Each race takes 3 stamina.", firstChildIsLock: false, out hub.racingLevels);
        hub.transportLevelsPage = LevelListPage.Build(scene, wiring, "Transport", PlateScene.Lane, HubIcons.Wagon,
            LevelTable.Transport, "A job sets out with 2 stamina or more.", firstChildIsLock: false, out hub.transportLevels);
        hub.ranchesPage = RanchListPage.Build(scene, wiring, out hub.ranches);
        hub.storePage = StorePage.Build(scene, wiring, out hub.storeButtonSection, out hub.StoreSectionTypes);
        hub.selectedSprite = Art.Theme.ThemeLooks.TealButton;
        hub.nonSelectedSprite = Art.Theme.ThemeLooks.Button;

        SceneObject confirm = SettingsPage.BuildConfirmDelete(scene, wiring);
        hub.settingsPage = SettingsPage.Build(scene, wiring, confirm, out Slider music, out Slider sound);
        hub.musicSlider = music;
        hub.soundSlider = sound;

        hub.dailyBonusPage = NoticePages.DailyBonus(scene, wiring);
        hub.rateUsPage = NoticePages.RateUs(scene, hub);
        hub.infoPage = NoticePages.Info(scene, hub);
        hub.exitPage = NoticePages.Exit(scene, hub);
        Achievements achievements = scene.Add("Achievements").Add(new Achievements());
        hub.achievementsPage = AchievementsPage.Build(scene, wiring, achievements);
        hub.leaderboardPage = LeaderboardPage.Build(scene, wiring);
    }

    private static void AddMap(Scene scene, RidingParty party, RidingStatus status, MenuManager hub)
    {
        ValleyMinimap map = new();
        status.MapSlot.Add(map.At(new Vector2(0.5f, 0.5f)));
        SceneObject eye = scene.Add("Minimap eye", new Vector3(0, 120, 0));
        eye.Add(new MiniMap { player = party.Player.Object, playerIcon = map.Tracker, minimapScale = ValleyMinimap.Scale });
        eye.Add(new MinimapFollow { Map = map });
        hub.miniMap = map;
    }

    // The journal answers to its own key; the button does what that key does.
    private static void OpenJournal() => Stage.Find<NarrativeControls>()?.onPressJournal?.Invoke();
}

/// <summary>
/// The world opens on riding: once the hub has started it rides on, and from then on Esc, when no page is open,
/// opens the main panel as the Tab button does.
/// </summary>
public sealed class HubOpening : Component
{
    public required MenuManager Hub { get; init; }

    public HubOpening() => Order = FrameOrder.SceneOpening;

    protected override void OnFirstFrame() => Hub.SelectedPage("MainPage");

    protected override void OnFrame()
    {
        if (Hub.isGameplay && !Interface.IsPageOpen && Keyboard.TakePress(Key.Escape))
            Hub.OpenMainPanel();
    }
}
