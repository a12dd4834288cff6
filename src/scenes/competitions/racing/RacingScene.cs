/*
 * Puts together the race day for the level saved in the profile. Build makes the course and
 * scenery first, then the RankManager that the gates, cameras, display, steering, intro and pages
 * are all wired to. Much of that wiring is done by setting the manager's fields after it is
 * created, so the order of the steps matters. The intro starts only when the outfit page's
 * continue action runs.
 */
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Game.Competitions.Steering;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Stables;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// The race day: the outfit screen, the show over the course, the stalls, the countdown, the race itself against a
/// field of AI riders, and the result. The race is the one the profile chose in the hub; its course alone is built.
/// </summary>
public static class RacingScene
{
    public const string Name = "Racing";

    public static void Build(Scene scene)
    {
        // The profile is read when its owner is created, before any other part of the scene starts.
        scene.Add("Profile").Add(new LoadAllSaveData());
        // Levels count from 1 while the list counts from 0. With no save the first race is taken,
        // and a number out of range is clamped, so 0 becomes 1 and chosen - 1 is a valid index as
        // long as there is at least one level.
        int chosen = Math.Clamp(PlayerDataFile.Load()?.selectedLevel ?? 1, 1, RaceLevels.All.Count);
        RaceLevel level = RaceLevels.All[chosen - 1];
        RaceCourse course = level.Course;
        RacecourseScenery scenery = RacecourseScenery.Build(scene, course);

        SceneObject director = scene.Add("Race director");
        director.Add(new RandomNameSelector { numNamesToSelect = RaceLevels.MostRunners });
        director.Add(new UpgradedHorse { horseUpgrades_ = RaceTiers.AI() });
        director.AddChild("Player's paces").Add(new UpgradedHorse { horseUpgrades_ = RaceTiers.Player() });
        // Races that were not chosen get empty data, which keeps this array in step with
        // RaceLevels.All and lets chosen - 1 index both.
        RaceLevelData[] levels = [.. RaceLevels.All.Select(each => each == level
            ? RaceTrack.Build(director, each, scenery.GroundAt)
            : director.AddChild($"Race {each.Entry.Number}").Add(new RaceLevelData()))];

        // The racer templates need the manager, yet they are passed to its own initialiser. Race()
        // reads the variable only when a template is run, so no racer may be spawned before the
        // assignment below has finished.
        RankManager? race = null;
        RankManager Race() => race!;
        Game.Profile.Horse? horse = PlayerDataFile.Load()?.SelectedHorse;
        // A missing or negative index falls back to the first coat, and one past the end wraps
        // round: with 6 coats, index 7 gives coat 1.
        var coat = StableContent.Coats[Math.Max(0, PlayerDataFile.Load()?.selectedHorseIndex ?? 0) % StableContent.Coats.Count];
        race = director.Add(new RankManager
        {
            levels = levels,
            levelReward = [.. RaceLevels.All.Select(each => new QuestRewardItem { coins = each.Entry.Coins, playerXpReward = each.Entry.Xp })],
            horse_AI_Prefab = RacerTemplates.AI(Race, DustOf(course), course.HalfWidth - 2.5f),
            playerHorsePrefab = RacerTemplates.Player(Race, coat, DustOf(course)),
            horseNumbers = [.. Enumerable.Range(0, RaceField.Entries)],
            raceHorseNumbers = [.. RaceField.Numbers],
            horseMaterials = [.. Enumerable.Range(0, RaceField.Entries)],
            horseTailMaterials = [.. Enumerable.Range(0, RaceField.Entries)],
            riderOutfitMaterials = [.. Enumerable.Range(0, RaceField.Entries)],
            riderOutfitIcons = [.. RaceField.SilksIcons],
            noticeText = "You don't have enough coins for that, win a race or buy coins in the store.",
        });
        _ = horse;

        // The gates and the cameras both take their places from the chosen track's starting
        // positions, so they must use this entry and not an empty one.
        RaceLevelData track = levels[chosen - 1];
        race.gateAction = RaceGates.Add(scene, race, track.horseAIPositions);
        RaceCameras.Add(scene, race, track.horseAIPositions[0].Position);

        RaceHud hud = new(race, course.Hurdles.Length > 0, level.Runners);
        SceneObject hudHolder = scene.Add("Race display");
        // Nothing in this method sets the panel, so it has to exist once the RaceHud above has
        // been made. It starts hidden and is handed to the intro below.
        race.InGameRacingPanel!.IsShown = false;
        hudHolder.Add(new UiCanvas(hud.Root) { SortOrder = RaceHud.Order });
        SceneObject steering = scene.Add("Lane steering");
        race.dragController = steering.Add(new UIDragController
        {
            eventType = UIDragController.EventType.Racing,
            rankManager = race,
            area = hud.Lane,
            dragSpeed = 2f,
            collisionCheckDistance = 1.8f,
        });
        // Hidden from the start, though the manager already holds its controller.
        steering.Hide();

        // Created before the outfit page because that page's continue action captures it.
        RaceIntro intro = RaceIntro.Add(scene, course, scenery.GroundAt, race.rig_VirtualCamera_InitialCamera!, race.InGameRacingPanel!);
        SceneObject outfitHolder = scene.Add("Outfit screen");
        (SceneObject page, RaceCharacterCustomization outfit, ItemScreen items) = RaceOutfitPage.Build(outfitHolder, () =>
        {
            // The outfit screen handles the click before the show begins; if there is no instance,
            // the show begins all the same.
            RaceCharacterCustomization.instance?.OnContinueButtonClicked();
            intro.Begin();
        }, race.Home);
        race.racerCustomizationUI = page;
        race.coinsText = items.Coins;
        race.diamondsText = items.Diamonds;

        CompetitionPages.AddTo(scene, race);
        Label place = RaceResultPage.Add(scene, race, level.Runners);
        // Comes after the display and the result page, as it needs both the hud and the place
        // label; the manager then borrows its beep for the countdown.
        RaceControls controls = hudHolder.Add(new RaceControls { race = race, hud = hud, place = place });
        race.countdowntimerSound = controls.Beep;
        _ = outfit;
        scene.AddComponent(new SceneMusic(MusicKind.World));
    }

    /// <summary>
    /// Dirt throws up a paler dust with twice the alpha of turf, 0.5 against 0.25.
    /// </summary>
    private static Colour DustOf(RaceCourse course) => course.Ground == CourseGround.Dirt
        ? new Colour(0.80f, 0.70f, 0.53f, 0.5f)
        : new Colour(0.62f, 0.62f, 0.42f, 0.25f);
}
