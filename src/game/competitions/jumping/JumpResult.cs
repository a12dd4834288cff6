using System.Globalization;
using Canterbrook.Game.Profile;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>
/// The end of a run: the finish line crossed with every obstacle passed, the verdict of 2 penalty points or fewer,
/// the cameras drawing back, and the result page with its figures, ribbons and reward. A failed run is over too:
/// it can no longer pass, pay or unlock.
/// </summary>
public static class JumpResult
{
    /// <summary>Penalty points at which a run still passes.</summary>
    public const float PassMark = 2;

    // Game seconds: until the cameras draw back, then until the page, then until its interstitial.
    private const float CamerasAfter = 0.5f;
    private const float PageAfter = 1;
    private const float AdAfter = 0.5f;

    public static bool Passes(float tally) => tally <= PassMark;

    public static void Finish(JumpDirector director, SceneObject finishLine)
    {
        if (director.Rider is not { } rider || director.CurrentLevel is not { } level)
            return;

        if (level.MSE is { } burst)
        {
            burst.Detach();
            burst.Position = finishLine.Position;
            burst.Show();
        }

        level.SSB?.Hide();
        director.controls?.Hide();
        director.joystick_Movement?.Hide();
        director.arrivedFinishedLine = true;

        bool passed = Passes(rider.CalculateTotalPenalty());
        if (passed)
            director.savedData?.SaveLevelUnlock();

        director.nextButton?.IsShown = passed;
        director.retryButton?.IsShown = !passed;
        director.isEventFinished = true;
        foreach (SceneObject child in finishLine.Children.Where(child => child.Name == "ConfettiBlast"))
            child.Show();

        director.StartRoutine(Sequence(director, rider, level));
    }

    /// <summary>A run that cannot be finished any more ends at once on the fail page, whose buttons go on.</summary>
    public static void Fail(JumpDirector director)
    {
        if (director.isEventFinished)
            return;

        Log.Info("level failed here");
        director.isEventFinished = true;
        director.StopHorseAI();
        director.controls?.Hide();
        director.joystick_Movement?.Hide();
        director.pauseButton?.Hide();
        director.levelFailPage?.Show();
    }

    private static IEnumerable<Wait> Sequence(JumpDirector director, JumpRider rider, LevelData level)
    {
        yield return Wait.Seconds(CamerasAfter);
        level.pathTrack?.Hide();
        director.inGameStats?.Hide();
        director.v_Camera?.Owner.Hide();
        director.freeLookCamMount?.Hide();
        director.v_Camera_2?.Owner.Show();

        yield return Wait.Seconds(PageAfter);
        AudioManager.instance?.Play_LevelFinishSound();
        float tally = rider.CalculateTotalPenalty();
        ShowAppreciation(rider, tally);
        director.controls?.Hide();
        director.joystick_Movement?.Hide();
        director.pauseButton?.Hide();
        director.levelCompletePage?.Show();
        WriteFigures(rider);
        if (Passes(tally))
        {
            director.LevelReward(director.currentLevelIndex);
            director.ShowCompleteEffects(true);
        }
        else
        {
            director.failedLevelText?.IsShown = true;
            director.ShowCompleteEffects(false);
        }

        director.ShowRibbonsOnComplete();
        yield return Wait.Seconds(AdAfter);
        director.ShowAd();
    }

    private static void WriteFigures(JumpRider rider)
    {
        if (rider.individualEvent is not { } course)
            return;

        course.t_TimeAllotted?.Text = rider.allottedTime.ToString("F2", CultureInfo.InvariantCulture);
        course.t_CourseTime?.Text = rider.courseTime.ToString("F2", CultureInfo.InvariantCulture);
        course.t_Penalties?.Text = rider.CalculateTotalPenalty().ToString(CultureInfo.InvariantCulture);
        course.t_PerfectJumps?.Text = rider.PerfectJumps.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The result badge: excellent for a clean run, good from one point up.</summary>
    public static void ShowAppreciation(JumpRider rider, float tally)
    {
        if (rider.individualEvent is not { appreciate_Icon: { } badge } course)
            return;

        if (tally == 0)
            badge.Icon = course.appreciate_Excellent;
        else if (tally >= 1)
            badge.Icon = course.appreciate_Good;
    }
}
