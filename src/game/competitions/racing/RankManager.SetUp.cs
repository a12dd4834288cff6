using System.Globalization;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Game.Competitions.Racing;

// The set-up of the selected race: its level, its draw, the field spawned at its slots and tuned, the paths.
public sealed partial class RankManager
{
    // Stamina slots a race costs, charged as it is set up.
    private const int StaminaCost = 3;

    private Random raceDraw = new(DrawSeed(1, 0));
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Atmosphere.Current.HasFog = false;
        savedData = LoadAllSaveData.instance;
        audioManager = AudioManager.instance;

        // A director given no races (a test's, or a scene still being put together) sets nothing up.
        if (levels.Length == 0 || !CanRun(levels.Length))
            return;

        noOf_AI_Racers = levels[Profile!.selectedLevel - 1].horseAIPositions.Count - 1;
        racerCustomization = RaceCharacterCustomization.instance;
        racerCustomizationUI?.Show();
        playerUpgrades = Owner.GetAllInChildren<UpgradedHorse>().FirstOrDefault(table => table != horseUpgrade);
        SetCurrentLevel();
        storePoint = path?.Children.FirstOrDefault();
        CreateRacers();
        wrongDirectionText?.IsShown = false;
        wrongDirectionImg?.IsShown = false;
        SetCheckPoints();
        countdownTimer = countdownDuration;
        foreach (PlayerTracking racer in Racers)
        {
            if (!racer.isPlayer)
                racer.animal_AI?.Stop();
        }

        pathLength = GetPathLength();
        horseControls?.IsShown = false;
        UpdateCoinsDiamondsUI();
        audioManager?.EnableAllBgMusic(false);
    }

    public void SetCurrentLevel()
    {
        selectedLevel = Profile?.selectedLevel ?? 0;
        ChargeStamina(StaminaCost);
        for (int i = 0; i < levels.Length; i++)
        {
            bool chosen = selectedLevel > 0 && i + 1 == selectedLevel;
            levels[i].Owner.IsShown = chosen;
            if (!chosen)
                continue;

            RaceLevelData level = levels[i];
            raceDraw = new Random(DrawSeed(Run.Settings.Seed, selectedLevel));
            level.ShufflePositions(raceDraw);
            horseAIPositions = level.horseAIPositions;
            raceDifficulty = level.raceDifficulty;
            rewardCoins = level.coinsRewards;
            path = level.TrackPath;
            pathForPlayer = level.playerPath;
            runOut = level.runOut;
        }
    }

    /// <summary>
    /// The seed of a race's draw, its start slots and its field's bursts: the run's seed and the race, and nothing
    /// of how long anyone waited before it or how fast the frames came.
    /// </summary>
    public static int DrawSeed(int runSeed, int level) => unchecked((runSeed * 7919) + (level * 104729));

    /// <summary>Whole seconds that an AI horse gallops between its bursts, 1 to 10, from the race's own draw.</summary>
    public int DrawBoostDelay() => raceDraw.Next(1, 11);

    public void CreateRacers()
    {
        if (horse_AI_Prefab is null || playerHorsePrefab is null || randomNames is null)
            return;

        for (int idx = 0; idx < noOf_AI_Racers; idx++)
        {
            SceneObject slot = horseAIPositions[idx];
            SceneObject racer = Stage.Spawn(horse_AI_Prefab, slot.Position, slot.Rotation);
            PlayerTracking? tracking = racer.GetInChildren<PlayerTracking>();
            if (tracking is null)
                continue;

            tracking.animal_AI?.Target = storePoint;
            tracking.Owner.Name = randomNames.randomNames[idx];
            tracking.playerName = randomNames.randomNames[idx];
            racer.Get<UpdateRaceComponents>()?.riderName = randomNames.randomRiderNames[idx];
            Racers.Add(tracking);
        }

        SceneObject start = horseAIPositions[noOf_AI_Racers];
        LineUpPlayerPath(start.Position);
        SceneObject player = Stage.Spawn(playerHorsePrefab, start.Position, start.Rotation);
        PlayerTracking? own = player.GetInChildren<PlayerTracking>();
        playerHorse = own?.animal;
        GetPlayerUpdateRaceComponent(player);
        if (own is { isPlayer: true } && currentPlayerUpdateRaceComponents is { } rig)
            SetCamera(rig);

        if (player.GetInChildren<ApplyCharacterCustomization>() is { } outfit)
            racerCustomization?.customizedCharacters.Add(outfit);

        if (own is not null)
            Racers.Add(own);

        After(0.25f, () => staminaUI?.IsShown = true);
        SetAIDifficulty();
    }

    public void GetPlayerUpdateRaceComponent(SceneObject racer)
    {
        currentPlayerUpdateRaceComponents = racer.Get<UpdateRaceComponents>();
        rider = currentPlayerUpdateRaceComponents?.rider;
    }

    public void SetAIDifficulty()
    {
        foreach (PlayerTracking racer in Racers)
        {
            if (racer.isPlayer)
            {
                Log.Info("Selected Horse" + 0.ToString(CultureInfo.InvariantCulture));
                playerUpgrades?.SetHorseUpgrade(racer.animal, 0);
            }
            else
            {
                horseUpgrade?.SetHorseUpgrade(racer.animal, (int)raceDifficulty);
            }
        }
    }

    public void SetCheckPoints()
    {
        int count = path?.Children.Count ?? 0;
        foreach (PlayerTracking racer in Racers)
        {
            SceneObject? line = racer.isPlayer ? pathForPlayer : path;
            for (int index = 0; index < count && line is not null && index < line.Children.Count; index++)
                racer.checkpoints.Add(line.Children[index]);
        }
    }

    public float GetPathLength()
    {
        if (currentWayPointManager()?.waypoints is not { Count: >= 2 } points)
        {
            Log.Warning("Not enough waypoints to calculate path length.");
            return 0;
        }

        float length = 0;
        for (int i = 0; i + 1 < points.Count; i++)
            length += Vector3.Distance(points[i].Position, points[i + 1].Position);

        return length;
    }

    /// <summary>The player's path of the profile's selected level, along which every racer is measured.</summary>
    public WaypointsManager? currentWayPointManager()
    {
        int index = (Profile?.selectedLevel ?? 0) - 1;
        return index >= 0 && index < levels.Length ? levels[index].playerPath?.Get<WaypointsManager>() : null;
    }

    /// <summary>
    /// The player's line moves sideways to start from the player's own slot, so that the horse sets off straight
    /// ahead rather than across the field.
    /// </summary>
    private void LineUpPlayerPath(Vector3 slot)
    {
        if (pathForPlayer?.Children is not [var first, ..] points)
            return;

        Vector3 right = first.Right;
        float offset = Vector3.Dot(slot - first.Position, new Vector3(right.X, 0, right.Z));
        foreach (SceneObject point in points)
            point.Position += new Vector3(point.Right.X, 0, point.Right.Z) * offset;
    }

    public void SetHorseAiPathPoint(AnimalAI driver) => driver.Target = storePoint;

    public void SetStrafe() { }
}
