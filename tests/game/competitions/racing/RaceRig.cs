using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Tests.Game.Competitions.Racing;

/// <summary>
/// A race director on one level whose player path runs along +Z with a point every ten metres (rising by
/// <c>rise</c> metres each), a profile on that level, and racers made of a marker and a name, placed by hand.
/// </summary>
internal sealed class RaceRig
{
    public const int Points = 6;
    public const float Spacing = 10;

    public RaceRig(TestGame game, float rise = 0, int unlocked = 1)
    {
        Game = game;
        KeyValueStore.SetInt("PersistedNumber", 8);
        PlayerDataFile.Save(new PlayerData
        {
            selectedLevel = 1,
            modeType = PlayerData.ModeType.Racing,
            totalRacingLevels = 10,
            unlockedRacingLevels = unlocked,
            totalCoins = 100,
        });
        game.Add(new NumberIncrementer());
        game.Add(new LoadAllSaveData());

        SceneObject level = game.Scene.Add("Level 1");
        PlayerPath = level.AddChild("Player path");
        for (int i = 0; i < Points; i++)
            PlayerPath.AddChild($"Point {i}", new Vector3(0, i * rise, i * Spacing)).Add(new Waypoint());

        PlayerPath.Add(new WaypointsManager());
        Level = level.Add(new RaceLevelData
        {
            horseAIPositions = [level.AddChild("Slot 1"), level.AddChild("Slot 2")],
            playerPath = PlayerPath,
            TrackPath = PlayerPath,
            trackLength = 50,
            raceDifficulty = RaceDifficulty.Hard,
        });
        Director = game.Scene.Add("Director").Add(new RankManager
        {
            levels = [Level],
            levelReward = [new QuestRewardItem { coins = 300, playerXpReward = 60 }],
            rewardUI = [],
        });
        game.Frames();
    }

    public TestGame Game { get; }
    public SceneObject PlayerPath { get; }
    public RaceLevelData Level { get; }
    public RankManager Director { get; }

    /// <summary>A racer standing at a place, measured from the next frame.</summary>
    public TrackPoint Racer(string name, Vector3 at, bool isPlayer = false)
    {
        SceneObject racer = Game.Scene.Add(name, at);
        PlayerTracking tracking = racer.Add(new PlayerTracking { playerName = name, isPlayer = isPlayer });
        TrackPoint point = racer.Add(new TrackPoint());
        Director.Racers.Add(tracking);
        return point;
    }

    /// <summary>A horse with a capsule, a driver and the AI's bursts, standing still.</summary>
    public static (SceneObject Horse, AnimalAI Driver) Horse(TestGame game, string name, Vector3 at)
    {
        SceneObject horse = game.Scene.Add(name, at);
        horse.Layer = Layer.Characters;
        CharacterMover mover = horse.Add(new CharacterMover { Radius = 0.55f, Height = 2.4f });
        Animal animal = horse.Add(new Animal(Gaits.Horse()) { Mover = mover });
        AnimalAI driver = horse.AddChild("Driver").Add(new AnimalAI { Animal = animal });
        return (horse, driver);
    }
}
