using System.Globalization;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Profile;

/// <summary>
/// A bought ranch's diamond, which can be collected once each calendar day. It is there at every start on a local
/// date later than the last collection, or when it was never collected; the moment of each collection is kept as
/// "LastRunDate" followed by the ranch's id.
/// </summary>
public sealed class DailyRanchReward : Component
{
    public const string StoreKey = "LastRunDate";

    /// <summary>From 1, the ranch in the profile's list whose diamond this is.</summary>
    public int ranchId;

    public int diamondRewardPerDay = 1;
    public RanchManager? ranchManager;
    public LoadAllSaveData? savedData;

    /// <summary>The moment of the last collection, or the minimum date when it was never collected.</summary>
    public DateTime lastRunDate = DateTime.MinValue;

    public string Key => StoreKey + ranchId.ToString(CultureInfo.InvariantCulture);

    protected override void OnFirstFrame()
    {
        ranchManager = RanchManager.instance;
        savedData = LoadAllSaveData.instance;

        // A text that can't be read back counts as never collected, so a damaged entry costs nobody a diamond.
        lastRunDate = ReadMoment(KeyValueStore.GetString(Key)) ?? DateTime.MinValue;
        Owner.IsShown = IsNewDay();

        // Whenever the diamond is there its button works, on a later day as on the first.
        if (Owner.IsShown && CollectControl is { } button)
            button.IsEnabled = true;
    }

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Tag != "Player" || ranchManager is null)
            return;

        ranchManager.currentTriggeredDiamond = Owner;
        ranchManager.collectButton.Show();
    }

    protected override void OnTriggerExit(Touch touch)
    {
        if (touch.Object.Tag != "Player" || ranchManager is null)
            return;

        ranchManager.currentTriggeredDiamond = null;
        ranchManager.collectButton.Hide();
    }

    /// <summary>Whether today's local date is later than the date of the last collection.</summary>
    public bool IsNewDay() => Clock.Now.Date > lastRunDate.Date;

    /// <summary>Pays the day's diamonds, once a day, and only for a ranch that the player owns.</summary>
    public void CollectDiamondReward()
    {
        if (!(IsNewDay() || lastRunDate == DateTime.MinValue) || !IsOwned)
            return;

        Log.Info($"Diamonds before {savedData?.playerData?.totalDiamonds}");
        RunDailyFunction();
    }

    /// <summary>Makes the manager's gain pop-up on its canvas, showing the amount.</summary>
    public void CollectablePrefabData(int amount)
    {
        if (ranchManager?.collectDiamondPrefab is not { } template)
            return;

        SceneObject popUp = Stage.Spawn(template, Vector3.Zero, Quaternion.Identity, ranchManager.mainCanvas);
        popUp.LocalPosition = Vector3.Zero;
        if (popUp.GetInChildren<DestroyHealthPopUp>() is { } gain)
            gain.collectableAmount = amount;
    }

    private void RunDailyFunction()
    {
        savedData?.AddDiamonds(diamondRewardPerDay);
        CollectablePrefabData(diamondRewardPerDay);
        ranchManager?.collectButton.Hide();
        Log.Info($"Diamonds after {savedData?.playerData?.totalDiamonds}");
        lastRunDate = Clock.Now;
        KeyValueStore.SetString(Key, Clock.ToText(lastRunDate));
        KeyValueStore.Commit();
        if (ranchManager?.currentTriggeredDiamond == Owner)
            ranchManager.currentTriggeredDiamond = null;

        Owner.Hide();
    }

    /// <summary>The button on the manager's collect canvas.</summary>
    private Button? CollectControl =>
        ranchManager?.collectButton.Get<UiCanvas>()?.Root is { } root ? FirstButton(root) : null;

    private static Button? FirstButton(Element element)
    {
        if (element is Button button)
            return button;

        foreach (Element child in element.Children)
        {
            if (FirstButton(child) is { } found)
                return found;
        }

        return null;
    }

    private bool IsOwned =>
        savedData?.playerData?.ranches is { } owned && ranchId >= 1 && ranchId <= owned.Length && owned[ranchId - 1].unlockStatus;

    /// <summary>Our own round-trip text, or a date and time written in the general form of this machine's language.</summary>
    public static DateTime? ReadMoment(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        if (Clock.TryParse(text, out DateTime moment) || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out moment))
            return moment;

        return null;
    }
}
