/*
 * Holds the log texts of three banner kinds and ties a view's events to them. Banners and
 * BannerSlot call Subscribe once for each bottom, medium or top-right view, after storing it and
 * before the first request, so that the load result is logged too. BannerSlot writes the remaining
 * texts itself around its create, load, show, hide and destroy calls.
 */
using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Ads;

/// <summary>The log lines of one kind of banner, and the subscription that writes them for its seven events.</summary>
internal sealed record BannerLogs(
    string Name, string Closed, string Created, string Loading, string ShowingPosted, string Showing, string Hiding, string Destroying,
    string LoadedName)
{
    public static readonly BannerLogs Bottom = new("Banner view", "Banner view full screen content closed.", "Banner view created.",
        "Loading banner ad.", "Showing banner view.", "Showing banner view.", "$ Hiding banner view.", "Destroying banner view.", "Banner view");

    /// <summary>
    /// BannerSlot.ShowPosted writes ShowingPosted and ShowHeld writes Showing; here only the
    /// capital M tells the two paths apart in the log.
    /// </summary>
    public static readonly BannerLogs Medium = new("Medium Banner view", "Medium Banner view full screen content closed.", "Banner view created.",
        "Loading medium banner ad.", "Showing medium banner view.", "Showing Medium banner view.", "Hiding medium banner view.",
        "Destroying banner view.", "Medium Banner view");

    public static readonly BannerLogs TopRight = new("top right view", "top right Banner view full screen content closed.",
        "top right Banner view created.", "Loading top right banner ad.", "Showing topRight banner view.", "Showing top right banner view.",
        "Hiding top right banner view.", "Destroying top right view.", "top right Banner view");

    public static void Subscribe(BannerView view, BannerLogs logs, bool posted)
    {
        // With posted true, the text is built when the posted action runs, so ResponseInfo is read
        // then and not at the event; with false, both happen inside the event.
        void Handle(Action action)
        {
            if (posted)
                Outside.Ads.Post(action);
            else
                action();
        }

        // Handlers add up, so a second call for the same view would write each line twice.
        view.Loaded += () => Handle(() => Log.Info($"{logs.LoadedName} loaded an ad with response : " + view.ResponseInfo));
        view.FailedToLoad += error => Handle(() => Log.Error($"{logs.LoadedName} failed to load an ad with error : " + error));
        view.Paid += value => Handle(() => Log.Info($"{logs.Name} paid {value.Value} {value.CurrencyCode}."));
        view.ImpressionRecorded += () => Handle(() => Log.Info($"{logs.Name} recorded an impression."));
        view.Clicked += () => Handle(() => Log.Info($"{logs.Name} was clicked."));
        view.Opened += () => Handle(() => Log.Info($"{logs.Name} full screen content opened."));
        view.Closed += () => Handle(() => Log.Info(logs.Closed));
    }
}
