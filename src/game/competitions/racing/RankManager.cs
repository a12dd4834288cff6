using System.Globalization;
using Canterbrook.Game.Competitions.Shell;
using Canterbrook.Game.Competitions.Steering;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// The racing scene's director: sets up the selected race (its field at shuffled slots, dressed and tuned), runs the
/// countdown, the start and the race with its clock and standings, answers the sprint, whip and look-back, and
/// completes the race once every racer is in.
/// </summary>
public sealed class RankManager : CompetitionShell
{
    // Stamina slots a race costs, charged as it is set up.
    private const int StaminaCost = 3;

    // Time scales and real seconds of the two slow motions.
    private const float StartScale = 0.25f, StartSeconds = 3;
    private const float FinishScale = 0.2f, FinishSeconds = 5;

    // Game seconds after "GO" at which it goes, and after the last crossing at which the result page opens.
    private const float GoSeconds = 0.5f;
    private const float ResultDelay = 1.5f, ResultAdDelay = 0.5f;

    public static RankManager? instance => Singleton<RankManager>.Current;

    public RaceDifficulty raceDifficulty;
    public UIDragController? dragController;
    public RandomNameSelector? randomNames;
    public Template? playerHorsePrefab, horse_AI_Prefab;

    /// <summary>The start slots less one; 8 until the first frame.</summary>
    public int noOf_AI_Racers = 8;

    public List<SceneObject> horseAIPositions = [];
    public GateActions[] gateAction = [];

    public Label[] txtRanks = [];
    public Image[] racerIconsBottom = [];
    public List<SceneObject> finishRaceRanks = [];
    public Label[] finishRacetxtRanks = [], finishRacetxtTime = [];

    /// <summary>Every racer: the AI racers in slot order, then the player.</summary>
    public List<PlayerTracking> Racers = [];

    public SceneObject? path, pathForPlayer;

    /// <summary>The medals for first, second, third and the rest.</summary>
    public Icon[] rankIcons = [];
    public Image? playerRankImage;

    public float countdownDuration = 10;
    public float countdownTimer;
    public Label? countdownText;

    public float wrongDirectionTime = 3;
    public Element? wrongDirectionText, wrongDirectionImg;
    public float blinkInterval = 0.5f, blinkTimer;
    public bool isBlinking;

    /// <summary>True from the start signal on.</summary>
    public bool raceStarted;

    public bool raceCompleted, startCountDown;

    /// <summary>The level's coins, which the double-coins button can move to the classic wallet.</summary>
    public int rewardCoins;
    public SceneObject? RaceCompletePanel;
    public Element? InGameRacingPanel, playerHorsePositionUI_Updated;
    public float pathLength;

    /// <summary>One per race; position = level − 1.</summary>
    public RaceLevelData[] levels = [];
    public UpgradedHorse? horseUpgrade, playerUpgrades;
    public int selectedLevel;

    public UpdateRaceComponents? currentPlayerUpdateRaceComponents;
    public Rider? rider;
    public RaceCharacterCustomization? racerCustomization;
    public SceneObject? racerCustomizationUI;

    public Label? remainingDistanceText;
    public Element? finalStretchText, whipButton;
    public Label? raceTrackDistanceInCompletePage, raceTimeInCompletePage;

    /// <summary>The horse's stamina gauge, shown a moment after the racers come.</summary>
    public Element? staminaUI;
    public SceneObject? bettingPanel;
    public Element? speedEffect;
    public Element? horseControls, help_SprintControls, help_WhipControls;

    public float raceTime;
    public Label? raceTimeText;
    public bool isRaceRunning;

    public VirtualCamera? rig_VirtualCamera, rig_VirtualCamera_InitialCamera, rig_VirtualCamera_Back, rig_VirtualCamera_RaceComplete,
        rig_VirtualCamera_Right, rig_VirtualCamera_Left;

    public SceneObject? racerShirts;
    public AudioManager? audioManager;
    public SceneObject? camTarget;
    public Element? fadeEffect;
    public SceneObject? horsesWalk_Obj;
    public Label? coinsText, diamondsText;
    public float displayTime = 3;

    public Button? nextbuttonInCompletePage;
    public SceneObject? confettiShowerInCompletepage;

    /// <summary>The countdown's beep, played once a second.</summary>
    public Action? countdowntimerSound;
    public SceneObject? storePoint;
    public Label? playerRankText, playerRankPostfix;
    public SceneObject[] levelcompleteEffects = [];
    public bool isDragging;
    public bool setzero;
    public Animal? playerHorse;
    public float lastPlayTime = -1;

    // The look tables, each a list of entries of the scene's own looks. The "_Final" lists leave out the player's.
    public List<int> horseNumbers = [], raceHorseNumbers = [], horseMaterials = [], horseTailMaterials = [], riderOutfitMaterials = [];
    public List<Icon> riderOutfitIcons = [];
    public List<int> horseNumbers_Final = [], raceHorseNumbers_Final = [], horseMaterials_Final = [], horseTailMaterials_Final = [];
    public List<int> riderOutfitMaterials_Final = [], whipMaterials_Final = [];
    public List<Icon> riderOutfitIcons_Final = [];
    public int materialCount;
    public int randHorseNumber;

    /// <summary>The text that a notice without words of its own shows.</summary>
    public string noticeText = "You don't have enough coins to buy this item.";

    // Metres ahead within which the player's jump looks for its hurdle.
    private const float PlayerJumpLookAhead = 16;

    private readonly RaceStandings standings = new();
    private Random raceDraw = new(DrawSeed(1, 0));
    private int shownRank;
    // What the standings strip shows in each place, so that it is written only when that changes.
    private readonly string?[] shownNames = new string?[16];
    private readonly Icon?[] shownIcons = new Icon?[16];

    /// <summary>Every racer's latest record, from the leader back.</summary>
    public IReadOnlyList<Player> players => standings.Order;

    protected override ShellMode Mode => ShellMode.Racing;

    protected override void OnCreated()
    {
        Singleton<RankManager>.Claim(this);
        raceCompleted = false;
        startCountDown = false;
        randomNames = Owner.Get<RandomNameSelector>();
        horseUpgrade = Owner.Get<UpgradedHorse>();
        finalStretchText?.IsShown = false;
        whipButton?.IsShown = false;
        bettingPanel?.Hide();
    }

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

    public void SetCamera(UpdateRaceComponents rig)
    {
        foreach (VirtualCamera? camera in (VirtualCamera?[])[rig_VirtualCamera, rig_VirtualCamera_InitialCamera, rig_VirtualCamera_Back,
                     rig_VirtualCamera_Right, rig_VirtualCamera_Left])
        {
            if (camera is null)
                continue;

            camera.Follow = rig.camTarget;
            camera.LookAt = rig.camTarget;
        }

        if (rig_VirtualCamera_RaceComplete is { } finish && selectedLevel >= 1 && selectedLevel <= levels.Length)
        {
            finish.Follow = levels[selectedLevel - 1].finishCamTarget;
            finish.LookAt = levels[selectedLevel - 1].finishCamTarget;
        }
    }

    public void UpdateCoinsDiamondsUI()
    {
        coinsText?.Text = (Profile?.totalCoins ?? 0).ToString(CultureInfo.InvariantCulture);
        diamondsText?.Text = (Profile?.totalDiamonds ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The outfit screen's refusal: the notice with the scene's own words.</summary>
    public void ShowNotification() => ShowNotification(noticeText);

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

    /// <summary>The race loop: the clock, the countdown with the player's horse held, then the start.</summary>
    protected override void OnFrame()
    {
        if (raceCompleted || !startCountDown)
            return;

        if (raceStarted && isRaceRunning)
            raceTimeText?.Text = FormatTime(raceTime);

        if (countdownTimer > 0)
        {
            CountDown();
            return;
        }

        if (!raceStarted)
            Go();

        isRaceRunning = true;
        raceStarted = true;
        foreach (PlayerTracking racer in Racers)
            Release(racer);
    }

    /// <summary>
    /// The race clock counts physics steps, the steps the horses move in, so a finishing time is the same at any
    /// frame rate.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (raceStarted && isRaceRunning && !raceCompleted)
            raceTime += GameTime.Delta;
    }

    private void CountDown()
    {
        Racers.LastOrDefault(racer => racer.isPlayer)?.animal_AI?.Stop();
        playerHorse?.Halt();
        if (MathF.Floor(countdownTimer) != lastPlayTime)
        {
            lastPlayTime = MathF.Floor(countdownTimer);
            PlayCountdownSound();
        }

        countdownTimer -= GameTime.Delta;
        countdownText?.Text = ((int)MathF.Ceiling(countdownTimer)).ToString(CultureInfo.InvariantCulture);
    }

    private void Go()
    {
        ActivateDustEffect();
        horseControls?.IsShown = true;
        ChangeRacersSpeed();
        Activate_Rig_VirtualCamera();
        countdownText?.Text = "GO";
        After(GoSeconds, () => countdownText?.IsShown = false);
        dragController?.Owner.Show();
    }

    /// <summary>
    /// Sends a racer on along its path. A racer that has finished is left standing: only the finish line's stop
    /// holds it from then on.
    /// </summary>
    private void Release(PlayerTracking racer)
    {
        if (!racer.isRaceStarted)
        {
            foreach (GateActions gate in gateAction)
                gate.OpenGates();

            if (!racer.isReachedFinishLine)
                racer.raceAnimComponents?.FastAnim();

            if (racer.animal_AI is { } driver)
            {
                driver.Enabled = false;
                driver.Enabled = true;
            }

            racer.isRaceStarted = true;
        }

        if (racer.isReachedFinishLine || racer.stopAnimal || racer.animal_AI is not { } ai)
            return;

        if (!ai.HasTarget)
            ai.Target = racer.isPlayer ? pathForPlayer?.Children.FirstOrDefault() : storePoint;

        ai.StartFollowing();
    }

    public void PlayCountdownSound() => countdowntimerSound?.Invoke();

    public void ActivateDustEffect()
    {
        foreach (PlayerTracking racer in Racers)
            racer.raceAnimComponents?.ActivateDustEffect(true);
    }

    public static string FormatTime(float seconds) => RaceStandings.FormatTime(seconds);

    /// <summary>Stores a racer's newest record and writes the standings strip from the leader back.</summary>
    public void SetRank(Player record)
    {
        standings.Store(record);
        IReadOnlyList<Player> order = standings.Order;
        for (int i = 0; i < order.Count && i < shownNames.Length; i++)
        {
            Player each = order[i];
            if (shownNames[i] == each.name && shownIcons[i] == each.outfitIcon)
                continue;

            (shownNames[i], shownIcons[i]) = (each.name, each.outfitIcon);
            if (i < txtRanks.Length)
                txtRanks[i].Text = each.name;

            if (i >= racerIconsBottom.Length)
                continue;

            racerIconsBottom[i].Icon = each.outfitIcon;
            if (racerIconsBottom[i].Children is [Label number, ..])
                number.Text = each.horseNumber.ToString(CultureInfo.InvariantCulture);
        }
    }

    public int GetPlayerRank(Player record) => standings.RankOf(record);

    public void UpdateInagameRankDetails(int rank)
    {
        if (rank == shownRank)
            return;

        shownRank = rank;
        playerRankText?.Text = rank.ToString(CultureInfo.InvariantCulture);
        playerRankPostfix?.Text = RaceStandings.Postfix(rank);
    }

    /// <summary>The start: a quarter speed for three seconds, then the sprint's help.</summary>
    public void ChangeRacersSpeed() => StartRoutine(SlowMotion(StartScale, StartSeconds, () => help_SprintControls?.IsShown = true));

    public void FinishRaceSlowMotion() => StartRoutine(SlowMotion(FinishScale, FinishSeconds, null));

    public void SetTimescale()
    {
        GameTime.Scale = setzero ? StartScale : 1;
        setzero = !setzero;
    }

    public void isDragged(bool dragging) => isDragging = dragging;

    /// <summary>
    /// The sprint button: before the final stretch a plain sprint, from it on the whip, whose speeds go into the
    /// sprint. Either way the sprint spends the horse's stamina.
    /// </summary>
    public void SprintButton(bool pressed)
    {
        if (whipButton is { IsShown: true })
        {
            PlayerSprintInput(pressed);
            return;
        }

        if (!raceStarted || playerHorse is null)
            return;

        playerHorse.SetSprint(pressed);
        currentPlayerUpdateRaceComponents?.FastAnim();
    }

    public void PlayerSprintInput(bool pressed)
    {
        if (playerHorse is null)
            return;

        if (pressed)
        {
            currentPlayerUpdateRaceComponents?.SprintAnim(true);
            playerUpgrades?.HitSprint(playerHorse, 0);
        }
        else
        {
            currentPlayerUpdateRaceComponents?.FastAnim();
            playerUpgrades?.SetHorseUpgrade(playerHorse, 0);
        }

        if (raceStarted)
            playerHorse.SetSprint(pressed);
    }

    /// <summary>Space or the jump button: the jump waits for the take-off spot of a hurdle close ahead.</summary>
    public void PlayerJump()
    {
        if (raceStarted && !raceCompleted)
            playerHorse?.Jump(lookAhead: PlayerJumpLookAhead);
    }

    public void Activate_Rig_VirtualCamera()
    {
        Live(rig_VirtualCamera, rig_VirtualCamera_InitialCamera, rig_VirtualCamera_Right, rig_VirtualCamera_Left);
    }

    public void rig_VCamera_Left() => Live(rig_VirtualCamera_Left, rig_VirtualCamera, rig_VirtualCamera_Right);

    public void rig_VCamera_Right() => Live(rig_VirtualCamera_Right, rig_VirtualCamera, rig_VirtualCamera_Left);

    public void BackCameraAct(bool lookingBack)
    {
        if (lookingBack)
            Live(rig_VirtualCamera_Back, rig_VirtualCamera);
        else
            Live(rig_VirtualCamera, rig_VirtualCamera_Back);
    }

    public void ActivateRaceCompleteCamera() => Live(rig_VirtualCamera_RaceComplete, rig_VirtualCamera, rig_VirtualCamera_Back,
        rig_VirtualCamera_Right, rig_VirtualCamera_Left, rig_VirtualCamera_InitialCamera);

    /// <summary>The intro's skip: the first of its shots that is in the scene ends the show.</summary>
    public void SkipIntro()
    {
        foreach (string name in (string[])["C1", "C2", "C3", "C4", "C5"])
        {
            if (Stage.ActiveObjects().FirstOrDefault(item => item.Name == name) is not { } shot)
                continue;

            if (shot.GetInParents<CameraAction>() is { } show)
            {
                show.isSkipped = true;
                show.Cinematic_Initial();
            }

            return;
        }
    }

    public void AddFinalRiderOutfitMaterials() => RaceLooks.AddFinalRiderOutfitMaterials(this);

    public void ChangeAIRidersOutfitsHorseTextures() => RaceLooks.ChangeAIRidersOutfitsHorseTextures(this);

    public void RaceCompleted() => RaceResult.Complete(this);

    public void ShowRaceCompletePanel()
    {
        Atmosphere.Current.HasFog = false;
        RaceCompletePanel?.Show();
        After(ResultAdDelay, ShowAd);
    }

    public void SetPlayerRankImage(int rank) => RaceResult.Medal(this, rank);

    public void EnableEffects(bool shown)
    {
        foreach (SceneObject effect in levelcompleteEffects)
            effect.IsShown = shown;
    }

    internal void ShowResultLater() => After(ResultDelay, ShowRaceCompletePanel);

    internal PlayerTracking? PlayerRacer => Racers.LastOrDefault(racer => racer.isPlayer);

    internal int LevelCount => levels.Length;

    internal void PayLevel() => LevelReward((Profile?.selectedLevel ?? 0) - 1);

    internal void UnlockNext() => savedData?.SaveLevelUnlock();

    /// <summary>Slows the game for so many real seconds, then sets it going at full speed whatever happened meanwhile.</summary>
    private static IEnumerable<Wait> SlowMotion(float scale, float realSeconds, Action? then)
    {
        GameTime.Scale = scale;
        yield return Wait.RealSeconds(realSeconds);
        GameTime.Scale = 1;
        then?.Invoke();
    }

    /// <summary>The first camera goes live; the others named after it are switched off.</summary>
    private static void Live(VirtualCamera? on, params VirtualCamera?[] off)
    {
        foreach (VirtualCamera? camera in off)
            camera?.Owner.Hide();

        on?.Owner.Show();
    }

    public void SetHorseAiPathPoint(AnimalAI driver) => driver.Target = storePoint;

    public void SetStrafe() { }

    public static void ShuffleArray<T>(T[] array, Random rng) => RaceLevelData.ShuffleList(array, rng);

    public static void RandomizeTwoArrays<T1, T2>(T1[] a, T2[] b)
    {
        Random rng = new(a.Length);
        ShuffleArray(a, rng);
        ShuffleArray(b, rng);
    }

    public static void RandomizeThreeArrays<T1, T2, T3>(T1[] a, T2[] b, T3[] c)
    {
        Random rng = new(a.Length);
        ShuffleArray(a, rng);
        ShuffleArray(b, rng);
        ShuffleArray(c, rng);
    }

    protected override int TakeRewardToDouble()
    {
        int coins = rewardCoins;
        rewardCoins = 0;
        return coins;
    }
}
