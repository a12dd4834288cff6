using System.Globalization;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Transport;

/// <summary>
/// Counts the level's time limit down once a second of game time, showing minutes and seconds left, and shows the
/// time driven so far. At 0:00 the job has timed out: the fail page opens half a second later, naming the time-out.
/// </summary>
public sealed class TransportTimer : Component
{
    private const float FailPageDelay = 0.5f;

    // The limits of levels 1 to 20, minutes and seconds; any other level gets 5:45.
    private static readonly float[] LimitMinutes = [2, 2, 3, 3, 4, 4, 4, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 4, 5];
    private static readonly float[] LimitSeconds = [10, 30, 0, 30, 10, 30, 50, 10, 30, 40, 40, 40, 40, 40, 45, 45, 45, 45, 55, 45];

    public Label? timerTxt, timeText;
    public float Minutes, Seconds;
    public int currentLevel;
    public bool comingOnce;

    /// <summary>Objects on the fail page that name its reason.</summary>
    public SceneObject? CrashedTxt, TimeoutGo;

    /// <summary>Halts the countdown and the time driven, as a delivery or a crash does.</summary>
    public bool IsStopTimer;

    public float startTime;

    public static TransportTimer? Instance => Singleton<TransportTimer>.Current;

    /// <summary>The limit of a level, in whole seconds.</summary>
    public static int LimitOf(int level) => level >= 1 && level <= LimitMinutes.Length
        ? (int)(LimitMinutes[level - 1] * 60 + LimitSeconds[level - 1])
        : 5 * 60 + 45;

    /// <summary>Time left as the countdown shows it: 2:09, 4:59, 0:00.</summary>
    public static string CountdownText(float minutes, float seconds) =>
        ((int)minutes).ToString(CultureInfo.InvariantCulture) + (seconds < 10 ? ":0" : ":") + ((int)seconds).ToString(CultureInfo.InvariantCulture);

    /// <summary>Time driven, with two-digit minutes: 03:27 for 207 seconds.</summary>
    public static string ElapsedText(float elapsedSeconds) => string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}",
        (int)MathF.Floor(elapsedSeconds / 60), (int)MathF.Floor(elapsedSeconds % 60));

    public void SetTimer()
    {
        currentLevel = TransportManager.Instance?.Level ?? 0;
        int limit = LimitOf(currentLevel);
        (Minutes, Seconds) = (limit / 60, limit % 60);
    }

    public void StartTime()
    {
        startTime = (float)GameTime.Now;
        Every(1, CountDown);
    }

    public void CountDown()
    {
        if (!IsStopTimer)
        {
            UpdateTimerUI((float)GameTime.Now - startTime);
            if (Seconds <= 0)
            {
                Seconds = 60;
                Minutes--;
            }

            if (Minutes >= 0)
                MinusSeconds();
        }

        if (Minutes <= 0 && Seconds <= 0)
        {
            if (comingOnce)
                return;

            // Time ran out first: the job fails by time, unless it had already ended otherwise.
            comingOnce = true;
            IsStopTimer = true;
            if (TransportManager.Instance?.Settle(TransportOutcome.TimedOut) != false)
            {
                After(FailPageDelay, ShowPreLfPage);
                TimeoutGo?.Show();
                CrashedTxt?.Hide();
            }

            return;
        }

        TimeoutGo?.Hide();
        CrashedTxt?.Show();
    }

    public void UpdateTimerUI(float elapsedTime) => timeText?.Text = ElapsedText(elapsedTime);

    public void MinusSeconds()
    {
        Seconds--;
        timerTxt?.Text = CountdownText(Minutes, Seconds);
    }

    public void MinusMinute() => Minutes--;

    public void StopTimer() => (Minutes, Seconds) = (0, 0);

    public void ShowPreLfPage() => TransportManager.Instance?.LevelFailPage?.Show();

    protected override void OnCreated() => Singleton<TransportTimer>.Current ??= this;

    protected override void OnDestroyed()
    {
        if (Singleton<TransportTimer>.Current == this)
            Singleton<TransportTimer>.Current = null;
    }

    protected override void OnFirstFrame()
    {
        IsStopTimer = false;
        SetTimer();
        StartTime();
    }
}
