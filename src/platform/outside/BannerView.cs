namespace Canterbrook.Platform.Outside;

/// <summary>
/// A banner's place on the screen. A request loaded into it replaces the ad it shows; hiding keeps the ad, destroying
/// removes the view for good.
/// </summary>
public abstract class BannerView
{
    public event Action? Loaded;

    /// <summary>Gets the load error's text.</summary>
    public event Action<string>? FailedToLoad;

    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;

    public abstract BannerSize Size { get; }
    public abstract BannerPosition Position { get; }
    public abstract bool IsVisible { get; }
    public abstract bool IsDestroyed { get; }

    /// <summary>The service's account of the ad shown, or null before one has loaded.</summary>
    public abstract string? ResponseInfo { get; }

    public abstract void LoadAd(AdRequest request);

    public abstract void Show();

    public abstract void Hide();

    public abstract void Destroy();

    protected void RaiseLoaded() => Loaded?.Invoke();

    protected void RaiseFailedToLoad(string error) => FailedToLoad?.Invoke(error);

    protected void RaisePaid(AdValue value) => Paid?.Invoke(value);

    protected void RaiseImpression() => ImpressionRecorded?.Invoke();

    protected void RaiseClicked() => Clicked?.Invoke();

    protected void RaiseOpened() => Opened?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();
}
