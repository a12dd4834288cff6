using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.Profile;

/// <summary>
/// A ranch's sign board: riding or walking up to it pops up the ranch notice, which goes again after five seconds
/// or as soon as the rider moves away. Coming back starts the five seconds afresh.
/// </summary>
public sealed class RanchBoard : Component
{
    /// <summary>Seconds that the notice stays while the rider lingers.</summary>
    public const float NoticeSeconds = 5;

    public RanchManager? ranchManager;

    /// <summary>Which ranch the board stands at; nothing depends on it.</summary>
    public int ranchId;

    public Routine? popupCoroutine;

    protected override void OnFirstFrame() => ranchManager = RanchManager.instance;

    protected override void OnTriggerEnter(Touch touch)
    {
        if (!IsRider(touch) || ranchManager is null)
            return;

        ranchManager.notify_Popup.Show();
        popupCoroutine?.Stop();
        popupCoroutine = StartRoutine(HideLater());
    }

    protected override void OnTriggerExit(Touch touch)
    {
        if (!IsRider(touch) || ranchManager is null)
            return;

        ranchManager.notify_Popup.Hide();
        popupCoroutine?.Stop();
        popupCoroutine = null;
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(NoticeSeconds);
        ranchManager?.notify_Popup.Hide();
    }

    // The player on foot, or their horse carrying them.
    private static bool IsRider(Touch touch) => touch.Object.Tag is "Player" or "Animal";
}
