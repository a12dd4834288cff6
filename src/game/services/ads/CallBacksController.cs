using Canterbrook.Game.World;

namespace Canterbrook.Game.Services.Ads;

/// <summary>Pays for a watched rewarded video: kind 1 is the hub's coins, and anything else, or no hub, pays nothing.</summary>
public sealed class CallBacksController : Component
{
    public static CallBacksController? instance => Singleton<CallBacksController>.Current;

    protected override void OnFirstFrame() => Singleton<CallBacksController>.Current = this;

    public void CallBackVideoWatched()
    {
        if (AdController.instance?.rewardType == 1 && MenuManager.instance is { } hub)
            hub.RewardSuccess();
    }
}
