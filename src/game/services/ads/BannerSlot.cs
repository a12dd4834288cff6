using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Ads;

/// <summary>
/// A banner held in one field and only hidden and shown once made: the medium rectangle and the top-right banner.
/// A posted show makes and loads a view when there is none; otherwise it shows the held one without a new request.
/// </summary>
internal sealed class BannerSlot(
    AdNetworkManager manager, AdUnit unit, BannerSize size, BannerPosition position, BannerLogs logs, bool posted,
    Action<BannerView?> hold, Func<BannerView?> held)
{
    public void Create()
    {
        string id = manager.Units?.UnitFor(unit) ?? "";
        Log.Info("Creating banner view.");
        if (held() is not null)
            Destroy();

        BannerView view = Outside.Ads.CreateBanner(id, size, position);
        hold(view);
        BannerLogs.Subscribe(view, logs, posted);
        Log.Info(logs.Created);
    }

    public void Load()
    {
        if (held() is null)
            Create();

        Log.Info(logs.Loading);
        held()!.LoadAd(AdRequest.New());
    }

    public void ShowPosted() => Outside.Ads.Post(() =>
    {
        if (held() is not { } view)
        {
            Load();
            return;
        }

        Log.Info(logs.ShowingPosted);
        view.Show();
    });

    public void ShowHeld()
    {
        if (held() is not { } view)
            return;

        Log.Info(logs.Showing);
        view.Show();
    }

    public void Hide()
    {
        if (held() is not { } view)
            return;

        Log.Info(logs.Hiding);
        view.Hide();
    }

    public void Destroy()
    {
        if (held() is not { } view)
            return;

        Log.Info(logs.Destroying);
        view.Destroy();
        hold(null);
    }
}
