using System.Diagnostics;
using static SDL.SDL3;

namespace Canterbrook.Desktop.Window;

/// <summary>
/// Holds the frame rate down where the system doesn't wait for the screen (as under a virtual display), so that the
/// game doesn't spin the processor drawing frames nobody sees.
/// </summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastBegan, nextDue;

    /// <summary>Starts a frame, and returns the wall-clock seconds since the last one started.</summary>
    public float BeginFrame()
    {
        double now = clock.Elapsed.TotalSeconds;
        double seconds = now - lastBegan;
        lastBegan = now;
        return (float)seconds;
    }

    /// <summary>Sleeps until the next frame is due at this rate.</summary>
    public void WaitForNextFrame(float framesPerSecond)
    {
        double period = 1.0 / framesPerSecond;
        double now = clock.Elapsed.TotalSeconds;
        nextDue += period;

        // After a long frame the rate starts afresh rather than racing to catch up.
        if (nextDue < now - period)
            nextDue = now;

        if (nextDue > now)
            SDL_DelayPrecise((ulong)((nextDue - now) * 1e9));
    }
}
