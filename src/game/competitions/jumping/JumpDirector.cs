using System.Globalization;
using Canterbrook.Game.Competitions.Shell;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>
/// Directs a jump event: activates the level that the profile selects and charges its stamina, places horse and
/// rider, shows the level's details, starts on the start button, steps the pace while the horse follows the course
/// by itself, asks for jumps, and ends the run on the result page. Show jumping and cross-country are this one
/// director under their own names.
/// </summary>
public abstract class JumpDirector : CompetitionShell
{
    /// <summary>First frames run director, course, rider: each reads what the one before set.</summary>
    public const int FirstFrameOrder = -250;

    // Game seconds after the start until the mounted free look takes over, and the priority it takes.
    private const float FreeLookAfter = 2;
    private const int FreeLookPriority = 11;

    public List<SceneObject> Levels = [];
    public SceneObject? levelFailPage;
    public int currentLevelIndex;
    public float levelCompleteReward, finalReward;

    /// <summary>The level-details panel: target time, number of obstacles and the course's picture.</summary>
    public Label? level_AllottedTime, level_JumpingPloes;
    public Image? level_Icon;

    public SceneObject? inGameStats, secondaryCanvas, perfectJumpPopup, goodJumpPopup, niceJumpPopup;

    /// <summary>The follow camera of the run, and the overview before the start and on the result.</summary>
    public VirtualCamera? v_Camera, v_Camera_2;

    /// <summary>Carries the mounted free look, which outranks the follow camera two seconds into the run.</summary>
    public SceneObject? freeLookCamMount;

    public SceneObject? controls, pauseButton, helpSJ, joystick_Movement;
    public List<Element> completeRibbons = [];
    public Element? nextButton, retryButton, failedLevelText;
    public List<SceneObject> completeEffects = [];
    public Animal? animal;

    /// <summary>Seconds of the countdown; the rider runs it down.</summary>
    public float coundDownTimer = 3;
    public Label? countdownText;
    public bool isEventStarted, isEventFinished, arrivedFinishedLine;

    /// <summary>The jump button asks for a jump; without it, it stops the horse.</summary>
    public bool isJumpPerfect = true;

    /// <summary>Pace step 0 (halt) to 5 (sprint).</summary>
    public int currentSpeedIndex = 1;
    public SceneObject? storedTarget;

    protected JumpDirector() => Order = FirstFrameOrder;

    /// <summary>The player's horse and rider.</summary>
    public abstract JumpRider? Rider { get; }

    /// <summary>Slots charged when the level starts.</summary>
    protected abstract int StaminaAtStart { get; }

    public bool HasLevel { get; private set; }

    public LevelData? CurrentLevel => HasLevel ? Levels[currentLevelIndex].Get<LevelData>() : null;

    /// <summary>Judges the jumps asked for in this run.</summary>
    public StrideJudge Stride { get; } = new();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        inGameStats?.Hide();
        animal ??= Rider?.animal;
        ActivateLevel();
        v_Camera?.Owner.Hide();
        v_Camera_2?.Owner.Show();
        controls?.Hide();
        joystick_Movement?.Hide();
        pauseButton?.Hide();
        countdownText?.IsShown = false;
        foreach (Element ribbon in completeRibbons)
            ribbon.IsShown = false;
    }

    private void ActivateLevel()
    {
        if (!CanRun(Levels.Count))
            return;

        currentLevelIndex = Profile!.selectedLevel - 1;
        for (int i = 0; i < Levels.Count; i++)
            Levels[i].IsShown = i == currentLevelIndex;

        HasLevel = true;
        LevelData level = CurrentLevel!;
        ShowLevelDetails(level);
        levelCompleteReward = level.rewardCoins;
        if (level.playerStartPosition is { } start && animal is not null)
            animal.Teleport(start.Position, start.Yaw);

        storedTarget = level.path?.Children.FirstOrDefault();
        if (Rider?.animal_AI is { } driver && storedTarget is not null)
            driver.Target = storedTarget;

        if (animal is not null)
            animal.StartSpeedIndex = 0;

        ChargeStamina(StaminaAtStart);
        StopHorseAI();
    }

    public void ShowLevelDetails(LevelData levelData)
    {
        level_AllottedTime?.Text = levelData.targetTime.ToString(CultureInfo.InvariantCulture);
        level_JumpingPloes?.Text = levelData.jumpPoles.Count.ToString(CultureInfo.InvariantCulture);
        if (level_Icon is not null && levelData.pathIcon is not null)
            level_Icon.Icon = levelData.pathIcon;
    }

    /// <summary>The start button: the follow camera, the pause button and the countdown.</summary>
    public void StartSJEvent()
    {
        if (isEventStarted || !HasLevel)
            return;

        v_Camera?.Owner.Show();
        v_Camera_2?.Owner.Hide();
        pauseButton?.Show();
        isEventStarted = true;
        countdownText?.IsShown = true;
        inGameStats?.Show();
        After(FreeLookAfter, () =>
        {
            if (freeLookCamMount?.Get<FreeLookCamera>() is { } freeLook)
                freeLook.Priority = FreeLookPriority;
        });
    }

    /// <summary>One pace step faster (true) or slower; step 0 halts the horse.</summary>
    public void ControlAIHorseSpeed(bool val)
    {
        if (val && currentSpeedIndex <= 4)
            currentSpeedIndex++;
        else if (!val && currentSpeedIndex > 0)
            currentSpeedIndex--;

        if (animal is not null)
            animal.StartSpeedIndex = currentSpeedIndex;

        if (Rider?.animal_AI is { } driver)
            driver.SpeedIndex = currentSpeedIndex;

        if (currentSpeedIndex == 0)
            StopHorseAI();
        else
            StartHorseAI();
    }

    public void StartHorseAI()
    {
        if (Rider?.animal_AI is not { } driver)
            return;

        driver.Enabled = true;
        driver.StartFollowing();
    }

    public void StopHorseAI() => Rider?.animal_AI?.Stop();

    /// <summary>The jump button.</summary>
    public void JumpAnimal()
    {
        if (!isJumpPerfect)
        {
            StopHorseAI();
            return;
        }

        if (animal is not null && Rider?.individualEvent is { } course && isEventStarted && !isEventFinished)
            Stride.Ask(animal, course, currentSpeedIndex, CurrentLevel?.takeOffWindow ?? 1 / 3f);
    }

    protected override void OnPhysicsStep()
    {
        if (animal is not null && Rider is { lockUpdate: true, individualEvent: { } course } && !isEventFinished)
            Stride.Step(animal, course);
    }

    public void ShowRibbonsOnComplete()
    {
        float tally = Rider?.CalculateTotalPenalty() ?? 0;
        int rank = tally switch
        {
            0 => 3,
            1 => 2,
            >= 2 => 1,
            _ => 0,
        };
        RibbonRank(rank);
    }

    public void RibbonRank(int rank)
    {
        if (completeRibbons.Count < rank)
        {
            Log.Error("completeRibbons array is smaller than the required rank.");
            return;
        }

        for (int i = 0; i < completeRibbons.Count; i++)
            completeRibbons[i].IsShown = i < rank;
    }

    public void ShowCompleteEffects(bool val)
    {
        foreach (SceneObject effect in completeEffects)
            effect.IsShown = val;
    }

    /// <summary>The level's coins less the penalty points, while those are fewer.</summary>
    public void FinalCoins()
    {
        float tally = Rider?.CalculateTotalPenalty() ?? 0;
        finalReward = tally < CurrentLevel?.rewardCoins ? levelCompleteReward - tally : 0;
    }

    /// <summary>The finish line, crossed with every obstacle passed.</summary>
    public void FinishRun(SceneObject finishLine) => JumpResult.Finish(this, finishLine);

    protected override int TakeRewardToDouble()
    {
        int coins = (int)finalReward;
        finalReward = 0;
        levelCompleteReward = 0;
        return coins;
    }
}
