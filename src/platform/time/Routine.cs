/*
 * Steps an iterator at most once a frame, and only when the wait it last yielded is over, until it
 * ends, throws, is stopped or its owner is destroyed.
 */
namespace Canterbrook.Platform.Time;

/// <summary>A sequence of steps spread over frames. Started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private long lastFrame = -1;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning
    {
        get => field && !Owner.IsDestroyed;
        private set;
    } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        // A routine that Start has already advanced in this frame is skipped when Resume reaches
        // it.
        if (!IsRunning || lastFrame == GameTime.Frame)
            return;

        bool goesOn = false;
        try
        {
            // Before the first step nothing has been yielded, so Current must not be asked.
            bool isDue = lastFrame < 0 || steps.Current.IsOver;
            lastFrame = GameTime.Frame;
            goesOn = !isDue || steps.MoveNext();
        }
        finally
        {
            // A routine that has thrown is over.
            if (!goesOn)
                Stop();
        }
    }
}
