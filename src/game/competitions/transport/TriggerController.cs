using Canterbrook.Game.Profile;
using Canterbrook.Game.Services.Ads;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.Competitions.Transport;

/// <summary>
/// On the cart: at the loading point ("StartPoint") it brakes the cart and runs the loading cut-scene, then shows
/// the delivery point; at the delivery point ("EndPoint") it ends the job, and pays and unlocks 3.5 s later. Its
/// first frame must come after the director's, whose help text it replaces.
/// </summary>
public sealed class TriggerController : Component
{
    public const string LoadingTag = "StartPoint";
    public const string DeliveryTag = "EndPoint";

    // Drag that brings the cart to a stop, as a body's drag per second.
    private const float Brakes = 45;

    /// <summary>The load shown on the cart, position level − 1, for levels 1 to 10.</summary>
    public List<SceneObject> Goods = [];

    public LoadAllSaveData? savedData;
    public AudioManager? audioManager;
    public required WagonController Wagon { get; init; }

    public TriggerController() => Order = FrameOrder.SceneOpening;

    private static TransportManager? Director => TransportManager.Instance;

    private static int Level => Director?.Level ?? 0;

    public void EnableGoods()
    {
        Wagon.Drag = 0;
        if (Level >= 1 && Level <= 10 && Level - 1 < Goods.Count)
            Goods[Level - 1].Show();
    }

    public void DisableGoods()
    {
        if (Level >= 1 && Level <= 10 && Level - 1 < Goods.Count)
            Goods[Level - 1].Hide();
    }

    public void EnableMainCam()
    {
        LevelInfo.Instance?.GoodsCamera?.Hide();
        LevelInfo.Instance?.CarryChars?.Hide();
        Director?.MainCamera?.Show();
    }

    public void ShowLevelComplete()
    {
        (audioManager ?? AudioManager.instance)?.Play_LevelFinishSound();
        savedData?.SaveLevelUnlock();
        Director?.LevelReward(Level - 1);
        Director?.LevelCompletePage?.Show();
        if (Director?.LCTimerTxt is { } shown && TransportTimer.Instance?.timeText is { } driven)
            shown.Text = driven.Text;

        After(0.5f, ShowAd);
    }

    public void ShowAd() => AdController.instance?.ShowInterstitialAd();

    protected override void OnFirstFrame()
    {
        savedData = LoadAllSaveData.instance;
        audioManager = AudioManager.instance;
        Director?.HelpTxt?.Text = TransportJobs.CollectText;
    }

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Collider is not { IsTrigger: true } marker)
            return;

        if (touch.Object.Tag == LoadingTag)
            Load(marker);
        else if (touch.Object.Tag == DeliveryTag)
            Deliver(marker);
    }

    /// <summary>The cart stops under the cut-scene's camera while the goods go aboard; the clock runs on.</summary>
    private void Load(Collider marker)
    {
        if (Director is not { Outcome: TransportOutcome.Driving } director)
            return;

        marker.Enabled = false;
        marker.Owner.Parent?.Hide();
        LevelInfo.Instance?.EndPoint?.Show();
        LevelInfo.Instance?.GoodsCamera?.Show();
        LevelInfo.Instance?.CarryChars?.Show();
        director.MainCamera?.Hide();
        Wagon.Drag = Brakes;
        director.MobileControlls?.Hide();
        After(3, director.FadeIn);
        After(4.5f, EnableGoods);
        After(5, EnableMainCam);
        After(5.2f, director.FadeOut);
        After(5.8f, director.ShowHelp);
    }

    /// <summary>Only a cart still on the road delivers: one that timed out or was wrecked has already failed.</summary>
    private void Deliver(Collider marker)
    {
        if (Director is not { } director || !director.Settle(TransportOutcome.Delivered))
            return;

        marker.Enabled = false;
        marker.Owner.Parent?.Hide();
        Wagon.Drag = Brakes;
        director.MobileControlls?.Hide();
        director.FadeIn();
        After(1.2f, DisableGoods);
        director.CompleteEffect?.Show();
        After(2, director.FadeOut);
        Log.Info("LEVEL COMPLETED");
        After(3.5f, ShowLevelComplete);
        TransportTimer.Instance?.IsStopTimer = true;
    }
}
