namespace Canterbrook.Platform.Outside;

/// <summary>
/// One loaded full-screen ad. It can be shown once; its events tell what became of it. The service raises them on
/// the frame loop.
/// </summary>
public abstract class FullScreenAd
{
    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;

    /// <summary>Gets the error's text.</summary>
    public event Action<string>? FailedToOpen;

    public abstract AdFormat Format { get; }

    /// <summary>The service's own account of where the ad came from, for the log.</summary>
    public abstract string ResponseInfo { get; }

    /// <summary>Loaded, not yet shown, not destroyed.</summary>
    public abstract bool CanShow();

    /// <summary>Shows the ad; a rewarded format calls <paramref name="rewardEarned"/> once it has been watched.</summary>
    public abstract void Show(Action<AdReward>? rewardEarned = null);

    public abstract void Destroy();

    protected void RaisePaid(AdValue value) => Paid?.Invoke(value);

    protected void RaiseImpression() => ImpressionRecorded?.Invoke();

    protected void RaiseClicked() => Clicked?.Invoke();

    protected void RaiseOpened() => Opened?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();

    protected void RaiseFailedToOpen(string error) => FailedToOpen?.Invoke(error);
}
