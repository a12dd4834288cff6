/*
 * Builds a small jump event from code and gives tests short handles to its parts. The constructor
 * stores stamina and the profile first, then adds the services, the levels, the horse with its
 * rider, the course and the director, and finally runs two frames so that the level is already
 * chosen when a test begins. From there a test calls Start, knocks pieces with Knock and passes
 * obstacles to the rider itself. Dispose ends the game, so each rig belongs to one test.
 */
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.Competitions.Jumping;

/// <summary>
/// A jump event put together as its scene does, without land or looks: a profile, stamina, two levels of three
/// obstacles each with a trigger, a highlight and one knockable piece, a finish, the rider on a bare horse object,
/// the course and the director with its result buttons.
/// </summary>
public sealed class JumpRig : IDisposable
{
    public const int Obstacles = 3;
    public const int RewardCoins = 300;

    public JumpRig(HorseEventType type, int stamina = 10, int selectedLevel = 1, bool withProfile = true)
    {
        Game = new TestGame(new SceneDefinition("Loading", _ => { }), new SceneDefinition("OpenWorld", _ => { }));
        KeyValueStore.SetInt("PersistedNumber", stamina);
        // Without a profile nothing is saved, which lets a test see what the director does when it
        // finds none.
        if (withProfile)
        {
            // One of two levels is open and the purse holds 100, so a passed first level shows as
            // 400 coins and two open levels.
            PlayerDataFile.Save(new PlayerData
            {
                selectedLevel = selectedLevel,
                modeType = type == HorseEventType.ShowJumping ? PlayerData.ModeType.ShowJumping : PlayerData.ModeType.CrossCountry,
                totalCoins = 100,
                totalShowJumpingLevels = 2,
                unlockedShowJumpingLevels = 1,
                totalCrossCountryLevels = 2,
                unlockedCrossCountryLevels = 1,
            });
        }

        Game.Add(new NumberIncrementer());
        Game.Add(new LoadAllSaveData());
        Game.Scene.Add("Event").Add(new EventManager { eventType = type });
        // Spreading into a list runs Level once for each number; a lazy sequence would build new
        // levels every time it was read.
        List<SceneObject> levels = [.. Enumerable.Range(1, 2).Select(Level)];

        Horse = Game.Scene.Add("Horse");
        Horse.Add(new HorseBodyCollider());
        // This one flag picks the rider, the course and the director together, so the casts of
        // Rider below match the type that was added.
        bool cross = type == HorseEventType.CrossCountry;
        Rider = cross ? Horse.Add(new CrossCountryRider()) : Horse.Add(new EquestrianRider());
        Course = cross ? Game.Scene.Add("Course").Add(new CrossCountryEventIndividual()) : Game.Scene.Add("Course").Add(new IndividualEvent());
        Course.currentRider = Rider;
        // The fail page is given to the cross-country director alone, hence the null check where
        // the pages are hidden.
        Director = cross
            ? Game.Scene.Add("Director").Add(new CrossCountryManager { rider = (CrossCountryRider)Rider, levelFailPage = Game.Scene.Add("Fail page") })
            : Game.Scene.Add("Director").Add(new EquestrianManager { rider = (EquestrianRider)Rider });
        Director.Levels = levels;
        Director.levelReward = [new QuestRewardItem { coins = RewardCoins }, new QuestRewardItem { coins = RewardCoins }];
        Director.levelCompletePage = Game.Scene.Add("Result");
        Director.nextButton = new Element();
        Director.retryButton = new Element();
        Director.completeRibbons = [new Element(), new Element(), new Element()];
        // A short countdown, well inside the 3 seconds that Start is willing to wait.
        Director.coundDownTimer = 1;
        Director.levelFailPage?.Hide();
        // Hidden before the first frames, so a test that finds the page shown knows the event
        // brought it up.
        Director.levelCompletePage.Hide();
        Game.Frames(2);
    }

    public TestGame Game { get; }
    public SceneObject Horse { get; }
    public JumpRider Rider { get; }
    public JumpCourse Course { get; }
    public JumpDirector Director { get; }

    public SceneObject Obstacle(int i) => Course.jumpPoles[i];

    /// <summary>
    /// Taken as present because Level gives every obstacle a child tagged "JumpPole" that carries a
    /// JumpPole.
    /// </summary>
    public JumpPole Pole(int i) => JumpCourse.Trigger(Obstacle(i))!;

    /// <summary>
    /// Needs a current level, so it can't be used in a rig whose profile or level is missing.
    /// </summary>
    public SceneObject Finish => Director.CurrentLevel!.Owner.Children.First(child => child.Tag == "FinishPoint");

    /// <summary>Presses start and runs out the countdown.</summary>
    public void Start()
    {
        Director.StartSJEvent();
        // lockUpdate turning true is the sign that the countdown is over and the rider is off.
        Game.Until(() => Rider.lockUpdate, withinSeconds: 3);
    }

    /// <summary>Knocks the obstacle's piece off where it stood, as a struck pole falls.</summary>
    public void Knock(int i)
    {
        SceneObject piece = Pole(i).poles[0];
        // Moves the piece from wherever it is now, so a second knock pushes it further down and
        // on. The two frames after it give the game time to notice the fall.
        piece.Position += new Vector3(0, -0.4f, 0.3f);
        Game.Frames(2);
    }

    public void Dispose() => Game.Dispose();

    private SceneObject Level(int number)
    {
        SceneObject level = Game.Scene.Add($"Level {number}");
        List<SceneObject> obstacles = [];
        for (int i = 0; i < Obstacles; i++)
        {
            // The fences stand at 20, 40 and 60 along Z, ahead of the finish at 90.
            SceneObject obstacle = level.AddChild($"Fence {i + 1}", new Vector3(0, 0, 20 * (i + 1)));
            SceneObject piece = obstacle.AddChild("Pole 1", new Vector3(0, 1, 0));
            piece.Tag = "Pole";
            SceneObject trigger = obstacle.AddChild("Trigger");
            trigger.Tag = "JumpPole";
            trigger.Add(new JumpPole { poles = [piece] });
            // The highlight starts hidden and is found by this name in the tests, so the name must
            // stay the same in both places.
            obstacle.AddChild("SSB").Hide();
            obstacles.Add(obstacle);
        }

        SceneObject finish = level.AddChild("Finish", new Vector3(0, 0, 90));
        finish.Tag = "FinishPoint";
        // The target time of 60 becomes the rider's allotted time, from which the fault tests
        // count their seconds over.
        level.Add(new LevelData { targetTime = 60, jumpPoles = obstacles, rewardCoins = RewardCoins, playerStartPosition = level.AddChild("Start") });
        return level;
    }
}
