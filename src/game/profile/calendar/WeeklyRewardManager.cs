using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Profile;

/// <summary>
/// The daily-rewards page: seven days, the next of which opens on each calendar day the player comes, and one claim
/// button that pays the first open day. Once day 7 is claimed the calendar stays complete.
/// </summary>
public sealed class WeeklyRewardManager : Component
{
    public const int Days = 7;
    public const string LastDateKey = "LastDate";

    /// <summary>The whole date, yyyyMMdd, on which a day last opened.</summary>
    public const string LastSeenKey = "LastDateSeen";

    public static readonly Colour LockedTint = new(0.5f, 0.5f, 0.5f, 1);

    // The tiles, their captions and the claimed marks, one per day; day 7 has more captions of its own.
    public List<Image> FreeRewards = [];
    public List<Label> rewardTexts = [];
    public List<Label> day7OtherTexts = [];
    public List<Element> claimedImages = [];
    public Button? BackBtn;
    public Button? claimButton;

    /// <summary>The gift box shown for three seconds when day 6 is claimed.</summary>
    public Element? boxPopup;

    /// <summary>Each day's state (<see cref="DayState"/>), day 1 first.</summary>
    public int[] rewardStates = new int[Days];

    public int LastDate;

    public MenuManager? menuManager;
    public PlayerXP? xpManager;
    public Inventory? inventory;

    /// <summary>The stamina counter that lives through the whole run; the live one when the scene gives none.</summary>
    public NumberIncrementer? StaminaManager;

    public static string DayKey(int day) => $"Day_{day}";

    // The page's first showing in a scene: the calendar is read once, and a new day during the visit opens nothing.
    protected override void OnFirstFrame()
    {
        menuManager = MenuManager.instance;
        xpManager = PlayerXP.instance;
        inventory = Inventory.instance;
        OpenTodaysDay();
        claimButton?.Clicked += ClaimRewards;
        UpdateUI();
    }

    public void ClaimRewards()
    {
        int day = Array.IndexOf(rewardStates, (int)DayState.Claimable);
        if (day >= 0)
        {
            rewardStates[day] = (int)DayState.Claimed;
            AddRewardToPlayer(day);
            KeyValueStore.SetInt(DayKey(day + 1), rewardStates[day]);
            KeyValueStore.Commit();
        }

        UpdateUI();
    }

    public void AddRewardToPlayer(int dayIndex)
    {
        WeeklyRewards.Pay(dayIndex, new WeeklyRewards.Payees(
            menuManager.IfAlive(), StaminaManager.IfAlive() ?? NumberIncrementer.instance, xpManager.IfAlive(),
            inventory.IfAlive(), ShowPopup));
        Log.Info($"Player received {GetRewardAmount(dayIndex)} points for Day {dayIndex + 1}!");
    }

    public int GetRewardAmount(int dayIndex) => WeeklyRewards.Amounts[dayIndex];

    public void UpdateUI() => CalendarLook.Refresh(this);

    public void ChangeRemainingDay7Texts(Colour colour)
    {
        foreach (Label text in day7OtherTexts)
            TextTint.Apply(text, colour);
    }

    public void ShowPopup()
    {
        boxPopup?.IsShown = true;
        After(3, HidePopup);
    }

    public void HidePopup() => boxPopup?.IsShown = false;

    /// <summary>
    /// On a day of the month other than the last one seen, the first locked day opens; but not on a date before the
    /// last one seen, when the clock has been set back, so that turning it back and forth opens nothing.
    /// </summary>
    private void OpenTodaysDay()
    {
        for (int day = 0; day < Days; day++)
            rewardStates[day] = KeyValueStore.GetInt(DayKey(day + 1));

        LastDate = KeyValueStore.GetInt(LastDateKey, -1);
        int today = Clock.Now.Day;

        // Both are yyyyMMdd, so their order as text is the order of the days.
        if (LastDate == today || string.CompareOrdinal(Clock.TodayText, KeyValueStore.GetString(LastSeenKey, "")) < 0)
            return;

        int locked = Array.IndexOf(rewardStates, (int)DayState.Locked);
        if (locked >= 0)
            rewardStates[locked] = (int)DayState.Claimable;

        for (int day = 0; day < Days; day++)
            KeyValueStore.SetInt(DayKey(day + 1), rewardStates[day]);

        KeyValueStore.SetInt(LastDateKey, today);
        KeyValueStore.SetString(LastSeenKey, Clock.TodayText);
        KeyValueStore.Commit();
    }
}

public enum DayState
{
    Locked = 0,
    Claimable = 1,
    Claimed = 2,
}
