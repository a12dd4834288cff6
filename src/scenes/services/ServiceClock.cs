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
        // Taken out first: an action may ask for more.
        List<(double At, long AskedIn, Action Run)> due = waiting.FindAll(item => item.At <= GameTime.RealNow && item.AskedIn < GameTime.Frame);
        if (due.Count == 0)
            return;

        waiting.RemoveAll(due.Contains);
        foreach ((_, _, Action run) in due)
            run();
    }
}
