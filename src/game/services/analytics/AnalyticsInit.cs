using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Analytics;

/// <summary>
/// The game's one contact with analytics: it checks the sink at start and sends the app-open event once it is ready,
/// and offers the level and share events. Events are sent and forgotten.
/// </summary>
public sealed class AnalyticsInit : Component
{
    public const string AppOpen = "app_open", LevelStartEvent = "level_start", LevelUpEvent = "level_up", Share = "share";

    public static AnalyticsInit? instance => Singleton<AnalyticsInit>.Current;

    protected override void OnCreated() => Singleton<AnalyticsInit>.Current = this;

    protected override void OnFirstFrame() => Outside.Analytics.CheckDependencies(readiness =>
    {
        if (readiness != AnalyticsReadiness.Available)
        {
            Log.Warning("Analytics could not start: " + readiness);
            return;
        }

        Log.Info("Analytics started.");
        AppOpenAnalytics();
    });

    public void AppOpenAnalytics() => Outside.Analytics.Send(AppOpen);

    public void LevelStart(int k) => Outside.Analytics.Send(LevelStartEvent, "level", k);

    public void LvelUp(int k) => Outside.Analytics.Send(LevelUpEvent, "level", k);

    public void ShareAnalytics() => Outside.Analytics.Send(Share, "Nativeshare", "Share");

    public void ShareScoreAnalytics() => Outside.Analytics.Send(Share, "LbScore", "SocialShare");
}
