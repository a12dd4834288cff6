using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Ads;

/// <summary>
/// The six events of a full-screen ad, each logged under the format's name; closing and failing to open also run the
/// format's own follow-up. Posted handlers wait for the executor's next pass; the others act at once.
/// </summary>
internal static class AdEventLogs
{
    public static void Subscribe(
        FullScreenAd ad, string name, bool posted, Action? closed = null, Action? failed = null, string? closedLine = null)
    {
        void Handle(Action action)
        {
            if (posted)
                Outside.Ads.Post(action);
            else
                action();
        }

        ad.Paid += value => Handle(() => Log.Info($"{name} paid {value.Value} {value.CurrencyCode}."));
        ad.ImpressionRecorded += () => Handle(() => Log.Info($"{name} recorded an impression."));
        ad.Clicked += () => Handle(() => Log.Info($"{name} was clicked."));
        ad.Opened += () => Handle(() => Log.Info($"{name} full screen content opened."));
        ad.Closed += () => Handle(() =>
        {
            // The interstitial's follow-up logs its own line, after setting the time scale.
            if (closedLine is null)
                Log.Info($"{name} full screen content closed.");

            closed?.Invoke();
        });
        ad.FailedToOpen += error => Handle(() =>
        {
            Log.Error($"{name} failed to open full screen content with error : " + error);
            failed?.Invoke();
        });
    }
}
