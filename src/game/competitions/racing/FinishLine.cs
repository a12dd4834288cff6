using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// The line across the track: each racer that crosses gets the next place and its time, its horse is pulled up and
/// the winner's rider celebrates. When the last racer is in the director completes the race.
/// </summary>
public sealed class FinishLine : Component
{
    // Game seconds after crossing at which the horse is pulled up.
    private const float PullUpDelay = 0.25f;

    public RankManager? rankManager;
    public int raceFinishCount;
    public bool raceFinished;

    /// <summary>Shown at the line when the player comes in first to third.</summary>
    public SceneObject[] confettiEffects = [];

    protected override void OnFirstFrame() => rankManager = RankManager.instance;

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Get<PlayerTracking>() is not { } racer || racer.isReachedFinishLine)
            return;

        HandleRaceFinish(touch.Object);
        if (touch.Object.Tag != "Player")
            return;

        rankManager?.SetPlayerRankImage(racer.finalRank);
        if (racer.isPlayer && racer.finalRank <= 3)
            ActivateConfettiEffects();
    }

    public void HandleRaceFinish(SceneObject racer)
    {
        if (rankManager is null || racer.Get<PlayerTracking>() is not { } tracking)
            return;

        if (racer.Get<TrackPoint>() is { } point)
        {
            point.finishTime = rankManager.raceTime;
            rankManager.finishRaceRanks.Add(racer);
        }

        tracking.isReachedFinishLine = true;
        finishCount(tracking);
        tracking.horse_AI_Stats?.CancelBoosts();
        tracking.StartRoutine(tracking.StopAnimalWithDelay(PullUpDelay));
        rankManager.racerShirts?.Hide();
        rankManager.staminaUI?.IsShown = false;
        rankManager.help_WhipControls?.IsShown = false;
        rankManager.help_SprintControls?.IsShown = false;
        CheckCelebration();
        rankManager.ActivateRaceCompleteCamera();
    }

    public void finishCount(PlayerTracking tracking)
    {
        if (!tracking.isReachedFinishLine)
            return;

        raceFinishCount++;
        tracking.finalRank = raceFinishCount;
        CheckLevelComplete();
    }

    public void CheckLevelComplete()
    {
        if (rankManager is null || raceFinishCount != rankManager.noOf_AI_Racers + 1 || rankManager.raceCompleted)
            return;

        rankManager.RaceCompleted();
        rankManager.raceCompleted = true;
        rankManager.isRaceRunning = false;
        DisplayRanks();
    }

    /// <summary>Each place's name and time, with a point before the hundredths: 1:15.45.</summary>
    public void DisplayRanks()
    {
        if (rankManager is null)
            return;

        for (int i = 0; i < rankManager.finishRaceRanks.Count; i++)
        {
            SceneObject racer = rankManager.finishRaceRanks[i];
            if (racer.Get<PlayerTracking>() is not { } tracking || racer.Get<TrackPoint>() is not { } point)
                continue;

            if (i < rankManager.finishRacetxtRanks.Length)
                rankManager.finishRacetxtRanks[i].Text = tracking.playerName;

            if (i < rankManager.finishRacetxtTime.Length)
                rankManager.finishRacetxtTime[i].Text = FormatTime(point.finishTime);
        }
    }

    /// <summary>The winner celebrates; everyone else in sits up; the player's race display goes once they are in.</summary>
    public void CheckCelebration()
    {
        if (rankManager is null)
            return;

        foreach (SceneObject racer in rankManager.finishRaceRanks)
        {
            if (racer.Get<PlayerTracking>() is not { } tracking)
                continue;

            if (tracking.finalRank == 1)
            {
                tracking.raceAnimComponents?.CelebrateAnim();
            }
            else
            {
                tracking.horse_AI_Stats?.StopBoostCoroutine();
                tracking.raceAnimComponents?.RiderIdleAnim();
            }

            if (tracking.isPlayer)
            {
                rankManager.InGameRacingPanel?.IsShown = false;
                rankManager.playerHorsePositionUI_Updated?.IsShown = false;
            }
        }
    }

    public void ActivateConfettiEffects()
    {
        foreach (SceneObject confetti in confettiEffects)
            confetti.Show();
    }

    public static string FormatTime(float seconds) => RaceStandings.FormatTime(seconds, ".");
}
