using Canterbrook.Game.Services;
using Canterbrook.Game.Services.Ads;
using Canterbrook.Game.Services.Analytics;
using Canterbrook.Game.Services.Games;
using Canterbrook.Game.Services.Remote;
using Canterbrook.Game.Services.Screenshots;
using Canterbrook.Game.Services.Sharing;
using Canterbrook.Platform.Outside;

namespace Canterbrook.Scenes.Services;

/// <summary>
/// Puts the outside services into the start-up scene, on one object that lives through every scene: the local
/// implementations behind <see cref="Outside"/>, the ad facade and its manager, the reward callback, the games
/// service's front, the remote record's reader, analytics, the share and the screenshots that F12 takes in every
/// scene. A run that already has them keeps them.
/// </summary>
public static class ServicesSetup
{
    public const string RiderName = "Rowan";

    public static void AddTo(Scene scene)
    {
        if (Outside.IsInstalled)
            return;

        ServiceSettings settings = ServiceSettings.Current;
        SceneObject holder = scene.Add("Outside services");
        ServiceClock clock = holder.Add(new ServiceClock());
        Outside.Ads = new LocalAdService(clock);
        Outside.Consent = new LocalConsent(clock, settings.consentRequired);
        Outside.Games = new LocalGamesService(clock, RiderName);
        Outside.Analytics = new LocalAnalytics(clock);
        Outside.Share = new LocalShareSheet();
        HttpFetch http = new(clock);
        Outside.Http = http;
        holder.Add(new ClosesWithRun { Closing = http });
        Outside.IsInstalled = true;

        AdController facade = holder.Add(new AdController());
        facade.UseUnits(settings);
        holder.Add(new AdNetworkManager { adController = facade });
        holder.Add(new CallBacksController());
        holder.Add(new AchievmentsHandler());
        holder.Add(new JsonReader());
        holder.Add(new AnalyticsInit());
        holder.Add(new ShareNative());
        holder.Add(new SocialShare());
        holder.Add(new ScreenshotManager());
    }
}

/// <summary>Lets go of what a service holds when the run ends.</summary>
public sealed class ClosesWithRun : Component
{
    public required IDisposable Closing { get; init; }

    protected override void OnAppQuit() => Closing.Dispose();
}
