/*
 * Keeps the routines and delayed calls, which Resume visits in that one pass: calls first, then
 * routines. Stopping a routine only marks it, and Resume drops finished entries after visiting
 * each list.
 */
namespace Canterbrook.Platform.Time;

/// <summary>Resumes the routines and fires the delayed calls, once a frame.</summary>
internal static class Scheduler
{
    private static readonly PerRun<List<Routine>> routines = new(() => []);
    private static readonly PerRun<List<DelayedCall>> calls = new(() => []);

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        Routine routine = new(owner, steps);
        // The caller still gets a routine, but one that is already over and has run no step.
        if (!owner.Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }

        routines.Value.Add(routine);
        // Runs the steps up to the first yield before Start returns.
        Lifecycle.Call(routine, static each => each.Advance());
        return routine;
    }

    public static DelayedCall Add(Component owner, Action call, float delay, float? interval)
    {
        DelayedCall delayed = new(owner, call, delay, interval);
        calls.Value.Add(delayed);
        return delayed;
    }

    public static void StopRoutines(Component owner)
    {
        // Stop leaves the list alone, so this loop, or a visit under way, isn't upset.
        foreach (Routine routine in routines.Value)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void CancelCalls(Component owner)
    {
        foreach (DelayedCall call in calls.Value)
        {
            if (call.Owner == owner)
                call.Cancel();
        }
    }

    public static void Resume()
    {
        Visit(calls.Value, static call => call.FireIfDue());
        calls.Value.RemoveAll(static call => !call.IsPending);
        Visit(routines.Value, static routine => routine.Advance());
        routines.Value.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Whatever is added during the visit waits for the next frame.</summary>
    internal static void Visit<T>(List<T> items, Action<T> visit)
        where T : notnull
    {
        // With 3 items and one added meanwhile, index 3 is left out. A visit must not remove
        // items, or the index would run past the end.
        int count = items.Count;
        for (int i = 0; i < count; i++)
            Lifecycle.Call(items[i], visit);
    }
}
