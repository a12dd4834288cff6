using Canterbrook.Platform.Outside;

namespace Canterbrook.Scenes.Services;

/// <summary>
/// One full-screen card, shown once. Showing it opens <see cref="AdCardScreen"/>; closing the screen closes the ad.
/// A rewarded card grants its reward only once it has been watched for <see cref="AdCardScreen.RewardSeconds"/>.
/// </summary>
public sealed class CardAd(LocalAdService service, AdFormat format, string unitId, RidingTip tip) : FullScreenAd
{
    private bool shown, destroyed;

    public override AdFormat Format => format;
    public override string ResponseInfo => $"local card \"{tip.Title}\" for {unitId}";
    public RidingTip Tip => tip;

    public override bool CanShow() => !shown && !destroyed;

    public override void Show(Action<AdReward>? rewardEarned = null)
    {
        if (!CanShow())
            return;

        shown = true;
        if (service.FailsToOpen)
        {
            RaiseFailedToOpen("The card could not open.");
            return;
        }

        bool rewarded = format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
        service.Showing = AdCardScreen.Open(tip, rewarded, earned: () => rewardEarned?.Invoke(new AdReward(1, "coins")), closed: OnCardClosed, clicked: RaiseClicked);
        RaiseOpened();
        RaiseImpression();
        RaisePaid(new AdValue(0, "XXX"));
    }

    public override void Destroy() => destroyed = true;

    private void OnCardClosed()
    {
        service.Showing = null;
        RaiseClosed();
    }
}
