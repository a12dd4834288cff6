using System.Globalization;

namespace Canterbrook.Game.Competitions.Racing;

// The run of the race: the countdown, the start with its slow motion, the clock, and the finish's slow motion.
public sealed partial class RankManager
{
    // Time scales and real seconds of the two slow motions.
    private const float StartScale = 0.25f, StartSeconds = 3;
    private const float FinishScale = 0.2f, FinishSeconds = 5;

    // Game seconds after "GO" at which it is hidden.
    private const float GoSeconds = 0.5f;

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

    /// <summary>The start: a quarter speed for three seconds, then the sprint's help.</summary>
    public void ChangeRacersSpeed() => StartRoutine(SlowMotion(StartScale, StartSeconds, () => help_SprintControls?.IsShown = true));

    public void FinishRaceSlowMotion() => StartRoutine(SlowMotion(FinishScale, FinishSeconds, null));

    public void SetTimescale()
    {
        GameTime.Scale = setzero ? StartScale : 1;
        setzero = !setzero;
    }

    /// <summary>Slows the game for so many real seconds, then sets it going at full speed whatever happened meanwhile.</summary>
    private static IEnumerable<Wait> SlowMotion(float scale, float realSeconds, Action? then)
    {
        GameTime.Scale = scale;
        yield return Wait.RealSeconds(realSeconds);
        GameTime.Scale = 1;
        then?.Invoke();
    }
}
