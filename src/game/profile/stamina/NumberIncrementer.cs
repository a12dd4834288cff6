using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Profile;

/// <summary>
/// The stamina slots that competitions spend and time gives back: one a minute while below the most, also for the time
/// the game was closed. The first counter lives to the end of the run; the count is kept in the key-value store.
/// </summary>
public sealed class NumberIncrementer : Component
{
    public const int MaxNumber = 10;
    public const string LastCloseTimeKey = "LastCloseTime";

    public static NumberIncrementer? instance => Singleton<NumberIncrementer>.Current;

    /// <summary>Seconds per slot regained.</summary>
    public float incrementInterval = 60;

    public string NumberKey = "PersistedNumber";

    /// <summary>Seconds gathered towards the next slot, and left until it: the countdown.</summary>
    public float timeSinceLastIncrement;
    public float timeUntilNextIncrement;

    /// <summary>Slots held now; every change is written to the store with it.</summary>
    public int number;

    // The hub's, bound by the hub that started last; once its scene is gone they count as unbound.
    public Label? timeDisplayText;
    public Label? staminaSlotsText;
    public SceneObject? timePanel;

    /// <summary>The little effect shown on the riding canvas for each slot that time gives back.</summary>
    public Template? staminaGetPopup;

    public AudioManager? audioManager;

    // The countdown last written, in whole seconds and on which text, so that it is formatted only when it changes.
    private int shownSeconds = -1;
    private Label? shownOn;

    protected override void OnCreated()
    {
        if (!Singleton<NumberIncrementer>.Claim(this))
            return;

        Owner.KeepAcrossScenes();
        number = KeyValueStore.GetInt(NumberKey);
    }

    // Once per run, since the counter outlives every scene.
    protected override void OnFirstFrame()
    {
        CatchUpOffline();
        audioManager = AudioManager.instance;
    }

    protected override void OnFrame()
    {
        if (number >= MaxNumber)
        {
            Panel?.Hide();
            return;
        }

        if (Panel is { IsShown: false } panel)
            panel.Show();

        timeSinceLastIncrement += GameTime.Delta;
        timeUntilNextIncrement -= GameTime.Delta;
        if (timeSinceLastIncrement >= incrementInterval)
            IncrementNumber();

        ShowCountdown();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            SetLastCloseTime(Clock.UtcNow);
    }

    protected override void OnAppQuit() => SetLastCloseTime(Clock.UtcNow);

    public void IncreaseStamina(int amount)
    {
        audioManager.IfAlive()?.PlayStaminaGainSound();
        Store(Math.Min(KeyValueStore.GetInt(NumberKey) + amount, MaxNumber));
    }

    public void DecreaseStamina(int amount) => Store(Math.Max(KeyValueStore.GetInt(NumberKey) - amount, 0));

    /// <summary>Binds the hub's countdown, slot count and the panel that holds the countdown, and shows the count.</summary>
    public void GetUIContents(Label timeDisplayText, Label staminaSlotText, SceneObject timePanel)
    {
        this.timeDisplayText = timeDisplayText;
        staminaSlotsText = staminaSlotText;
        this.timePanel = timePanel;
        number = KeyValueStore.GetInt(NumberKey);
        ShowSlots();
    }

    /// <summary>One slot regained over time.</summary>
    public void IncrementNumber()
    {
        if (number >= MaxNumber)
            return;

        Store(Math.Min(number + 1, MaxNumber));
        SpawnStaminaGetEffect();
        audioManager.IfAlive()?.PlayStaminaGainSound();
        timeUntilNextIncrement = incrementInterval;
        timeSinceLastIncrement = 0;
        Log.Info($"Number incremented to: {number}");
    }

    public void SpawnStaminaGetEffect()
    {
        if (staminaGetPopup is not null && Stage.FindNamed("Riding Canvas") is { } canvas)
            Stage.Spawn(staminaGetPopup, canvas.Position, Quaternion.Identity, canvas).LocalPosition = Vector3.Zero;
    }

    public void SetLastCloseTime(DateTime time)
    {
        KeyValueStore.SetString(LastCloseTimeKey, StaminaClock.ToText(time));
        KeyValueStore.Commit();
    }

    /// <summary>Seconds since the game was last paused or closed; 0 when the stored time can't be read.</summary>
    public float GetTimeSinceLastClose()
    {
        DateTime now = Clock.UtcNow;
        string stored = KeyValueStore.GetString(LastCloseTimeKey, StaminaClock.ToText(now));
        return StaminaClock.TryParse(stored, out DateTime closed) ? (float)(now - closed).TotalSeconds : 0;
    }

    private SceneObject? Panel => timePanel.IfAlive();

    private void CatchUpOffline()
    {
        float elapsed = GetTimeSinceLastClose();
        if (number < MaxNumber)
        {
            int regained = (int)MathF.Floor(elapsed / incrementInterval);
            if (regained > 0)
                Store(Math.Min(number + regained, MaxNumber));
        }

        if (number >= MaxNumber)
        {
            timeSinceLastIncrement = 0;
            timeUntilNextIncrement = incrementInterval;
        }
        else
        {
            // The remainder keeps the sign of the elapsed time: a close time in the future makes the first wait longer.
            timeSinceLastIncrement = elapsed % incrementInterval;
            timeUntilNextIncrement = incrementInterval - timeSinceLastIncrement;
        }

        ShowSlots();
        ShowCountdown();
    }

    private void Store(int slots)
    {
        KeyValueStore.SetInt(NumberKey, slots);
        KeyValueStore.Commit();
        number = slots;
        ShowSlots();
    }

    private void ShowSlots() => StaminaTexts.ShowSlots(staminaSlotsText, number, MaxNumber);

    private void ShowCountdown()
    {
        int seconds = StaminaTexts.WholeSeconds(timeUntilNextIncrement);
        if (seconds == shownSeconds && ReferenceEquals(timeDisplayText, shownOn))
            return;

        shownSeconds = seconds;
        shownOn = timeDisplayText;
        StaminaTexts.ShowCountdown(timeDisplayText, timeUntilNextIncrement);
    }
}
