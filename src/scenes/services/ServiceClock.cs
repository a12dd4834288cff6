namespace Canterbrook.Scenes.Services;

/// <summary>
/// The local services' way of answering later: actions waiting for a moment of real time, run on the frame loop. Real
/// time, because a paused game still hears its services. Nothing runs in the frame that asked.
/// </summary>
public sealed class ServiceClock : Component
{
    private readonly List<(double At, long AskedIn, Action Run)> waiting = [];

    /// <summary>Runs the action once <paramref name="seconds"/> of real time have passed, and never in this frame.</summary>
    public void Later(float seconds, Action action) => waiting.Add((GameTime.RealNow + seconds, GameTime.Frame, action));

    protected override void OnFrame()
    {
        // Most frames nothing waits, and riding allocates nothing here.
        if (waiting.Count == 0 || !waiting.Exists(IsDue))
            return;

        // Taken out first: an action may ask for more.
        List<(double At, long AskedIn, Action Run)> due = waiting.FindAll(IsDue);
        waiting.RemoveAll(IsDue);
        foreach ((_, _, Action run) in due)
            run();
    }

    private static bool IsDue((double At, long AskedIn, Action Run) item) => item.At <= GameTime.RealNow && item.AskedIn < GameTime.Frame;
}
