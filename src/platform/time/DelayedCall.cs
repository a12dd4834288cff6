namespace Canterbrook.Platform.Time;

/// <summary>A call that is waiting for its time, once or repeatedly. See <see cref="Component.After"/>.</summary>
public sealed class DelayedCall
{
    private readonly Action call;
    private readonly float? interval;
    private double due;

    internal DelayedCall(Component owner, Action call, float delay, float? interval)
    {
        Owner = owner;
        this.call = call;
        this.interval = interval;
        due = GameTime.Now + delay;
    }

    public bool IsPending
    {
        get => field && !Owner.IsDestroyed;
        private set;
    } = true;

    internal Component Owner { get; }

    public void Cancel() => IsPending = false;

    internal void FireIfDue()
    {
        // An interval shorter than the frame fires several times, so that counts don't depend on the frame rate.
        while (IsPending && GameTime.Now >= due - Wait.Tolerance)
        {
            if (interval > 0)
                due += interval.Value;
            else
                Cancel();

            call();
        }
    }
}
